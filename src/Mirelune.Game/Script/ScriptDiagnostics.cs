namespace Mirelune.Game.Script;

/// <summary>
/// The content check of one event script: every problem the parser finds, and the statements that
/// parse but that play would pass over (a jump to a missing label, a picture or model nobody defined,
/// a placeholder nothing fills, an event without a <c>return</c>...). Sorted by line.
/// </summary>
public static class ScriptDiagnostics
{
    /// <param name="fileName">The name the problems carry, as the writer knows the file.</param>
    /// <param name="text">The script's text.</param>
    /// <param name="soundPath">The game's sound-path hook; without it, every sound of a known type is
    /// taken to exist, so only the statement is checked.</param>
    public static IReadOnlyList<ScriptProblem> Check(string fileName, string text, Func<string, string, string?>? soundPath = null)
    {
        var (script, log) = new ScriptParser("", soundPath ?? AnySound).Read(text, fileName);
        var problems = log.Problems.ToList();
        if (script is not null)
        {
            problems.AddRange(new ReferenceCheck(fileName, script).Run());
        }

        return [.. problems.OrderBy(p => p.Line)];
    }

    private static string? AnySound(string type, string name) =>
        type is SoundPlayInfo.TYPE_BGM or SoundPlayInfo.TYPE_EFFECT or SoundPlayInfo.TYPE_VOICE ? $"sound/{type}/{name}.mp3" : null;
}
