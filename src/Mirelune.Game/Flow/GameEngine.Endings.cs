using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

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

    public void ShowConfessionEvent() => _endings.ShowConfessionEvent();

    public void ShowCareerDecision() => _endings.ShowCareerDecision();

    /// <summary>After the confession: records the endings a success opens and plays the epilogue.</summary>
    public void ShowEpilogue(EventInfo? info) => _endings.ShowEpilogue(info);

    public void OnFinishedEpilogue(EventInfo? info) => _endings.OnFinishedEpilogue(info);

    /// <summary>The ending ids a successful confession records: 101 and 102, then those of the epilogue's index.</summary>
    public static IReadOnlyList<int> ClearedEndings(int epilogueIndex) => EndingFlow.ClearedEndings(epilogueIndex);
}
