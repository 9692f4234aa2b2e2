using System.Text;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Assets;

/// <summary>
/// The baked bundles of a run: opens the folder the baker wrote, reads its manifest, and loads
/// sprites, sheets, text and bytes by bundle name and asset path. A missing asset gives null,
/// is logged and raises <see cref="MissingAsset"/>. Used from the game's thread only.
/// </summary>
public sealed class BundleStore
{
    private readonly string _root;
    private readonly IStepPoster _poster;
    private readonly Action<string> _log;
    private readonly Dictionary<string, LoadedBundle> _open = new(StringComparer.OrdinalIgnoreCase);

    // Bundles closed once keep their sprites and textures (without pixels), so that opening one again
    // hands out the same sprites: a picture still on screen from before is never decoded twice.
    private readonly Dictionary<string, LoadedBundle> _closed = new(StringComparer.OrdinalIgnoreCase);

    public BundleStore(string bundlesFolder, IStepPoster poster, Action<string>? log = null)
    {
        _root = Path.GetFullPath(bundlesFolder);
        _poster = poster;
        _log = log ?? Console.Error.WriteLine;
        var manifestPath = Path.Combine(_root, BundleManifest.FileName);
        if (!File.Exists(manifestPath))
        {
            throw new FileNotFoundException($"There is no {BundleManifest.FileName} in {_root}; bake the content first.", manifestPath);
        }

        Manifest = BundleManifest.FromJson(File.ReadAllText(manifestPath), manifestPath);
    }

    /// <summary>Raised for every asset or bundle asked for and not found; dev commands count these as failures.</summary>
    public event Action<MissingAsset>? MissingAsset;

    public BundleManifest Manifest { get; }

    /// <summary>The decoded pixels of every picture of these bundles, released when idle.</summary>
    public DecodedPictures Pictures { get; } = new();

    /// <summary>Bundles open now.</summary>
    public int OpenCount => _open.Count;

    public bool IsOpen(string bundle) => _open.ContainsKey(bundle);

    /// <summary>Opens a bundle ahead of its first load; false (and a missing-asset report) when it cannot be.</summary>
    public bool Open(string bundle) => Bundle(bundle, "") is not null;

    /// <summary>
    /// Closes a bundle. Its decoded pictures are let go by the next sweep that finds them undrawn
    /// for <see cref="DecodedPictures.ClosedFrames"/>, unless the bundle opens again before: a
    /// scene change that closes a bundle the next scene opens again decodes nothing twice. Sprites
    /// handed out stay whole: whatever is still on screen decodes its picture again when next drawn.
    /// </summary>
    public void Unload(string bundle)
    {
        if (_open.Remove(bundle, out var open))
        {
            open.MarkClosed(true);
            _closed[bundle] = open;
        }
    }

    public ManifestAsset? Find(string bundle, string path) => Bundle(bundle, path)?.Find(path);

    /// <summary>
    /// The full path of the file of an asset in an open bundle, for reading it away from the
    /// game's thread; null, reporting nothing, where the bundle is not open or the asset has no
    /// file inside its folder (a load on the game's thread then reports why).
    /// </summary>
    public string? FilePathOf(string bundle, string path)
    {
        if (!_open.TryGetValue(bundle, out var open) || open.Find(path) is not { File: not null } asset)
        {
            return null;
        }

        try
        {
            return open.FilePath(asset);
        }
        catch (Exception e) when (e is UnsafePathException or InvalidDataException)
        {
            return null;
        }
    }

    public Sprite? LoadSprite(string bundle, string path) =>
        Load(bundle, path, AssetKind.Sprite, (b, asset) => b.Sprite(asset));

    /// <summary>A sheet's sprites in index order; the game addresses some of them by index.</summary>
    public IReadOnlyList<Sprite>? LoadSheet(string bundle, string path) =>
        Load(bundle, path, AssetKind.Sheet, (b, sheet) => (IReadOnlyList<Sprite>)[.. (sheet.Sprites ?? []).Select(p => SheetSprite(b, sheet, p))]);

    /// <summary>
    /// The picture in an asset's file as a whole, such as a puppet's atlas: one texture per file,
    /// decoded when drawn and let go with its bundle like the sprites cut from it.
    /// </summary>
    public Texture? LoadPicture(string bundle, string path) =>
        Load(bundle, path, null, (b, asset) => b.Picture(asset));

    public byte[]? LoadBytes(string bundle, string path) =>
        Load(bundle, path, null, (b, asset) => File.ReadAllBytes(b.FilePath(asset)));

    public string? LoadText(string bundle, string path) =>
        Load(bundle, path, null, (b, asset) => File.ReadAllText(b.FilePath(asset), Encoding.UTF8));

    public void LoadSpriteAsync(string bundle, string path, Action<Sprite?> done) => Later(LoadSprite(bundle, path), done);

    public void LoadTextAsync(string bundle, string path, Action<string?> done) => Later(LoadText(bundle, path), done);

    // The work is done now (reads are small and sprites decode lazily); only the answer waits for a later step.
    private void Later<T>(T value, Action<T> done) => _poster.Post(() => done(value));

    private static Sprite SheetSprite(LoadedBundle bundle, ManifestAsset sheet, string path) =>
        bundle.Find(path) is { Kind: AssetKind.Sprite } sprite
            ? bundle.Sprite(sprite)
            : throw new InvalidDataException($"Sheet {sheet.Path} lists {path}, which is not a sprite of bundle {bundle.Entry.Name}.");

    private T? Load<T>(string bundle, string path, string? kind, Func<LoadedBundle, ManifestAsset, T> make)
        where T : class
    {
        if (Bundle(bundle, path) is not { } open)
        {
            return null;
        }

        if (open.Find(path) is not { } asset)
        {
            return Missing<T>(bundle, path, "no such asset in the bundle");
        }

        if (kind is not null && asset.Kind != kind)
        {
            return Missing<T>(bundle, path, $"it is a {asset.Kind}, not a {kind}");
        }

        try
        {
            return make(open, asset);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return Missing<T>(bundle, path, e.Message);
        }
    }

    private LoadedBundle? Bundle(string name, string path)
    {
        if (_open.TryGetValue(name, out var open))
        {
            return open;
        }

        if (_closed.Remove(name, out open))
        {
            open.MarkClosed(false);
            _open[name] = open;
            return open;
        }

        if (Manifest.Find(name) is not { } entry)
        {
            return Missing<LoadedBundle>(name, path, "no such bundle in the manifest");
        }

        try
        {
            open = new LoadedBundle(BundlePaths.Resolve(_root, entry.Name), entry, Pictures);
        }
        catch (UnsafePathException e)
        {
            return Missing<LoadedBundle>(name, path, e.Message);
        }

        _open[name] = open;
        return open;
    }

    private T? Missing<T>(string bundle, string path, string reason)
        where T : class
    {
        _log($"Missing asset {bundle}:{path}: {reason}");
        MissingAsset?.Invoke(new MissingAsset(bundle, path, reason));
        return null;
    }
}
