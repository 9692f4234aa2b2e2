namespace Mirelune.Game.Script;

/// <summary>Collects the problems of one parse, with the file name filled in.</summary>
internal sealed class ProblemLog(string fileName)
{
    private readonly List<ScriptProblem> _problems = [];

    public IReadOnlyList<ScriptProblem> Problems => _problems;

    public bool HasErrors { get; private set; }

    /// <summary>A statement play ignores; <paramref name="lineIndex"/> is 0-based.</summary>
    public void Ignored(int lineIndex, string expected, string found) =>
        _problems.Add(new ScriptProblem(fileName, lineIndex + 1, ScriptProblemSeverity.Warning, expected, found));

    /// <summary>A statement that makes the game reject the script.</summary>
    public void Rejects(int lineIndex, string expected, string found)
    {
        HasErrors = true;
        _problems.Add(new ScriptProblem(fileName, lineIndex + 1, ScriptProblemSeverity.Error, expected, found));
    }

    public void Rejects(string expected, string found)
    {
        HasErrors = true;
        _problems.Add(new ScriptProblem(fileName, 0, ScriptProblemSeverity.Error, expected, found));
    }
}
