using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>The pictures of the ranking scene: the notice sheet, the band marker, the focus lines and the corridor behind.</summary>
public sealed class ExamRankingSceneResource
{
    public const string PATH_EXAM = AssetPath.PATH_EXAM;
    public const string URL_RANKING_BG = PATH_EXAM + "exam_result_bg.png";
    public const string URL_SECTION_ICON = PATH_EXAM + "section_icon.png";
    public const string PATH_COMMON_EFFECT = AssetPath.PATH_COMMON + "effect/";
    public const string URL_FOCUS_IMG_PACK = PATH_COMMON_EFFECT + "focus_line_pack_tile_size_400x400.png";
    public const string BG = "bg";

    /// <summary>The scene's own pictures, by bundle, path and whether it is a sheet, for the content check.</summary>
    public static readonly IReadOnlyList<(string Bundle, string Path, bool IsPack)> Pictures =
    [
        (AssetPath.ID_ASSET_BUNDLE_EXAM, URL_RANKING_BG, false),
        (AssetPath.ID_ASSET_BUNDLE_EXAM, URL_SECTION_ICON, false),
        (AssetPath.ID_ASSET_BUNDLE_COMMON, URL_FOCUS_IMG_PACK, true),
    ];

    private CommonResourceLoader? _loader;

    public event Action<bool>? EventCallBack;

    public void Initialize()
    {
        _loader = new CommonResourceLoader();
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EXAM, URL_RANKING_BG, URL_RANKING_BG, false);
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EXAM, URL_SECTION_ICON, URL_SECTION_ICON, false);
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, URL_FOCUS_IMG_PACK, URL_FOCUS_IMG_PACK, true);
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG, AssetPath.GetBgPathWithCheckingId("00003", -1, -1, -1), false);
        _loader.CompletedEvent += OnLoaded;
        _loader.StartLoadAsset();
    }

    public Sprite? Image(string key) => _loader?.Picture(key);

    public IReadOnlyList<Sprite> Pack(string key) => _loader?.Sheet(key) ?? [];

    public void Dispose()
    {
        EventCallBack = null;
        _loader?.Dispose();
        _loader = null;
    }

    private void OnLoaded(bool success)
    {
        _loader!.CompletedEvent -= OnLoaded;
        EventCallBack?.Invoke(success);
    }
}
