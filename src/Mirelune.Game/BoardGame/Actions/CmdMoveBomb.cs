using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>The bun's bomb fades at its side, the camera pans to the target, and three or five bombs fade in over a row of squares.</summary>
public sealed class CmdMoveBomb(BoardMapView boardMap, BombView bomb, CmdMoveCamera moveCamera) : BoardActionCommand<MoveBombInfo>(QueueTag.MOVE_BOMB)
{
    public const string TYPE_COMPLETE_MOVE = "TypeCompleteMoveBomb";
    public const float MOTION_TIME = 1f;

    public override void Execute()
    {
        var info = Info!;
        Host.Tweens.Float(1, 0, MOTION_TIME, bomb.SetAlpha).SetOwner(bomb.Node).OnComplete(() =>
        {
            var to = BoardCamera.Reise(boardMap.GetFloorPosition(info.targetIndex));
            Host.Tweens.To(() => moveCamera.Camera.Position, moveCamera.OnMove, to, MOTION_TIME).SetEase(Ease.OutExpo).SetOwner(bomb.Node).OnComplete(() =>
            {
                SyncExecute();
                bomb.StartMoveMotion();
                Host.Tweens.Float(0, 1, MOTION_TIME, bomb.SetAlpha).SetOwner(bomb.Node).OnComplete(() => Complete(TYPE_COMPLETE_MOVE, false));
            });
        });
    }

    /// <summary>Plants the bombs of the entry over their squares at once.</summary>
    public void SyncExecute() => bomb.Plant([.. Info!.bombPosIndexes.Select(boardMap.LocalFloor)]);
}
