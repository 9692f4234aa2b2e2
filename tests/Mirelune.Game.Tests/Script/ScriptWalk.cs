/*
 * Runs a parsed NovelInfo from its first block and returns a log of what a player would see. Each
 * step asks the current block for its next instruction and acts on it, and at the end of a block
 * play falls into the next one. Conditions and menus steer by setting CurrInstructionIndex and
 * marking ranges in the block, so a walk changes the state of the script it is given.
 */
using System.Globalization;
using Mirelune.Game.Script;

namespace Mirelune.Game.Tests.Script;

/// <summary>
/// Plays a parsed script the way the event scene does, without a scene: conditions and choices
/// move the play position and mark the other branches to be passed over once. It records the
/// lines shown, the choices taken (as "&gt; text") and "return".
/// </summary>
internal static class ScriptWalk
{
    /// <summary>
    /// The given variables are copied, so the caller's dictionary stays as it was. Each menu met
    /// uses up one entry of choices, a 0-based position, and too few entries throw.
    /// </summary>
    public static List<string> Play(NovelInfo script, IReadOnlyDictionary<string, string>? variables = null, params int[] choices)
    {
        var vars = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, value) in variables ?? new Dictionary<string, string>())
        {
            vars[name] = value;
        }

        var shown = new List<string>();
        var taken = 0;
        var block = script.GetLabelBlocks()[0];
        block.CurrInstructionIndex = 0;
        // The cap turns a script that jumps in circles into a failure instead of a hang.
        for (var step = 0; step < 10_000; step++)
        {
            var instruction = block.GetNextInstruction();
            if (instruction is null)
            {
                if (block.NextLabelBlockIndex < 0)
                {
                    // Running off the last block ends play without a "return" entry, which lets a
                    // test tell the two endings apart.
                    return shown;
                }

                block = script.GetLabelBlocks()[block.NextLabelBlockIndex];
                block.CurrInstructionIndex = 0;
                continue;
            }

            switch (instruction.Param)
            {
                case LabelBlockParam.TextFromChar text:
                    shown.Add(text.Text ?? "");
                    break;
                case LabelBlockParam.TextFromNarrotor text:
                    shown.Add(text.Text ?? "");
                    break;
                case LabelBlockParam.Variable v:
                    // The text is stored as written, so "gold + 1" is not worked out.
                    vars[v.VarName] = v.VarValue;
                    break;
                case LabelBlockParam.Return:
                    shown.Add("return");
                    return shown;
                // A jump to an unknown label matches no case, so play goes on with the following
                // instruction.
                case LabelBlockParam.Jump jump when script.GetLabelBlockInfo(jump.LabelName) is { } target:
                    block = target;
                    block.CurrInstructionIndex = 0;
                    break;
                // An else needs no test: play reaches it only when no earlier branch has marked
                // it, and then simply continues into its body.
                case IfOperator condition when condition.Tag != "else:":
                    if (IsTrue(condition, vars, script))
                    {
                        // The other branches lie behind the one taken and would run next. With
                        // IfFalseJumpTo 3 and OperationEnd 6, entries 3 to 5 are marked.
                        block.MarkSkipped(condition.IfFalseJumpTo, condition.OperationEnd - condition.IfFalseJumpTo);
                        block.CurrInstructionIndex = condition.IfTrueJumpTo;
                    }
                    else
                    {
                        // An elif at this index is then tested as a condition in its own right.
                        block.CurrInstructionIndex = condition.IfFalseJumpTo;
                    }

                    break;
                case LabelBlockParam.Menu menu:
                    var list = menu.MenuInfo.ChoicesList;
                    var pick = list[choices[taken++]];
                    // Choices before the pick are jumped over by the new index, so just those
                    // after it need marks. Picking 0 of three marks the bodies of 1 and 2.
                    foreach (var later in list.Skip(choices[taken - 1] + 1))
                    {
                        block.MarkSkipped(later.NextInstructionIndex, later.BlockLength);
                    }

                    shown.Add("> " + pick.ChoiceText);
                    block.CurrInstructionIndex = pick.NextInstructionIndex;
                    break;
            }
        }

        throw new InvalidOperationException("the script did not end within 10000 steps");
    }

    private static bool IsTrue(IfOperator condition, Dictionary<string, string> vars, NovelInfo script)
    {
        // Values set during play win over the script's definitions, and an unknown name counts as
        // empty text.
        var value = vars.GetValueOrDefault(condition.VaribleName) ?? script.GetVariableInfo(condition.VaribleName) as string ?? "";
        if (condition.VOperator is "" or "[" or "]")
        {
            return value.Equals("true", StringComparison.OrdinalIgnoreCase);
        }

        // Comparisons are between whole numbers, so an unset or non-numeric value throws here.
        var a = int.Parse(value, CultureInfo.InvariantCulture);
        var b = int.Parse(condition.CompareValue ?? "", CultureInfo.InvariantCulture);
        return condition.VOperator switch
        {
            "==" => a == b,
            "!=" => a != b,
            ">=" => a >= b,
            "<=" => a <= b,
            ">" => a > b,
            _ => a < b,
        };
    }
}
