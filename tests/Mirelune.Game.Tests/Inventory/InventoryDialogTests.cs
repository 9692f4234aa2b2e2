/*
 * Opens the inventory's dialogs in a running scene and checks what they show and what their
 * buttons do to the items, the player's values and the dialogs beneath. A test loads an
 * InventoryGame with a scene, pushes items, runs a command through Opened or Run, and presses
 * buttons by node name with Click. The command's OpenDialog is the handle on the result: it is
 * null before the dialog opens and again once it has closed. Market tests put a StubServer behind
 * the game, and LinkMarket has to run first where an account is wanted. Inventory, dialogs and
 * sounds are reached through static instances, so each test sets up its own game.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Market;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Inventory;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running at the same time as others of that
/// collection, which would work on the same static managers.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class InventoryDialogTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 5)]
    [InlineData(7, 10)]
    [InlineData(11, 15)]
    public void A_shelf_shows_whole_lines_of_five_and_at_least_one(int items, int slots)
    {
        Assert.Equal(slots, InventoryCategoryItem.SlotCount(items));
        // A line of five slots adds 122 to a fixed 80: 7 items take 10 slots, two lines, and so
        // 324, while an empty shelf keeps one line and 202.
        Assert.Equal(80 + (slots / 5 * 122), InventoryCategoryItem.HeightFor(slots));
    }

    // Only the catch-all and categories the game does not know go without a title; a raw key must
    // never reach the screen.
    [Theory]
    [InlineData(InventoryCategoryType.CATEGORY_ART, "title_category_art")]
    [InlineData(InventoryCategoryType.CATEGORY_ELSE, null)]
    [InlineData("category_unheard_of", null)]
    [InlineData(null, null)]
    public void A_shelf_is_titled_by_its_category_and_an_unknown_one_not_at_all(string? category, string? key)
    {
        using var game = new InventoryGame().Load().WithScene();
        // The row is made under the scene's own node, so the game needs WithScene before this
        // line.
        var row = InventoryCategoryItem.Make(ApplicationContext.Instance.SceneController.GetSceneContext()!.Node);

        row.Category = category;

        Assert.Equal(key is null ? "" : Texts.Get(key), row.Title);
        Assert.DoesNotContain("title_", row.Title);
    }

    // Use-all is offered only where a parameter shelf holds something; an empty one says so instead,
    // and a shelf that no parameter reads offers neither.
    [Theory]
    [InlineData(InventoryCategoryType.CATEGORY_LITERATURE, true, false)]
    [InlineData(InventoryCategoryType.CATEGORY_ART, false, true)]
    [InlineData(InventoryCategoryType.CATEGORY_SPECIAL, false, false)]
    public void A_shelf_offers_use_all_only_when_it_holds_something_to_use(string category, bool offers, bool nothing)
    {
        using var game = new InventoryGame().Load().WithScene();
        // Two literature items are pushed in every case, so the art shelf is the empty one and the
        // literature shelf the one with something to use.
        game.Inventory.PushItem(228, 2, "");
        var row = InventoryCategoryItem.Make(ApplicationContext.Instance.SceneController.GetSceneContext()!.Node);

        row.Category = category;
        // CreateItems is given slots, not items: the two literature items make five.
        row.CreateItems(InventoryCategoryItem.SlotCount(game.Inventory.GetItemCountInCategory(category)));

        Assert.Equal((offers, nothing), (row.OffersUseAll, row.SaysNothingToUse));
    }

    /// <summary>
    /// The market's answer for an account in good standing, used wherever a test needs the market
    /// open.
    /// </summary>
    private const string MarketOpen = """{"status":"ok","hasAccount":true,"deposit_limit":5,"deposit_remaining":2}""";

    [Fact]
    public void Each_slot_of_the_market_shelf_is_one_costume_with_its_owner_and_the_ribbon_while_deposited()
    {
        using var server = new StubServer(200, MarketOpen);
        using var game = new InventoryGame(market: true, serverRoot: server.BaseUrl, accessToken: "token", withBundles: true).Load().WithScene();
        // Without the account check the shelf would hold the sign-up instead of slots.
        LinkMarket(game);
        game.Inventory.PushItem(104, 2, "");
        // Puts 136 on the shelf as a deposited costume without asking the server; "m-1" is its
        // market id.
        game.Inventory.MergeOutBox(1, [new MarketResultInfo("136", "m-1")]);
        var command = Opened(game, new CmdShowInventoryDialog());
        // With the market on, the few steps in Opened may not be enough, so the test waits for the
        // dialog itself.
        game.Until(() => command.OpenDialog is not null, 3000);

        var row = Row(command, 0);
        Assert.Equal(InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT, row.Category);
        // Two of 104 are held, yet it takes one slot that reads 1. The ribbon marks 136 alone, and
        // the third slot is empty: id 0, no text and no tags.
        Assert.Equal(
            [(136, "1", true, true), (104, "1", true, false), (0, "", false, false)],
            row.Items.Take(3).Select(static cell => (cell.ItemId, cell.CountText, cell.ShowsHeroineTag, cell.ShowsDepositedTag)));
    }

    [Fact]
    public void With_a_market_account_the_dialog_waits_under_the_busy_overlay_for_what_the_market_holds()
    {
        using var server = new StubServer(200, MarketOpen);
        using var game = new InventoryGame(market: true, serverRoot: server.BaseUrl, accessToken: "token", withBundles: true).Load().WithScene();
        LinkMarket(game);
        game.Inventory.PushItem(104, 1, "");
        // One stub answers both requests, so the body changes from account to out box only after
        // LinkMarket has had its reply.
        server.Body = """[{"game_item_master_id":"136","game_item_id":"m-1"}]""";

        // Run is used rather than Opened because the next line has to see the state before any
        // step has passed.
        var command = Run(new CmdShowInventoryDialog());
        // Taken now and checked at the end: the overlay is up and there is no dialog yet.
        var waited = (GlobalLoadingView.Instance.isShow, command.OpenDialog);
        game.Until(() => command.OpenDialog is not null && !GlobalLoadingView.Instance.isShow, 3000).Step(2);

        // The costume the market holds is on the shelf as it opens, before the held one.
        Assert.Equal([136, 104], Row(command, 0).Items.Take(2).Select(static cell => cell.ItemId));
        Assert.Equal((true, null), waited);
    }

    // Without a market account the market shelf is one line high and holds only the sign-up; what
    // the market answers decides whether its costumes come in or a message says why not.
    [Theory]
    [InlineData(MarketOpen, null)]
    [InlineData("""{"status":"closed"}""", "kelvo_login_error_message_02")]
    [InlineData("""{"status":"ok","hasAccount":false}""", "kelvo_login_error_message_00")]
    public void The_market_shelf_without_an_account_offers_the_sign_up_in_place_of_its_slots(string marketAnswer, string? message)
    {
        using var server = new StubServer(200, marketAnswer);
        using var game = new InventoryGame(market: true, serverRoot: server.BaseUrl, accessToken: "token").Load().WithScene();
        game.Inventory.PushItem(104, 1, "");
        var command = Opened(game, new CmdShowInventoryDialog());

        var row = Row(command, 0);
        // 202 is the height of one line, 80 + 122, although the shelf has no slots at all.
        Assert.Equal((true, 0, 202f), (row.ShowsSignUp, row.Items.Count, command.OpenDialog!.List!.CellAt(0)!.EnsureRect().SizeDelta.Y));
        Click(command.OpenDialog!, InventoryCategoryItem.TAG_KELVO_LOGIN_BTN);
        game.Until(() => !GlobalLoadingView.Instance.isShow, 3000).Step(2);

        // The cast gives null when the top dialog is of another kind, which is what the case
        // without a message expects.
        var shown = DialogManager.Instance.GetDialog() as SimpleDialog;
        Assert.Equal(message is null ? null : Texts.Get(message), shown?.Message?.Text);
        Assert.Equal(message is not null, Row(command, 0).ShowsSignUp);
        // -1 stands for a shelf without slots. Once the account is accepted, the held 104 comes in
        // as the first one.
        Assert.Equal(message is null ? 104 : -1, Row(command, 0).Items.FirstOrDefault()?.ItemId ?? -1);
    }

    /// <summary>
    /// Needs an open dialog, so callers wait for it first. Index 0 is the market shelf in the tests
    /// that turn the market on.
    /// </summary>
    private static InventoryCategoryItem Row(CmdShowInventoryDialog command, int index) =>
        command.OpenDialog!.List!.CellAt(index)!.GetComponent<InventoryCategoryItem>()!;

    // The account check the start of a game makes.
    private static void LinkMarket(InventoryGame game)
    {
        // Nullable, so that any number the check answers, 0 included, ends the wait.
        int? result = null;
        KelvoMarketManager.Instance.CheckAccount(r => result = r);
        game.Until(() => result is not null);
    }

    /// <summary>
    /// Item 300 can be used and sold, 305 and the reinforcing stone only sold, and the reset ticket
    /// only used.
    /// </summary>
    [Theory]
    [InlineData(300, true, true)]
    [InlineData(305, false, true)]
    [InlineData(FixedItemID.REINFORCING_STONE, false, true)]
    [InlineData(FixedItemID.RESET_GAME, true, false)]
    public void The_detail_offers_use_and_sale_only_where_they_make_sense(int itemId, bool use, bool sell)
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Inventory.PushItem(itemId, 2, "");
        var command = Opened(game, new CmdShowInventoryItemDetailDialog(Item(itemId)));

        Assert.Equal((use, sell), (command.OpenDialog!.ShowsUse, command.OpenDialog.ShowsSell));
    }

    [Fact]
    public void Selling_part_of_a_stack_updates_the_detail_and_selling_the_rest_closes_it()
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Inventory.PushItem(200, 3, "");
        var detail = Opened(game, new CmdShowInventoryItemDetailDialog(Item(200)));
        var mire = game.Player.Mire;

        // The sale opens while the detail is still there, so the test can see the detail follow
        // the stack.
        var sell = Opened(game, new CmdShowInventoryItemSellDialog(Item(200)));
        // The count starts at 1, so one press of plus sells two of the three: 40 mire, 20 for
        // each.
        Click(sell.OpenDialog!, InventoryItemCountDialog.TAG_PLUS_BUTTON);
        Click(sell.OpenDialog!, InventoryItemCountDialog.TAG_SELL_BUTTON);

        Assert.Null(sell.OpenDialog);
        Assert.Equal((mire + 40, 1, "1"), (game.Player.Mire, game.Inventory.GetItemCountById(200), detail.OpenDialog!.CountText));
        Assert.Equal(DialogIds.InventorySellItemResultDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);

        var rest = Opened(game, new CmdShowInventoryItemSellDialog(Item(200)));
        // One is left and the count starts at 1, so selling without touching the count empties the
        // stack.
        Click(rest.OpenDialog!, InventoryItemCountDialog.TAG_SELL_BUTTON);
        Assert.Null(detail.OpenDialog);
        Assert.NotEqual(DialogIds.InventoryItemDetailDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);
        // The detail must be neither on top nor waiting in the stack, or it would come back for an
        // item that is gone once the result closes.
        Assert.False(DialogManager.Instance.ContainInStack(DialogIds.InventoryItemDetailDialog));
    }

    [Fact]
    public void The_count_stays_between_one_and_the_number_held()
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Inventory.PushItem(300, 3, "");
        var use = Opened(game, new CmdShowInventoryItemUseDialog(Item(300)));
        var dialog = use.OpenDialog!;

        // Minus at 1 stays at 1; max then goes to the 3 held, and a further plus does not pass it.
        Click(dialog, InventoryItemCountDialog.TAG_MINUS_BUTTON);
        Assert.Equal(1, dialog.Count);
        Click(dialog, InventoryItemCountDialog.TAG_MAX_BUTTON);
        Click(dialog, InventoryItemCountDialog.TAG_PLUS_BUTTON);
        Assert.Equal(3, dialog.Count);
    }

    // The press sound is the button's own: the gentle one for cancel, the bright one for the rest.
    [Theory]
    [InlineData(InventoryItemCountDialog.TAG_CANCEL_BUTTON, SoundEffectID.COMMON_BTN_002)]
    [InlineData(InventoryItemCountDialog.TAG_USE_BUTTON, SoundEffectID.COMMON_BTN_001)]
    [InlineData(InventoryItemCountDialog.TAG_PLUS_BUTTON, SoundEffectID.COMMON_BTN_001)]
    public void A_count_button_presses_with_its_own_sound(string button, string sound)
    {
        using var game = new InventoryGame(withBundles: true).Load().WithScene();
        game.Inventory.PushItem(300, 2, "");
        var use = Opened(game, new CmdShowInventoryItemUseDialog(Item(300)));
        var effects = SoundManager.Instance.Effect;
        // Stopped without a fade, so that a sound from opening the dialog is not still the current
        // one when the press is checked.
        effects.StopAll(fadeOut: false);

        // Pointer down alone, with no release or click, since the sound belongs to the press.
        Descendant(use.OpenDialog!.Node, button)!.GetComponent<UIButton>()!.OnPointerDown(new Engine.Input.PointerEventData());
        game.Step(6);

        Assert.Equal(sound, effects.GetCurrentPlayingId());
    }

    // Stress cannot fall below nothing nor condition rise past full: the line says what really changed.
    [Theory]
    [InlineData(300, 2, 3, "Stress 3 down")]
    [InlineData(300, 2, 20, "Stress 8 down")]
    public void The_use_line_names_the_change_the_items_really_made(int itemId, int count, int stress, string expected)
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Player.Stress = stress;
        game.Inventory.PushItem(itemId, count, "");
        var use = Opened(game, new CmdShowInventoryItemUseDialog(Item(itemId)));
        Click(use.OpenDialog!, InventoryItemCountDialog.TAG_MAX_BUTTON);

        Click(use.OpenDialog!, InventoryItemCountDialog.TAG_USE_BUTTON);

        var message = Assert.IsType<SimpleDialog>(DialogManager.Instance.GetDialog());
        Assert.Contains(expected, message.Message!.Text, StringComparison.Ordinal);
        // Each item takes off 4, so two can take 8. From 20 that leaves 12 and the line says 8;
        // from 3 it stops at 0 and the line says 3.
        Assert.Equal(Math.Max(0, stress - (4 * count)), game.Player.Stress);
    }

    [Fact]
    public void A_refused_use_closes_the_count_dialog_and_says_why_without_using_anything()
    {
        using var game = new InventoryGame().Load().WithScene();
        // With stress at 0 the item has nothing to lower, which is the reason for the refusal.
        game.Player.Stress = 0;
        game.Inventory.PushItem(300, 2, "");
        var use = Opened(game, new CmdShowInventoryItemUseDialog(Item(300)));

        Click(use.OpenDialog!, InventoryItemCountDialog.TAG_USE_BUTTON);

        Assert.Null(use.OpenDialog);
        // Both items are still held, so the refusal comes before anything is taken from the stack.
        Assert.Equal(2, game.Inventory.GetItemCountById(300));
        var message = Assert.IsType<SimpleDialog>(DialogManager.Instance.GetDialog());
        Assert.Equal(InventoryManager.GetString("not_available_max_stress"), message.Message!.Text);
    }

    [Theory]
    [InlineData(InventoryCategoryType.CATEGORY_RECOVERY, 1, "not_available_no_multiuse_item")]
    [InlineData(InventoryCategoryType.CATEGORY_LITERATURE, 500, "not_available_max_level")]
    [InlineData(InventoryCategoryType.CATEGORY_LITERATURE, 499, null)]
    public void A_shelf_that_cannot_be_used_up_says_why_and_offers_only_close(string category, int level, string? refusal)
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Player.LiteratureLevel = level;
        // The same two items are pushed in every case; what differs is the category and the level.
        // At 499 there is one level left to gain and use is offered, at 500 it is refused.
        game.Inventory.PushItem(300, 1, "");
        game.Inventory.PushItem(228, 2, "");
        var command = Opened(game, new CmdShowInventoryCategoryUseDialog(category));

        Assert.Equal(refusal is null, command.OpenDialog!.ShowsUse);
        if (refusal is not null)
        {
            Assert.Equal(InventoryManager.GetString(refusal), command.OpenDialog.MessageText);
            // A refused shelf promises no effect, so this text stays empty beside the message.
            Assert.Equal("", command.OpenDialog.EffectText);
        }
    }

    [Fact]
    public void Using_up_a_shelf_shows_what_it_gave_in_the_same_dialog()
    {
        using var game = new InventoryGame().Load().WithScene();
        game.Inventory.PushItem(228, 2, "");
        var command = Opened(game, new CmdShowInventoryCategoryUseDialog(InventoryCategoryType.CATEGORY_LITERATURE));

        Click(command.OpenDialog!, InventoryCategoryUseDialog.TAG_USE_BUTTON);

        // Still the same command's dialog: it stays open, drops its use button and turns into the
        // result.
        Assert.False(command.OpenDialog!.ShowsUse);
        Assert.Equal(0, game.Inventory.GetItemCountInCategory(InventoryCategoryType.CATEGORY_LITERATURE));
        var used = game.Events.Last(static e => e.Type == InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM);
        // The leading space makes the number start where the event's value starts, so a value of 5
        // is not found inside 15.
        Assert.Contains(" " + used.Value, command.OpenDialog.EffectText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(1, 2, true)]
    public void The_reset_ticket_is_spent_only_on_confirmation(int button, int left, bool stillOpen)
    {
        using var game = new InventoryGame().Load().WithScene();
        // No ticket is pushed: the three left after the first button are those a new game holds.
        var command = Opened(game, new CmdShowGameResetConfirmDialog(FixedItemID.RESET_GAME));

        var pressed = command.OpenDialog!.Buttons[button];
        // Down, up and click in this order make one whole tap, as Click does for buttons found by
        // name.
        pressed.OnPointerDown(new Engine.Input.PointerEventData());
        pressed.OnPointerUp(new Engine.Input.PointerEventData());
        pressed.OnPointerClick(new Engine.Input.PointerEventData());

        Assert.Equal(left, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));
        // The first button closes the dialog and keeps the tickets; the second spends one and
        // leaves the dialog open while the reset starts.
        Assert.Equal(stillOpen, command.OpenDialog is not null);
    }

    [Fact]
    public void A_second_confirmation_while_the_reset_starts_spends_no_second_ticket()
    {
        using var game = new InventoryGame().Load().WithScene();
        var command = Opened(game, new CmdShowGameResetConfirmDialog(FixedItemID.RESET_GAME));

        // The button is kept from before the first tap, and no step runs between the two, so the
        // second tap lands while the first is still being carried out.
        var confirm = command.OpenDialog!.Buttons[1];
        for (var tap = 0; tap < 2; tap++)
        {
            confirm.OnPointerDown(new Engine.Input.PointerEventData());
            confirm.OnPointerUp(new Engine.Input.PointerEventData());
            confirm.OnPointerClick(new Engine.Input.PointerEventData());
        }

        Assert.Equal(2, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));
        // The count alone shows one ticket gone; the single event shows that the use itself did
        // not run twice.
        Assert.Single(game.Events, static e => e.Type == InventoryEvent.EVENT_COMPLETE_USE_ITEM);
    }

    // A dialog opens once its pictures are ready, a step or two after its command runs.
    private static T Opened<T>(InventoryGame game, T command)
        where T : Command
    {
        // Settle runs four steps. Where the dialog also waits for the market, the test adds an
        // Until of its own.
        Run(command);
        game.Settle();
        return command;
    }

    /// <summary>
    /// Hands the command to the presenter of the current scene, so WithScene must have run. The
    /// command is returned for its OpenDialog, and no step is taken here.
    /// </summary>
    private static T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    /// <summary>
    /// Plays a whole tap without stepping the game. A missing button throws with its name, so a
    /// renamed tag is reported here and not as a puzzling failure later.
    /// </summary>
    private static void Click(Dialog dialog, string name)
    {
        var button = Descendant(dialog.Node, name)?.GetComponent<UIButton>() ?? throw new InvalidOperationException("No button " + name);
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
    }

    /// <summary>
    /// Searches depth first, the node itself included, and gives the first match or null. Children
    /// are searched lazily, so the walk stops at that match.
    /// </summary>
    private static Engine.Scenes.Node? Descendant(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Descendant(c, name)).FirstOrDefault(static n => n is not null);

    /// <summary>
    /// The id has to be in the catalogue that InventoryGame loads; the item need not be held.
    /// </summary>
    private static ItemInfo Item(int id) => AllItemsData.Instance.GetItemInfo(id)!;
}
