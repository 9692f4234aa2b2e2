/*
 * Presents the font package as a source unit with fixed bundle settings, since it has no folder or
 * settings file in the content tree.
 */
using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Fonts;

/// <summary>Unpacks the game's font from its package into the fonts bundle, one TTF per weight.</summary>
public static class FontBaker
{
    public const string Bundle = "fonts";

    public static BundleSettings Settings { get; } = new(Bundle, Bundle, $"Assets/bundles/{Bundle}/", 1f, false, false, "");

    public static SourceUnit Unit(string packagePath) =>
        new(SourceKind.FontPackage, Settings, "(font package)", "", "the font package " + Path.GetFileName(packagePath), [packagePath]);

    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        // The bytes come from the context's loaded font, not from the unit's input path.
        // "Inter-Regular.ttf" is listed as "Assets/bundles/fonts/Inter-Regular.ttf".
        var files = context.Font.Files.Select(f => context.Write(Bundle, f.File, f.Bytes)).ToList();
        return UnitOutput.Of(files, [.. files.Select(f => new ManifestAsset(Settings.AssetPath(f.File), AssetKind.Font, f.File, unit.Key))]);
    }
}
