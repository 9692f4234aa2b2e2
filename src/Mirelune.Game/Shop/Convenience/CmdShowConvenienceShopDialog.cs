using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>
/// The convenience shop: the catalogue's convenience goods under four tabs, each in its own order.
/// A tapped card opens its buy dialog over the shop; the shop itself pays and saves nothing.
/// </summary>
public sealed class CmdShowConvenienceShopDialog : Command
{
    public const string BGM = "bgm006";
    public const float ArrowSpeed = 1000;

    private IReadOnlyDictionary<int, List<ConvenienceItem>> _categoryItmes = new Dictionary<int, List<ConvenienceItem>>();
    private DialogManager? _manager;
    private int _selectedIndex;

    public ConvenienceShopDialog? Dialog { get; private set; }

    public int SelectedIndex => _selectedIndex;

    /// <summary>The goods of each tab, ascending by their place in it.</summary>
    public static IReadOnlyDictionary<int, List<ConvenienceItem>> Categories(IEnumerable<ConvenienceItem>? items) =>
        (items ?? []).GroupBy(static i => i.category).ToDictionary(static g => g.Key, static g => g.OrderBy(static i => i.sortIndex).ToList());

    public override void Execute()
    {
        _manager = Dialogs;
        if (_manager.ContainInStack(DialogIds.ConvenienceShopDialog))
        {
            return;
        }

        _categoryItmes = Categories(SpecificItemData.Instance.GetConvenienceItemInfo());
        var info = new ShopDialogInfo { Id = DialogIds.ConvenienceShopDialog, BgmId = BGM, buttonEventHandler = OnButtonEvent, listEventHandler = OnListEvent };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not ConvenienceShopDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        _manager.DialogManagerEvent += OnCloseDialog;
        SetList(0);
    }

    public void SetList(int index)
    {
        _selectedIndex = index;
        Dialog?.SetList(Items.Count);
    }

    private List<ConvenienceItem> Items => _categoryItmes.GetValueOrDefault(_selectedIndex) ?? [];

    private ItemInfo? ItemAt(int index) => index >= 0 && index < Items.Count ? AllItemsData.Instance.GetItemInfo(Items[index].itemId) : null;

    private void OnListEvent(string type, ShopCell cell)
    {
        if (cell is not ConvenienceShopListItem card)
        {
            return;
        }

        if (type == ConvenienceShopListItem.FILL_ITEM)
        {
            var item = ItemAt(card.Index);
            card.SetItem(item?.name ?? "", ShopArt.At(ShopArt.Sheet("purchase_icon"), 0), item?.price ?? 0, ItemFormatHelper.GetEffectInformation(item?.effectInfo?.FirstOrDefault()));
            card.SetThumbnail(item?.itemId ?? 0, item is null ? null : ShopArt.Item(item.itemId, large: true));
        }
        else if (type == TouchType.Clicked && ItemAt(card.Index) is { } item)
        {
            ShopArt.PlayEffect(SoundEffectID.COMMON_BTN_001);
            Presenter?.ExecuteCommand(new CmdShowBuyCnvItemDialog(item));
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        switch (data.Status, data.Name)
        {
            case (ButtonStatus.PRESSED, ConvenienceShopDialog.BTN_CLOSE):
                ShopArt.PlayEffect(SoundEffectID.COMMON_BTN_002);
                break;
            case (ButtonStatus.PRESSED, ConvenienceShopDialog.BTN_OK or ShopTab.BTN):
                ShopArt.PlayEffect(SoundEffectID.COMMON_BTN_001);
                break;
            case (ButtonStatus.PRESSED, ConvenienceShopDialog.LEFT_BUTTON):
                Dialog?.MoveLeft(ArrowSpeed);
                break;
            case (ButtonStatus.PRESSED, ConvenienceShopDialog.RIGHT_BUTTON):
                Dialog?.MoveRight(ArrowSpeed);
                break;
            case (ButtonStatus.RELEASED or ButtonStatus.MOVE_OUT, ConvenienceShopDialog.LEFT_BUTTON or ConvenienceShopDialog.RIGHT_BUTTON):
                Dialog?.StopMoveList();
                break;
            case (ButtonStatus.CLICKED, ConvenienceShopDialog.BTN_CLOSE or ConvenienceShopDialog.BTN_OK):
                _manager?.Close(DialogIds.ConvenienceShopDialog, null);
                break;
            case (ButtonStatus.CLICKED, ShopTab.BTN):
                SetList(data.Index);
                break;
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.ConvenienceShopDialog))
        {
            _manager!.DialogManagerEvent -= OnCloseDialog;
            Dialog = null;
        }
    }
}
