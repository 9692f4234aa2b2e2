using Mirelune.Engine.Timing;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.SimpleEvent.Events;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Random days on which a simple event can play: weather, health, feelings, appointments, the coming
/// school events and the event's own record, drawn so that every branch of every model comes up often.
/// </summary>
internal static class SimpleEventWorlds
{
    private static readonly string[] _targets = ["00", "01", "02", "03"];

    // Events the game only ever plays about one of the three heroines; their scripts need her to reach a choice.
    private static readonly HashSet<string> _aboutHer = [EventType.ASKING_FOR_DATE, EventType.AFTER_SCHOOL_FROM_HEROINE, EventType.DATE_INFORMATION, EventType.HEROINE_BIRTH_DAY];
    private static readonly string[] _commands = ["mathAndScience", "art", "game", "fashion", "literature", "rest", "exercise", "arbeit"];
    private static readonly int[] _moods = [10, 30, 50, 80, 100, -5];

    /// <summary>Prepares the managers of a fresh host and returns the event to play.</summary>
    public static EventInfo Prepare(string type, string script, GameRandom random)
    {
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.RegisterSpecialDays();
        var month = SetDate(random);
        WeatherManager.Instance.UpdateWeather(random.Inclusive(0, 5) switch { 4 => 1, 5 => 2, var other => other == 3 ? 3 : 0 });
        WeatherManager.Instance.UpdateSeason(month switch { >= 3 and <= 5 => 0, >= 6 and <= 8 => 1, >= 9 and <= 11 => 2, _ => 3 });

        var player = PlayerStatusManager.Instance;
        player.healthState = random.Inclusive(0, 3);
        player.stress = random.Inclusive(0, 1) == 0 ? 30 : 60;
        player.condition = random.Inclusive(0, 1) == 0 ? 30 : 60;
        player.charmLevel = random.Inclusive(0, 1) == 0 ? 0 : 60;
        player.literatureLevel = random.Inclusive(0, 40);
        player.artLevel = random.Inclusive(0, 40);

        foreach (var heroine in HeroineStatusManager.Instance.Heroines)
        {
            if (random.Inclusive(0, 3) > 0)
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            }

            (heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken) = random.Inclusive(0, 3) switch
            {
                0 => (10, 20, 0),
                1 => (40, 70, 60),
                _ => (40, 90, 0),
            };
            heroine.StateInfo.HintIndex = random.Inclusive(-1, 9);
        }

        if (!HeroineStatusManager.Instance.HasConnectedHeroine())
        {
            HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.Heroines[random.Inclusive(0, 2)]);
        }

        var info = new EventInfo(_targets[random.Inclusive(_aboutHer.Contains(type) ? 1 : 0, 3)], eventType: type, phase: random.Inclusive(0, 5), showBgPeople: false,
            commandId: _commands[random.Inclusive(0, _commands.Length - 1)], weather: random.Inclusive(0, 2), moodPhase: _moods[random.Inclusive(0, _moods.Length - 1)])
        {
            UserParam = UserParam(type, random),
            Result = random.Inclusive(0, 4) is var rank and > 0 ? rank.ToString(System.Globalization.CultureInfo.InvariantCulture) : null,
        };

        if (type == EventType.EXAM_RESULT && random.Inclusive(0, 1) == 0)
        {
            EventHistoryManager.Instance.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, Newtonsoft.Json.Linq.JToken.FromObject(Ranking(random)));
        }

        if (type == EventType.DATE)
        {
            Book(script, info, random);
        }

        return info;
    }

    /// <summary>The data of each choice of the menus the script has offered, in order; the values the models read.</summary>
    public static IReadOnlyDictionary<string, object> Choice(int index, object? value) =>
        new Dictionary<string, object> { ["index"] = index, ["value"] = value ?? "" };

    private static object? UserParam(string type, GameRandom random) =>
        type switch
        {
            EventType.EXAM_END or EventType.EXAM_RESULT_END => random.Inclusive(0, 5) == 0 ? null : Ranking(random),
            EventType.ENTRANCE_EXAM_END => random.Inclusive(30, 100),
            EventType.HEALTH_STATE_CHANGED => random.Inclusive(0, 3) == 3 ? null : random.Inclusive(0, 2),
            _ => null,
        };

    private static List<ExamResultInfo> Ranking(GameRandom random)
    {
        int[] ranks = [1, 5, 9, 50, 200, 350, 450];
        var rows = new List<ExamResultInfo>();
        if (random.Inclusive(0, 4) > 0)
        {
            rows.Add(new ExamResultInfo(ranks[random.Inclusive(0, ranks.Length - 1)], "04", random.Inclusive(40, 100)));
        }

        if (random.Inclusive(0, 4) > 0)
        {
            rows.Add(new ExamResultInfo(ranks[random.Inclusive(0, ranks.Length - 1)], "109", random.Inclusive(40, 100)));
        }

        return rows;
    }

    // Most days fall in the days before a school event or vacation, so the heroines have something to tell.
    private static int SetDate(GameRandom random)
    {
        var calendar = CalendarManager.Instance;
        var year = calendar.date.Year;
        var name = AfterSchoolFromPlayerModel.SCHOOL_EVENTS[random.Inclusive(0, AfterSchoolFromPlayerModel.SCHOOL_EVENTS.Count - 1)];
        var soon = calendar.specialDayInfo.Entries.Select(static e => e.Value).Where(d => d.Name == name).ToList();
        DateTime day;
        if (soon.Count > 0 && random.Inclusive(0, 2) > 0)
        {
            var special = soon[random.Inclusive(0, soon.Count - 1)];
            // The search looks eight days ahead and only in the month that window ends in.
            var on = new DateTime(special.IsEveryYear ? year : special.Year, special.Month, special.Day);
            var earliest = Math.Max(1, on.Day + 8 - DateTime.DaysInMonth(on.Year, on.Month));
            day = on.AddDays(-random.Inclusive(Math.Min(earliest, 7), 7));
        }
        else
        {
            day = calendar.date.AddDays(random.Inclusive(0, 364));
        }

        calendar.SetDate(day.Month, day.Day, day.Year);
        return day.Month;
    }

    // Today's appointments for the meeting file being checked: one, several at one place, or several at different places.
    private static void Book(string script, EventInfo info, GameRandom random)
    {
        var dates = DateManager.Instance;
        var today = CalendarManager.Instance.date;
        var target = CharacterID.IsHeroineID(info.TargetId) ? info.TargetId! : "01";
        info.TargetId = target;
        var others = CharacterID.Heroines.Where(h => h != target).Take(random.Inclusive(1, 2)).ToList();
        dates.makeSchedule(target, "01", today.Month, today.Day, today.Year, target);
        if (script != SimpleEventTypes.MEETING)
        {
            for (var i = 0; i < others.Count; i++)
            {
                var place = script == SimpleEventTypes.MEETING_OVERLAP ? "01" : (i + 2).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
                dates.makeSchedule(others[i], place, today.Month, today.Day, today.Year, others[i]);
            }
        }

        dates.onGoingSchedule = dates.GetScheduleByHeroineId(target);
    }
}
