/*
 * Walks the instructions of a parsed script and reports names that lead nowhere, such as jumps,
 * pictures, models, variables and text placeholders. Run first collects the variables that
 * instructions set, because Check relies on that set, then checks the instructions in block order
 * and finally looks for a `return`. What it finds are warnings, so this pass adds to the parser's
 * problems without rejecting a script. ScriptDiagnostics runs it after parsing and sorts both
 * lists together by line.
 */
using System.Text.RegularExpressions;

namespace Mirelune.Game.Script;

/// <summary>Checks the names a parsed script refers to against what it defines.</summary>
internal sealed partial class ReferenceCheck(string fileName, NovelInfo script)
{
    private static readonly HashSet<string> _fixedPlaceholders = ["PLAYER_NAME", "HEROINE_A", "HEROINE_B", "HEROINE_C", "GRADE"];

    /// <summary>
    /// Filled by one Run; a second Run on the same instance would add the same problems again.
    /// </summary>
    private readonly List<ScriptProblem> _problems = [];
    private HashSet<string> _variables = [];

    public IReadOnlyList<ScriptProblem> Run()
    {
        var instructions = script.GetLabelBlocks().SelectMany(b => b.Instructions).ToList();
        // Gathered from all blocks before any check, so a condition may name a variable that is
        // set further down or in another block.
        _variables = [.. instructions.Select(i => i.Param).OfType<LabelBlockParam.Variable>().Select(v => v.VarName)];
        foreach (var instruction in instructions)
        {
            Check(instruction);
        }

        if (!instructions.Any(i => i.Name == NovelCommand.RETURN))
        {
            Add(0, "a `return` that ends the event", "none: play stops after the last statement and never leaves the event");
        }

        return _problems;
    }

    private void Check(LabelBlockInstruction instruction)
    {
        var line = instruction.Line;
        // A parameter that matches no case, or whose `when` is false, passes silently. The line
        // goes into the problem unchanged, so it must already be 1-based.
        switch (instruction.Param)
        {
            case LabelBlockParam.Jump jump when script.GetLabelBlockInfo(jump.LabelName) is null:
                Add(line, $"a label named {ScriptText.Quote(jump.LabelName)}", "none: the jump does nothing and play goes on below it");
                break;
            case LabelBlockParam.Show show when !IsPictureOrModel(show.Name):
                Add(line, "a picture or model defined with `image` or `define`", ScriptText.Quote(show.Name));
                break;
            case LabelBlockParam.Hide hide when !IsPictureOrModel(hide.Name):
                Add(line, "a picture or model defined with `image` or `define`", ScriptText.Quote(hide.Name));
                break;
            // A scene that uses a plain colour has no picture to look up, so only the others are
            // checked.
            case LabelBlockParam.Scene { UseColor: false } scene when script.GetImageInfo(scene.ImageName) is null:
                Add(line, "`black`, `white` or a picture defined with `image` or `define`", ScriptText.Quote(scene.ImageName));
                break;
            case LabelBlockParam.PuppetExpression p:
                CheckModel(line, p.Name);
                break;
            case LabelBlockParam.PuppetMotion p:
                CheckModel(line, p.Name);
                break;
            case LabelBlockParam.PuppetCostume p:
                CheckModel(line, p.Name);
                break;
            case LabelBlockParam.PuppetWear p:
                CheckModel(line, p.Name);
                break;
            // The test is the reverse of the model checks above: it warns when the name is a
            // model. A name that is not defined at all passes here.
            case LabelBlockParam.Effect effect when script.GetPuppetInfo(effect.Name) is not null:
                Add(line, "an effect on a picture, `bg` or the screen", $"the model {ScriptText.Quote(effect.Name)}, which effects do not move");
                break;
            // An `else:` branch tests no variable, so its name is not looked up.
            case IfOperator condition when condition.Tag != "else:" && !IsVariable(condition.VaribleName):
                Add(line, "a variable set with `$` or `=` somewhere in the script", $"{ScriptText.Quote(condition.VaribleName)}, never set");
                break;
            case LabelBlockParam.TextFromChar text:
                CheckPlaceholders(line, text.Text);
                break;
            case LabelBlockParam.TextFromNarrotor text:
                CheckPlaceholders(line, text.Text);
                break;
            case LabelBlockParam.Menu menu:
                // Choices have no line of their own here, so a bad placeholder in any of them is
                // reported at the menu's line.
                foreach (var choice in menu.MenuInfo.ChoicesList)
                {
                    CheckPlaceholders(line, choice.ChoiceText);
                }

                break;
        }
    }

    private bool IsPictureOrModel(string name) => script.GetImageInfo(name) is not null || script.GetPuppetInfo(name) is not null;

    /// <summary>
    /// A variable counts as known if the script holds a definition for it or an instruction sets
    /// it.
    /// </summary>
    private bool IsVariable(string name) => script.HasVariable(name) || _variables.Contains(name);

    private void CheckModel(int line, string name)
    {
        if (script.GetPuppetInfo(name) is null)
        {
            Add(line, "a model defined with `define <id> = Puppet(...)`", ScriptText.Quote(name));
        }
    }

    private void CheckPlaceholders(int line, string? text)
    {
        // Text may be null when a line has nothing to show; it is then searched as empty and gives
        // no matches.
        foreach (Match match in Placeholder().Matches(text ?? ""))
        {
            var name = match.Groups[1].Value;
            // Names are compared exactly, including case and blanks, so [grade] is reported unless
            // the script has a variable called grade.
            if (!_fixedPlaceholders.Contains(name) && !IsVariable(name))
            {
                Add(line, "a placeholder [PLAYER_NAME], [HEROINE_A/B/C], [GRADE] or [<variable>]", $"[{name}], which shows as nothing");
            }
        }
    }

    private void Add(int line, string expected, string found) =>
        _problems.Add(new ScriptProblem(fileName, line, ScriptProblemSeverity.Warning, expected, found));

    /// <summary>
    /// Matches the innermost brackets only: in `[a[GRADE]` the match is `[GRADE]`. An empty `[]`
    /// matches too, with an empty name.
    /// </summary>
    [GeneratedRegex(@"\[([^\[\]]*)\]")]
    private static partial Regex Placeholder();
}
