/*
 * Checks how a LabelBlock steps through its instructions: GetNextInstruction advances
 * CurrInstructionIndex, passes over marked entries and returns null at the end.
 */
using Mirelune.Game.Script;
using static Mirelune.Game.Tests.Script.Scripts;

namespace Mirelune.Game.Tests.Script;

public sealed class LabelBlockTests
{
    [Fact]
    public void Next_instruction_passes_over_marked_ones_once()
    {
        var block = Parse("label start:\n\"a\"\n\"b\"\n\"c\"\n\"d\"").GetLabelBlocks()[0];
        // The arguments are a start index and a count, so this marks entries 1 and 2, "b" and "c".
        block.MarkSkipped(1, 2);

        Assert.Equal(["\"a\"", "\"d\""], Texts(block));
        // The first pass used up the marks and left the index past the end, so replaying needs a
        // reset and then shows all four.
        block.CurrInstructionIndex = 0;
        Assert.Equal(["\"a\"", "\"b\"", "\"c\"", "\"d\""], Texts(block));
    }

    [Fact]
    public void An_empty_block_has_no_next_instruction()
    {
        var block = Parse("label start:").GetLabelBlocks()[0];

        Assert.Null(block.GetNextInstruction());
        // The index moves on even when there is nothing to return.
        Assert.Equal(1, block.CurrInstructionIndex);
    }

    private static List<string> Texts(LabelBlock block)
    {
        var texts = new List<string>();
        while (block.GetNextInstruction() is { } next)
        {
            texts.Add("\"" + ((LabelBlockParam.TextFromNarrotor)next.Param).Text + "\"");
        }

        return texts;
    }
}
