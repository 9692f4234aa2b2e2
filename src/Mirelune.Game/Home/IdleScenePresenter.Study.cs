using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Home;

/// <summary>A study or rest from the ring: the acting-power test, the result dialog, and what its closing hands on.</summary>
public sealed partial class IdleScenePresenter
{
    private void RunStudy(string command)
    {
        _sceneView.SetScript(ButtonLine(command, greyed: false));
        if (!CheckActingPower(command))
        {
            return;
        }

        var canDouble = !_sceneModel.today.IsHoliday && _sceneModel.dayPhase == DayPhase.PHASE_MORNING_COMMAND;
        ExecuteCommand(new CmdShowParameterUpdateDialog(command, canDouble));
    }

    /// <summary>Whether the player has the acting power for a command; when not, what comes instead.</summary>
    private bool CheckActingPower(string command)
    {
        switch (IdleSceneModel.IsExecuteCommand(command))
        {
            case ActingPowerVerdict.Explain:
                ExecuteCommand(new CmdCheckServerStatus(ShowActingPowerExplainEvent));
                return false;
            case ActingPowerVerdict.Recovery:
                ExecuteCommand(new Shop.Recovery.CmdShowActingPowerRecoveryDialog());
                return false;
            default:
                return true;
        }
    }


    /// <summary>
    /// A study or rest has been shown: a change of health shows its event where the day allows it,
    /// else the day goes on with the phase's event for the command just done.
    /// </summary>
    private void OnStudyResultClosed(object? userParam)
    {
        if (userParam is not ParameterCloseInfo { Applied: true } close)
        {
            _sceneView.SetScript(ButtonLine(CommandID.ACTION, greyed: false));
            return;
        }

        var changed = close.ChangedHealthState;
        if (changed is 0 or 1 && _sceneModel.IsAllowedShowHealthChangeEvent())
        {
            var health = new EventInfo(targetId: CharacterID.COMMON, filePath: null, eventType: EventType.HEALTH_STATE_CHANGED, phase: _sceneModel.dayPhase, index: -1, weather: 0, showBgPeople: true)
            {
                UserParam = changed,
            };
            GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, health, transition: "WaitAndGo")));
            return;
        }

        if (changed is 0 or 1)
        {
            // The day may not show the change, so it does not happen.
            _sceneModel.healthStatus = changed == 0 ? HealthState.NORMAL : HealthState.SICK;
        }

        Notify(GameNotification.SHOW_EVENT, new ShowEventInfo(close.CommandId));
    }
}
