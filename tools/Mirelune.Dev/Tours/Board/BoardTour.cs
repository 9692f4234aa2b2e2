using System.Numerics;
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Status;
using static Mirelune.Dev.Tours.Board.BoardTours;

namespace Mirelune.Dev.Tours.Board;

/// <summary>
/// A night tour from home: the start page and the heroine cards, the board panned and zoomed, a
/// throw of one die and the walk, a drop falling and picked up, the rival heroine's
/// challenge and count game, the candle wisp coming, throwing
/// its fire and beaten with the star wand, the fuse bun coming and planting its bombs, and leaving
/// the board through the heroine's parting lines and the rewards when the player has had enough.
/// </summary>
internal static class BoardTour
{
    public static Tour Tour { get; } = new("board", "The board game from home: throws, walks, drops, both troublemakers, their attacks, and leaving.", Prepare, Walk);

    private static Game.Framework.Dialogs.DialogManager? Dialogs() =>
        (Game.Framework.Scenes.ApplicationContext.Instance.SceneController.GetSceneContext() as Game.Framework.Scenes.BaseSceneContext)?.DialogManager;

    // The HUD's controls of a name, in the order they were made.
    private static Node[] Hud(Game.BoardGame.Scene.BoardGameScenePresenter presenter, string name) => Named(presenter.Hud!.Node, name);

    // The board's pieces of a name that are on show.
    private static Node[] Board(Game.BoardGame.Scene.BoardGameScenePresenter presenter, string name) =>
        Named(presenter.GetSceneView()!.GetViewByName(Game.BoardGame.Scene.BoardGameSceneView.TAG_MAP)!.Node, name);

    private static Node[] Named(Node root, string name)
    {
        var found = new List<Node>();
        var stack = new Stack<Node>([root]);
        while (stack.TryPop(out var node))
        {
            if (node.Name == name && node.ActiveInHierarchy)
            {
                found.Add(node);
            }

            foreach (var child in node.Children.Reverse())
            {
                stack.Push(child);
            }
        }

        return [.. found];
    }

    private static void Prepare(GameHost host)
    {
        PrepareHome(host, fromStore: false);
        var player = PlayerStatusManager.Instance;
        player.literatureLevel = 400;
        player.mathAndScienceLevel = 200;
        LoadHome(host);
    }

    private static void Walk(TourDriver tour)
    {
        var presenter = OpenBoard(tour, shots: true);
        var model = presenter.Model!;
        var info = model.Info;
        tour.Shot("board");
        if (info.HeroineId != "01" || presenter.Hud is null)
        {
            throw tour.Fail("the board should be set out for Rosalind with its HUD");
        }

        // The board's guide explains this screen: the dice at the bottom, the quests, night points and boxes at the top.
        var dice = Hud(presenter, UIView.TAG_DICE_BTN);
        tour.OutlineHolds(HelpManager.TYPE_BOARD_GAME, 0, 0, dice[0], dice[1]).OutlineHolds(HelpManager.TYPE_BOARD_GAME, 0, 1, dice[2])
            .OutlineHolds(HelpManager.TYPE_BOARD_GAME, 1, 0, Hud(presenter, UIView.TAG_QUEST_BTN))
            .OutlineHolds(HelpManager.TYPE_BOARD_GAME, 1, 1, Hud(presenter, UIView.TAG_NP_SHOP_BTN))
            .OutlineHolds(HelpManager.TYPE_BOARD_GAME, 1, 2, Hud(presenter, UIView.TAG_ITEM_BOX_PLATE))
            .HelpPicture("help/boardGame1");

        // The third throw drops something; no enemy comes until the walk has been seen.
        info.AvailableDropItem = 0;
        info.RemainCreateEnemyCount = -2;

        var before = presenter.Camera!.Position;
        tour.Drag(new Vector2(360, 760), new Vector2(160, 560), 20).Step(10).Shot("panned");
        if (presenter.Camera.Position.X - before.X < 1.9f || before.Y - presenter.Camera.Position.Y < 1.9f)
        {
            throw tour.Fail($"a drag up and to the left should carry the board with the finger, but the camera went from {before} to {presenter.Camera.Position}");
        }

        tour.Tap(UIView.TAG_ZOOM_OUT_BTN).Step(5).Tap(UIView.TAG_ZOOM_OUT_BTN).Step(5).Tap(UIView.TAG_ZOOM_OUT_BTN).Step(10).Shot("zoomed-out");
        if (MathF.Abs(model.mapScale - 0.7f) > 0.01f || MathF.Abs(presenter.CurrentScale - 0.7f) > 0.01f)
        {
            throw tour.Fail($"three zooms out from full size should leave the board at 0.7, not {model.mapScale}");
        }

        tour.Tap(UIView.TAG_ZOOM_IN_BTN).Step(10);

        // The quests and the board map open from the HUD while no turn plays; the back key closes them.
        (string Button, string Id, string Shot)[] hud =
        [
            (UIView.TAG_QUEST_BTN, Game.BoardGame.Dialogs.CmdShowBoardGameQuest.DIALOG_ID, "quests"),
            (UIView.TAG_MAP_BTN, Game.BoardGame.Dialogs.CmdShowBoardMapDialog.DIALOG_ID, "board-map"),
        ];
        foreach (var (button, id, shot) in hud)
        {
            tour.Tap(button).Until(Condition.That("the " + shot, _ => Dialogs()?.GetDialog()?.GetDialogInfo()?.Id == id), 10).Step(40).Shot(shot);
            tour.Back().Until(Condition.That("the board again", _ => Dialogs()?.IsOpened() != true), 10).Step(10);
        }
        var np = PlayerStatusManager.Instance.nightPoint;
        tour.Tap(Texts.Get("single_dice")).Until(Condition.That("the roulette", _ => Dialogs()?.GetDialog()?.GetDialogInfo()?.Id == Game.BoardGame.Dialogs.CmdShowDiceRoulette.DIALOG_ID), 10).Step(40).Shot("roulette");

        // The roulette stops on four, as the player's release would stop it.
        Dialogs()!.Close(Game.BoardGame.Dialogs.CmdShowDiceRoulette.DIALOG_ID, new Game.BoardGame.Dialogs.DiceThrow(0, 4));
        tour.Until(Condition.That("the die to tumble", _ => presenter.IsActing), 5).Step(50).Shot("die-tumbles");
        tour.Step(80).Shot("die-lands");
        tour.Until(Condition.That("the walk", _ => !presenter.Queue.Any()), 10).Step(20).Shot("walking");
        PlayOut(tour, presenter);
        tour.Step(10).Shot("after-the-walk");
        if (PlayerStatusManager.Instance.nightPoint <= np)
        {
            throw tour.Fail("a walk should pay night points");
        }

        // The drop falls on the third turn; then the piece walks to it.
        Throw(tour, presenter, Quiet(presenter));
        PlayOut(tour, presenter);
        Throw(tour, presenter, Quiet(presenter));
        tour.Until(Condition.That("a drop to fall", _ => info.DropItemArray is { Count: > 0 } && !presenter.Queue.OfType<Game.BoardGame.Turn.DropInfo>().Any()), 10).Step(85).Shot("drop-falls");

        // Its last page: what lies on a square.
        tour.OutlineHolds(HelpManager.TYPE_BOARD_GAME, 2, 0, Board(presenter, Game.BoardGame.Map.BoardMapView.DROP_ITEM)).HelpPicture("help/boardGame2");
        PlayOut(tour, presenter);
        var drop = info.DropItemArray![0];
        info.AvailableDropItem = -20; // no other drop in the way for a while
        var mire = PlayerStatusManager.Instance.mire;
        var ruby = PlayerStatusManager.Instance.ruby;
        Throw(tour, presenter, StepsTo(presenter, s => s == drop.GridIndex));
        tour.Until(Condition.That("the pick-up", _ => !presenter.Queue.OfType<Game.BoardGame.Turn.ObtainInfo>().Any()), 15).Step(12).Shot("picks-up");
        PlayOut(tour, presenter);
        if (info.DropItemArray!.Contains(drop) || (PlayerStatusManager.Instance.mire == mire && PlayerStatusManager.Instance.ruby == ruby && drop.Type is "mire" or "ruby"))
        {
            throw tour.Fail("walking onto the drop should pick it up and pay it");
        }

        // The rival heroine waits on a corridor: her challenge, then her count to 21 over the board.
        var rival = info.EnemyHeroinePosition;
        if (rival <= 0)
        {
            throw tour.Fail("a new board should place the rival heroine on a corridor");
        }

        var shots = new HashSet<string>();
        Throw(tour, presenter, StepsTo(presenter, s => s == rival));
        PlayOut(tour, presenter, step =>
        {
            if (step is "conversation" or Game.Framework.Dialogs.DialogIds.MinigameCountDialog && shots.Add(step))
            {
                tour.Shot(step == "conversation" ? "rival-challenge" : "count-game");
            }
        });
        if (info.EnemyHeroinePosition != 0 || shots.Count != 2)
        {
            throw tour.Fail($"the rival's square should open her challenge and her game; seen {string.Join(", ", shots)}");
        }

        // The candle wisp: it comes, summons, charges and throws its fire at the piece.
        // The first of them opens the guide to fighting over its arrival; its first picture is that arrival.
        var guided = false;
        UntilEnemyComes(tour, presenter, "wisp-arrives", step =>
        {
            if (step == "guide")
            {
                guided = true;
                tour.Shot("fighting-guide");
                var guide = Dialogs()!.GetDialog()!.Node;
                guide.SetActive(false);
                tour.HelpPicture("help/boardGameAttack1");
                guide.SetActive(true);
            }
        });
        if (!guided || HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_BOARD_GAME_ATTACK))
        {
            throw tour.Fail("the first enemy should open the guide to fighting, and closing it should end it for good");
        }

        var power = PlayerStatusManager.Instance.actingPower;
        Throw(tour, presenter, Quiet(presenter));
        tour.Until(Condition.That("the wisp's turn", _ => presenter.IsActing && !presenter.Queue.OfType<Game.BoardGame.Turn.BehaveEnemyInfo>().Any()), 20).Step(100).Shot("wisp-summons-fire")
            .HelpPicture("help/boardGameAttack2");
        PlayOut(tour, presenter);
        Throw(tour, presenter, Quiet(presenter));
        PlayOut(tour, presenter);
        Throw(tour, presenter, Quiet(presenter));
        tour.Until(Condition.That("the fire to fly", _ => presenter.Queue.Count == 0 && presenter.IsActing), 20).Step(150).Shot("fire-lands");
        PlayOut(tour, presenter);
        if (PlayerStatusManager.Instance.actingPower >= power)
        {
            throw tour.Fail($"the wisp's fire should take acting power: {power} then {PlayerStatusManager.Instance.actingPower}, enemy {model.GetEnemyInfo()}, count {info.RemainEnemyAttackCount}");
        }

        // The star wand: the piece walks to a star square and strikes.
        Throw(tour, presenter, StepsTo(presenter, static s => BoardMapConst.FLOOR_TYPE_LIST[s] == BoardMapConst.FLOOR_TYPE_ATTECK));
        PlayOut(tour, presenter, step =>
        {
            if (step == "strike")
            {
                tour.Step(10).Shot("strike");
            }
            else if (step == "confirm")
            {
                tour.Shot("wisp-beaten").HelpPicture("help/boardGameAttack4");
            }
        });
        if (info.EnemyRemoveCount != 1)
        {
            throw tour.Fail("the blow should beat the wisp");
        }

        // The fuse bun: it comes, picks its bomb and plants it ahead of the piece.
        UntilEnemyComes(tour, presenter, "bun-arrives");
        Throw(tour, presenter, Quiet(presenter));
        PlayOut(tour, presenter);
        Throw(tour, presenter, Quiet(presenter));
        tour.Until(Condition.That("the bombs", _ => info.RemainEnemyAttackCount == 1 && !presenter.Queue.OfType<Game.BoardGame.Turn.MoveBombInfo>().Any()), 20).Step(150).Shot("bombs-planted").HelpPicture("help/boardGameAttack3");
        PlayOut(tour, presenter);

        // A tap on the bun's place in the map shows it on the board without the HUD; a tap on the board comes back.
        tour.Tap(UIView.TAG_MAP_BTN).Until(Condition.That("the board map", _ => Dialogs()?.GetDialog()?.GetDialogInfo()?.Id == Game.BoardGame.Dialogs.CmdShowBoardMapDialog.DIALOG_ID), 10).Step(40);
        tour.Tap(Game.BoardGame.Dialogs.BoardMapDialog.BTN_ENEMY).Until(Condition.That("the enemy's place", _ => presenter.IsNeedRecoveryMove), 10).Step(20).Shot("map-preview");
        tour.TapAt(new Vector2(360, 760)).Until(Condition.That("the piece again", _ => !presenter.IsNeedRecoveryMove && !presenter.IsActing && presenter.Hud!.IsVisible()), 10).Step(10);

        // Enough for one night: leave, and the day goes on.
        tour.Tap(UIView.TAG_EXIT_BTN).Until(Condition.Shown(Texts.Get("button_yes")), 5).Step(20).Shot("leave-asked");
        var coupons = Game.Inventory.InventoryManager.Instance.GetItemCountById(Game.Inventory.Items.FixedItemID.LULLABY_COUPON);
        info.CouponCount = 1;
        tour.Tap(Texts.Get("button_yes"));
        shots.Clear();
        for (var i = 0; i < 60 * 30 && TopDialog() != Game.BoardGame.Dialogs.CmdShowBoardGameEndDialog.DIALOG_ID; i++)
        {
            if (TopDialog() == Game.BoardGame.Dialogs.CmdShowConversationDialog.DIALOG_ID && Condition.Shown(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW).Holds(tour.Host))
            {
                tour.Step(30);
                if (shots.Add("parting-lines"))
                {
                    tour.Shot("parting-lines");
                }

                tour.Tap(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW);
            }

            tour.Step();
        }

        tour.Until(Condition.Shown(Game.BoardGame.Dialogs.BoardGameEndDialog.BTN_OK), 20).Step(40).Shot("rewards");
        if (new BoardGameManager().LoadInfo() || Game.Inventory.InventoryManager.Instance.GetItemCountById(Game.Inventory.Items.FixedItemID.LULLABY_COUPON) != coupons + 1)
        {
            throw tour.Fail("the rewards should be paid and the board cleared before their dialog shows");
        }

        tour.Tap(Game.BoardGame.Dialogs.BoardGameEndDialog.BTN_OK)
            .Until(Condition.That("the rewards to close as the day goes on", _ => TopDialog() is null), 20)
            .Step(30).Shot("left");
    }
}
