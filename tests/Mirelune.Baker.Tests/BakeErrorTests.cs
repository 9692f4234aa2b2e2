/*
 * Feeds the baker one kind of faulty source at a time and checks that the error points at the
 * right file, and at the right line where there is one. Each test writes its fault into a fresh
 * ContentFixture, runs a bake and reads the errors from the result, since a bake reports content
 * faults there instead of throwing. Several tests then look for the healthy picture in the
 * manifest, because one bad source must not stop the rest.
 */
namespace Mirelune.Baker.Tests;

public sealed class BakeErrorTests : IDisposable
{
    /// <summary>
    /// A healthy picture with its fill already substituted, so it needs no sidecar. Its presence in
    /// the manifest shows that the bake carried on past a fault.
    /// </summary>
    private readonly ContentFixture _content = new ContentFixture().Write("ui/fine.svg", ContentFixture.Square.Replace("{{fill}}", "#FFF6E6", StringComparison.Ordinal));

    public void Dispose() => _content.Dispose();

    public static TheoryData<string, string, string, int, string> Faults => new()
    {
        { "ui/broken.svg", "<svg width=\"10\" height=\"10\">\n  <rect>\n</svg>", "ui/broken.svg", 3, "rect" },
        { "ui/param.svg", "<svg width=\"10\" height=\"10\">\n\n  <rect fill=\"{{colour}}\"/>\n</svg>", "ui/param.svg", 3, "{{colour}} has no value" },
        { "ui/sized.svg", "<svg>\n</svg>", "ui/sized.svg", 1, "width and height" },
        { "common/stringtable/strings.xml", "<string>\n  <item id=\"grade\" value=\"A\"/>\n  <item id=\"grade\" value=\"B\"/>\n</string>", "common/stringtable/strings.xml", 3, "already given on line 2" },
        { "common/stringtable/strings.xml", "<strings>\n</strings>", "common/stringtable/strings.xml", 1, "root element must be <string>" },
        { "ui/data/items.json", "{\n  \"items\": [1, 2\n}", "ui/data/items.json", 3, "" },
        { "ui/words.txt", "\u00ff", "ui/words.txt", 0, "" },
        { "loose/stray.png", "x", "loose/stray.png", 0, "in no bundle" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void An_error_names_its_source_file_and_line(string file, string text, string named, int line, string says)
    {
        // Puts the common folder in a bundle, so the string table cases fail on their content. The
        // loose folder gets no bundle.json, which is the fault its own case is about.
        _content.Write("common/bundle.json", "{}");
        if (file.EndsWith(".txt", StringComparison.Ordinal))
        {
            // 0xC3 opens a two-byte UTF-8 sequence and 0x28 cannot continue one, so the file is
            // not valid UTF-8. The bytes are written raw because File.WriteAllText would encode
            // any text correctly; the text given in the table is not used here.
            File.WriteAllBytes(_content.Path(file), [0xC3, 0x28]);
        }
        else
        {
            _content.Write(file, text);
        }

        var result = _content.Bake();

        // Single also fails on a second error, so a fault must not set off follow-up errors.
        var error = Assert.Single(result.Errors);
        Assert.Equal(_content.Path(named), error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
        Assert.StartsWith($"{_content.Path(named)}:", error.ToString(), StringComparison.Ordinal);
        Assert.NotNull(_content.Asset("Assets/bundles/ui/fine.png"));
    }

    /// <summary>
    /// The cases play on the Square drawing, which is 60 wide and has one placeholder, fill. A
    /// parameter called "fil" therefore matches nothing, and borders of 40 and 40 add up to 80,
    /// more than the width.
    /// </summary>
    [Theory]
    [InlineData("""{ "variants": [ { "name": "../../escape", "params": { "fill": "#000" } } ] }""", "not a sprite name")]
    [InlineData("""{ "variants": [ { "name": "a", "params": { "fil": "#000" } } ] }""", "never uses")]
    [InlineData("""{ "params": { "fill": "#000" }, "borders": { "left": 2 } }""", "borders")]
    [InlineData("""{ "params": { "fill": "#000" }, "border": { "left": 40, "right": 40 } }""", "wider than the picture")]
    [InlineData("""{ "params": { "fill": "#000" }, "border": { "left": 4 }, "trim": true }""", "cannot be trimmed")]
    public void A_faulty_sidecar_is_named(string sidecar, string says)
    {
        _content.Write("ui/a.svg", ContentFixture.Square).Write("ui/a.svg.json", sidecar);

        var error = Assert.Single(_content.Bake().Errors);

        Assert.Equal(_content.Path("ui/a.svg.json"), error.File);
        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{ "name": "../outside" }""")]
    [InlineData("""{ "name": "/tmp" }""")]
    [InlineData("""{ "name": "a/b" }""")]
    public void A_bundle_name_that_would_leave_the_bundles_folder_is_refused(string settings)
    {
        // The bundle needs a source of its own, x.json, so that there is something to bake under
        // the refused name.
        _content.Write("evil/bundle.json", settings).Write("evil/x.json", "{}");

        var error = Assert.Single(_content.Bake().Errors);

        Assert.Equal(_content.Path("evil/bundle.json"), error.File);
        // From the bundles folder, "../outside" would resolve to a folder directly under Out,
        // which is where this looks. For the other two names the error above is the telling check.
        Assert.False(Directory.Exists(Path.Combine(_content.Out, "outside")));
    }

    [Fact]
    public void A_puppet_whose_rig_names_a_missing_group_is_one_error_and_the_rest_bakes()
    {
        // The only group in the drawing is "torso" while the rig asks for "arm", so both files are
        // well formed and the fault lies between them.
        _content.Write("people/bundle.json", "{}")
            .Write("people/doll/art/body.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><g id=\"torso\"><rect width=\"10\" height=\"10\" fill=\"#CE9C76\"/></g></svg>")
            .Write("people/doll/rig.json", """{ "name": "doll", "art": ["art/body.svg"], "parts": [{ "name": "arm" }] }""");

        var error = Assert.Single(_content.Bake().Errors);

        Assert.True(error.Message.Contains("no SVG group with id \"arm\"", StringComparison.Ordinal), error.ToString());
        Assert.NotNull(_content.Asset("Assets/bundles/ui/fine.png"));
    }

    [Fact]
    public void Two_sources_claiming_one_asset_are_both_named()
    {
        _content.Write("ui/fine.svg.json", """{ "variants": [ { "name": "other" } ] }""")
            .Write("ui/other.png", "not really a png");
        // Second and third each name their variant "fine", so both would produce
        // Assets/bundles/ui/fine.png.
        _content.Write("ui/second.svg", ContentFixture.Square.Replace("{{fill}}", "#000", StringComparison.Ordinal))
            .Write("ui/second.svg.json", """{ "variants": [ { "name": "fine" } ] }""");
        _content.Write("ui/third.svg", ContentFixture.Square.Replace("{{fill}}", "#000", StringComparison.Ordinal))
            .Write("ui/third.svg.json", """{ "variants": [ { "name": "fine" } ] }""");

        var errors = _content.Bake().Errors;

        // This bake yields more than one error, so the checks search the list instead of expecting
        // a single entry.
        Assert.Contains(errors, e => e.File == _content.Path("ui/other.png") && e.Message.Contains("not a picture", StringComparison.Ordinal));
        // An error has one File, so the two rival sources are looked for in its full text.
        Assert.Contains(errors, e => e.Message.Contains("Assets/bundles/ui/fine.png", StringComparison.Ordinal)
            && e.ToString().Contains("second.svg", StringComparison.Ordinal) && e.ToString().Contains("third.svg", StringComparison.Ordinal));
    }
}
