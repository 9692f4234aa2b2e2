using Mirelune.Game.Assets.Models;
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>The end of a zoom: back to choosing after a cancel, or on into the watching, talking or present.</summary>
public sealed class CmdOnTweenComplete : SimpleDateCommand
{
    public override void Execute()
    {
        if (View?.Stage is null)
        {
            return;
        }

        Puppet?.SetAutoLipsync(false, LipSyncPriority.Force);
        if (P.isCanceled)
        {
            P.mode = M.IDLE;
            View.HideSelectMenu();
        }
        else
        {
            switch (P.mode)
            {
                case M.WATCH:
                    Expression("shy2");
                    if (!IsDate)
                    {
                        View.CancelButton?.SetVisible(true);
                    }

                    P.StartTimer(4);
                    break;
                case M.SPEAK:
                    Expression("normal1");
                    Puppet?.SetAutoLipsync(true, LipSyncPriority.Force);
                    P.StartTimer(2);
                    break;
                case M.PRESENT:
                    // The buttons are away while she is zoomed in; the player's line still has to be read.
                    Stage.ShowScriptWindow();
                    Stage.ShowMessage(SimpleDateSceneModel.GetMessageByType(SimpleDateSceneModel.MessageType.PRESENT, Event.TargetId), CharacterID.PLAYER);
                    P.StartTimer(2);
                    break;
            }
        }

        View.SetEnableButtons(true);
    }
}
