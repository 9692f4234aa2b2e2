/*
 * Gives a test its own content tree on disk and runs the real baker over it. Write adds sources,
 * Bake or BakeClean turns them into output, and Manifest and Asset read the result back from the
 * out folder. The owner must dispose it to remove the temporary folder.
 */
using Mirelune.Baker.Baking;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Tests;

/// <summary>A content folder and an out folder in temp space, with a bundle "ui" that bakes at 2x.</summary>
internal sealed class ContentFixture : IDisposable
{
    public const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="40">
          <rect x="10" y="5" width="20" height="10" fill="{{fill}}"/>
        </svg>
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("bake-").FullName;

    public ContentFixture()
    {
        Write("ui/bundle.json", """{ "scale": 2 }""");
    }

    public string Content => System.IO.Path.Combine(_root, "content");

    public string Out => System.IO.Path.Combine(_root, "out");

    public StringWriter Progress { get; } = new();

    /// <summary>
    /// Hides System.IO.Path inside this class, hence the full names around it.
    /// </summary>
    public string Path(string relative) => System.IO.Path.Combine(Content, relative);

    public ContentFixture Write(string relative, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path(relative))!);
        File.WriteAllText(Path(relative), text);
        return this;
    }

    /// <summary>
    /// Each call makes a new Baker, so what one bake knows of an earlier one comes from the folders
    /// on disk. Progress keeps growing across calls.
    /// </summary>
    public BakeResult Bake() => new Baking.Baker(new BakeOptions(Content, Out, 4, Progress)).Run();

    public BakeResult BakeClean()
    {
        var result = Bake();
        Assert.True(result.Succeeded, string.Join("\n", result.Errors));
        return result;
    }

    public BundleManifest Manifest() => BundleManifest.FromJson(File.ReadAllText(System.IO.Path.Combine(Out, "bundles", BundleManifest.FileName)));

    /// <summary>
    /// Single throws when the path is missing or listed twice, so a plain call already asserts that
    /// the asset exists once.
    /// </summary>
    public ManifestAsset Asset(string path) => Manifest().Bundles.SelectMany(b => b.Assets).Single(a => a.Path == path);

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
