using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A heroine's chapters wait for her heartbeat as well as her feelings, so any ordinary scene, lunch
/// talk or date may play before the chapter that teaches her something. Outside her chapters she may
/// not speak as if she already knew it: Rosalind learns in her first chapter that the clock tower runs
/// fast ("the tower runs four minutes fast", "by the real clock"; until then she trusts it, so a
/// school clock she keeps an eye on is the same knowledge), and shows the class her pen name in
/// her fifth; Otti works out the relay's baton in her sixth. Her endings are no exception: the one that
/// is reached needs only her feelings and the player's stats, and the one that isn't plays for any
/// heroine the player has met, so either, and every epilogue after them, may come with none, some or
/// all of her chapters seen. Such a line may stand only in a branch that has read a kept choice of
/// that chapter or a later one and found it made (her chapters play in order, so a later choice proves
/// the earlier chapter), as the kept choices' check reads branches. Her pooled lines (a quiz on a day
/// off, a message) are drawn with no chapter in view, so the facts are read there too, with no
/// branch to prove them. What the player knows is theirs,
/// so the narration and the player's own lines are not looked at. A chapter's own invention is
/// another matter: Rosalind makes up the ghost who only wants someone to walk her home for her seventh
/// chapter, so no other scene, in any line, tells that story as somebody else's (a film's, once) or
/// before she has written it, unless it has read that her eighth or ninth chapter has played. So with
/// the gull poems the player owns up to in her fifth: until then nobody has heard of them.
/// </summary>
internal sealed partial class ChapterKnowledgeCheck : IContentCheck
{
    // Each with the kept choices, of that chapter or a later one of hers, any one of which proves it played.
    private static readonly string[] _rosalindFirst = ["umbrellaAnswer", "gullName", "sentenceAnswer", "quillRevealed"];
    private static readonly string[] _rosalindFifth = ["gullName", "sentenceAnswer", "quillRevealed"];
    private static readonly string[] _rosalindSeventh = ["sentenceAnswer", "quillRevealed"];
    private static readonly string[] _ottiSixth = ["screeningAnswer"];

    private static readonly (string CharacterId, string Name, int Chapter, string What, Regex Words, string[] Choices)[] _facts =
    [
        ("HEROINE_A", "Rosalind", 1, "the clock tower running fast", TowerFast(), _rosalindFirst),
        ("HEROINE_A", "Rosalind", 5, "her pen name", PenName(), _rosalindFifth),
        ("HEROINE_C", "Otti", 6, "the relay's baton", Baton(), _ottiSixth),
    ];

    private static readonly (string What, string Whose, Regex Words, string[] Choices)[] _inventions =
    [
        ("the ghost who only wants walking home", "the story Rosalind makes up in her chapter 7; this scene may play before it, and the story is hers", GhostWalkedHome(), _rosalindSeventh),
        ("the player's gull poems", "the poems the player owns up to in Rosalind's chapter 5; this scene may play before it, when nobody has heard of them", GullPoems(), _rosalindFifth),
    ];

    // The chapters themselves, and the prologue's dream, whose voice foretells rather than remembers.
    private static readonly string[] _notLookedAt = [EventType.STORY, EventType.PROLOGUE_DREAM];

    public string Name => "chapter knowledge";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventRows(context)
            .Where(static s => !_notLookedAt.Contains(s.Row.Type))
            .Select(static s => s.File)
            .Concat(StoryLines.DateScripts(context).Select(static d => d.File))
            .Concat(StoryLines.EventScripts(context).Where(static f => EndingOrEpilogue().IsMatch(Path.GetFileNameWithoutExtension(f))))
            .Select(Path.GetFullPath)
            .Distinct(StringComparer.Ordinal)
            .ToList();
        foreach (var file in scripts)
        {
            var lines = File.ReadAllLines(file);
            var reads = ChoiceRecallCheck.ReadsOf(lines);
            foreach (var line in StoryLines.Quoted(context, file))
            {
                foreach (var (what, whose, words, choices) in _inventions)
                {
                    if (words.Match(line.Text) is { Success: true } found && !Proven(lines, line.Line - 1, choices, reads))
                    {
                        report.Error($"{line.File}:{line.Line}", $"tells {what} (\"{found.Value}\"), {whose}");
                    }
                }
            }

            var speakers = lines.Select(static l => Speaker().Match(l)).Where(static m => m.Success)
                .ToDictionary(static m => m.Groups[1].Value, static m => m.Groups[2].Value, StringComparer.Ordinal);
            for (var i = 0; i < lines.Length; i++)
            {
                if (Spoken().Match(lines[i]) is not { Success: true } spoken || !speakers.TryGetValue(spoken.Groups[1].Value, out var id))
                {
                    continue;
                }

                foreach (var (characterId, name, chapter, what, words, choices) in _facts)
                {
                    if (characterId == id && words.Match(spoken.Groups[2].Value) is { Success: true } found && !Proven(lines, i, choices, reads))
                    {
                        report.Error($"{context.Relative(file)}:{i + 1}", $"{name} speaks of {what} (\"{found.Value}\"), which she learns in her chapter {chapter}; this scene may play before it");
                    }
                }
            }
        }

        var pooled = 0;
        foreach (var (file, script) in StoryLines.ScenarioMessages(context))
        {
            if (PooledSpeaker(script) is not { } id || script.Attribute("message") is not { } message)
            {
                continue;
            }

            pooled++;
            foreach (var (characterId, name, chapter, what, words, _) in _facts)
            {
                if (characterId == id && words.Match(message.Value) is { Success: true } found)
                {
                    report.Error($"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)script).LineNumber}", $"{name} speaks of {what} (\"{found.Value}\"), which she learns in her chapter {chapter}; a pooled line may be drawn before it");
                }
            }
        }

        return $"{scripts.Count} scripts outside the chapters, {pooled} of her pooled lines";
    }

    // Who says a pooled message: her number as the target, or the heroine the key is drawn for
    // ("questionfromheroine_01_0003", "canceldate_01") when the target is whichever heroine it is.
    private static string? PooledSpeaker(System.Xml.Linq.XElement script)
    {
        var target = script.Attribute("targetId")?.Value;
        var number = target == "heroineId"
            ? script.Ancestors("key").FirstOrDefault()?.Attribute("id")?.Value is { } key && KeyHeroine().Match(key) is { Success: true } m ? m.Groups[1].Value : null
            : target;
        return number switch
        {
            "01" => "HEROINE_A",
            "02" => "HEROINE_B",
            "03" => "HEROINE_C",
            _ => null,
        };
    }

    // A line that plays only where one of the choices has been read and found made.
    private static bool Proven(string[] lines, int index, string[] choices, Dictionary<string, string> reads) =>
        choices.Any(c => ChoiceRecallCheck.Knows(lines, index, c, reads, []));

    // Her endings ("e01090001") and the epilogues after them ("e01091003", "e01092101").
    [GeneratedRegex(@"^e0\d09\d{4}$")]
    private static partial Regex EndingOrEpilogue();

    [GeneratedRegex(@"\bdefine\s+(\w+)\s*=\s*Character\(""[^""]*"",\s*characterId=""(\w+)""")]
    internal static partial Regex Speaker();

    [GeneratedRegex(@"^\s*(\w+)\s+""([^""]*)""")]
    internal static partial Regex Spoken();

    [GeneratedRegex(@"(?:^|_)(0[123])(?:_|$)")]
    private static partial Regex KeyHeroine();

    [GeneratedRegex(@"\b(tower|clocks?)\b[^.!?]*\b(fast|four minutes|early|ahead|wrong)\b|\b(fast|four minutes|early|ahead|wrong)\b[^.!?]*\btower\b|\b(real|right) clock\b|\bfour minutes (fast|out)\b|\bby the truth\b|\b(tower|school) clock\b[^.!?]*\b(eye on|on a list|suspect\w*|distrust\w*|not trust)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TowerFast();

    [GeneratedRegex(@"\bbatons?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Baton();

    [GeneratedRegex(@"\bR\. ?Quill\b")]
    private static partial Regex PenName();

    [GeneratedRegex(@"\bghost\b[^.!?]*\bwalk(s|ed|ing)?\b[^.!?]*\bhome\b|\bwanted walking home\b", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    internal static partial Regex GhostWalkedHome();

    // "the gull poems", "a poem about a gull", "Even about gulls."
    [GeneratedRegex(@"\bgull poems?\b|\bpoems?\b[^.!?]*\bgulls?\b|\babout gulls\b", RegexOptions.IgnoreCase)]
    private static partial Regex GullPoems();
}
