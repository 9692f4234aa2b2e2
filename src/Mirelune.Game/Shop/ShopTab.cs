using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop;

/// <summary>
/// The row of tabs at the top of a shop: a bar whose raised slot marks the selected tab, a label per
/// tab, and sparkles bobbing over the tabs that are not selected. A click selects its tab first and
/// then tells the owner its index.
/// </summary>
public sealed class ShopTab : View
{
    public const string BTN = "ShopTabBtn";
    public const string IMG = "ShopTabImg";
    public const int NONE = -1;
    public const float FOCUS_Y = 46;
    public const float Spacing = 170;
    public const int FramesPerFocus = 4;
    public const int BarSprite = 12;

    private readonly List<ImageView> _focusImgs = [];
    private readonly List<ShopTabItem> _items = [];
    private IReadOnlyList<Sprite> _imagePack = [];
    private Action<int>? _chosen;
    private ImageView? _bg;
    private TimerHandle? _tween;
    private int _tweenValue;
    private int _selectedIndex;

    public int SelectedIndex => _selectedIndex;

    public IReadOnlyList<ShopTabItem> Items => _items;

    /// <summary>The x of tab <paramref name="index"/> of <paramref name="count"/>, centred on the bar.</summary>
    public static float TabX(int index, int count) => (index - ((count - 1) / 2f)) * Spacing;

    public static ShopTab Make(Node parent, IReadOnlyList<Sprite> imagePack, IReadOnlyList<string> labels, (float X, float Y) at)
    {
        var bar = UIExtension.CreateView<ShopTab>(parent, "ShopTab");
        bar.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        bar.Create(imagePack, labels);
        return bar;
    }

    /// <summary>Calls <paramref name="chosen"/> with a tab's index when it is clicked, after it is selected.</summary>
    public void OnChosen(Action<int>? chosen) => _chosen = chosen;

    public void SetSelected(int index)
    {
        if (_selectedIndex > NONE && _selectedIndex < _items.Count)
        {
            _items[_selectedIndex].SetSelected(false);
        }

        _selectedIndex = Math.Clamp(index, 0, Math.Max(0, _items.Count - 1));
        if (_items.Count > 0)
        {
            _items[_selectedIndex].SetSelected(true);
        }

        _bg?.SetImage(ShopArt.At(_imagePack, BarSprite + _selectedIndex));

        // The sparkles move to the other tabs, in order; a bar of more than four tabs leaves the rest without one.
        var focus = 0;
        for (var i = 0; i < _items.Count && focus < _focusImgs.Count; i++)
        {
            if (i != _selectedIndex)
            {
                _focusImgs[focus++].Node.LocalPosition = new Vector3(_items[i].Node.LocalPosition.X + 56, FOCUS_Y, 0);
            }
        }

        for (var i = focus; i < _focusImgs.Count; i++)
        {
            _focusImgs[i].SetVisible(false);
        }
    }

    protected override void OnDispose()
    {
        _chosen = null;
        _tween?.Cancel();
        foreach (var item in _items)
        {
            item.TouchEvent -= OnTouchEvent;
        }

        _items.Clear();
        _focusImgs.Clear();
    }

    private void Create(IReadOnlyList<Sprite> imagePack, IReadOnlyList<string> labels)
    {
        _imagePack = imagePack;
        _bg = Node.AddImage(ShopArt.At(imagePack, BarSprite), name: "ShopTabBg");
        for (var i = 0; i < labels.Count; i++)
        {
            var item = ShopTabItem.Make(Node, labels[i], i, (TabX(i, labels.Count), 0));
            item.TouchEvent += OnTouchEvent;
            _items.Add(item);
        }

        for (var k = 0; k < 3; k++)
        {
            _focusImgs.Add(Node.AddImage(ShopArt.At(imagePack, k * FramesPerFocus), (0, FOCUS_Y), IMG));
        }

        SetSelected(0);
        _tween = GameHost.Current.Scheduler.Every(0.5f / FramesPerFocus, OnUpdateMotion, Node);
    }

    private void OnUpdateMotion()
    {
        _tweenValue = (_tweenValue + 1) % FramesPerFocus;
        for (var k = 0; k < _focusImgs.Count; k++)
        {
            _focusImgs[k].SetImage(ShopArt.At(_imagePack, _tweenValue + (k * FramesPerFocus)));
        }
    }

    private void OnTouchEvent(string type, Engine.Input.PointerEventData data, Node touched)
    {
        // The tabs are one touchable bar, not buttons, so the bar sounds a tab's press itself.
        var index = touched.GetComponent<ShopTabItem>()?.index ?? NONE;
        if (type == TouchType.Pressed)
        {
            UISound.Play(SoundEffectID.COMMON_BTN_001);
        }
        else if (type == TouchType.Clicked && index > NONE)
        {
            SetSelected(index);
            _chosen?.Invoke(index);
        }
    }
}
