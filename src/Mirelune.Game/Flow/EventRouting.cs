/*
 * Turns the current day phase into a scene change: the engine's searcher supplies the phase's
 * event, and the event's type decides which scene plays it. MoveToEventScene drives this, taking
 * the phase from the engine, the holiday flag from the calendar and the choice from CommandId,
 * which must be set beforehand. A found event is logged to analytics before its scene opens;
 * without one the engine goes on to the next phase.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>Which event a day phase plays, and the scene each type of event is played in.</summary>
internal sealed class EventRouting(GameEngine engine)
{
    /// <summary>
    /// Types listed here play in SimpleEventScene and receive CommandId; an unlisted type without a
    /// case of its own falls through to EventScene and is not given the command.
    /// </summary>
    private static readonly HashSet<string> _simpleEventTypes =
        [EventType.PLAYER_BIRTH_DAY, EventType.HEROINE_BIRTH_DAY, EventType.ATHLETIC_MEETING, EventType.EXAM, EventType.EXAM_RESULT, EventType.EXAM_RESULT_END, EventType.ENTRANCE_EXAM_START, EventType.GOTO_SCHOOL_DEFAULT, EventType.AFTER_SCHOOL_DEFAULT, EventType.ASKING_FOR_DATE, EventType.CHEER_UP, EventType.HEART_BROKEN, EventType.ENCOURAGE_LEVEL_UP, EventType.GOTO_SCHOOL_FROM_PLAYER, EventType.AFTER_SCHOOL_FROM_PLAYER, EventType.GOTO_SCHOOL_FROM_HEROINE, EventType.AFTER_SCHOOL_FROM_HEROINE, EventType.DATE_INFORMATION];

    /// <summary>The command the player chose for the phase, which the command's event and its simple event are told.</summary>
    public string? CommandId { get; set; }

    /// <summary>
    /// Only the morning command phase uses commandId, and the prologue and evening lookups ignore
    /// isHoliday. Null means there is nothing to play, as for a phase without an arm in the switch.
    /// </summary>
    public EventInfo? GetEventInfo(int phase, string? commandId, bool isHoliday)
    {
        if (engine.Searcher is not { } searcher)
        {
            return null;
        }

        return phase switch
        {
            DayPhase.PHASE_BEFORE_START => searcher.GetPrologueEvent(engine.PrologueIndex),
            DayPhase.PHASE_GOTO_SCHOOL => searcher.GetGotoSchoolEvent(phase, isHoliday),
            DayPhase.PHASE_MORNING_COMMAND => searcher.GetCommandEvent(commandId, phase, isHoliday),
            DayPhase.PHASE_AFTER_SCHOOL => searcher.GetAfterSchoolEvent(phase, isHoliday),
            DayPhase.PHASE_EVENING => searcher.GetDreamEventInfo(),
            _ => null,
        };
    }

    public void MoveToEventScene()
    {
        if (GetEventInfo(engine.DayPhaseNow, CommandId, CalendarManager.Instance.todayInfo.IsHoliday) is not { } e)
        {
            // Without this step a phase that has no event would open no scene, and the day would
            // stop there.
            engine.NextPhase(null);
            return;
        }

        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.EVENT_OCCURED, param: AnalyticsLog.Number(e.Index), itemId: e.EventType, characterId: EventTargetName(e.TargetId));
        switch (e.EventType)
        {
            case EventType.APPEARANCE:
                HeroineStatusManager.Instance.AddHeroineConnection(e.TargetId);
                engine.MoveToOtherScene(GameEngine.EventScene, e, null, false);
                break;
            case EventType.NPC:
                // A UserParam that is not a string becomes null here, so such an NPC event simply
                // plays without adding a connection.
                if (e.UserParam as string == EventType.APPEARANCE)
                {
                    HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
                }

                engine.MoveToOtherScene(GameEngine.EventScene, e, GameEngine.WaitAndGo, false);
                break;
            case EventType.SCHOOL_COMMAND_DEFAULT:
                // The select scene gets a background and menu type instead of the event itself.
                engine.MoveToOtherScene(GameEngine.SelectScene, new Dictionary<string, object> { ["bgId"] = "00009", ["selectMenuType"] = 0 }, GameEngine.WaitAndGo, false);
                break;
            case EventType.CAREER_DECISION:
                // This also sets the phase to PHASE_ENDING and saves, so a restart returns to the
                // career choice.
                engine.ShowCareerDecision();
                break;
            case { } type when _simpleEventTypes.Contains(type):
                e.CommandId = CommandId;
                engine.MoveToOtherScene(GameEngine.SimpleEventScene, e, GameEngine.WaitAndGo, false);
                break;
            default:
                engine.MoveToOtherScene(GameEngine.EventScene, e, GameEngine.WaitAndGo, false);
                break;
        }
    }

    // Analytics names a target with a name as "Name(01)": a heroine by her short name, anyone else
    // with a record of their own by theirs; the common target and strangers by their id alone.
    internal static string? EventTargetName(string? targetId)
    {
        var name = HeroineStatusHelper.IsHeroineId(targetId)
            ? HeroineStatusManager.Instance.GetLocalizedName(targetId!)
            : targetId is not null && NpcTable.HasRecord(targetId) ? CharacterID.GetNPCName(targetId) : null;
        // A null or empty name leaves the bare id, and a null target stays null.
        return name is { Length: > 0 } ? $"{name}({targetId})" : targetId;
    }
}
