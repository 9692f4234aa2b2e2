namespace Mirelune.Game.Script;

/// <summary>
/// One instruction of a label block: a <see cref="NovelCommand"/> name, its parameter record, and
/// whether play waits for the player after it. <see cref="Line"/> is the 1-based line it came from,
/// for messages.
/// </summary>
public sealed class LabelBlockInstruction(string name, LabelBlockParam param, bool requiresUserInput, int line)
{
    public string Name { get; } = name;
    public LabelBlockParam Param { get; } = param;
    public bool RequiresUserInput { get; } = requiresUserInput;
    public int Line { get; } = line;

    /// <summary>Set by play for the branches it must pass over once; cleared when passed.</summary>
    public bool NeedsSkip { get; set; }
}
