/*
 * Checks that a repeated bake does only the work that changes call for. Each test bakes once to
 * fill the out folder and its cache, alters a source, a setting, a cache entry or an output, then
 * bakes again and compares the Baked list with what should have been redone. The fixture's folders
 * carry the state between bakes, so the order of the steps matters.
 */
using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;

namespace Mirelune.Baker.Tests;

public sealed class IncrementalBakeTests : IDisposable
{
    /// <summary>
    /// Three sources in the "ui" bundle. Picture a takes its fill from a sidecar and picture b has
    /// it written in, which lets the tests change a sidecar and a drawing separately.
    /// </summary>
    private readonly ContentFixture _content = new ContentFixture()
        .Write("ui/a.svg", ContentFixture.Square)
        .Write("ui/a.svg.json", """{ "params": { "fill": "#F47C7C" } }""")
        .Write("ui/b.svg", ContentFixture.Square.Replace("{{fill}}", "#7CC4F4", StringComparison.Ordinal))
        .Write("ui/data/items.json", """{ "items": [1, 2] }""");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_second_bake_bakes_nothing_and_leaves_the_manifest_alone()
    {
        var first = _content.BakeClean();
        // The sidecar and bundle.json are not listed, as they are inputs to other entries. The
        // font package is baked besides the content files, which makes four.
        Assert.Equal(["(font package)", "ui/a.svg", "ui/b.svg", "ui/data/items.json"], first.Baked);
        // The write time is compared later, since a manifest rewritten with equal content would
        // otherwise go unnoticed.
        var manifest = File.GetLastWriteTimeUtc(Path.Combine(_content.Out, "bundles", "manifest.json"));

        var second = _content.BakeClean();

        Assert.Empty(second.Baked);
        Assert.False(second.ManifestWritten);
        Assert.Equal(manifest, File.GetLastWriteTimeUtc(Path.Combine(_content.Out, "bundles", "manifest.json")));
    }

    [Fact]
    public void Changing_a_source_or_its_sidecar_rebakes_only_that_source()
    {
        _content.BakeClean();

        _content.Write("ui/a.svg.json", """{ "params": { "fill": "#4A3F55" } }""");
        // The sidecar changed, but the entry that bakes again is the picture it belongs to.
        Assert.Equal(["ui/a.svg"], _content.BakeClean().Baked);

        _content.Write("ui/b.svg", ContentFixture.Square.Replace("{{fill}}", "#FFFFFF", StringComparison.Ordinal));
        Assert.Equal(["ui/b.svg"], _content.BakeClean().Baked);

        // Rewriting the same bytes changes the file's time but not its content.
        _content.Write("ui/b.svg", ContentFixture.Square.Replace("{{fill}}", "#FFFFFF", StringComparison.Ordinal));
        Assert.Empty(_content.BakeClean().Baked);
    }

    [Fact]
    public void Changing_the_bundle_settings_rebakes_the_bundle()
    {
        _content.BakeClean();

        _content.Write("ui/bundle.json", """{ "scale": 1 }""");

        // items.json bakes again too, although scale means nothing to its content: the settings
        // count for the whole bundle. The font package stays out of the list.
        Assert.Equal(["ui/a.svg", "ui/b.svg", "ui/data/items.json"], _content.BakeClean().Baked);
        // The drawing is 60 wide, so a width of 60 shows that scale 1 was used, where scale 2
        // would give 120.
        Assert.Equal(60, _content.Asset("Assets/bundles/ui/a.png").Rect!.Value.W);
    }

    [Fact]
    public void Sources_baked_by_an_older_step_of_their_kind_bake_again_though_their_files_are_untouched()
    {
        _content.BakeClean();

        // As if the pictures had been baked by the picture step before its number was bumped: the
        // cache holds that step's stamp, and a content hash the current step does not make.
        var folder = System.IO.Path.Combine(_content.Out, ".bake");
        var cache = BakeCache.Load(folder, Baking.Baker.Version);
        var version = Baking.Baker.StepVersion(SourceKind.Svg);
        var current = Baking.Baker.StepStamp(SourceKind.Svg, version);
        var older = Baking.Baker.StepStamp(SourceKind.Svg, version - 1);
        // ToList takes a snapshot of the matching entries, so the loop can assign to Units while
        // it runs.
        foreach (var (key, unit) in cache.Units.Where(u => u.Value.Stamps.Contains(current)).ToList())
        {
            cache.Units[key] = unit with { Hash = "baked by the older step", Stamps = [.. unit.Stamps.Select(t => t == current ? older : t)] };
        }

        // The edited cache must be on disk before the next bake, which runs in a new Baker.
        cache.Save(folder);

        Assert.Equal(["ui/a.svg", "ui/b.svg"], _content.BakeClean().Baked);
        // A further bake with nothing to do shows that the current stamp and hash were stored.
        Assert.Empty(_content.BakeClean().Baked);
    }

    [Fact]
    public void A_removed_source_leaves_the_manifest_and_the_bundle_folder()
    {
        _content.BakeClean();

        File.Delete(_content.Path("ui/data/items.json"));
        File.Delete(_content.Path("ui/b.svg"));
        var result = _content.BakeClean();

        // Removal gives nothing to bake, yet the manifest must still be written, so an empty Baked
        // list alone does not mean an unchanged result.
        Assert.Empty(result.Baked);
        Assert.True(result.ManifestWritten);
        var ui = _content.Manifest().Find("ui")!;
        Assert.Equal(["Assets/bundles/ui/a.png"], ui.Assets.Select(a => a.Path));
        Assert.False(File.Exists(Path.Combine(_content.Out, "bundles", "ui", "data", "items.json")));
    }

    [Fact]
    public void A_deleted_output_is_baked_again()
    {
        _content.BakeClean();

        // The source and its cache entry stay as they were, so only a look at the output itself
        // can reveal the loss.
        File.Delete(Path.Combine(_content.Out, "bundles", "ui", "data", "items.json"));

        Assert.Equal(["ui/data/items.json"], _content.BakeClean().Baked);
    }

    [Fact]
    public void Progress_counts_the_sources_being_baked()
    {
        _content.BakeClean();

        var lines = _content.Progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The total is four because the font package counts along with the three content sources.
        Assert.Contains(lines, l => l.StartsWith("[4/4] ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("ui/a.svg", StringComparison.Ordinal));
    }
}
