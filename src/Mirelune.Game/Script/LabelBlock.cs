namespace Mirelune.Game.Script;

/// <summary>
/// The statements under one <c>label</c> line, as instructions, with the play position in them.
/// Line indexes are 0-based positions in the script text.
/// </summary>
public sealed class LabelBlock(string name, int firstLine, int lastLine, int nextLabelBlockIndex)
{
    private readonly List<LabelBlockInstruction> _instructions = [];
    private readonly List<ChoiceMenuInfo> _menus = [];

    public string Name { get; } = name;
    public int FirstLine { get; } = firstLine;
    public int LastLine { get; } = lastLine;

    /// <summary>The index in the script's block list of the block written after this one; -1 for the last.</summary>
    public int NextLabelBlockIndex { get; } = nextLabelBlockIndex;

    /// <summary>Index of the next instruction to fetch; play moves it to jump.</summary>
    public int CurrInstructionIndex { get; set; }

    public IReadOnlyList<LabelBlockInstruction> Instructions => _instructions;
    public IReadOnlyList<ChoiceMenuInfo> Menus => _menus;

    /// <summary>The next instruction to play, passing over (and unmarking) those marked to skip.</summary>
    public LabelBlockInstruction? GetNextInstruction()
    {
        while (true)
        {
            var i = CurrInstructionIndex;
            CurrInstructionIndex = i + 1;
            if (i < 0 || i >= _instructions.Count)
            {
                return null;
            }

            var instruction = _instructions[i];
            if (!instruction.NeedsSkip)
            {
                return instruction;
            }

            instruction.NeedsSkip = false;
        }
    }

    /// <summary>Marks <paramref name="count"/> instructions from <paramref name="from"/> to be passed
    /// over once; indexes outside the block are left alone.</summary>
    public void MarkSkipped(int from, int count)
    {
        var end = Math.Min(_instructions.Count, from + Math.Max(0, count));
        for (var i = Math.Max(0, from); i < end; i++)
        {
            _instructions[i].NeedsSkip = true;
        }
    }

    /// <summary>Unmarks every instruction, so that the block plays whole when it is entered again.</summary>
    public void ClearSkipMarks()
    {
        foreach (var instruction in _instructions)
        {
            instruction.NeedsSkip = false;
        }
    }

    internal void Add(LabelBlockInstruction instruction) => _instructions.Add(instruction);

    internal void AddMenu(ChoiceMenuInfo menu) => _menus.Add(menu);
}
