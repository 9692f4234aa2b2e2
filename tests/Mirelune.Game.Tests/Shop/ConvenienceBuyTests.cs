using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Shop.Convenience;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Shop;

[Collection(HostCollection.Name)]
public sealed class ConvenienceBuyTests
{
    private const int Milk = 200;

    // The Mire held is a number of milks.
    private static (InventoryGame Game, CmdShowBuyCnvItemDialog Command) Open(int milks)
    {
        var game = new InventoryGame().Load().WithScene();
        var milk = AllItemsData.Instance.GetItemInfo(Milk)!;
        PlayerStatusManager.Instance.mire = milk.price * milks;
        var command = new CmdShowBuyCnvItemDialog(milk);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null).Step(2);
        return (game, command);
    }

    private static UIButton Button(CmdShowBuyCnvItemDialog command, string name) =>
        command.OpenDialog!.GetParent()!.Find(name)!.GetComponent<UIButton>()!;

    // A tap counts one; a hold counts on after a moment, and the lift that ends it adds none. Minus
    // at one and plus at the most are greyed, and MAX takes the count to what the Mire pays for.
    [Fact]
    public void The_count_steps_by_taps_runs_on_while_held_and_stays_inside_what_the_mire_pays()
    {
        var (game, command) = Open(milks: 6);
        using var _ = game;
        var plus = Button(command, CnvItemBuyDialog.BTN_PLUS);
        var minus = Button(command, CnvItemBuyDialog.BTN_MINUS);
        Assert.True(minus.grayout);

        plus.Tap();
        plus.Tap();
        Assert.Equal(3, command.BuyItemCount);

        plus.OnPointerDown(new PointerEventData());
        game.Until(() => command.BuyItemCount == 4, 120);
        plus.OnPointerUp(new PointerEventData());
        plus.OnPointerClick(new PointerEventData());
        game.Step(2);
        Assert.Equal(4, command.BuyItemCount);

        Button(command, CnvItemBuyDialog.BTN_MAX).Tap();
        Assert.Equal((6, true, false), (command.BuyItemCount, plus.grayout, minus.grayout));

        minus.Tap();
        Assert.Equal("5", command.OpenDialog!.QuantityText);

        Button(command, CnvItemBuyDialog.BTN_CANCEL).Tap();
        game.Step(2);
        Assert.Null(command.OpenDialog);
    }
}
