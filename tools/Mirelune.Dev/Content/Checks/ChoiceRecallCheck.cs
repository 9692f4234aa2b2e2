using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Some things the player only comes to know in the chapter that records a kept choice: Otti's
/// Computer Club, its second member and F. Icus its third exist only once her third chapter has
/// signed the player up (<c>clubMember</c>), and the Harbour girl's dropped shoulder only once the
/// tournament has shown it (<c>harbourTell</c>). Otti's film is another: her first chapter shows the
/// flip-book rabbit and keeps nothing, but any choice of a later chapter proves it played, and her
/// fourth shows the film's twelve finished seconds and keeps the player's note on them
/// (<c>rabbitNote</c>). Rosalind's ghost story is written in her seventh chapter, which keeps
/// nothing, so her eighth and ninth (<c>sentenceAnswer</c>, <c>quillRevealed</c>) prove it.
/// A heroine's endings need only her feelings, and her epilogues, dates and ordinary scenes
/// can come before that chapter, so a line anywhere else that speaks of such a thing must
/// stand in a branch that has read the choice and found it made (<c>if member == 1:</c>, not its
/// <c>else:</c>), or in a label that only such a branch jumps to.
/// The chapter that sets the choice, and her chapters after it, which always play in order, are
/// not looked at.
/// </summary>
internal sealed partial class ChoiceRecallCheck : IContentCheck
{
    // What each thing is, the kept choices any one of which proves it known, and, for a thing of one
    // heroine's own, whose scripts are looked at and her chapter that first shows it.
    private static readonly (string[] Choices, string What, Regex Words, string? Heroine, int FromChapter)[] _known =
    [
        (["clubMember"], "the Computer Club the player joined", ClubWords(), null, 0),
        (["harbourTell"], "the Harbour girl's tell seen at the tournament", HarbourWords(), null, 0),
        (["clubMember", "rabbitNote", "screeningAnswer"], "Otti's flip-book rabbit", FlipBookWords(), "03", 1),
        (["rabbitNote", "screeningAnswer"], "the twelve seconds of Otti's film", TwelveSecondsWords(), "03", 4),
        (["sentenceAnswer", "quillRevealed"], "Rosalind's ghost who only wanted walking home", ChapterKnowledgeCheck.GhostWalkedHome(), "01", 7),
    ];

    public string Name => "kept choices recalled";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventScripts(context).ToList();
        var setters = _known.SelectMany(static k => k.Choices).Distinct(StringComparer.Ordinal)
            .ToDictionary(static c => c, c => scripts.Where(f => Sets(f, c)).ToList(), StringComparer.Ordinal);
        var looked = 0;
        foreach (var file in scripts)
        {
            var lines = File.ReadAllLines(file);
            var reads = ReadsOf(lines);
            var looks = false;
            foreach (var (choices, what, words, heroine, from) in _known)
            {
                if (choices.Any(c => setters[c].Any(s => SetOrAfter(s, file)))
                    || (heroine is not null && (!Path.GetFileName(file).StartsWith("e" + heroine, StringComparison.Ordinal) || (Chapter(file) is var (h, n) && h == heroine && n >= from))))
                {
                    continue;
                }

                looks = true;
                var named = string.Join("\" or \"", choices);
                foreach (var line in StoryLines.Quoted(context, file))
                {
                    if (words.Match(line.Text) is { Success: true } found && !choices.Any(c => Knows(lines, line.Line - 1, c, reads, [])))
                    {
                        report.Error($"{line.File}:{line.Line}", $"speaks of {what} (\"{found.Value}\"), which only the chapter that sets \"{named}\" makes known; this scene may play without it, so say it only in a branch that has read \"{named}\" and found it made");
                    }
                }
            }

            looked += looks ? 1 : 0;
        }

        return $"{looked} scripts";
    }

    private static bool Sets(string file, string choice) =>
        File.ReadLines(file).Any(l => l.Trim().StartsWith("globalValue ", StringComparison.Ordinal) && l.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, var name, ..] && name == choice);

    // The setting script itself, or one of the same heroine's later chapters ("e03070004" after "e03070003").
    private static bool SetOrAfter(string setter, string file)
    {
        if (string.Equals(Path.GetFullPath(setter), Path.GetFullPath(file), StringComparison.Ordinal))
        {
            return true;
        }

        return Chapter(setter) is var (heroine, number) && Chapter(file) is var (h, n) && h == heroine && n > number;
    }

    private static (string Heroine, int Number)? Chapter(string file) =>
        ChapterName().Match(Path.GetFileNameWithoutExtension(file)) is { Success: true } m
            ? (m.Groups[1].Value, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))
            : null;

    /// <summary>The script's variables that read a kept choice, by variable name.</summary>
    internal static Dictionary<string, string> ReadsOf(string[] lines)
    {
        var reads = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            if (ReadInto().Match(line) is { Success: true } m)
            {
                reads[m.Groups[1].Value] = m.Groups[2].Value;
            }
        }

        return reads;
    }

    /// <summary>
    /// Whether the line at <paramref name="index"/> can only play once <paramref name="choice"/> is
    /// made: an enclosing <c>if</c> or <c>elif</c> tests it for a made answer, or its label is
    /// never fallen into and every jump to it does.
    /// </summary>
    internal static bool Knows(string[] lines, int index, string choice, Dictionary<string, string> reads, HashSet<string> seen)
    {
        var depth = Tabs(lines[index]);
        for (var j = index - 1; j >= 0; j--)
        {
            var text = lines[j].Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            if (Label().Match(text) is { Success: true } label)
            {
                return LabelKnows(lines, j, label.Groups[1].Value, choice, reads, seen);
            }

            var tabs = Tabs(lines[j]);
            if (tabs == depth && LeavesUnmade(lines, j, choice, reads))
            {
                return true;
            }

            if (tabs >= depth || text.StartsWith("with ", StringComparison.Ordinal))
            {
                continue;
            }

            depth = tabs;
            if (Test().Match(text) is { Success: true } test && reads.TryGetValue(test.Groups[1].Value, out var read) && read == choice
                && Made(test.Groups[2].Value, int.Parse(test.Groups[3].Value, CultureInfo.InvariantCulture)))
            {
                return true;
            }
        }

        return false;
    }

    // A guard above the line: "if gull == 0:" whose only line jumps away or returns, so play that
    // goes on past it has found the choice made.
    private static bool LeavesUnmade(string[] lines, int at, string choice, Dictionary<string, string> reads)
    {
        if (Test().Match(lines[at].Trim()) is not { Success: true } test || test.Groups[2].Value != "==" || test.Groups[3].Value != "0"
            || !reads.TryGetValue(test.Groups[1].Value, out var read) || read != choice)
        {
            return false;
        }

        var body = Enumerable.Range(at + 1, lines.Length - at - 1).Where(i => lines[i].Trim() is { Length: > 0 } t && !t.StartsWith('#')).Take(2).ToList();
        return body.Count > 0 && Tabs(lines[body[0]]) > Tabs(lines[at])
            && lines[body[0]].Trim() is var only && (only.StartsWith("jump ", StringComparison.Ordinal) || only.StartsWith("return", StringComparison.Ordinal))
            && (body.Count == 1 || Tabs(lines[body[1]]) <= Tabs(lines[at]));
    }

    private static bool LabelKnows(string[] lines, int at, string name, string choice, Dictionary<string, string> reads, HashSet<string> seen)
    {
        if (!seen.Add(name))
        {
            return true;
        }

        // Play starts at the first label, and a block that does not end in a jump or return runs on into the next.
        var before = Enumerable.Range(0, at).Reverse().Select(i => lines[i]).FirstOrDefault(static l => l.Trim() is { Length: > 0 } t && !t.StartsWith('#'));
        if (before is null || Label().IsMatch(before.Trim()) || !(Tabs(before) <= 1 && before.Trim() is var last && (last.StartsWith("return", StringComparison.Ordinal) || last.StartsWith("jump ", StringComparison.Ordinal))))
        {
            return false;
        }

        var jumps = Enumerable.Range(0, lines.Length).Where(i => lines[i].Trim() == "jump " + name).ToList();
        return jumps.Count > 0 && jumps.All(i => Knows(lines, i, choice, reads, seen));
    }

    // A test that holds only for an answer: "== 1", "!= 0", ">= 1", "> 0".
    private static bool Made(string op, int value) =>
        op switch
        {
            "==" => value != 0,
            "!=" => value == 0,
            ">=" => value >= 1,
            ">" => value >= 0,
            _ => false,
        };

    private static int Tabs(string line) => line.Length - line.TrimStart('\t').Length;

    [GeneratedRegex(@"\bmember number two\b|\bF\. Icus\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClubWords();

    [GeneratedRegex(@"\bdropped shoulder\b", RegexOptions.IgnoreCase)]
    private static partial Regex HarbourWords();

    [GeneratedRegex(@"\bthe flip-?book\b|\brabbit film\b|\bthe rabbit's jump\b", RegexOptions.IgnoreCase)]
    private static partial Regex FlipBookWords();

    [GeneratedRegex(@"\btwelve (finished )?seconds\b", RegexOptions.IgnoreCase)]
    private static partial Regex TwelveSecondsWords();

    [GeneratedRegex(@"^e(0\d)07\d{2}(\d{2})$")]
    private static partial Regex ChapterName();

    [GeneratedRegex(@"^\s*\$\s+(\w+)\s*=\s*getGlobalValue\(\s*\w+\s*,\s*(\w+)\s*\)")]
    private static partial Regex ReadInto();

    [GeneratedRegex(@"^label\s+(.+?):$")]
    private static partial Regex Label();

    [GeneratedRegex(@"^(?:if|elif)\s+(\w+)\s*(==|!=|>=|>)\s*(-?\d+)\s*:$")]
    private static partial Regex Test();
}
