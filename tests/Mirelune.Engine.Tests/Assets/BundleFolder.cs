/*
 * Builds a real bundles directory under the system's temporary folder, so that a store reads its
 * manifest and files from disk. The constructor writes the atlas and the text, describes them in
 * Manifest and calls Write. A test that replaces Manifest must call Write again before it opens a
 * store, and Dispose deletes the whole tree.
 */
using Mirelune.Engine.Assets;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>A baked bundles folder made by hand: bundle "ui" with a 2x atlas of two sprites, a sheet, and a text.</summary>
internal sealed class BundleFolder : IDisposable
{
    public BundleFolder()
    {
        Root = Directory.CreateTempSubdirectory("bundles-").FullName;
        var ui = Directory.CreateDirectory(Path.Combine(Root, "ui")).FullName;
        // Room for two 32-pixel cells side by side. The manifest entry for atlas-0.png repeats
        // this size, so the two change together.
        using (var bitmap = new SKBitmap(64, 32))
        {
            bitmap.Erase(SKColors.Coral);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(ui, "atlas-0.png"), png.ToArray());
        }

        File.WriteAllText(Path.Combine(ui, "hello.txt"), "Good morning!");
        Manifest = new BundleManifest(BundleManifest.CurrentVersion,
        [
            new ManifestBundle("ui", "h",
                [new ManifestFile("atlas-0.png", "a", 100, 64, 32), new ManifestFile("hello.txt", "b", 13)],
                [
                    Sprite("Assets/bundles/ui/a.png", 0, 0) with { Border = new SpriteBorder(4, 4, 4, 4) },
                    Sprite("Assets/bundles/ui/b.png", 32, 1),
                    new ManifestAsset("Assets/bundles/ui/ab.png", AssetKind.Sheet) { Sprites = ["Assets/bundles/ui/a.png", "Assets/bundles/ui/b.png"] },
                    new ManifestAsset("Assets/bundles/ui/hello.txt", AssetKind.Text, "hello.txt"),
                ]),
        ]);
        Write();
    }

    public string Root { get; }

    public BundleManifest Manifest { get; set; }

    public void Write() => File.WriteAllText(Path.Combine(Root, BundleManifest.FileName), Manifest.ToJson());

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>
    /// Cuts a 32 by 32 pixel cell from the atlas's top edge. With a design size of 16 by 16 that
    /// makes 2 pixels to a unit, the density the tests expect.
    /// </summary>
    private static ManifestAsset Sprite(string path, int x, int index) =>
        new(path, AssetKind.Sprite, "atlas-0.png")
        {
            Rect = new PixelRect(x, 0, 32, 32),
            Size = new DesignSize(16, 16),
            Pivot = new Pivot(0.5f, 0f),
            Sheet = "Assets/bundles/ui/ab.png",
            Index = index,
        };
}
