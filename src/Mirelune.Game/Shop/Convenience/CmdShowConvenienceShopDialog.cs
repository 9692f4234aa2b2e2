/*
 * Groups the catalogue's convenience goods by category and feeds them to the shop dialog tab by
 * tab. Execute builds the groups, then the dialog that Open shows calls back into SetList when a
 * tab is chosen and into OnListEvent when a card needs filling or is touched. The selected index
 * ties these together: it picks the list that Items returns, and card indexes count into that
 * list.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

using Mirelune.Game.UI;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>
/// The convenience shop: the catalogue's convenience goods under four tabs, each in its own order.
/// A tapped card opens its buy dialog over the shop; the shop itself pays and saves nothing.
/// </summary>
public sealed class CmdShowConvenienceShopDialog : DialogCommand<ConvenienceShopDialog>
{
    public const string BGM = "bgm006";

    /// <summary>
    /// Keyed by category and looked up with the tab index, so a tab shows the goods whose category
    /// equals its index.
    /// </summary>
    private IReadOnlyDictionary<int, List<ConvenienceItem>> _categoryItmes = new Dictionary<int, List<ConvenienceItem>>();
    private int _selectedIndex;

    public int SelectedIndex => _selectedIndex;

    public override string DialogId => DialogIds.ConvenienceShopDialog;

    /// <summary>The goods of each tab, ascending by their place in it.</summary>
    public static IReadOnlyDictionary<int, List<ConvenienceItem>> Categories(IEnumerable<ConvenienceItem>? items) =>
        (items ?? []).GroupBy(static i => i.category).ToDictionary(static g => g.Key, static g => g.OrderBy(static i => i.sortIndex).ToList());

    public override void Execute()
    {
        // With the shop already in the stack nothing happens: the groups are not rebuilt and no
        // second dialog opens.
        if (!Dialogs.ContainInStack(DialogId))
        {
            // Must come before base.Execute, because Open takes the card count from these groups.
            _categoryItmes = Categories(SpecificItemData.Instance.GetConvenienceItemInfo());
            base.Execute();
        }
    }

    public void SetList(int index)
    {
        // Set before Items is read, since Items depends on it. With no dialog open only the index
        // changes, and Open uses it later.
        _selectedIndex = index;
        OpenDialog?.SetList(Items.Count);
    }

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "close_btn", "slide_btn" }.Select(InterfaceKit.ButtonSheet)];

    protected override ConvenienceShopDialog? Open()
    {
        if (Show(new ShopDialogInfo { Id = DialogId, BgmId = BGM, OnClose = () => Close(), OnTab = SetList, listEventHandler = OnListEvent }) is not { } dialog)
        {
            return null;
        }

        dialog.SetList(Items.Count);
        return dialog;
    }

    /// <summary>
    /// A tab whose category has no goods gives an empty list, so its count is 0.
    /// </summary>
    private List<ConvenienceItem> Items => _categoryItmes.GetValueOrDefault(_selectedIndex) ?? [];

    /// <summary>
    /// Null for an index outside the current tab, which leaves a card blank on filling and makes a
    /// click on it do nothing.
    /// </summary>
    private ItemInfo? ItemAt(int index) => index >= 0 && index < Items.Count ? AllItemsData.Instance.GetItemInfo(Items[index].itemId) : null;

    private void OnListEvent(string type, ShopCell cell)
    {
        if (cell is not ConvenienceShopListItem card)
        {
            return;
        }

        if (type == ConvenienceShopListItem.FILL_ITEM)
        {
            // Without an item the card is still overwritten, with an empty name, price 0 and no
            // picture, so nothing of its earlier content stays.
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
}
