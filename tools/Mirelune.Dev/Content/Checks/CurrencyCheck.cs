using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Mirelune's money is the Mire: a price, a coin or a debt in another country's money (pence, pounds,
/// dollars and the like) breaks the town. Everything the player reads is looked at.
/// </summary>
internal sealed partial class CurrencyCheck : IContentCheck
{
    public string Name => "currency";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagAll(context, report, ForeignMoney(), static money => $"counts money in \"{money}\"; the town's money is the Mire");

    [GeneratedRegex(@"\b(pence|penny|pennies|ha'penny|quid|shillings?|(\d+|one|two|ten|fifty|a hundred) (pounds|dollars|cents|euros)|cents|euros?)\b|[£$€¥]\s?\d", RegexOptions.IgnoreCase)]
    private static partial Regex ForeignMoney();
}
