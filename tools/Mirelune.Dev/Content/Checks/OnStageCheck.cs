using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A heroine who speaks, or whom the narration sets going ("Juno looks round"), is on the stage: her
/// model or a picture of her is shown at that line. A voice the player cannot place yet is written as
/// a speaker with another name ("A voice"), and is not looked at. The stage is followed line by line
/// through scene, show and hide, branches read in the order written.
/// </summary>
internal sealed partial class OnStageCheck : IContentCheck
{
    private static readonly Dictionary<string, string> _givenNames = new(StringComparer.Ordinal)
    {
        ["HEROINE_A"] = "Rosalind",
        ["HEROINE_B"] = "Juno",
        ["HEROINE_C"] = "Otti",
    };

    public string Name => "heroines on stage";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            scripts++;
            foreach (var (line, heroine) in Offstage(File.ReadAllLines(file)))
            {
                report.Error($"{context.Relative(file)}:{line}", $"{_givenNames[heroine]} is in the scene at this line, but neither her model nor a picture of her is shown; show her, or write the line for who is on screen");
            }
        }

        return $"{scripts} event scripts";
    }

    /// <summary>The lines (from 1) at which a heroine speaks or acts while nothing of her is on the stage.</summary>
    internal static IEnumerable<(int Line, string Heroine)> Offstage(IReadOnlyList<string> lines)
    {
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
        }

        // The ids of the models and pictures on the stage; she is there while any of hers is.
        var shown = new HashSet<string>(StringComparer.Ordinal);
        bool OnStage(string heroine) => shown.Any(id => pictures[id] == heroine);
        for (var i = 0; i < lines.Count; i++)
        {
            var text = lines[i].Trim();
            if (text.StartsWith("scene ", StringComparison.Ordinal))
            {
                shown.Clear();
            }
            else if (Stage().Match(text) is { Success: true } stage && pictures.ContainsKey(stage.Groups[2].Value))
            {
                _ = stage.Groups[1].Value == "show" ? shown.Add(stage.Groups[2].Value) : shown.Remove(stage.Groups[2].Value);
            }
            else if (Spoken().Match(text) is { Success: true } spoken && speakers.TryGetValue(spoken.Groups[1].Value, out var who) && !OnStage(who))
            {
                yield return (i + 1, who);
            }
            else if (Narrated().Match(text) is { Success: true } narrated
                && _givenNames.FirstOrDefault(n => n.Value == narrated.Groups[1].Value).Key is { } acting && !OnStage(acting))
            {
                yield return (i + 1, acting);
            }
        }
    }

    [GeneratedRegex("^define (\\w+) = Character\\(\"([^\"]*)\", characterId=\"(HEROINE_[ABC])\"")]
    private static partial Regex Speaker();

    [GeneratedRegex(@"^define (\w+) = (?:Puppet|ILLUST)\((HEROINE_[ABC])\b")]
    private static partial Regex Picture();

    [GeneratedRegex(@"^(show|hide) (\w+)")]
    private static partial Regex Stage();

    [GeneratedRegex("^(\\w+) \"")]
    private static partial Regex Spoken();

    // Narration that opens on her name and a verb: "Juno looks round", not "Juno's cake" or a list.
    [GeneratedRegex("^\"(Rosalind|Juno|Otti) (is|was|has|had|looks|turns|nods|says|laughs|smiles|stands|sits|holds|takes|puts|pulls|pushes|goes|comes|runs|walks|waves|kicks|stops|reaches|leans|lifts|hands|gives|picks|writes|reads|watches|stares|glances|shakes|blinks|frowns|grins|sighs|blushes|steps|jumps|claps|points)\\b")]
    private static partial Regex Narrated();
}
