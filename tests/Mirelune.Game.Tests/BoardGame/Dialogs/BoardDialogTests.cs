/*
 * Plays the board game's dialogs as a player would and checks the wallet, the bag, the saved board
 * and the result each dialog closes with. A test builds a game, runs a show command, steps frames
 * until the command exposes its dialog, then presses buttons and reads the state. The player's
 * status is a singleton, so balances are set after the game is built and before the command runs.
 * Where a save matters, a fresh BoardGameManager reads it back. A single test signs in to the test
 * server; the others play without one.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;
using static Mirelune.Game.Tests.BoardGame.Dialogs.BoardDialogPlay;

namespace Mirelune.Game.Tests.BoardGame.Dialogs;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// they change the shared PlayerStatusManager. The server fixture is created once for the class.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class BoardDialogTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public void Sliding_off_the_roulette_throws_nothing_and_letting_go_on_it_throws_its_number()
    {
        using var game = Game();
        var closes = Closes();
        var command = Run(new CmdShowDiceRoulette(DiceThrow.TYPE_DOUBLE, 40));
        // The dialog is not there as soon as the command starts, so frames have to run before it
        // can be used.
        game.Until(() => command.Dialog is not null);
        var button = Button(command.Dialog!, DiceRouletteDialog.BTN_ROULETTE);

        button.OnPointerDown(new PointerEventData());
        game.Step(40);
        // Leaving the button cancels the throw. The release and click that follow must not revive
        // it: nothing closes, and the gauge is back at 0 for the next press.
        button.OnPointerExit(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
        Assert.Empty(closes);
        Assert.Equal(0f, command.Dialog!.Roulette!.GaugeValue);

        button.OnPointerDown(new PointerEventData());
        game.Step(100);
        // The number is read while the button is still held, and no frame runs before the release,
        // so the gauge cannot move on between the reading and the throw.
        var number = command.Dialog.GetNumber();
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
        Assert.Equal([(CmdShowDiceRoulette.DIALOG_ID, (object?)new DiceThrow(DiceThrow.TYPE_DOUBLE, number))], closes);
        // Two dice cannot total less than 2 or more than 12.
        Assert.InRange(number, 2, 12);
    }

    [Fact]
    public void A_second_tap_clears_the_chosen_number_and_OK_throws_exactly_the_one_chosen()
    {
        using var game = Game();
        var closes = Closes();
        var command = Run(new CmdShowFixedDice(DiceThrow.TYPE_SELECT));
        game.Until(() => command.OpenDialog is not null);
        var dialog = (FixedDiceDialog)command.OpenDialog!;

        Click(dialog, FixedDiceDialog.BTN_DICE, 4);
        // The same number tapped twice leaves nothing chosen, so OK turns grey and clicking it
        // closes nothing.
        Click(dialog, FixedDiceDialog.BTN_DICE, 4);
        Assert.True(dialog.GetIsOkBtnGrayout());
        Click(dialog, FixedDiceDialog.BTN_OK);
        Assert.Empty(closes);

        Click(dialog, FixedDiceDialog.BTN_DICE, 4);
        // A different number replaces the earlier choice instead of adding to it. Buttons count
        // from 0, so button 11 throws 12.
        Click(dialog, FixedDiceDialog.BTN_DICE, 11);
        Click(dialog, FixedDiceDialog.BTN_OK);
        Assert.Equal([(CmdShowFixedDice.DIALOG_ID, (object?)new DiceThrow(DiceThrow.TYPE_SELECT, 12))], closes);
    }

    [Fact]
    public void The_end_pays_coupons_and_boxes_and_clears_the_saved_board_before_it_shows()
    {
        using var game = Game();
        var board = Board();
        board.boardGameInfo.CouponCount = 3;
        board.boardGameInfo.ItemCount = 4;
        // The board is saved first so that there is something for the end command to clear;
        // without this the later LoadInfo check would prove nothing.
        board.SaveBoardGameInfo();
        // The coupon count is taken before the command runs, because the payment is already made
        // by the time the dialog appears.
        var items = game.Inventory.GetItemCountById(FixedItemID.LULLABY_COUPON);
        var command = Run(new CmdShowBoardGameEndDialog(board));
        game.Until(() => command.OpenDialog is not null);

        Assert.Equal(4, command.Won.Sum(static w => w.Count));
        // The boxes can hold coupons too, so the expected total is the earlier count, plus the 3
        // earned on the board, plus any coupons among the box wins.
        Assert.Equal(items + 3 + command.Won.Where(static w => w.ItemId == FixedItemID.LULLABY_COUPON).Sum(static w => w.Count), game.Inventory.GetItemCountById(FixedItemID.LULLABY_COUPON));
        // The bag may have held some of the item beforehand, so the check asks for at least the
        // number won.
        Assert.All(command.Won, w => Assert.True(game.Inventory.GetItemCountById(w.ItemId) >= w.Count));
        // A new manager reads from storage, so a false result shows that the saved board itself is
        // gone and not just the one in memory.
        Assert.False(new BoardGameManager().LoadInfo());
        var dialog = (BoardGameEndDialog)command.OpenDialog!;
        Assert.Equal(("x 4", "x 3"), (dialog.ItemCountText, dialog.LullabyCountText));
    }

    [Fact]
    public void One_wish_an_opening_however_many_night_points_are_left()
    {
        using var game = Game();
        var status = PlayerStatusManager.Instance;
        status.nightPoint = 1200;
        status.mire = 50;
        var command = Run(new CmdShowClothesObtainDialog(Board()));
        game.Until(() => command.Dialog is not null);
        var dialog = command.Dialog!;
        // 1200 points do not stretch to the fourth stake, so its button is grey from the start.
        Assert.True(dialog.IsSelectButtonGrayout(3));

        Click(dialog, ClothesObtainDialog.BTN_SELECT, 0);
        Click(dialog, ClothesObtainDialog.BTN_HOPE);
        game.Step(5);
        // A second stake and a second wish are tried with 1100 points left. The totals below show
        // one charge only: 100 points and the 50 mire.
        Click(dialog, ClothesObtainDialog.BTN_SELECT, 1);
        Click(dialog, ClothesObtainDialog.BTN_HOPE);

        Assert.Equal((1100, 0f), (status.nightPoint, status.mire));
        Assert.True(dialog.IsHopeButtonGrayout());
    }

    /// <summary>
    /// The two balances check that a refund gives back what the wish really took, whether the
    /// player had plenty of mire or little.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(50)]
    public void A_winning_wish_whose_award_cannot_be_sent_says_so_and_can_be_refunded(int mire)
    {
        using var game = Game();
        var status = PlayerStatusManager.Instance;
        status.nightPoint = 250_000;
        status.mire = mire;
        // Heroine 02 goes with costume 137, the item that must be missing from the bag at the end.
        var command = Run(new CmdShowClothesObtainDialog(Board("02")));
        game.Until(() => command.Dialog is not null);
        var dialog = command.Dialog!;

        // Stake 8 is the one whose button reads 100, so the wish wins. It costs the whole 250,000
        // points, which is why the balance then reads 0.
        Click(dialog, ClothesObtainDialog.BTN_SELECT, 8);
        Click(dialog, ClothesObtainDialog.BTN_HOPE);
        // This game has no server address, so the award cannot be recorded and the dialog ends up
        // offering a refund. That takes a while, hence the longer limit.
        game.Until(() => HasButton(dialog, ClothesObtainDialog.BTN_REFUND), 3000);
        Assert.Equal(0, status.nightPoint);

        // Neither the close button nor the back key walks away from an unsettled wish.
        Assert.False(HasButton(dialog, ClothesObtainDialog.BTN_CLOSE));
        Assert.True(dialog.OnBackPressed());
        // The frames give a close time to take effect, so finding the same dialog afterwards means
        // that the back key was swallowed.
        game.Step(5);
        Assert.Same(dialog, command.Dialog);

        Click(dialog, ClothesObtainDialog.BTN_REFUND);
        // Both balances return to their exact starting values, and the close button comes back
        // once the wish is settled.
        Assert.Equal((250_000, (float)mire), (status.nightPoint, status.mire));
        Assert.True(HasButton(dialog, ClothesObtainDialog.BTN_CLOSE));
        Assert.False(game.Inventory.HasIvItem(137));
    }

    [Fact]
    public async Task A_winning_wish_brings_the_costume_once_the_server_records_it()
    {
        // Passing an access token makes the helper give the game the server's address as well, so
        // the award can be recorded.
        using var game = Game(await server.SignInAsync("board-lottery"));
        PlayerStatusManager.Instance.nightPoint = 250_000;
        var command = Run(new CmdShowClothesObtainDialog(Board("03")));
        game.Until(() => command.Dialog is not null);

        Click(command.Dialog!, ClothesObtainDialog.BTN_SELECT, 8);
        Click(command.Dialog!, ClothesObtainDialog.BTN_HOPE);
        // The costume for heroine 03 is item 138. It reaches the bag some frames after the click,
        // and a wish settled this way offers no refund.
        game.Until(() => game.Inventory.HasIvItem(138), 3000);
        Assert.False(HasButton(command.Dialog!, ClothesObtainDialog.BTN_REFUND));
    }

    [Fact]
    public void Claiming_a_quest_saves_the_claim_before_paying_and_pays_only_once()
    {
        using var game = Game();
        var board = Board();
        // Only the second quest is complete, so the reward and the claimed mark must both belong
        // to index 1.
        board.boardGameInfo.QuestArray = [new QuestInfo([0, 0, 0]), new QuestInfo([0, 1, 0]) { IsComplete = true }];
        var np = PlayerStatusManager.Instance.nightPoint;
        var mire = PlayerStatusManager.Instance.mire;
        var command = Run(new CmdShowBoardGameQuest(board, completeQuestIndex: 1));
        game.Until(() => command.Dialog is not null);
        Assert.False(board.boardGameInfo.QuestArray[1].IsNeedCompleteMotion);

        Click(command.Dialog!, BoardGameQuestDialog.BTN_RECEIVE);
        // The second click finds the quest already claimed. The sums below therefore hold a single
        // reward: 5 night points, 1000 mire and two of item 408.
        Click(command.Dialog!, BoardGameQuestDialog.BTN_RECEIVE);

        Assert.Equal((np + 5, mire + 1000), (PlayerStatusManager.Instance.nightPoint, PlayerStatusManager.Instance.mire));
        Assert.Equal(2, game.Inventory.GetItemCountById(408));
        // The claim is read back through a new manager, so it must have reached storage and not
        // just the board in memory.
        var saved = new BoardGameManager();
        saved.LoadInfo();
        Assert.True(saved.boardGameInfo.QuestArray![1].IsObtainItem);
    }

    [Fact]
    public void A_short_balance_greys_the_reinforcement_and_its_click_spends_nothing()
    {
        using var game = Game();
        // 99 points are too few for the reinforcement and for the purchase alike, so both buttons
        // must be grey.
        PlayerStatusManager.Instance.nightPoint = 99;
        var board = Board();
        var command = Run(new CmdShowNightPointShop(board));
        game.Until(() => command.Dialog is not null);

        Click(command.Dialog!, NightPointShopDialog.BTN_REINFORCE);
        Assert.True(command.Dialog!.reinforceBtn!.grayout);
        Assert.True(command.Dialog.buyBtn!.grayout);
        // The click is delivered even though the button is grey, so the balance and the dice level
        // show that its handler refused it.
        Assert.Equal((99, 0), (PlayerStatusManager.Instance.nightPoint, board.diceInfo.Lv));
    }

    [Fact]
    public void At_the_top_level_the_shop_hides_the_reinforcement_on_either_tab()
    {
        using var game = Game();
        var board = Board();
        board.SaveDice(DiceConst.Level(DiceConst.MAX_LEVEL));
        var command = Run(new CmdShowNightPointShop(board));
        game.Until(() => command.Dialog is not null);

        Assert.False(command.Dialog!.reinforceBtn!.IsVisible());
        // Going to the other tab and back refreshes the view, which must not bring the hidden
        // button back. The price reads as a dash because there is no next level to buy.
        Click(command.Dialog, NightPointShopDialog.BTN_CHECK, 1);
        Click(command.Dialog, NightPointShopDialog.BTN_CHECK, 0);
        Assert.False(command.Dialog.reinforceBtn.IsVisible());
        Assert.Equal("-", command.Dialog.DiceDetail!.PriceText);
    }

    [Fact]
    public void An_empty_conversation_hands_on_its_step_at_once()
    {
        using var game = Game();
        var closes = Closes();
        // With no lines there is nothing to tap, so the command has to close by itself and still
        // pass on its type for the next step of the board to follow.
        Run(new CmdShowConversationDialog(null, "Exit", [], null, isEndButton: false));
        game.Until(() => closes.Count > 0);
        Assert.Equal("Exit", Assert.IsType<CmdShowConversationDialog.ReturnValue>(closes[0].Result).type);
    }

    [Fact]
    public void A_heroine_without_her_model_and_the_narrator_still_speak_and_the_last_tap_closes()
    {
        using var game = Game();
        var closes = Closes();
        // The three speakers are a heroine, the narrator as 000, and 121. None may stall the
        // conversation for want of a model.
        ConversationInfo[] lines = [new("01", "Shall we?", "", "joy"), new("000", "The board falls quiet.", "", ""), new("121", "Boo.", "", "")];
        var command = Run(new CmdShowConversationDialog(null, "Appearance", lines, null, isEndButton: false));
        game.Until(() => command.Dialog is not null, 2000);

        // Six taps are the limit for three lines, leaving room for taps that do not move on to the
        // next line. The loop stops at the first close, so no tap reaches a closed dialog.
        for (var tap = 0; tap < 6 && closes.Count == 0; tap++)
        {
            game.Step(120);
            Tap(command);
        }

        // The index ends one past the last line, at 3, and the conversation closes exactly once.
        Assert.Equal(3, command.conversationIndex);
        Assert.Single(closes);
    }

    [Fact]
    public void The_map_is_headed_MAP_and_a_tap_on_square_0_is_a_result_unlike_the_close()
    {
        using var game = Game();
        var closes = Closes();
        var command = Run(new CmdShowBoardMapDialog(Board()));
        game.Until(() => command.OpenDialog is not null);
        // The title sits beside the dialog under the same parent, so the search starts one level
        // up.
        var title = command.OpenDialog!.GetParent()!.Find(BoardMapDialog.TITLE)!.GetComponent<TextMeshView>()!;
        Assert.Equal("MAP", title.GetText());

        Click(command.OpenDialog, BoardMapDialog.BTN_BOARD, 0);
        // Square 0 is a real choice and comes back as the number 0, so a caller must not read 0 as
        // nothing chosen.
        Assert.Equal([(CmdShowBoardMapDialog.DIALOG_ID, (object?)0)], closes);
    }

    [Fact]
    public void A_completed_quest_stamp_bounces_in_slowly_before_it_settles()
    {
        using var game = Game();
        var board = Board();
        board.boardGameInfo.QuestArray = [new QuestInfo([0, 0, 0]) { IsComplete = true }, new QuestInfo([0, 0, 0])];
        var command = Run(new CmdShowBoardGameQuest(board));
        game.Until(() => command.Dialog is not null);
        var stamp = command.Dialog!.CompleteMarks[0].Node;

        // A quarter into its half second the stamp has barely begun to shrink from twice its size.
        game.Step(8);
        // Shrinking evenly from 2 to 1 would put the stamp near 1.75 after a quarter of the time,
        // so this range accepts only a slower start.
        Assert.InRange(stamp.LocalScale.X, 1.75f, 2f);
        game.Step(40);
        Assert.Equal(1f, stamp.LocalScale.X, 3);
    }

    /// <summary>
    /// Neither a missing heroine nor a tag outside 01 to 03 may break the two dialogs or borrow
    /// another heroine's picture.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("04")]
    public void A_board_without_one_of_the_three_heroines_shows_no_heroine_in_the_shop_or_the_status_game(string? heroine)
    {
        // The bundles are loaded here so that an empty picture comes from the heroine and not from
        // absent images.
        using var game = Game(withBundles: true);
        var board = Board(heroine);
        var shop = Run(new CmdShowNightPointShop(board));
        game.Until(() => shop.Dialog is not null);
        var status = Run(new Mirelune.Game.BoardGame.MiniGames.CmdShowMinigameStatusup(null, board));
        game.Until(() => status.Dialog is not null);

        var picture = shop.Dialog!.GetParent()!.FindPath("NightPointShopCouponDetail/LullabyCouponBuyViewHeroine")!.GetComponent<ImageView>()!;
        Assert.Null(picture.GetSprite());
        Assert.Empty(((Mirelune.Game.BoardGame.MiniGames.MinigameStatusupDialogInfo)status.Dialog!.GetDialogInfo()!).sdPack);
    }

    /// <summary>
    /// Sends press, release and click in the order a real tap produces them. The script window is
    /// looked up under the dialog's parent, and the dialog must be open.
    /// </summary>
    private static void Tap(CmdShowConversationDialog command)
    {
        var window = command.Dialog!.GetParent()!.Find(ConversationDialog.SCRIPT_WINDOW)!.GetComponent<Mirelune.Game.UI.Message.ScriptWindowView>()!;
        window.OnPointerDown(new PointerEventData());
        window.OnPointerUp(new PointerEventData());
        window.OnPointerClick(new PointerEventData());
    }

    /// <summary>
    /// Treats a button that is missing and one that is hidden alike. The lookup throws
    /// InvalidOperationException when it finds no button, and a button under an inactive parent
    /// counts as hidden too.
    /// </summary>
    private static bool HasButton(Mirelune.Game.Framework.Dialogs.Dialog dialog, string name)
    {
        try
        {
            return Button(dialog, name).Node.ActiveInHierarchy;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Builds a loaded game with a scene, which the caller disposes. The server address is given
    /// only together with a token, so a plain Game() plays without a server.
    /// </summary>
    private InventoryGame Game(string? token = null, bool withBundles = false) =>
        new InventoryGame(serverRoot: token is null ? null : server.BaseUrl, accessToken: token, withBundles: withBundles).Load().WithScene();
}
