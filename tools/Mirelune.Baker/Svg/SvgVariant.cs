using System.Text.Json;

namespace Mirelune.Baker.Svg;

/// <summary>
/// One sprite of an SVG source: its name and the parameters it sets. A variant may name a sheet of
/// its own and its place there, so that one drawing feeds a family of small sheets (a tile, its
/// pressed frame and its greyed look for each of a menu's commands).
/// </summary>
public sealed record SvgVariant(string Name, Dictionary<string, JsonElement>? Params, string? Sheet = null, int? Index = null);
