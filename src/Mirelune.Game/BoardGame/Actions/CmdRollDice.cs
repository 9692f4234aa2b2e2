/*
 * Runs the throw as a chain in which each stage starts the next from its completion: ring, tumble,
 * landing effect, pulse, then a pause. The number comes from the entry, so nothing here is random.
 * Execute and Pulse share the dim's state: a half dim is set at the start and cleared at the end,
 * while a full dim set by another step is left in place. The whole chain takes about 2.4 s.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>The die: the ring opens, the cube tumbles down and lands on the number the turn decided, the number pulses.</summary>
public sealed class CmdRollDice(DiceView dice, DimView dim) : BoardActionCommand<RollDiceInfo>(QueueTag.ROLL_DICE)
{
    public const string TYPE_COMPLETE_ROLL = "TypeCompleteRollDice";
    public const float MAGIC_CIRCLE_MOTION_TIME = 0.3f;
    public const float DICE_MOTION_TIME = 1f;
    public const float EFFECT_MOTION_TIME = 0.2f;
    public const float EXCLAMATION_MARK_MOTION_TIME = 0.3f;
    public const float DELAY_TIME = 0.5f;

    public override void Execute()
    {
        var info = Info!;
        // A full dim is already up when the die is thrown during a strike, and replacing it with
        // the half one would brighten the scene too early.
        if (dim.type != DimView.TYPE_ALL)
        {
            dim.SetDim(DimView.TYPE_HALF);
        }

        dim.SetBehindBoard(false);

        dice.SetVisible(true);
        dice.Init(info.magicCircleType, info.diceType, info.diceNum);
        Host.Scheduler.After(0.1f, () =>
        {
            Sound(info.diceType == RollDiceInfo.TYPE_SINGLE ? "effect00012" : "effect00013");
            Host.Tweens.Float(0, 1, MAGIC_CIRCLE_MOTION_TIME, dice.SetCircleOpen).OnComplete(() => Tumble(info));
        }, dice.Node);
    }

    private void Tumble(RollDiceInfo info)
    {
        var frame = -1;
        Host.Tweens.Float(0, 1, DICE_MOTION_TIME, t =>
        {
            // Twelve frames are spread over the fall, so t = 0.5 shows frame 6; the check against
            // the last frame avoids setting the same one on every tick.
            var f = (int)(t * 12);
            if (f != frame)
            {
                frame = f;
                dice.SetRollFrame(f);
            }

            dice.SetFall(t);
        }).SetEase(Ease.Linear).SetOwner(dice.Node).OnComplete(() =>
        {
            dice.Land();
            Host.Tweens.Float(0, 1.5f, EFFECT_MOTION_TIME, dice.SetEffectScale).SetEase(Ease.OutExpo).SetOwner(dice.Node).OnComplete(Pulse);
        });
    }

    private void Pulse()
    {
        // The whole part of v picks the size: 1 and 3 give 0.8, 2 gives full size, and the final 4
        // leaves the number at full size for the pause.
        Host.Tweens.Float(1, 4, EXCLAMATION_MARK_MOTION_TIME, v => dice.ShowNumber((int)v % 2 == 1 ? 0.8f : 1f)).SetEase(Ease.Linear).SetOwner(dice.Node).OnComplete(() =>
            Host.Scheduler.After(DELAY_TIME, () =>
            {
                // Clearing is limited to the half dim, because a full one belongs to the strike
                // and has to last until the player confirms.
                if (dim.type == DimView.TYPE_HALF)
                {
                    dim.ClearDim();
                }

                dice.SetVisible(false);
                Complete(TYPE_COMPLETE_ROLL);
            }, dice.Node));
    }
}
