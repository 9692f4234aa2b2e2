namespace Mirelune.Baker.Audio.Scores;

/// <summary>A chord of a score: its root, its intervals above the root, and the bass note.</summary>
internal sealed record Chord(string Name, int Root, IReadOnlyList<int> Intervals, int Bass)
{
    // _qualities as written after the root, with their intervals in semitones.
    private static readonly Dictionary<string, int[]> _qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["mmaj7"] = [0, 3, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["madd9"] = [0, 3, 7, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
    };

    public static IEnumerable<string> QualityNames => _qualities.Keys;

    /// <summary>The degrees a pattern may name; see <see cref="Degree"/>.</summary>
    public static IReadOnlyList<int> Degrees { get; } = [1, 3, 5, 6, 7, 8, 9, 10, 12, 15];

    /// <summary>Parses names such as "F", "Dm7", "Bbmaj7", "G7sus4" or "C/E"; null when it is none.</summary>
    public static Chord? Parse(string name)
    {
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        var body = slash < 0 ? name : name[..slash];
        if (!Pitch.TryParseClass(body, out var root, out var used) || !_qualities.TryGetValue(body[used..], out var intervals))
        {
            return null;
        }

        var bass = root;
        if (slash >= 0 && (!Pitch.TryParseClass(name[(slash + 1)..], out bass, out var bassUsed) || bassUsed != name.Length - slash - 1))
        {
            return null;
        }

        return new Chord(name, root, intervals, bass);
    }

    /// <summary>
    /// The interval of a chord degree as a pattern names it: 1 the root, 3 the third (or the
    /// suspended note), 5 the fifth, 7 the seventh (the octave where there is none), 9 the ninth,
    /// and 8, 10, 12, 15 the same an octave up.
    /// </summary>
    public int? Degree(int degree) => degree switch
    {
        1 => 0,
        3 => Intervals.FirstOrDefault(i => i is >= 2 and <= 5, 4),
        5 => Intervals.FirstOrDefault(i => i is >= 6 and <= 8, 7),
        6 => 9,
        7 => Intervals.FirstOrDefault(i => i is >= 9 and <= 11, 12),
        8 => 12,
        9 => 14,
        10 => 12 + Degree(3),
        12 => 12 + Degree(5),
        15 => 24,
        _ => null,
    };

    /// <summary>The chord's notes placed close around <paramref name="centre"/>, lowest first.</summary>
    public IReadOnlyList<int> Voicing(int centre)
    {
        var notes = new SortedSet<int>();
        foreach (var interval in Intervals)
        {
            var pitchClass = (Root + interval) % 12;
            var midi = centre - 6 + ((pitchClass - (centre - 6)) % 12 + 12) % 12;
            notes.Add(midi);
        }

        return [.. notes];
    }
}
