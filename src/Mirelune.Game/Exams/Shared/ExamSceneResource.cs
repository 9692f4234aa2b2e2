using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Exams.Shared;

/// <summary>
/// The pictures of the school exam and the entrance exam, loaded once for the scene and let go
/// with it: the player's avatar at the desk, the word balloons, the subject title card, the flip
/// calendar and the two classroom backgrounds.
/// </summary>
public sealed class ExamSceneResource : ExamPictures
{
    public const string PATH_EXAM = AssetPath.PATH_EXAM;
    public const string PATH_MODULE = "Assets/bundles/image/module/";
    public const string PATH_EVENT_BG = AssetPath.PATH_EVENT_BG;
    public const string URL_BALLOON_NOR = PATH_EXAM + "balloon_icon_0.png";
    public const string URL_BALLOON_BAD = PATH_EXAM + "balloon_icon_1.png";
    public const string URL_BALLOON_GOOD = PATH_EXAM + "balloon_icon_2.png";
    public const string URL_BALLOON_EX = PATH_EXAM + "balloon_icon_3.png";
    public const string URL_TITLE_DIM_1 = PATH_EXAM + "title_dim_top.png";
    public const string URL_TITLE_DIM_2 = PATH_EXAM + "title_dim_bottom.png";
    public const string URL_AVATAR_ANIM_1 = PATH_EXAM + "avatar_1.png";
    public const string URL_AVATAR_ANIM_2 = PATH_EXAM + "avatar_2.png";
    public const string URL_AVATAR_NORMAL = PATH_EXAM + "avatar_normal.png";
    public const string URL_AVATAR_GOOD = PATH_EXAM + "avatar_good.png";
    public const string URL_AVATAR_BAD = PATH_EXAM + "avatar_bad.png";
    public const string URL_DIM = PATH_EXAM + "dim.png";
    public const string URL_CALENDAR_PACK = PATH_MODULE + "flip_calendar.png";
    public const string BG = PATH_EVENT_BG + "b00010.jpg";
    // The university exams are sat in a big hall; in this town that is the school's sports hall.
    public const string BG_JP = PATH_EVENT_BG + "b00011.jpg";

    /// <summary>The title images of the five subjects, in subject order.</summary>
    public static readonly IReadOnlyList<string> URL_TITLES = [.. Enumerable.Range(0, ExamSubjects.COUNT).Select(i => "exam/title_" + i)];

    private static readonly string[] _examImages =
    [
        URL_BALLOON_NOR, URL_BALLOON_BAD, URL_BALLOON_GOOD, URL_BALLOON_EX, URL_TITLE_DIM_1, URL_TITLE_DIM_2,
        URL_AVATAR_ANIM_1, URL_AVATAR_ANIM_2, URL_AVATAR_NORMAL, URL_AVATAR_GOOD, URL_AVATAR_BAD, URL_DIM,
    ];

    /// <summary>Every picture the exam rooms load, by bundle, path and whether it is a sheet, for the content check.</summary>
    public static IEnumerable<(string Bundle, string Path, bool IsPack)> Pictures =>
        _examImages.Select(p => (AssetPath.ID_ASSET_BUNDLE_EXAM, p, false))
            .Concat(URL_TITLES.Select(k => (AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, AssetPath.GetStringImagePath(k, false), false)))
            .Append((AssetPath.ID_ASSET_BUNDLE_MODULE, URL_CALENDAR_PACK, true));

    public static ExamSceneResource Instance => GameHost.Current.Singletons.Get(static () => new ExamSceneResource());

    protected override void AddPictures(CommonResourceLoader loader)
    {
        foreach (var path in _examImages)
        {
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EXAM, path, path, false);
        }

        foreach (var key in URL_TITLES)
        {
            loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, key, AssetPath.GetStringImagePath(key, false), false);
        }

        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_MODULE, URL_CALENDAR_PACK, URL_CALENDAR_PACK, true);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG, AssetPath.GetBgPathWithCheckingId("00010", -1, -1, -1), false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BG_JP, AssetPath.GetBgPathWithCheckingId("00011", -1, -1, -1), false);
    }

    /// <summary>Lets the pictures go and forgets the instance, so the next exam loads afresh.</summary>
    public override void Dispose()
    {
        base.Dispose();
        GameHost.Current.Singletons.Drop<ExamSceneResource>();
    }
}
