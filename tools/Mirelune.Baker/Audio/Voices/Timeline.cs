namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// Where each syllable starts and where its vowel opens, and for any moment which syllable it is,
/// how far into its onset or vowel, how voiced and how breathy the tract should be.
/// </summary>
internal sealed class Timeline
{
    private readonly IReadOnlyList<Syllable> _syllables;
    private readonly double[] _vowelStarts;
    private readonly double[] _ends;
    private readonly double _attack;
    private int _cursor;

    private Timeline(IReadOnlyList<Syllable> syllables, double attack)
    {
        _syllables = syllables;
        _attack = attack;
        Starts = new double[syllables.Count];
        _vowelStarts = new double[syllables.Count];
        _ends = new double[syllables.Count];
        var t = 0.0;
        for (var i = 0; i < syllables.Count; i++)
        {
            Consonant.TryGet(syllables[i].Onset, out var c);
            Starts[i] = t;
            _vowelStarts[i] = t + Math.Min(c.Seconds, syllables[i].Seconds * 0.45);
            _ends[i] = t + syllables[i].Seconds;
            t = _ends[i] + syllables[i].Pause;
        }

        End = t;
    }

    public double[] Starts { get; }

    public double End { get; }

    public static Timeline Of(IReadOnlyList<Syllable> syllables, double attack) => new(syllables, attack);

    /// <summary>The sound the tract is shaped for: the voiced onset while it lasts, else the nucleus.</summary>
    public static char Sound(Syllable s, bool onset) =>
        onset && Consonant.TryGet(s.Onset, out var c) && c.Voiced != ' ' ? c.Voiced : s.Nucleus;

    /// <summary>Moments are asked for in order, so the cursor only moves forward.</summary>
    public (int Index, bool InOnset, double InNucleus, double Voice, double Aspiration) At(double t)
    {
        while (_cursor + 1 < _syllables.Count && t >= Starts[_cursor + 1])
        {
            _cursor++;
        }

        var i = _cursor;
        var s = _syllables[i];
        Consonant.TryGet(s.Onset, out var c);
        if (t < _vowelStarts[i])
        {
            var voiced = c.Voiced != ' ' ? 1.0 : c.VoiceBar;
            return (i, true, 0, voiced, c.Aspiration);
        }

        var into = t - _vowelStarts[i];
        var length = _ends[i] - _vowelStarts[i];
        var tied = i > 0 && IsTie(_syllables[i - 1], s);
        var attack = tied ? 1 : Math.Clamp(into / Math.Max(0.004, Attack(s, length)), 0, 1);

        // The vowel fades over its last fifth into a pause, and dips when the next syllable follows at once,
        // so the mouth that follows the voice closes a little between syllables.
        var tail = s.Pause > 0.02 || i == _syllables.Count - 1 ? 0.0 : IsTie(s, _syllables[i + 1]) ? 1 : 0.3;
        var left = _ends[i] - t;
        var fade = left <= 0 ? tail * Math.Max(0, 1 - ((t - _ends[i]) / 0.05)) : left < length * 0.2 ? tail + ((1 - tail) * (left / (length * 0.2))) : 1;
        return (i, false, into, attack * fade, 0);
    }

    /// <summary>A syllable that carries on the vowel before it without a break: a bend of the same sound.</summary>
    private static bool IsTie(Syllable before, Syllable after) => before.Pause <= 0 && after.Onset.Length == 0 && after.Nucleus == before.Nucleus;

    // A consonant already opens the way, so the vowel after it swells in half the time.
    private double Attack(Syllable s, double length) => Math.Min(length * 0.3, s.Onset.Length > 0 ? _attack * 0.5 : _attack);
}
