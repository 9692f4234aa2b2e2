using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A heroine's chapters wait for her heartbeat as well as her feelings, so any ordinary scene, lunch
/// talk or date may play before the chapter that teaches her something. Outside her chapters, her
/// ending and the epilogues that follow them, she may not speak as if she already knew it: Rosalind
/// learns in her first chapter that the clock tower runs fast ("the tower runs four minutes fast",
/// "by the real clock"), and shows the class her pen name in her fifth; Otti works out the relay's
/// baton in her sixth. The ending she gives when the confession isn't reached is another matter: it
/// plays for any heroine the player has met, however few of her chapters have played, so it is read
/// like any other scene. What the player knows is
/// theirs, so the narration and the player's own lines are not looked at. A chapter's own invention
/// is another matter: Rosalind makes up the ghost who only wants someone to walk her home for her
/// seventh chapter, so no other scene, in any line, tells that story as somebody else's (a film's,
/// once) or before she has written it. The ending that is reached needs only her feelings, so
/// where it and the epilogues after it tell the story is the kept choices' check to say.
/// </summary>
internal sealed partial class ChapterKnowledgeCheck : IContentCheck
{
    private static readonly (string CharacterId, string Name, int Chapter, string What, Regex Words)[] _facts =
    [
        ("HEROINE_A", "Rosalind", 1, "the clock tower running fast", TowerFast()),
        ("HEROINE_A", "Rosalind", 5, "her pen name", PenName()),
        ("HEROINE_C", "Otti", 6, "the relay's baton", Baton()),
    ];

    private static readonly (string Name, int Chapter, string What, Regex Words)[] _inventions =
    [
        ("Rosalind", 7, "the ghost who only wants walking home", GhostWalkedHome()),
    ];

    // The chapters themselves, what follows all of them (the ending that is reached, not the one
    // that isn't), and the prologue's dream, whose voice foretells rather than remembers.
    private static readonly string[] _notLookedAt = [EventType.STORY, EventType.ENDING, EventType.EPILOGUE, EventType.EPILOGUE_WITHOUT_ILLUST, EventType.PROLOGUE_DREAM];

    public string Name => "chapter knowledge";

    public string Run(ContentContext context, ContentReport report)
    {
        var reachedEndings = EventRegistrationTable.Build().Where(static r => r.Type == EventType.ENDING && r.HasScript)
            .GroupBy(static r => r.Target)
            .Select(static g => g.First().FilePath)
            .ToHashSet(StringComparer.Ordinal);
        var scripts = StoryLines.EventRows(context)
            .Where(s => !_notLookedAt.Contains(s.Row.Type) || (s.Row.Type == EventType.ENDING && !reachedEndings.Contains(s.Row.FilePath!)))
            .Select(static s => s.File)
            .Concat(StoryLines.DateScripts(context).Select(static d => d.File))
            .Distinct(StringComparer.Ordinal)
            .ToList();
        foreach (var file in scripts)
        {
            foreach (var line in StoryLines.Quoted(context, file))
            {
                foreach (var (name, chapter, what, words) in _inventions)
                {
                    if (words.Match(line.Text) is { Success: true } found)
                    {
                        report.Error($"{line.File}:{line.Line}", $"tells {what} (\"{found.Value}\"), the story {name} makes up in her chapter {chapter}; this scene may play before it, and the story is hers");
                    }
                }
            }

            var lines = File.ReadAllLines(file);
            var speakers = lines.Select(static l => Speaker().Match(l)).Where(static m => m.Success)
                .ToDictionary(static m => m.Groups[1].Value, static m => m.Groups[2].Value, StringComparer.Ordinal);
            for (var i = 0; i < lines.Length; i++)
            {
                if (Spoken().Match(lines[i]) is not { Success: true } spoken || !speakers.TryGetValue(spoken.Groups[1].Value, out var id))
                {
                    continue;
                }

                foreach (var (characterId, name, chapter, what, words) in _facts)
                {
                    if (characterId == id && words.Match(spoken.Groups[2].Value) is { Success: true } found)
                    {
                        report.Error($"{context.Relative(file)}:{i + 1}", $"{name} speaks of {what} (\"{found.Value}\"), which she learns in her chapter {chapter}; this scene may play before it");
                    }
                }
            }
        }

        return $"{scripts.Count} scripts outside the chapters";
    }

    [GeneratedRegex(@"\bdefine\s+(\w+)\s*=\s*Character\(""[^""]*"",\s*characterId=""(\w+)""")]
    internal static partial Regex Speaker();

    [GeneratedRegex(@"^\s*(\w+)\s+""([^""]*)""")]
    internal static partial Regex Spoken();

    [GeneratedRegex(@"\b(tower|clock)\b[^.!?]*\b(fast|four minutes|early|ahead|wrong)\b|\b(fast|four minutes|early|ahead|wrong)\b[^.!?]*\btower\b|\b(real|right) clock\b|\bby the truth\b", RegexOptions.IgnoreCase)]
    private static partial Regex TowerFast();

    [GeneratedRegex(@"\bbatons?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Baton();

    [GeneratedRegex(@"\bR\. ?Quill\b")]
    private static partial Regex PenName();

    [GeneratedRegex(@"\bghost\b[^.!?]*\bwalk(s|ed|ing)?\b[^.!?]*\bhome\b|\bwanted walking home\b", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    internal static partial Regex GhostWalkedHome();
}
