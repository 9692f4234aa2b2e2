using System.Text.RegularExpressions;
using Mirelune.Game.Conversations;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Lunch comes round in every weather a school day can have: clear, rain, and in winter snow. Only
/// the vending machines' ordinary meetings are told the weather ("common_who_grade_season_0_n" on a
/// clear day, "…_1" in rain, "…_2" in winter's rain or snow); every other meeting, at every other
/// place, before a holiday or an exam, the bare ones the reader falls back on and the walk's own
/// lines, plays rain or shine. So a line that says how the sky is now must sit in a meeting told that weather: no sun in
/// one that may play in the rain, no rain in one kept for clear days, and no thunder anywhere, since
/// a wet day is not always a storm. Thunder that may come ("if it thunders") is fine.
/// </summary>
internal sealed partial class LunchWeatherCheck : IContentCheck
{
    public string Name => "weather at lunch";

    public string Run(ContentContext context, ContentReport report)
    {
        var vending = LunchTimeConversation.GetScriptIdByBgId(LunchTimeConversation.VENDING_MACHINE_BG);
        var meetings = 0;
        foreach (var key in LunchKey.All(context))
        {
            meetings++;
            var sky = key.Place == vending ? SkyOf(key.Id) : Sky.Any;
            foreach (var (at, message) in key.Lines)
            {
                if (Slip(sky, message) is { } slip)
                {
                    report.Error(at, slip);
                }
            }
        }

        return $"{meetings} meetings";
    }

    private enum Sky
    {
        Any,
        Clear,
        Wet,
    }

    private static Sky SkyOf(string key) =>
        ClearMeeting().IsMatch(key) ? Sky.Clear : WetMeeting().IsMatch(key) ? Sky.Wet : Sky.Any;

    private static string? Slip(Sky sky, string text)
    {
        if (Thunder().Match(text) is { Success: true } thunder)
        {
            return $"has \"{thunder.Value}\" at lunch, but a wet lunch is not always a storm; let it thunder only as something that may happen";
        }

        if (sky != Sky.Clear && SkyWords.Sunny().Match(text) is { Success: true } sun)
        {
            return $"says \"{sun.Value}\" in a meeting that may play in the rain; write it for any sky, or move it to a clear day's meeting";
        }

        if (sky != Sky.Wet && SkyWords.Wet().Match(text) is { Success: true } wet)
        {
            return $"says \"{wet.Value}\" in a meeting that may play on a dry day; write it for any sky, or move it to a wet day's meeting";
        }

        return null;
    }

    // The vending machines' ordinary meetings of a clear day, which turn over three variants.
    [GeneratedRegex(@"^common_\d+_\d_\d_0_\d$")]
    private static partial Regex ClearMeeting();

    // The vending machines' ordinary meetings of a wet day.
    [GeneratedRegex(@"^common_\d+_\d_\d_[12]$")]
    private static partial Regex WetMeeting();

    // Thunder now, not thunder that may come: no "if" or "when" earlier in its sentence.
    [GeneratedRegex(@"(?<!\b(if|when)\b[^.!?]*)\b(thunder(storm)?|lightning)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Thunder();
}
