/*
 * Checks the voice script path from text to sung syllables. VoiceScriptParser.Parse turns a script
 * into lines, or throws a ScoreFormatException carrying the line number; SyllableText.Split breaks
 * one phrase into marks, and VoiceLineMaker.Make combines a parsed line with a random source to
 * give pitched syllables. The tests share no state beyond one constant script head.
 */
using Mirelune.Baker.Audio.Scores;
using Mirelune.Baker.Audio.Voices;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Tests.Audio;

public sealed class VoiceScriptTests
{
    private const string Head = "speaker 01\nmood happy pitch 2 range 1.2\nphrase happy \"la-li ra~\" \"0 2 4\"\n";

    [Theory]
    [InlineData("speaker 07\n", 4, "expected 'speaker ID'")]
    [InlineData("phrase glum \"la\" \"0\"\n", 4, "with a mood written above")]
    [InlineData("phrase happy \"la-li\" \"0\"\n", 4, "the contour has 1 steps for 2 syllables")]
    [InlineData("phrase happy \"la-qx\" \"0 1\"\n", 4, "'qx' is not a syllable")]
    [InlineData("line 001 glum\n", 4, "no mood 'glum'")]
    [InlineData("line 001 happy\nline 002 001 happy\n", 5, "voice 001 is given twice")]
    [InlineData("mood happy tempo 3\n", 4, "'tempo' should be one of")]
    public void A_mistake_names_its_line_and_says_what_was_expected(string body, int line, string message)
    {
        var error = Assert.Throws<ScoreFormatException>(() => VoiceScriptParser.Parse(Head + body, "v01.voices"));

        Assert.Equal(line, error.LineNumber);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Syllables_keep_their_onsets_hums_and_marks()
    {
        // The hyphen joins "shi" to "mm" inside one word, so only "mm", which ends its word,
        // carries a pause.
        var marks = SyllableText.Split("shi-mm~ ka! e?", m => new ScoreFormatException("x", 1, m));

        Assert.Equal([("sh", 'i'), ("m", 'm'), ("k", 'a'), ("", 'e')], marks.Select(m => (m.Onset, m.Nucleus)));
        Assert.Equal(2.2, marks[1].Length, 6);
        Assert.True(marks[1].Pause > 0 && marks[0].Pause == 0);
        Assert.True(marks[2].Accent);
        Assert.True(marks[3].Lift > 0);
    }

    [Fact]
    public void Lines_of_one_mood_vary_by_id_while_a_line_with_its_own_phrase_keeps_it()
    {
        var script = VoiceScriptParser.Parse(Head + "line 001 002 003 004 happy\nline 209 happy \"mi-ya\" \"0 3\"\n", "v01.voices");
        var made = script.Lines.ToDictionary(l => l.Id, l => VoiceLineMaker.Make(script, l, new GameRandom((ulong)l.Id.GetHashCode(StringComparison.Ordinal))));

        Assert.Equal(4, made.Keys.Count(k => k != "209"));
        Assert.Equal(4, made.Where(m => m.Key != "209").Select(m => string.Join(" ", m.Value.Select(s => $"{s.Onset}{s.Nucleus}{s.Semitones:F1}"))).Distinct().Count());
        Assert.Equal([("m", 'i'), ("y", 'a')], made["209"].Select(s => (s.Onset, s.Nucleus)));
        Assert.True(made["209"][1].Semitones > made["209"][0].Semitones);
    }
}
