using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>
/// A costume of the deposit shelf: its picture, name, description and effect, with close and either
/// deposit (held in the game) or retrieve (waiting in the market).
/// </summary>
public sealed class InventoryItemMarketDetailDialog : Dialog
{
    public const string TAG_CLOSE_BUTTON = "tag_close_button";
    public const string TAG_DEPOSIT_BUTTON = "tag_deposit_button";
    public const string TAG_RETRIEVE_BUTTON = "tag_retrieve_button";

    private InventoryItemMarketDetailDialogInfo _info = new();

    /// <summary>The action button's name: deposit or retrieve.</summary>
    public string ActionButton { get; private set; } = TAG_DEPOSIT_BUTTON;

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as InventoryItemMarketDetailDialogInfo ?? throw new ArgumentException("The market item's detail opens with an InventoryItemMarketDetailDialogInfo.", nameof(info));
        var item = _info.itemInfo ?? throw new ArgumentException("The market item's detail needs its catalogue item.", nameof(info));
        var deposited = _info.marketItemInfo?.IsDeposited == true;
        var panel = InventoryArt.Panel(GetParent()!, new(620, 500), item.name ?? "", 205);
        var card = ItemCard.Add(panel, item, 175);
        if (card.Effect.GetText() is not { Length: > 0 })
        {
            // A costume does nothing when used, so its line says where it is instead.
            card.Effect.SetText(Texts.Get(deposited ? "kelvo_item_in_market" : "kelvo_item_in_bag"));
        }

        ActionButton = deposited ? TAG_RETRIEVE_BUTTON : TAG_DEPOSIT_BUTTON;
        panel.AddTextButton(TAG_CLOSE_BUTTON, InterfaceKit.Button("btn", sound: SoundEffectID.COMMON_BTN_002), Texts.Get("button_close"), (-140, -180), InventoryArt.Button(28)).OnClick(_info.OnClose);
        panel.AddTextButton(ActionButton, InterfaceKit.Button("btn", sound: SoundEffectID.COMMON_BTN_001), Texts.Get(deposited ? "button_kelvo_retrieve" : "button_kelvo_deposit"), (140, -180), InventoryArt.Button(28)).OnClick(_info.OnAction);
    }
}
