/*
 * Turns single script lines into instructions of the label block being built. Each statement
 * method checks its line, builds a LabelBlockParam and appends it to the BlockBuilder. Menus and
 * conditions are also opened on the builder, because their choices and branch ends come from later
 * lines. A line that lacks its required parts is reported to the block's log and usually appends
 * nothing, while doubtful conditions and variable changes are reported and still appended.
 */
using System.Text.RegularExpressions;

namespace Mirelune.Game.Script;

/// <summary>Statements of text, choices, conditions, variables, jumps and the game's state.</summary>
internal static partial class FlowStatements
{
    public static void SpeakerText(ScriptLine line, BlockBuilder block, CharacterInfo speaker)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, $"a line of text after the speaker `{line.FirstWord}`", "nothing");
            return;
        }

        block.Append(NovelCommand.TEXT_FROM_CHAR, new LabelBlockParam.TextFromChar(ScriptText.SpokenText(line.Rest), speaker), line, requiresUserInput: true);
    }

    public static void Menu(ScriptLine line, BlockBuilder block)
    {
        var menu = new ChoiceMenuInfo();
        // The instruction and the open menu share one ChoiceMenuInfo, so choices added from later
        // lines also appear in the instruction appended here.
        block.Append(NovelCommand.MENU, new LabelBlockParam.Menu(menu), line, requiresUserInput: true);
        block.OpenMenu(menu, line);
    }

    public static void Choice(ScriptLine line, BlockBuilder block)
    {
        var text = line.Text.Replace("\"", "", StringComparison.Ordinal);
        // One closing colon is dropped and colons inside the text stay: `"Time: now":` becomes
        // `Time: now`.
        block.AddChoice(text.EndsWith(':') ? text[..^1] : text, line);
    }

    /// <summary><c>if</c>, <c>elif</c> and <c>else:</c>. Every <c>if</c> and <c>:</c> is cut out of the
    /// condition, so names must not contain them.</summary>
    public static void Condition(ScriptLine line, BlockBuilder block)
    {
        if (!line.Contains(":"))
        {
            block.Log.Ignored(line.Index, $"`{line.FirstWord} <condition>:` ending in a colon", ScriptText.Quote(line.Text));
            return;
        }

        // `elif` has to go before `if`; the other way round, `elif` would leave `el` in the name.
        // `else:` holds neither word and ends up as the name `else` without an operator, so the
        // record's Tag tells it apart.
        var condition = line.Text.Replace("elif", "", StringComparison.Ordinal).Trim()
            .Replace("if", "", StringComparison.Ordinal).Replace(":", "", StringComparison.Ordinal);
        var match = ComparisonPattern().Match(condition);
        var op = match.Success ? match.Value.Trim() : "";
        // `if love >= 3:` splits into the name `love` and the value `3`. Without an operator the
        // whole condition is the name and the compare value stays null, a truth test.
        var pieces = op.Length > 0 ? condition.Split(op) : [condition];
        var name = pieces[0].Trim();
        var compare = pieces.Length > 1 ? pieces[1].Trim() : null;
        WarnOnCondition(line, block, name, op);

        // The condition itself will take index Count, so its branch starts one later: with 4
        // instructions present it becomes number 4 and the branch starts at 5. This must be read
        // before the Append. The record also starts its other two indexes at this value, and they
        // stay settable for the builder.
        var record = new IfOperator(line.FirstWord, name, block.Count + 1, op, compare);
        block.Append(NovelCommand.IF_OPERACTOR, record, line);
        block.OpenCondition(record, line);
    }

    public static void Jump(ScriptLine line, BlockBuilder block)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, "`jump <label>`", "no label after `jump`");
            return;
        }

        // The label name is stored as written; whether such a label exists is not checked here.
        block.Append(NovelCommand.JUMP, new LabelBlockParam.Jump(line.Rest), line);
    }

    public static void Return(ScriptLine line, BlockBuilder block)
    {
        // A bare `return` gives an empty result, `return ok` gives `ok`.
        var result = line.Text.Replace("return", "", StringComparison.Ordinal).Trim();
        block.Append(NovelCommand.RETURN, new LabelBlockParam.Return(result), line);
        block.CloseInnermostMenu(line);
    }

    /// <summary>A <c>$</c> line in a block: a pause when it mentions <c>pause</c>, else a variable change.</summary>
    public static void Dollar(ScriptLine line, BlockBuilder block)
    {
        // Must be tested first: a pause line needs no `=` and would otherwise be reported as a
        // malformed assignment.
        if (line.Contains("pause"))
        {
            SoundStatements.Pause(line, block);
            return;
        }

        var text = line.Text;
        var eq = text.IndexOf('=', StringComparison.Ordinal);
        if (!line.HasBlank || eq < 0)
        {
            block.Log.Ignored(line.Index, "`$ <name> = <value>`", ScriptText.Quote(text));
            return;
        }

        if (text.IndexOf("Character(", eq, StringComparison.Ordinal) >= 0)
        {
            block.Log.Ignored(line.Index, "speakers defined with `define`, before the first label", ScriptText.Quote(text));
            return;
        }

        // Position 2 is just past `$` and its blank. The whole rest of the line is the value, so
        // `$ love = love + 1` keeps `love + 1`, unlike DefinitionReader, which takes one word as
        // the starting value.
        AppendVariable(line, block, text[2..eq].Trim(), text[(eq + 1)..].Trim());
    }

    public static void GlobalValue(ScriptLine line, BlockBuilder block)
    {
        var words = GlobalValueWords().Matches(line.Text).Select(m => m.Value.Trim()).ToList();
        if (words.Count < 3)
        {
            block.Log.Ignored(line.Index, "`globalValue <target> <property> <whole number>`", ScriptText.Quote(line.Text));
            return;
        }

        block.Append(NovelCommand.SET_GLOBAL_VALUE, new LabelBlockParam.GlobalValue(words[0], words[1], words[2]), line);
    }

    public static void SetTime(ScriptLine line, BlockBuilder block)
    {
        var words = SetTimeWords().Matches(line.Text).Select(m => m.Value.Trim()).ToList();
        if (words.Count < 2)
        {
            block.Log.Ignored(line.Index, "`setTime <hour> <minute>`", ScriptText.Quote(line.Text));
            return;
        }

        // Having two words is not enough; both must read as whole numbers or nothing is appended.
        if (!ScriptText.TryWhole(words[0], out var hour) || !ScriptText.TryWhole(words[1], out var minute))
        {
            block.Log.Rejects(line.Index, "`setTime <hour> <minute>` as two whole numbers", ScriptText.Quote(line.Text));
            return;
        }

        block.Append(NovelCommand.SET_TIME, new LabelBlockParam.SetTimeValue(hour, minute), line);
    }

    public static void MoveToOtherScene(ScriptLine line, BlockBuilder block)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, "`moveToOtherScene <scene>`", "no scene name");
            return;
        }

        block.Append(NovelCommand.MOVE_TO_OTHER_SCENE, new LabelBlockParam.MoveToOtherScene(line.Rest), line);
    }

    public static void Print(ScriptLine line, BlockBuilder block) =>
        block.Append(NovelCommand.PRINT, new LabelBlockParam.Print(line.Text.Replace("trace", "", StringComparison.Ordinal)), line);

    /// <summary>The last resort of a line: <c>name = value</c> with exactly one <c>=</c>.</summary>
    public static void Assignment(ScriptLine line, BlockBuilder block)
    {
        // The count of pieces tells the cases apart: one means no `=`, two an assignment, and `a
        // == b` gives three.
        var pieces = line.Text.Split('=');
        if (pieces.Length != 2)
        {
            var found = pieces.Length > 2 ? "more than one `=` (compare only in an `if`)" : $"the unknown word `{line.FirstWord}`";
            block.Log.Ignored(line.Index, "a statement, a defined speaker, a \"quoted\" line or `name = value`", found);
            return;
        }

        // Only a warning. DefinitionReader has already read the definition, and the line goes on
        // as a change of a variable named, for instance, `define e`.
        if (line.FirstWord is "image" or "define")
        {
            block.Log.Ignored(line.Index, "definitions before the first label",
                "a definition inside a label block: it also plays as a variable change");
        }

        AppendVariable(line, block, pieces[0].Trim(), pieces[1].Trim());
    }

    private static void AppendVariable(ScriptLine line, BlockBuilder block, string name, string value)
    {
        // Reports without returning, so `love =` still appends a change with an empty value.
        if (name.Length == 0 || value.Length == 0)
        {
            block.Log.Ignored(line.Index, "a variable name and a value around `=`", ScriptText.Quote(line.Text));
        }

        block.Append(NovelCommand.VARIABLE, new LabelBlockParam.Variable(name, value), line);
    }

    private static void WarnOnCondition(ScriptLine line, BlockBuilder block, string name, string op)
    {
        // Looks at the text after the first word, so the keyword's own `if` does not count. In `if
        // gift > 2:` the cut turns `gift` into `gt`, and the message shows the name really tested.
        var written = line.Rest.TrimEnd(':');
        if (written.Contains("if", StringComparison.Ordinal) || written.Contains(':', StringComparison.Ordinal))
        {
            block.Log.Ignored(line.Index, "names without `if` or `:` in a condition", $"{ScriptText.Quote(written)}, which tests `{name}`");
        }
        else if (op.Length == 0 && name.Contains('=', StringComparison.Ordinal))
        {
            // A single `=` is no operator, so `if love = 3:` tests a variable named `love = 3`.
            block.Log.Ignored(line.Index, "`==` to compare", $"a single `=` in {ScriptText.Quote(written)}: it tests a variable named `{name}`");
        }
    }

    /// <summary>
    /// Two-character operators stand before `&gt;` and `&lt;`; otherwise `&gt;=` would match as
    /// `&gt;` and leave `=` in the value.
    /// </summary>
    [GeneratedRegex(@"\[|>=|<=|==|!=|>|<|]")]
    private static partial Regex ComparisonPattern();

    /// <summary>
    /// The brackets exclude single characters, not a word. No match can start inside `globalValue`,
    /// as its letters are all excluded; each later word matches from the blank before it, which
    /// callers trim. `globalValue hana mood 5` gives `hana`, `mood` and `5`.
    /// </summary>
    [GeneratedRegex(@"[^globalValue.*?]\w+")]
    private static partial Regex GlobalValueWords();

    /// <summary>
    /// Works like GlobalValueWords with the letters of `setTime`: `setTime 9 30` gives `9` and
    /// `30`.
    /// </summary>
    [GeneratedRegex(@"[^setTime.*?]\w+")]
    private static partial Regex SetTimeWords();
}
