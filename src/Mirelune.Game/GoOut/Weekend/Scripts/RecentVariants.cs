using Mirelune.Engine.Hosting;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// Which of a keyed group's eight variants each spot played last, so that the next visit there picks
/// one of the other seven: Saturday and Sunday at the same spot never open on the same line. Each
/// variant still comes up one time in eight over many visits. Held for the run, not saved; a game
/// loaded afresh may repeat a line once.
/// </summary>
public sealed class RecentVariants
{
    private readonly Dictionary<(string Spot, string Key), int> _last = [];
    private readonly Dictionary<string, int> _turns = new(StringComparer.Ordinal);

    public static RecentVariants Current => GameHost.Current.Singletons.Get(static () => new RecentVariants());

    /// <summary>The variant of <paramref name="key"/> at <paramref name="spotId"/>: any at first, afterwards any but the last one.</summary>
    public int Draw(OutingDice dice, string spotId, string key)
    {
        ArgumentNullException.ThrowIfNull(dice);
        var variant = _last.TryGetValue((spotId, key), out var last) ? dice.DrawOtherThan(last) : dice.Draw();
        _last[(spotId, key)] = variant;
        return variant;
    }

    /// <summary>
    /// The next turn of <paramref name="spotId"/>'s finishes: a draw on the first visit of the session,
    /// one more on every visit after it.
    /// </summary>
    public int NextTurn(OutingDice dice, string spotId)
    {
        ArgumentNullException.ThrowIfNull(dice);
        var turn = _turns.TryGetValue(spotId, out var last) ? last + 1 : dice.Draw();
        _turns[spotId] = turn;
        return turn;
    }

    /// <summary>Forgets what every spot played, so that the next visit anywhere may draw any variant.</summary>
    public void Clear()
    {
        _last.Clear();
        _turns.Clear();
    }
}
