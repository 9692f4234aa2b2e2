using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Mirelune.Game.Assets;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date's spot scenes play in the late morning, so the pictures behind them show the day. A
/// background drawn for one hour only (it has no picture for each time of day) whose sky holds stars
/// was drawn for dusk or night, and a date that stands in front of it is read at eleven under an
/// evening sky. The light of each picture is read from its source's parameters, a variant's own
/// over the shared ones.
/// </summary>
internal sealed partial class DatePictureHourCheck : IContentCheck
{
    private static readonly JsonDocumentOptions _json = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string Name => "date pictures";

    public string Run(ContentContext context, ContentReport report)
    {
        var pictures = new Dictionary<string, string?>(StringComparer.Ordinal);
        var scripts = 0;
        foreach (var (file, _) in StoryLines.DateScripts(context))
        {
            scripts++;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (Background().Match(lines[i]) is not { Success: true } found || AssetPath.IsBgWithDayPhase(found.Groups["id"].Value))
                {
                    continue;
                }

                var id = found.Groups["id"].Value;
                if (!pictures.TryGetValue(id, out var evening))
                {
                    evening = pictures[id] = EveningVariant(context, id);
                }

                if (evening is not null)
                {
                    report.Error($"{context.Relative(file)}:{i + 1}", $"stands the date in front of b{id}, whose picture {evening} is drawn with a starry sky (dusk or night), but a date's spots play in the late morning, at {DateHourCheck.FirstHour}:00; draw the picture for the day");
                }
            }
        }

        return $"{scripts} date scripts, {pictures.Count} pictures";
    }

    /// <summary>The name of the first variant of a background drawn with stars in its sky, or null when every one shows the day (or there is no source).</summary>
    internal static string? EveningVariant(ContentContext context, string id) => EveningVariant(context, id, null);

    /// <summary>
    /// Like <see cref="EveningVariant(ContentContext, string)"/>, but looks only at the variant of that
    /// name when one is given: the picture a script asks for by its own name.
    /// </summary>
    internal static string? EveningVariant(ContentContext context, string id, string? only)
    {
        var source = Path.Combine(context.ContentFolder, "image", "event", "bg", $"b{id}.svg.json");
        if (!File.Exists(source))
        {
            return null;
        }

        using var doc = JsonDocument.Parse(File.ReadAllText(source), _json);
        var root = doc.RootElement;
        var shared = StarsOf(root, null);
        if (!root.TryGetProperty("variants", out var variants) || variants.ValueKind != JsonValueKind.Array || variants.GetArrayLength() == 0)
        {
            return shared > 0 ? $"b{id}" : null;
        }

        foreach (var variant in variants.EnumerateArray())
        {
            if (only is not null && !(variant.TryGetProperty("name", out var named) && named.GetString() == only))
            {
                continue;
            }

            if (StarsOf(variant, shared) > 0)
            {
                return variant.TryGetProperty("name", out var name) ? name.GetString() : $"b{id}";
            }
        }

        return null;
    }

    // The strength of the stars a part's parameters set, or what it inherits when it sets none.
    private static double? StarsOf(JsonElement part, double? inherited)
    {
        if (!part.TryGetProperty("params", out var parameters) || parameters.ValueKind != JsonValueKind.Object || !parameters.TryGetProperty("star_op", out var stars))
        {
            return inherited;
        }

        return stars.ValueKind switch
        {
            JsonValueKind.Number => stars.GetDouble(),
            JsonValueKind.String when double.TryParse(stars.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) => n,
            _ => inherited,
        };
    }

    [GeneratedRegex(@"^\s*define\s+\w+\s*=\s*BACKGROUND\(\s*(?<id>\d{5})")]
    private static partial Regex Background();
}
