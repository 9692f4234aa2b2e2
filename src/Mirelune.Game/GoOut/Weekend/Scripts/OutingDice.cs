using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The rolls a weekend visit is built from: a whole number in an inclusive range and a chance in
/// [0, 1]. Play draws from the run's seeded source; a test hands a script the rolls it wants, and a
/// walk that must meet a job or a battle registers dice of its own as the host's.
/// </summary>
public class OutingDice
{
    /// <summary>The host's dice, which every spot script uses unless it is given others.</summary>
    public static OutingDice Current => GameHost.Current.Singletons.Get(static () => new OutingDice());

    /// <summary>A uniform whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public virtual int Int(int min, int max) => MathUtil.RandomInt(GameHost.Current.Random, min, max);

    /// <summary>A uniform float in [0, 1], both ends reachable.</summary>
    public virtual float Chance() => MathUtil.RandomFloat(GameHost.Current.Random, 0, 1);

    /// <summary>The eight-sided draw behind the keyed variants and the 1-in-8 offers.</summary>
    public int Draw() => Int(0, 7);

    /// <summary>One of the seven variants other than <paramref name="last"/>, each as likely.</summary>
    public int DrawOtherThan(int last)
    {
        var variant = Int(0, 6);
        return variant >= last ? variant + 1 : variant;
    }
}
