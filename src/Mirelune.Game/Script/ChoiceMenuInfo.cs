/*
 * Keeps a menu's choices in the order they were added; AddChoice returns the new item because its
 * BlockLength is only known at the branch's end.
 */
namespace Mirelune.Game.Script;

/// <summary>One <c>menu:</c> statement and the choices written under it.</summary>
public sealed class ChoiceMenuInfo
{
    private readonly List<ChoiceMenuItemInfo> _choicesList = [];

    public IReadOnlyList<ChoiceMenuItemInfo> ChoicesList => _choicesList;

    public ChoiceMenuItemInfo AddChoice(string line, int nextInstructionIndex, int blockLength)
    {
        var item = new ChoiceMenuItemInfo(line, nextInstructionIndex, blockLength);
        _choicesList.Add(item);
        return item;
    }
}
