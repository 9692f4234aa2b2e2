/*
 * Feeds generated text to ScriptParser and ScriptDiagnostics with CsCheck. One generator joins
 * random lines from scratch, and the other damages the fixture scenes. Both end in CheckParsed,
 * where an exception or a broken index rule fails the sample.
 */
using CsCheck;
using Mirelune.Game.Script;

namespace Mirelune.Game.Tests.Script;

/// <summary>Any text at all parses without an exception, and every branch index stays in its block.</summary>
public sealed class ParserPropertyTests
{
    /// <summary>
    /// Whole statements are mixed with cut and malformed ones, so that blocks open, close and break
    /// in unplanned orders.
    /// </summary>
    private static readonly string[] _fragments =
    [
        "label a:", "label b:", "label", "if x == 1:", "if x:", "elif x < 2:", "else:", "menu:", "\"A\":", "\"B\":", "\":",
        "y \"walk with me\"", "\"narration with menu:\"", "with Fade", "with Pause(3)", "with Pause()", "with", "scene bg with Fade",
        "scene with", "show y at left object-fit auto", "show y,x=1", "hide y", "jump a", "jump zz", "return", "return 2", "$ x = 1",
        "$ pause(10)", "$ pause", "$", "define y = Character(\"Y\", tagColor=#fff)", "define p = Puppet(HEROINE_A)",
        "define i = ILLUST(", "image bg = \"images/bg/b01.jpg\"", "image", "play bgm b01 loop", "play voice", "stop bgm",
        "volume bgm sound", "zoomIn x", "effect Shake bg 1e999 NaN", "setTime 1 2", "globalValue 01 a 1", "motion p idle -1",
        "decoration ON", "x = 2", "#", "# note", "", "print trace", "moveToOtherScene", "(", ")", "=", ":",
    ];

    /// <summary>
    /// Each line gets 0 to 4 tabs, then a fragment six times out of seven or up to 24 random
    /// characters. The character set has no line feed, so one value remains one line when the
    /// script is joined.
    /// </summary>
    private static readonly Gen<string> _line = Gen.Select(
        Gen.Int[0, 4],
        Gen.Frequency((6, Gen.OneOfConst(_fragments)), (1, Gen.String[Gen.Char["\t \"':=()#$[]\rabcwithmenu"], 0, 24])),
        (tabs, text) => new string('\t', tabs) + text);

    private static readonly Gen<string> _script = _line.Array[0, 40].Select(lines => string.Join('\n', lines));

    private static readonly Gen<string> _mutated = Gen.Select(
        Gen.OneOfConst(ScriptFixtures.Names),
        Gen.Int.Array[1, 8],
        (name, cuts) => Mutate(ScriptFixtures.Read(name), cuts));

    [Fact]
    public void Random_scripts_parse_without_exceptions() => _script.Sample(CheckParsed, iter: 3000);

    [Fact]
    public void Mutated_scenes_parse_without_exceptions() => _mutated.Sample(CheckParsed, iter: 2000);

    /// <summary>
    /// The diagnostics result is dropped on purpose, since that call only has to finish without
    /// throwing.
    /// </summary>
    private static void CheckParsed(string text)
    {
        var result = new ScriptParser().Parse(text, "random.txt");
        ScriptDiagnostics.Check("random.txt", text);
        // A script is missing exactly when an error was reported; warnings alone leave it
        // playable.
        Assert.Equal(result.Script is null, result.Problems.Any(p => p.Severity == ScriptProblemSeverity.Error));
        foreach (var block in result.Script?.GetLabelBlocks() ?? [])
        {
            var count = block.Instructions.Count;
            for (var i = 0; i < count; i++)
            {
                switch (block.Instructions[i].Param)
                {
                    // The true branch starts right after the condition, and the targets may not
                    // run backwards. They may equal count, one past the last entry: a condition at
                    // index 4 of 5 must have all three at 5.
                    case IfOperator c:
                        Assert.True(c.IfTrueJumpTo == i + 1 && c.IfTrueJumpTo <= c.IfFalseJumpTo
                            && c.IfFalseJumpTo <= c.OperationEnd && c.OperationEnd <= count, c.ToString());
                        break;
                    case LabelBlockParam.Menu m:
                        // A choice body lies after its menu and inside the block, and may be
                        // empty.
                        Assert.All(m.MenuInfo.ChoicesList, c => Assert.True(
                            c.NextInstructionIndex > i && c.BlockLength >= 0 && c.NextInstructionIndex + c.BlockLength <= count));
                        break;
                }
            }
        }
    }

    /// <summary>Each number drops, doubles, cuts or re-indents one line of the text.</summary>
    private static string Mutate(string text, int[] cuts)
    {
        var lines = text.Split('\n').ToList();
        foreach (var cut in cuts)
        {
            // The cast keeps a negative cut from giving a negative index, and Max avoids a
            // division by zero once each line has been removed.
            var at = (int)((uint)cut % (uint)Math.Max(1, lines.Count));
            if (lines.Count == 0)
            {
                break;
            }

            // Dividing by 7 first keeps the action from simply following the line index. With 10
            // lines, a cut of 15 picks line index 5 and action 2, which halves that line.
            switch ((uint)cut / 7 % 4)
            {
                case 0:
                    lines.RemoveAt(at);
                    break;
                case 1:
                    lines.Insert(at, lines[at]);
                    break;
                case 2:
                    lines[at] = lines[at][..(lines[at].Length / 2)];
                    break;
                default:
                    lines[at] = lines[at].TrimStart('\t');
                    break;
            }
        }

        return string.Join('\n', lines);
    }
}
