using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Assets;

public static partial class AssetPath
{
    private static readonly IReadOnlyDictionary<string, string> _placeBackgrounds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["00"] = "00001",
        ["00001"] = "00001",
        ["00002"] = "00009",
        ["01"] = "01000",
        ["01000"] = "01000",
        ["01001"] = "01010",
        ["01002"] = "01020",
        ["01003"] = "01030",
        ["01004"] = "01050",
        ["01005"] = "01040",
        ["02"] = "02000",
        ["02000"] = "02000",
        ["02001"] = "02010",
        ["02002"] = "02020",
        ["02003"] = "02030",
        ["02004"] = "02040",
        ["02005"] = "02050",
        ["03"] = "03000",
        ["03000"] = "03000",
        ["03001"] = "03010",
        ["03002"] = "03020",
        ["03003"] = "03030",
        ["03004"] = "03040",
        ["03005"] = "03050",
        ["04005"] = "10100",
        ["05"] = "10230",
        ["05000"] = "10230",
        ["05001"] = "10220",
        ["05002"] = "10121",
        ["05003"] = "10200",
        ["05004"] = "10050",
    };

    private static readonly IReadOnlyDictionary<string, string> _eventBackgrounds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [EventType.ATHLETIC_MEETING] = "00012",
        [EventType.ATHLETIC_MEETING_RESULT] = "00012",
        [EventType.EXAM] = "00001",
        [EventType.ENTRANCE_EXAM_START] = "10600",
        [EventType.EXAM_END] = "00010",
        [EventType.ENTRANCE_EXAM_END] = "00010",
        [EventType.EXAM_RESULT_END] = "00003",
        [EventType.ASKING_FOR_DATE] = "00003",
        [EventType.ASK_HEROINE_INFORMATION] = "00003",
    };

    private static readonly IReadOnlyDictionary<string, string> _eventPeople = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [EventType.HEROINE_BIRTH_DAY] = "00010",
        [EventType.EXAM_END] = "00010",
        [EventType.EXAM_RESULT] = "00010",
        [EventType.ENTRANCE_EXAM_END] = "00010",
        [EventType.CHEER_UP] = "00010",
        [EventType.EXAM] = "00001",
        // the exam hall has no crowd of its own: its candidates are drawn in their seats
        [EventType.ENTRANCE_EXAM_START] = "10600",
        [EventType.EXAM_RESULT_END] = "00003",
        [EventType.ASKING_FOR_DATE] = "00003",
        [EventType.ASK_HEROINE_INFORMATION] = "00003",
        [EventType.ATHLETIC_MEETING] = "00012",
        [EventType.ATHLETIC_MEETING_RESULT] = "00012",
    };

    public static bool IsBgWithDayPhase(string bgId) => Background.ByDayNight.Contains(bgId);

    public static bool IsBgWithSeason(string bgId) => Background.BySeason.Contains(bgId);

    public static bool IsBgWithWeather(string bgId) => Background.ByWeather.Contains(bgId);

    /// <summary>
    /// The picture of a background in the factors it varies by, light then season then weather, each
    /// -1 for now: 00010 at dusk in snow is "b00010_22.jpg". An id given with its letter gets no suffix.
    /// </summary>
    public static string GetBgPathWithCheckingId(string bgId, int dayPhase, int season, int weather)
    {
        var basePath = PATH_EVENT_BG + (bgId.Contains(PATH_EVENT_BG_TAG, StringComparison.Ordinal) ? bgId : PATH_EVENT_BG_TAG + bgId);
        var factors = "";
        if (IsBgWithDayPhase(bgId))
        {
            factors += dayPhase == -1 ? CurrentDayNight() : dayPhase;
        }

        if (IsBgWithSeason(bgId))
        {
            factors += season == -1 ? AssetServices.Instance.Season() : season;
        }

        if (IsBgWithWeather(bgId))
        {
            factors += weather == -1 ? AssetServices.Instance.Weather() : weather;
        }

        return basePath + (factors.Length > 0 ? "_" + factors : "") + EXT_JPG;
    }

    public static string GetBgPathById(string bgId) => PATH_EVENT_BG + PATH_EVENT_BG_TAG + bgId + EXT_JPG;

    public static string GetBgPathByIdWithSeason(string bgId, int season) =>
        PATH_EVENT_BG + PATH_EVENT_BG_TAG + bgId + "_" + (season == -1 ? AssetServices.Instance.Season() : season) + EXT_JPG;

    public static string GetBgPathByIdWithDayNight(string bgId, int dayNight) => PATH_EVENT_BG + PATH_EVENT_BG_TAG + bgId + "_" + dayNight + EXT_JPG;

    public static string GetBgPathByIdWithFullFactor(string bgId, int dayNight, int season, int weather) =>
        PATH_EVENT_BG + PATH_EVENT_BG_TAG + bgId + "_" + dayNight + season + weather + EXT_JPG;

    /// <summary>The background of a place or date spot, as it looks now; null for a place without one. The light given is not used.</summary>
    public static AssetInfo? GetBgPathByPlaceId(string placeId, int dayNight) =>
        _placeBackgrounds.TryGetValue(placeId, out var bg) ? EventBackground(bg) : null;

    /// <summary>The background of a day phase; the command phases show the classroom until 17 o'clock on school days.</summary>
    public static AssetInfo? GetBackgroundImagePathByPhase(int phase) =>
        phase switch
        {
            DayPhase.PHASE_GOTO_SCHOOL => EventBackground("10050"),
            DayPhase.PHASE_AFTER_SCHOOL => EventBackground("10060"),
            DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD =>
                EventBackground(AssetServices.Instance.IsHoliday() || AssetServices.Instance.Hour() >= 17 ? "10010" : "00010"),
            _ => null,
        };

    /// <summary>The home scene's background: the classroom from 9 to 16 o'clock on school days, home otherwise.</summary>
    public static AssetInfo GetBgPathForIdleScene()
    {
        var hour = AssetServices.Instance.Hour();
        return EventBackground(AssetServices.Instance.IsHoliday() || hour < 9 || hour > 16 ? "10010" : "00010");
    }

    /// <summary>The background of an event by its type; dates and the way home show their place unless the script chose one.</summary>
    public static AssetInfo? GetBackgroundImageByEventInfo(EventInfo eventInfo)
    {
        if (eventInfo.EventType is { } type && _eventBackgrounds.TryGetValue(type, out var bg))
        {
            return EventBackground(bg);
        }

        return eventInfo.EventType switch
        {
            "1008" when eventInfo.LastBgId is { } last => EventBackground(last),
            "060" or "1007" or "1008" => eventInfo.Place is { } place ? GetBgPathByPlaceId(place, -1) : null,
            _ => GetBackgroundImagePathByPhase(eventInfo.Phase),
        };
    }

    /// <summary>One picture per place category, in today's season.</summary>
    public static AssetInfo? GetRepresentativeBgPathByPlace(string placeCategory, int dayNight) =>
        placeCategory switch
        {
            "00" => new AssetInfo(ID_ASSET_BUNDLE_EVENT_BG, "00009", GetBgPathByIdWithSeason("01000", -1)),
            "01" or "02" or "03" => new AssetInfo(ID_ASSET_BUNDLE_EVENT_BG, placeCategory + "000", GetBgPathByIdWithSeason(placeCategory + "000", -1)),
            "05" => new AssetInfo(ID_ASSET_BUNDLE_EVENT_BG, "10230", GetBgPathByIdWithSeason("10230", -1)),
            _ => null,
        };

    /// <summary>"extra_" + the background + "_" + light and season, afternoon and autumn written as 0; null without a crowd.</summary>
    public static string? GetBackgroundPeopleId(string bgId, int dayPhase, int season)
    {
        if (!Background.WithPeople.Contains(bgId))
        {
            return null;
        }

        var light = dayPhase == -1 ? CurrentDayNight() : dayPhase;
        season = season == -1 ? AssetServices.Instance.Season() : season;
        return "extra_" + bgId + "_" + (light == DayNight.AFTERNOON ? 0 : light) + (season == Season.AUTUMN ? 0 : season);
    }

    public static string? GetBackgroundPeoplePath(string bgId, int dayPhase, int season) =>
        GetBackgroundPeopleId(bgId, dayPhase, season) is { } id ? PATH_EVENT_PEOPLE + id + EXT_PNG : null;

    public static string? GetSimpleBackgroundPeoplePath(string? id) => id is null ? null : PATH_EVENT_PEOPLE + id + EXT_PNG;

    /// <summary>The background whose crowd belongs to a day phase; the command phases have one only before 17 o'clock on school days.</summary>
    public static string? GetBackgroundIdByPhase(int phase) =>
        phase switch
        {
            DayPhase.PHASE_GOTO_SCHOOL => "10050",
            DayPhase.PHASE_AFTER_SCHOOL => "10060",
            DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD =>
                AssetServices.Instance.IsHoliday() || AssetServices.Instance.Hour() >= 17 ? null : "10010",
            _ => null,
        };

    /// <summary>The crowd over an event's background, as it looks now; null when that background has none.</summary>
    public static AssetInfo? GetBgPeopleImagePathByEventType(string eventType, int phase)
    {
        var bg = _eventPeople.TryGetValue(eventType, out var known) ? known : GetBackgroundIdByPhase(phase);
        return string.IsNullOrEmpty(bg) || GetBackgroundPeoplePath(bg, -1, -1) is not { } path
            ? null
            : new AssetInfo(ID_ASSET_BUNDLE_EVENT_PEOPLE, bg + "_extra", path);
    }

    public static AssetInfo? GetOverBgPathById(string bgId) =>
        Background.GetOverBgId(bgId) is { } overlay ? new AssetInfo(ID_ASSET_BUNDLE_EVENT_OBJECT, overlay, PATH_EVENT_OBJECT + overlay + EXT_PNG) : null;

    private static AssetInfo EventBackground(string bgId) => new(ID_ASSET_BUNDLE_EVENT_BG, bgId, GetBgPathWithCheckingId(bgId, -1, -1, -1));

    private static int CurrentDayNight() => GameClock.GetDayNightWithDusk(AssetServices.Instance.Hour());
}
