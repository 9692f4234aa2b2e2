using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The morning of the entrance exam: how the player feels, then the exam. It opens inside the exam
/// hall, so the day's rain or snow stays outside the windows.
/// </summary>
public sealed class EntranceExamStartModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var player = PlayerStatusManager.Instance;
        AddKey("intro");
        switch (player.stress >= 50, player.condition <= 50)
        {
            case (true, true):
                AddKey("bad_status_0");
                break;
            case (false, true):
                AddKey("bad_status_1");
                break;
            case (true, false):
                AddKey("bad_status_2");
                break;
        }

        AddKey("end");
        AddSimpleScript(ContestScripts.MoveTo(SceneFactory.EntranceExamScene));
        AddPreloadBackgrounds();
    }

    /// <summary>Only the exam hall: no crowd picture on this morning.</summary>
    public override void AddPreloadBackgrounds()
    {
        if (EventInfo is { } info && AssetPath.GetBackgroundImageByEventInfo(info) is { } bg)
        {
            preloadedBgId = bg.Id;
            Queue(bg);
        }
    }
}
