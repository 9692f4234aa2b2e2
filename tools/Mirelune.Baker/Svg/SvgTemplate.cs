using System.Security;
using System.Text.RegularExpressions;
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Svg;

/// <summary>
/// Parameters in an SVG source are written {{name}}, in attributes or text. Every placeholder must
/// get a value, and every value a variant sets must be used, so a typo on either side is an error.
/// </summary>
public static partial class SvgTemplate
{
    public static IReadOnlySet<string> Names(string svg) =>
        Placeholder().Matches(svg).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);

    public static string Fill(string svg, IReadOnlyDictionary<string, string> values, string display, string variant) =>
        Placeholder().Replace(svg, m => values.TryGetValue(m.Groups[1].Value, out var value)
            ? SecurityElement.Escape(value)
            : throw new BakeException(display, LineOf(svg, m.Index), $"{{{{{m.Groups[1].Value}}}}} has no value in variant \"{variant}\"; give it one in the sidecar's params."));

    public static int LineOf(string text, int index) => 1 + text.AsSpan(0, index).Count('\n');

    [GeneratedRegex(@"\{\{\s*([A-Za-z_][A-Za-z0-9_-]*)\s*\}\}")]
    private static partial Regex Placeholder();
}
