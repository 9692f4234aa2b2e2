/*
 * Opens the board's dialogs one after another over the home scene, works them by taps and held
 * presses, and checks both what each closed with and what it did to the player's status, the bag
 * and the board record. BoardDialogsSetup prepares the state, runs each command through the
 * scene's presenter and logs every close, which the checks then look up by dialog id. The sections
 * share one board record and one player status, so a failed check is thrown at once through the
 * tour driver. The section that ends the board game has to run last because it clears the record
 * the others open their dialogs on.
 */
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using S = Mirelune.Dev.Tours.BoardDialogs.BoardDialogsSetup;

namespace Mirelune.Dev.Tours.BoardDialogs;

/// <summary>
/// The board's dialogs, each as the turn queue opens it: both roulettes (one thrown, one slid off),
/// a chosen number, the map, the night-point shop, the quests, a conversation, the statue's lottery
/// (a lost wish, then a winning one whose award cannot be sent and is refunded) and the end rewards.
/// </summary>
internal static class BoardDialogsTour
{
    public static Tour Tour { get; } = new("board-dialogs", "The board game's dialogs: dice, map, night-point shop, quests, a conversation, the lottery and the end.", S.Prepare, Walk);

    private static void Walk(TourDriver tour)
    {
        // Arrive subscribes to the dialog manager's close events, so it has to come before the
        // first dialog: a close that happened earlier would be missing from the log and LastResult
        // would fail the tour.
        S.Arrive(tour);
        Roulettes(tour);
        FixedDice(tour);
        Map(tour);
        Shop(tour);
        Quests(tour);
        Conversation(tour);
        Lottery(tour);
        End(tour);
    }

    /// <summary>
    /// Covers the two ways out of the roulette: a release on the button, which throws, and a slide
    /// off it, which leaves the dialog open until it is cancelled.
    /// </summary>
    private static void Roulettes(TourDriver tour)
    {
        var single = S.Open(tour, new CmdShowDiceRoulette(DiceThrow.TYPE_SINGLE, 45), DiceRouletteDialog.BTN_ROULETTE);
        tour.Shot("roulette-single");
        var button = S.All(DiceRouletteDialog.BTN_ROULETTE)[0];
        // Press sends no pointer up, so the button stays held while the gauge runs and the picture
        // is taken.
        var at = S.Press(tour, button, 80);
        tour.Shot("roulette-sweeping");
        // Read while the pointer is still down and with no step between this and the release, so
        // it is the number the release should throw.
        var expected = single.Dialog!.GetNumber();
        S.Release(tour, at);
        tour.Step(5);
        if (S.LastResult(tour, CmdShowDiceRoulette.DIALOG_ID) is not DiceThrow { diceType: 0 } thrown || thrown.diceNumber != expected)
        {
            throw tour.Fail($"letting go should throw the single die at {expected}");
        }

        var twin = S.Open(tour, new CmdShowDiceRoulette(DiceThrow.TYPE_DOUBLE, 60), DiceRouletteDialog.BTN_ROULETTE);
        at = S.Press(tour, S.All(DiceRouletteDialog.BTN_ROULETTE)[0], 50);
        // The pointer moves 320 down from the point pressed and is let go there, so the release
        // falls away from the button.
        S.Slide(tour, at + new System.Numerics.Vector2(0, 320));
        S.Release(tour, at + new System.Numerics.Vector2(0, 320));
        tour.Step(10).Shot("roulette-double-slid-off");
        if (twin.Dialog is not { } open || open.Roulette!.GaugeValue != 0)
        {
            throw tour.Fail("sliding off the roulette should leave it open with an empty gauge");
        }

        tour.Tap(DiceRouletteDialog.BTN_CANCEL).Until(Condition.Gone(DiceRouletteDialog.BTN_ROULETTE)).Step(5);
        // The first roulette closed under this same id with a DiceThrow. LastResult takes the
        // newest entry, so null here proves that the cancel was logged as a close of its own.
        if (S.LastResult(tour, CmdShowDiceRoulette.DIALOG_ID) is not null)
        {
            throw tour.Fail("cancel should throw nothing");
        }
    }

    private static void FixedDice(TourDriver tour)
    {
        var command = S.Open(tour, new CmdShowFixedDice(DiceThrow.TYPE_SELECT), FixedDiceDialog.BTN_OK);
        tour.Shot("fixed-dice");
        var numbers = S.All(FixedDiceDialog.BTN_DICE);
        // The same number is tapped twice, since the choice is a toggle: the first tap selects it
        // and the second must bring SelectedIndex back to SELECT_NONE.
        S.TapNode(tour, numbers[7]).Step(3);
        S.TapNode(tour, numbers[7]).Step(3);
        if (command.SelectedIndex != FixedDiceDialog.SELECT_NONE)
        {
            throw tour.Fail("a second tap on the chosen number should clear the choice");
        }

        // The buttons come in tree order from index 0 while the die's numbers start at 1, so index
        // 11 is the number 12 checked below.
        S.TapNode(tour, numbers[11]).Step(3).Shot("fixed-dice-twelve");
        tour.Tap(FixedDiceDialog.BTN_OK).Until(Condition.Gone(FixedDiceDialog.BTN_OK)).Step(5);
        if (S.LastResult(tour, CmdShowFixedDice.DIALOG_ID) is not DiceThrow { diceType: 2, diceNumber: 12 })
        {
            throw tour.Fail("choosing 12 should throw exactly 12");
        }
    }

    private static void Map(TourDriver tour)
    {
        S.Open(tour, new CmdShowBoardMapDialog(S.Board), BoardMapDialog.BTN_ENEMY);
        tour.Shot("board-map");
        // The squares share one name, so the sixth button in tree order is picked; the dialog must
        // close with that same index, 5, as its result.
        S.TapNode(tour, S.All(BoardMapDialog.BTN_BOARD)[5]).Step(5);
        if (S.LastResult(tour, CmdShowBoardMapDialog.DIALOG_ID) is not 5)
        {
            throw tour.Fail("tapping square 5 should send the camera to square 5");
        }
    }

    private static void Shop(TourDriver tour)
    {
        // Enough for the 100 point reinforcement, which leaves 540, and then for the coupon bought
        // from what remains.
        PlayerStatusManager.Instance.nightPoint = 640;
        var command = S.Open(tour, new CmdShowNightPointShop(S.Board), NightPointShopDialog.BTN_REINFORCE);
        tour.Shot("np-shop-dice");
        // The picture is taken 20 steps into the reinforcement; the other 90 let it finish before
        // the level and the points are read.
        tour.Tap(NightPointShopDialog.BTN_REINFORCE).Step(20).Shot("np-shop-reinforcing").Step(90);
        if (S.Board.diceInfo.Lv != 1 || PlayerStatusManager.Instance.nightPoint != 540)
        {
            throw tour.Fail($"the first reinforcement (100 night points, a sure thing) should reach level 1, not {S.Board.diceInfo.Lv} with {PlayerStatusManager.Instance.nightPoint} left");
        }

        tour.Shot("np-shop-level-1");
        // The second entry of the shop's list is the coupon. It has to be selected before BTN_BUY
        // is tapped.
        S.TapNode(tour, S.All(NightPointShopDialog.BTN_CHECK)[1]).Step(5).Shot("np-shop-coupon");
        var coupons = InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON);
        tour.Tap(NightPointShopDialog.BTN_BUY).Step(10).Shot("np-shop-bought");
        if (InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON) != coupons + 1)
        {
            throw tour.Fail("buying a coupon should put one in the bag");
        }

        tour.Tap(NightPointShopDialog.BTN_CLOSE).Until(Condition.Gone(NightPointShopDialog.BTN_CLOSE)).Step(5);
        _ = command;
    }

    private static void Quests(TourDriver tour)
    {
        var np = PlayerStatusManager.Instance.nightPoint;
        // Index 1 is the quest that the setup marks complete but not yet claimed, so the dialog
        // plays its stamp and offers the reward; index 0 is still unfinished.
        S.Open(tour, new CmdShowBoardGameQuest(S.Board, completeQuestIndex: 1), BoardGameQuestDialog.BTN_RECEIVE);
        tour.Step(10).Shot("quest-complete-stamp").Step(30);
        tour.Tap(BoardGameQuestDialog.BTN_RECEIVE).Step(40).Shot("quest-claimed");
        // The claim must show in the record itself: the item flagged as obtained, the completion
        // motion no longer pending, and 5 night points more than before the dialog opened.
        if (S.Board.boardGameInfo.QuestArray![1] is not { IsObtainItem: true, IsNeedCompleteMotion: false } || PlayerStatusManager.Instance.nightPoint != np + 5)
        {
            throw tour.Fail("claiming the removal quest should save the claim and pay its night points");
        }

        S.TapNode(tour, S.All(BoardGameQuestDialog.BTN_CHECK)[0]).Step(5).Shot("quest-move");
        tour.Tap(BoardGameQuestDialog.BTN_CLOSE).Until(Condition.Gone(BoardGameQuestDialog.BTN_CLOSE)).Step(5);
    }

    private static void Conversation(TourDriver tour)
    {
        var reader = new BoardGameConversation();
        var ready = false;
        // The lines are not ready when Initialize returns; the callback sets the flag, and no
        // conversation may be asked for before that.
        reader.Initialize(ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter, () => ready = true);
        tour.Until(Condition.That("the board's lines to load", _ => ready), 20);
        var lines = reader.GetAppearanceEnemyCoversation("01", "bomber", isFirst: true);
        var command = S.Open(tour, new CmdShowConversationDialog(null, BoardGameConversation.TYPE_APPEARANCE_ENEMY_CONVERSATION, lines, null, false), Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW);
        // Reads on until a close is logged, with twelve passes as the limit so that a stuck dialog
        // ends in the failure below. HasClosed works here because no conversation has closed
        // before in this tour.
        for (var shown = 0; !S.HasClosed(CmdShowConversationDialog.DIALOG_ID) && shown < 12; shown++)
        {
            tour.Step(100).Shot("conversation-" + (shown + 1));
            tour.Tap(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW).Step(5);
            // When the window is still animating after the tap, a second tap is given before the
            // next pass.
            if (command.Dialog?.IsScriptWindowAnimating() == true)
            {
                tour.Tap(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW).Step(5);
            }
        }

        if (S.LastResult(tour, CmdShowConversationDialog.DIALOG_ID) is not CmdShowConversationDialog.ReturnValue { type: "Appearance" })
        {
            throw tour.Fail("the conversation should close with its type after its last line");
        }

        // The rival's challenge ends on an OK button, which alone leads on to the count game.
        var intro = reader.GetCountGameIntroConversation("01", "02");
        var challenge = S.Open(tour, new CmdShowConversationDialog(null, BoardGameConversation.TYPE_COUNT_GAME_INTRO_CONVERSATION, intro, null, true), Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW);
        // The log already holds a closed conversation, so this loop watches for the OK button
        // instead. Two passes beyond the number of lines are allowed.
        for (var k = 0; k < intro.Count + 2 && challenge.Dialog?.IsButtonShown != true; k++)
        {
            tour.Step(100);
            tour.Tap(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW).Step(5);
        }

        tour.Until(Condition.Shown(Game.BoardGame.Dialogs.ConversationDialog.BTN), 10).Step(5).Shot("conversation-challenge");
        tour.Tap(Game.BoardGame.Dialogs.ConversationDialog.BTN).Until(Condition.Gone(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW)).Step(5);
        // The type also tells this close from the earlier one, which was logged under the same id
        // as "Appearance".
        if (S.LastResult(tour, CmdShowConversationDialog.DIALOG_ID) is not CmdShowConversationDialog.ReturnValue { type: "CountGameIntro" })
        {
            throw tour.Fail("the challenge should close through its OK button");
        }
    }

    private static void Lottery(TourDriver tour)
    {
        var status = PlayerStatusManager.Instance;
        // These amounts make the sums below easy to follow: a stake of 500 leaves 200 night
        // points, and the fee of 100 leaves 400 Mire.
        status.nightPoint = 700;
        status.mire = 500;
        var lost = S.Open(tour, new CmdShowClothesObtainDialog(S.Board), ClothesObtainDialog.BTN_HOPE);
        tour.Shot("lottery");
        S.TapNode(tour, S.All(ClothesObtainDialog.BTN_SELECT)[1]).Step(3).Shot("lottery-stake-500");
        tour.Tap(ClothesObtainDialog.BTN_HOPE).Step(70).Shot("lottery-lost");
        if (status.nightPoint != 200 || status.mire != 400 || lost.Wish is null)
        {
            throw tour.Fail("a wish should take its stake and 100 Mire");
        }

        // Another stake is chosen first, then the wish button must still be greyed out, because
        // one opening allows a single wish.
        S.TapNode(tour, S.All(ClothesObtainDialog.BTN_SELECT)[0]).Step(3);
        if (lost.Dialog is { } dialog && !dialog.IsHopeButtonGrayout())
        {
            throw tour.Fail("a second wish in one opening should not be offered");
        }

        tour.Tap(ClothesObtainDialog.BTN_OK).Until(Condition.Gone(ClothesObtainDialog.BTN_HOPE)).Step(5);

        status.nightPoint = 260000;
        // A fresh opening makes a wish possible again. The ninth stake is the one this section
        // relies on to win, and the night points set above have to cover it.
        var won = S.Open(tour, new CmdShowClothesObtainDialog(S.Board), ClothesObtainDialog.BTN_HOPE);
        S.TapNode(tour, S.All(ClothesObtainDialog.BTN_SELECT)[8]).Step(3);
        tour.Tap(ClothesObtainDialog.BTN_HOPE).Until(Condition.Shown(ClothesObtainDialog.BTN_REFUND), 30).Step(5).Shot("lottery-award-failed");
        tour.Tap(ClothesObtainDialog.BTN_REFUND).Step(70).Shot("lottery-refunded");
        // Mire stood at 400 before this wish, so finding 400 again means the fee came back along
        // with the stake; the item won must not be in the bag either.
        if (status.nightPoint != 260000 || status.mire != 400 || InventoryManager.Instance.HasIvItem(won.ItemId))
        {
            throw tour.Fail($"a refund should give back the stake and the fee, not leave {status.nightPoint} night points and {status.mire} Mire");
        }

        tour.Tap(ClothesObtainDialog.BTN_OK).Until(Condition.Gone(ClothesObtainDialog.BTN_HOPE)).Step(5);
    }

    private static void End(TourDriver tour)
    {
        // Both counts are set before the dialog opens, since opening it is what pays them out and
        // clears the record.
        S.Board.boardGameInfo.ItemCount = 6;
        S.Board.boardGameInfo.CouponCount = 2;
        var coupons = InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON);
        var command = S.Open(tour, new CmdShowBoardGameEndDialog(S.Board), BoardGameEndDialog.BTN_OK);
        tour.Step(20).Shot("end-rewards");
        // Boxes can hold coupons too, so those are added to the two owed: if the six boxes gave
        // one coupon, the bag must hold three more. This is checked before OK is tapped, as
        // payment must not wait for the close.
        if (InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON) != coupons + 2 + command.Won.Where(static w => w.ItemId == FixedItemID.LULLABY_COUPON).Sum(static w => w.Count)
            || command.Won.Sum(static w => w.Count) != 6 || S.Board.boardGameInfo.HeroineId is not null)
        {
            throw tour.Fail("the end should pay two coupons, open six boxes and clear the board");
        }

        tour.Tap(BoardGameEndDialog.BTN_OK).Until(Condition.Gone(BoardGameEndDialog.BTN_OK)).Step(5);
    }
}
