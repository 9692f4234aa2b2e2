namespace Mirelune.Baker.Audio.Scores;

/// <summary>A piece of music as its text score describes it; see content/sound/README.md.</summary>
internal sealed record Score(
    string Title,
    double Tempo,
    int BeatsPerBar,
    float Reverb,
    double TrimDb,
    IReadOnlyList<ScorePart> Parts,
    IReadOnlyDictionary<string, PartLine> Defaults,
    IReadOnlyDictionary<string, ScoreSection> Sections,
    IReadOnlyList<string> Form,
    ScoreKind Kind = ScoreKind.Loop)
{
    public double BeatSeconds => 60 / Tempo;

    public double BarSeconds => BeatSeconds * BeatsPerBar;

    public int TotalBars => Form.Sum(name => Sections[name].Chords.Count);

    public double Seconds => TotalBars * BarSeconds;
}

/// <summary>
/// How a score is played: music that loops, music played once (a flourish after a game), or a song
/// a heroine hums, played once at the level of her voice.
/// </summary>
internal enum ScoreKind
{
    Loop,
    Once,
    Song,
}

/// <summary>A player in the band: which voice, how loud, how much reverb, where it sits.</summary>
internal sealed record ScorePart(string Name, string Voice, float Gain, float Send, float Pan, int Octave, int Around, int Transpose);

/// <summary>A section of the form: one chord list per bar, and what each part plays over it.</summary>
internal sealed record ScoreSection(string Name, IReadOnlyList<IReadOnlyList<Chord>> Chords, IReadOnlyDictionary<string, PartLine> Lines);

/// <summary>What one part plays in a section.</summary>
internal abstract record PartLine(int Line);

/// <summary>Written notes, bar by bar.</summary>
internal sealed record MelodyLine(int Line, IReadOnlyList<IReadOnlyList<MelodyNote>> Bars) : PartLine(Line);

/// <summary>A note of a melody; a rest has no pitch.</summary>
internal readonly record struct MelodyNote(int? Midi, double Beats, bool Accent);

/// <summary>
/// A pattern repeated every bar over the chords: "hits" strikes the voiced chord, "tones" plays
/// chord degrees one at a time, "hold" sustains each chord, "rest" is silence.
/// </summary>
internal sealed record PatternLine(int Line, string Kind, IReadOnlyList<string> Steps) : PartLine(Line);

/// <summary>One pattern per drum, each repeated every bar.</summary>
internal sealed record DrumLine(int Line, IReadOnlyDictionary<string, IReadOnlyList<string>> Rows) : PartLine(Line);
