/*
 * Checks BundleStore against a bundles folder on disk: what its loads give back, how failures are
 * reported and when decoded pixels are let go. xUnit makes a new instance of the class for each
 * test case, so folder, poster and list of missing assets are not shared between them. Store()
 * opens a store that reports into _missing, and a test that alters the folder or the manifest does
 * so before it calls it. Frames moves the picture cache on without drawing, and Pixel shows that
 * an image really can be read.
 */
using Mirelune.Engine.Assets;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Tests.Puppets;

namespace Mirelune.Engine.Tests.Assets;

public sealed class BundleStoreTests : IDisposable
{
    private readonly BundleFolder _folder = new();
    /// <summary>
    /// Answers to asynchronous loads wait here until a test calls Step.
    /// </summary>
    private readonly QueuedPoster _poster = new();
    private readonly List<MissingAsset> _missing = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Sprites_take_their_design_size_from_the_manifest_and_decode_only_when_drawn()
    {
        var store = Store();
        var a = store.LoadSprite("ui", "Assets/bundles/ui/a.png")!;
        var b = store.LoadSprite("ui", "Assets/bundles/ui/b.png")!;

        Assert.Equal(new(16, 16), a.Size);
        Assert.Equal(2f, a.Density);
        Assert.Equal(new(0.5f, 0f), a.Pivot);
        Assert.Equal(4, a.Border.Left);
        Assert.Equal(32, b.Source.Left);
        Assert.Same(a.Texture, b.Texture);
        Assert.Same(a, store.LoadSprite("ui", "Assets/bundles/ui/a.png"));
        // Neither the loads nor the property reads above may decode the atlas. Reading Image below
        // does, and b sees the result because both sprites share one texture.
        Assert.False(a.Texture.IsDecoded);

        Assert.Equal(64, a.Texture.Image.Width);
        Assert.True(b.Texture.IsDecoded);

        // The image owns its pixels: one left encoded is decoded again, and kept, in Skia's cache.
        Assert.False(a.Texture.Image.IsLazyGenerated);
    }

    [Fact]
    public void A_sheet_gives_its_sprites_in_index_order()
    {
        var sheet = Store().LoadSheet("ui", "Assets/bundles/ui/ab.png")!;

        Assert.Equal(["Assets/bundles/ui/a.png", "Assets/bundles/ui/b.png"], sheet.Select(s => s.Name));
    }

    /// <summary>
    /// Each case fails at a different lookup: a path the bundle does not list, a bundle the
    /// manifest does not list, and an entry that exists but is a sheet.
    /// </summary>
    [Theory]
    [InlineData("ui", "Assets/bundles/ui/none.png", "no such asset")]
    [InlineData("nobundle", "Assets/bundles/ui/a.png", "no such bundle")]
    [InlineData("ui", "Assets/bundles/ui/ab.png", "not a sprite")]
    public void A_missing_asset_is_null_and_reported(string bundle, string path, string reason)
    {
        var logged = new List<string>();
        // Built here rather than by Store(), which throws the log lines away, because this test
        // reads them.
        var store = new BundleStore(_folder.Root, _poster, logged.Add);
        store.MissingAsset += _missing.Add;

        Assert.Null(store.LoadSprite(bundle, path));
        var missing = Assert.Single(_missing);
        Assert.Equal((bundle, path), (missing.Bundle, missing.Path));
        Assert.Contains(reason, missing.Reason, StringComparison.Ordinal);
        Assert.Contains(path, Assert.Single(logged), StringComparison.Ordinal);
    }

    [Fact]
    public void Text_and_bytes_load_from_their_files()
    {
        var store = Store();

        Assert.Equal("Good morning!", store.LoadText("ui", "Assets/bundles/ui/hello.txt"));
        // File.WriteAllText writes UTF-8 without a byte order mark, so the 13 ASCII characters
        // make exactly 13 bytes.
        Assert.Equal(13, store.LoadBytes("ui", "Assets/bundles/ui/hello.txt")!.Length);
    }

    [Fact]
    public void Asynchronous_loads_answer_in_a_later_step_never_inline()
    {
        var store = Store();
        var answers = new List<object?>();

        store.LoadSpriteAsync("ui", "Assets/bundles/ui/a.png", answers.Add);
        store.LoadTextAsync("ui", "Assets/bundles/ui/none.txt", answers.Add);
        Assert.Empty(answers);

        // One step delivers both answers in the order they were asked for; the failed load still
        // calls back, with null.
        _poster.Step();
        Assert.Equal(2, answers.Count);
        Assert.NotNull(answers[0]);
        Assert.Null(answers[1]);
        Assert.Single(_missing);
    }

    [Fact]
    public void A_closed_bundle_lets_go_of_its_pixels_at_a_sweep_unless_it_opens_again_first()
    {
        var store = Store();
        var drawn = store.LoadSprite("ui", "Assets/bundles/ui/a.png")!;
        // Made straight from the picture cache under no bundle's name, so closing "ui" must leave
        // it alone.
        var puppetAtlas = store.Pictures.Texture(8, 8, () => SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(8, 8)));
        _ = drawn.Texture.Image;
        _ = puppetAtlas.Image;
        Assert.Equal(2, store.Pictures.Count);

        // Closed and opened again before a sweep (a scene change into a scene that shares it): the
        // very sprites come back with their pixels, decoded once, and an open bundle's stay.
        store.Unload("ui");
        Assert.False(store.IsOpen("ui"));
        Assert.True(drawn.Texture.IsDecoded);
        Assert.Same(drawn, store.LoadSprite("ui", "Assets/bundles/ui/a.png"));
        Assert.True(store.IsOpen("ui"));
        // As many frames as free the closed bundle further down, so pixels that outlast them show
        // that opening it again called the release off.
        Frames(store, 2 * store.Pictures.ClosedFrames);
        Assert.True(drawn.Texture.IsDecoded);

        // Closed for good: the next sweep after its pictures went undrawn that long lets them go,
        // while a picture of no closed bundle waits for the idle time.
        store.Unload("ui");
        // Twice ClosedFrames, because the pixels go at a sweep that comes after the limit has
        // passed, not at the moment it passes.
        Frames(store, 2 * store.Pictures.ClosedFrames);
        Assert.False(drawn.Texture.IsDecoded);
        // Only the pixels go. The texture object stays usable, and reading Image decodes it again.
        Assert.False(drawn.Texture.IsDisposed);
        Assert.True(puppetAtlas.IsDecoded);
        // What remains is the 8 by 8 picture at 4 bytes a pixel, 256 bytes.
        Assert.Equal(4L * 8 * 8, store.Pictures.Bytes);

        // Sprites still on screen stay drawable.
        Assert.Equal(SkiaSharp.SKColors.Coral, Pixel(drawn.Texture.Image));
        Assert.Empty(_missing);
    }

    [Fact]
    public void A_puppets_atlas_page_is_one_picture_of_its_bundle_sized_from_its_file_and_let_go_with_it()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_folder.Root, "model")).FullName;
        using (var bitmap = new SkiaSharp.SKBitmap(24, 12))
        {
            bitmap.Erase(SkiaSharp.SKColors.Teal);
            using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, PuppetFiles.Atlas), png.ToArray());
        }

        // Written with the reader's own JSON options, so that the loader can read the rig back.
        File.WriteAllText(Path.Combine(folder, "puppet.rig.json"), System.Text.Json.JsonSerializer.Serialize(FixtureRig.File(), RigReader.Json));
        const string Rig = "Assets/bundles/puppet/model";
        // The atlas entry gives no width or height, unlike the one for atlas-0.png, so the 24 by
        // 12 checked below has to come from the PNG itself.
        _folder.Manifest = _folder.Manifest with
        {
            Bundles =
            [
                .. _folder.Manifest.Bundles,
                new ManifestBundle("model", "h",
                    [new ManifestFile(PuppetFiles.Atlas, "a", 1), new ManifestFile("puppet.rig.json", "b", 1)],
                    [new ManifestAsset(Rig, AssetKind.Puppet, "puppet.rig.json"), new ManifestAsset(PuppetFiles.PagePath(Rig, PuppetFiles.Atlas), "bytes", PuppetFiles.Atlas)]),
            ],
        };
        _folder.Write();
        var store = Store();

        var atlas = PuppetLoader.Load(store, "model", Rig)!.Pages[0];
        // The size is known while the pixels are still encoded; the next line is the first to need
        // them.
        Assert.Equal((24, 12, false), (atlas.Width, atlas.Height, atlas.IsDecoded));
        Assert.Equal(SkiaSharp.SKColors.Teal, Pixel(atlas.Image));

        // A scene that loads the same puppet again draws the atlas already decoded, not a second copy.
        Assert.Same(atlas, PuppetLoader.Load(store, "model", Rig)!.Pages[0]);
        Assert.Equal(1, store.Pictures.Count);

        store.Unload("model");
        Frames(store, 2 * store.Pictures.ClosedFrames);
        Assert.Equal((0, false), (store.Pictures.Count, atlas.IsDecoded));
        // Letting the pixels go does not forget the texture, so a later load hands back the same
        // object.
        Assert.Same(atlas, PuppetLoader.Load(store, "model", Rig)!.Pages[0]);

        // A file that is no picture is a missing asset, not a texture that fails when drawn.
        Assert.Null(store.LoadPicture("ui", "Assets/bundles/ui/hello.txt"));
        Assert.Contains("not a picture", Assert.Single(_missing).Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// A step to the parent, a rooted path, a parent step hidden behind a subfolder, and a
    /// backslash, which separates folders only on Windows but is refused everywhere.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("/etc/hostname")]
    [InlineData("sub/../../secret.txt")]
    [InlineData("..\\secret.txt")]
    public void A_manifest_file_outside_the_bundle_folder_is_refused(string file)
    {
        // Lies one level above "ui", where "../secret.txt" would find it, so a null there cannot
        // be put down to a file that does not exist.
        File.WriteAllText(Path.Combine(_folder.Root, "secret.txt"), "not for the game");
        var bundle = _folder.Manifest.Bundles[0];
        _folder.Manifest = _folder.Manifest with
        {
            Bundles = [bundle with { Files = [.. bundle.Files, new ManifestFile(file, "c", 1)], Assets = [.. bundle.Assets, new ManifestAsset("Assets/bundles/ui/secret.txt", AssetKind.Text, file)] }],
        };
        _folder.Write();

        Assert.Null(Store().LoadText("ui", "Assets/bundles/ui/secret.txt"));
        Assert.Contains("not a plain path", Assert.Single(_missing).Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_that_leads_out_of_the_bundle_folder_is_refused()
    {
        var outside = Path.Combine(_folder.Root, "secret.txt");
        File.WriteAllText(outside, "not for the game");
        var text = Path.Combine(_folder.Root, "ui", "hello.txt");
        // The text has to go first, as a link cannot be created over an existing file. The link
        // then takes the name the manifest lists, so the path is plain and only following it leads
        // outside.
        File.Delete(text);
        File.CreateSymbolicLink(text, outside);

        Assert.Null(Store().LoadText("ui", "Assets/bundles/ui/hello.txt"));
        Assert.Contains("link", Assert.Single(_missing).Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_manifest_survives_a_round_trip()
    {
        var json = _folder.Manifest.ToJson();
        var again = BundleManifest.FromJson(json);

        Assert.Equal(json, again.ToJson());
        Assert.Equal(new PixelRect(32, 0, 32, 32), again.Bundles[0].Assets[1].Rect);
        // Depends on ToJson writing one space after the colon. With other spacing Replace would
        // change nothing, and the manifest would be read without an exception.
        Assert.Throws<InvalidDataException>(() => BundleManifest.FromJson(json.Replace("\"version\": 1", "\"version\": 7", StringComparison.Ordinal)));
        // Text cut off in the middle must give the same exception type as a wrong version, not the
        // JSON parser's own.
        Assert.Throws<InvalidDataException>(() => BundleManifest.FromJson("{ \"version\": 1, "));
    }

    /// <summary>
    /// Ends frames in which nothing is drawn, so the pictures age towards release.
    /// </summary>
    private static void Frames(BundleStore store, int count)
    {
        for (var i = 0; i < count; i++)
        {
            store.Pictures.EndFrame();
        }
    }

    /// <summary>
    /// Copies the image into a bitmap, as an SKImage has no call to read one pixel. The fixtures
    /// are filled with one colour, so any point inside them would do.
    /// </summary>
    private static SkiaSharp.SKColor Pixel(SkiaSharp.SKImage image)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return bitmap.GetPixel(1, 1);
    }

    /// <summary>
    /// Reads the folder as it is now; the event is hooked up before any load can report.
    /// </summary>
    private BundleStore Store()
    {
        var store = new BundleStore(_folder.Root, _poster, _ => { });
        store.MissingAsset += _missing.Add;
        return store;
    }
}
