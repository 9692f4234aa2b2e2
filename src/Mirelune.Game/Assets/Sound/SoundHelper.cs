using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Assets.Sound;

/// <summary>Which music plays for a season, a heroine, a date place or spot and an outing; and where a sound's file lies.</summary>
public static class SoundHelper
{
    private static readonly IReadOnlyDictionary<string, string> _spotMusic = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["01001"] = "bgm241",
        ["01002"] = "bgm242",
        ["01003"] = "bgm245",
        ["01004"] = "bgm243",
        ["01005"] = "bgm244",
        ["02001"] = "bgm235",
        ["02002"] = "bgm231",
        ["02003"] = "bgm234",
        ["02004"] = "bgm233",
        ["02005"] = "bgm232",
        ["03001"] = "bgm254",
        ["03002"] = "bgm251",
        ["03003"] = "bgm253",
        ["03005"] = "bgm252",
        ["03006"] = "bgm255",
        ["05000"] = "bgm214",
        ["05001"] = "bgm212",
        ["05002"] = "bgm211",
        ["05003"] = "bgm215",
        ["05004"] = "bgm217",
    };

    public static string? GetBGMIdBySeason(int season) =>
        season switch
        {
            Season.SPRING => "bgm001",
            Season.SUMMER => "bgm002",
            Season.AUTUMN => "bgm003",
            Season.WINTER => "bgm004",
            _ => null,
        };

    /// <summary>A heroine's theme; the special arrangement when <paramref name="isSpecial"/>.</summary>
    public static string? GetBGMIdByHeroineID(string heroineId, bool isSpecial) =>
        heroineId is "01" or "02" or "03" ? "bgm1" + heroineId[1] + (isSpecial ? "2" : "1") : null;

    public static string? GetPlaceBgmId(string placeId) =>
        placeId switch
        {
            "01" => "bgm240",
            "02" => "bgm230",
            "03" => "bgm250",
            "05" => "bgm217",
            _ => null,
        };

    public static string? GetBGMIdBySpotID(string spotId) => _spotMusic.GetValueOrDefault(spotId);

    /// <summary>The music of a weekday outing; rain changes two of the spots.</summary>
    public static string? GetGoOutWeekdayBgmBySpotID(string spotId) =>
        spotId switch
        {
            "05000" or "05004" => AssetServices.Instance.Weather() == Weather.RAINY ? "bgm904" : "bgm214",
            "05001" => "bgm212",
            "05002" => "bgm211",
            "05003" => "bgm904",
            _ => null,
        };

    /// <summary>The music of a weekend outing by its background; the park in rain has none.</summary>
    public static string? GetGoOutWeekendBgmByBgID(string bgId) =>
        bgId switch
        {
            "10120" or "10121" => "bgm211",
            "04010" => "bgm213",
            "10230" => "bgm214",
            "10200" => AssetServices.Instance.Weather() == Weather.RAINY ? null : "bgm215",
            "10050" => "bgm216",
            "02060" => "bgm219",
            _ => null,
        };

    public static string? GetSoundFilePath(string soundType, string soundId) => AssetPath.GetSoundPath(soundType, soundId);
}
