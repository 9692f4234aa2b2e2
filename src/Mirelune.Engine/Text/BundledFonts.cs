using Mirelune.Engine.Assets;

namespace Mirelune.Engine.Text;

/// <summary>Registers the fonts baked into the "fonts" bundle: "Inter-Regular.ttf" is Inter, "Inter-Bold.ttf" its bold, other weights families of their own ("Inter SemiBold").</summary>
public static class BundledFonts
{
    public const string Bundle = "fonts";

    /// <summary>Registers every font of the bundle; returns how many were taken.</summary>
    public static int Register(BundleStore store)
    {
        var bundle = store.Manifest.Bundles.FirstOrDefault(b => b.Name == Bundle);
        if (bundle is null)
        {
            return 0;
        }

        var count = 0;
        foreach (var asset in bundle.Assets)
        {
            if (asset.Kind != AssetKind.Font || store.LoadBytes(Bundle, asset.Path) is not { } bytes)
            {
                continue;
            }

            var name = Path.GetFileNameWithoutExtension(asset.Path);
            var dash = name.IndexOf('-', StringComparison.Ordinal);
            var family = dash < 0 ? name : name[..dash];
            var weight = dash < 0 ? "Regular" : name[(dash + 1)..];
            var registered = weight switch
            {
                "Regular" => FontLibrary.Register(family, bold: false, italic: false, bytes),
                "Bold" => FontLibrary.Register(family, bold: true, italic: false, bytes),
                _ => FontLibrary.Register($"{family} {weight}", bold: false, italic: false, bytes),
            };
            count += registered ? 1 : 0;
        }

        return count;
    }
}
