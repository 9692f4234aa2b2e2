using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>
/// The end of the play-through: the confession and career choices, the endings a successful
/// confession records, the epilogue and the record of an ending that the epilogue scene shows.
/// </summary>
internal sealed class EndingFlow(GameEngine engine)
{
    public void ShowConfessionEvent()
    {
        engine.DayPhaseNow = DayPhase.PHASE_AFTER_SCHOOL;
        engine.MoveToOtherScene(GameEngine.SelectScene, new Dictionary<string, object> { ["bgId"] = "10010", ["selectMenuType"] = 2 }, GameEngine.WaitAndGo, false);
    }

    public void ShowCareerDecision()
    {
        engine.DayPhaseNow = DayPhase.PHASE_ENDING;
        engine.SaveGameStatus(false);
        engine.MoveToOtherScene(GameEngine.SelectScene, new Dictionary<string, object> { ["bgId"] = "00004", ["selectMenuType"] = 1 }, GameEngine.WaitAndGo, false);
    }

    /// <summary>
    /// After the confession: records the endings a success opens and plays the epilogue. Without
    /// a confession or an epilogue to play, the play-through goes straight to its end.
    /// </summary>
    public void ShowEpilogue(EventInfo? info)
    {
        var heroineId = info?.TargetId;
        if (heroineId is null || engine.Searcher is not { } searcher)
        {
            OnFinishedEpilogue(info);
            return;
        }

        var success = info!.Result == "success";
        var epilogue = searcher.GetEpilogueEventInfo(heroineId, success);
        if (success)
        {
            foreach (var id in ClearedEndings(epilogue.Index))
            {
                GameHistoryManager.Instance.UpdateGameClearInfo(heroineId, id);
            }
        }

        engine.MoveToOtherScene(GameEngine.EventScene, epilogue, "Wave", false);
    }

    public void OnFinishedEpilogue(EventInfo? info)
    {
        engine.DayPhaseNow = DayPhase.PHASE_AFTER_EPILOGUE;
        engine.OnGoingEventInfo = info ?? EndingRecord(null, null);
        engine.SaveGameStatus(false);
        engine.UpdateSyncGameDataToServer();
        engine.MoveToOtherScene(GameEngine.EpilogueScene, engine.OnGoingEventInfo, null, false);
    }

    /// <summary>What the epilogue scene shows of an ending that left no record of its own: heroine 01, not confessed.</summary>
    public static EventInfo EndingRecord(string? targetId, string? result) =>
        new(targetId: targetId ?? CharacterID.HEROINE_A) { Result = result ?? "failure" };

    /// <summary>The ending ids a successful confession records: 101 and 102, then those of the epilogue's index.</summary>
    public static IReadOnlyList<int> ClearedEndings(int epilogueIndex) =>
        epilogueIndex switch
        {
            < 0 => [101, 102],
            <= 2 => [101, 102, 111, 112],
            3 => [101, 102, 113],
            _ => [101, 102, epilogueIndex + 117],
        };
}
