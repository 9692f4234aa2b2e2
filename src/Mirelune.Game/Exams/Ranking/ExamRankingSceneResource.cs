using Mirelune.Game.Assets;
using Mirelune.Game.Exams.Shared;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>The pictures of the ranking scene: the notice sheet, the band marker, the focus lines and the corridor behind.</summary>
public sealed class ExamRankingSceneResource : ExamPictures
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

    protected override void AddPictures(CommonResourceLoader loader)
    {
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EXAM, URL_RANKING_BG, URL_RANKING_BG, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EXAM, URL_SECTION_ICON, URL_SECTION_ICON, false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, URL_FOCUS_IMG_PACK, URL_FOCUS_IMG_PACK, true);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG, AssetPath.GetBgPathWithCheckingId("00003", -1, -1, -1), false);
    }
}
