/*
 * Checks what the baker makes of SVG sources and their JSON sidecars: sizes, atlas pages,
 * trimming, sheets and text. A test writes sources through the content fixture, bakes them, then
 * reads the resulting asset entries back by path. Two tests go further: one loads a baked sheet
 * through the engine's BundleStore, the other compares baked PNG bytes. Where a bad sidecar is the
 * subject, the test calls Bake and reads its Errors instead of calling BakeClean.
 */
using Mirelune.Engine.Assets;
using SkiaSharp;

namespace Mirelune.Baker.Tests;

public sealed class SpriteBakeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and theory row, so content written by
    /// one case is not seen by another.
    /// </summary>
    private readonly ContentFixture _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_sprite_baked_at_twice_its_size_keeps_its_design_size()
    {
        _content.Write("ui/a.svg", ContentFixture.Square).Write("ui/a.svg.json", """{ "params": { "fill": "#F47C7C" }, "border": { "left": 8, "right": 8 } }""");
        _content.BakeClean();

        var sprite = _content.Asset("Assets/bundles/ui/a.png");

        Assert.Equal(new DesignSize(60, 40), sprite.Size);
        // With no "scale" in the sidecar the picture bakes at two pixels per design pixel, so 60
        // by 40 becomes 120 by 80.
        Assert.Equal((120, 80), (sprite.Rect!.Value.W, sprite.Rect.Value.H));
        // The border stays in design pixels: 8 in the sidecar is 8 here, not 16.
        Assert.Equal(8, sprite.Border!.Value.Right);
        Assert.Equal("atlas-0.png", sprite.File);
    }

    /// <summary>
    /// The neighbour b bakes at the default of 2. Scale 1 falls below that and gets its own a.png,
    /// unless "atlas": true keeps it on the page; scale 4 lies above and stays.
    /// </summary>
    [Theory]
    [InlineData("""{ "params": { "fill": "#000" }, "scale": 1 }""", "a.png")]
    [InlineData("""{ "params": { "fill": "#000" }, "scale": 1, "atlas": true }""", "atlas-0.png")]
    [InlineData("""{ "params": { "fill": "#000" }, "scale": 4 }""", "atlas-0.png")]
    public void A_sprite_baked_at_fewer_pixels_than_its_bundle_leaves_the_shared_page(string sidecar, string file)
    {
        _content.Write("ui/a.svg", ContentFixture.Square).Write("ui/a.svg.json", sidecar);
        _content.Write("ui/b.svg", ContentFixture.Square).Write("ui/b.svg.json", """{ "params": { "fill": "#000" } }""");
        _content.BakeClean();

        Assert.Equal(file, _content.Asset("Assets/bundles/ui/a.png").File);
        Assert.Equal("atlas-0.png", _content.Asset("Assets/bundles/ui/b.png").File);
    }

    [Fact]
    public void Trimming_keeps_whole_design_pixels_and_moves_the_pivot_with_the_picture()
    {
        _content.Write("ui/a.svg", ContentFixture.Square).Write("ui/a.svg.json", """{ "params": { "fill": "#F47C7C" }, "trim": true, "pivot": [0.5, 0] }""");
        _content.BakeClean();

        var sprite = _content.Asset("Assets/bundles/ui/a.png");

        // The 20 by 10 rectangle sits at (10, 5) of the 60 by 40 picture.
        Assert.Equal(new DesignSize(20, 10), sprite.Size);
        // Trimming happens in design pixels and the result is then doubled: 20 by 10 gives 40 by
        // 20.
        Assert.Equal((40, 20), (sprite.Rect!.Value.W, sprite.Rect.Value.H));
        // The pivot is a fraction of the trimmed rectangle, with y counted from the bottom.
        // Across, 0.5 of 60 is 30, and (30 - 10) / 20 = 1. Upward, the picture's bottom edge lies
        // 25 below the rectangle's, and -25 / 10 = -2.5. Values outside 0 to 1 are therefore
        // valid.
        Assert.Equal(new Pivot(1, -2.5f), sprite.Pivot);
    }

    [Fact]
    public void Variants_make_a_sheet_in_their_order_that_the_engine_loads_by_index()
    {
        // The variants run from d9 down to d0, so a sheet sorted by name would fail the checks
        // below.
        var variants = string.Join(", ", Enumerable.Range(0, 10).Reverse().Select(d => $$"""{ "name": "d{{d}}", "params": { "fill": "#{{d}}{{d}}{{d}}" } }"""));
        _content.Write("ui/digits.svg", ContentFixture.Square).Write("ui/digits.svg.json", $$"""{ "sheet": "digits", "variants": [{{variants}}] }""");
        _content.BakeClean();

        var sheet = _content.Asset("Assets/bundles/ui/digits.png");
        Assert.Equal(AssetKind.Sheet, sheet.Kind);
        Assert.Equal([.. Enumerable.Range(0, 10).Reverse().Select(d => $"Assets/bundles/ui/d{d}.png")], sheet.Sprites);

        // ImmediatePoster runs posted work inline, so the load needs no game loop to finish it.
        var store = new BundleStore(Path.Combine(_content.Out, "bundles"), new ImmediatePoster(), _ => { });
        var sprites = store.LoadSheet("ui", "Assets/bundles/ui/digits.png")!;
        Assert.Equal("Assets/bundles/ui/d9.png", sprites[0].Name);
        Assert.All(sprites, s => Assert.Same(sprites[0].Texture, s.Texture));
        // Index 3 is d6. Its size is in design pixels, and the density of 2 accounts for the 120
        // by 80 pixels behind it.
        Assert.Equal(new System.Numerics.Vector2(60, 40), sprites[3].Size);
        Assert.Equal(2f, sprites[3].Density);
    }

    [Fact]
    public void Several_sources_fill_one_sheet_and_a_gap_is_an_error()
    {
        _content.Write("ui/a.svg", ContentFixture.Square).Write("ui/a.svg.json", """{ "sheet": "icons", "variants": [ { "name": "a", "params": { "fill": "#000" } } ] }""");
        // The source without a "sheetIndex" lands at 0, so this one takes the next place and the
        // sheet has no gap.
        _content.Write("ui/b.svg", ContentFixture.Square).Write("ui/b.svg.json", """{ "sheet": "icons", "sheetIndex": 1, "variants": [ { "name": "b", "params": { "fill": "#000" } } ] }""");
        _content.BakeClean();
        Assert.Equal(["Assets/bundles/ui/a.png", "Assets/bundles/ui/b.png"], _content.Asset("Assets/bundles/ui/icons.png").Sprites);

        // Moving b to 2 leaves place 1 empty. The error names the source b.svg, although the index
        // stands in its sidecar.
        _content.Write("ui/b.svg.json", """{ "sheet": "icons", "sheetIndex": 2, "variants": [ { "name": "b", "params": { "fill": "#000" } } ] }""");
        var error = Assert.Single(_content.Bake().Errors);
        Assert.Equal(_content.Path("ui/b.svg"), error.File);
        Assert.Contains("index 2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Variants_of_one_source_fill_sheets_of_their_own_and_one_without_an_index_is_an_error()
    {
        // "index" decides the place, not the order of listing: a_normal comes first here but
        // second in its sheet.
        _content.Write("ui/tiles.svg", ContentFixture.Square).Write("ui/tiles.svg.json", """
            { "variants": [
              { "name": "a_normal", "sheet": "a_pack", "index": 1, "params": { "fill": "#111" } },
              { "name": "a_grey", "sheet": "a_pack", "index": 0, "params": { "fill": "#222" } },
              { "name": "b_grey", "sheet": "b_pack", "index": 0, "params": { "fill": "#333" } } ] }
            """);
        _content.BakeClean();
        Assert.Equal(["Assets/bundles/ui/a_grey.png", "Assets/bundles/ui/a_normal.png"], _content.Asset("Assets/bundles/ui/a_pack.png").Sprites);
        Assert.Equal(["Assets/bundles/ui/b_grey.png"], _content.Asset("Assets/bundles/ui/b_pack.png").Sprites);

        _content.Write("ui/tiles.svg.json", """{ "variants": [ { "name": "a_normal", "sheet": "a_pack", "params": { "fill": "#111" } } ] }""");
        var error = Assert.Single(_content.Bake().Errors);
        Assert.Contains("\"index\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Text_in_a_picture_is_set_in_the_game_font()
    {
        // This raw string is not interpolated, so {{family}} reaches the SVG as written and the
        // "family" param of each variant fills it.
        const string Word = """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="60">
              <text x="0" y="40" font-family="{{family}}" font-size="32" fill="#4A3F55">Mirelune</text>
            </svg>
            """;
        // "atlas": false gives both variants files of their own, which the byte comparison needs.
        _content.Write("ui/word.svg", Word).Write("ui/word.svg.json", """{ "trim": true, "atlas": false, "variants": [ { "name": "inter", "params": { "family": "Inter" } }, { "name": "serif", "params": { "family": "serif" } } ] }""");
        _content.BakeClean();

        var inter = File.ReadAllBytes(Path.Combine(_content.Out, "bundles", "ui", "inter.png"));
        var serif = File.ReadAllBytes(Path.Combine(_content.Out, "bundles", "ui", "serif.png"));
        using var picture = SKBitmap.Decode(inter);

        // The picture is 200 design pixels wide, so 400 pixels is the most that trimmed text can
        // take at twice the size.
        Assert.InRange(picture.Width, 200, 400);
        // Equal bytes show that the requested family does not change the glyphs.
        Assert.Equal(inter, serif);
        Assert.Contains(_content.Manifest().Find("fonts")!.Files, f => f.File == "Inter-Regular.ttf");
    }

    private sealed class ImmediatePoster : IStepPoster
    {
        public void Post(Action action) => action();
    }
}
