/*
 * Wraps System.Text.Json so that malformed text and wrongly typed properties surface as
 * BakeException carrying the display name.
 */
using System.Text.Json;
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Content;

/// <summary>JSON reading for sources and settings, with faults that name the file and line.</summary>
public static class JsonFile
{
    private static readonly JsonDocumentOptions _options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static JsonDocument Parse(string json, string display)
    {
        try
        {
            return JsonDocument.Parse(json, _options);
        }
        catch (JsonException e)
        {
            throw new BakeException(display, (int)(e.LineNumber ?? 0) + 1, e.Message);
        }
    }

    /// <summary>
    /// A missing property gives null so callers can apply a default, but an explicit JSON null
    /// throws.
    /// </summary>
    public static string? String(JsonElement element, string name, string display) =>
        !element.TryGetProperty(name, out var value) ? null
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : throw new BakeException(display, 0, $"\"{name}\" must be a string.");
}
