using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A vertical menu of text entries, stacked downward from its origin; a click reports the entry's
/// position and data object. A choice does not close the menu: its owner decides.
/// </summary>
public sealed class SelectMenu : View
{
    public const string TAG = nameof(SelectMenu);
    public const string TAG_BG = TAG + "Bg";
    public const string TAG_ITEM = TAG + "Item";

    private readonly List<MenuItem> _items = [];
    private Node _bgContainer = null!;
    private Node _itemContainer = null!;
    private Image? _background;
    private MenuItemInfo _shared = new();
    private int _itemGap = 20;

    public event Action<int, object?>? SelectedItemHandler;

    public SKRect stageRect { get; set; }

    public IReadOnlyList<MenuItem> Items => _items;

    public void Initialize(Sprite? itemBgNormalImg = null, Sprite? itemBgFocusImg = null, TextMeshViewInfo? itemNormalTxtInfo = null, TextMeshViewInfo? itemFocusTxtInfo = null,
        int itemGap = 20, SKRect itemRect = default, Sprite? bgImg = null, SKRect? stage = null)
    {
        _shared = new MenuItemInfo
        {
            normalImg = itemBgNormalImg,
            focusImg = itemBgFocusImg,
            normalTextInfo = itemNormalTxtInfo,
            focusTextInfo = itemFocusTxtInfo,
            contentRect = itemRect,

            // A greyed row answers with the softer refusal by itself.
            pressSound = UISound.Press,
        };
        _itemGap = itemGap;
        // The menu lives on a design-size canvas, so a background without a stage of its own
        // covers the design screen rather than the device's pixels, which would overhang it.
        stageRect = stage ?? SKRect.Create(0, 0, 720, 1280);
        if (bgImg is not null)
        {
            _background = _bgContainer.AddSliced("background", bgImg, new Vector2(stageRect.Width, stageRect.Height));
        }
    }

    public void Show(IReadOnlyList<SelectMenuData> datas)
    {
        MakeItems(datas);
        if (_background is not null)
        {
            _bgContainer.SetActive(true);
        }
    }

    public void Hide()
    {
        RemoveItems();
        if (_background is not null)
        {
            _bgContainer.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        Node.EnsureRect();
        _bgContainer = UIExtension.CreateGameObjectAndInit(TAG_BG, Node, visible: false);
        _itemContainer = UIExtension.CreateGameObjectAndInit(TAG_ITEM, Node, visible: false);
    }

    protected override void OnDispose()
    {
        RemoveItems();
        SelectedItemHandler = null;
    }

    private void MakeItems(IReadOnlyList<SelectMenuData> datas)
    {
        RemoveItems();
        _itemContainer.SetActive(true);
        var step = (_shared.normalImg?.Size.Y ?? 0) + _itemGap;
        for (var i = 0; i < datas.Count; i++)
        {
            _shared.data = datas[i].data;
            var item = UIExtension.CreateView<MenuItem>(_itemContainer, MenuItem.TAG + "_" + i);
            item.Initialize(_shared);
            var index = item.index = i;
            item.OnClick(() => SelectedItemHandler?.Invoke(index, item.data));
            item.SetText(datas[i].text ?? "");
            item.Node.LocalPosition = new Vector3(0, -(step * i), 1);
            _items.Add(item);
        }
    }

    private void RemoveItems()
    {
        if (_items.Count == 0)
        {
            return;
        }

        foreach (var item in _items)
        {
            item.Dispose();
        }

        _items.Clear();
        _itemContainer.SetActive(false);
    }
}
