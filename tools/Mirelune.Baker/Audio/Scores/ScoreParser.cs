/*
 * Turns a text score into a Score, reading it from top to bottom with a parser instance that
 * serves a single Parse call. Line looks at the first word of each source line and stores a
 * setting, declares a part, or adds to the section being written. Two things stay open across
 * lines: the section, and the run of bars that belongs to it. FlushBars checks the bars and writes
 * them into the section, and FlushSection then checks the section and files it by name, so bars
 * are flushed first. Build checks the form last, once the sections are known.
 */
using System.Globalization;
using Mirelune.Baker.Audio.Synth;

namespace Mirelune.Baker.Audio.Scores;

/// <summary>Reads a text score; every mistake names its file and line.</summary>
internal sealed class ScoreParser
{
    private static readonly HashSet<string> _patternKinds = ["hits", "tones", "hold", "rest"];

    private readonly string _file;
    private readonly Dictionary<string, ScorePart> _parts = new(StringComparer.Ordinal);
    /// <summary>
    /// Pattern lines written before the first section. They go to the Score beside the sections and
    /// are not merged into them here.
    /// </summary>
    private readonly Dictionary<string, PartLine> _defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ScoreSection> _sections = new(StringComparer.Ordinal);
    private string _title = "";
    private double _tempo = 90;
    private int _beats = 4;
    private float _reverb = 0.2f;
    private double _trim;
    private List<string> _form = [];
    private ScoreKind _kind = ScoreKind.Loop;
    /// <summary>
    /// The section being written, or null before the first one. Copies of this tuple share its list
    /// and dictionary, so adding through a local copy changes the open section too.
    /// </summary>
    private (string Name, List<IReadOnlyList<Chord>> Chords, Dictionary<string, PartLine> Lines, int Line)? _section;
    /// <summary>
    /// Bars collected but not yet checked. Line stays at the line where they began, so a mistake in
    /// a continuation line is reported there.
    /// </summary>
    private (string Key, string Text, int Line)? _bars;

    private ScoreParser(string file) => _file = file;

    public static Score Parse(string text, string file)
    {
        var parser = new ScoreParser(file);
        var last = 0;
        foreach (var (number, words) in SourceLines.Read(text))
        {
            parser.Line(number, words);
            last = number;
        }

        // Nothing follows the last line to close what is still open, so it is done here. Bars go
        // first because they are written into the section, whose bar counts are then compared.
        parser.FlushBars();
        parser.FlushSection();
        return parser.Build(last);
    }

    private Score Build(int last)
    {
        if (_form.Count == 0)
        {
            throw Error(last, "no form: write 'form A B' with the sections in the order they play");
        }

        // Checked only after the whole text is read, so 'form' may stand above the sections it
        // names. FirstOrDefault gives null when none is missing, and the pattern then fails to
        // match.
        if (_form.FirstOrDefault(name => !_sections.ContainsKey(name)) is { } missing)
        {
            throw Error(last, $"the form plays section '{missing}', which is not written");
        }

        return new Score(_title, _tempo, _beats, _reverb, _trim, [.. _parts.Values], _defaults, _sections, _form, _kind);
    }

    /// <summary>
    /// Handles one source line. SourceLines.Read skips lines without words, so words[0] exists.
    /// </summary>
    private void Line(int number, List<string> words)
    {
        if (words[0] == "|")
        {
            if (_bars is not { } bars)
            {
                throw Error(number, "a line of bars must follow a 'chords' or melody line");
            }

            // "| C | G |" followed by "| Am | F |" becomes "| C | G | | Am | F |"; FlushBars drops
            // the empty cell at the join.
            _bars = (bars.Key, bars.Text + " " + string.Join(' ', words), bars.Line);
            return;
        }

        // Any line that is not a continuation ends the open bars. This must come before the
        // switch, since a 'section' line would otherwise close the section without its last bars.
        FlushBars();
        var key = words[0];
        var rest = words.Skip(1).ToList();
        switch (key)
        {
            case "title":
                _title = string.Join(' ', rest);
                break;
            case "tempo":
                _tempo = Number(number, rest, 40, 240);
                break;
            case "meter":
                _beats = (int)Number(number, rest, 2, 7);
                break;
            case "reverb":
                _reverb = (float)Number(number, rest, 0, 1);
                break;
            case "trim":
                _trim = Number(number, rest, -12, 12);
                break;
            case "form":
                _form = rest;
                break;
            case "kind":
                // Ignoring case lets "loop" match the member Loop, and the comparison with the
                // lowercase form then refuses spellings such as "Loop".
                _kind = rest is [var k] && Enum.TryParse<ScoreKind>(k, ignoreCase: true, out var kind) && k == k.ToLowerInvariant()
                    ? kind : throw Error(number, "kind is 'loop', 'once' or 'song'");
                break;
            case "part":
                Part(number, rest);
                break;
            case "section":
                // The previous section must be filed before the new header is read, or 'section B
                // from A' right below A would not find A.
                FlushSection();
                _section = Section(number, rest);
                break;
            case "chords":
            // Catches 'NAME | ... |', the melody of a part. It shares its body with 'chords', and
            // stands below the settings so that their names win over part names.
            case var _ when rest.FirstOrDefault() == "|":
                if (_section is null)
                {
                    throw Error(number, $"'{key}' bars belong inside a section");
                }

                _bars = (key, string.Join(' ', rest), number);
                break;
            default:
                PartLine(number, key, rest);
                break;
        }
    }

    // "section A2 from A" starts with A's chords and lines; what A2 writes replaces them.
    private (string, List<IReadOnlyList<Chord>>, Dictionary<string, PartLine>, int) Section(int number, List<string> words)
    {
        if (words.Count == 0)
        {
            throw Error(number, "a section needs a name");
        }

        if (words.Count == 1)
        {
            return (words[0], [], new(StringComparer.Ordinal), number);
        }

        if (words.Count != 3 || words[1] != "from" || !_sections.TryGetValue(words[2], out var source))
        {
            throw Error(number, $"expected 'section {words[0]}' or 'section {words[0]} from SECTION', a section written above");
        }

        // The chord list and the dictionary are new, so what this section adds or replaces leaves
        // the source section alone. The lines inside are shared and keep the line numbers of where
        // they were first written.
        return (words[0], [.. source.Chords], new(source.Lines, StringComparer.Ordinal), number);
    }

    private void Part(int number, List<string> words)
    {
        if (words.Count < 2)
        {
            throw Error(number, "expected 'part NAME VOICE', then any of gain, send, pan, octave, around, transpose");
        }

        var voice = words[1];
        // The instrument made here is thrown away; only whether the name is known matters. Drums
        // are tested apart because Instruments has no entry for them.
        if (voice != "drums" && Instruments.Create(voice) is null)
        {
            throw Error(number, $"no voice '{voice}'; there are {string.Join(", ", Instruments.Names)} and drums");
        }

        var options = Options(number, words.Skip(2).ToList(), ["gain", "send", "pan", "octave", "around", "transpose"]);
        // An option left out takes the default given here: 'part lead pluck gain 0.8' has gain
        // 0.8, send 0.2 and octave 4. Declaring the same name again replaces the earlier settings.
        _parts[words[0]] = new ScorePart(words[0], voice, (float)options.GetValueOrDefault("gain", 0.5), (float)options.GetValueOrDefault("send", 0.2),
            (float)options.GetValueOrDefault("pan", 0), (int)options.GetValueOrDefault("octave", 4), (int)options.GetValueOrDefault("around", 64),
            (int)options.GetValueOrDefault("transpose", 0));
    }

    /// <summary>
    /// Reads a part's line that holds no bars: drum rows for a drum part, otherwise one of the
    /// pattern kinds. The part must be declared above, as its voice decides how the words are read.
    /// </summary>
    private void PartLine(int number, string name, List<string> words)
    {
        if (!_parts.TryGetValue(name, out var part))
        {
            throw Error(number, $"'{name}' is neither a setting nor a part; declare parts first with 'part {name} VOICE'");
        }

        PartLine line;
        if (part.Voice == "drums")
        {
            var rows = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
            // Words go in pairs of piece and pattern, as in 'kick "x---" hat "x-x-"'. A piece
            // named twice keeps its later pattern.
            for (var i = 0; i + 1 < words.Count; i += 2)
            {
                if (!Drums.Pieces.Contains(words[i]))
                {
                    throw Error(number, $"no drum '{words[i]}'; the kit has {string.Join(", ", Drums.Pieces)}");
                }

                rows[words[i]] = Steps(number, words[i + 1], "xo-.");
            }

            line = new DrumLine(number, rows);
        }
        else if (words.Count > 0 && _patternKinds.Contains(words[0]))
        {
            // Only 'hits' and 'tones' have steps. A missing pattern is passed as empty text so
            // that Steps reports it, and null instead of a character set makes Steps expect chord
            // degrees.
            var steps = words[0] is "hold" or "rest" ? [] : Steps(number, words.ElementAtOrDefault(1) ?? "", words[0] == "hits" ? "xo-." : null);
            line = new PatternLine(number, words[0], steps);
        }
        else
        {
            throw Error(number, $"expected bars ('{name} | ... |') or a pattern: {string.Join(", ", _patternKinds)}");
        }

        // A section stays open until the next 'section' line or the end of the text, so defaults
        // can be written only above the first section.
        if (_section is { } section)
        {
            section.Lines[name] = line;
        }
        else
        {
            _defaults[name] = line;
        }
    }

    /// <summary>
    /// Splits a pattern at its spaces if it has some, otherwise into characters: "x-.x" gives four
    /// steps. The spaced form leaves room for degrees of more than one digit, and reaches here as
    /// one word because it is quoted.
    /// </summary>
    private IReadOnlyList<string> Steps(int number, string pattern, string? allowed)
    {
        var steps = pattern.Contains(' ', StringComparison.Ordinal)
            ? pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : pattern.Select(c => c.ToString()).ToArray();
        if (steps.Length == 0)
        {
            throw Error(number, "an empty pattern; write one step per character, such as \"x-.x\"");
        }

        foreach (var step in steps)
        {
            var ok = allowed is null ? step is "-" or "." || (int.TryParse(step, CultureInfo.InvariantCulture, out var d) && Chord.Degrees.Contains(d)) : allowed.Contains(step, StringComparison.Ordinal);
            if (!ok)
            {
                throw Error(number, $"'{step}' is not a step here; use {(allowed is null ? "chord degrees " + string.Join(' ', Chord.Degrees) + ", - and ." : string.Join(' ', allowed.ToCharArray()))}");
            }
        }

        return steps;
    }

    /// <summary>
    /// Checks the collected bars and writes them into the open section; does nothing when no bars
    /// are waiting.
    /// </summary>
    private void FlushBars()
    {
        if (_bars is not { } bars || _section is not { } section)
        {
            return;
        }

        _bars = null;
        // "| C | G |" splits into "", "C", "G" and "". The empty first and last cells prove that
        // the text starts and ends with a bar line, and are then cut off.
        var cells = bars.Text.Split('|').Select(c => c.Trim()).ToList();
        if (cells.Count < 2 || cells[0].Length > 0 || cells[^1].Length > 0)
        {
            throw Error(bars.Line, "bars start and end with '|'");
        }

        // A continuation line repeats the bar line at the join, which leaves an empty cell there.
        cells = [.. cells[1..^1].Where(c => c.Length > 0)];
        if (bars.Key == "chords")
        {
            foreach (var cell in cells)
            {
                // One cell is one bar and may hold several chords, so "C G" becomes a single bar
                // of two.
                section.Chords.Add([.. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Chord.Parse(name)
                    ?? throw Error(bars.Line, $"'{name}' is not a chord; write a root and one of: {string.Join(' ', Chord.QualityNames.Where(q => q.Length > 0))}"))]);
            }

            return;
        }

        if (!_parts.ContainsKey(bars.Key))
        {
            throw Error(bars.Line, $"no part '{bars.Key}'");
        }

        section.Lines[bars.Key] = new MelodyLine(bars.Line, [.. cells.Select((cell, i) => MelodyBar(bars.Line, bars.Key, i + 1, cell))]);
    }

    /// <summary>
    /// Turns one cell into notes and makes sure they fill the bar exactly. The meter read so far is
    /// used, so a 'meter' line has to stand above the melodies it applies to.
    /// </summary>
    private List<MelodyNote> MelodyBar(int number, string part, int bar, string cell)
    {
        var notes = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => MelodyToken.Parse(word) ?? throw Error(number,
            $"'{word}' in bar {bar} of {part} is not a note; write a pitch and a length such as A4q, F#5e., Bb3h+e or re (w h q e s t, '.' dots, '!' accents)")).ToList();
        var beats = notes.Sum(n => n.Beats);
        // Note lengths are summed as floating-point fractions, so a full bar may miss the whole
        // number by a rounding error; the tolerance accepts that.
        if (Math.Abs(beats - _beats) > 1e-6)
        {
            throw Error(number, $"bar {bar} of {part} holds {beats.ToString(CultureInfo.InvariantCulture)} beats; a bar has {_beats}");
        }

        return notes;
    }

    /// <summary>
    /// Closes the open section and makes it available to 'from' and the form. Bars still waiting
    /// must be flushed before this call.
    /// </summary>
    private void FlushSection()
    {
        if (_section is not { } section)
        {
            return;
        }

        _section = null;
        if (section.Chords.Count == 0)
        {
            throw Error(section.Line, $"section {section.Name} has no chords");
        }

        foreach (var (part, line) in section.Lines)
        {
            // Only melodies are written bar by bar, so only they can disagree with the number of
            // chord bars.
            if (line is MelodyLine melody && melody.Bars.Count != section.Chords.Count)
            {
                throw Error(line.Line, $"{part} has {melody.Bars.Count} bars; section {section.Name} has {section.Chords.Count}");
            }
        }

        _sections[section.Name] = new ScoreSection(section.Name, section.Chords, section.Lines);
    }

    /// <summary>
    /// Reads pairs of name and number and returns just those written, leaving defaults to the
    /// caller. A name given twice keeps its last value.
    /// </summary>
    private Dictionary<string, double> Options(int number, List<string> words, string[] allowed)
    {
        var options = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var i = 0; i < words.Count; i += 2)
        {
            if (!allowed.Contains(words[i]) || i + 1 >= words.Count || !double.TryParse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                throw Error(number, $"'{words[i]}' should be one of {string.Join(", ", allowed)}, each followed by a number");
            }

            options[words[i]] = value;
        }

        return options;
    }

    /// <summary>
    /// Accepts exactly one number, with both limits included. The invariant culture makes "0.5"
    /// read the same whatever the machine's regional settings.
    /// </summary>
    private double Number(int number, List<string> words, double min, double max)
    {
        if (words.Count != 1 || !double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
        {
            throw Error(number, $"expected one number from {min} to {max}");
        }

        return value;
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so callers can write 'throw' inside an
    /// expression, such as after '??'.
    /// </summary>
    private ScoreFormatException Error(int line, string message) => new(_file, line, message);
}
