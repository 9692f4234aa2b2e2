/*
 * Picks the handler for one script line and runs it against the block being built. `Read` looks
 * the first word up among the keywords, then tries the line as a character's speech, as narration
 * and as a choice, and leaves the rest to the assignment handler. The table is filled once and
 * only read afterwards.
 */
namespace Mirelune.Game.Script;

/// <summary>
/// Which statement a line of a label block is: by its first word, then, failing a keyword, as a
/// speaker's line, a narrator's line, a choice or a <c>name = value</c> assignment.
/// </summary>
internal static class StatementTable
{
    /// <summary>
    /// Keys match the whole word and its case, so the colon in `menu:` and `else:` is part of the
    /// key. The three zoom words share a handler that looks at the first word again to tell the
    /// direction. `#` has an empty handler so that its line is not tried as speech or an
    /// assignment.
    /// </summary>
    private static readonly Dictionary<string, Action<ScriptLine, BlockBuilder>> _keywords = new(StringComparer.Ordinal)
    {
        ["decoration"] = StageStatements.Decoration,
        ["with"] = StageStatements.With,
        ["print"] = FlowStatements.Print,
        ["scene"] = StageStatements.Scene,
        ["$"] = FlowStatements.Dollar,
        ["#"] = static (_, _) => { },
        ["volume"] = SoundStatements.Volume,
        ["if"] = FlowStatements.Condition,
        ["menu:"] = FlowStatements.Menu,
        ["globalValue"] = FlowStatements.GlobalValue,
        ["hide"] = StageStatements.Hide,
        ["effect"] = StageStatements.Effect,
        ["moveToOtherScene"] = FlowStatements.MoveToOtherScene,
        ["else:"] = FlowStatements.Condition,
        ["return"] = FlowStatements.Return,
        ["costume"] = StageStatements.Costume,
        ["wear"] = StageStatements.Wear,
        ["jump"] = FlowStatements.Jump,
        ["show"] = StageStatements.Show,
        ["motion"] = StageStatements.Motion,
        ["elif"] = FlowStatements.Condition,
        ["play"] = SoundStatements.Play,
        ["stop"] = SoundStatements.Stop,
        ["expression"] = StageStatements.Expression,
        ["zoomOut"] = StageStatements.Zoom,
        ["zoomInWithFade"] = StageStatements.Zoom,
        ["zoomIn"] = StageStatements.Zoom,
        ["label"] = static (line, block) => block.CloseAllMenus($"the bare `label` at line {line.Index + 1}"),
        ["setTime"] = FlowStatements.SetTime,
    };

    public static void Read(ScriptLine line, BlockBuilder block)
    {
        // Keywords come first, so a character whose name equals one is never found as a speaker.
        if (_keywords.TryGetValue(line.FirstWord, out var statement))
        {
            statement(line, block);
        }
        else if (block.Script.GetCharacterInfo(line.FirstWord) is { } speaker)
        {
            FlowStatements.SpeakerText(line, block, speaker);
        }
        else if (ScriptText.IsNarration(line.Text))
        {
            block.Append(NovelCommand.TEXT_FROM_NARRATOR, new LabelBlockParam.TextFromNarrotor(ScriptText.SpokenText(line.Text)), line, requiresUserInput: true);
        }
        else if (ScriptText.IsChoice(line.Text))
        {
            FlowStatements.Choice(line, block);
        }
        else
        {
            // Takes whatever nothing above claimed, misspelled keywords included: `shwo hero`
            // arrives here unless one of the tests above accepts it.
            FlowStatements.Assignment(line, block);
        }
    }
}
