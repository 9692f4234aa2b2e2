/*
 * Lays a part's lines on the score's clock in seconds. Notes and Drums walk the form alike: a
 * section's own line wins over the part's default, and time advances by the section's bar count
 * even when the part is silent, which keeps parts aligned. Notes has Melody, Held or Pattern place
 * notes exactly, then loosens their timing and velocity. Both are lazy and draw from the caller's
 * random as they are read, so the order of reading affects the result.
 */
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Scores;

/// <summary>Turns a part's lines, section by section through the form, into timed notes and drum hits.</summary>
internal static class ScoreEvents
{
    private const float Strong = 0.85f;
    private const float Soft = 0.5f;

    public static IEnumerable<Note> Notes(Score score, ScorePart part, GameRandom random)
    {
        var start = 0.0;
        foreach (var section in score.Form.Select(name => score.Sections[name]))
        {
            var line = section.Lines.GetValueOrDefault(part.Name) ?? score.Defaults.GetValueOrDefault(part.Name);
            // Drum lines, 'rest' patterns and parts with no line give no notes; a 'rest' in a
            // section thus silences a default.
            var notes = line switch
            {
                MelodyLine melody => Melody(score, part, melody, start),
                PatternLine { Kind: "hold" } => Held(score, part, section, start),
                PatternLine { Kind: "hits" or "tones" } pattern => Pattern(score, part, section, pattern, start),
                _ => [],
            };
            foreach (var note in notes)
            {
                // A player is never quite on the grid nor quite even.
                var late = Math.Max(0, note.Start + random.Range(-0.004f, 0.004f));
                // The clamp matters at second 0, where an early draw would give a negative start.
                yield return note with { Start = late, Velocity = note.Velocity * random.Range(0.92f, 1.04f) };
            }

            start += section.Chords.Count * score.BarSeconds;
        }
    }

    public static IEnumerable<(string Piece, double Start, float Velocity)> Drums(Score score, ScorePart part, GameRandom random)
    {
        var start = 0.0;
        foreach (var section in score.Form.Select(name => score.Sections[name]))
        {
            if ((section.Lines.GetValueOrDefault(part.Name) ?? score.Defaults.GetValueOrDefault(part.Name)) is DrumLine drums)
            {
                for (var bar = 0; bar < section.Chords.Count; bar++)
                {
                    foreach (var (piece, steps) in drums.Rows)
                    {
                        // Each row divides the bar by its own step count, so in a 2-second bar 16
                        // steps last 0.125 s beside 12 of about 0.167 s. Hits come out row by row
                        // within a bar, not in time order.
                        var step = score.BarSeconds / steps.Count;
                        for (var i = 0; i < steps.Count; i++)
                        {
                            if (steps[i] is "x" or "o")
                            {
                                var at = start + (bar * score.BarSeconds) + (i * step) + random.Range(0, 0.003f);
                                yield return (piece, at, (steps[i] == "x" ? Strong : Soft) * random.Range(0.9f, 1.05f));
                            }
                        }
                    }
                }
            }

            start += section.Chords.Count * score.BarSeconds;
        }
    }

    private static IEnumerable<Note> Melody(Score score, ScorePart part, MelodyLine melody, double start)
    {
        var t = start;
        foreach (var note in melody.Bars.SelectMany(bar => bar))
        {
            var seconds = note.Beats * score.BeatSeconds;
            if (note.Midi is { } midi)
            {
                yield return new Note(t, seconds * 0.95, midi + part.Transpose, note.Accent ? 1f : 0.78f, part.Pan);
            }

            // Rests advance the clock too. Written lengths alone place the notes, not bar lines:
            // at tempo 120 a dotted quarter takes 0.75 s.
            t += seconds;
        }
    }

    private static IEnumerable<Note> Held(Score score, ScorePart part, ScoreSection section, double start)
    {
        // A chord that carries on into the next bar is held, not struck again.
        var spans = new List<(Chord Chord, double Start, double Length)>();
        for (var bar = 0; bar < section.Chords.Count; bar++)
        {
            var chords = section.Chords[bar];
            var length = score.BarSeconds / chords.Count;
            for (var i = 0; i < chords.Count; i++)
            {
                var at = start + (bar * score.BarSeconds) + (i * length);
                // With 2-second bars 'C' then 'C F', C grows to 3 s and F starts at 3 s. Names are
                // compared, so C and C/E stay apart; spans start empty in each section, so its
                // first chord is struck anew.
                if (spans.Count > 0 && spans[^1].Chord.Name == chords[i].Name)
                {
                    spans[^1] = spans[^1] with { Length = spans[^1].Length + length };
                }
                else
                {
                    spans.Add((chords[i], at, length));
                }
            }
        }

        return spans.SelectMany(span => span.Chord.Voicing(part.Around).Select(midi => new Note(span.Start, span.Length, midi, 0.7f, part.Pan)));
    }

    private static IEnumerable<Note> Pattern(Score score, ScorePart part, ScoreSection section, PatternLine pattern, double start)
    {
        var steps = pattern.Steps;
        var step = score.BarSeconds / steps.Count;
        for (var bar = 0; bar < section.Chords.Count; bar++)
        {
            var chords = section.Chords[bar];
            for (var i = 0; i < steps.Count; i++)
            {
                if (steps[i] is "-" or ".")
                {
                    continue;
                }

                // '1 - - 5' holds the first step for 3. The count stops at the bar's end, so a '-'
                // that opens a bar extends nothing.
                var held = 1;
                while (i + held < steps.Count && steps[i + held] == "-")
                {
                    held++;
                }

                var at = start + (bar * score.BarSeconds) + (i * step);
                // Integer division shares out the steps: two chords over 8 steps change at step 4.
                // A held step keeps the chord it was struck on.
                var chord = chords[Math.Min(chords.Count - 1, i * chords.Count / steps.Count)];
                if (pattern.Kind == "hits")
                {
                    var voicing = chord.Voicing(part.Around);
                    // Each note's delay is also taken off its length, so the whole chord ends
                    // together.
                    for (var v = 0; v < voicing.Count; v++)
                    {
                        // A slight roll from the lowest note up, as a hand lands on the keys.
                        yield return new Note(at + (v * 0.006), (held * step) - (v * 0.006), voicing[v], steps[i] == "x" ? 0.7f : 0.45f, part.Pan);
                    }
                }
                else
                {
                    // On C/E a bass part's '1' plays E, while its other degrees still count from
                    // C.
                    var root = part.Voice == "bass" && steps[i] == "1" ? chord.Bass : chord.Root;
                    // Octave 3, root 9 and a minor third give 48 + 9 + 3 = 60. The step must be a
                    // number Chord.Degree knows; otherwise int.Parse or .Value throws.
                    var midi = (12 * (part.Octave + 1)) + root + chord.Degree(int.Parse(steps[i], System.Globalization.CultureInfo.InvariantCulture))!.Value;
                    yield return new Note(at, held * step * 0.92, midi, Strong * 0.9f, part.Pan);
                }
            }
        }
    }
}
