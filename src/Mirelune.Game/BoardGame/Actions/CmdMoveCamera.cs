using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>Glides the board's camera to a point, then hands on the step that was waiting for it.</summary>
public sealed class CmdMoveCamera(BoardCamera camera) : BoardActionCommand<CmdMoveCamera.MoveCameraInfo>(TAG)
{
    public const string TAG = "BoardGameMoveCamera";
    public const string TYPE_COMPLETE_MOVE = "TypeCompleteMoveCamera";
    public const float MOTION_TIME = 1f;

    public BoardCamera Camera => camera;

    /// <summary>Puts the camera at once over a board point.</summary>
    public void SyncExecute(Vector3 boardPoint) => camera.MoveTo(BoardCamera.Reise(boardPoint));

    /// <summary>Puts the camera at once on a camera point exactly.</summary>
    public void OnMove(Vector3 cameraPoint) => camera.MoveTo(cameraPoint);

    public override void Execute()
    {
        var info = Info!;
        Host.Tweens.To(() => camera.Position, camera.MoveTo, info.pos, MOTION_TIME).SetEase(Ease.OutExpo).SetOwner(camera.Layer).OnComplete(() =>
        {
            camera.MoveTo(info.pos);
            Complete(TYPE_COMPLETE_MOVE, info.next);
        });
    }

    /// <summary>Where the camera goes (a camera point), and what runs when it arrives.</summary>
    public sealed record MoveCameraInfo(Vector3 pos, ICommand? next);
}
