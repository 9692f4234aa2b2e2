using Mirelune.Engine.Hosting;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.Board;

/// <summary>What the board's tours share: a holiday afternoon at home with two heroines met, and a turn played to its end.</summary>
internal static class BoardTours
{
    public const string NIGHT_SCHOOL = "Board game";

    /// <summary>Home on a holiday afternoon, with Rosalind and Juno met; saved state is read when <paramref name="fromStore"/>.</summary>
    public static void PrepareHome(GameHost host, bool fromStore)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The board tours need the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        Day.DayServer.Start(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: !fromStore);
        PlayerStatusManager.Instance.Initialize(loadDefault: !fromStore);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        InventoryManager.Instance.Initialize();
        LocalSettingManager.Instance.SetCompleteHelp(BoardGameScenePresenter.TUTORIAL, true);
        Game.Help.HelpManager.Instance.Initialize(null);
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        HeroineStatusManager.Instance.AddHeroineConnection("02");
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, 11, calendar.year, new TodayInfo(0, calendar.year, 4, 11, 6, null, true));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
    }

    /// <summary>From the home command to the board with the first heroine, by taps.</summary>
    public static BoardGameScenePresenter OpenBoard(TourDriver tour, bool shots)
    {
        tour.Until(Condition.Shown(NIGHT_SCHOOL), 20).Step(30);
        if (shots)
        {
            tour.Shot("home");
        }

        tour.Tap(NIGHT_SCHOOL).Until(Condition.Shown(Texts.Get("boardgame_start_go")), 10).Step(20);
        if (shots)
        {
            tour.Shot("start-page");
        }

        tour.Tap(Texts.Get("boardgame_start_go")).Step(10);
        if (shots)
        {
            tour.Shot("heroine-cards");
        }

        // The first card: Rosalind, whose name the home scene's own button also bears.
        tour.TapAt(new System.Numerics.Vector2(155, 640));
        Startup.StartupWalks.Settle(tour, Condition.That("the board to be set out", _ => Presenter() is { IsReady: true }), 30);
        tour.Until(Condition.Scene(SceneFactory.BoardGameScene), 10).Step(240);
        return Presenter()!;
    }

    /// <summary>Plays a turn out, pressing the attack layer's button whenever it waits for the player.</summary>
    public static void PlayOut(TourDriver tour, BoardGameScenePresenter presenter, Action<string>? atStep = null)
    {
        var strike = Texts.Get(Game.BoardGame.Overlays.AttackView.TYPE_ATTACK);
        var confirm = Texts.Get(Game.BoardGame.Overlays.AttackView.TYPE_CONFIRM);
        for (var i = 0; i < 60 * 60; i++)
        {
            if (!presenter.IsActing || presenter.IsDisposed())
            {
                return;
            }

            foreach (var button in (string[])[strike, confirm])
            {
                if (TopDialog() is null && Condition.Shown(button).Holds(tour.Host))
                {
                    atStep?.Invoke(button == strike ? "strike" : "confirm");
                    tour.Tap(button);
                }
            }

            if (TopDialog() is { } id)
            {
                AnswerDialog(tour, id, atStep);
            }

            tour.Step();
        }

        throw tour.Fail("the turn did not end within a minute; left in its queue: " + string.Join(", ", presenter.Queue.Select(static e => e.GetCommandTag())));
    }

    private static DialogManager? Dialogs() => (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager;

    public static string? TopDialog() => Dialogs()?.GetDialog()?.GetDialogInfo()?.Id;

    /// <summary>
    /// The board's own dialogs met on the way: a conversation is read to its end by taps, the
    /// guide to fighting is closed, the rewards are taken with OK, and a square's game or the lottery is left at once (their own
    /// tours play them).
    /// </summary>
    private static void AnswerDialog(TourDriver tour, string id, Action<string>? atStep)
    {
        switch (id)
        {
            case CmdShowConversationDialog.DIALOG_ID:
                if (Condition.Shown(ConversationDialog.BTN).Holds(tour.Host))
                {
                    tour.Tap(ConversationDialog.BTN).Step(5);
                }
                else if (Condition.Shown(ConversationDialog.SCRIPT_WINDOW).Holds(tour.Host))
                {
                    tour.Step(20);
                    atStep?.Invoke("conversation");
                    tour.Tap(ConversationDialog.SCRIPT_WINDOW).Step(5);
                }

                break;
            case DialogIds.HelpDialog:
                // The guide to fighting, over the first enemy: the turn goes on once it is closed.
                if (Home.HomeGuides.GuideShown(tour))
                {
                    tour.Step(20);
                    atStep?.Invoke("guide");
                    Home.HomeGuides.CloseGuide(tour);
                }

                break;
            case CmdShowBoardGameEndDialog.DIALOG_ID:
                if (Condition.Shown(BoardGameEndDialog.BTN_OK).Holds(tour.Host))
                {
                    tour.Step(30);
                    atStep?.Invoke("rewards");
                    tour.Tap(BoardGameEndDialog.BTN_OK).Step(5);
                }

                break;
            case DialogIds.MinigameCountDialog or DialogIds.MinigameEatDialog or DialogIds.MinigameShuffleDialog
                or DialogIds.MinigameStatusupDialog or DialogIds.ClothesObtainDialog:
                tour.Step(60);
                atStep?.Invoke(id);
                Dialogs()?.Close(id, null);
                break;
        }
    }

    /// <summary>A number chosen on the fixed die, as its dialog would hand it over.</summary>
    public static void Throw(TourDriver tour, BoardGameScenePresenter presenter, int number)
    {
        presenter.OnDiceThrown(ActionInfo.DICE_FIXED, number);
        tour.Step();
    }

    /// <summary>Steps from the piece's square forward to the next square of a kind.</summary>
    public static int StepsTo(BoardGameScenePresenter presenter, Func<int, bool> wanted)
    {
        var from = presenter.Model!.Info.HeroinePosition;
        for (var n = 1; n < BoardMapConst.FLOOR_COUNT; n++)
        {
            if (wanted(CmdCalculateAction.Wrap(from + n)))
            {
                return n;
            }
        }

        return 1;
    }

    /// <summary>A throw that lands on a plain corridor: no fight, no square game and not the rival's challenge.</summary>
    public static int Quiet(BoardGameScenePresenter presenter)
    {
        var rival = presenter.Model!.Info.EnemyHeroinePosition;
        return StepsTo(presenter, s => BoardMapConst.FLOOR_TYPE_LIST[s] == BoardMapConst.FLOOR_TYPE_CORRIDOR && s != rival);
    }

    /// <summary>Throws until an enemy comes onto the board, with a picture of its arrival.</summary>
    public static void UntilEnemyComes(TourDriver tour, BoardGameScenePresenter presenter, string shot, Action<string>? atStep = null)
    {
        var enemy = presenter.GetSceneView()!.GetViewByName(BoardGameSceneView.TAG_ENEMY)!;
        presenter.Model!.Info.RemainCreateEnemyCount = 2;
        for (var n = 0; presenter.Model.GetEnemyInfo().Hp == 0; n++)
        {
            if (n > 40)
            {
                throw tour.Fail("no enemy came onto the board in forty turns");
            }

            Throw(tour, presenter, Quiet(presenter));
            tour.Until(Condition.That("the turn or an enemy", _ => !presenter.IsActing || enemy.IsVisible() || TopDialog() == CmdShowConversationDialog.DIALOG_ID), 30);
            var arrives = TopDialog() == CmdShowConversationDialog.DIALOG_ID;
            if (arrives)
            {
                // It announces itself before it stands on the board.
                tour.Step(40).Shot(shot + "-lines");
            }

            PlayOut(tour, presenter, atStep);
            if (arrives)
            {
                tour.Step(10).Shot(shot);
            }
        }
    }

    public static BoardGameScenePresenter? Presenter() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as BoardGameScenePresenter;

    private static bool IsDisposed(this BoardGameScenePresenter presenter) => presenter.Node.IsDestroying || !ReferenceEquals(Presenter(), presenter);

    public static void LoadHome(GameHost host)
    {
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }
}
