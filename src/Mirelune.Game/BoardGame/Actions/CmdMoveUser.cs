using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// Walks the piece square by square to where the turn already put it: each step a hop with its
/// click, the camera following, the steps left counting down above her, and the item boxes picked
/// up on the way past the start.
/// </summary>
public sealed class CmdMoveUser(BoardGameSceneModel model, BoardMapView boardMap, UserView user, CmdMoveCamera moveCamera, CmdObtainItem obtainItem)
    : BoardActionCommand<MoveInfo>(QueueTag.MOVE_USER)
{
    public const string TYPE_COMPLETE_MOVE = "TypeCompleteMoveUser";
    public const float MOTION_TIME = 0.4f;
    public const float HOP_HEIGHT = 60f;

    private int _stepsLeft;

    /// <summary>The square of the step under way.</summary>
    public int currentIndex { get; private set; }

    public override void Execute()
    {
        _stepsLeft = Info!.moveCount;
        Step();
    }

    private void Step()
    {
        Sound("effect00051");
        _stepsLeft -= 1;
        var square = CmdCalculateAction.Wrap(model.Info.HeroinePosition - _stepsLeft);
        currentIndex = square;
        user.SetMoveCount(_stepsLeft + 1);
        user.SetPose(UserView.POSE_HOP);
        var from = user.Node.LocalPosition;
        var to = boardMap.LocalFloor(square);
        Host.Tweens.Float(0, 1, MOTION_TIME, t =>
        {
            user.Node.LocalPosition = Vector3.Lerp(from, to, 1 - MathF.Pow(2, -10 * t));
            user.SetHop(MathF.Sin(t * MathF.PI) * HOP_HEIGHT);
            user.SetPose(t < 0.85f ? UserView.POSE_HOP : UserView.POSE_STEP);
            moveCamera.SyncExecute(user.Node.LocalPosition / BoardGeometry.PIXELS_PER_UNIT * boardMap.Scale);
        }).SetEase(Ease.Linear).SetOwner(user.Node).OnComplete(() => Landed(square));
    }

    private void Landed(int square)
    {
        user.SetHop(0);
        user.Rotate(BoardGeometry.FacesBack(square) ? 180 : 0);
        if (square == 0 && Info!.obtainInfo.itemInfo.Type is not null)
        {
            obtainItem.SetInfo(Info.obtainInfo with { position = boardMap.LocalFloor(0), eventCallBack = _ => Next() });
            obtainItem.Execute();
            return;
        }

        Next();
    }

    private void Next()
    {
        if (_stepsLeft > 0)
        {
            Step();
            return;
        }

        user.SetMoveCount(0);
        user.SetPose(UserView.POSE_STAND);
        Complete(TYPE_COMPLETE_MOVE);
    }
}
