using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>The choice menu's pictures, from one pack: three row backgrounds, the pressed line, the row icons, and the alarm clock with its gauge.</summary>
public sealed class DecisionMenuResources
{
    public const string ID_SELECT_MENU = "select_menu";
    public const string ID_ANSWER_SINGLE_LINE_NORMAL = "answer_single_line_normal_";
    public const string ID_ANSWER_SINGLE_LINE_FOCUS = "answer_single_line_focus";
    public const string ID_HEART_ICON = "heart_pack_tile_size_62x73_";
    public const string ID_BALLOON_ICON = "balloon_pack_tile_size_100x100_";
    public const string ID_CLOCK_ICON = "alarm_clock_pack_tile_size_140x120_";
    public const string ID_CLOCK_GAUAGE = "alarm_gauge";
    public const string ID_CLOCK_BASE_GAUAGE = "alarm_gauge_base";
    public const int ANSWER_SINGLE_COUNT = 3;
    public const int HEART_ICON_COUNT = 5;
    public const int BALLOON_ICON_COUNT = 6;
    public const int CLOCK_ICON_COUNT = 8;

    private readonly Sprite?[] _backgroundImgs = new Sprite?[ANSWER_SINGLE_COUNT];
    private readonly Sprite?[] _heart = new Sprite?[HEART_ICON_COUNT];
    private readonly Sprite?[] _balloonIcons = new Sprite?[BALLOON_ICON_COUNT];
    private readonly Sprite?[] _clockIcons = new Sprite?[CLOCK_ICON_COUNT];
    private bool _loading;
    private Action<bool>? _callback;
    private IDisposable? _kept;

    public bool isLoaded { get; private set; }

    public Sprite? focusLineImg { get; private set; }

    public Sprite? clockGauageImg { get; private set; }

    public Sprite? clockbaseGauageImg { get; private set; }

    public IReadOnlyList<Sprite> backgroundPacks => Present(_backgroundImgs, () => UIExtension.CreateSolidSprite(new SKColor(0x4A, 0x3F, 0x55, 0xE0), new Vector2(600, 84)));

    /// <summary>The timed menu's row icon: two balloon frames, then the heart's beats.</summary>
    public IReadOnlyList<Sprite> heartIconPack => [.. _balloonIcons.Take(2).Concat(_heart.Skip(1)).OfType<Sprite>()];

    public IReadOnlyList<Sprite> balloonIconPack => [.. _balloonIcons.OfType<Sprite>()];

    public IReadOnlyList<Sprite> clockIconPack => [.. _clockIcons.OfType<Sprite>()];

    /// <summary>
    /// Loads the pack once; the callback hears, in a later step, whether it was found. In a window
    /// that is once its pictures have decoded on workers: they are kept while the menu lives, so
    /// neither the first rows nor a row pressed later decode a picture inside their frame.
    /// </summary>
    public void LoadEssentialImages(Action<bool>? callback)
    {
        if (callback is not null)
        {
            _callback = callback;
        }

        if (_loading)
        {
            return;
        }

        _loading = true;
        ModulePack.Load(ID_SELECT_MENU, pack =>
        {
            if (!_loading)
            {
                // Let go while the pack was loading.
                return;
            }

            Sort(pack);
            _kept = PicturesAhead.ReadyAndKeep([.. pack.Values.Select(static s => s.Texture)], () =>
            {
                if (!_loading)
                {
                    return;
                }

                _loading = false;
                isLoaded = true;
                var done = _callback;
                _callback = null;
                done?.Invoke(pack.Count > 0);
            });
        });
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _kept = null;
        _loading = false;
        Array.Clear(_backgroundImgs);
        Array.Clear(_heart);
        Array.Clear(_balloonIcons);
        Array.Clear(_clockIcons);
        focusLineImg = clockGauageImg = clockbaseGauageImg = null;
        isLoaded = false;
        _callback = null;
    }

    private void Sort(IReadOnlyDictionary<string, Sprite> pack)
    {
        foreach (var (name, sprite) in pack)
        {
            if (name == ID_ANSWER_SINGLE_LINE_FOCUS)
            {
                focusLineImg = sprite;
            }
            else if (name == ID_CLOCK_BASE_GAUAGE)
            {
                clockbaseGauageImg = sprite;
            }
            else if (name == ID_CLOCK_GAUAGE)
            {
                clockGauageImg = sprite;
            }
            else
            {
                _ = Answer(name, sprite)
                    || Numbered(name, ID_HEART_ICON, _heart, sprite, 0)
                    || Numbered(name, ID_CLOCK_ICON, _clockIcons, sprite, 0)
                    || Numbered(name, ID_BALLOON_ICON, _balloonIcons, sprite, 0);
            }
        }
    }

    // An answer background is any name holding the answer prefix, numbered 1 to 3 after it.
    private bool Answer(string name, Sprite sprite)
    {
        var at = name.IndexOf(ID_ANSWER_SINGLE_LINE_NORMAL, StringComparison.Ordinal);
        return at >= 0 && Numbered(name[at..], ID_ANSWER_SINGLE_LINE_NORMAL, _backgroundImgs, sprite, 1);
    }

    private static bool Numbered(string name, string prefix, Sprite?[] into, Sprite sprite, int first)
    {
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return false;
        }

        if (n - first >= 0 && n - first < into.Length)
        {
            into[n - first] = sprite;
        }

        return true;
    }

    private static Sprite[] Present(Sprite?[] sprites, Func<Sprite> fallback)
    {
        var found = sprites.OfType<Sprite>().ToArray();
        return found.Length > 0 ? found : [fallback()];
    }
}
