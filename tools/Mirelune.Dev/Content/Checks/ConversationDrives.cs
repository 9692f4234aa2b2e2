/*
 * Drives the game's conversation readers through nested loops of situations and throws away what
 * they return, since the requests themselves are what matters. Each public method takes one kind
 * of reader and calls its methods with chosen arguments. Whatever a reader does not get as an
 * argument is first written to the game's singleton managers (calendar, weather, day phase,
 * heroine status, phone, dates), so the setting must come before the reader's call. Nothing is put
 * back afterwards, so a later loop starts from whatever state the one before it left.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Plays each conversation reader through the situations of the game (days, grades, phases, health,
/// weather, feelings, messages waiting) so that every key it can ask for is asked for once.
/// </summary>
internal static class ConversationDrives
{
    private static readonly string[] _heroines = [.. CharacterID.Heroines];

    public static void Home(IdleConversation reader)
    {
        // The connections are made before any reader call, and stay in place for the phone steps
        // at the end, which use the same ids.
        var heroines = HeroineStatusManager.Instance;
        var phone = PhoneManager.Instance;
        foreach (var id in _heroines)
        {
            heroines.AddHeroineConnection(id);
        }

        reader.ParseSelected();
        reader.ParseBeforeStart();
        // A full cross product, 2 × 5 × 5 × 4 × 2 = 400 calls. The weekday is handed over directly
        // and not worked out from the date, so the date can stay at 1 June throughout.
        foreach (var (day, weekday, weather, season, toExam) in
            from d in new[] { null, SpecialDay.EXAM }
            from w in Enumerable.Range(1, 5)
            from sky in Enumerable.Range(0, 5)
            from s in Enumerable.Range(0, 4)
            from e in new[] { -1, 3 }
            select (d, w, sky, s, e))
        {
            reader.ParseAfterSchool(new TodayInfo(0, 2026, 6, 1, weekday, day, false), weather, season, toExam);
        }

        foreach (var (morning, health) in from m in new[] { true, false } from h in new[] { 0, 1, 2 } select (m, h))
        {
            reader.ParseCommand(morning, health);
        }

        // The null stands for a day with no name, so the ordinary wording is asked for as well as
        // the special days' own.
        foreach (var name in IdleDayKeys.NamedDays.Append(null).Append("valentine_day").Append("christmas_eve").Append("athletic_meeting"))
        {
            // Four grades and not three, because the calendar's grade rises in January while the
            // third school year still has its winter to run.
            foreach (var (grade, holiday) in from g in new[] { 1, 2, 3, 4 } from h in new[] { false, true } select (g, h))
            {
                // The grade is set through the calendar, while the day's name and holiday flag
                // travel in the argument. The two dates therefore need not agree: the calendar
                // stands at 1 June of the grade's year and the argument at 8 April 2026.
                SetGrade(grade);
                var today = new TodayInfo(0, 2026, 4, 8, 3, name, holiday);
                reader.ParseMorning(today);
                reader.ParsePiDay("Pi Day");
                reader.ParseSchedule("Rosalind, Juno");
                reader.ParseSpecialDay(today);
                reader.ParseMultiDate();
                // Both flags in all four pairings, so each day name gets 8 × 4 = 32 evening calls.
                foreach (var (first, broken) in from f in new[] { false, true } from b in new[] { false, true } select (f, b))
                {
                    reader.ParseEvening(first, today, broken);
                }
            }
        }

        // Each heroine owed an answer, then each with a message waiting.
        foreach (var id in _heroines)
        {
            // Set only now, so that the loops above ran before any answer was marked as owed.
            phone.SetOnGoingInfo(id, new OnGoingMessageInfo { Type = "morningGreeting" });
        }

        // The same plain day as the null name above, asked again because the owed answers are in
        // the phone manager and not in the arguments. The calendar is still at the last grade set,
        // 4.
        reader.ParseMorning(new TodayInfo(0, 2026, 4, 8, 3, null, false));
        reader.ParseEvening(false, new TodayInfo(0, 2026, 4, 8, 3, null, false), false);
        foreach (var id in _heroines)
        {
            phone.SendMessage(id, "generalFromHeroine", 0, DayPhase.PHASE_MORNING);
        }

        // Takes no arguments, so the messages must have been sent before this call.
        reader.ParseReceiveMessage();
    }

    public static void Messenger(MessageConversation reader)
    {
        // Both passes below look each heroine up and use the result without a null check, so the
        // connections have to exist first.
        foreach (var id in _heroines)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
        }

        // The first pass varies feelings, phase, weather and day: 4 × 2 × 4 × 10 = 320 rounds of
        // messages for each heroine.
        foreach (var (level, phase) in from l in new[] { 0, 30, 60, 90 } from p in new[] { DayPhase.PHASE_MORNING, DayPhase.PHASE_EVENING } select (l, p))
        {
            GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
            foreach (var id in _heroines)
            {
                HeroineStatusManager.Instance.GetHeroineInfo(id)!.FeelingLevel = level;
                // One counter drives three things at once, which keeps the loop short. Over days 1
                // to 10 the season (day % 4) and the weekday (day % 7) take all their values, and
                // days 3, 6 and 9 are holidays. Day 7, for instance, is season 3, weekday 0 and no
                // holiday.
                foreach (var (weather, day) in from w in new[] { 0, 1, 2, 3 } from d in Enumerable.Range(1, 10) select (w, d))
                {
                    WeatherManager.Instance.UpdateWeather(weather);
                    WeatherManager.Instance.UpdateSeason(day % 4);
                    var calendar = CalendarManager.Instance;
                    calendar.SetDate(4, day, 2026, new TodayInfo(0, 2026, 4, day, day % 7, null, day % 3 == 0));
                    Messages(reader, id, phase);
                }
            }
        }

        // Every mood, from hurt to beaming, with and without a charming player and a date the next day.
        (int Heartbeat, int Broken)[] moods = [(0, 60), (0, 30), (0, 0), (70, 0), (90, 0)];
        // The second pass leaves the weather alone, so it runs under the last values of the first:
        // weather 3 and season 10 % 4 = 2.
        foreach (var (phase, mood, charm) in from p in new[] { DayPhase.PHASE_MORNING, DayPhase.PHASE_EVENING } from m in moods from c in new[] { false, true } select (p, m, c))
        {
            GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
            PlayerStatusManager.Instance.Info.CharmLevel = charm ? 500 : 0;
            CalendarManager.Instance.SetDate(4, 1, 2026, new TodayInfo(0, 2026, 4, 1, 3, null, false));
            foreach (var id in _heroines)
            {
                var heroine = HeroineStatusManager.Instance.GetHeroineInfo(id)!;
                heroine.FeelingLevel = 30;
                heroine.StateInfo.Heartbeat = mood.Heartbeat;
                heroine.StateInfo.HeartBroken = mood.Broken;
                // Cleared for each heroine and each turn, so a date made in an earlier charmed
                // turn, or for another heroine, is not still standing when this one's messages are
                // read.
                DateManager.Instance.Clear();
                if (charm)
                {
                    // The calendar was set to 1 April above, so 2 April makes this a date for
                    // tomorrow. Moving one date means moving the other.
                    DateManager.Instance.makeSchedule(id, "01", 4, 2, 2026, DateInfo.FROM_PLAYER);
                }

                Messages(reader, id, phase);
            }
        }
    }

    public static void Call(PhoneConversation reader)
    {
        foreach (var id in _heroines)
        {
            foreach (var condition in Enumerable.Range(0, 5))
            {
                reader.GetCallConversation(id, condition);
                foreach (var place in new string?[] { null, "01", "02", "03" })
                {
                    // The pair of calls gives the flag both values for every condition: condition
                    // 3 passes false here and true on the next line.
                    reader.GetAskingForDateConversataion(id, place, condition % 2 == 0, condition);
                    reader.GetAskingForDateConversataion(id, place, condition % 2 == 1, condition);
                }
            }

            // Here the place is always given; the null of the loop above is left out.
            foreach (var place in new[] { "01", "02", "03" })
            {
                reader.GetSuggestDateFromHeroine(new CallInfo(id, CallType.ASKING_FOR_DATE, place));
                reader.GetAcceptDateConversation(id, place);
                reader.GetRefuseDateConverstion(id);
            }

            // The arguments are the same on all forty turns, so any variety comes from the
            // reader's own choice among its variants.
            for (var draw = 0; draw < 40; draw++)
            {
                reader.GetExamInformFromHeroine(new CallInfo(id, CallType.EXAM_INFORM, null));
            }
        }
    }

    public static void BoardGame(BoardGameConversation reader)
    {
        foreach (var id in _heroines)
        {
            // The enemy runs over the same list, so each heroine is also paired with herself.
            foreach (var enemy in _heroines)
            {
                reader.GetCountGameIntroConversation(id, enemy);
            }

            reader.GetLotteryShopConversation(id, 0);
            reader.GetLotteryShopConversation(id, 200);
            foreach (var (type, first) in from t in new[] { "evil", "bomber" } from f in new[] { true, false } select (t, f))
            {
                reader.GetAppearanceEnemyCoversation(id, type, first);
                reader.GetRemoveEnemyConversation(id, type, first);
            }

            reader.GetReleaseByEnemyConversation(id);
            reader.GetExitConversation(id);
        }
    }

    public static void LunchTime(LunchTimeConversation reader)
    {
        foreach (var id in _heroines)
        {
            // Nine nodes, each asked thirty times with the same arguments for the same reason as
            // the exam calls: 270 requests for each heroine.
            foreach (var node in new[] { "start", "nobody", "leave", "timeout", "end_with_npc", "end_with_nobody", "find_heroine", "approach_to_heroine", "start_talk" })
            {
                for (var draw = 0; draw < 30; draw++)
                {
                    reader.GetConversation(node, id);
                }
            }
        }
    }

    /// <summary>The place files of the lunch break, by background.</summary>
    public static IReadOnlyList<string> LunchPlaces { get; } = ["00004", "00007", "00010", "00013", "00025"];

    // Who can be met at each place, and when, as the lunch walk chooses: Otti's cousin Dilys only
    // while she is still at school (the first two school years, which run on to the March of the
    // third grade), the caretaker in the art room only in spring.
    private static readonly (string Bg, string Target, Func<int, int, bool> When)[] _meetings =
    [
        ("00004", "103", static (schoolYear, _) => schoolYear <= 2),
        ("00004", CharacterID.HEROINE_A, Always),
        ("00007", "101", Always),
        ("00007", CharacterID.HEROINE_A, Always),
        ("00007", CharacterID.HEROINE_B, Always),
        ("00007", CharacterID.HEROINE_C, Always),
        ("00010", "101", Always),
        ("00013", "112", Always),
        ("00025", "101", static (_, season) => season == 0),
    ];

    /// <summary>
    /// Fills the condition of a meeting that has none; both parameters are there only to fit the
    /// delegate's shape.
    /// </summary>
    private static bool Always(int schoolYear, int season) => true;

    /// <summary>
    /// The meetings at one place, on one school day of each kind the three years hold (its grade, its
    /// school year, the season its weather gives it and the event that may be coming up), with everyone
    /// who can be met there then, in clear weather, rain and snow, visited often enough to go round the
    /// variants.
    /// </summary>
    public static void LunchMeetings(LunchTimeConversation reader, string bg)
    {
        // The days come from a lazy iterator that moves the shared calendar while it searches, so
        // its work is interleaved with this body.
        foreach (var day in LunchDays())
        {
            var calendar = CalendarManager.Instance;
            // The reader is given only the place and the person, so the day, season and weather
            // have to be in the managers before it is asked.
            calendar.SetDate(day.Month, day.Day, day.Year, calendar.GetTodayInfo(day));
            var season = DaySeason(day);
            WeatherManager.Instance.UpdateSeason(season);
            // The school year is not the calendar's grade: from January to March the grade is
            // already one higher, and the meetings' conditions go by the school year.
            var schoolYear = GameClock.GetSchoolYear(day, calendar.zeroDate);
            foreach (var (_, target, _) in _meetings.Where(m => m.Bg == bg && m.When(schoolYear, season)))
            {
                foreach (var weather in new[] { 0, 1, 2 })
                {
                    WeatherManager.Instance.UpdateWeather(weather);
                    // The count comes from the reader's own constant, so a variant added there
                    // lengthens this loop too.
                    for (var visit = 0; visit < LunchTimeConversation.ENCOUNTER_VARIANTS; visit++)
                    {
                        reader.GetEncounterConversation(bg, target);
                    }
                }
            }
        }
    }

    // A day's season is the one its month's weather gives it, as in play: November is autumn there.
    private static int DaySeason(DateTime day) => WeatherRules.WEATHER_INFO_MAP[day.Month - 1].Season;

    // One school day for each grade, school year, season and coming event of the three years from the first day of school.
    private static IEnumerable<DateTime> LunchDays()
    {
        var calendar = CalendarManager.Instance;
        // Special days are registered before the first day is looked up. As this is an iterator,
        // that happens when the loop over it starts, not when the method is called.
        calendar.RegisterSpecialDays();
        var seen = new HashSet<(int, int, int, string)>();
        // The end is exclusive: the third anniversary of the first day is not visited.
        for (var day = calendar.zeroDate.Date; day < calendar.zeroDate.Date.AddYears(3); day = day.AddDays(1))
        {
            // Skipped before its kind is noted, so a holiday does not use up a combination that a
            // later school day can still stand for.
            if (calendar.GetTodayInfo(day).IsHoliday)
            {
                continue;
            }

            // Must come before the key is built, because the grade and the near event's prefix are
            // read without a day being passed and follow the calendar.
            calendar.SetDate(day.Month, day.Day, day.Year, calendar.GetTodayInfo(day));
            // Add returns false for a combination already met, so only the earliest school day of
            // each is yielded. The first school day of January counts as new although its school
            // year has not changed, because its grade has.
            if (seen.Add((calendar.grade, GameClock.GetSchoolYear(day, calendar.zeroDate), DaySeason(day), LunchTimeConversation.GetNearEventPrefix())))
            {
                yield return day;
            }
        }
    }

    public static void DateMap(DateMapConversation reader)
    {
        foreach (var id in _heroines.Append(CharacterID.PLAYER))
        {
            reader.GetMoveQuestion(id, true);
            // Counts from 1 up to and including the reader's own limit; the call above leaves this
            // argument at its default.
            for (var seen = 1; seen <= DateMapConversation.AFTER_SPOT_TURNS; seen++)
            {
                reader.GetMoveQuestion(id, false, seen);
            }
        }
    }

    public static void GoOutMap(GooutMapConversation reader)
    {
        reader.ParseMorning("17");
        reader.ParseSick("300");
        reader.ParseMorningGoHome();
        reader.ParseEvening("22");
        reader.ParseEveningGoHome();
    }

    public static void Epilogue(EpilogueConversation reader)
    {
        foreach (var id in _heroines)
        {
            reader.GetSuccess(id);
        }

        reader.GetFailure();
    }

    /// <summary>
    /// One round of every message for one heroine. The caller must already have set the day phase
    /// to the same phase it passes here, along with weather, feelings and dates.
    /// </summary>
    private static void Messages(MessageConversation reader, string id, int phase)
    {
        var info = new MessageInfo(id, "generalFromHeroine", phase, 0);
        // A message from another phase than the current one: phase 0 gives 5, and anything else
        // gives 0, so the two never match.
        var late = new MessageInfo(id, "generalFromHeroine", phase == 0 ? 5 : 0, 0);
        // The one reader serves hundreds of rounds, so each begins by clearing its conversation.
        reader.ClearConversation();
        reader.GetGeneralFromPlayer(id, true);
        reader.GetGeneralFromPlayer(id, false);
        foreach (var index in new[] { 0, 1, 2 })
        {
            reader.GetGeneralFromPlayerAnswer(id, index);
        }

        reader.GetGreetingSelectMenu(id);
        reader.GetWordingSelectMenu(id);
        foreach (var (sincerely, receive) in from s in new[] { false, true } from r in new[] { false, true } select (s, r))
        {
            reader.GetMorningGreetingMessage(id, sincerely, receive);
            reader.GetEveningGreetingMessage(id, sincerely, receive);
        }

        reader.GetLookForwardDate(id);
        reader.GetApologyAnswer(id);
        reader.GetCancelDate(id);
        reader.GetBailedOn(id);
        reader.GetBailedOnAnswer(id);
        reader.GetCheatOnHer(id);
        reader.GetCheatOnHerAnswer(id);
        reader.GetDisappointDateCancel(id);
        reader.GetDisappointDateCancelAnswer(id);
        reader.GetExamInformFromHeroine(id);
        reader.GetFirstDay(id);
        reader.GetGeneralFromHeroine(info);
        reader.GetLeaveWithDatingNotDone(id);
        reader.GetLeaveWithDatingNotDoneAnswer(id);
        reader.GetLookingForDate(id);
        reader.GetQuestionFromHeroine(id);
        reader.GetTraditionalFestival(id);
        reader.GetEntranceExamDay(id);
        // The answers that take the whole message are asked for twice, once from the current phase
        // and once from the other.
        foreach (var message in new[] { info, late })
        {
            reader.GetExamInformFromHeroineAnswer(message);
            reader.GetFirstDayAnswer(message);
            reader.GetGeneralFromHeroineAnswer(message);
            reader.GetTraditionalFestivalAnswer(message);
            reader.GetEntranceExamDayAnswer(message);
        }

        reader.GetQuestionFromHeroineAnswer(id, "an answer", true);
        reader.GetQuestionFromHeroineAnswer(id, "an answer", false);
    }

    // The grade follows the calendar's date from the first school day; a school year is enough for each.
    private static void SetGrade(int grade)
    {
        var calendar = CalendarManager.Instance;
        // Grade 1 is the year of the first school day itself, hence the minus one: with a first
        // day in 2026, grade 3 gives 1 June 2028.
        var year = calendar.zeroDate.Year + grade - 1;
        calendar.SetDate(6, 1, year, new TodayInfo(0, year, 6, 1, 1, null, false));
    }
}
