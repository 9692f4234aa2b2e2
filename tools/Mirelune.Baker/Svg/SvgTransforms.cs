using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Baker.Svg;

/// <summary>
/// Writes the transform forms our drawings use beyond the SVG standard into standard ones before a
/// picture is drawn. A skew about a point, <c>skewX(angle cx cy)</c> or <c>skewY(angle cx cy)</c>, leans
/// a sign or a label about its own corner, the way <c>rotate(angle cx cy)</c> turns it; the standard knows
/// only the one-argument skew, and a list it cannot read leaves the shape untransformed.
/// </summary>
public static partial class SvgTransforms
{
    /// <summary>The SVG with every skew about a point written as a move there, the skew and the move back.</summary>
    public static string Expand(string svg) =>
        svg.Contains("skew", StringComparison.Ordinal) ? TransformAttribute().Replace(svg, ExpandAttribute) : svg;

    private static string ExpandAttribute(Match attribute)
    {
        var list = attribute.Groups["list"].Value;
        var expanded = SkewAboutPoint().Replace(list, skew =>
        {
            var cx = Number(skew.Groups["cx"].Value);
            var cy = Number(skew.Groups["cy"].Value);
            return $"translate({Format(cx)} {Format(cy)}) skew{skew.Groups["axis"].Value}({skew.Groups["angle"].Value}) translate({Format(-cx)} {Format(-cy)})";
        });
        return attribute.Groups["head"].Value + expanded + attribute.Groups["quote"].Value;
    }

    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static string Format(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    // transform, gradientTransform and patternTransform, in either quote.
    [GeneratedRegex(@"(?<head>\b(?:transform|gradientTransform|patternTransform)\s*=\s*(?<quote>[""']))(?<list>[^""']*)\k<quote>")]
    private static partial Regex TransformAttribute();

    [GeneratedRegex(@"skew(?<axis>[XY])\s*\(\s*(?<angle>[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?)\s*(?:,\s*|\s+)(?<cx>[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?)\s*(?:,\s*|\s+)(?<cy>[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?)\s*\)")]
    private static partial Regex SkewAboutPoint();
}
