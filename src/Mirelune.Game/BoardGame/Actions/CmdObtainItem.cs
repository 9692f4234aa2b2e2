/*
 * Plays a pick-up both as a queued step and as a helper inside other steps. Execute clears the
 * drop or stops the flag, then one tween drives the piece's poses and the label together. Finish
 * decides who hears the end: the entry's own listener if it has one, otherwise the runner and this
 * step's listeners.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// The piece picks something up: a drop, the item boxes of the start, or the quest flag. She
/// reaches for it twice while its label rises and fades.
/// </summary>
public sealed class CmdObtainItem(BoardMapView boardMap, UserView user, QuestView quest, ObtainInfoView obtainInfo)
    : BoardActionCommand<ObtainInfo>(QueueTag.OBTAIN_ITEM)
{
    public const string TYPE_COMPLETE_OBTAIN = "TypeCompleteObtain";
    public const float MOTION_TIME = 0.4f;
    public const int LOOP_COUNT = 2;

    public override void Execute()
    {
        var info = Info!;
        var item = info.itemInfo;
        // A typed item with quantity zero ends at once, with no sound or label, and its drop is
        // not deleted. A null type means the quest flag and goes on.
        if (item.Type is not null && item.Quantity == 0)
        {
            Finish(info);
            return;
        }

        Sound("effect00025");
        if (item.Type is { } type)
        {
            // Index 0 means there is no drop to delete, as with the night points of a beaten
            // enemy.
            if (item.GridIndex != 0)
            {
                boardMap.DeleteDropItem(item.GridIndex);
            }

            // A zero vector counts as no position given, and the label then goes over the square
            // of positionIndex.
            var at = info.position == default ? boardMap.LocalFloor(info.positionIndex) : info.position;
            obtainInfo.SetObtainInfo(BoardGameSceneResourceManager.Instance.Image("drop/" + type), type, item.Quantity, at);
        }
        else
        {
            // The flag is taken: it stops waving and leaves the board.
            quest.StopMotion();
        }

        var pose = -1;
        Host.Tweens.Float(0, LOOP_COUNT, MOTION_TIME * LOOP_COUNT, t =>
        {
            // The pose flips every quarter of a loop, which is 0.1 s: t = 0.3 gives 1.2, cut to 1,
            // the hop pose.
            var p = (int)(t * 4) % 2;
            if (p != pose)
            {
                pose = p;
                user.SetPose(p == 0 ? UserView.POSE_PICK : UserView.POSE_HOP);
            }

            obtainInfo.MoveObtainInfo(t / LOOP_COUNT);
        }).SetEase(Ease.Linear).SetOwner(user.Node).OnComplete(() =>
        {
            user.SetPose(UserView.POSE_STAND);
            obtainInfo.MoveObtainInfo(1);
            Finish(info);
        });
    }

    private void Finish(ObtainInfo info)
    {
        // Complete is skipped here, so a step that borrows this one, such as CmdMoveUser, goes on
        // through its listener without the queue hearing a second end.
        if (info.eventCallBack is { } listener)
        {
            listener(TYPE_COMPLETE_OBTAIN);
            return;
        }

        Complete(TYPE_COMPLETE_OBTAIN);
    }
}
