/*
 * Plays a rewarded advert from the acting power recovery dialog and checks the four things it
 * touches: acting power, the day's advert count, the cool-down and the bag. The advert platform is
 * told to report a finished advert, the dialog is opened through its command, and a click on the
 * advert's card starts the rest.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Shop;

[Collection(HostCollection.Name)]
public sealed class RecoveryShopTests
{
    // Watching gives the advert's acting power without its item being held, spends one of the day's
    // adverts and starts the cool-down; a unit of it the bag happens to hold stays there.
    [Fact]
    public void A_watched_advert_gives_its_acting_power_though_its_item_is_not_held()
    {
        using var game = new InventoryGame().Load().WithScene();
        // Must run before the next line, which reaches into the Platform to set the outcome.
        AdsManager.Instance.Initialize(true);
        ((DesktopAdsPlatform)AdsManager.Instance.Platform).Decide = () => AdvertOutcome.Finished;
        game.Player.ActingPower = 50;
        game.Inventory.PushItem(FixedItemID.RECOVERY_ACTING_POWER_BY_ADS, 1, ItemSource.GACHA);
        var advertsLeft = AdsCountManager.Instance.GetRemainAdsCount();
        var command = new CmdShowActingPowerRecoveryDialog();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null).Step(2);

        // The dialog's cards follow the order of command.Items, so the position in that list finds
        // the card.
        var index = command.Items.ToList().IndexOf(FixedItemID.RECOVERY_ACTING_POWER_BY_ADS);
        var card = command.OpenDialog!.GetListItem<ActingPowerRecoveryListItem>(index)!;
        Assert.False(card.dim);
        card.OnPointerClick(new PointerEventData());
        game.Step(10);

        Assert.Equal(60, PlayerStatusManager.Instance.actingPower);
        Assert.Equal(advertsLeft - 1, AdsCountManager.Instance.GetRemainAdsCount());
        // Only checked to be above zero, since the countdown may already have moved during the ten
        // frames.
        Assert.True(PlayerStatusManager.Instance.timeRemainingByAD > 0);
        Assert.Equal(1, game.Inventory.GetItemCountById(FixedItemID.RECOVERY_ACTING_POWER_BY_ADS));
    }
}
