using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The board scene's pictures, music and sounds: every picture is read once from the board's
/// bundle and kept by name for the views; a picture that is missing is logged by the store and
/// the view shows nothing in its place. It lives as long as the scene.
/// </summary>
public sealed class BoardGameSceneResourceManager
{
    public const string BUNDLE = "boardgame";
    public const string COMMON = "common";
    public const string PATH_IMAGE = "Assets/bundles/image/boardgame/";
    public const string PATH_COMMON = "Assets/bundles/image/common/";
    public const string BGM_BOARD = "bgm401";

    private readonly Dictionary<string, Sprite?> _cacheImages = new(StringComparer.Ordinal);
    private readonly List<IDisposable> _kept = [];

    public static BoardGameSceneResourceManager Instance => GameHost.Current.Singletons.Get(static () => new BoardGameSceneResourceManager());

    /// <summary>A picture of the board's bundle by its path under the board's folder, "squares/class" for instance.</summary>
    public Sprite? Image(string name) => Load(BUNDLE, PATH_IMAGE + name + ".png");

    /// <summary>A picture of the common bundle by its path under the common folder.</summary>
    public Sprite? Common(string name) => Load(COMMON, PATH_COMMON + name + ".png");

    /// <summary>A piece of the interface kit, "panel/dialog_frame" for instance.</summary>
    public Sprite? Ui(string name) => Load("ui", "Assets/bundles/ui/" + name + ".png");

    /// <summary>A sheet of the board's bundle, its sprites in index order, by its path under the board's folder.</summary>
    public IReadOnlyList<Sprite> Pack(string name) => GameHost.Current.Assets?.LoadSheet(BUNDLE, PATH_IMAGE + name + ".png") ?? [];

    public IReadOnlyList<Sprite> CommonPack(string name) => GameHost.Current.Assets?.LoadSheet(COMMON, PATH_COMMON + name + ".png") ?? [];

    public void PlayBGM(string id, bool isLoop = true, bool isFadeIn = true, bool isPrevSoundFadeOut = true) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.PATH_BGM + id + AssetPath.EXT_SOUND, id, isLoop, isFadeIn, isPrevSoundFadeOut);

    public void PlaySoundEffect(string id, bool isLoop = false) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, isLoop, false, false);

    /// <summary>
    /// Readies every picture of the board's bundle, whatever it has loaded from the others so far, and
    /// <paramref name="more"/>: most of the board shows only on a later turn (the troublemakers, their
    /// fire and bombs, the drops, the die's faces), and each would otherwise decode inside the frame
    /// that first draws it. They stay decoded until the scene ends.
    /// </summary>
    public void ReadyAll(IEnumerable<Texture> more)
    {
        foreach (var asset in GameHost.Current.Assets?.Manifest.Find(BUNDLE)?.Assets ?? [])
        {
            if (asset.Kind == AssetKind.Sprite)
            {
                Load(BUNDLE, asset.Path);
            }
        }

        Ready(_cacheImages.Values.OfType<Sprite>().Select(static s => s.Texture).Concat(more));
    }

    /// <summary>Readies pictures the board shows later, kept decoded until the scene ends.</summary>
    public void Ready(IEnumerable<Texture> textures)
    {
        if (PicturesAhead.ReadyAndKeep(textures) is { } kept)
        {
            _kept.Add(kept);
        }
    }

    /// <summary>Forgets every picture, so that the next board scene reads afresh.</summary>
    public void Destroy()
    {
        _cacheImages.Clear();
        foreach (var kept in _kept)
        {
            kept.Dispose();
        }

        _kept.Clear();
    }

    private Sprite? Load(string bundle, string path)
    {
        if (!_cacheImages.TryGetValue(path, out var sprite))
        {
            sprite = GameHost.Current.Assets?.LoadSprite(bundle, path);
            _cacheImages[path] = sprite;
        }

        return sprite;
    }
}
