/*
 * Checks the jump targets the parser gives to conditions and menu choices, which count produced
 * instructions and not source lines. Some tests parse a whole script and let ScriptWalk.Play run
 * it with given variables and menu picks, comparing the lines spoken. Others parse a bare block
 * and compare the indexes themselves. A wrong length would show in play as a line cut off or as
 * one from a neighbouring branch.
 */
using Mirelune.Game.Script;
using static Mirelune.Game.Tests.Script.Scripts;

namespace Mirelune.Game.Tests.Script;

/// <summary>Branches run exactly their own lines, whatever words the lines hold.</summary>
public sealed class BranchLengthTests
{
    /// <summary>
    /// Variables are held as text, and conditions such as tidy == 1 are compared against them.
    /// </summary>
    private static readonly Dictionary<string, string> _tidy = new() { ["tidy"] = "1" };
    private static readonly Dictionary<string, string> _messy = new() { ["tidy"] = "0" };

    [Fact]
    public void Spoken_lines_with_the_word_with_count_as_statements()
    {
        // The spoken lines contain "with", "menu:", "elif" and "else:" inside their quotes. Taken
        // for statements, these would change the branch length and send the jump to the wrong
        // line.
        var script = Parse(Speakers + Lines(
            "label start:",
            "\tif tidy == 1:",
            "\t\ty \"Will you walk home with me?\"",
            "\t\tscene bg1 with Fade",
            "\t\ty \"The rain stopped with a rainbow.\"",
            "\telse:",
            "\t\ty \"See you tomorrow, menu: elif else: and all.\"",
            "\ty \"Bye!\"",
            "\treturn"));

        Assert.Equal(["Will you walk home with me?", "The rain stopped with a rainbow.", "Bye!", "return"], ScriptWalk.Play(script, _tidy));
        Assert.Equal(["See you tomorrow, menu: elif else: and all.", "Bye!", "return"], ScriptWalk.Play(script, _messy));
    }

    [Fact]
    public void Condition_indexes_count_the_instructions_produced()
    {
        // Instructions are numbered from 0: three lines, the if at 3, its body at 4 and 5, the
        // elif at 6, its body at 7, the else at 8, its body at 9 and 10, and "after" at 11. The
        // lone "with Fade" and the note produce no instruction and so take no number.
        var block = Block(
            "y \"one\"",
            "y \"two\"",
            "y \"three\"",
            "if tidy == 1:",
            "\ty \"a with b\"",
            "\twith Fade",
            "\t# a note",
            "\ty \"c\"",
            "elif tidy == 2:",
            "\ty \"d\"",
            "else:",
            "\ty \"e\"",
            "\ty \"f\"",
            "y \"after\"");

        var first = Assert.IsType<IfOperator>(block[3].Param);
        // True goes to the body at 4, false to the elif at 6, and a finished branch leaves the
        // chain at 11.
        Assert.Equal((4, 6, 11), (first.IfTrueJumpTo, first.IfFalseJumpTo, first.OperationEnd));
        var second = Assert.IsType<IfOperator>(block[6].Param);
        Assert.Equal((7, 8, 11), (second.IfTrueJumpTo, second.IfFalseJumpTo, second.OperationEnd));
        // The else is stored as a condition too. With no branch after it, its false jump equals
        // the end of the chain, 11.
        var last = Assert.IsType<IfOperator>(block[8].Param);
        Assert.Equal((9, 11, 11), (last.IfTrueJumpTo, last.IfFalseJumpTo, last.OperationEnd));
    }

    [Fact]
    public void A_nested_menu_keeps_the_outer_menus_choices()
    {
        var script = Parse(Speakers + Lines(
            "label start:",
            "\tmenu:",
            "\t\t\"Join the art club\":",
            "\t\t\tmenu:",
            "\t\t\t\t\"Paint the sky\":",
            "\t\t\t\t\ty \"Blue it is.\"",
            "\t\t\t\t\"Paint the school\":",
            "\t\t\t\t\ty \"Every window!\"",
            "\t\t\ty \"Welcome to the club.\"",
            "\t\t\"Go home\":",
            "\t\t\ty \"Another day, then.\"",
            "\ty \"The bell rings.\"",
            "\treturn"));

        // The picks 0, 0 answer the outer and then the inner menu. After the inner choice the rest
        // of the outer one still runs, which gives the welcome line.
        Assert.Equal(["> Join the art club", "> Paint the sky", "Blue it is.", "Welcome to the club.", "The bell rings.", "return"],
            ScriptWalk.Play(script, null, 0, 0));
        Assert.Equal(["> Join the art club", "> Paint the school", "Every window!", "Welcome to the club.", "The bell rings.", "return"],
            ScriptWalk.Play(script, null, 0, 1));
        Assert.Equal(["> Go home", "Another day, then.", "The bell rings.", "return"], ScriptWalk.Play(script, null, 1));
        // The inner menu is parsed while the outer one is still open, so its two choices could end
        // up in this list; only the outer pair may be there.
        var outer = Assert.IsType<LabelBlockParam.Menu>(script.GetLabelBlocks()[0].Instructions[0].Param).MenuInfo;
        Assert.Equal(["Join the art club", "Go home"], outer.ChoicesList.Select(c => c.ChoiceText));
    }

    [Fact]
    public void An_else_belongs_to_the_if_at_its_own_indentation()
    {
        var script = Parse(Speakers + Lines(
            "label start:",
            "if tidy == 1:",
            "\tif late == 1:",
            "\t\ty \"Run!\"",
            "else:",
            "\ty \"Tidy up first.\"",
            "y \"Done.\"",
            "return"));

        Assert.Equal(["Run!", "Done.", "return"], ScriptWalk.Play(script, new Dictionary<string, string> { ["tidy"] = "1", ["late"] = "1" }));
        // Here the inner condition fails while the outer holds. Were the else tied to the inner
        // if, "Tidy up first." would be spoken.
        Assert.Equal(["Done.", "return"], ScriptWalk.Play(script, new Dictionary<string, string> { ["tidy"] = "1", ["late"] = "0" }));
        Assert.Equal(["Tidy up first.", "Done.", "return"], ScriptWalk.Play(script, _messy));
    }

    [Fact]
    public void A_blank_line_without_tabs_ends_a_branch()
    {
        var block = Block("if tidy == 1:", "\ty \"in\"", "", "\ty \"out\"");
        var condition = Assert.IsType<IfOperator>(block[0].Param);
        // The if is 0 and "in" is 1, so false jumps to "out" at 2, although that line is indented
        // like the body.
        Assert.Equal(2, condition.IfFalseJumpTo);

        var kept = Block("if tidy == 1:", "\ty \"in\"", "\t", "\ty \"still in\"");
        // A blank line that keeps its tab leaves the branch open, so the body covers 1 and 2 and
        // false jumps to 3.
        Assert.Equal(3, Assert.IsType<IfOperator>(kept[0].Param).IfFalseJumpTo);
    }

    [Fact]
    public void Choice_lengths_cover_comments_transitions_and_conditions_inside()
    {
        var block = Block(
            "menu:",
            "\t\"Study\":",
            "\t\tshow m",
            "\twith Fade",
            "\t\t# the test is on Friday",
            "\t\tif tidy == 1:",
            "\t\t\ty \"Easy.\"",
            "\t\"Sleep\":",
            "\t\ty \"Zzz.\"",
            "y \"Morning.\"");

        var choices = Assert.IsType<LabelBlockParam.Menu>(block[0].Param).MenuInfo.ChoicesList;
        // The menu is 0. Study covers show at 1, the if at 2 and its line at 3, hence (1, 3);
        // Sleep has one line at 4, hence (4, 1). The transition sits at the depth of the choices,
        // yet it neither ends Study nor adds to its length.
        Assert.Equal([(1, 3), (4, 1)], choices.Select(c => (c.NextInstructionIndex, c.BlockLength)));
    }
}
