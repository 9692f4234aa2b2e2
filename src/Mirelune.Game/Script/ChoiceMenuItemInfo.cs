namespace Mirelune.Game.Script;

/// <summary>
/// One choice of a menu: its text, the index of its first instruction in the label block, and how many
/// instructions its branch holds. Taking a choice skips the branches of the later choices once.
/// </summary>
public sealed class ChoiceMenuItemInfo(string choiceText, int nextInstructionIndex, int blockLength)
{
    public string ChoiceText { get; } = choiceText;
    public int NextInstructionIndex { get; } = nextInstructionIndex;

    /// <summary>Set when the parser reaches the end of the branch.</summary>
    public int BlockLength { get; internal set; } = blockLength;
}
