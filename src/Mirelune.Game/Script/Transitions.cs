namespace Mirelune.Game.Script;

/// <summary>
/// The <c>with</c> rule: a transition or a <c>Pause(ms)</c> for the instruction just before it,
/// from a <c>with</c> line or the tail of a <c>scene ... with ...</c> line.
/// </summary>
internal static class Transitions
{
    private const string PauseOpen = "Pause(";

    public static void Apply(ScriptLine line, BlockBuilder block)
    {
        var at = line.Text.IndexOf("with ", StringComparison.Ordinal);
        if (at < 0)
        {
            block.Log.Ignored(line.Index, "`with <transition>` or `with Pause(<ms>)`", "nothing after `with`");
            return;
        }

        var text = line.Text[(at + 5)..].Trim();
        if (block.Last is not { } last)
        {
            block.Log.Ignored(line.Index, "a `scene`, `show`, `hide`, `play` or `stop` before `with`", "no statement before it in the block");
            return;
        }

        string? pause = null;
        var open = text.IndexOf(PauseOpen, StringComparison.Ordinal);
        if (open >= 0 && text.Contains(')', StringComparison.Ordinal))
        {
            var close = text.IndexOf(')', StringComparison.Ordinal);
            if (close < open)
            {
                block.Log.Rejects(line.Index, "`Pause(<ms>)`", $"a `)` before `Pause(` in {ScriptText.Quote(text)}");
                return;
            }

            pause = text[(open + PauseOpen.Length)..close].Trim();
            if (text[..open].Trim().Length > 0)
            {
                block.Log.Ignored(line.Index, "a transition and a pause on two `with` lines",
                    $"both in {ScriptText.Quote(text)}: only the pause is kept");
            }
        }

        switch (last.Param)
        {
            case LabelBlockParam.Scene scene when pause is null:
                scene.Transition = text;
                break;
            case LabelBlockParam.Scene scene:
                scene.TransitionPause = ReadPause(pause, line, block, emptyRejects: false) ?? scene.TransitionPause;
                break;
            case LabelBlockParam.Stop stop when pause is null:
                stop.Transition = text;
                break;
            case LabelBlockParam.Stop stop:
                stop.TransitionPause = ReadPause(pause, line, block, emptyRejects: false) ?? stop.TransitionPause;
                break;
            case LabelBlockParam.Show show when pause is null:
                show.Transition = text;
                break;
            case LabelBlockParam.Show show:
                show.TransitionPause = ReadPause(pause, line, block, emptyRejects: true) ?? show.TransitionPause;
                break;
            case LabelBlockParam.Hide hide when pause is null:
                hide.Transition = text;
                break;
            case LabelBlockParam.Hide hide:
                hide.TransitionPause = ReadPause(pause, line, block, emptyRejects: true) ?? hide.TransitionPause;
                break;
            case SoundPlayInfo sound when pause is null:
                sound.Transition = text;
                break;
            case SoundPlayInfo:
                block.Log.Ignored(line.Index, "a transition after `play`", "a pause, which a sound does not take");
                break;
            default:
                block.Log.Ignored(line.Index, "`with` after `scene`, `show`, `hide`, `play` or `stop`", $"it follows `{last.Name}` (line {last.Line})");
                break;
        }
    }

    private static int? ReadPause(string pause, ScriptLine line, BlockBuilder block, bool emptyRejects)
    {
        if (pause.Length == 0 && !emptyRejects)
        {
            return null;
        }

        if (ScriptText.TryWhole(pause, out var ms))
        {
            return ms;
        }

        block.Log.Rejects(line.Index, "whole milliseconds in `Pause(...)`", ScriptText.Quote(pause));
        return null;
    }
}
