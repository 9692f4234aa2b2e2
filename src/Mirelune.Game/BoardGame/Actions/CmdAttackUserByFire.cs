/*
 * Flies the flame through three chained tweens: up from where it stands, across to a point above
 * the target, then down. Each starts in the completion of the one before, and the last calls
 * Landed, which applies the result the entry names and ends the step after a pause. The camera is
 * moved during the crossing alone, through moveCamera's immediate move and not as a queued step.
 * Execute needs an entry set beforehand.
 */
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// The wisp throws its flame: it rises, sails over the board with the camera behind it and falls on
/// the player (acting power lost) or on a drop, which burns away.
/// </summary>
public sealed class CmdAttackUserByFire(BoardMapView boardMap, UserView user, FireView fire, ActionPanelView panel, CmdMoveCamera moveCamera)
    : BoardActionCommand<AttackUserByFireInfo>(QueueTag.ATTACK_USER_BY_FIRE)
{
    public const string TYPE_COMPLETE_ATTACK = "TypeCompleteAttackUserByFire";
    public const float UP_MOTION_TIME = 0.5f;
    public const float MOVE_MOTION_TIME = 1f;
    public const float DELAY_TIME = 1f;
    public const float FIRE_MAX_HEIGHT = 1100f;

    public override void Execute()
    {
        var info = Info!;
        Sound("effect00037");
        fire.SetVisible(true);
        var start = fire.Node.LocalPosition;
        var high = start + new Vector3(0, FIRE_MAX_HEIGHT, 0);
        // Both points share the same -90 sideways shift, so the last leg drops straight down.
        var over = boardMap.LocalFloor(info.targetIndex) + new Vector3(-90, FIRE_MAX_HEIGHT, 0);
        var target = boardMap.LocalFloor(info.targetIndex) + new Vector3(-90, 0, 0);
        Host.Tweens.Move(fire.Node, high, UP_MOTION_TIME).SetEase(Ease.OutExpo).SetOwner(fire.Node).OnComplete(() =>
            Host.Tweens.To(() => fire.Node.LocalPosition, p =>
            {
                fire.Node.LocalPosition = p;
                // Taking the flame's shift and height off again leaves the floor point below it,
                // so the crossing ends with the camera over the target square itself. Dividing by
                // the pixel ratio and applying the board's scale turns that into a board point.
                moveCamera.SyncExecute((p - new Vector3(-90, FIRE_MAX_HEIGHT, 0)) / BoardGeometry.PIXELS_PER_UNIT * boardMap.Scale);
            }, over, MOVE_MOTION_TIME).SetEase(Ease.OutExpo).SetOwner(fire.Node).OnComplete(() =>
            {
                Sound("effect00036");
                Host.Tweens.Move(fire.Node, target, 1f).SetEase(Ease.InExpo).SetOwner(fire.Node).OnComplete(() => Landed(info));
            }));
    }

    private void Landed(AttackUserByFireInfo info)
    {
        fire.StopMotion();
        // Any target name other than TYPE_USER is handled as a drop on the target square.
        if (info.targetName == AttackUserByFireInfo.TYPE_USER)
        {
            user.SetPose(UserView.POSE_HIT);
            panel.SetDescription(ActionPanelView.TYPE_ACTING_POWER, info.damage);
        }
        else
        {
            boardMap.DeleteDropItem(info.targetIndex);
            panel.SetDescription(ActionPanelView.TYPE_DESTROY);
        }

        panel.boardIndex = info.targetIndex;
        panel.SetRevisionPosition(boardMap.LocalFloor(info.targetIndex));
        panel.SetVisible(true);
        // The pause leaves the plate and the hit pose on view before listeners hear the end;
        // resetting the pose changes nothing that matters when a drop was the target.
        Host.Scheduler.After(DELAY_TIME, () =>
        {
            user.SetPose(UserView.POSE_STAND);
            Complete(TYPE_COMPLETE_ATTACK);
        }, user.Node);
    }
}
