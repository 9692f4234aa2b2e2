/*
 * Plays the explosion of bombs whose victims the turn has already chosen. Execute starts the
 * blast, removes the drops it destroyed, and runs one tween that both tilts the piece and times
 * the step. When that tween ends, listeners get isGetOut as the completion data.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>The planted bombs go off: drops under them are gone, and a player standing on one is blown off the board.</summary>
public sealed class CmdAttackUserByBomb(BoardMapView boardMap, UserView user, BombView bomb, ActionPanelView panel)
    : BoardActionCommand<AttackUserByBombInfo>(QueueTag.ATTACK_USER_BY_BOMB)
{
    public const string TYPE_COMPLETE_ATTACK = "TypeCompleteAttackUserByBomb";
    public const float BOMB_DURATION = 0.5f;
    public const float SHAKE_DURATION = 1f;

    public override void Execute()
    {
        var info = Info!;
        Sound("effect00037");
        // The blast's own end is ignored; the longer tween below decides when the step is over.
        bomb.Boom(BOMB_DURATION, () => { });
        // One plate at the target square stands for all the destroyed drops, and with none
        // destroyed it is left untouched.
        if (info.destroyIndexes.Count > 0)
        {
            panel.boardIndex = info.targetIndex;
            panel.SetRevisionPosition(boardMap.LocalFloor(info.targetIndex));
            panel.SetDescription(ActionPanelView.TYPE_DESTROY);
            panel.SetVisible(true);
            foreach (var square in info.destroyIndexes)
            {
                boardMap.DeleteDropItem(square);
            }
        }

        // The value passes zero after two thirds of the second, so the piece is hit about 0.67 s
        // into the blast and then leans to 5 * 14 = 70 degrees. If the player isn't hit, the tween
        // serves as a plain timer.
        Host.Tweens.Float(-10, 5, SHAKE_DURATION, v =>
        {
            if (info.isGetOut && v >= 0)
            {
                user.SetPose(UserView.POSE_HIT);
                user.Image.Node.LocalEulerAngles = new System.Numerics.Vector3(0, 0, v * 14);
            }
        }).SetEase(Ease.Linear).SetOwner(user.Node).OnComplete(() =>
        {
            user.Image.Node.LocalEulerAngles = System.Numerics.Vector3.Zero;
            user.SetPose(info.isGetOut ? UserView.POSE_HIT : UserView.POSE_STAND);
            Complete(TYPE_COMPLETE_ATTACK, info.isGetOut);
        });
    }
}
