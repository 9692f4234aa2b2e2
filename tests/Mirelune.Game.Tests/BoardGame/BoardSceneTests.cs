/*
 * Plays the board through its real scene: BoardHost opens it, a test throws dice or presses
 * buttons, and the host is stepped until the turn or the dialog is over. Throws go either through
 * the HUD button and its dialog or straight to the presenter's OnDiceThrown. The status,
 * inventory, settings and help managers are singletons, so a test sets them after creating the
 * host and, where the board reads them on opening, before Open. BoardHost.Until and PlayOutTurn
 * answer the board's dialogs on the way; a test that wants to look at such a dialog steps the host
 * directly instead. Leaving or ending a game is seen by the NEXT_PHASE notification and by a save
 * that no longer loads.
 */
using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.UI;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with the others in it,
/// which matters because they change the same singletons.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class BoardSceneTests
{
    [Fact]
    public void A_thousand_seeded_turns_play_through_the_scene_without_stalling()
    {
        using var board = new BoardHost(seed: 11);
        var player = PlayerStatusManager.Instance;
        // Endless acting power and a large purse keep the cost of throws from stopping the run:
        // 333 of the 1000 turns use the fixed die, about 16,650 rubies at its starting price of
        // 50.
        player.actingPowerInfinite = true;
        player.ruby = 1_000_000;
        board.Open(new Dictionary<string, object?> { ["heroineId"] = "02" });
        var turns = 0;
        var games = 1;
        while (turns < Turns)
        {
            // Read anew each turn, because Reopen replaces the presenter.
            var presenter = board.Presenter!;
            var before = presenter.TurnsPlayed;
            // The dice and the numbers cycle together: button 0 gets 1 and 4, button 1 gets 2 and
            // 5, button 2 gets 3 and 6. The turn counter has to rise first, or PlayOutTurn could
            // find the board still idle and return at once.
            board.Throw(turns % 3, 1 + (turns % 6)).Until(() => presenter.TurnsPlayed > before, 10);
            Assert.True(board.PlayOutTurn(), $"turn {turns} stalled on {string.Join(", ", presenter.Queue.Select(static e => e.GetCommandTag()))}");
            turns++;
            // Removing the notification while testing for it matters: left in the record, it would
            // make PlayOutTurn return true at once in the next game.
            if (board.Game.GameTypes.Remove(GameNotification.NEXT_PHASE))
            {
                // A bomb ended the game and its rewards cleared it: a new game starts.
                Assert.False(new BoardGameManager().LoadInfo());
                board.Reopen(new Dictionary<string, object?> { ["heroineId"] = "02" });
                games++;
            }
        }

        Assert.True(board.Host.Problems.Seen.Count == 0, string.Join("\n", board.Host.Problems.Seen.Take(8)));
        // Over so many turns the bomber has blown the piece off the board more than once, and night points were won.
        Assert.True(games >= 2, $"{games} games");
        Assert.True(player.nightPoint > 0);
    }

    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 530 }, "Dice +10%")]
    [InlineData(new[] { 530, 531 }, "Dice +30%")]
    public void A_board_takes_only_the_dice_buffs_the_player_owns(int[] owned, string shown)
    {
        using var board = new BoardHost();
        // The items go into the bag before the board opens, since the board takes up its buffs
        // while it is being set out.
        foreach (var item in owned)
        {
            InventoryManager.Instance.PushItem(item, 1, "test");
        }

        board.Open(null);
        var info = board.Presenter!.Model!.Info;
        Assert.Equal(shown, board.Presenter.Hud!.DiceBuffText);
        Assert.Equal(owned, info.FixedItemIds);
        // The base is 30; item 530 adds 10 and item 531 adds 20, so owning both gives 60.
        Assert.Equal(30 + (owned.Contains(530) ? 10 : 0) + (owned.Contains(531) ? 20 : 0), info.DiceProbability);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_clears_the_board_and_the_day_goes_on_with_or_without_a_throw(bool thrown)
    {
        using var board = new BoardHost();
        PlayerStatusManager.Instance.ruby = 500;
        board.Open(null);
        var presenter = board.Presenter!;
        var bag = InventoryManager.Instance;
        if (thrown)
        {
            // Goes straight to the presenter, without the HUD button and the dice dialog.
            presenter.OnDiceThrown(2, 3);
            Assert.True(board.PlayOutTurn());
            // Set by hand after the turn, so that the amounts paid out do not depend on what the
            // throw happened to win.
            presenter.Model!.Info.CouponCount = 2;
            presenter.Model.Info.ItemCount = 3;
        }

        // Counted before leaving, because the checks at the end compare the difference.
        var coupons = bag.GetItemCountById(FixedItemID.LULLABY_COUPON);
        var held = Rewards(bag);

        board.Press(UIView.TAG_EXIT_BTN);
        board.PressDialogButton("button_no");
        // Answering no leaves the save in place and does not move the day on.
        Assert.True(new BoardGameManager().LoadInfo());
        Assert.DoesNotContain(GameNotification.NEXT_PHASE, board.Game.GameTypes);

        board.Press(UIView.TAG_EXIT_BTN);
        board.PressDialogButton("button_yes");
        // Until clicks OK on the rewards dialog when it comes up, so the played case gets through
        // to the next phase as well.
        board.Until(() => board.Game.GameTypes.Contains(GameNotification.NEXT_PHASE), 600);
        Assert.False(new BoardGameManager().LoadInfo());

        // A played game leaves through its rewards: the coupons and what the three boxes held reach the bag.
        Assert.Equal(coupons + (thrown ? 2 : 0), bag.GetItemCountById(FixedItemID.LULLABY_COUPON));
        Assert.Equal(held + (thrown ? 3 : 0), Rewards(bag));
    }

    [Fact]
    public void The_quest_flag_waves_through_its_frames_once_a_second_until_it_is_taken()
    {
        using var board = new BoardHost();
        board.Open(null);
        var quest = (QuestView)board.Presenter!.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_QUEST)!;
        Assert.True(quest.IsVisible() && quest.IsMoving);

        var seen = new List<int>();
        // 120 steps are two seconds of play. A frame is noted when it differs from the last one
        // noted, so a frame held over several steps counts once.
        for (var i = 0; i < 120; i++)
        {
            board.Host.Step();
            if (seen.Count == 0 || seen[^1] != quest.Frame)
            {
                seen.Add(quest.Frame);
            }
        }

        // Frames 1 to 6 in turn, twice over in two seconds; the flag at rest (0) is never among them.
        Assert.Equal([.. Enumerable.Range(1, 6), .. Enumerable.Range(1, 6)], seen.SkipWhile(static f => f != 1).Take(12));
        Assert.DoesNotContain(0, seen);

        // Once stopped, the flag is hidden and its frame must not advance with the next step.
        quest.StopMotion();
        var frame = quest.Frame;
        board.Host.Step();
        Assert.False(quest.IsVisible() || quest.IsMoving);
        Assert.Equal(frame, quest.Frame);
    }

    [Fact]
    public void A_board_left_before_its_rewards_opens_only_the_rewards_at_the_next_start()
    {
        using var board = new BoardHost();
        // The save is of a game already left, with isGoOut set, so the board has nothing to play
        // and goes on to its rewards.
        GameDataDao.PutData(DataKey.GameContent.BOARD_GAME_INFO, """{"heroineId":"03","isGoOut":true,"isPlaying":true,"heroinePosition":9}""");
        var saved = new BoardGameManager();
        Assert.True(saved.LoadInfo());

        // Does by hand what Open does, because Open waits for IsReady and this board goes to its
        // rewards without becoming ready.
        board.Host.Scenes.Load(BoardHost.Home);
        board.Until(() => board.Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        board.Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, new Dictionary<string, object?> { ["manager"] = saved })));

        // The back key while the rewards are on their way asks nothing: there is no game left to leave.
        board.Until(() => board.Presenter?.IsStarted == true, 600);
        // The press is reported as handled, yet no question dialog may appear for it.
        Assert.True(board.Presenter!.OnBackPressed());
        board.Host.Step();
        Assert.Null(((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.GetDialogInStack(DialogIds.SimpleDialog));

        // The rewards dialog is taken by Until's own answering; no press is needed here.
        board.Until(() => board.Game.GameTypes.Contains(GameNotification.NEXT_PHASE), 600);

        Assert.False(board.Presenter?.IsReady ?? false);
        Assert.False(new BoardGameManager().LoadInfo());
    }

    [Fact]
    public void The_first_enemy_opens_the_guide_to_fighting_once_and_its_turn_waits_for_the_guide()
    {
        using var board = new BoardHost(seed: 3);
        // BoardHost marks this guide as already seen, so the test has to undo that before the
        // board opens.
        LocalSettingManager.Instance.SetCompleteHelp(CmdBehaveEnemy.TUTORIAL, false);
        board.Open(null);
        var presenter = board.Presenter!;
        var enemy = (EnemyView)presenter.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_ENEMY)!;

        // The guide holds the turn open, so the wait must also stop when the guide appears;
        // waiting for the turn's end alone would run out of steps.
        Assert.True(UntilEnemyComes(board, () => board.TopDialog == DialogIds.HelpDialog));
        Assert.Equal(DialogIds.HelpDialog, board.TopDialog);

        // The enemy stands in its arrival pose while the guide is read, and the turn holds.
        for (var i = 0; i < 600; i++)
        {
            board.Host.Step();
        }

        Assert.True(presenter.IsActing);
        Assert.Equal((true, EnemyView.POSE_APPEAR), (enemy.IsVisible(), enemy.Pose));
        Assert.True(((WindowView)presenter.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_WINDOW)!).IsShowingEnemy);

        // The back key asks the guide's question over the waiting turn, and asks it away again.
        var guide = Assert.IsType<HelpDialog>(((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.GetDialog());
        // The first back press opens the guide's sub dialog and the second closes it; the guide
        // itself stays open through both.
        Assert.True(presenter.OnBackPressed());
        Assert.True(guide.GetSubDialogVisible());
        presenter.OnBackPressed();
        Assert.False(guide.GetSubDialogVisible());

        // These two taps take the guide away. They are fixed screen points, so they depend on the
        // guide's layout. BoardHost does not answer a help dialog itself, and with the guide left
        // open the turn below would not finish.
        board.Tap(new(640, 130)).Tap(new(489, 750));
        Assert.True(board.PlayOutTurn());
        Assert.False(HelpManager.Instance.IsShowTutorial(CmdBehaveEnemy.TUTORIAL));
        Assert.True(presenter.Hud!.IsVisible());

        // The next board's first enemy comes without it.
        presenter.Model!.BoardGameInfoClear();
        // The save was cleared just before, so this starts a new game and does not resume the old
        // one.
        board.Reopen(null);
        var guided = false;
        // The condition remembers a guide seen at any step, and it stops the wait there, so even a
        // brief showing would fail the check below.
        Assert.True(UntilEnemyComes(board, () => guided |= board.TopDialog == DialogIds.HelpDialog));
        Assert.False(guided);
        Assert.True(board.PlayOutTurn());
    }

    [Fact]
    public void An_attack_sinks_the_heroines_window_into_the_dark_until_its_confirm_and_a_beaten_enemy_leaves_it()
    {
        using var board = new BoardHost();
        ResumeWithFirstEnemy(board);
        var view = board.Presenter!.GetSceneView()!;
        var window = (WindowView)view.GetViewByName(BoardGameSceneView.TAG_WINDOW)!;
        var attack = (AttackView)view.GetViewByName(BoardGameSceneView.TAG_ATTACK)!;
        Assert.Equal((false, true), (window.IsSunk, window.IsShowingEnemy));

        // Four squares from the start is a star square.
        board.Presenter.OnDiceThrown(ActionInfo.DICE_FIXED, 4);
        // Until does not press the attack button, so the board stays in the middle of the attack
        // while the window is examined. PlayOutTurn presses it later.
        board.Until(() => attack.IsVisible(), 1200);
        var siblings = window.Node.Parent!.Children.ToList();
        Assert.True(window.IsSunk);
        // Siblings are ordered from back to front: a lower index than the dim means the window
        // lies under it.
        Assert.True(siblings.IndexOf(window.Node) < siblings.IndexOf(view.GetViewByName(BoardGameSceneView.TAG_DIM)!.Node));

        Assert.True(board.PlayOutTurn());
        // The list is a snapshot, so it has to be taken again after the window has been moved
        // back.
        siblings = window.Node.Parent!.Children.ToList();
        Assert.False(window.IsSunk);
        Assert.True(siblings.IndexOf(window.Node) > siblings.FindIndex(static n => n.Name == BoardGameSceneView.TAG_DRAG));
        Assert.Equal((0, false), (board.Presenter.Model!.GetEnemyInfo().Hp, window.IsShowingEnemy));
    }

    /// <summary>
    /// The pips must add up to the target: 9 is shown as 5 and 4, 12 as 6 and 6, and a single die
    /// shows the number itself.
    /// </summary>
    [Theory]
    [InlineData(ActionInfo.DICE_SINGLE, 4, new[] { 4 })]
    [InlineData(ActionInfo.DICE_DOUBLE, 9, new[] { 5, 4 })]
    [InlineData(ActionInfo.DICE_DOUBLE, 12, new[] { 6, 6 })]
    public void The_die_lands_on_the_number_the_turn_decided_and_the_piece_walks_it(int diceType, int target, int[] pips)
    {
        using var board = new BoardHost();
        board.Open(null);
        var presenter = board.Presenter!;
        // The starting probability of 30 would let the die land on another number, so it is raised
        // to 100 for a certain result.
        presenter.Model!.Info.DiceProbability = 100;
        var dice = (DiceView)presenter.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_DICE)!;
        var number = dice.Node.Find("number")!.GetComponent<TextMeshView>()!;

        presenter.OnDiceThrown(diceType, target);
        // The number label becomes active when the die has come to rest, and the pips are read
        // then.
        board.Until(() => number.Node.ActiveInHierarchy, 600);

        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), number.GetText());
        Assert.Equal(pips, dice.Pips);
        Assert.Equal(pips.Length == 2, dice.Node.Find("diceDice2")!.ActiveSelf);
        Assert.True(board.PlayOutTurn());
        // A new board starts her at position 0, so after the walk her position equals the number
        // thrown.
        Assert.Equal(target, presenter.Model.Info.HeroinePosition);
    }

    [Fact]
    public void A_conversation_after_an_attack_darkens_the_board_the_window_and_the_HUD_and_stands_her_whole_in_front()
    {
        using var board = new BoardHost();
        ResumeWithFirstEnemy(board);
        var presenter = board.Presenter!;
        var view = presenter.GetSceneView()!;
        var window = (WindowView)view.GetViewByName(BoardGameSceneView.TAG_WINDOW)!;
        var camera = (PuppetWindowView)view.GetViewByName(BoardGameSceneView.TAG_PUPPET_WINDOW)!;
        var dim = view.GetViewByName(BoardGameSceneView.TAG_DIM)!.Node;

        // The attack sinks the window under the board and lifts it back at its confirm.
        presenter.OnDiceThrown(ActionInfo.DICE_FIXED, 4);
        Assert.True(board.PlayOutTurn());
        Assert.True(camera.IsFilming);

        board.Press(UIView.TAG_EXIT_BTN).PressDialogButton("button_yes");
        ConversationDialog? talk = null;
        // Steps the host directly, because Until would tap the conversation away. The wait is for
        // the puppet and not just the dialog, since the figure's place is measured below.
        Assert.True(board.Host.StepUntil(() => (talk = (board.Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as ConversationDialog)?.currentPuppet is not null, 1200));
        board.Host.Step();

        // Everything of the board lies under the dim: the pieces, her window and the HUD with the status panel.
        var siblings = dim.Parent!.Children.ToList();
        foreach (var under in new[] { BoardGameSceneView.TAG_DRAG, BoardGameSceneView.TAG_WINDOW, BoardGameSceneView.TAG_UI, MainUIPanelManager.TAG })
        {
            // FindIndex gives -1 for a name that is not there, so the lower bound of 0 also fails
            // the test when one of the layers is missing.
            Assert.InRange(siblings.FindIndex(n => n.Name == under), 0, siblings.IndexOf(dim) - 1);
        }

        // The window keeps her last picture while she stands in the middle, and her figure reaches
        // down into the message window instead of ending over the board.
        Assert.True(window.IsShowingPuppet);
        Assert.False(camera.IsFilming);
        var root = talk!.GetParent()!;
        var figure = root.Find(ConversationDialog.PUPPET)!;
        // Half the height taken from the figure's centre gives its lower edge, which must be below
        // the centre of the message window.
        Assert.True(figure.LocalPosition.Y - (figure.Rect!.SizeDelta.Y / 2) < root.Find(ConversationDialog.SCRIPT_WINDOW)!.LocalPosition.Y);

        // Her lines read, she goes back into the window, which films her again.
        Assert.True(board.Host.StepUntil(() => board.TopDialog != CmdShowConversationDialog.DIALOG_ID || !Read(board), 3000));
        board.Host.Step();
        Assert.True(camera.IsFilming);
        // The model's node is moved out for the conversation, so it must be back under the camera
        // that films it.
        Assert.Same(camera.Node, camera.Model!.Node.Parent);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(CmdShowBoardMapDialog.ENEMY_INDEX)]
    public void A_place_picked_on_the_map_is_shown_until_a_press_on_the_board_brings_the_piece_back(int picked)
    {
        using var board = new BoardHost();
        board.Open(null);
        var presenter = board.Presenter!;
        var camera = presenter.Camera!;
        var home = camera.Position;

        board.Press(UIView.TAG_MAP_BTN).Until(() => board.TopDialog == CmdShowBoardMapDialog.DIALOG_ID, 300);
        ((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.Close(CmdShowBoardMapDialog.DIALOG_ID, picked);
        // The dialog was closed with the picked place as its result; one step lets the board act
        // on it.
        board.Host.Step();
        Assert.True(presenter.IsNeedRecoveryMove);
        Assert.False(presenter.Hud!.IsVisible());
        Assert.NotEqual(home, camera.Position);

        // With the HUD gone, a finger on the board glides the camera back to the piece and the HUD returns.
        board.Tap(new(360, 760));
        Assert.False(presenter.IsNeedRecoveryMove);
        // The tap merely starts the glide back, and the presenter counts as acting until the
        // camera has arrived.
        board.Until(() => !presenter.IsActing, 300);
        Assert.True(presenter.Hud.IsVisible());
        // Compares the place on the board alone, leaving Z out, and allows a small remainder from
        // the glide.
        Assert.True(Vector2.Distance(new(home.X, home.Y), new(camera.Position.X, camera.Position.Y)) < 0.1f);
    }

    [Fact]
    public void A_finger_drags_the_board_along_with_it()
    {
        using var board = new BoardHost();
        board.Open(null);
        var camera = board.Presenter!.Camera!;
        var home = camera.Position;

        // Left and down on the screen (y down): the board follows, so the camera goes right and up.
        var input = board.Host.Input;
        input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Down, new(360, 760)));
        board.Host.Step();
        // Ten moves of 20 left and 10 down bring the finger from (360, 760) to (160, 860), with a
        // step after each so that the drag is followed piece by piece.
        for (var i = 1; i <= 10; i++)
        {
            input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Move, new(360 - (20 * i), 760 + (10 * i))));
            board.Host.Step();
        }

        input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Up, new(160, 860)));
        board.Host.Step();
        // The finger went 200 pixels left and 100 down, and the camera moves 2 units right and 1
        // up: 100 pixels to a unit.
        Assert.Equal(2f, camera.Position.X - home.X, 0.01f);
        Assert.Equal(1f, camera.Position.Y - home.Y, 0.01f);
    }

    [Fact]
    public void The_enemys_strength_stays_whole_on_screen_wherever_the_board_is_dragged_while_the_enemy_shows()
    {
        using var board = new BoardHost();
        ResumeWithFirstEnemy(board);
        var camera = board.Presenter!.Camera!;
        var home = camera.Position;
        var panel = board.Presenter.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_ENEMY_PANEL)!;
        Assert.True(panel.IsVisible());

        // Zoomed out, and across the board in steps finer than the plate is wide: the enemy crosses both edges.
        board.Presenter.SetMapScale(BoardGameScenePresenter.ZOOM_MIN);
        // The sweep is measured from where the camera stands after zooming, not from where it
        // stood before.
        home = camera.Position;
        // 97 positions from -12 to 12. A quarter is exact in binary, so the sum does not drift and
        // the last position is reached.
        for (var dx = -12f; dx <= 12f; dx += 0.25f)
        {
            camera.MoveTo(home with { X = home.X + dx });
            board.Host.Step();
            // Looks for cut layout on the enemy's panel alone; other findings are not this test's
            // concern.
            var cut = LayoutCheck.Find(board.Host).Where(static p => p.Kind == ProblemKind.LayoutCut && p.Subject.Contains(BoardGameSceneView.TAG_ENEMY_PANEL, StringComparison.Ordinal));
            Assert.True(!cut.Any(), $"camera moved by {dx}: " + string.Join("; ", cut));
        }
    }

    [Fact]
    public void A_dice_level_won_in_the_night_point_shop_prices_and_pays_the_next_throws()
    {
        using var board = new BoardHost();
        PlayerStatusManager.Instance.nightPoint = 100;
        board.Open(null);
        var presenter = board.Presenter!;
        presenter.Model!.Info.RemainCreateEnemyCount = 0;
        Assert.Equal(["AP 7", "AP 13", "Ruby 50"], presenter.Hud!.DiceCosts);

        // The first level is sure and costs 100; the shop closes by its own button.
        board.Press(UIView.TAG_NP_SHOP_BTN).Until(() => board.TopDialog == CmdShowNightPointShop.DIALOG_ID, 300);
        var shop = (NightPointShopDialog)((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.GetDialog()!;
        Dialogs.BoardDialogPlay.Click(shop, NightPointShopDialog.BTN_REINFORCE);
        // Presses back on each step until the shop no longer takes the key, and goes on to the
        // close button after that.
        board.Until(() => !shop.OnBackPressed(), 300);
        Dialogs.BoardDialogPlay.Click(shop, NightPointShopDialog.BTN_CLOSE);
        board.Until(() => board.TopDialog is null, 300);

        // Level 1 lowers the fixed die from 50 to 48 rubies and leaves the two acting power prices
        // as they were.
        Assert.Equal(["AP 7", "AP 13", "Ruby 48"], presenter.Hud.DiceCosts);
        presenter.OnDiceThrown(ActionInfo.DICE_FIXED, 2);
        Assert.True(board.PlayOutTurn());
        // The 100 points went into the level, so what is left comes from the throw: two squares,
        // each paying level 1's amount.
        Assert.Equal(2 * DiceConst.LEVEL_INFO[1].OptainNP, PlayerStatusManager.Instance.nightPoint);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(150)]
    public void After_the_statue_has_spoken_the_board_plays_its_own_music_again_with_or_without_a_wish(int nightPoints)
    {
        using var board = new BoardHost();
        board.Open(null);
        var presenter = board.Presenter!;
        var info = presenter.Model!.Info;
        // The fixed throw of 3 from the start lands on the statue's square. The quest is moved to
        // 5 so that the two marks cannot share a square.
        info.LotteryShopPosition = 3;
        info.QuestPosition = 5;
        info.RemainCreateEnemyCount = 0;
        PlayerStatusManager.Instance.nightPoint = nightPoints;

        presenter.OnDiceThrown(ActionInfo.DICE_FIXED, 3);
        var talked = false;
        // The flag stays set once the conversation has been seen. Without it the wait could end on
        // an idle board where the statue had not spoken. Until tests the condition before it
        // answers a dialog, so the conversation is seen before it is tapped.
        board.Until(() => (talked |= board.TopDialog == CmdShowConversationDialog.DIALOG_ID) && !presenter.IsActing, 3000);

        // Position 0 means the statue has left the board after its visit.
        Assert.Equal(0, info.LotteryShopPosition);
        Assert.Equal(BoardGameSceneResourceManager.BGM_BOARD, Mirelune.Game.Assets.Sound.SoundManager.Instance.Bgm.GetCurrentPlayingId());
    }

    [Fact]
    public void Space_reads_the_parting_conversation_through_to_its_close_as_taps_do_and_takes_the_spoils_OK()
    {
        using var board = new BoardHost();
        ResumeWithFirstEnemy(board);
        board.Presenter!.OnDiceThrown(ActionInfo.DICE_FIXED, 4);
        Assert.True(board.PlayOutTurn());
        board.Press(UIView.TAG_EXIT_BTN).PressDialogButton("button_yes");
        bool Talking() => (board.Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() is ConversationDialog;
        // Stepped without Until, which would read the conversation with taps and leave nothing for
        // Space to do.
        Assert.True(board.Host.StepUntil(Talking, 1200));

        Assert.True(board.Host.StepUntil(() =>
        {
            // A full key press, down and up, is sent on each step, so a single held key cannot
            // carry the reading through.
            board.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: true));
            board.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: false));
            return !Talking();
        }, 3000));

        // The rewards follow; this night won no prize, and says so instead of leaving the grid blank.
        Assert.True(board.Host.StepUntil(() => board.TopDialog == CmdShowBoardGameEndDialog.DIALOG_ID, 600));
        var end = (BoardGameEndDialog)((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.GetDialog()!;
        var note = end.GetParent()!.Find(BoardGameEndDialog.LIST_EMPTY);
        Assert.Equal(0, end.List!.Count);
        Assert.True(note is { ActiveInHierarchy: true });

        // The spoils have only OK, so Space takes it.
        board.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: true));
        board.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: false));
        Assert.True(board.Host.StepUntil(() => board.TopDialog != CmdShowBoardGameEndDialog.DIALOG_ID, 120));
    }

    // One tap on the conversation's message window; always true, to go on stepping.
    /// <summary>A strong player's board resumed from its save with the first enemy on it, two attacks to go.</summary>
    private static void ResumeWithFirstEnemy(BoardHost board)
    {
        // Set before the board opens, so that the attack in the resumed game is made with this
        // strength.
        PlayerStatusManager.Instance.literatureLevel = 600;
        board.Open(null);
        var model = board.Presenter!.Model!;
        // The empty "with" makes a copy, so changes to the enemy on the board do not write into
        // the shared enemy table.
        model.SetEnemyInfo(model.enemyData.evilArray[0] with { });
        model.Info.RemainEnemyAttackCount = 2;
        model.BoardGameInfoSave();
        // The save is loaded by a manager of its own and handed to the new board, which takes the
        // enemy and the attack count from it.
        var saved = new BoardGameManager();
        Assert.True(saved.LoadInfo());
        board.Reopen(new Dictionary<string, object?> { [BoardGameSceneModel.PARAM_MANAGER] = saved });
    }

    /// <summary>
    /// Does nothing when the top dialog is not a conversation or its message window cannot be
    /// found, so it may be called on any step.
    /// </summary>
    private static bool Read(BoardHost board)
    {
        if ((board.Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() is ConversationDialog dialog
            && dialog.GetParent()?.Find(ConversationDialog.SCRIPT_WINDOW)?.GetComponent<Mirelune.Game.UI.Message.ScriptWindowView>() is { } lines)
        {
            var data = new Mirelune.Engine.Input.PointerEventData();
            lines.OnPointerDown(data);
            lines.OnPointerUp(data);
            lines.OnPointerClick(data);
        }

        return true;
    }

    // Throws the fixed die until an enemy has come onto the board; false if none came in sixty turns.
    private static bool UntilEnemyComes(BoardHost board, Func<bool> stop)
    {
        // The presenter is kept for the whole loop, so the caller must not reopen the board in its
        // stop condition.
        var presenter = board.Presenter!;
        presenter.Model!.Info.RemainCreateEnemyCount = 2;
        for (var n = 0; n < 60; n++)
        {
            presenter.OnDiceThrown(ActionInfo.DICE_FIXED, 1);
            // The stop condition lets a caller break off while something holds the turn; otherwise
            // a held turn would use up the 1800 steps and fail.
            board.Until(() => !presenter.IsActing || stop(), 1800);
            // An enemy with hp above 0 is one standing on the board.
            if (presenter.Model.GetEnemyInfo().Hp > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Distinct is needed because an item named by two rows of the table would otherwise have its
    /// count added twice.
    /// </summary>
    private static int Rewards(InventoryManager bag) => EndRewardTable.ITEM_INFOS.Select(static r => r.ItemId).Distinct().Sum(bag.GetItemCountById);

    private const int Turns = 1000;
}
