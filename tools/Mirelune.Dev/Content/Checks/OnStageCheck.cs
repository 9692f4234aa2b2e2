using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A heroine who speaks, or whom the narration sets going ("Juno looks round"), is on the stage: her
/// model or a picture of her is shown at that line. Until she has first come on in a scene, that holds
/// for any sentence of the narration ("The Steps. Near the top, Juno is climbing"), and for one that has
/// her at the player's side ("You and Juno have been squashed into the corner"). A voice the player cannot place yet is written as
/// a speaker with another name ("A voice"), and is not looked at. The stage is followed line by line
/// through scene, show and hide, branches read in the order written. A townsperson who has a picture
/// of their own and is narrated doing something ("Teddy writes") is on the stage the same way; what
/// they say may come from off it. In a scenario key that brings a heroine on, she is shown before
/// the narration has her act.
/// </summary>
internal sealed partial class OnStageCheck : IContentCheck
{
    private static readonly Dictionary<string, string> _givenNames = StoryHeroines.All.ToDictionary(static h => h.Id, static h => h.Given, StringComparer.Ordinal);

    // What a heroine is narrated doing: "Juno looks round", not "Juno's cake" or a list of names.
    private const string Deeds = "is|was|has|had|does|doesn't|asks|looks|turns|nods|says|laughs|smiles|stands|sits|holds|takes|puts|pulls|pushes|goes|comes|runs|walks|waves|kicks|stops|reaches|leans|lifts|hands|gives|picks|writes|reads|watches|stares|glances|shakes|blinks|frowns|grins|sighs|blushes|steps|jumps|claps|points|falls|folds|waits|spots|spins|remains|counts|hums|sings|bounces|peers|kneels|crouches|drops|tugs|taps|hops|strides|marches|wanders|hurries|climbs|bends|yawns|shivers|mutters|whispers|calls|shouts|beams|squints|tucks|wipes|keeps|tries|leaves|arrives|appears|jogs|sprints|rushes|dashes|opens|closes|stretches|carries|wears";

    // A sentence of script narration that has her name and a deed, wherever it stands in the line:
    // a spot's opening that sets the scene and then has "Rosalind reads all eleven" shows an empty
    // place while it describes her.
    // It may open on where ("On the Steps, Rosalind stops"), join another sentence ("and Juno has
    // gone quiet"), or hold an aside ("Otti, for once, has"); what she did before the scene ("Juno
    // chose the film") is told, not seen, and is left alone.
    private static readonly Regex _narrated = new($"(?:^\"(?:[A-Z][^.!?:;\"]*, )?|[.!?;:] (?:Then )?|, and )({StoryHeroines.GivenNames})(?:, [a-z][^,.!?\"]*,)? ({Deeds}|keeps|winds|marches|asks|knows|informs|seems|remains|appears|arrives|slides|shuts|spins|needs|listens|climbs|buys|hums|mutters|crouches|drops|bends|peers|wipes)\\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    // A later sentence of the narration that opens on her name and a deed, maybe after words that set
    // the place, however long ("The Steps. Near the top, Juno is climbing"; "At the desk, Otti asks";
    // "Under the clock tower, where she used to stand, Rosalind is waiting").
    private static readonly Regex _narratedLater = new(
        $"^\"(?:[^\"]*[.!?] )?(?:Then |[A-Z][^\".!?]*, )?({StoryHeroines.GivenNames}) ({Deeds})\\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    // An opening that has her beside the player, doing something together with them ("You and Juno
    // have been squashed into the corner", "you reach for the door at the same time as Rosalind").
    private static readonly Regex _withPlayer = new(
        $"^\"[^\"]*(?:\\b[Yy]ou and ({StoryHeroines.GivenNames}) (?:are|were|have|had|sit|stand|walk|climb|go|come|run|wait|reach|share|lean)\\b|\\bat the same time as ({StoryHeroines.GivenNames})\\b)",
        RegexOptions.None,
        TimeSpan.FromSeconds(1));

    // A heroine named in pooled narration, by her name or the drawn one, and a deed of hers.
    private static readonly Regex _pooledNarrated = new($"(\\[heroineId\\]|\\b(?:{StoryHeroines.GivenNames})) ({Deeds})\\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    // A heroine found in the middle of something before her key brings her on ("you find Otti sitting").
    private static readonly Regex _foundDoing = new($"(\\[heroineId\\]|\\b(?:{StoryHeroines.GivenNames})) (\\w+ing)\\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    // The same heroine by her pronoun, in a key that brings her on later: "It's [heroineId]'s birthday
    // today. She's at the shoe lockers", "you find her outside the café".
    private static readonly Regex _pronounDoing = new(@"\b(?:[Ss]he(?:'s| is) \w+ing|[Ss]he's (?:at|by|in|on|outside|under)|you find her)\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    public string Name => "heroines on stage";

    public string Run(ContentContext context, ContentReport report)
    {
        var files = StoryLines.EventScripts(context).ToList();
        var townsfolk = Townsfolk(files.Select(File.ReadAllText));
        foreach (var file in files)
        {
            foreach (var (line, who) in Offstage(File.ReadAllLines(file), townsfolk))
            {
                report.Error($"{context.Relative(file)}:{line}", _givenNames.TryGetValue(who, out var given)
                    ? $"{given} is in the scene at this line, but neither her model nor a picture of her is shown; show her, or write the line for who is on screen"
                    : $"{townsfolk.Where(t => t.Value == who).MinBy(static t => t.Key.Length).Key} is seen doing something at this line, but their picture is not shown; show it, or write them heard, leaving or out of view");
            }
        }

        var pools = 0;
        var root = Path.Combine(context.ContentFolder, "scenescripts");
        foreach (var file in Directory.Exists(root) ? Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : Enumerable.Empty<string>())
        {
            XDocument document;
            try
            {
                document = XDocument.Load(file, LoadOptions.SetLineInfo);
            }
            catch (System.Xml.XmlException)
            {
                continue; // the scenario check reports a file that does not read
            }

            pools++;
            foreach (var (line, who) in PooledOffstage(document, townsfolk))
            {
                report.Error($"{context.Relative(file)}:{line}", $"{townsfolk.Where(t => t.Value == who).MinBy(static t => t.Key.Length).Key} is seen doing something here, but no key of this file shows them; show them, or write them heard or out of view");
            }

            foreach (var (line, who) in LateEntrances(document))
            {
                report.Error($"{context.Relative(file)}:{line}", $"the narration has {who} act here, but her key shows her model only after this line; show her first");
            }
        }

        return $"{files.Count} event scripts and {pools} scenario files";
    }

    /// <summary>
    /// The lines of a scenario file at which the narration (a message nobody says) has one of
    /// <paramref name="townsfolk"/> act while the file never puts them on the stage: no key shows their
    /// picture or gives them a line. A file whose lines go to whichever townsperson the street drew
    /// ("npcId") may show anyone, and is not looked at.
    /// </summary>
    internal static IEnumerable<(int Line, string Who)> PooledOffstage(XDocument document, IReadOnlyDictionary<string, string> townsfolk)
    {
        var scripts = document.Descendants("script").ToList();
        var staged = scripts.Select(static e => (string?)e.Attribute("targetId")).OfType<string>().ToHashSet(StringComparer.Ordinal);
        if (staged.Contains("npcId"))
        {
            yield break;
        }

        foreach (var script in scripts.Where(static e => (string?)e.Attribute("action") == "message" && e.Attribute("targetId") is null))
        {
            var message = script.Attribute("message")!;
            foreach (var text in message.Value.Split('|'))
            {
                if (TownNarrated().Match("\"" + text) is { Success: true } town
                    && (townsfolk.GetValueOrDefault(town.Groups[1].Value + town.Groups[2].Value) ?? townsfolk.GetValueOrDefault(town.Groups[1].Value)) is { } person
                    && !staged.Contains(person))
                {
                    yield return (((System.Xml.IXmlLineInfo)message).LineNumber, person);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The lines of a scenario file at which the narration has a heroine act ("[heroineId] leans
    /// over", "Juno is bouncing on her toes", "you find Otti sitting on a bench") before the key that says it shows her model: the key
    /// brings her on later, so for that line the screen lacks her. Naming her without a deed ("It's
    /// [heroineId].") is a reveal and is left alone, and so is a key that never shows her, whose model
    /// an earlier key may have put up.
    /// </summary>
    internal static IEnumerable<(int Line, string Who)> LateEntrances(XDocument document)
    {
        foreach (var key in document.Descendants("key"))
        {
            var scripts = key.Elements("script").ToList();
            var entrance = scripts.FindIndex(static e => (string?)e.Attribute("action") == "show_puppet");
            for (var i = 0; i < entrance; i++)
            {
                if ((string?)scripts[i].Attribute("action") == "message" && scripts[i].Attribute("targetId") is null
                    && scripts[i].Attribute("message") is { } message
                    && (_pooledNarrated.Match(message.Value) is { Success: true } deed ? deed : _foundDoing.Match(message.Value)) is { Success: true } acting)
                {
                    yield return (((System.Xml.IXmlLineInfo)message).LineNumber, acting.Groups[1].Value == "[heroineId]" ? "the heroine" : acting.Groups[1].Value);
                }
                else if ((string?)scripts[i].Attribute("action") == "message" && scripts[i].Attribute("targetId") is null
                    && scripts[i].Attribute("message") is { } told && _pronounDoing.IsMatch(told.Value))
                {
                    yield return (((System.Xml.IXmlLineInfo)told).LineNumber, "the heroine");
                }
            }
        }
    }

    /// <summary>
    /// The townspeople who have a picture of their own: a speaker's name tag, for the picture
    /// (<c>NPC(104)</c>) of the same character id that some script defines.
    /// </summary>
    internal static IReadOnlyDictionary<string, string> Townsfolk(IEnumerable<string> scripts)
    {
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        var pictured = new HashSet<string>(StringComparer.Ordinal);
        foreach (var script in scripts)
        {
            foreach (Match tag in TownTag().Matches(script))
            {
                named.TryAdd(tag.Groups[1].Value, tag.Groups[2].Value);
            }

            foreach (Match picture in TownPicture().Matches(script))
            {
                pictured.Add(picture.Groups[2].Value);
            }
        }

        return named.Where(n => pictured.Contains(n.Value)).ToDictionary(StringComparer.Ordinal);
    }

    /// <summary>
    /// The lines (from 1) at which a heroine speaks or acts while nothing of her is on the stage, or
    /// one of <paramref name="townsfolk"/> (name tag to character id) is narrated doing something
    /// while their picture is not: what they say may be heard from off the stage.
    /// </summary>
    internal static IEnumerable<(int Line, string Who)> Offstage(IReadOnlyList<string> lines, IReadOnlyDictionary<string, string>? townsfolk = null)
    {
        townsfolk ??= new Dictionary<string, string>();
        var speakers = new Dictionary<string, string>(StringComparer.Ordinal);
        var pictures = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            if (Speaker().Match(line) is { Success: true } speaker && _givenNames.TryGetValue(speaker.Groups[3].Value, out var given)
                && speaker.Groups[2].Value == given)
            {
                speakers[speaker.Groups[1].Value] = speaker.Groups[3].Value;
            }
            else if (Picture().Match(line) is { Success: true } picture)
            {
                pictures[picture.Groups[1].Value] = picture.Groups[2].Value;
            }
            else if (TownPicture().Match(line) is { Success: true } town)
            {
                pictures[town.Groups[1].Value] = town.Groups[2].Value;
            }
        }

        // The ids of the models and pictures on the stage; she is there while any of hers is.
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var entered = new HashSet<string>(StringComparer.Ordinal);
        bool OnStage(string who) => shown.Any(id => pictures[id] == who);
        for (var i = 0; i < lines.Count; i++)
        {
            var text = lines[i].Trim();
            if (text.StartsWith("scene ", StringComparison.Ordinal))
            {
                shown.Clear();
                entered.Clear();
            }
            else if (Stage().Match(text) is { Success: true } stage && pictures.ContainsKey(stage.Groups[2].Value))
            {
                // The stage holds one thing at a time: a picture or model shown takes the place of whatever stood there.
                if (stage.Groups[1].Value == "show")
                {
                    shown.Clear();
                    shown.Add(stage.Groups[2].Value);
                    entered.Add(pictures[stage.Groups[2].Value]);
                }
                else
                {
                    shown.Remove(stage.Groups[2].Value);
                }
            }
            else if (Spoken().Match(text) is { Success: true } spoken && speakers.TryGetValue(spoken.Groups[1].Value, out var who) && !OnStage(who))
            {
                yield return (i + 1, who);
            }
            else if (text.StartsWith('"') && !text.EndsWith("\":", StringComparison.Ordinal) && _narrated.Match(text) is { Success: true } narrated
                && _givenNames.FirstOrDefault(n => n.Value == narrated.Groups[1].Value).Key is { } acting && !OnStage(acting))
            {
                yield return (i + 1, acting);
            }
            else if (_narratedLater.Match(text) is { Success: true } setting
                && _givenNames.FirstOrDefault(n => n.Value == setting.Groups[1].Value).Key is { } early && !OnStage(early) && !entered.Contains(early))
            {
                // The opening of a scene that has her doing something before her model comes on;
                // once she has been on the stage, a later mention sees her go or is heard from off it.
                yield return (i + 1, early);
            }
            else if (_withPlayer.Match(text) is { Success: true } together
                && _givenNames.FirstOrDefault(n => n.Value == (together.Groups[1].Success ? together.Groups[1].Value : together.Groups[2].Value)).Key is { } beside
                && !OnStage(beside) && !entered.Contains(beside))
            {
                yield return (i + 1, beside);
            }
            else if (text.StartsWith('"') && TownNarrated().Match(text) is { Success: true } town
                && (townsfolk.GetValueOrDefault(town.Groups[1].Value + town.Groups[2].Value) ?? townsfolk.GetValueOrDefault(town.Groups[1].Value)) is { } person && !OnStage(person))
            {
                yield return (i + 1, person);
            }
        }
    }

    [GeneratedRegex("^define (\\w+) = Character\\(\"([^\"]*)\", characterId=\"(HEROINE_[ABC])\"")]
    private static partial Regex Speaker();

    [GeneratedRegex(@"^define (\w+) = (?:Puppet|ILLUST)\((HEROINE_[ABC])\b")]
    private static partial Regex Picture();

    [GeneratedRegex("^define \\w+ = Character\\(\"([^\"]*)\", characterId=\"(\\d+)\"", RegexOptions.Multiline)]
    private static partial Regex TownTag();

    [GeneratedRegex(@"^define (\w+) = NPC\((\d+)\)", RegexOptions.Multiline)]
    private static partial Regex TownPicture();

    // A sentence of narration that opens on a name, maybe a family name, and a present deed ("Teddy
    // writes", "Basil is losing", "Basil Huxtable booms"); what somebody "has done" reports, and
    // "goes" sees them off. An aside between commas may come before the deed ("Teddy, reading over
    // your shoulder, crosses something out"), and so may "Then" ("Then Poppy comes up to you").
    [GeneratedRegex("(?:^\"|[.!?] )(?:Then )?([A-Z][a-z]+)( [A-Z][a-z]+)?(?:, [a-z][^,.!?\"]*,)? (is [a-z]+ing|crosses|looks|turns|nods|says|laughs|smiles|stands|sits|holds|takes|puts|pulls|pushes|comes|runs|walks|waves|kicks|stops|reaches|leans|lifts|hands|gives|picks|writes|reads|watches|stares|glances|shakes|blinks|frowns|grins|sighs|blushes|steps|jumps|claps|points|booms|cheers|shrugs|yawns|catches|throws|finds|plays|announces|thinks|whispers|passes|commentates)\\b")]
    private static partial Regex TownNarrated();


    [GeneratedRegex(@"^(show|hide) (\w+)")]
    private static partial Regex Stage();

    [GeneratedRegex("^(\\w+) \"")]
    private static partial Regex Spoken();

}
