using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The Hill's own words. Juno trains in a dojang, and the school teaches its five subjects
/// (Literature, Maths &amp; Science, History, Arts &amp; Society, Geography), so nobody sits a chemistry
/// paper or comes bottom in woodwork there. Physics as a figure of speech ("it's just physics") is
/// not a subject and passes. Only what the player reads is looked at.
/// </summary>
internal sealed partial class SchoolWordsCheck : IContentCheck
{
    public string Name => "school words";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagAll(
            context,
            report,
            (Dojo(), static dojo => $"calls Juno's hall a \"{dojo}\"; it is the dojang"),
            (OtherSubject(), static subject => $"names a school subject the Hill does not teach (\"{subject}\"); its subjects are Literature, Maths & Science, History, Arts & Society and Geography"));

    [GeneratedRegex(@"\bdojos?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Dojo();

    // A subject as a subject: sat, failed, ranked in or taught, not a word in passing.
    [GeneratedRegex(@"\b(chemistry|physics|biology|woodwork|geometry|algebra|French|Latin|German|Spanish) (papers?|exams?|tests?|class(es)?|lessons?|homework|quiz(zes)?|marks?|teacher)\b|\b(failed|bottom (in|of)|top (in|of)) (chemistry|physics|biology|woodwork|geometry|algebra|French|Latin|German|Spanish)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherSubject();
}
