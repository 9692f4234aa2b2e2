using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirelune.Engine.Assets;

/// <summary>
/// What the baker made: every bundle, its files and its assets. The engine lays out screens
/// from this alone (a sprite's design size is here), and touches pixels only when drawing.
/// </summary>
public sealed record BundleManifest(int Version, IReadOnlyList<ManifestBundle> Bundles)
{
    public const string FileName = "manifest.json";
    public const int CurrentVersion = 1;

    private static readonly JsonSerializerOptions _json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
    };

    public ManifestBundle? Find(string bundle) => Bundles.FirstOrDefault(b => string.Equals(b.Name, bundle, StringComparison.OrdinalIgnoreCase));

    public string ToJson() => JsonSerializer.Serialize(this, _json);

    /// <summary>Reads a manifest; a broken one throws <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static BundleManifest FromJson(string json, string origin = FileName)
    {
        BundleManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<BundleManifest>(json, _json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{origin}:{(e.LineNumber ?? 0) + 1}: {e.Message}", e);
        }

        if (manifest?.Bundles is null)
        {
            throw new InvalidDataException($"{origin}: no bundle list; bake the content again.");
        }

        if (manifest.Version != CurrentVersion)
        {
            throw new InvalidDataException($"{origin}: manifest version {manifest.Version}, the engine reads {CurrentVersion}; bake the content again.");
        }

        return manifest;
    }
}
