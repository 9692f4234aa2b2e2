using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The rankings go up in the corridor. The stored ranking is handed to the ranking scene and stays
/// stored until that scene has shown it, so a game stopped before then shows it after the restart.
/// </summary>
public sealed class ExamResultStartModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey("start");
        var history = EventHistoryManager.Instance;
        if (history.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT) is { } ranking)
        {
            AddSimpleScript(ContestScripts.MoveTo(SceneFactory.ExamRankingScene, ranking));
        }
        else
        {
            AddKey("no_result");
        }

        AddPreloadBackgrounds();
    }
}
