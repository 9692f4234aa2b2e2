/*
 * Drives the four board mini-games through on-screen taps, playing each once to win and once to
 * lose within a single running game. Walk arrives at the board, then calls the game methods in
 * order; every one opens its command through the shared setup, takes shots, plays to the end and
 * closes the game, so the next can open on a clear board. Coupons, item boxes, acting power and
 * subject levels carry over from game to game, so results are checked against values read
 * beforehand or against the dialog's own results, and a mismatch fails the tour.
 */
using Mirelune.Engine.Scenes;
using Mirelune.Game.BoardGame.MiniGames;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;
using S = Mirelune.Dev.Tours.BoardDialogs.BoardDialogsSetup;

namespace Mirelune.Dev.Tours.BoardDialogs;

/// <summary>
/// The four mini-games of the board's squares, each won and lost: the count to 21 against Juno,
/// the status-up gauge pressed at its top and at its bottom, the eating game fed five times and
/// missed at once, and the bowl shuffle picked right and wrong.
/// </summary>
internal static class BoardMiniGamesTour
{
    public static Tour Tour { get; } = new("board-minigames", "The board game's mini-games: count to 21, status-up, eating and the bowl shuffle, each won and lost.", S.Prepare, Walk);

    private static void Walk(TourDriver tour)
    {
        S.Arrive(tour);
        Count(tour, win: true);
        Count(tour, win: false);
        StatusUp(tour, top: true);
        StatusUp(tour, top: false);
        Eat(tour, hits: 5);
        Eat(tour, hits: 0);
        Shuffle(tour, pick: 1);
        Shuffle(tour, pick: 2);
    }

    private static void Count(TourDriver tour, bool win)
    {
        // Both balances are read before the command opens, because the outcome is judged by how
        // far they moved and earlier games have already changed them.
        var coupons = S.Board.boardGameInfo.CouponCount;
        var ap = PlayerStatusManager.Instance.actingPower;
        var command = S.Open(tour, new CmdShowMinigameCount(S.Board), MinigameCountDialog.BUBBLE);
        var dialog = command.Dialog!;
        tour.Shot(win ? "count-start" : "count-again");
        for (var turn = 0; !dialog.IsOver && turn < 25; turn++)
        {
            // The game can also end on the opponent's turn, so the wait accepts that too and the
            // check below leaves before tapping for a turn that never comes.
            tour.Until(Condition.That("the player's turn", _ => dialog.isPlayerTurn || dialog.IsOver), 10);
            if (dialog.IsOver)
            {
                break;
            }

            var current = dialog.currentNumber;
            // To win, the player brings the count to a multiple of 4, so that she is finally left
            // at 20: from 17 it says 3, from 19 it says 1. On a multiple of 4 the formula gives 0,
            // which is raised to 1 because a turn must say something. To lose, it says 1 each
            // time, except 2 at 19, which reaches 21 at once instead of handing her 20.
            var say = win ? Math.Max(1, (4 - (current % 4)) % 4) : current == 19 ? 2 : 1;
            say = Math.Min(say, CountGameRules.Choices(current));
            // Bubble indexes start at 0, so saying 3 numbers taps bubble 2.
            S.TapNode(tour, Bubble(say - 1)).Step(3);
            if (turn == 1)
            {
                tour.Shot(win ? "count-choosing" : "count-choosing-again");
            }

            tour.Tap(MinigameCountDialog.BTN).Step(5);
        }

        tour.Until(Condition.Shown(MinigameEndView.BTN), 10).Step(20).Shot(win ? "count-won" : "count-lost");
        var won = S.Board.boardGameInfo.CouponCount == coupons + 1;
        if (won != win || (!win && PlayerStatusManager.Instance.actingPower != ap - 5))
        {
            throw tour.Fail(win ? "leaving her 20 should make her say 21 and win a coupon" : "saying 21 should lose 5 acting power");
        }

        tour.Tap(MinigameEndView.BTN).Until(Condition.Gone(MinigameEndView.BTN)).Step(5);
    }

    /// <summary>
    /// Matches on the button's own index, not its position in the list, and throws when no such
    /// bubble exists.
    /// </summary>
    private static Node Bubble(int index) =>
        S.All(MinigameCountDialog.BUBBLE).Find(n => n.GetComponent<UIButton>()?.index == index) ?? throw new TourFailure("no bubble " + index);

    private static void StatusUp(TourDriver tour, bool top)
    {
        var command = S.Open(tour, new CmdShowMinigameStatusup(null, S.Board), MinigameStatusupDialog.BTN);
        var dialog = command.Dialog!;
        tour.Shot(top ? "statusup-start" : "statusup-again");
        for (var press = 0; press < 7; press++)
        {
            // The gauge keeps moving, so each press waits for its own band: at least 0.96 for the
            // top, below 0.3 for the bottom. A band that is never reached fails the wait under the
            // matching description.
            tour.Until(Condition.That(top ? "the gauge at its top" : "the gauge low", _ => top ? dialog.GetGaugePercent(false) >= 0.96f : dialog.GetGaugePercent(false) < 0.3f), 5);
            tour.Tap(MinigameStatusupDialog.BTN).Step(2);
            if (press == 3)
            {
                tour.Shot(top ? "statusup-excellent" : "statusup-bad");
            }
        }

        tour.Step(10).Shot(top ? "statusup-all-excellent" : "statusup-all-bad");
        // The result lines are read before the last tap, which closes the game.
        var lines = dialog.ResultTexts.Select(static t => t.GetText()).ToList();
        var grade = top ? " EXCELLENT" : " BAD";
        if (lines.Count != 7 || !lines.TrueForAll(l => l.EndsWith(grade, StringComparison.Ordinal)))
        {
            throw tour.Fail($"every press should read{grade}, not {string.Join(" / ", lines)}");
        }

        tour.Tap(MinigameStatusupDialog.BTN).Until(Condition.That("the outro to close the game", _ => command.Dialog is null), 5).Step(5);
    }

    private static void Eat(TourDriver tour, int hits)
    {
        var boxes = S.Board.boardGameInfo.ItemCount;
        var command = S.Open(tour, new CmdShowMinigameEat(S.Board), MinigameStartView.BTN);
        tour.Shot(hits > 0 ? "eat-start" : "eat-again");
        tour.Tap(MinigameStartView.BTN).Until(Condition.That("the meal to start", _ => command.Dialog?.IsPlaying == true), 5).Step(30);
        var dialog = command.Dialog!;
        var area = S.All(Game.BoardGame.MiniGames.MinigameEatDialog.MINI_GAME)[0];
        for (var k = 0; k < hits; k++)
        {
            // Each hit waits until the timing bar reports anything but a fail, so a tap lands only
            // inside the zone.
            tour.Until(Condition.That("the marker in the zone", _ => dialog.TimingBar!.GetTypeSuccess() != EatRules.TYPE_FAIL), 5);
            S.TapNode(tour, area).Step(20);
            if (k == 2)
            {
                tour.Shot("eat-feeding");
            }
        }

        // A deliberate miss ends the meal in both runs; with no hits it is the very first tap.
        tour.Until(Condition.That("the marker off the zone", _ => dialog.TimingBar!.GetTypeSuccess() == EatRules.TYPE_FAIL), 5);
        S.TapNode(tour, area);
        tour.Until(Condition.Shown(MinigameEndView.BTN), 10).Step(20).Shot(hits > 0 ? "eat-won" : "eat-lost");
        // The payout is worked out from the dialog's own success count, since that may exceed the
        // number of taps: five hits must give at least 5, while the losing run must give exactly
        // 0.
        if (S.Board.boardGameInfo.ItemCount != boxes + EatRules.Boxes(dialog.successCount) || (hits == 0 && dialog.successCount != 0) || (hits > 0 && dialog.successCount < hits))
        {
            throw tour.Fail("the meal should pay a box for every two points");
        }

        tour.Tap(MinigameEndView.BTN).Until(Condition.Gone(MinigameEndView.BTN)).Step(5);
    }

    private static void Shuffle(TourDriver tour, int pick)
    {
        var status = PlayerStatusManager.Instance;
        if (pick == 2)
        {
            // Every subject at 0, so the lowering bowl has nothing to take.
            status.literatureLevel = status.mathAndScienceLevel = status.artLevel = status.strengthLevel = 0;
            status.generalKnowledgeLevel = status.charmLevel = status.patienceLevel = 0;
        }

        var command = S.Open(tour, new CmdShowMinigameShuffle(S.Board), MinigameStartView.BTN);
        tour.Shot(pick == 1 ? "shuffle-start" : "shuffle-again");
        tour.Tap(MinigameStartView.BTN).Step(40).Shot(pick == 1 ? "shuffle-ready" : "shuffle-ready-again");
        var dialog = command.Dialog!;
        tour.Until(Condition.That("the bowls to stop", _ => dialog.IsPickable), 15);
        // The level is read once the bowls have stopped and before the lid is tapped, through the
        // picked bowl's own parameter, so the same subject is compared afterwards.
        var level = Game.BoardGame.Dialogs.BoardPlayer.GetLevel(command.BowlInfos[pick].paramId);
        var lid = S.All(MinigameShuffleDialog.BOWL).Find(n => n.GetComponent<UIButton>()?.index == pick) ?? throw tour.Fail("no bowl " + pick);
        S.TapNode(tour, lid);
        tour.Until(Condition.Shown(MinigameEndView.BTN), 10).Step(30).Shot(pick == 1 ? "shuffle-won" : "shuffle-lost");
        var after = Game.BoardGame.Dialogs.BoardPlayer.GetLevel(command.BowlInfos[pick].paramId);
        // Bowl 1 must raise its subject by one; bowl 2 must lower it, but not below 0. With the
        // subjects zeroed above, a level of 0 is expected to stay 0.
        if (pick == 1 ? after != level + 1 : after != Math.Max(0, level - 1))
        {
            throw tour.Fail($"the {(pick == 1 ? "raising" : "lowering")} bowl should leave the level at {(pick == 1 ? level + 1 : Math.Max(0, level - 1))}, not {after}");
        }

        tour.Tap(MinigameEndView.BTN).Until(Condition.Gone(MinigameEndView.BTN)).Step(5);
    }
}
