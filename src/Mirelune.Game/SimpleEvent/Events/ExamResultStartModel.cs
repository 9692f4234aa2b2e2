using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The rankings go up in the corridor: the ranking scene shows them once, then they are cleared.</summary>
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
            history.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, null);
        }
        else
        {
            AddKey("no_result");
        }

        AddPreloadBackgrounds();
    }
}
