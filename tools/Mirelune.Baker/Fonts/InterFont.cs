using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Mirelune.Baker.Fonts;

/// <summary>
/// The game's font, Inter, in every weight the font package ships. It goes into the fonts bundle
/// for the engine, and it answers every family that an SVG's text asks for, so text in pictures
/// is set in the game's font whatever the drawing says.
/// </summary>
public sealed class InterFont : ITypefaceProvider
{
    private readonly List<(int Weight, SKTypeface Face)> _faces;

    private InterFont(IReadOnlyList<(string File, byte[] Bytes)> files)
    {
        Files = files;
        _faces = [.. files.Select(f => SKTypeface.FromData(SKData.CreateCopy(f.Bytes)))
            .Where(face => face is not null)
            .Select(face => (face.FontWeight, face))
            .OrderBy(f => f.FontWeight)];
        if (_faces.Count == 0)
        {
            throw new InvalidDataException("The font package holds no font that can be read.");
        }
    }

    /// <summary>The TTF files by file name ("Inter-Regular.ttf" and so on).</summary>
    public IReadOnlyList<(string File, byte[] Bytes)> Files { get; }

    /// <summary>The package assembly copied beside the baker at build time.</summary>
    public static string PackagePath => Path.Combine(AppContext.BaseDirectory, "fonts", "Avalonia.Fonts.Inter.dll");

    public static InterFont Load(string packagePath) =>
        new([.. PackedResources.Read(packagePath)
            .Where(f => f.Path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
            .Select(f => (Path.GetFileName(f.Path), f.Bytes))
            .OrderBy(f => f.Item1, StringComparer.Ordinal)]);

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        _faces.MinBy(f => Math.Abs(f.Weight - (int)fontWeight)).Face;
}
