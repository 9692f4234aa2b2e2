using Mirelune.Game.Assets;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// After school the player may suggest spending the time with a heroine; in a good mood she may
/// bring up a school event or a vacation that is coming soon.
/// </summary>
public class AfterSchoolFromPlayerModel : SimpleEventModel
{
    public const string SCHOOL_ROAD_BG = "10060";

    /// <summary>The special days a heroine talks about on the way home, in this order.</summary>
    public static readonly IReadOnlyList<string> SCHOOL_EVENTS =
        [SpecialDay.EXAM, SpecialDay.ATHLETIC_MEETING, SpecialDay.NEW_SCHOOL_TERM_0, SpecialDay.SUMMER_VACATION, SpecialDay.WINTER_VACATION];

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather();
        AddKey("start");
        AddPreloadBackgrounds();
    }

    /// <summary>Rain or snow, or else now and then the season's leaves or blossom, closed by "season_end".</summary>
    public void AddDecorationByWeather()
    {
        var weather = WeatherManager.Instance.weather;
        if (weather is 1 or 2)
        {
            base.AddDecorationByWeather(weather);
            return;
        }

        if (MathUtil.RandomFloat(Engine.Hosting.GameHost.Current.Random, 0, 1) > 0.5f)
        {
            switch (WeatherManager.Instance.season)
            {
                case 2:
                    AddKey("season_autumn");
                    break;
                case 0 when CalendarManager.Instance.todayInfo.Month is 3 or 4:
                    AddKey("season_spring");
                    break;
            }
        }

        AddKey("season_end");
    }

    /// <summary>The walk home down Tidehill Road, whatever the phase's own picture would be.</summary>
    public override void AddPreloadBackgrounds()
    {
        preloadedBgId = SCHOOL_ROAD_BG;
        Queue(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, SCHOOL_ROAD_BG, AssetPath.GetBgPathWithCheckingId(SCHOOL_ROAD_BG, -1, -1, -1)));
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        if (param is not null)
        {
            AddChoice(ChosenValue(param));
        }

        AddKey("end");
    }

    private void AddChoice(int value)
    {
        var id = TargetId;
        if (value != 0)
        {
            AddKey("selection_1_middle");
            return;
        }

        UpdateByActionType(id, ActionToHeroine.SUGGEST);
        AddKey("selection_0_start");
        if (!CharacterID.IsHeroineID(id))
        {
            return;
        }

        var middle = "selection_0_middle_" + id;
        AddKey(middle + "_start");
        if (ConditionOf(id) < ConditionOfFeeling.GOOD_FEELING)
        {
            AddKey(middle + "_feeling_bad");
            return;
        }

        AddKey(middle + "_feeling_good");
        if (!AddSpecialDayHeroineScript())
        {
            AddKey(middle + "_feeling_good_no_specialday");
        }
    }

    /// <summary>Her lines about the nearest school event within eight days, told once to each event target; whether any were added.</summary>
    public bool AddSpecialDayHeroineScript()
    {
        if (GetImminentSpecialDay() is not { } day || !SCHOOL_EVENTS.Contains(day.Name))
        {
            return false;
        }

        var history = EventHistoryManager.Instance;
        history.SetLastEventIndex(EventInfo?.TargetId ?? "", HistoryKey(day), 1);
        var id = TargetId;
        if (!CharacterID.IsHeroineID(id))
        {
            return false;
        }

        switch (day.Name)
        {
            case SpecialDay.ATHLETIC_MEETING or SpecialDay.EXAM:
                AddKey("specialday_start");
                AddKey("specialday_" + day.Name + "_" + id);
                return true;
            case SpecialDay.SUMMER_VACATION or SpecialDay.WINTER_VACATION:
                AddKey("specialday_start");
                AddSpeicalDayScriptByVacation(day.Name, id);
                AddKey("specialday_vacation_" + id);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The nearest special day after today within eight days that this target has not been told of.</summary>
    public SpecialDayInfo? GetImminentSpecialDay()
    {
        var calendar = CalendarManager.Instance;
        if (calendar.GetImminentSpecialDay(8) is not { } day
            || EventHistoryManager.Instance.GetLastEventIndex(EventInfo?.TargetId ?? "", HistoryKey(day)) != -1)
        {
            return null;
        }

        return day;
    }

    public void AddSpeicalDayScriptByVacation(string dayId, string heroineId) => AddKey("specialday_" + dayId + "_" + heroineId);

    // The year and day are added, not joined: the saved marks of earlier games are written so.
    private static string HistoryKey(SpecialDayInfo day) =>
        (day.Year + day.Day).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + day.Name;
}
