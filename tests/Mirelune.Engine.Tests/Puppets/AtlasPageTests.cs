using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Puppets;

/// <summary>
/// The fixture over three pages: its own pictures on a coral page, a coat whose arm lies on a teal
/// page, and a scarf whose arm lies on a gold one.
/// </summary>
public sealed class AtlasPageTests
{
    private static readonly SKColor[] _colors = [SKColors.Coral, SKColors.Teal, SKColors.Gold];

    private readonly DecodedPictures _pictures = new();
    private readonly int[] _decodes = new int[3];

    [Theory]
    [InlineData(null, false)]
    [InlineData("coat", false)]
    [InlineData("coat", true)]
    [InlineData("scarf", true)]
    public void A_puppet_decodes_and_draws_only_the_pages_she_wears(string? costume, bool ahead)
    {
        var rig = Rig();
        rig.DecodesAhead = ahead;
        using var puppet = FixtureRig.Puppet(rig);
        puppet.SetCostume(costume);
        using var drawer = new PuppetDrawer(puppet);
        puppet.Update(1f / 60f);

        var drawn = FixtureRig.Drawn(drawer);

        var worn = costume switch { "coat" => 1, "scarf" => 2, _ => -1 };
        for (var page = 0; page < 3; page++)
        {
            var wears = page == 0 || page == worn;
            Assert.Equal(wears ? 1 : 0, _decodes[page]);
            Assert.Equal(wears, drawn.Contains(_colors[page]));
        }
    }

    [Fact]
    public void A_skin_on_a_page_the_rig_lacks_is_refused()
    {
        var file = FixtureRig.File() with { Costumes = [Costume("coat", 3)] };

        var error = Assert.Throws<FormatException>(() => RigReader.Build(file, [Page(0), Page(1)], "fixture"));
        Assert.Contains("costume \"coat\"", error.Message, StringComparison.Ordinal);
        Assert.Contains("page 3", error.Message, StringComparison.Ordinal);
    }

    private PuppetRig Rig() =>
        RigReader.Build(FixtureRig.File() with { Costumes = [Costume("coat", 1), Costume("scarf", 2)] }, [Page(0), Page(1), Page(2)], "fixture");

    // The arm, on its page at the place the fixture gives it on page 0.
    private static CostumeFile Costume(string name, int page) => new() { Name = name, Skins = new() { ["arm"] = new([10, 0, 10, 4], [10, 0, 10, 4], page) } };

    private Texture Page(int page) => _pictures.Texture(32, 32, () =>
    {
        Interlocked.Increment(ref _decodes[page]);
        using var bitmap = new SKBitmap(32, 32);
        bitmap.Erase(_colors[page]);
        return SKImage.FromBitmap(bitmap);
    });

}
