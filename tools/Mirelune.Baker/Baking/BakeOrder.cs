using Mirelune.Baker.Audio;
using Mirelune.Baker.Content;

namespace Mirelune.Baker.Baking;

/// <summary>
/// The order sources are baked in: the dearest first, so that a puppet or a piece of music never
/// starts last and keeps the bake waiting on one core while the others have nothing left to do.
/// The costs are rough guesses in milliseconds from the kind and size of the source; only their
/// order matters, and the output never depends on it.
/// </summary>
public static class BakeOrder
{
    // What one kilobyte of SVG costs to draw and encode, for each variant drawn from it.
    private const long SvgPerKilobyte = 4;

    /// <summary>The items, the dearest source first; sources of equal cost by key, so the order is the same on every run.</summary>
    public static IReadOnlyList<T> DearestFirst<T>(IEnumerable<T> items, Func<T, SourceUnit> unit) =>
        [.. items.Select(i => (Item: i, Key: unit(i).Key, Cost: Cost(unit(i)))).OrderByDescending(i => i.Cost).ThenBy(i => i.Key, StringComparer.Ordinal).Select(i => i.Item)];

    public static long Cost(SourceUnit unit) => unit.Kind switch
    {
        // A puppet draws every part of every art file, and a voice script renders dozens of lines.
        SourceKind.Puppet => 20_000,
        SourceKind.Audio => Path.GetExtension(unit.Inputs[0]).ToLowerInvariant() switch
        {
            AudioBaker.VoiceExtension => 15_000,
            ".score" => 3_000 + Length(unit.Inputs[0]),
            ".sfx" => 300 + Length(unit.Inputs[0]),
            _ => 0,
        },
        SourceKind.Svg => Length(unit.Inputs[0]) / 1000 * SvgPerKilobyte * Variants(unit),
        _ => 0,
    };

    private static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    // Each variant names itself once in the sidecar; counting the names is enough for an estimate.
    private static long Variants(SourceUnit unit)
    {
        if (unit.Inputs.Count < 2 || !File.Exists(unit.Inputs[1]))
        {
            return 1;
        }

        var text = File.ReadAllText(unit.Inputs[1]);
        var count = 0;
        for (var at = text.IndexOf("\"name\"", StringComparison.Ordinal); at >= 0; at = text.IndexOf("\"name\"", at + 1, StringComparison.Ordinal))
        {
            count++;
        }

        return Math.Max(1, count);
    }
}
