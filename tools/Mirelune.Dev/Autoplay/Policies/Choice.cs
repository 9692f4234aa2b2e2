namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>
/// A choice menu as the player sees it: the texts of its items with the values behind them, whom the
/// scene is about when known, and which of school life's decisions it is (lunch, career or
/// confession) when it is one of them, else -1.
/// </summary>
internal sealed record Choice(IReadOnlyList<string> Texts, IReadOnlyList<object?> Values, string? TargetId, int Decision = -1)
{
    /// <summary>The position of the item whose value is <paramref name="value"/>, or -1.</summary>
    public int IndexOf(object? value) => Values.Select(static (v, i) => (v, i)).FirstOrDefault(p => Equals(p.v, value), (null, -1)).Item2;
}
