using Mirelune.Game.GoOut.Weekend.Scripts;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>
/// The walk's own dice, so that every visit meets what it is there to show: every whole-number roll
/// comes up highest (the eighth opening line, the 1-in-8 job, the money in the sand) and every chance
/// comes up as the walk sets it before a visit (0.3: a battle on the way home, no heroine).
/// </summary>
internal sealed class OutingWeekendDice : OutingDice
{
    public float NextChance { get; set; } = 0.3f;

    public override int Int(int min, int max) => max;

    public override float Chance() => NextChance;
}
