/*
 * Parses each event script with the game's own parser and looks up what it plays in the baked
 * bundles and the heroine model sources. `Run` gives each script that parses a fresh
 * `ScriptNames`, which collects missing names and a count, and turns the missing ones into errors.
 * Heroine models are read on first need and shared by all scripts of the run. `ScriptNames` goes
 * through the instructions first, noting which pictures they show, and then through the
 * definitions for the pictures left over.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every name an event script plays is there to be played: its backgrounds and people are baked, its
/// music, effects and voices are baked, and its heroine model has the costumes, expressions,
/// motions and part groups it asks for. The parse check cannot know this; a missing name plays as nothing at all.
/// </summary>
internal sealed partial class EventScriptNamesCheck : IContentCheck
{
    public string Name => "event script names";

    public string Run(ContentContext context, ContentReport report)
    {
        // Keyed by heroine id. A null value records that the heroine has no model, so her folder
        // is not tried again for each script.
        var models = new Dictionary<string, HeroineModel?>(StringComparer.Ordinal);
        var scripts = EventScriptCheck.Scripts(context);
        var names = 0;
        foreach (var file in scripts)
        {
            var name = context.Relative(file);
            // A script the game refuses is the parse check's finding; only a playable one is looked into.
            var text = File.ReadAllText(file);
            // A script skipped here adds no names to the total but still counts among the scripts
            // in the summary.
            if (new ScriptParser("", AssetPath.GetSoundPath).Parse(text, name).Script is not { } script)
            {
                continue;
            }

            // One instance per script, since its findings, shown names and count build up as it
            // runs.
            var problems = new ScriptNames(script, context, HeroineModelOf).Check(text);
            names += problems.Checked;
            foreach (var (line, message) in problems.Missing)
            {
                report.Error($"{name}:{line}", message);
            }
        }

        return $"{names} names in {scripts.Count} event scripts";

        HeroineModel? HeroineModelOf(string heroineId)
        {
            if (!models.TryGetValue(heroineId, out var model))
            {
                model = models[heroineId] = HeroineModel.Read(Path.Combine(context.ContentFolder, "puppet", "model" + heroineId));
            }

            return model;
        }
    }

    /// <summary>The costumes, expressions, motion groups and part groups of a heroine's model source.</summary>
    internal sealed record HeroineModel(ISet<string> Costumes, ISet<string> Expressions, IReadOnlyDictionary<string, int> MotionGroups, ISet<string> PartGroups)
    {
        /// <summary>
        /// Null when the folder has no `rig.json`; one that is not valid JSON throws and ends the
        /// check.
        /// </summary>
        public static HeroineModel? Read(string folder)
        {
            var rig = Path.Combine(folder, "rig.json");
            if (!File.Exists(rig))
            {
                return null;
            }

            // The document is disposed on return, so the names and counts below are copied into
            // collections of their own.
            using var json = JsonDocument.Parse(File.ReadAllText(rig), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // Maps each motion group to the number of its motions, against which a motion index is
            // tested. Without the property the map is empty, and every motion asked of this model
            // is reported.
            var groups = json.RootElement.TryGetProperty("motionGroups", out var g)
                ? g.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetArrayLength(), StringComparer.Ordinal)
                : [];
            HashSet<string> parts = json.RootElement.TryGetProperty("groups", out var p)
                ? [.. p.EnumerateArray().Select(e => e.GetString() ?? "")]
                : [];
            return new HeroineModel(Stems(folder, "costumes"), Stems(folder, "expressions"), groups, parts);
        }

        /// <summary>
        /// A costume or expression is known by its file name without `.json`, compared with case. A
        /// missing folder gives an empty set, so its names are reported one by one instead of the
        /// check failing.
        /// </summary>
        private static HashSet<string> Stems(string folder, string sub) =>
            Directory.Exists(Path.Combine(folder, sub))
                ? [.. Directory.EnumerateFiles(Path.Combine(folder, sub), "*.json").Select(f => Path.GetFileNameWithoutExtension(f))]
                : [];
    }

    private sealed partial class ScriptNames(NovelInfo script, ContentContext context, Func<string, HeroineModel?> modelOf)
    {
        // "no_bgm" is the scripts' way to silence the music, not a tune.
        private const string Silence = "no_bgm";

        private readonly List<(int Line, string Message)> _missing = [];
        /// <summary>
        /// Names that a scene or show instruction has used, whether or not their picture was found,
        /// so that the definitions pass does not report them again.
        /// </summary>
        private readonly HashSet<string> _shown = new(StringComparer.Ordinal);
        /// <summary>
        /// Counts lookups, not distinct names: a picture shown twice counts twice.
        /// </summary>
        private int _checked;

        public int Checked => _checked;

        public IReadOnlyList<(int Line, string Message)> Missing => _missing;

        /// <summary>
        /// What the instructions play, where they play it; then every picture the script defines and
        /// never shows, at its definition, since the scene loads all of them before it starts.
        /// </summary>
        public ScriptNames Check(string text)
        {
            // This pass must finish before the definitions are read, because it fills `_shown`.
            foreach (var instruction in script.GetLabelBlocks().SelectMany(b => b.Instructions))
            {
                Check(instruction.Line, instruction.Param);
            }

            var lines = text.Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                // The pattern also matches definitions of other things; `CheckPicture` passes over
                // a name that has no image.
                if (Definition().Match(lines[i]) is { Success: true } definition && !_shown.Contains(definition.Groups[1].Value))
                {
                    CheckPicture(i + 1, definition.Groups[1].Value);
                }
            }

            return this;
        }

        private void Check(int line, LabelBlockParam? param)
        {
            switch (param)
            {
                // A scene that uses a colour has no picture to look up and matches no case.
                case LabelBlockParam.Scene { UseColor: false } scene:
                    _shown.Add(scene.ImageName);
                    CheckPicture(line, scene.ImageName);
                    break;
                // The name may be a picture or a puppet. Both checks are called, and each returns
                // quietly when the name is not of its kind. The two nulls ask `CheckModel` for the
                // costume in the puppet's definition.
                case LabelBlockParam.Show show:
                    _shown.Add(show.Name);
                    CheckPicture(line, show.Name);
                    CheckModel(line, show.Name, null, null);
                    break;
                case LabelBlockParam.PuppetExpression p:
                    // The event scene knows a model's expressions only by the game's own names.
                    CheckModel(line, p.Name, m => m.Expressions.Contains(p.Expression) && FrontModelView.ExpressionNames.Contains(p.Expression.ToLowerInvariant()), $"the expression {Quote(p.Expression)}, one of the game's expression names,");
                    break;
                case LabelBlockParam.PuppetMotion p:
                    // A group of 3 motions accepts indexes 0 to 2. A negative index passes for any
                    // group that exists, so only the group is asked for, and the message then
                    // leaves the index out.
                    CheckModel(line, p.Name, m => m.MotionGroups.TryGetValue(p.Motion, out var count) && p.Index < count, p.Index < 0 ? $"the motion group {Quote(p.Motion)}" : $"the motion {Quote(p.Motion)} {p.Index}");
                    break;
                case LabelBlockParam.PuppetCostume p:
                    CheckModel(line, p.Name, m => HasCostume(m, p.CostumeName), $"the costume {Quote(p.CostumeName)}");
                    break;
                case LabelBlockParam.PuppetWear p:
                    CheckModel(line, p.Name, m => m.PartGroups.Contains(p.Group), $"the part group {Quote(p.Group)}");
                    break;
                case SoundPlayInfo sound:
                    CheckSound(line, sound);
                    break;
            }
        }

        private void CheckSound(int line, SoundPlayInfo sound)
        {
            // Silence has no file, so it is passed over before it is counted.
            if (sound.SoundName == Silence)
            {
                return;
            }

            _checked++;
            // Any type other than music or effect is taken as a voice, whose bundle follows from
            // the sound's name.
            var bundle = sound.Type switch
            {
                SoundPlayInfo.TYPE_BGM => AssetPath.ID_ASSET_BUNDLE_BGM,
                SoundPlayInfo.TYPE_EFFECT => AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT,
                _ => AssetPath.GetHeroineVoiceBundleID(sound.SoundName) ?? "",
            };
            if (!context.Baked.Has(bundle, sound.Path, "audio"))
            {
                _missing.Add((line, $"expected a baked {sound.Type} {Quote(sound.SoundName)} ({sound.Path} in bundle {bundle}); found none"));
            }
        }

        private void CheckPicture(int line, string id)
        {
            // A name without an image, such as a puppet's, is left alone and not counted.
            if (script.GetImageInfo(id) is not { } image)
            {
                return;
            }

            _checked++;
            // Illustrations branch off first because their path is built from heroine, id and
            // season, not from `FilePath`.
            if (IllustrationOf(id) is { } illust)
            {
                CheckIllustration(line, id, illust);
                return;
            }

            // An image without parameters is taken as a background; otherwise its definition gives
            // the type.
            var type = image.Param is null ? "BACKGROUND" : TypeOf(id);
            // A person in seasonal uniform has a picture for each half of the year, the rest one picture;
            // which of the two the game picks needs its clock, so either one proves the person is drawn.
            var npc = AssetPath.PATH_NPC + image.FilePath;
            // A background is proved by one path only, the one the game's path function gives for
            // three zeros. Types other than these two get an empty bundle, which the last test
            // below skips.
            var (bundle, path) = type switch
            {
                "BACKGROUND" => (AssetPath.ID_ASSET_BUNDLE_EVENT_BG, AssetPath.GetBgPathWithCheckingId(image.FilePath, 0, 0, 0)),
                "NPC" => (AssetPath.ID_ASSET_BUNDLE_NPC, npc + AssetPath.EXT_PNG),
                _ => ("", ""),
            };
            // A hit on the `_0` picture settles it. Otherwise the plain path decides, and it is
            // the one the message names.
            if (type == "NPC" && context.Baked.Has(bundle, npc + "_0" + AssetPath.EXT_PNG, "sprite"))
            {
                return;
            }

            if (bundle.Length > 0 && !context.Baked.Has(bundle, path, "sprite"))
            {
                _missing.Add((line, $"expected a baked picture for {Quote(id)} ({path} in bundle {bundle}); found none"));
            }
        }

        // A seasonal illustration is drawn once per season; any one of them proves the picture exists.
        private void CheckIllustration(int line, string id, ImageResourceParam illust)
        {
            var heroine = CharacterID.TranslateVariableNameToCharacterId(illust.Target);
            // A common illustration is looked up under 4 alone, any other under 0 to 3. When none
            // is baked, the message names the first path as the example.
            int[] seasons = illust.IsCommon ? [4] : [0, 1, 2, 3];
            var paths = seasons.Select(season => AssetPath.GetIllustrationPathById(heroine, illust.Id, season)).ToList();
            if (!paths.Any(path => context.Baked.Has(AssetPath.ID_ASSET_BUNDLE_ILLUST, path, "sprite")))
            {
                _missing.Add((line, $"expected a baked illustration for {Quote(id)} ({paths[0]} in bundle {AssetPath.ID_ASSET_BUNDLE_ILLUST}); found none"));
            }
        }

        /// <summary>
        /// Null both when no image resource has this name and when it has one of another type, so
        /// the caller goes on to the background and person lookup.
        /// </summary>
        private ImageResourceParam? IllustrationOf(string id) =>
            script.GetNovelResourceInfo().FirstOrDefault(r => r.Type == ScriptResourceType.Image && r.UniqueId == id)?.Param is ImageResourceParam { Type: "ILLUST" } p ? p : null;

        private string TypeOf(string id) =>
            script.GetNovelResourceInfo().FirstOrDefault(r => r.Type == ScriptResourceType.Image && r.UniqueId == id)?.Param is ImageResourceParam p ? p.Type : "";

        /// <summary>
        /// Pass `has` and `what` together, or both as null to test the costume the puppet is
        /// defined with. A name that is not a puppet is ignored.
        /// </summary>
        private void CheckModel(int line, string id, Func<HeroineModel, bool>? has, string? what)
        {
            if (script.GetPuppetInfo(id) is not { } puppet)
            {
                return;
            }

            _checked++;
            // The script writes the heroine as a variable name, while model folders go by her id,
            // so it is translated before the lookup.
            var heroine = CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId);
            if (modelOf(heroine) is not { } model)
            {
                _missing.Add((line, $"expected a heroine model for {Quote(puppet.HeroineId)}; found none under content/puppet/"));
                return;
            }

            // Runs only for the call without `what`; a puppet defined without a costume then has
            // nothing more to prove than that its model exists.
            if (what is null && puppet.CostumeId is { } costume && !HasCostume(model, costume))
            {
                _missing.Add((line, $"expected the costume {Quote(costume)} in model{heroine}; found none"));
            }
            else if (has is not null && !has(model))
            {
                _missing.Add((line, $"expected {what} in model{heroine}; found none"));
            }
        }

        /// <summary>
        /// A name listed in `Costume.ByName` is replaced by its entry there; any other is
        /// lower-cased, so `Coat` would need `coat.json`.
        /// </summary>
        private static bool HasCostume(HeroineModel model, string costume) =>
            model.Costumes.Contains(Costume.ByName.GetValueOrDefault(costume, costume.ToLowerInvariant()));

        private static string Quote(string text) => "`" + text + "`";

        /// <summary>
        /// Captures `bg` from `define bg = BACKGROUND(...)`. Leading space is allowed because these
        /// lines are not trimmed.
        /// </summary>
        [GeneratedRegex(@"^\s*(?:define|image) (\S+)\s*=")]
        private static partial Regex Definition();
    }
}
