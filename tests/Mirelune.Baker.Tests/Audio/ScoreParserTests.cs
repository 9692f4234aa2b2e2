/*
 * Feeds small scores and chord names to the parser and checks what comes out. The mistake cases
 * pin both the line number and the wording, since those lead a composer to the error. The valid
 * score exercises continued bars, note lengths, comments and derived sections together, and the
 * last two tests check the chord arithmetic of roots, intervals, voicings and degrees in
 * semitones.
 */
using Mirelune.Baker.Audio.Scores;

namespace Mirelune.Baker.Tests.Audio;

public sealed class ScoreParserTests
{
    private const string Head = "tempo 120\nmeter 4\npart lead musicbox\npart kit drums\n";

    [Theory]
    [InlineData("section A\nchords | C | G |\nlead | C5q D5q E5q | G5w |\nform A", 7, "bar 1 of lead holds 3 beats; a bar has 4")]
    [InlineData("section A\nchords | C | Hm |\nform A", 6, "'Hm' is not a chord")]
    [InlineData("section A\nchords | C |\nlead | C5w | D5w |\nform A", 7, "lead has 2 bars; section A has 1")]
    [InlineData("section A\nchords | C |\nlead | C5z |\nform A", 7, "'C5z' in bar 1 of lead is not a note")]
    [InlineData("section A\nchords | C |\nkit bongo \"x...\"\nform A", 7, "no drum 'bongo'")]
    [InlineData("section A\nchords | C |\nform A B", 7, "the form plays section 'B'")]
    [InlineData("part keys kazoo\nform A", 5, "no voice 'kazoo'")]
    [InlineData("kind forever\nform A", 5, "kind is 'loop', 'once' or 'song'")]
    public void A_mistake_names_its_line_and_says_what_was_expected(string body, int line, string message)
    {
        var error = Assert.Throws<ScoreFormatException>(() => ScoreParser.Parse(Head + body, "theme.score"));

        Assert.Equal(line, error.LineNumber);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.StartsWith($"theme.score:{line}: ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Bars_continue_over_lines_and_a_derived_section_keeps_what_it_does_not_replace()
    {
        // The '#' after a blank opens a comment, while the one inside F#5q. is a sharp. The chords
        // run over two lines and must still count as four bars, matching the lead.
        var score = ScoreParser.Parse(Head + """
            lead hold
            section A
            chords | Fmaj7 | C/E |   # F#5 would be a note; this is a comment
                   | Dm7 Bb | C7sus4 |
            lead   | F#5q. G5e A5h | rw | Bb4h+q C5q! | C5w |
            section B from A
            lead   tones "1 3 5 8"
            form A B
            """, "theme.score");

        var a = score.Sections["A"];
        Assert.Equal(4, a.Chords.Count);
        Assert.Equal(["Dm7", "Bb"], a.Chords[2].Select(c => c.Name));
        Assert.Equal((0, 4), (a.Chords[1][0].Root, a.Chords[1][0].Bass));
        var melody = Assert.IsType<MelodyLine>(a.Lines["lead"]);
        // F#5 is 78 with C5 at 72, and the dot makes a quarter 1.5 beats. In the third bar "h+q"
        // ties 2 and 1 into a single note of 3 beats, and a rest has a null pitch.
        Assert.Equal(new MelodyNote(78, 1.5, false), melody.Bars[0][0]);
        Assert.Equal(new MelodyNote(null, 4, false), melody.Bars[1][0]);
        Assert.Equal(new MelodyNote(70, 3, false), melody.Bars[2][0]);
        Assert.True(melody.Bars[2][1].Accent);

        var b = score.Sections["B"];
        Assert.Equal(a.Chords, b.Chords);
        Assert.Equal(["1", "3", "5", "8"], Assert.IsType<PatternLine>(b.Lines["lead"]).Steps);
        Assert.Equal(8, score.TotalBars);
        // 8 bars of 4 beats at 120 beats a minute: 32 beats of half a second.
        Assert.Equal(16, score.Seconds);
    }

    [Theory]
    [InlineData("C", 0, new[] { 0, 4, 7 })]
    [InlineData("Bbmaj7", 10, new[] { 0, 4, 7, 11 })]
    [InlineData("F#m7b5", 6, new[] { 0, 3, 6, 10 })]
    [InlineData("G7sus4", 7, new[] { 0, 5, 7, 10 })]
    public void Chord_names_give_their_root_and_intervals(string name, int root, int[] intervals)
    {
        var chord = Chord.Parse(name)!;

        // Roots count semitones up from C, so Bb is 10; intervals count from the root, so they do
        // not change with the key.
        Assert.Equal(root, chord.Root);
        Assert.Equal(intervals, chord.Intervals);
    }

    [Fact]
    public void A_voicing_stays_close_to_its_centre_and_degrees_follow_the_chord()
    {
        var chord = Chord.Parse("Am7")!;

        // The notes are A, C, E and G averaging exactly 62. The twelve semitones from 56 to 67
        // hold each pitch class once.
        Assert.Equal([57, 60, 64, 67], chord.Voicing(62));
        Assert.All(chord.Voicing(62), n => Assert.InRange(n, 56, 67));
        // Degrees past the seventh wrap into the next octave: 8 is the root at 12, and 10 is the
        // minor third, 3 + 12 = 15.
        Assert.Equal([0, 3, 7, 10, 12, 15], new[] { 1, 3, 5, 7, 8, 10 }.Select(d => chord.Degree(d)!.Value));
        // A plain triad has no seventh, so that degree gives the octave instead.
        Assert.Equal(12, Chord.Parse("C")!.Degree(7));
    }
}
