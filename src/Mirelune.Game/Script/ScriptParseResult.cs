namespace Mirelune.Game.Script;

/// <summary>
/// What <see cref="ScriptParser.Parse"/> made of a text: the script, or none when the text is empty or
/// holds an error, and every problem found on the way.
/// </summary>
public sealed record ScriptParseResult(NovelInfo? Script, IReadOnlyList<ScriptProblem> Problems)
{
    public bool IsRejected => Script is null;
}
