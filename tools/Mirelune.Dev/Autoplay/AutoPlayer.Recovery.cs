using Mirelune.Dev.Tours;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Short of acting power, a player first drinks what the bag holds: the acting power on the status
/// panel opens the recovery shop, where a held drink is used with a tap. Only then is the phone put down.
/// </summary>
internal sealed partial class AutoPlayer
{
    private static readonly string HeldDrink = "ItemThumbnail_" + FixedItemID.RECOVERY_DRINK;

    /// <summary>Drinks from the bag used for acting power.</summary>
    public int DrinksUsed { get; private set; }

    // True when the recovery shop was opened, whether or not a drink was left in it.
    private bool DrinkFromBag(int wanted)
    {
        var player = PlayerStatusManager.Instance;
        var bag = InventoryManager.Instance;
        if (player.actingPower >= wanted || bag.GetItemCountById(FixedItemID.RECOVERY_DRINK) < 1)
        {
            return false;
        }

        var power = Targets.Find(_driver.Host, MainUIPanelView.TAG_ASSET_VIEW).Select(static t => t.Node)
            .FirstOrDefault(static n => n.GetComponent<AssetView>()?.index == MainUIPanelView.TYPE_ACTING_POWER);
        if (power is null || !Aim.TryAt(_driver.Host, power, out var point, out _))
        {
            return false;
        }

        _driver.TapAt(point);
        if (!Await(ActingPowerRecoveryDialog.BTN_CLOSE, shown: true))
        {
            return false;
        }

        Step(20);
        while (player.actingPower < wanted && bag.GetItemCountById(FixedItemID.RECOVERY_DRINK) > 0)
        {
            var before = player.actingPower;
            if (!TapIfShown(HeldDrink) || !Await(SimpleDialog.Button, shown: true))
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

            DrinksUsed++;
        }

        for (var tries = 0; tries < 4 && IsShown(ActingPowerRecoveryDialog.BTN_CLOSE); tries++)
        {
            if (!TapIfShown(ActingPowerRecoveryDialog.BTN_CLOSE))
            {
                _driver.Back();
            }

            Step(20);
        }

        return true;
    }
}
