using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Flow;

/// <summary>The special scenes at the end of terms and of the play-through: term, graduation, counselling, confession, epilogue and career.</summary>
public sealed partial class GameEngine
{
    public const string SelectScene = "SelectScene";
    public const string EpilogueScene = "EpilogueScene";

    public void ShowSchoolTermEvent() => MoveToOtherScene(EventScene, _searcher?.GetSchoolTermEvent(), "Curtain", false);

    public void ShowGraduationEvent()
    {
        WeatherManager.Instance.UpdateWeather(Weather.SNOWY);
        MoveToOtherScene(EventScene, _searcher?.GetGraduationEventInfo(), "Wave", false);
    }

    public void ShowCareerCounseling() => MoveToOtherScene(EventScene, _searcher?.GetCareerCounselingEventInfo(), "Wave", false);

    public void ShowConfessionEvent()
    {
        _dayPhase = DayPhase.PHASE_AFTER_SCHOOL;
        MoveToOtherScene(SelectScene, new Dictionary<string, object> { ["bgId"] = "10010", ["selectMenuType"] = 2 }, WaitAndGo, false);
    }

    public void ShowCareerDecision()
    {
        _dayPhase = DayPhase.PHASE_ENDING;
        SaveGameStatus(false);
        MoveToOtherScene(SelectScene, new Dictionary<string, object> { ["bgId"] = "00004", ["selectMenuType"] = 1 }, WaitAndGo, false);
    }

    /// <summary>
    /// After the confession: records the endings a success opens and plays the epilogue. Without
    /// a confession or an epilogue to play, the play-through goes straight to its end.
    /// </summary>
    public void ShowEpilogue(EventInfo? info)
    {
        var heroineId = info?.TargetId;
        if (heroineId is null || _searcher is not { } searcher)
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

        MoveToOtherScene(EventScene, epilogue, "Wave", false);
    }

    public void OnFinishedEpilogue(EventInfo? info)
    {
        _dayPhase = DayPhase.PHASE_AFTER_EPILOGUE;
        _onGoingEventInfo = info ?? EndingRecord(null, null);
        SaveGameStatus(false);
        UpdateSyncGameDataToServer();
        MoveToOtherScene(EpilogueScene, _onGoingEventInfo, null, false);
    }

    /// <summary>What the epilogue scene shows of an ending that left no record of its own: heroine 01, not confessed.</summary>
    private static EventInfo EndingRecord(string? targetId, string? result) =>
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
