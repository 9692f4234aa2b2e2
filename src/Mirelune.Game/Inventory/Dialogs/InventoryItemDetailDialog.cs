/*
 * Shows one item's card with buttons to close, use or sell it. OnCreate requires an ItemDialogInfo
 * with an item, creates all three buttons and then hides those the item does not allow. The
 * buttons run the info's callbacks. After a use or sale, RefreshCount rereads the held count,
 * updates the card and tells the caller whether any are left.
 */
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>One held item: its picture and count, name, description and effect, with close, use and sell.</summary>
public sealed class InventoryItemDetailDialog : Dialog
{
    public const string TAG_CLOSE_BUTTON = "tag_close_button";
    public const string TAG_USE_BUTTON = "tag_use_button";
    public const string TAG_SELL_BUTTON = "tag_sell_button";

    /// <summary>
    /// Effect targets that rule out the use button; IsUsable compares them with the item's first
    /// effect only.
    /// </summary>
    private static readonly string[] NotUsable = [ParameterID.FEELING, "reinforcingStone", "adjuvant"];

    private ItemDialogInfo _info = new();
    private ItemCard? _card;
    /// <summary>
    /// Holds hidden buttons too, so ShowsUse and ShowsSell have to test visibility as well as the
    /// name.
    /// </summary>
    private readonly List<UIButton> _buttons = [];

    public ItemInfo? Item => _info.itemInfo;

    public bool ShowsUse => _buttons.Exists(static b => b.Node.Name == TAG_USE_BUTTON && b.IsVisible());

    public bool ShowsSell => _buttons.Exists(static b => b.Node.Name == TAG_SELL_BUTTON && b.IsVisible());

    public string CountText => _card?.Cell.CountText ?? "";

    /// <summary>Whether an item offers a use button: it has an effect, and not one of a present or a rune material.</summary>
    public static bool IsUsable(ItemInfo item) =>
        item.effectInfo?.FirstOrDefault() is { } effect && !NotUsable.Contains(effect.effectTarget);

    /// <summary>Shows the new count; false when none is left, and the dialog should close.</summary>
    public bool RefreshCount()
    {
        // Without an item the count is 0, so the result is false, just as when the last one is
        // gone.
        var count = Item is { } item ? InventoryManager.Instance.GetItemCountById(item.itemId) : 0;
        _card?.Cell.SetCount(count);
        return count > 0;
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ItemDialogInfo ?? throw new ArgumentException("The item detail dialog opens with an ItemDialogInfo.", nameof(info));
        var item = _info.itemInfo ?? throw new ArgumentException("The item detail dialog needs its item.", nameof(info));
        var panel = InventoryArt.Panel(GetParent()!, new(620, 500), item.name ?? "", 205);
        _card = ItemCard.Add(panel, item, 175);
        var usable = IsUsable(item);
        // Close sits left of the use button, or in the middle when use is hidden.
        Add(panel, TAG_CLOSE_BUTTON, InventoryArt.Closing("btn"), Texts.Get("button_close"), usable ? (-140, -180) : (0, -180), 28).OnClick(_info.OnClose);
        Add(panel, TAG_USE_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_use"), (140, -180), 28).OnClick(_info.OnUse).SetVisible(usable);
        // Selling depends only on the sellable flag, so an item without a use button can still
        // offer it.
        Add(panel, TAG_SELL_BUTTON, InventoryArt.Pack("mini_btn"), Texts.Get("button_sell_en"), (-175, -70), 20).OnClick(_info.OnSell).SetVisible(item.sellable == 1);
    }

    private TextButton Add(Node panel, string name, ButtonArt art, string text, (float X, float Y) at, float size)
    {
        var button = panel.AddTextButton(name, art, text, at, InventoryArt.Button(size));
        _buttons.Add(button);
        return button;
    }
}
