using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Whom the player runs into at a lunch place is drawn from the heroines already met and the people
/// about, so a meeting may come round while the other heroines are still strangers. A meeting line
/// naming a heroine other than the one met would introduce her before her own first scene. Dilys
/// only turns up once Otti is known, so her lines may name her cousin.
/// </summary>
internal sealed partial class LunchMeetingNamesCheck : IContentCheck
{
    private static readonly (string Id, string Name)[] _heroines = [.. StoryHeroines.All.Select(static h => (h.Number, h.Given))];

    // Beside a heroine herself, whom each person met at lunch is sure to have met.
    private static readonly Dictionary<string, string> _known = new(StringComparer.Ordinal) { ["103"] = "03" };

    public string Name => "heroines named at lunch meetings";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var key in LunchKey.All(context).Where(static k => !k.IsWalk))
        {
            if (Meeting().Match(key.Id) is not { Success: true } meeting)
            {
                continue;
            }

            var target = meeting.Groups[1].Value;
            foreach (var (at, message) in key.Lines)
            {
                lines++;
                foreach (var (id, name) in _heroines)
                {
                    if (id != target && _known.GetValueOrDefault(target) != id && Regex.IsMatch(message, $@"\b{name}\b", RegexOptions.None, TimeSpan.FromSeconds(1)))
                    {
                        report.Error(at, $"names {name} in a lunch meeting with {target}, which may come round before the player has met her");
                    }
                }
            }
        }

        return $"{lines} meeting lines";
    }

    // The meeting's prefix, then whom the player meets.
    [GeneratedRegex(@"^(?:common|exam|summer_vacation|winter_vacation|athletic_meeting)_(\d+)(?:_|$)")]
    private static partial Regex Meeting();
}
