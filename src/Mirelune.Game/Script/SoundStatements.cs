/*
 * Turns `play`, `stop`, `volume` and `$ pause` lines into instructions on the current block. Each
 * handler checks its line first and appends only if it passes. A failed check is logged either as
 * ignored, which drops just that statement, or as rejected, which makes ScriptParser.Parse return
 * no script. Play also registers the sound file for preloading.
 */
namespace Mirelune.Game.Script;

/// <summary>Statements of sound: play, stop, volume and the timed pause.</summary>
internal static class SoundStatements
{
    private static readonly string[] _soundTypes = [SoundPlayInfo.TYPE_BGM, SoundPlayInfo.TYPE_EFFECT, SoundPlayInfo.TYPE_VOICE];

    public static void Play(ScriptLine line, BlockBuilder block)
    {
        // This runs before the word count, so a bare `play` is only ignored, while `play bgm`
        // without a name rejects the script.
        if (!NamesSoundType(line, block, "`play bgm|effect|voice <name> [loop]`"))
        {
            return;
        }

        if (line.Words.Count < 3)
        {
            block.Log.Rejects(line.Index, "`play <type> <name>`", ScriptText.Quote(line.Text));
            return;
        }

        var type = line.Words[1];
        var name = ScriptText.RemoveQuotes(line.Words[2]);
        var settings = block.Settings;
        // The hook may return null for a sound it has no file for. Without a hook nothing is added
        // to the name, so it must carry its own extension: root `snd/` and `door.mp3` give
        // `snd/door.mp3`, while `door` fails the mp3 test below.
        var path = settings.SoundPath is { } resolve ? resolve(type, name) : settings.RootPath + name;
        if (string.IsNullOrEmpty(path))
        {
            block.Log.Ignored(line.Index, "a sound type `bgm`, `effect` or `voice` the game has files for", $"no file for {type} {ScriptText.Quote(name)}");
            return;
        }

        if (!path.Contains("mp3", StringComparison.Ordinal))
        {
            block.Log.Ignored(line.Index, "an mp3 sound file", ScriptText.Quote(path));
            return;
        }

        block.Append(NovelCommand.PLAY, new SoundPlayInfo(type, name, path, line.Word(4) == "loop", null), line);
        // Added only after the path has passed both tests, under the same unquoted name the
        // instruction carries. Repeated plays of one sound add repeated entries.
        block.Script.AddNovelResourceInfo(new ScriptResource(ScriptResourceType.Sound, path, name, null));
    }

    public static void Stop(ScriptLine line, BlockBuilder block)
    {
        if (NamesSoundType(line, block, "`stop bgm|effect|voice [<name>]`"))
        {
            // The name is optional; null records that the line gave none.
            var name = line.Word(3) is { } word ? ScriptText.RemoveQuotes(word) : null;
            block.Append(NovelCommand.STOP, new LabelBlockParam.Stop { Type = line.Word(2) ?? "", SoundName = name }, line);
        }
    }

    /// <summary>The line must say <c>music</c> or <c>sound</c> somewhere, or play ignores it.</summary>
    public static void Volume(ScriptLine line, BlockBuilder block)
    {
        if (!line.Contains("music") && !line.Contains("sound"))
        {
            block.Log.Ignored(line.Index, "the word `music` or `sound` in a `volume` line", ScriptText.Quote(line.Text));
            return;
        }

        // Stays in force when there is no fourth word, since the parse is then skipped. `volume
        // music door 0.5` gives 0.5, and `volume music door` gives 0.3. A comma decimal such as
        // `0,5` does not parse and rejects the script.
        var volume = 0.3;
        if (line.Word(4) is { } written && !ScriptText.TryDecimal(written, out volume))
        {
            block.Log.Rejects(line.Index, "a volume from 0 to 1 (such as `0.5`)", ScriptText.Quote(written));
            return;
        }

        var name = line.Word(3) is { } word ? ScriptText.RemoveQuotes(word) : null;
        block.Append(NovelCommand.VOLUME, new LabelBlockParam.SoundVolume { Type = line.Word(2) ?? "", SoundName = name, Volume = volume }, line);
    }

    /// <summary><c>$ pause(ms[, music])</c>: any <c>$</c> statement that mentions <c>pause</c>.</summary>
    public static void Pause(ScriptLine line, BlockBuilder block)
    {
        // `$ pause(1500, music)` splits into " 1500" and " music ", which become the delay 1500
        // and the text "music". Empty brackets still yield one blank piece, so reading the first
        // is valid, but it is no whole number and is rejected.
        var args = ScriptText.Arguments(line.Text);
        if (args is null || !ScriptText.TryWhole(args[0], out var delay))
        {
            var found = args is null ? "no brackets" : ScriptText.Quote(args[0].Trim());
            block.Log.Rejects(line.Index, "`$ pause(<whole milliseconds>)` (every `$` line that says `pause` is a pause)", found);
            return;
        }

        var music = args.Length > 1 ? args[1].Trim() : "false";
        block.Append(NovelCommand.PAUSE, new LabelBlockParam.Pause(delay, music), line);
    }

    private static bool NamesSoundType(ScriptLine line, BlockBuilder block, string form)
    {
        // A case-sensitive search of the whole line for any of the type names, not a comparison
        // with the second word.
        if (_soundTypes.Any(line.Contains))
        {
            return true;
        }

        block.Log.Ignored(line.Index, form, ScriptText.Quote(line.Text));
        return false;
    }
}
