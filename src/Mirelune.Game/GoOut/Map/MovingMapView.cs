/*
 * Shows a map larger than its frame and slides it so that a chosen place comes into view. Create
 * reads the icon table at once and starts loading the pictures; Build runs when they are in and
 * makes the mask, the container, the background and the icons. MoveToSpotIcon then moves the
 * container, which carries background and icons together, while the masked root stays still. The
 * table and the icon list share one index, which the selection uses too.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// The zoomed, clipped map of the date places that slides to the place the player picks, labelling
/// and enlarging its icon. It reports icon touches to its owner and decides nothing itself.
/// </summary>
public sealed class MovingMapView : View
{
    public const int NONE_SELECTED = -1;
    public const string BG = "MapViewBg";
    public const string PLACE_ICON = "MapViewPlaceIcon";
    public const string CONTAINER = "MapContainer";

    /// <summary>
    /// Positions for the container, not for icons: at (-95, -200) the map has shifted left and
    /// down, so its point (95, 200) lies at the root's origin.
    /// </summary>
    public static readonly Vector3 POS_PARK = new(-95, -200, 0);
    public static readonly Vector3 POS_DOWNTOWN = new(-135, 50, 0);
    public static readonly Vector3 POS_THEME_PARK = new(170, 160, 0);
    public static readonly Vector3 POS_NONE = Vector3.Zero;

    private const float BackgroundScale = 1.6f;
    private const float SlideSeconds = 0.3f;

    private readonly List<MapIconView> _icons = [];
    private readonly MapPictures _pictures = new();
    private MapIconInfo[] _table = [];
    private Node? _container;
    private Node? _bg;
    /// <summary>
    /// Non-null only while a slide runs; IsAnim reads it, so it must be cleared when the slide ends
    /// or is killed.
    /// </summary>
    private Tween? _move;
    private Vector3 _destination = POS_NONE;

    /// <summary>Every touch of a place icon, as it came.</summary>
    public Action<string, PointerEventData, Node>? TouchEvent;

    public int selectedIndex { get; private set; } = NONE_SELECTED;

    public void Create(string placeId)
    {
        _table = MapDataHelper.GetIconInfosByPlaceId(placeId) ?? [];
        _pictures.Load(placeId, Build);
    }

    public bool IsAnim() => _move is not null;

    /// <summary>Labels and enlarges the chosen place and slides the map to it; -1 slides back to the middle. Ignored while sliding.</summary>
    public void MoveToSpotIcon(int index)
    {
        // The container is null until Build has run, so a choice made before the pictures arrive
        // is dropped, not queued.
        if (IsAnim() || _container is null)
        {
            return;
        }

        for (var i = 0; i < _icons.Count; i++)
        {
            var chosen = i == index;
            _icons[i].SetStatusText(chosen ? Place.GetPlaceName(_table[i].Id) ?? "" : "");
            _icons[i].Node.LocalScale = chosen ? new Vector3(1.2f, 1.2f, 1f) : Vector3.One;
            if (chosen)
            {
                selectedIndex = index;
                // A picture name without an entry here keeps the previous destination, so the icon
                // is still labelled and enlarged but the map stays where it was.
                _destination = _table[i].MainImg switch
                {
                    "park" => POS_PARK,
                    "downtown" => POS_DOWNTOWN,
                    "theme_park" => POS_THEME_PARK,
                    _ => _destination,
                };
            }
        }

        if (index == NONE_SELECTED)
        {
            _destination = POS_NONE;
            selectedIndex = NONE_SELECTED;
        }

        // The slide is owned by the container, so it cannot outlive the map.
        _move = Host.Tweens.Move(_container, _destination, SlideSeconds).SetEase(Ease.OutSine).SetOwner(_container).OnComplete(() => _move = null);
    }

    /// <summary>
    /// The index must lie within the table; NONE_SELECTED throws, so check selectedIndex before
    /// passing it on.
    /// </summary>
    public MapIconInfo GetSpotInfo(int index) => _table[index];

    public Sprite? GetThumbnail(int index) => _pictures.Pack(_table[index].ThumbImg);

    /// <summary>
    /// The position is local to the container and leaves out the current slide; an unknown id gives
    /// the first entry's position, an empty table zero.
    /// </summary>
    public Vector3 GetSpotPosition(string? spotId) => MapIcons.SpotPosition(_table, spotId);

    protected override void OnCreate() => Node.Layer = Layers.UI;

    protected override void OnDispose()
    {
        _move?.Kill();
        _move = null;
        _bg?.Destroy();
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

        Node.AddComponent<RectMask>();
        // The mask takes the picture's unscaled size, while the background is drawn 1.6 times as
        // large; the surplus is what a slide can reveal.
        Node.EnsureRect().SizeDelta = _pictures.Background?.Size ?? Vector2.Zero;
        _container = MapIcons.Child(Node, CONTAINER);
        _container.AllowCut("the map slides under its frame, and the spots near its edge go out of sight");
        _bg = MapIcons.Child(_container, BG);
        var bg = _bg.AddComponent<Image>();
        bg.RaycastTarget = false;
        bg.Sprite = _pictures.Background;
        _bg.LocalScale = new Vector3(BackgroundScale, BackgroundScale, 1f);
        for (var i = 0; i < _table.Length; i++)
        {
            var icon = MapIcons.Add(_container, PLACE_ICON, _table[i], _pictures);
            icon.index = i;
            icon.TouchEvent += Forward;
            _icons.Add(icon);
        }
    }

    private void Forward(string type, PointerEventData data, Node touched) => TouchEvent?.Invoke(type, data, touched);
}
