using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>Where the board dialogs' pictures live, their sounds, and the text looks they share.</summary>
public static class BoardArt
{
    public const string Bundle = "boardgamedialog";
    public const string MiniGameBundle = "minigame";
    public const string Common = AssetPath.ID_ASSET_BUNDLE_COMMON;
    public const string StringImage = AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE;

    public const string CloseBtn = "Assets/bundles/image/common/button/close_btn.png";
    public const string CancelBtn = "Assets/bundles/image/common/stringbutton/cancel_btn.png";
    public const string OkBtn = "Assets/bundles/image/common/stringbutton/ok_btn.png";
    public const string HighlightOkBtn = "Assets/bundles/image/common/stringbutton/highlight_ok_btn.png";
    public const string GoBtn = "Assets/bundles/image/common/stringbutton/go_btn.png";
    public const string EffectBtn = "Assets/bundles/image/common/button/effect_btn.png";
    public const string ItemFrame = "Assets/bundles/image/boardgamedialog/item/item_frame.png";

    public static readonly SKColor Gold = new(250, 200, 0);
    public static readonly SKColor Amber = new(255, 170, 25);
    public static readonly SKColor Rose = new(238, 22, 68);
    public static readonly SKColor Orange = new(244, 82, 25);
    public static readonly SKColor Yellow = new(250, 199, 0);

    /// <summary>A picture of the board dialogs' own bundle.</summary>
    public static string Path(string inBundle) => "Assets/bundles/image/boardgamedialog/" + inBundle;

    /// <summary>A picture of the mini-games' bundle.</summary>
    public static string MiniGame(string inBundle) => "Assets/bundles/image/minigame/" + inBundle;

    /// <summary>A picture with words in it.</summary>
    public static string Words(string key) => AssetPath.GetStringImagePath(key, false);

    public static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);

    public static void PlayBgm(string id, bool loop) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath(AssetPath.ID_ASSET_BUNDLE_BGM, id) ?? id, id, loop, true, true);

    /// <summary>A pack read as normal, pressed and greyed pictures by their indexes.</summary>
    public static ButtonArt Button(IReadOnlyList<Sprite> pack, int normal, int pressed, int gray = -1, int select = -1) =>
        new(pack.ElementAtOrDefault(normal), pack.ElementAtOrDefault(pressed), gray < 0 ? null : pack.ElementAtOrDefault(gray), select < 0 ? null : pack.ElementAtOrDefault(select));

    /// <summary>Bold text with a dark glow, for words laid over pictures.</summary>
    public static TextMeshViewInfo Glow(float size, SKColor color, TextAlign align = TextAlign.Center, SKRect box = default, bool bold = true, SKColor? glow = null) =>
        new TextMeshViewInfo(size, color, align, box, bold: bold, wordWrap: false).WithGlow(glow ?? UIHelper.TEXT_COLOR_INK);

    /// <summary>Plain text in the kit's ink, for cream panels.</summary>
    public static TextMeshViewInfo Ink(float size, TextAlign align = TextAlign.Center, SKRect box = default, bool bold = false) =>
        new(size, UIHelper.TEXT_COLOR_INK, align, box, bold: bold, wordWrap: false);
}
