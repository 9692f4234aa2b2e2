using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The moon-rabbit of Otti's film is a she, as the story bible says, and nothing else in her scenes can
/// be the "he" of a line about it: the player is never gendered. A line that names the rabbit is read
/// with the two lines after it, as far as the next line that brings in anyone else, since "She jumps"
/// usually follows "the rabbit" a line later. In Otti's own scripts "the rabbit" is hers; elsewhere
/// only "the moon-rabbit" is. Another rabbit (a plush, a capsule toy, the comic strip's bad rabbit) is
/// "a rabbit" or "your rabbit". The he-animals (the General, Admiral, Mayor, Biscuit) are left to the
/// reader: beside a heroine, a "she" is nearly always her.
/// Nor is the rabbit an "it": in Otti's scripts a sentence after the rabbit's name on the same line
/// whose subject is "it" doing what the rabbit does (waits, jumps, lands, wants...) is the rabbit
/// made a thing, and so is an "its" in the sentence that names her ("the rabbit crouched, waited its
/// whole second"). In an event script the next lines are read too ("A small rabbit sits on the moon's
/// edge." then "It stands. It crouches."), where a sentence that opens on "It" or "Its" is still hers. "It's" and "it'll" are left alone, since they are nearly always the film or a plan.
/// Otti's messages and her texts in the text table (a key or an id with her number, 03, as a part of
/// it) are read as her scripts are; every other scenario line and text, as another heroine's script.
/// </summary>
internal sealed partial class AnimalPronounCheck : IContentCheck
{
    private const int Reach = 2;

    private const string Rabbit = "the moon-rabbit";

    public string Name => "animal pronouns";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            scripts++;
            var lines = StoryLines.Quoted(context, file).ToList();
            var ottis = context.Relative(file).Contains("/e03/", StringComparison.Ordinal);
            var names = ottis ? OttisRabbit() : MoonRabbit();
            foreach (var hit in Find(lines, names, HePronouns()))
            {
                report.Error($"{hit.File}:{hit.Line}", $"calls {Rabbit} \"{HePronouns().Match(hit.Text).Value}\"; the story bible makes {Rabbit} a she");
            }

            if (ottis)
            {
                foreach (var (line, said) in FindIt(lines))
                {
                    report.Error($"{line.File}:{line.Line}", $"calls {Rabbit} \"{said}\"; the story bible makes {Rabbit} a she");
                }
            }
        }

        var texts = 0;
        foreach (var (lines, ottis) in ScenarioTexts(context))
        {
            texts += lines.Count;
            foreach (var hit in Find(lines, ottis ? OttisRabbit() : MoonRabbit(), HePronouns()))
            {
                report.Error($"{hit.File}:{hit.Line}", $"calls {Rabbit} \"{HePronouns().Match(hit.Text).Value}\"; the story bible makes {Rabbit} a she");
            }

            foreach (var (line, said) in ottis ? FindIt(lines) : [])
            {
                report.Error($"{line.File}:{line.Line}", $"calls {Rabbit} \"{said}\"; the story bible makes {Rabbit} a she");
            }
        }

        return $"{scripts} event scripts, {texts} messages and texts";
    }

    /// <summary>
    /// The messages of the scenario files and the texts of the text table, each alternative ("|") on
    /// its own, since it is shown alone, and marked when it is Otti's.
    /// </summary>
    private static IEnumerable<(List<StoryLine> Lines, bool Ottis)> ScenarioTexts(ContentContext context)
    {
        var root = Path.Combine(context.ContentFolder, "scenescripts");
        IEnumerable<string> files = Directory.Exists(root) ? Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
        var lines = files.SelectMany(file => StoryLines.ScenarioFile(context, file, static id => !OttisId().IsMatch(id)).Select(static l => (Line: l, Ottis: false))
            .Concat(StoryLines.ScenarioFile(context, file, static id => OttisId().IsMatch(id)).Select(static l => (Line: l, Ottis: true))));
        var table = context.Relative(TextTable.FullPath(context));
        var rows = TextTable.Rows(context).Where(static r => r.Value is { Length: > 0 })
            .Select(r => (Line: new StoryLine(table, r.Line, r.Value!), Ottis: OttisId().IsMatch(r.Id)));
        foreach (var (line, ottis) in lines.Concat(rows))
        {
            foreach (var alternative in line.Text.Split('|'))
            {
                yield return ([line with { Text = alternative }], ottis);
            }
        }
    }

    /// <summary>The lines, among those naming the animal and the few after it, that give it the wrong pronoun.</summary>
    internal static IEnumerable<StoryLine> Find(IReadOnlyList<StoryLine> lines, Regex names, Regex wrong)
    {
        var reported = new HashSet<int>();
        for (var i = 0; i < lines.Count; i++)
        {
            if (names.Match(lines[i].Text) is not { Success: true } named)
            {
                continue;
            }

            // On the naming line only what follows the name can refer to it.
            if (wrong.IsMatch(lines[i].Text[named.Index..]) && reported.Add(i))
            {
                yield return lines[i];
            }

            for (var j = i + 1; j < lines.Count && j <= i + Reach && lines[j].Line - lines[i].Line <= Reach + 2 && !OtherPerson().IsMatch(lines[j].Text); j++)
            {
                if (wrong.IsMatch(lines[j].Text) && reported.Add(j))
                {
                    yield return lines[j];
                }
            }
        }
    }

    /// <summary>
    /// The lines where, after the rabbit is named, "it" goes on doing what she does: on the naming line
    /// after her name, and on the lines after it as far as <see cref="Find"/> reads, where a sentence
    /// that opens on "It" or "Its" is still about her.
    /// </summary>
    internal static IEnumerable<(StoryLine Line, string Said)> FindIt(IReadOnlyList<StoryLine> lines)
    {
        var reported = new HashSet<int>();
        for (var i = 0; i < lines.Count; i++)
        {
            if (Named(lines[i].Text) is not { Success: true } named)
            {
                continue;
            }

            if (Said(lines[i].Text[named.Index..], ItActs(), ItsInSentence()) is { } said && reported.Add(i))
            {
                yield return (lines[i], said);
            }

            for (var j = i + 1; j < lines.Count && j <= i + Reach && lines[j].Line - lines[i].Line <= Reach + 2 && !OtherPerson().IsMatch(lines[j].Text); j++)
            {
                if (Said(lines[j].Text, ItOpening(), ItsOpening()) is { } later && reported.Add(j))
                {
                    yield return (lines[j], later);
                }
            }
        }
    }

    // Her name in Otti's scripts: "the rabbit", or a rabbit the sentence puts on the moon.
    private static Match Named(string text) => OttisRabbit().Match(text) is { Success: true } named ? named : RabbitOnMoon().Match(text);

    private static string? Said(string text, Regex it, Regex its) =>
        it.Match(text) is { Success: true } acts ? acts.Groups["it"].Value + " " + acts.Groups["verb"].Value
        : its.Match(text) is { Success: true } part ? part.Groups["its"].Value
        : null;

    // "A small rabbit sits on the moon's edge": the film's rabbit before she has been named as "the rabbit".
    [GeneratedRegex(@"\ba (?:small |little |tiny )?rabbit\b(?=[^.?!]*\bmoon\b)", RegexOptions.IgnoreCase)]
    private static partial Regex RabbitOnMoon();

    [GeneratedRegex(@"\b(the|her|my) (moon-)?rabbit\b|\bmoon-rabbit\b", RegexOptions.IgnoreCase)]
    private static partial Regex OttisRabbit();

    [GeneratedRegex(@"\bmoon-rabbit\b", RegexOptions.IgnoreCase)]
    private static partial Regex MoonRabbit();

    // "Its" with one of her own parts or moments, before the sentence that names her is over: the
    // moon's edge and the film's end are its own.
    [GeneratedRegex(@"^[^.?!;]*?\b(?<its>its\s+(?:whole\s+|own\s+|little\s+|long\s+)?(?:ears?|tail|nose|paws?|whiskers|eyes?|feet|foot|face|fur|head|body|second|jump|landing))\b", RegexOptions.IgnoreCase)]
    private static partial Regex ItsInSentence();

    // On a line after her name, a sentence that opens on "Its" with one of her parts or moments.
    [GeneratedRegex(@"(?:^|[.?!;]\s+)(?<its>Its\s+(?:whole\s+|own\s+|little\s+|long\s+)?(?:ears?|tail|nose|paws?|whiskers|eyes?|feet|foot|face|fur|head|body|second|jump|landing))\b")]
    private static partial Regex ItsOpening();

    // Otti's number as a whole part of a key or an id: "morning_03_2_receive", "epilogue_confession_03_success".
    [GeneratedRegex(@"(^|_)03(_|$)")]
    private static partial Regex OttisId();

    [GeneratedRegex(@"\b(he|him|his|himself|he's|he'd|he'll)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HePronouns();

    // "It" as the subject of a sentence or a clause, doing one of the rabbit's own things.
    [GeneratedRegex(@"(?:[.?!;]\s+|\b(?:then|and|so|now|why|but|make|made|making)\s+)(?<it>it)\s+(?<verb>waits|jumps|lands|falls|flies|fly|floats|wants|needs|lives|crouches|stands|pushes|trusts|gives up|looks|goes|rolls|has|laughs|sits|comes)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ItActs();

    // On a line after her name, a sentence that opens on "It" doing one of her things.
    [GeneratedRegex(@"(?:^|[.?!;]\s+)(?<it>It)\s+(?<verb>waits|jumps|lands|falls|flies|fly|floats|wants|needs|lives|crouches|stands|pushes|trusts|gives up|looks|goes|rolls|has|laughs|sits|comes)\b")]
    private static partial Regex ItOpening();

    // A line that brings in somebody else hands the pronouns over to them.
    [GeneratedRegex(@"\b(dad|father|mother|mum|brother|sister|man|woman|boy|girl|keeper|Mr|Mrs|Ms|Quint|Dilys|Teddy|Juno|Rosalind|Otti|Sol|Beatrix|penguin|tortoise|cat|panda|Biscuit|Mayor|General|Admiral|Nutmeg)\b")]
    private static partial Regex OtherPerson();
}
