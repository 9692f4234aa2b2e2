using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Events.Registry;

/// <summary>The six parameter levels a heroine hopes for in a school year, lower early in the year.</summary>
public static class HeroineDemand
{
    private static readonly Dictionary<string, int[]> _weights = new(StringComparer.Ordinal)
    {
        ["01"] = [25, 37, 40, 45, 42, 35],
        ["02"] = [45, 25, 45, 30, 35, 45],
        ["03"] = [33, 45, 34, 33, 45, 30],
    };

    // By grade: base and factor before September, then from September on.
    private static readonly Dictionary<int, (int Base, float Factor, int LaterBase, float LaterFactor)> _grades = new()
    {
        [1] = (75, 1.0f, 101, 0.7425743f),
        [2] = (126, 0.8015873f, 145, 0.8689655f),
        [3] = (165, 0.8787879f, 179, 0.9217877f),
    };

    /// <summary>The six values for a heroine in a grade and month; null for an id that is no heroine.</summary>
    public static IReadOnlyList<int>? GetHeroineDemandValue(string? heroineId, int grade, int month)
    {
        if (heroineId is null || !_weights.TryGetValue(heroineId, out var weights))
        {
            return null;
        }

        var (b, d) = _grades.TryGetValue(grade, out var row) ? (month < 9 ? (row.Base, row.Factor) : (row.LaterBase, row.LaterFactor)) : (75, 0f);
        return [.. weights.Select(w => b - (int)MathUtil.Round(d * w))];
    }
}
