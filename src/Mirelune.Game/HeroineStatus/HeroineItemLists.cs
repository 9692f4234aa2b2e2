/*
 * Keeps which list is open, the items in it and the index of the chosen one, and drives the list
 * view from them. Open loads the items and builds the view, which then reports back through
 * OnListItemEventCallBack as cells attach, detach or are clicked. A click moves the selection and
 * asks the scene to show the item. Close undoes all of this and slides the button column back. The
 * screen must be built before a list is opened or closed.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The costume and present lists: opening and closing them, their cells and the chosen item.</summary>
internal sealed class HeroineItemLists(HeroineStatusScenePresenter scene, HeroineStatusSceneModel model, HeroineStatusSceneView view)
{
    // Far enough that the labels on the tails leave the screen too.
    private const float PanelSlide = 300f;

    private ListStatus _currentState = ListStatus.NOLIST;
    private HeroineStatusList? _statusListView;
    /// <summary>
    /// Cell indices point into this list, so it is replaced together with the view's count. Close
    /// leaves it filled and relies on the index of -1 to make SelectedItem null.
    /// </summary>
    private List<ItemInfo> _listData = [];
    private int _seletedItemIndex = -1;
    private Tween? _uiTween;

    public ListStatus CurrentState => _currentState;

    public int SelectedIndex => _seletedItemIndex;

    public ItemInfo? SelectedItem => _seletedItemIndex >= 0 && _seletedItemIndex < _listData.Count ? _listData[_seletedItemIndex] : null;

    public IReadOnlyList<ItemInfo> Items => _listData;

    private HeroineStatusScreen Screen => view.Screen ?? throw new InvalidOperationException("The heroine status lists were used before the screen was built.");

    /// <summary>A new scene view starts with no list open.</summary>
    public void Reset() => _currentState = ListStatus.NOLIST;

    /// <summary>
    /// The state is set first because it selects the data, and the data is loaded before the view
    /// is made because attaching cells read it. The chosen index is reset by Close, not here.
    /// </summary>
    public void Open(ListStatus list)
    {
        _currentState = list;
        RemoveList();
        _listData = model.GetItemDataList(_currentState);
        _statusListView = _currentState == ListStatus.COSTUME
            ? view.CreateCostumeList(OnListItemEventCallBack, _listData.Count)
            : view.CreatePresentList(OnListItemEventCallBack, _listData.Count);
        ShowUIAnim(false);
    }

    public void Close()
    {
        if (_currentState == ListStatus.NOLIST)
        {
            return;
        }

        _seletedItemIndex = -1;
        _currentState = ListStatus.NOLIST;
        RemoveList();
        var screen = Screen;
        // A visible silhouette means an unowned costume was being previewed with the puppet
        // hidden, so the puppet has to be brought back.
        if (screen.Silhouette.IsVisible())
        {
            screen.Silhouette.SetVisible(false);
            scene.PuppetModel?.SetVisible(true);
        }

        screen.ItemDataView.SetVisible(false);
        ShowUIAnim(true);
    }

    /// <summary>
    /// Keeps the chosen index, not the chosen item, as long as it still fits. With index 2 of three
    /// items and one used up, 2 &gt;= 2 moves the choice to the first item; an empty list gives -1.
    /// The item panel is not updated here, so the caller has to ask for that.
    /// </summary>
    public void Refresh()
    {
        _listData = model.GetItemDataList(_currentState);
        _statusListView?.Refresh(_listData.Count);
        if (_seletedItemIndex >= _listData.Count)
        {
            _seletedItemIndex = _listData.Count > 0 ? 0 : -1;
            SelectCell(_seletedItemIndex, true);
        }
    }

    public CostumeListItem? SelectedCostumeCell() => _statusListView?.GetItem<CostumeListItem>(_seletedItemIndex);

    public void Dispose()
    {
        _uiTween?.Kill();
        _uiTween = null;
    }

    private void RemoveList()
    {
        if (_statusListView is not null)
        {
            view.ClearList();
            _statusListView = null;
        }
    }

    // The column slides away for a list and back after it; the dim lies behind the list only.
    private void ShowUIAnim(bool isShow)
    {
        // An unfinished slide is stopped first, or two tweens would move the same column. Here
        // isShow means the column, not the list: halfway through, at t = 0.5, the column is at
        // -150 in both directions, heading for 0 when shown and for -300 when hidden.
        _uiTween?.Kill();
        var (dim, panel) = (Screen.Dim, Screen.ButtonPanel);
        dim.SetVisible(!isShow);
        _uiTween = scene.Host.Tweens.Float(0f, 1f, 0.2f, t =>
        {
            panel.Node.LocalPosition = new System.Numerics.Vector3(isShow ? (PanelSlide * t) - PanelSlide : -PanelSlide * t, 0, 0);
            dim.SetAlpha(isShow ? 0f : HeroineStatusSceneView.LIST_DIM_ALPHA * t);
        }).SetOwner(view.Node).OnComplete(() =>
        {
            _uiTween = null;
            dim.SetVisible(!isShow);
        });
    }

    private void OnListItemEventCallBack(string type, int index, Node cell)
    {
        switch (type)
        {
            case HeroineStatusList.ATTACH_ITEM:
                AttachListItem(cell, index);
                break;
            case HeroineStatusList.DETACH_ITEM:
                DetachListItem(cell);
                break;
            case TouchType.Clicked:
                OnClickListItem(index);
                break;
        }
    }

    private void AttachListItem(Node cell, int index)
    {
        // A cell may ask for an index past the end of a list that has shrunk; it is left
        // untouched.
        if (index >= _listData.Count)
        {
            return;
        }

        var item = _listData[index];
        var resources = view.Resources;
        if (cell.GetComponent<CostumeListItem>() is { } costume)
        {
            var path = AssetPath.GetServerClothesPath() + AllItemsData.GetItemUrl(item.imageLargeUrl ?? "");
            // A null answer means the image is not there yet, so the cell subscribes to hear of it
            // later. DetachListItem must drop that subscription, or a cell no longer in use would
            // go on receiving images.
            if (resources.RequestImage(item.type, path, index) is { } sprite)
            {
                costume.SetItemImage(sprite);
            }
            else
            {
                resources.OnResponseImageCallback += costume.OnResponseImage;
            }

            costume.SetItemInfo(item, index == _seletedItemIndex, !InventoryManager.Instance.HasIvItem(item.itemId));
        }
        else if (cell.GetComponent<PresentListItem>() is { } present)
        {
            var path = AssetPath.GetServerItemPath() + AllItemsData.GetItemUrl(item.imageSmallUrl ?? "");
            if (resources.RequestImage(item.type, path, index) is { } sprite)
            {
                present.SetItemImage(sprite);
            }
            else
            {
                resources.OnResponseImageCallback += present.OnResponseImage;
            }

            present.isSelected = index == _seletedItemIndex;
            present.SetItemCountText("x " + InventoryManager.Instance.GetItemCountById(item.itemId).ToString(CultureInfo.InvariantCulture));
            present.SetItemInfo(item);
        }
    }

    private void DetachListItem(Node cell)
    {
        var resources = view.Resources;
        if (cell.GetComponent<CostumeListItem>() is { } costume)
        {
            // Removing a handler that was not added has no effect, so cells whose image came at
            // once need no separate case.
            resources.OnResponseImageCallback -= costume.OnResponseImage;
        }
        else if (cell.GetComponent<PresentListItem>() is { } present)
        {
            resources.OnResponseImageCallback -= present.OnResponseImage;
        }
    }

    private void OnClickListItem(int index)
    {
        // Clicking the chosen item again neither plays the sound nor rebuilds the panel.
        if (index == _seletedItemIndex)
        {
            return;
        }

        // The old cell is unmarked while the index still points to it. The new index is stored
        // before the scene is called, since SelectedItem is worked out from it.
        SelectCell(_seletedItemIndex, false);
        _seletedItemIndex = index;
        SelectCell(index, true);
        HeroineStatusScenePresenter.PlayButtonEffect(SoundEffectID.COMMON_BTN_001);
        scene.SetItemDataView();
    }

    /// <summary>
    /// Tries both cell kinds, as either list may be open. When neither is found nothing is marked,
    /// and AttachListItem sets the mark from the index once a cell attaches.
    /// </summary>
    private void SelectCell(int index, bool selected)
    {
        if (_statusListView?.GetItem<CostumeListItem>(index) is { } costume)
        {
            costume.isSelected = selected;
        }
        else if (_statusListView?.GetItem<PresentListItem>(index) is { } present)
        {
            present.isSelected = selected;
        }
    }
}
