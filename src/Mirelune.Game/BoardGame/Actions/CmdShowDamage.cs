/*
 * Plays the damage tally as a chain of tween callbacks. Execute resets the view and starts stroke
 * 0; StartSkill slides one label in and raises _currentSkillIndex; SlideEnded reads that index to
 * start the next stroke or, after the third, to schedule the close. Complete is called here only
 * from that last delayed callback, so the chain must run to its end.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// How the blow adds up: the sum times the die, the rune bonus, then three lucky strokes that slide
/// in one after another, each with its sound whether it landed or not, and a second to read it all.
/// </summary>
public sealed class CmdShowDamage(DamageView damageView, DimView dim) : BoardActionCommand<ShowDamageInfo>(QueueTag.SHOW_DAMAGE)
{
    public const string TYPE_COMPLETE_SHOW = "TypeCompleteShowDamage";
    public const float MOTION_TIME = 0.3f;
    public const float READ_TIME = 1f;

    /// <summary>
    /// Counts the strokes started, so when a slide ends it is also the next stroke's index: 1 after
    /// stroke 0, 3 after the last.
    /// </summary>
    private int _currentSkillIndex;
    /// <summary>
    /// Running total: the base damage until a stroke lands and replaces it, rather than adding to
    /// it.
    /// </summary>
    private int _damage;

    public override void Execute()
    {
        var info = Info!;
        _damage = info.baseDamage;
        damageView.SetVisible(true);
        damageView.Init();
        damageView.SetBaseDamage(info.sum, info.diceNum, info.baseDamage);
        if (info.increasingPercent > 0)
        {
            damageView.SetRuneBuff(info.increasingPercent);
        }

        _currentSkillIndex = 0;
        StartSkill(0, info.criticalDamage > 0, info.criticalDamage);
    }

    private void StartSkill(int index, bool isSuccess, int damage)
    {
        var label = damageView.skills[index];
        if (isSuccess)
        {
            _damage = damage;
            label.SetVisible(true);
            damageView.SetSkill(index, _damage);
            Sound("effect00042");
        }
        else
        {
            Sound("effect00041");
        }

        // Missed strokes slide too, because the tween's end drives the chain. Rows are 60 apart: y
        // is -40, -100, -160.
        var y = -40 - (60 * index);
        label.Node.LocalPosition = new System.Numerics.Vector3(500, y, 0);
        Host.Tweens.Move(label.Node, new System.Numerics.Vector3(0, y, 0), MOTION_TIME).SetEase(Ease.Linear).SetOwner(damageView.Node).OnComplete(SlideEnded);
        _currentSkillIndex++;
    }

    private void SlideEnded()
    {
        var info = Info!;
        switch (_currentSkillIndex)
        {
            case 1:
                StartSkill(1, info.doubleDamage > 0, info.doubleDamage);
                break;
            case 2:
                // The third stroke leaves the damage as it is, passing the running total back in.
                StartSkill(2, info.isDoubleCoin, _damage);
                break;
            default:
                Host.Scheduler.After(READ_TIME, () =>
                {
                    damageView.SetVisible(false);
                    dim.SetBehindBoard(true);
                    Complete(TYPE_COMPLETE_SHOW);
                }, damageView.Node);
                break;
        }
    }
}
