/*
 * Turns the script lines that change what is on stage into commands for a block. A handler checks
 * that the line has the words it needs and appends one command with its parameter object; a line
 * it cannot use goes to the block's log and adds no command. No state is kept here, everything
 * goes into the `BlockBuilder`. `Scene` and `With` also hand the line to `Transitions`, which
 * changes the command appended last, so a `with` has to be read straight after the statement it
 * belongs to.
 */
namespace Mirelune.Game.Script;

/// <summary>Statements of the stage: pictures, models, backgrounds, transitions, effects and zoom.</summary>
internal static class StageStatements
{
    private const string FitMarker = " object-fit ";

    /// <summary>
    /// Cuts the rest of the line at ` at ` and then looks for `object-fit` in both halves, so it
    /// may stand before or after the placement. `show hero,face='smile' at left object-fit cover`
    /// gives the name `hero`, the setting `face` = `smile`, the align `left` and the fit `cover`.
    /// Text after a second ` at ` is dropped.
    /// </summary>
    public static void Show(ScriptLine line, BlockBuilder block)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, "`show <picture or model>`", "nothing after `show`");
            return;
        }

        var parts = line.Rest.Split(" at ");
        var target = parts[0];
        string? align = null;
        string? fit = null;
        if (parts.Length >= 2)
        {
            var placement = parts[1];
            var marker = placement.IndexOf(FitMarker, StringComparison.Ordinal);
            align = (marker < 0 ? placement : placement[..marker]).Trim();
            fit = marker < 0 ? null : placement[(marker + FitMarker.Length)..].Trim();
        }

        // A fit written next to the name wins over one written after the placement. It has to be
        // cut off before the split at commas, or it would end up in the name or in the last
        // setting's value.
        var targetFit = target.IndexOf(FitMarker, StringComparison.Ordinal);
        if (targetFit >= 0)
        {
            fit = target[(targetFit + FitMarker.Length)..].Trim();
            target = target[..targetFit];
        }

        // Stays null when the name has no comma, so the command can tell no settings from an empty
        // set of them.
        Dictionary<string, string>? values = null;
        var pieces = target.Split(',');
        if (pieces.Length > 1)
        {
            values = new Dictionary<string, string>(StringComparer.Ordinal);
            // A piece without `=` is skipped, text after a second `=` is dropped, and a repeated
            // key keeps its last value.
            foreach (var setting in pieces.Skip(1).Select(p => p.Split('=')).Where(kv => kv.Length >= 2))
            {
                // Quotes become blanks before the trim, so those around a value vanish while one
                // inside it leaves a blank.
                values[setting[0]] = setting[1].Replace('\'', ' ').Replace('"', ' ').Trim();
            }
        }

        block.Append(NovelCommand.SHOW, new LabelBlockParam.Show { Name = pieces[0].Trim(), Align = align, Fit = fit, Values = values }, line);
    }

    public static void Hide(ScriptLine line, BlockBuilder block)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, "`hide <picture or model>`", "nothing after `hide`");
            return;
        }

        block.Append(NovelCommand.HIDE, new LabelBlockParam.Hide { Name = line.Rest }, line);
    }

    public static void Scene(ScriptLine line, BlockBuilder block)
    {
        if (!line.HasBlank)
        {
            block.Log.Ignored(line.Index, "`scene <background>`", "nothing after `scene`");
            return;
        }

        var text = line.Text;
        var with = text.IndexOf(" with ", StringComparison.Ordinal);
        // `scene ` is 6 characters long, so the name starts at 6. In `scene room with fade` the `
        // with ` is at 10 and the name is `room`. In `scene with fade` it is at 5, where the slice
        // 6..5 would throw, so the name counts as empty and is refused below.
        var image = (with < 0 ? text[6..] : with > 5 ? text[6..with] : "").Trim();
        if (image.Length == 0)
        {
            block.Log.Rejects(line.Index, "a background, `black` or `white` after `scene`", ScriptText.Quote(text));
            return;
        }

        // The match is exact: `Black` is passed on as an image name, not as a colour.
        var scene = image switch
        {
            "black" => new LabelBlockParam.Scene { Color = 0x000000, UseColor = true },
            "white" => new LabelBlockParam.Scene { Color = 0xFFFFFF, UseColor = true },
            _ => new LabelBlockParam.Scene { ImageName = image },
        };
        block.Append(NovelCommand.SCENE, scene, line);
        if (with >= 0)
        {
            // The scene has to be in the block by now, because `Apply` works on the block's last
            // command.
            Transitions.Apply(line, block);
        }
    }

    public static void With(ScriptLine line, BlockBuilder block) => Transitions.Apply(line, block);

    public static void Expression(ScriptLine line, BlockBuilder block)
    {
        if (HasWords(line, block, "`expression <model> <expression>`"))
        {
            block.Append(NovelCommand.PUPPET_EXPRESSION, new LabelBlockParam.PuppetExpression(line.Words[1], line.Words[2]), line);
        }
    }

    public static void Costume(ScriptLine line, BlockBuilder block)
    {
        if (HasWords(line, block, "`costume <model> <costume>`"))
        {
            block.Append(NovelCommand.PUPPET_COSTUME, new LabelBlockParam.PuppetCostume(line.Words[1], line.Words[2]), line);
        }
    }

    public static void Wear(ScriptLine line, BlockBuilder block)
    {
        const string Form = "`wear <model> <part group> on` or `off`";
        if (line.Words.Count < 4)
        {
            block.Log.Ignored(line.Index, Form, ScriptText.Quote(line.Text));
            return;
        }

        // Null stands for anything but an exact `on` or `off`, so a misspelled switch is reported
        // and not taken for `off`.
        var worn = line.Words[3] switch
        {
            "on" => true,
            "off" => false,
            _ => (bool?)null,
        };
        if (worn is null)
        {
            block.Log.Ignored(line.Index, Form, ScriptText.Quote(line.Words[3]));
            return;
        }

        block.Append(NovelCommand.PUPPET_WEAR, new LabelBlockParam.PuppetWear(line.Words[1], line.Words[2], worn.Value), line);
    }

    public static void Motion(ScriptLine line, BlockBuilder block)
    {
        if (!HasWords(line, block, "`motion <model> <motion> [<index>]`"))
        {
            return;
        }

        // -1 goes into the command when no index is written. `Word` counts from one, so `Word(4)`
        // is the word after the motion's name, the same as `Words[3]`.
        var index = -1;
        if (line.Word(4) is { } written && !ScriptText.TryWhole(written, out index))
        {
            block.Log.Rejects(line.Index, "a whole number as the motion's index", ScriptText.Quote(written));
            return;
        }

        block.Append(NovelCommand.PUPPET_MOTION, new LabelBlockParam.PuppetMotion(line.Words[1], line.Words[2], index), line);
    }

    public static void Effect(ScriptLine line, BlockBuilder block)
    {
        if (!HasWords(line, block, "`effect <effect> <target> [<duration> [<cancelable>]]`"))
        {
            return;
        }

        // The duration and its flag belong together: a missing word or a not-a-number value gives
        // `DefaultDuration` with the flag set, while a written number leaves the flag clear even
        // if it equals the default.
        var duration = LabelBlockParam.Effect.DefaultDuration;
        var isDefault = true;
        if (line.Word(4) is { } durationText)
        {
            if (!ScriptText.TryDecimal(durationText, out duration))
            {
                block.Log.Rejects(line.Index, "a number as the effect's duration", ScriptText.Quote(durationText));
                return;
            }

            isDefault = double.IsNaN(duration);
            duration = isDefault ? LabelBlockParam.Effect.DefaultDuration : duration;
        }

        // Cancelable when the fifth word is missing; if it is there, zero means no and any other
        // number means yes.
        var cancelable = 1.0;
        if (line.Word(5) is { } cancelText && !ScriptText.TryDecimal(cancelText, out cancelable))
        {
            block.Log.Rejects(line.Index, "0 or 1 as the effect's cancel flag", ScriptText.Quote(cancelText));
            return;
        }

        // The target goes first here, although the script writes the effect first: `effect shake
        // hero 0.5 0` becomes target `hero`, effect `shake`, duration 0.5, not cancelable.
        block.Append(NovelCommand.EFFECT, new LabelBlockParam.Effect(line.Words[2].Trim(), line.Words[1], duration, cancelable != 0) { IsDefaultDuration = isDefault }, line);
    }

    public static void Decoration(ScriptLine line, BlockBuilder block)
    {
        if (line.Words.Count < 2)
        {
            block.Log.Rejects(line.Index, "`decoration ON <name>` or `decoration OFF`", "no switch after `decoration`");
            return;
        }

        // The switch word is passed on as written, and the name is null when there is no third
        // word, as in `decoration OFF`.
        block.Append(NovelCommand.DECORATION, new LabelBlockParam.Decoration(line.Words[1].Trim(), line.Word(3)?.Trim()), line);
    }

    /// <summary><c>zoomInWithFade</c> plays as <c>zoomIn</c>: the zoom has no fading kind.</summary>
    public static void Zoom(ScriptLine line, BlockBuilder block)
    {
        var speed = 1;
        // Each `x` turns into a blank before parsing, so `x2` and `2` both give 2. With nothing
        // after the keyword the speed stays 1.
        if (line.HasBlank && !ScriptText.TryWhole(line.Rest.Replace('x', ' ').Replace('X', ' '), out speed))
        {
            block.Log.Rejects(line.Index, $"a whole number speed after `{line.FirstWord}` (such as `2` or `x2`)", ScriptText.Quote(line.Rest));
            return;
        }

        var type = line.FirstWord == "zoomOut" ? "zoomOut" : "zoomIn";
        block.Append(NovelCommand.ZOOM, new LabelBlockParam.Zoom(type, speed), line);
    }

    /// <summary>
    /// Asks for the keyword and two words after it, which is what lets the callers read `Words[1]`
    /// and `Words[2]`. It writes the log entry itself, so on false a caller only has to return.
    /// </summary>
    private static bool HasWords(ScriptLine line, BlockBuilder block, string form)
    {
        if (line.Words.Count >= 3)
        {
            return true;
        }

        block.Log.Ignored(line.Index, form, ScriptText.Quote(line.Text));
        return false;
    }
}
