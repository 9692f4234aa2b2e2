/*
 * Prepares the screen for the mode passed in and decides what drives it next. The old timer is
 * stopped first, so a step of the previous sequence cannot fire into the new mode. Some modes then
 * start a timer for CmdChangeStatusByTimePhase, some open a menu answered through CmdOnSelectMenu,
 * and others zoom in and leave the first wait to CmdOnTweenComplete.
 */
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>Enters a mode of the conversation: stops the running sequence and sets up the new one.</summary>
public sealed class CmdChangeViewMode(int mode) : SimpleDateCommand
{
    public override void Execute()
    {
        P.StopTimer();
        var c = Condition;
        switch (mode)
        {
            case M.FIRST:
                ShowButtons();
                Stage.ShowBackground();
                Stage.ShowPuppet(true, true);
                Stage.ShowMessage("", null);
                if (c <= 1)
                {
                    // She is too upset to spend the day: no buttons, only what she has to say.
                    HideButtons();
                    Stage.ShowScriptWindow();
                }

                // A date at condition 2 or higher gets no timer and stays with the buttons until
                // the player acts; a meeting, or an upset date, plays its opening.
                if (!IsDate || c <= 1)
                {
                    P.StartTimer(1);
                }

                break;
            case M.IDLE:
                Expression(SimpleDateSceneModel.GetHeroineExpression(Event.TargetId));
                ShowButtons();
                Stage.ShowPuppet(true, true);
                View?.HideSelectMenu();
                if (!IsDate)
                {
                    P.StartTimer(5);
                }

                // CmdOnTweenComplete returns to idle whenever this flag is set, so leaving it true
                // would turn the next zoom in back into idle.
                P.isCanceled = false;
                P.selectedParameter = -1;
                break;
            case M.WATCH:
                Expression("shy1");
                HideButtons();
                View?.ShowDecisionMenu(SimpleDateSceneModel.GetDecisionMenuItems(M.WATCH, IsDate));
                Stage.ShowScriptWindow();
                Voice(DateVoices.WATCHED);
                HideCancel();
                break;
            case M.SPEAK:
                Expression("shy1");
                HideButtons();
                P.SetZoomMotion(true);
                HideCancel();
                break;
            case M.PRESENT:
                P.selectedParameter = -1;
                HideButtons();
                // The menu is offered only when the cost can be met. Otherwise she zooms in
                // directly with selectedParameter at -1, which is later handled as an unpaid
                // present.
                if (SimpleDateSceneModel.isAvailableToPresentCost())
                {
                    View?.ShowDecisionMenu(SimpleDateSceneModel.GetDecisionMenuItems(M.PRESENT, false));
                    HideCancel();
                }
                else
                {
                    Expression("shy1");
                    P.SetZoomMotion(true);
                }

                break;
            case M.MOVE:
                EnterMove(c);
                break;
        }
    }

    /// <summary>
    /// Leaving takes one of three routes: a date shows the player's line and waits 2, a meeting at
    /// condition 1 or higher relies on the end of her goodbye voice, and a meeting at 0 has no
    /// voice, so a timer must end it.
    /// </summary>
    private void EnterMove(int c)
    {
        if (c > 2)
        {
            Expression("happy2");
        }
        else if (c >= 1)
        {
            Expression("normal1");
        }

        if (IsDate)
        {
            Stage.ShowMessage(SimpleDateSceneModel.GetMessageByType(SimpleDateSceneModel.MessageType.GOBACK, Event.TargetId), CharacterID.PLAYER);
            P.StartTimer(2);
        }
        else if (c >= 1)
        {
            Voice(c > 2 ? DateVoices.GOODBYE_HAPPY : DateVoices.GOODBYE);
        }
        else
        {
            P.StartTimer(1);
            Stage.ShowMessage(SimpleDateSceneModel.GetMessageByType(SimpleDateSceneModel.MessageType.GOOD_BYE, Event.TargetId), null);
        }

        View?.SetEnableButtons(false);
    }
}
