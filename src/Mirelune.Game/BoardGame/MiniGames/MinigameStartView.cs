/*
 * Shows the card that precedes a mini-game: its pictures, up to two lines of text and a button
 * that runs the caller's action. Create lays out the pictures and the button, while SetText and
 * SetSubText add their text on first use and afterwards only replace the words, so a game without
 * a title line can leave SetText out.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What a mini-game's start card shows; a position of (0, 0) keeps the card's own place.</summary>
public sealed class MinigameStartInfo
{
    public Vector3 titlePosition { get; set; }

    public Vector3 imagePosition { get; set; }

    public Sprite? bg { get; set; }

    public Sprite? image { get; set; }

    public IReadOnlyList<Sprite> btn { get; set; } = [];

    public Sprite? title { get; set; }

    public Sprite? subTitle { get; set; }
}

/// <summary>A mini-game's start card: title, subtitle, a picture of the game, its rules and the Go button.</summary>
public sealed class MinigameStartView : View
{
    public const string TITLE = "MinigameStartViewTitle";
    public const string SUB_TITLE = "MinigameStartViewSubTitle";
    public const string IMAGE = "MinigameStartViewImage";
    public const string TXT = "MinigameStartViewTxt";
    public const string SUB_TXT = "MinigameStartViewSubTxt";
    public const string BTN = "MinigameStartViewBtn";

    private TextMeshView? _text;
    private TextMeshView? _subText;

    /// <summary>
    /// Empty until SetSubText has been called.
    /// </summary>
    public string SubText => _subText?.GetText() ?? "";

    public void Create(MinigameStartInfo info, Action go)
    {
        this.AddImage(info.bg, name: "MinigameStartViewBg");
        this.AddImage(info.title, Or(info.titlePosition, (0, 410)), TITLE);
        this.AddImage(info.subTitle, (0, 320), SUB_TITLE);
        this.AddImage(info.image, Or(info.imagePosition, (0, 115)), IMAGE);
        this.AddButton(BTN, BoardArt.Button(info.btn, 0, 1).Pressing(UISound.Button), (0, -410)).OnClick(go);
    }

    public void SetText(string text) =>
        (_text ??= this.AddText("", BoardArt.Glow(34, BoardArt.Amber, TextAlign.Center, TextMeshViewInfo.Rect(0, 252, 560, 50)), name: TXT)).SetText(text);

    /// <summary>The rules, under the picture.</summary>
    public void SetSubText(string text, float fontSize, TextAlign alignment)
    {
        // The format is used only when the text is first made; later calls change the words but
        // keep the first size and alignment.
        var format = new TextMeshViewInfo(fontSize, UIHelper.TEXT_COLOR_INK, alignment, TextMeshViewInfo.Rect(0, -230, 600, 230), wordWrap: true, richText: true);
        (_subText ??= this.AddText("", format, name: SUB_TXT)).SetText(text);
    }


    /// <summary>
    /// Only an exact zero vector counts as unset: (0, 50, 0) is taken as given, while a zero
    /// position falls back to the card's own place. Z is not carried over.
    /// </summary>
    private static (float, float) Or(Vector3 position, (float, float) fallback) => position == Vector3.Zero ? fallback : (position.X, position.Y);
}
