/*
 * Scans a script's raw text without parsing it and yields each line whose picture, sound,
 * expression or motion cannot be found. `Missing` walks the lines in order and hands each to
 * `Check`, which tries one line pattern after another. The two share a dictionary of puppet
 * models: a `Puppet` definition fills it and later expression and motion lines read it, so the
 * lines must be visited from top to bottom. Pictures and sounds are sought among the baked paths,
 * expressions and motions as files under `puppet`.
 */
using System.Text.RegularExpressions;
using Mirelune.Game.Assets;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The pictures, sounds and heroine expressions an event script names, looked up in the bake and the
/// puppet sources, so that a misspelt background or a missing tune fails the check instead of the
/// scene.
/// </summary>
internal static partial class EventScriptAssets
{
    private const string BG_PREFIX = AssetPath.PATH_ROOT + "image/event/bg/b";
    private const string NPC_PREFIX = AssetPath.PATH_ROOT + "image/npc/";
    private static readonly string[] _silences = ["no_bgm"];

    /// <summary>Each line that names something the bake or the puppet sources lack, with what it names.</summary>
    public static IEnumerable<(int Line, string Missing)> Missing(string text, ContentContext context)
    {
        // An iterator: nothing is looked up until the caller enumerates, and each enumeration
        // starts with no models known.
        var paths = context.Baked.AllPaths();
        var models = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The patterns start at the first character, so indentation must go; trimming also
            // drops the `\r` that splitting on `\n` leaves.
            var line = lines[i].Trim();
            var missing = Check(line, paths, models, context.ContentFolder);
            if (missing is not null)
            {
                yield return (i + 1, missing);
            }
        }
    }

    /// <summary>
    /// Null means either that the name was found or that the line names nothing looked up here.
    /// </summary>
    private static string? Check(string line, HashSet<string> paths, Dictionary<string, string> models, string content)
    {
        if (Background().Match(line) is { Success: true } bg)
        {
            // The stem must end at `_` or `.`: with id 00010, `b00010_21` counts and `b000101`
            // does not.
            return HasPrefixed(paths, BG_PREFIX + bg.Groups[1].Value) ? null : $"the background {bg.Groups[1].Value}";
        }

        if (BackgroundPath().Match(line) is { Success: true } bgPath)
        {
            return HasPrefixed(paths, BG_PREFIX + bgPath.Groups[1].Value) ? null : $"the background {bgPath.Groups[1].Value}";
        }

        if (Npc().Match(line) is { Success: true } npc)
        {
            return HasPrefixed(paths, NPC_PREFIX + npc.Groups[1].Value) ? null : $"the person picture {npc.Groups[1].Value}";
        }

        if (Model().Match(line) is { Success: true } model)
        {
            // After `define h = Puppet(HEROINE_B`, `h` maps to 02, and `expression h smile` is
            // sought in `model02`. A later definition of the same name replaces it.
            models[model.Groups[1].Value] = model.Groups[2].Value switch { "A" => "01", "B" => "02", _ => "03" };
            return null;
        }

        if (Sound().Match(line) is { Success: true } sound)
        {
            var (type, id) = (sound.Groups[1].Value, sound.Groups[2].Value);
            if (_silences.Contains(id))
            {
                return null;
            }

            // A sound for which no path can be made counts as missing too.
            return AssetPath.GetSoundPath(type, id) is { } path && paths.Contains(path) ? null : $"the {type} sound {id}";
        }

        // A name that no earlier `Puppet` line defined falls through and is not reported.
        if (Face().Match(line) is { Success: true } face && models.TryGetValue(face.Groups[2].Value, out var heroine))
        {
            var folder = Path.Combine(content, "puppet", "model" + heroine);
            var (kind, name) = (face.Groups[1].Value, face.Groups[3].Value);
            // An expression is one exact file, while a motion is satisfied by any file
            // `name_*.json`. The folder is tested first because enumerating a missing one throws.
            var found = kind == "expression"
                ? File.Exists(Path.Combine(folder, "expressions", name + ".json"))
                : Directory.Exists(Path.Combine(folder, "motions")) && Directory.EnumerateFiles(Path.Combine(folder, "motions"), name + "_*.json").Any();
            return found ? null : $"the {kind} {name} of heroine {heroine}";
        }

        return null;
    }

    // A background or person picture comes in variants (b00010_21, 103_0): any of them will do here.
    private static bool HasPrefixed(HashSet<string> paths, string stem) =>
        paths.Any(p => p.StartsWith(stem, StringComparison.Ordinal) && p.Length > stem.Length && p[stem.Length] is '_' or '.');

    [GeneratedRegex(@"^define \S+ = BACKGROUND\(\s*(\d+)")]
    private static partial Regex Background();

    [GeneratedRegex(@"^image \S+ = ""[^""]*/bg/b(\d+)")]
    private static partial Regex BackgroundPath();

    [GeneratedRegex(@"^define \S+ = NPC\(\s*(\d+)\s*\)")]
    private static partial Regex Npc();

    [GeneratedRegex(@"^define (\S+) = Puppet\(\s*HEROINE_([ABC])")]
    private static partial Regex Model();

    [GeneratedRegex(@"^play (bgm|effect|voice) (\S+)")]
    private static partial Regex Sound();

    [GeneratedRegex(@"^(expression|motion) (\S+) (\S+)")]
    private static partial Regex Face();
}
