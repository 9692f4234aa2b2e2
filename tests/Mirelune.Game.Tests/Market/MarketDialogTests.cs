/*
 * Runs the market's dialog commands in a game scene and checks which button, message or request
 * follows. Game prepares an inventory holding one costume, Run hands a command to the scene's
 * presenter, and Press answers the simple dialog on show. Tests that need a known number of free
 * slots call CheckAccount first, while the server still replies with Account; a test may then
 * change the server's answer before pressing yes. Dialogs and replies can take several steps to
 * appear, so most checks wait with Until.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Market;
using Mirelune.Game.Market.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Market;

/// <summary>The web market's dialogs over the bag's market shelf, against a server that gives one fixed answer.</summary>
[Collection(HostCollection.Name)]
public sealed class MarketDialogTests
{
    /// <summary>
    /// The same id appears as the text 104 in KitDeposited and in the MarketResultInfo arguments,
    /// so they have to change together.
    /// </summary>
    private const int PeKit = 104;
    private const string Account = """{"hasAccount":true,"deposit_limit":5,"deposit_remaining":2}""";
    /// <summary>
    /// One slot fewer than in Account, as after a deposit into its two free ones.
    /// </summary>
    private const string KitDeposited = """{"game_item_master_id":"104","game_item_id":"m-1","deposit_remaining":1,"deposit_limit":5}""";

    /// <summary>
    /// An empty market id means the same as null: the costume is still held, so deposit is offered.
    /// Any real id means that it lies in the market.
    /// </summary>
    [Theory]
    [InlineData(null, InventoryItemMarketDetailDialog.TAG_DEPOSIT_BUTTON)]
    [InlineData("", InventoryItemMarketDetailDialog.TAG_DEPOSIT_BUTTON)]
    [InlineData("m-1", InventoryItemMarketDetailDialog.TAG_RETRIEVE_BUTTON)]
    public void A_held_costume_offers_deposit_and_one_in_the_market_retrieve(string? marketId, string button)
    {
        using var server = new StubServer(200, Account);
        using var game = Game(server);
        var detail = Run(new CmdShowMarketItemDetailDialog(new MarketResultInfo("104", marketId)));
        game.Until(() => detail.OpenDialog is not null);

        Assert.Equal(button, detail.OpenDialog!.ActionButton);
    }

    /// <summary>
    /// Each row breaks one condition only. The worn costume has a checked account with two free
    /// slots, and the other is not worn but has no account check behind it, so no free slot is
    /// known.
    /// </summary>
    [Theory]
    [InlineData(true, true, "kelvo_deposit_error_message_01")]
    [InlineData(false, false, "kelvo_deposit_error_message_02")]
    public void A_worn_costume_or_a_market_without_a_free_slot_is_refused_before_any_request(bool worn, bool checkedAccount, string message)
    {
        using var server = new StubServer(200, Account);
        using var game = Game(server);
        if (checkedAccount)
        {
            CheckAccount(game);
        }

        if (worn)
        {
            HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.CostumeId = Costume.GetCostumeId(PeKit);
        }

        // Counted after the account check, so that its own request is not taken for one made by
        // the dialog.
        var sent = server.Requests.Count;
        Run(new CmdShowDepositConfirmDialog(new MarketResultInfo("104", null)));

        Assert.Equal(Texts.Get(message), Simple()!.Message!.Text);
        Assert.Equal(sent, server.Requests.Count);
    }

    // Only a created reply is a deposit; another answer of the market says so, and a failed request gets the network dialog.
    [Theory]
    [InlineData(201, "kelvo_deposit_complete_message", 0)]
    [InlineData(200, "kelvo_deposit_error_message_00", 1)]
    [InlineData(409, null, 1)]
    public void A_deposit_shows_what_the_market_answered(int status, string? message, int held)
    {
        using var server = new StubServer(200, Account);
        using var game = Game(server);
        CheckAccount(game);
        var detail = Run(new CmdShowMarketItemDetailDialog(new MarketResultInfo("104", null)));
        game.Until(() => detail.OpenDialog is not null);
        Run(new CmdShowDepositConfirmDialog(new MarketResultInfo("104", null)));
        (server.Status, server.Body) = (status, KitDeposited);

        // The detail dialog was opened under the Account answer; only the request sent by this
        // press meets the new status.
        Press(game, "button_yes");
        // A null message marks the row whose request fails outright, so it waits for the network
        // dialog and the others for their text.
        game.Until(() => message is null ? NetworkErrorProcessor.Instance.errorDialog is not null : Simple()?.Message?.Text == Texts.Get(message));

        Assert.Equal(message is null, NetworkErrorProcessor.Instance.errorDialog is not null);
        // Game put one kit in the bag, so 0 means that the deposit took it and 1 that it stayed.
        // The detail dialog closes in all three cases.
        Assert.Equal(held, game.Inventory.GetItemCountById(PeKit));
        Assert.Null(detail.OpenDialog);
    }

    /// <summary>
    /// Game already gives the player costume 104, and m-1 is another copy of it. The refusal comes
    /// only after yes is pressed, and no retrieve request may go out; other requests are allowed.
    /// </summary>
    [Fact]
    public void A_costume_the_player_owns_already_stays_in_the_market()
    {
        using var server = new StubServer(200, "[]");
        using var game = Game(server);
        Run(new CmdShowRetrieveConfirmDialog(new MarketResultInfo("104", "m-1")));

        Press(game, "button_yes");
        game.Until(() => Simple()?.Message?.Text == Texts.Get("kelvo_retrieve_error_message_02"));

        Assert.DoesNotContain(server.Requests, static r => r.Contains("retrieve", StringComparison.Ordinal));
    }

    /// <summary>
    /// The scene has to be there before Run is used, and the single pushed kit is what the tests
    /// count from. The caller disposes the game.
    /// </summary>
    private static InventoryGame Game(StubServer server)
    {
        var game = new InventoryGame(market: true, serverRoot: server.BaseUrl, accessToken: "token").Load().WithScene();
        game.Inventory.PushItem(PeKit, 1, "");
        return game;
    }

    // The account check the game start makes: the market has room for two more.
    private static void CheckAccount(InventoryGame game)
    {
        int? result = null;
        KelvoMarketManager.Instance.CheckAccount(r => result = r);
        game.Until(() => result is not null);
        Assert.Equal(2, KelvoMarketManager.Instance.GetDepositRemaining());
    }

    /// <summary>
    /// Goes through the presenter of the current scene, so a scene must be loaded. The command is
    /// returned so that a test can watch the dialog it opens.
    /// </summary>
    private static T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    /// <summary>
    /// Null means either that no dialog is open or that the current one is of another kind.
    /// </summary>
    private static SimpleDialog? Simple() => DialogManager.Instance.GetDialog() as SimpleDialog;

    /// <summary>
    /// Finds the button by its label key, not its shown text, and needs a simple dialog to be open.
    /// Down, up and click are sent in the order of a real press, then two steps let the game react.
    /// </summary>
    private static void Press(InventoryGame game, string labelKey)
    {
        var button = Simple()!.Buttons.First(b => b.LabelKey == labelKey);
        button.OnPointerDown(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
        game.Step(2);
    }
}
