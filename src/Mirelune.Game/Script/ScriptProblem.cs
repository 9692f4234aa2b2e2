namespace Mirelune.Game.Script;

/// <summary>
/// Something wrong with one statement of a script. <see cref="Line"/> is 1-based (0 for the file as a
/// whole). An <see cref="ScriptProblemSeverity.Error"/> means the game rejects the whole script and
/// skips the event; a <see cref="ScriptProblemSeverity.Warning"/> means play ignores the statement or
/// does not do what it seems to ask.
/// </summary>
public sealed record ScriptProblem(
    string FileName,
    int Line,
    ScriptProblemSeverity Severity,
    string Expected,
    string Found)
{
    public override string ToString()
    {
        var kind = Severity == ScriptProblemSeverity.Error ? "error" : "warning";
        return $"{FileName}:{Line}: {kind}: expected {Expected}; found {Found}";
    }
}

public enum ScriptProblemSeverity
{
    Warning,
    Error,
}
