using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The date conversation's button sheet, sorted into its ten button faces and its three star icons,
/// and the scene's resource loader; dropped with the scene and made again at the next. The sheet is
/// held while the scene lives: the buttons hide while she is watched or talked to, and would
/// otherwise be swept and decoded again inside the frame that shows them back.
/// </summary>
public sealed class SimpleDateSceneResources
{
    public const string ID_IMAGE_PACK = "button/goout_button";
    public const string ID_WATCH_NORMAL_BUTTON = "outtalk_btn01_n";
    public const string ID_WATCH_FOCUS_BUTTON = "outtalk_btn01_p";
    public const string ID_SPEAK_NORMAL_BUTTON = "outtalk_btn02_n";
    public const string ID_SPEAK_FOCUS_BUTTON = "outtalk_btn02_p";
    public const string ID_PRESENT_NORMAL_BUTTON = "outtalk_btn03_n";
    public const string ID_PRESENT_FOCUS_BUTTON = "outtalk_btn03_p";
    public const string ID_MOVE_NORMAL_BUTTON = "outtalk_btn04_n";
    public const string ID_MOVE_FOCUS_BUTTON = "outtalk_btn04_p";
    public const string ID_CANCEL_NORMAL_BUTTON = "outtalk_btn05_n";
    public const string ID_CANCEL_FOCUS_BUTTON = "outtalk_btn05_p";

    // The icon for no use left, one and two.
    public const string ID_STAR_0 = "star_04";
    public const string ID_STAR_1 = "star_03";
    public const string ID_STAR_2 = "star_01";

    public static readonly IReadOnlyList<string> ButtonIds =
    [
        ID_WATCH_NORMAL_BUTTON, ID_WATCH_FOCUS_BUTTON, ID_SPEAK_NORMAL_BUTTON, ID_SPEAK_FOCUS_BUTTON, ID_PRESENT_NORMAL_BUTTON,
        ID_PRESENT_FOCUS_BUTTON, ID_MOVE_NORMAL_BUTTON, ID_MOVE_FOCUS_BUTTON, ID_CANCEL_NORMAL_BUTTON, ID_CANCEL_FOCUS_BUTTON,
    ];

    private static readonly string[] _starIds = [ID_STAR_0, ID_STAR_1, ID_STAR_2];

    private CommonResourceLoader? _loader;
    private Dictionary<string, Sprite?>? _buttons;
    private Sprite?[]? _stars;
    private IDisposable? _kept;

    public static SimpleDateSceneResources Instance => GameHost.Current.Singletons.Get(static () => new SimpleDateSceneResources());

    public CommonResourceLoader loader => _loader ??= new CommonResourceLoader();

    public IReadOnlyList<Sprite?> startIconPack => _stars ?? [];

    public static List<AssetInfo> GetViewAssetInfo() =>
        [new AssetInfo(AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, ID_IMAGE_PACK, AssetPath.GetStringImagePath(ID_IMAGE_PACK, false), SubAsset: true)];

    /// <summary>Sorts the loaded sheet by sprite name; a sheet that did not load keeps what was sorted before.</summary>
    public void SetArrangePackImage() => SetArrangePackImage(_loader?.GetPackImage(ID_IMAGE_PACK)?.OfType<Sprite>().ToList());

    public void SetArrangePackImage(IReadOnlyList<Sprite>? sheet)
    {
        if (sheet is not { Count: > 0 })
        {
            return;
        }

        _buttons = new Dictionary<string, Sprite?>(StringComparer.Ordinal);
        _stars = new Sprite?[_starIds.Length];
        foreach (var sprite in sheet)
        {
            var name = Path.GetFileNameWithoutExtension(sprite.Name);
            if (ButtonIds.Contains(name))
            {
                _buttons[name] = sprite;
            }
            else if (Array.IndexOf(_starIds, name) is var star and >= 0)
            {
                _stars[star] = sprite;
            }
        }

        _kept?.Dispose();
        _kept = PicturesAhead.ReadyAndKeep([.. sheet.Select(static s => s.Texture)]);
    }

    public Sprite? GetButtonImage(string id) => _buttons?.GetValueOrDefault(id);

    public void Dispose()
    {
        _kept?.Dispose();
        _kept = null;
        _loader?.Dispose();
        _loader = null;
        _buttons = null;
        _stars = null;
    }
}
