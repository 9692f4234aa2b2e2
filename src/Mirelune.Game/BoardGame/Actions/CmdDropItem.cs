/*
 * Puts a drop on its square in one of two ways. Execute animates the fall as a queued step and
 * reports its end, while SynceExecute places the drop at once from the item passed in, with no
 * sound, entry or completion.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>A drop falls onto its corridor and lands with a bounce.</summary>
public sealed class CmdDropItem(BoardMapView boardMap) : BoardActionCommand<DropInfo>(QueueTag.DROP_ITEM)
{
    public const string TYPE_COMPLETE_DROP = "TypeCompleteDropItem";
    public const float MOTION_TIME = 1f;
    public const float FALL_HEIGHT = 300f;

    public override void Execute()
    {
        var item = Info!.itemInfo;
        Sound("effect00029");
        // With no drop view to animate, the step still completes, since the queue waits for each
        // step's end.
        if (boardMap.PutDropItem(item.GridIndex) is not { } drop)
        {
            Complete(TYPE_COMPLETE_DROP);
            return;
        }

        drop.SetType(item.Type);
        // The eased value falls back from 1 during the bounce, and that lifts the drop again: 0.75
        // puts it 300 * 0.25 = 75 above the square.
        Host.Tweens.Float(0, 1, MOTION_TIME, t => drop.SetFall(FALL_HEIGHT * (1 - t))).SetEase(Ease.OutBounce).SetOwner(drop.Node).OnComplete(() =>
        {
            drop.SetFall(0);
            Sound("effect00049");
            Complete(TYPE_COMPLETE_DROP);
        });
    }

    /// <summary>A drop of a resumed game, back on its square at rest.</summary>
    public void SynceExecute(DropItemInfo item)
    {
        if (boardMap.PutDropItem(item.GridIndex) is { } drop)
        {
            drop.SetType(item.Type);
        }
    }
}
