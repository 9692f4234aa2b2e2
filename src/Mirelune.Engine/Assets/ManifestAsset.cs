using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Assets;

/// <summary>
/// One asset as the game addresses it (for example "Assets/bundles/ui/panel.png").
/// Sprites carry where they sit in their picture file and their size in design pixels;
/// a sheet lists its sprites' paths in index order.
/// </summary>
public sealed record ManifestAsset(string Path, string Kind, string? File = null, string? Source = null)
{
    /// <summary>Pixel rectangle inside <see cref="File"/>, top left origin.</summary>
    public PixelRect? Rect { get; init; }

    /// <summary>Size in design pixels; the layout size of an image showing this sprite.</summary>
    public DesignSize? Size { get; init; }

    /// <summary>From (0, 0) bottom left to (1, 1) top right.</summary>
    public Pivot? Pivot { get; init; }

    /// <summary>Nine-slice edges in design pixels.</summary>
    public SpriteBorder? Border { get; init; }

    /// <summary>The sheet this sprite belongs to, and its place in it.</summary>
    public string? Sheet { get; init; }

    public int? Index { get; init; }

    /// <summary>For a sheet: its sprites' paths, by index.</summary>
    public IReadOnlyList<string>? Sprites { get; init; }
}
