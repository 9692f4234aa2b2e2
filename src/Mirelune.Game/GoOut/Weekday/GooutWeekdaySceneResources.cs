using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>The one loader of a stop: its background, the extra, the emotion marks, the item and the result dialog's pictures.</summary>
public sealed class GooutWeekdaySceneResources
{
    public const string ID_EMOTION_PACK = "effect/emotion";
    public const string ID_NORMAL_BUTTON = "button/btn";
    public const string ID_PRESENT_TITLE = "present/presenttitle";
    public const string ID_DIALOG_BG = "present/bg_normal";

    private CommonResourceLoader? _loader;

    public static GooutWeekdaySceneResources Instance => GameHost.Current.Singletons.Get(static () => new GooutWeekdaySceneResources());

    public CommonResourceLoader loader => _loader ??= new CommonResourceLoader();

    /// <summary>The button sheet, the "present" title and the panel of the item result dialog.</summary>
    public static List<AssetInfo> GetResultDialogAssetInfo() =>
    [
        new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NORMAL_BUTTON, AssetPath.PATH_ROOT + "image/common/" + ID_NORMAL_BUTTON + ".png", true),
        new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_PRESENT_TITLE, AssetPath.PATH_ROOT + "image/dialog/" + ID_PRESENT_TITLE + ".png"),
        new(AssetPath.ID_ASSET_BUNDLE_DIALOG, ID_DIALOG_BG, AssetPath.PATH_ROOT + "image/dialog/" + ID_DIALOG_BG + ".png"),
    ];

    /// <summary>The emotion marks and stars beside an extra's head.</summary>
    public static List<AssetInfo> GetViewAssetInfo() =>
        [new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_EMOTION_PACK, AssetPath.PATH_ROOT + "image/common/" + ID_EMOTION_PACK + ".png", true)];

    /// <summary>Lets the pictures go and forgets the instance: the next stop loads its own.</summary>
    public void Dispose()
    {
        _loader?.Dispose();
        _loader = null;
        GameHost.Current.Singletons.Drop<GooutWeekdaySceneResources>();
    }
}
