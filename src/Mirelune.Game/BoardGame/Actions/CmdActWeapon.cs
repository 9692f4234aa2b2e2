/*
 * Shows a strike for a fixed time, with one timer as its clock. Execute sets the plate, starts the
 * board's attack motion and hides the piece; the timer's callback ends the step and puts all three
 * back.
 */
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>The wand strikes: it flares on its square with the blow's damage under it.</summary>
public sealed class CmdActWeapon(BoardMapView boardMap, UserView user, ActionPanelView panel) : BoardActionCommand<ActWeaponInfo>(QueueTag.ACT_WEAPON)
{
    public const string TYPE_COMPLETE_ACT = "TypeCompleteActWeapon";
    public const float DELAY_TIME = 0.7f;

    public override void Execute()
    {
        // Info stays null until SetInfo has run, so the entry must be handed over before Execute.
        var info = Info!;
        Sound("effect00039");
        panel.SetDescription(ActionPanelView.TYPE_ATTACK_POINT, info.damage);
        panel.SetVisible(true);
        panel.boardIndex = info.positionIndex;
        panel.SetRevisionPosition(boardMap.LocalFloor(info.positionIndex));
        boardMap.StartAttack();
        user.SetVisible(false);
        Host.Scheduler.After(DELAY_TIME, () =>
        {
            Complete(TYPE_COMPLETE_ACT);
            boardMap.StopWeapon();
            user.SetVisible(true);
            panel.SetVisible(false);
        }, user.Node);
    }
}
