namespace Mirelune.Game.Script;

/// <summary>
/// Turns the text of an event script into a <see cref="NovelInfo"/>. It never throws: a script the game
/// must not play comes back rejected, with its problems, and statements play would ignore are listed
/// as warnings. <paramref name="rootPath"/> prefixes sound names when there is no
/// <paramref name="soundPath"/> hook, and is the path of plain picture resources.
/// </summary>
public sealed class ScriptParser(string rootPath = "", Func<string, string, string?>? soundPath = null)
{
    private readonly ParserSettings _settings = new(rootPath, soundPath);

    /// <summary>Parses <paramref name="source"/>; <paramref name="fileName"/> only labels the problems.</summary>
    public ScriptParseResult Parse(string? source, string fileName = "")
    {
        var (script, log) = Read(source, fileName);
        return new ScriptParseResult(log.HasErrors ? null : script, log.Problems);
    }

    /// <summary>Parses as far as the text allows: the script is kept even when it holds errors, so the
    /// checks can look at the rest of it.</summary>
    internal (NovelInfo? Script, ProblemLog Log) Read(string? source, string fileName)
    {
        var log = new ProblemLog(fileName);
        if (string.IsNullOrEmpty(source))
        {
            log.Rejects("an event script", "an empty text");
            return (null, log);
        }

        var lines = new ScriptLines(source);
        var script = new NovelInfo();
        var definitions = new DefinitionReader(script, log, _settings.RootPath);
        for (var i = 0; i < lines.Count; i++)
        {
            definitions.Read(lines[i]);
        }

        var labels = script.GetLabelsLineNumber();
        if (labels.Count == 0)
        {
            log.Rejects("a `label <name>:` line", "none in the file");
            return (null, log);
        }

        CheckPreamble(lines, labels[0], log);
        for (var j = 0; j < labels.Count; j++)
        {
            var last = j + 1 < labels.Count ? labels[j + 1] - 1 : lines.Count - 1;
            ReadBlock(lines, labels[j], last, j + 1 < labels.Count ? j + 1 : -1, script, log);
        }

        return (script, log);
    }

    private void ReadBlock(ScriptLines lines, int first, int last, int next, NovelInfo script, ProblemLog log)
    {
        var name = LabelName(lines[first], log);
        if (script.GetLabelBlockInfo(name) is { } earlier)
        {
            log.Ignored(earlier.FirstLine, $"one label named {ScriptText.Quote(name)}", $"another at line {first + 1}, which jumps will find instead");
        }

        var block = new LabelBlock(name, first, last, next);
        var builder = new BlockBuilder(block, script, lines, log, _settings);
        for (var i = first + 1; i <= last; i++)
        {
            var line = lines[i];
            builder.BeginLine(line);
            if (!line.IsBlank)
            {
                StatementTable.Read(line, builder);
            }
        }

        builder.EndBlock();
        script.AddLabelBlocks(block);
        script.SetLabelBlockInfo(name, block);
    }

    /// <summary>The text between the first blank and the first colon, exactly as written.</summary>
    private static string LabelName(ScriptLine line, ProblemLog log)
    {
        var colon = line.Text.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
        {
            log.Ignored(line.Index, "`label <name>:` ending in a colon", $"{ScriptText.Quote(line.Text)}, a label with the empty name");
            return "";
        }

        return line.Text[(line.Text.IndexOf(' ', StringComparison.Ordinal) + 1)..colon];
    }

    private static void CheckPreamble(ScriptLines lines, int firstLabel, ProblemLog log)
    {
        for (var i = 0; i < firstLabel; i++)
        {
            var line = lines[i];
            var isDefinition = line.HasBlank && line.FirstWord is "image" or "define" or "$";
            if (!line.IsBlank && !line.IsComment && !isDefinition)
            {
                log.Ignored(i, "only definitions and comments before the first label", $"{ScriptText.Quote(line.Text)}, which never plays");
            }
        }
    }
}
