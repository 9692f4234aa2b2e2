using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Her message after a date went wrong follows every way it can have gone wrong. She was stood up
/// ("bailedon") when the player stayed at home, ran from a double booking, went over to the other
/// heroine or hid from her, and when the game stopped at the meeting: in none of them did she see
/// the player, so the message does not say she saw them or anybody else. When a double booking is
/// found out ("cheatonhear"), every heroine there writes, the one the player came with too, so the
/// message neither says the player never came nor calls what she saw a date with someone else. A
/// date left halfway ("leavewithdatingnotdone") came after the meeting, so the player did come. And
/// the double booking opens before the first heroine has seen the player, or going over to the other
/// one would leave her with a wave and then a message saying the player never came.
/// </summary>
internal sealed partial class LetDownMessageCheck : IContentCheck
{
    private static readonly (string File, string Prefix, Regex Words, string Why)[] _rules =
    [
        ("messenger/bailedon.xml", "bailedon_", Seen(), "she was stood up without seeing the player: at home, or at a double booking the player ran from, went across or hid in"),
        ("messenger/cheatonhear.xml", "cheatonhear_", NeverCame(), "every heroine at the double booking writes it, the one the player came with too"),
        ("messenger/cheatonhear.xml", "cheatonhear_", OtherDate(), "every heroine at the double booking writes it, the one the player came with too"),
        ("messenger/leavewithdatingnotdone.xml", "leavewithdatingnotdone_", NeverCame(), "it follows a date the player came to and left before its end"),
    ];

    public string Name => "messages after a date let down";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var (file, prefix, words, why) in _rules)
        {
            foreach (var (where, text) in Her(context, file, prefix))
            {
                lines++;
                if (words.Match(text) is { Success: true } found)
                {
                    report.Error(where, $"says \"{found.Value}\", but {why}");
                }
            }
        }

        var overlap = Path.Combine(context.ContentFolder, "scenescripts", "simpleevent", "meetingoverlap.xml");
        if (File.Exists(overlap))
        {
            foreach (var message in XDocument.Load(overlap, LoadOptions.SetLineInfo).Descendants("key")
                .Where(static k => (string?)k.Attribute("id") == "start_0").Elements("script").Attributes("message"))
            {
                if (Greets().Match(message.Value) is { Success: true } found)
                {
                    report.Error($"{context.Relative(overlap)}:{((System.Xml.IXmlLineInfo)message).LineNumber}", $"has the first heroine see the player (\"{found.Value}\") before the choice, but going over to the other one stands her up, and her message says the player never came");
                }
            }
        }

        return $"{lines} of her lines after a date let down";
    }

    // Her lines of the file's keys that start with the prefix; the player's are left out.
    private static IEnumerable<(string Where, string Text)> Her(ContentContext context, string file, string prefix)
    {
        var path = Path.Combine(context.ContentFolder, "scenescripts", file);
        if (!File.Exists(path))
        {
            yield break;
        }

        foreach (var script in XDocument.Load(path, LoadOptions.SetLineInfo).Descendants("key")
            .Where(k => ((string?)k.Attribute("id") ?? "").StartsWith(prefix, StringComparison.Ordinal)).Elements("script"))
        {
            if ((string?)script.Attribute("action") == "message" && (string?)script.Attribute("targetId") != CharacterID.PLAYER && script.Attribute("message") is { } message)
            {
                foreach (var text in message.Value.Split('|'))
                {
                    yield return ($"{context.Relative(path)}:{((System.Xml.IXmlLineInfo)message).LineNumber}", text);
                }
            }
        }
    }

    [GeneratedRegex(@"\b(?:saw|seen|spotted|watched) (?:you|who|the two of you|you two)\b|\bwith (?:someone|somebody|her|another)\b|\bwho else\b", RegexOptions.IgnoreCase)]
    private static partial Regex Seen();

    [GeneratedRegex(@"\b(?:didn't|did not|never) (?:come|show|turn up)\b|\bno-show\b|\bweren't there\b|\bstood me up\b", RegexOptions.IgnoreCase)]
    private static partial Regex NeverCame();

    [GeneratedRegex(@"\b(?:on a date|out) with (?:someone|somebody|another|her)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherDate();

    [GeneratedRegex(@"\b(?:waves?|waving|sees you|spots you|smiles at you|calls to you)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Greets();
}
