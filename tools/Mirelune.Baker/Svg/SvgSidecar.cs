using System.Text.Json;
using System.Text.Json.Serialization;
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Svg;

/// <summary>
/// "name.svg.json": the parameters and variants of one SVG source. Each variant sets parameters
/// over the defaults and yields one sprite; with <see cref="Sheet"/> the variants also form an
/// ordered sheet. Unknown fields are refused, so a misspelt setting is an error and not a surprise.
/// </summary>
public sealed record SvgSidecar
{
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public Dictionary<string, JsonElement> Params { get; init; } = [];

    public float? Scale { get; init; }

    public bool? Trim { get; init; }

    public bool? Atlas { get; init; }

    /// <summary>[x, y], from (0, 0) bottom left to (1, 1) top right.</summary>
    public float[]? Pivot { get; init; }

    /// <summary>"png" (the default) or "jpg" for large opaque pictures such as backgrounds; a JPEG is never packed into an atlas.</summary>
    public string? Format { get; init; }

    public SidecarBorder? Border { get; init; }

    /// <summary>The sheet's name; its asset is "name.png" in the source's folder.</summary>
    public string? Sheet { get; init; }

    /// <summary>The sheet index of the first variant, so that several sources can fill one sheet.</summary>
    public int SheetIndex { get; init; }

    public List<SvgVariant>? Variants { get; init; }

    public static SvgSidecar Read(string json, string display)
    {
        try
        {
            return JsonSerializer.Deserialize<SvgSidecar>(json, _options) ?? new SvgSidecar();
        }
        catch (JsonException e)
        {
            throw new BakeException(display, (int)(e.LineNumber ?? 0) + 1, e.Message);
        }
    }

    /// <summary>A parameter value as text: strings as they are, numbers and the rest as written.</summary>
    public static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
