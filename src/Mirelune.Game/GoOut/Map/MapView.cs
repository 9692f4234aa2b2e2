using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// The fixed map of one place: its picture, a touchable spot icon for each entry of the place's
/// icon table, and a dim layer behind the icons. It reports every touch to its owner, which decides
/// what a touch means; choosing a spot enlarges it and fades the rest.
/// </summary>
public sealed class MapView : View
{
    public const int NONE_SELECTED = -1;
    public const string BG = "MapViewBg";
    public const string ICON = "MapViewIcon";
    public const string DIM = "MapViewDim";

    private readonly List<MapIconView> _icons = [];
    private readonly MapPictures _pictures = new();
    private Action? _loaded;
    private MapIconInfo[] _table = [];
    private Image? _bg;
    private Image? _dim;
    private DimLayer? _dimLayer;

    /// <summary>Every touch of an icon or of the dim layer, as it came; the touched object tells them apart by name.</summary>
    public Action<string, PointerEventData, Node>? TouchEvent;

    public int selectedIndex { get; private set; } = NONE_SELECTED;

    public void Create(string placeId, Action? loadedCallback)
    {
        _loaded = loadedCallback;
        _table = MapDataHelper.GetIconInfosByPlaceId(placeId) ?? [];
        _pictures.Load(placeId, Build);
    }

    public int GetIconCount() => _icons.Count;

    public void SetIconDim(int index, bool isDim, bool isLock, string mainStr, string subStr)
    {
        if (Icon(index) is not { } icon || _table[index].IsPrepare)
        {
            return;
        }

        icon.SetDim(isDim);
        icon.SetLock(isLock);
        icon.SetStatusText(mainStr);
        icon.SetConditionText(subStr);
    }

    public void SetStatusTextPosition(int index, Vector3 position) => Icon(index)?.SetStatusTextPosition(position);

    /// <summary>
    /// Slides each icon's label lines sideways as little as keeps them on the screen and, where they
    /// would run under <paramref name="cover"/> (a box in the map's space, y up, of something drawn
    /// over the map), to its left; <paramref name="margin"/> pixels clear of both. They are reckoned
    /// at the icon's larger scale, so that a chosen, enlarged icon keeps them clear too.
    /// </summary>
    public void KeepLabelsClear((Vector2 Min, Vector2 Max)? cover, float margin)
    {
        var edge = (Config.DefaultScreenSize.X / 2) - margin;
        for (var i = 0; i < _icons.Count; i++)
        {
            var info = _table[i];
            var scale = MathF.Max(info.PressScale, info.NormalScale);
            foreach (var label in _icons[i].Labels)
            {
                if (UIExtension.DrawnBounds(_icons[i].Node, label) is not { } box)
                {
                    continue;
                }

                var (left, right) = (info.Position.X + (box.Min.X * scale), info.Position.X + (box.Max.X * scale));
                var (bottom, top) = (info.Position.Y + (box.Min.Y * scale), info.Position.Y + (box.Max.Y * scale));
                var limit = cover is { } c && top > c.Min.Y && bottom < c.Max.Y ? MathF.Min(edge, c.Min.X - margin) : edge;
                var shift = right > limit ? limit - right : 0;
                shift = left + shift < -edge ? -edge - left : shift;
                label.LocalPosition += new Vector3(shift / scale, 0, 0);
            }
        }
    }

    public void SetSelect(int index)
    {
        if (Icon(selectedIndex) is { } previous)
        {
            _dim!.Node.SetActive(false);
            previous.Node.LocalScale = Scale(_table[selectedIndex].NormalScale);
            foreach (var icon in _icons)
            {
                icon.SetAlpha(1f);
            }
        }

        selectedIndex = index;
        if (Icon(index) is not { } chosen || _table[index].IsPrepare)
        {
            return;
        }

        chosen.Node.LocalScale = Scale(_table[index].PressScale);
        foreach (var icon in _icons.Where(i => i != chosen))
        {
            icon.SetAlpha(0.5f);
        }

        _dim!.Node.SetActive(true);
    }

    public MapIconInfo GetSpotInfo(int index) => _table[index];

    public Sprite? GetThumbnail(int index) => _pictures.Pack(_table[index].ThumbImg);

    /// <summary>The position of the spot's icon; icon 0's when no icon has that id.</summary>
    public Vector3 GetSpotPosition(string? spotId) => MapIcons.SpotPosition(_table, spotId);

    protected override void OnCreate()
    {
        Node.Layer = Layers.UI;
        _bg = MapIcons.Child(Node, BG).AddComponent<Image>();
        _bg.RaycastTarget = false;
        _bg.Node.SetActive(false);
        var dim = MapIcons.Child(Node, DIM);
        _dim = dim.AddComponent<Image>();
        _dim.AutoSize = false;
        _dimLayer = dim.AddComponent<DimLayer>();
        _dimLayer.TouchEvent += Forward;
        dim.SetActive(false);
    }

    protected override void OnDispose()
    {
        _loaded = null;
        if (_dimLayer is not null)
        {
            _dimLayer.TouchEvent -= Forward;
        }

        _bg?.Node.Destroy();
        _dim?.Node.Destroy();
        foreach (var icon in _icons)
        {
            icon.TouchEvent -= Forward;
            icon.Dispose();
        }

        _icons.Clear();
        _pictures.Dispose();
    }

    private void Build()
    {
        if (Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        _bg!.Sprite = _pictures.Background;
        _bg.Node.SetActive(true);
        _dim!.Sprite = Sprite.Of(Node.Own(Texture.Solid(new SKColor(0, 0, 0, 170), 1, 1)));
        _dim.Node.EnsureRect().SizeDelta = Config.DefaultScreenSize;
        for (var i = 0; i < _table.Length; i++)
        {
            var info = _table[i];
            var icon = MapIcons.Add(Node, ICON, info, _pictures);
            if (info.IsPrepare)
            {
                icon.SetPrepare(true);
                icon.SetStatusText(Texts.Get("date_map_ready_open"));
            }

            icon.index = i;
            icon.TouchEvent += Forward;
            _icons.Add(icon);
        }

        _loaded?.Invoke();
    }

    private void Forward(string type, PointerEventData data, Node touched) => TouchEvent?.Invoke(type, data, touched);

    private MapIconView? Icon(int index) => index >= 0 && index < _icons.Count ? _icons[index] : null;

    private static Vector3 Scale(float scale) => new(scale, scale, 1f);

    /// <summary>The full-screen shade behind the icons; a touch on it reaches the owner as one on "MapViewDim".</summary>
    private sealed class DimLayer : TouchableView
    {
    }
}
