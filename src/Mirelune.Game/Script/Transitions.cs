/*
 * Attaches a transition or a pause to a command already in the block, without adding one of its
 * own. `Apply` cuts out the text after `with `, decides whether it holds a pause and writes to the
 * parameter object of `block.Last`; `ReadPause` turns the pause into milliseconds. As the last
 * command stays the same, `with` lines in a row change the same one, for example first its
 * transition and then its pause.
 */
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
        // Searches the whole line, since a `scene` line has its `with` in the middle. The blank is
        // part of the search, so a bare `with` is not found.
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
        // Without any `)` the text is not taken as a pause, and all of it becomes the transition.
        if (open >= 0 && text.Contains(')', StringComparison.Ordinal))
        {
            // In `fade Pause(500)` the `Pause(` is at 5 and the first `)` at 14, so characters 11
            // to 13 give `500`, and `fade` is reported and dropped. A `)` ahead of `Pause(` is
            // refused first, as the slice could run backwards.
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
            case ITransitioned target when pause is null:
                target.Transition = text;
                break;
            // When `ReadPause` gives null, a pause set earlier is kept.
            case ITransitioned target:
                // An empty pause is an error on a picture shown or hidden; on a scene or a stop it changes nothing.
                target.TransitionPause = ReadPause(pause, line, block, emptyRejects: target is LabelBlockParam.Show or LabelBlockParam.Hide) ?? target.TransitionPause;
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

    /// <summary>
    /// Null means no new pause: either an empty one let through silently, or text that is not a
    /// whole number, which is logged.
    /// </summary>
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
