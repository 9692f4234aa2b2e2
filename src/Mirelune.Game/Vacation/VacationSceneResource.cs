using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Vacation;

/// <summary>
/// The vacation's three pictures, loaded once a visit and let go with the scene: the desk
/// calendar's sheet, the flip-book of the player on the trip, and the place's background.
/// </summary>
public sealed class VacationSceneResource : SceneResourceSet
{
    public const string PATH = AssetPath.PATH_VACATION;
    public const string PATH_MODULE = AssetPath.PATH_MODULE;
    public const string PATH_EVENT_BG = AssetPath.PATH_EVENT_BG;
    public const string ID_CHARA_PACK = "vacation_chara_pack";
    public const string ID_BG = "vacation_bg";
    public const string URL_CALENDAR_PACK = PATH_MODULE + "flip_calendar.png";
    public const string URL_PARAM_BAND = PATH + "param_band.png";

    /// <summary>Per place, in code order: the character sheets of summer and winter and the two background ids.</summary>
    private static readonly (string Summer, string Winter, string SummerBg, string WinterBg)[] _places =
    [
        (PATH + "chara_mt_summer_pack.png", PATH + "chara_mt_winter_pack.png", "10401", "10402"),
        (PATH + "chara_ocean_summer_pack.png", PATH + "chara_ocean_winter_pack.png", "10403", "10404"),
        (PATH + "chara_oversea_summer_pack.png", PATH + "chara_oversea_winter_pack.png", "10405", "10406"),
        (PATH + "chara_home_summer_pack.png", PATH + "chara_home_winter_pack.png", "10010", "10010"),
    ];

    public static VacationSceneResource Instance => GameHost.Current.Singletons.Get(static () => new VacationSceneResource());

    public static string CharacterSheet(VacationPlace place, bool isSummer) => isSummer ? _places[(int)place].Summer : _places[(int)place].Winter;

    public static string BackgroundId(VacationPlace place, bool isSummer) => isSummer ? _places[(int)place].SummerBg : _places[(int)place].WinterBg;

    public Sprite? Background => Loader?.Picture(ID_BG);

    public Sprite? ParamBand => Loader?.Picture(URL_PARAM_BAND);

    public IReadOnlyList<Sprite> CharacterFrames => Loader?.Sheet(ID_CHARA_PACK) ?? [];

    public IReadOnlyList<Sprite> CalendarPack => Loader?.Sheet(URL_CALENDAR_PACK) ?? [];

    public void Initialize(bool isSummer, VacationPlace place) => Load(loader =>
    {
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_MODULE, URL_CALENDAR_PACK, URL_CALENDAR_PACK, true);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_VACATION, URL_PARAM_BAND, URL_PARAM_BAND, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_VACATION, ID_CHARA_PACK, CharacterSheet(place, isSummer), true);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, ID_BG, AssetPath.GetBgPathWithCheckingId(BackgroundId(place, isSummer), -1, -1, -1), false);
    });

    /// <summary>Lets the pictures go and forgets the instance, so the next vacation loads afresh.</summary>
    public void Dispose()
    {
        Release();
        GameHost.Current.Singletons.Drop<VacationSceneResource>();
    }
}
