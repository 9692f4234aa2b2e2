using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Phone.Album;

/// <summary>The album's illustration ids ("i001", "i201" to "i210", "i101" and up), their files and their titles.</summary>
public static class Illust
{
    public const string FIRST = "i001";

    /// <summary>The illustration of the heroine's story event at <paramref name="storyIndex"/> (0-based): "i201" for the first.</summary>
    public static string StoryId(int storyIndex) => "i2" + (storyIndex + 1).ToString("00", CultureInfo.InvariantCulture);

    public static string EndingId(int endingId) => "i" + endingId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of an illustration; a season other than "all seasons" takes its variant.</summary>
    public static string Path(string heroineId, string illustId, int season = Season.COMMON) =>
        AssetPath.PATH_ILLUST + heroineId + "/" + illustId + (season == Season.COMMON ? "" : "_" + season.ToString(CultureInfo.InvariantCulture)) + AssetPath.EXT_JPG;

    /// <summary>The title of an illustration, by the heroine's id and the id without its "i" ("01201"); empty when it has none.</summary>
    public static string GetTitleStr(string id)
    {
        var key = "illust_" + id;
        var table = BaseResource.Instance.StringTable;
        return table is not null && table.Contains(key) ? Texts.Get(key) : "";
    }

    public static string TitleOf(string heroineId, string illustId) => GetTitleStr(heroineId + illustId[1..]);

    /// <summary>" (summer)" after a seasonal page's title; empty for a season outside spring to winter.</summary>
    public static string SeasonText(int season) =>
        Season.GetCountryTextKey(season) is { } key ? " (" + Texts.Get(key) + ")" : "";
}
