using Mirelune.Dev.Tours;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Short of acting power, a player first drinks what the bag holds: the acting power on the status
/// panel opens the recovery shop, where a held drink is used with a tap. With the bag empty, ruby
/// earned in play (missions, goals, the login card) buys the next drink there. Only then is the phone put down.
/// </summary>
internal sealed partial class AutoPlayer
{
    private static readonly string HeldDrink = "ItemThumbnail_" + FixedItemID.RECOVERY_DRINK;

    private static readonly string BuyDrink = CashItemBuyDialog.BUTTON + "_" + CmdShowCashItemBuyDialog.PURCHASE_BUTTON_STR;

    /// <summary>Drinks from the bag used for acting power.</summary>
    public int DrinksUsed { get; private set; }

    /// <summary>Drinks bought with ruby in the recovery shop and drunk at once.</summary>
    public int DrinksBought { get; private set; }

    // True when the recovery shop was opened, whether or not a drink was left in it.
    private bool DrinkFromBag(int wanted)
    {
        var player = PlayerStatusManager.Instance;
        if (player.actingPower >= wanted || !CanDrink())
        {
            return false;
        }

        // The game may have opened the shop itself, over a screen that hides the gauge.
        if (!IsShown(ActingPowerRecoveryDialog.BTN_CLOSE) && !OpenRecoveryShop())
        {
            return false;
        }

        Step(20);
        while (player.actingPower < wanted && CanDrink())
        {
            var before = player.actingPower;
            var held = HoldsDrink();
            if (!TapIfShown(HeldDrink))
            {
                break;
            }

            // An empty bag's drink is offered for ruby, paid and drunk at once.
            if (!held && (!Await(BuyDrink, shown: true) || !TapIfShown(BuyDrink)))
            {
                break;
            }

            if (!Await(SimpleDialog.Button, shown: true))
            {
                break;
            }

            Step(10);
            TapIfShown(SimpleDialog.Button);
            Await(SimpleDialog.Button, shown: false);
            Step(10);
            if (player.actingPower <= before)
            {
                break;
            }

            if (held)
            {
                DrinksUsed++;
            }
            else
            {
                DrinksBought++;
            }
        }

        CloseDialog(ActingPowerRecoveryDialog.BTN_CLOSE);

        return true;
    }

    private bool OpenRecoveryShop()
    {
        var power = Targets.Find(_driver.Host, MainUIPanelView.TAG_ASSET_VIEW).Select(static t => t.Node)
            .FirstOrDefault(static n => n.GetComponent<AssetView>()?.index == MainUIPanelView.TYPE_ACTING_POWER);
        if (power is null || !Aim.TryAt(_driver.Host, power, out var point, out _))
        {
            return false;
        }

        _driver.TapAt(point);
        return Await(ActingPowerRecoveryDialog.BTN_CLOSE, shown: true);
    }

    /// <summary>Something to drink, in the bag or for ruby.</summary>
    private static bool CanDrink() => HoldsDrink() || CanBuyDrink();

    private static bool HoldsDrink() => InventoryManager.Instance.GetItemCountById(FixedItemID.RECOVERY_DRINK) > 0;

    private static bool CanBuyDrink() =>
        AllItemsData.Instance.GetItemInfo(FixedItemID.RECOVERY_DRINK) is { price: > 0 } drink && (int)PlayerStatusManager.Instance.ruby >= drink.price;
}
