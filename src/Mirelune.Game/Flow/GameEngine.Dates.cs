using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>A date and letting a heroine down; the date's own flow does the work.</summary>
public sealed partial class GameEngine
{
    public const string DateMapScene = "DateMapScene";
    public const string SimpleDateScene = "SimpleDateScene";
    public const string SimpleEventScene = "SimpleEventScene";
    public const string EventScene = "EventScene";

    /// <summary>The date or ending event in progress; null when none.</summary>
    public EventInfo? OnGoingEventInfo { get; internal set; }

    /// <summary>Starts the date of today's appointment; nothing without one.</summary>
    public void ShowDateEvent() => _date.ShowDateEvent();

    /// <summary>Starts the date of an appointment, with the heroine at her place.</summary>
    public void StartDate(string heroineId, string placeId, string? from) => _date.StartDate(heroineId, placeId, from);

    /// <summary>Ends the current date phase; <paramref name="data"/> is the result the scene reports, if any.</summary>
    public void NextDatePhase(object? data) => _date.NextDatePhase(data);

    public void DoDateProgress(int datePhase, EventInfo eventInfo) => _date.DoDateProgress(datePhase, eventInfo);

    /// <summary>Plays the event of a spot chosen on the date map; without one the spot part of the date ends.</summary>
    public void ShowSpotEvent(object? data) => _date.ShowSpotEvent(data);

    public void BailedOnHeroine() => _date.DropTodaysDates(ActionToHeroine.BAILED_ON_HEROINE);

    public void LeaveWithDatingNotDone() => _date.DropTodaysDates(ActionToHeroine.LEAVE_WITH_DATING_NOT_DONE);

    public void OffendMindHeroine() => _date.DropTodaysDates(ActionToHeroine.CHEAT_ON_HER);
}
