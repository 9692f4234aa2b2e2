using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>
/// A date as a small state machine of its own: meeting, the spots of the date map, the
/// conversation and the way home, each phase a scene that the game engine moves to.
/// </summary>
internal sealed class DateFlow(GameEngine engine)
{
    /// <summary>The date phase in progress; -1 before a date, <see cref="DatePhase.NONE"/> after one.</summary>
    public int Phase { get; set; } = -1;

    /// <summary>Starts the date of today's appointment; nothing without one.</summary>
    public void ShowDateEvent()
    {
        if (DateManager.Instance.onGoingSchedule is { HeroineId: { } heroineId } schedule)
        {
            StartDate(heroineId, schedule.PlaceId ?? "", schedule.From);
        }
    }

    /// <summary>
    /// Starts the date of an appointment: with the heroine at her place, in today's season, in a
    /// mood of 0 when the player asked her out and 50 when she asked.
    /// </summary>
    public void StartDate(string heroineId, string placeId, string? from)
    {
        var e = EventInfo.Builder
            .TargetId(heroineId).EventType(EventType.DATE).Place(placeId)
            .Season(WeatherManager.Instance.season).Weather(Weather.CLEAR)
            .MoodPhase(from is null or "" or CharacterID.PLAYER ? 0 : 50)
            .Build();

        // The play history's last date holds this very list, so the spots the date map adds to it are recorded too.
        e.VisitSpotArr = [];
        engine.OnGoingEventInfo = e;
        Phase = DatePhase.MEETING;
        EventHistoryManager.Instance.SetLastEventIndex(heroineId, EventType.DATE_INFORMATION, 0);
        GameHistoryManager.Instance.UpdateDateInfo(e);
        DoDateProgress(DatePhase.MEETING, e);
    }

    /// <summary>Ends the current date phase; <paramref name="data"/> is the result the scene reports, if any.</summary>
    public void NextDatePhase(object? data)
    {
        if (engine.OnGoingEventInfo is not { } e)
        {
            engine.NextPhase(null);
            Phase = DatePhase.NONE;
            return;
        }

        var value = data is int v ? v : -1;
        Phase = Phase switch
        {
            DatePhase.MEETING => DatePhase.DATE,
            DatePhase.DATE => AfterSpot(e, value),
            DatePhase.CONVERSATION => DatePhase.RETURN_HOME_FROM_DATE,
            _ => DatePhase.NONE,
        };
        DoDateProgress(Phase, e);
    }

    public void DoDateProgress(int datePhase, EventInfo eventInfo)
    {
        ArgumentNullException.ThrowIfNull(eventInfo);
        engine.SaveGameStatus(false);
        switch (datePhase)
        {
            case DatePhase.MEETING:
                CalendarManager.Instance.SetTime(11, 0);
                engine.MoveToOtherScene(GameEngine.SimpleEventScene, eventInfo, GameEngine.WaitAndGo, false);
                break;
            case DatePhase.DATE:
                engine.MoveToOtherScene(GameEngine.DateMapScene, eventInfo, GameEngine.WaitAndGo, false);
                break;
            case DatePhase.CONVERSATION:
                CalendarManager.Instance.SetTime(GameEngine.AFTERNOON_COMMAND_START_TIME, 0);
                engine.MoveToOtherScene(GameEngine.SimpleDateScene, eventInfo, GameEngine.WaitAndGo, false);
                break;
            case DatePhase.RETURN_HOME_FROM_DATE:
                CalendarManager.Instance.SetTime(18, 0);
                eventInfo.EventType = EventType.RETURN_HOME_FROM_DATE;
                engine.MoveToOtherScene(GameEngine.SimpleEventScene, eventInfo, GameEngine.WaitAndGo, false);
                Phase = DatePhase.NONE;
                break;
            default:
                engine.FinishDay();
                break;
        }
    }

    /// <summary>Plays the event of a spot chosen on the date map; without one the spot part of the date ends.</summary>
    public void ShowSpotEvent(object? data)
    {
        var spot = data as IReadOnlyDictionary<string, object>;
        var target = spot?.GetValueOrDefault("targetId") as string ?? "";
        var spotId = spot?.GetValueOrDefault("spotId") as string ?? "";
        var cost = spot?.GetValueOrDefault("costMire") is int c ? c : 0;
        if (target.Length > 0 && spotId.Length > 0 && engine.Searcher?.GetSpotEventInfo(target, spotId, WeatherManager.Instance.season) is { } e)
        {
            if (cost > 0)
            {
                PlayerStatusManager.Instance.mire -= cost;
            }

            if (Mirelune.Game.EventScene.Loading.CmdLoadScript.CanLoad(GameHost.Current, e.FilePath))
            {
                engine.MoveToOtherScene(GameEngine.EventScene, e, GameEngine.WaitAndGo, false);
            }
            else
            {
                // A spot whose scene is not written yet is visited without one: the mood stays, and the date goes on.
                Log.Warning(GameEngine.TAG, $"The spot event {e.FilePath} cannot be played; the date goes on without it.");
                NextDatePhase(0);
            }

            return;
        }

        if (Phase != DatePhase.NONE && engine.OnGoingEventInfo is { } date)
        {
            Phase = date.MoodPhase < 1 ? DatePhase.RETURN_HOME_FROM_DATE : DatePhase.CONVERSATION;
            DoDateProgress(Phase, date);
        }
    }

    // A spot's result moves the mood by the spot's number; a date whose mood has gone goes home,
    // and one that has used its spots (or reports no result) goes on to the conversation. A result
    // reported before any spot was visited changes nothing and ends the spots.
    private static int AfterSpot(EventInfo e, int value)
    {
        var spots = e.VisitSpotArr ?? [];
        if (spots.Count == 0)
        {
            return e.MoodPhase < 1 ? DatePhase.RETURN_HOME_FROM_DATE : DatePhase.CONVERSATION;
        }

        var last = spots[^1];
        e.MoodPhase += value switch
        {
            3 => (10 * last) + 30,
            2 => 10 * last,
            1 => -10,
            _ => 0,
        };
        if (e.MoodPhase < 1)
        {
            return DatePhase.RETURN_HOME_FROM_DATE;
        }

        return value == -1 || spots.Count >= e.AvailableVisitSpotCount ? DatePhase.CONVERSATION : DatePhase.DATE;
    }

    /// <summary>Today's appointments are dropped for <paramref name="action"/>, and no date goes on.</summary>
    public void DropTodaysDates(int action)
    {
        DateManager.Instance.ClearTodaySchedules(action);
        Phase = DatePhase.NONE;
    }
}
