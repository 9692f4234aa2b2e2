using System.Text.Json;

namespace Mirelune.Baker.Svg;

/// <summary>One sprite of an SVG source: its name and the parameters it sets.</summary>
public sealed record SvgVariant(string Name, Dictionary<string, JsonElement>? Params);
