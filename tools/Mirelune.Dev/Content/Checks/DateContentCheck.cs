/*
 * Collects the keys, voices and pictures that a date can request and reports those the content
 * lacks. Run starts a throwaway game, since the map reader needs one, and Check then calls four
 * independent steps, adding up how many things they asked for. The map step questions a real
 * reader and takes its missing keys, while the other steps compare lists from the game's own
 * classes with the script file, the text table and the baked bundles. The total counts requests,
 * not failures.
 */
using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Dates;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// What a date can ask for, for each heroine: her lines on the date map, the words of every voice
/// the conversation plays (and the voice itself), the texts of its menus and fixed lines, and the
/// sprites of the mood gauge and the button sheet. The places' backgrounds are the background check's.
/// </summary>
internal sealed class DateContentCheck : IContentCheck
{
    public string Name => "dates";

    public string Run(ContentContext context, ContentReport report)
    {
        // The map's reader fills its lines as the game does, which needs a running game.
        var store = Path.Combine(Path.GetTempPath(), "mirelune-dates-" + Guid.NewGuid().ToString("N"));
        // The game must be installed and both status managers loaded before Check runs, because
        // the map reader is questioned inside it.
        using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 7 });
        host.OpenStore(store);
        GameRegistry.InstallAll(host);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        try
        {
            return Check(context, report);
        }
        finally
        {
            // The finally block runs before the using declaration's own disposal, so the host is
            // closed here first and the store folder can then be deleted. Dispose is therefore
            // called twice.
            host.Dispose();
            Directory.Delete(store, recursive: true);
        }
    }

    private static string Check(ContentContext context, ContentReport report)
    {
        var asked = CheckMapLines(context, report);
        asked += CheckVoices(context, report);
        asked += CheckTexts(context, report);
        asked += CheckPictures(context, report);
        return $"{asked} date keys and pictures";
    }

    /// <summary>
    /// The answers of GetMoveQuestion are thrown away; the calls matter because the reader notes
    /// the keys it could not find in MissingKeys, read afterwards.
    /// </summary>
    private static int CheckMapLines(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", DateMapConversation.FOLDER);
        var reader = new DateMapConversation();
        // The folder the reader names is ignored and the date map's own folder used instead; a
        // file that does not exist comes back as null.
        reader.LoadFrom((_, file) => Path.Combine(folder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : null);
        foreach (var heroine in CharacterID.Heroines)
        {
            reader.GetMoveQuestion(heroine, true);
            // Turns start at 1 and include AFTER_SPOT_TURNS itself, so a line written for the last
            // turn is asked for too.
            for (var seen = 1; seen <= DateMapConversation.AFTER_SPOT_TURNS; seen++)
            {
                reader.GetMoveQuestion(heroine, false, seen);
            }
        }

        foreach (var key in reader.MissingKeys)
        {
            report.Error(context.Relative(Path.Combine(folder, DateMapConversation.MOVE_QUESTION + ".xml")), $"expected the key \"{key}\" that the date map asks for; found none");
        }

        // Counts two kinds of question per heroine, the opening one and those after a spot,
        // however many turns were tried: three heroines give 6.
        return CharacterID.Heroines.Count * 2;
    }

    private static int CheckVoices(ContentContext context, ContentReport report)
    {
        var path = Path.Combine(context.ContentFolder, "scenescripts", VoiceScriptTable.VOICE_SCRIPT_ID, VoiceScriptTable.VOICE_SCRIPT_ID + ".xml");
        // Items without an id are dropped by OfType. If the file is absent the set is empty, and
        // the loop below reports the words of each voice as missing.
        var words = File.Exists(path) ? XDocument.Load(path).Descendants(VoiceScriptTable.KEY_ITEM)
            .Select(static i => (string?)i.Attribute(VoiceScriptTable.ATTRIB_ID)).OfType<string>().ToHashSet(StringComparer.Ordinal) : [];
        var asked = 0;
        foreach (var heroine in CharacterID.Heroines)
        {
            // Any heroine other than "01" and "02" falls to "_c", so a further heroine would share
            // that suffix unless given a case here.
            var suffix = heroine switch { "01" => "_a", "02" => "_b", _ => "_c" };
            foreach (var voice in DateVoices.All)
            {
                asked++;
                // Shared words under the bare id are enough, as are words of her own: for heroine
                // "02" either the voice id alone or the id with "_b" passes.
                if (!words.Contains(voice) && !words.Contains(voice + suffix))
                {
                    report.Error(context.Relative(path), $"expected the words of voice {voice} for heroine {heroine} (\"{voice}\" or \"{voice}{suffix}\"); found none");
                }

                var sound = AssetPath.GetVoicePathById(heroine, voice);
                // The sound is looked for separately from the words, so one voice can raise two
                // errors yet adds 1 to the count. A heroine whose bundle id is null has her sound
                // skipped.
                if (AssetPath.GetHeroineVoiceBundleID(heroine) is { } bundle && !context.Baked.Has(bundle, sound))
                {
                    report.Error(bundle, $"expected the voice {sound} that a date plays; found none");
                }
            }
        }

        return asked;
    }

    private static int CheckTexts(ContentContext context, ContentReport report)
    {
        var table = Path.Combine(context.ContentFolder, TextKeyCheck.TablePath);
        var keys = TextTable.Keys(context);
        var asked = new List<string>();
        // Watching is asked for both with and without a date, speaking and giving a present only
        // without; a new mode must be added here for its menu texts to be checked.
        foreach (var (mode, isDate) in new[] { (M.WATCH, true), (M.WATCH, false), (M.SPEAK, false), (M.PRESENT, false) })
        {
            asked.AddRange(SimpleDateSceneModel.MenuKeys(mode, isDate));
        }

        foreach (var heroine in CharacterID.Heroines)
        {
            foreach (var type in new[] { SimpleDateSceneModel.MessageType.GOBACK, SimpleDateSceneModel.MessageType.GOOD_BYE, SimpleDateSceneModel.MessageType.PRESENT })
            {
                asked.AddRange(SimpleDateSceneModel.MessageKeys(type, heroine));
            }
        }

        // Duplicates are removed for the errors but stay in the returned count: a key shared by
        // three heroines counts 3 and is reported once at most.
        foreach (var key in asked.Distinct(StringComparer.Ordinal).Where(k => !keys.Contains(k)))
        {
            report.Error(context.Relative(table), $"expected the text \"{key}\" that a date shows; found none");
        }

        return asked.Count;
    }

    private static int CheckPictures(ContentContext context, ContentReport report)
    {
        var asked = 0;
        // Adds to the count before looking, so the total includes pictures that turn out to be
        // missing.
        void Expect(string bundle, string path, string kind)
        {
            asked++;
            if (!context.Baked.Has(bundle, path, kind))
            {
                report.Error(bundle, $"expected the {kind} {path} that a date shows; found none");
            }
        }

        Expect(AssetPath.ID_ASSET_BUNDLE_MODULE, DateGaugeView.PATH_IMAGE_PACK, "sheet");
        Expect(AssetPath.ID_ASSET_BUNDLE_COMMON, DateGaugeView.PATH_NUMBER_PACK, "sheet");
        var buttons = AssetPath.GetStringImagePath(SimpleDateSceneResources.ID_IMAGE_PACK, false);
        Expect(AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, buttons, "sheet");
        // Keeps the path up to and including its last slash, so "a/b/pack" gives "a/b/". Without a
        // slash LastIndexOf returns -1 and the folder is empty. The sprites are thus expected
        // beside the button sheet.
        var folder = buttons[..(buttons.LastIndexOf('/') + 1)];
        foreach (var sprite in SimpleDateSceneResources.ButtonIds.Concat([SimpleDateSceneResources.ID_STAR_0, SimpleDateSceneResources.ID_STAR_1, SimpleDateSceneResources.ID_STAR_2]))
        {
            Expect(AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, folder + sprite + AssetPath.EXT_PNG, "sprite");
        }

        return asked;
    }
}
