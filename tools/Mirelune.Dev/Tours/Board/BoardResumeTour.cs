using Mirelune.Engine.Hosting;
using Mirelune.Game.BoardGame;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using static Mirelune.Dev.Tours.Board.BoardTours;

namespace Mirelune.Dev.Tours.Board;

/// <summary>
/// A night tour left half-way: the first run throws twice and quits; the second starts the game
/// again on the same save, and the day's engine brings the same board back before any phase.
/// </summary>
internal static class BoardResumeTour
{
    public static Tour Tour { get; } = new("board-resume", "Quit in the middle of a board game; the next launch returns to the same board.", Prepare, Walk)
    {
        Earlier = new EarlierRun(SameData: true, First, FirstRun),
    };

    private static void First(GameHost host)
    {
        PrepareHome(host, fromStore: false);
        LoadHome(host);
    }

    private static void FirstRun(TourDriver tour)
    {
        var presenter = OpenBoard(tour, shots: false);
        Throw(tour, presenter, 3);
        PlayOut(tour, presenter);
        Throw(tour, presenter, 2);
        PlayOut(tour, presenter);
        tour.Step(20).Shot("before-quitting");
    }

    private static void Prepare(GameHost host)
    {
        PrepareHome(host, fromStore: true);
        GameEngine.Instance.Initialize(null, -1, -1);
        LoadHome(host);
    }

    private static void Walk(TourDriver tour)
    {
        var saved = new BoardGameManager();
        if (!saved.LoadInfo())
        {
            throw tour.Fail("the first run should have left an unfinished board in the save");
        }

        tour.Until(Condition.That("the home scene", _ => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is { IsStarted: true }), 20);
        GameEngine.Instance.Initialize(ApplicationContext.Instance, -1, -1);
        GameEngine.Instance.Start();
        tour.Until(Condition.That("the board to come back", _ => Presenter() is { IsReady: true }), 20).Step(60).Shot("board-resumed");
        var info = Presenter()!.Model!.Info;
        if (info.HeroinePosition != saved.boardGameInfo.HeroinePosition || info.HeroineId != saved.boardGameInfo.HeroineId || info.QuestPosition != saved.boardGameInfo.QuestPosition)
        {
            throw tour.Fail($"the board came back changed: square {info.HeroinePosition}, not {saved.boardGameInfo.HeroinePosition}");
        }

        // On the board it came back to, a sure throw of the double die: the pair lands on nine, however
        // far past six, and the number over it says nine.
        var presenter = Presenter()!;
        info.DiceProbability = 100;
        presenter.OnDiceThrown(Game.BoardGame.Turn.ActionInfo.DICE_DOUBLE, 9);
        tour.Until(Condition.That("the double die to tumble", _ => presenter.IsActing), 5).Step(50).Shot("double-die-tumbles");
        tour.Step(80).Shot("double-die-lands");
        var dice = (Game.BoardGame.Overlays.DiceView)presenter.GetSceneView()!.GetViewByName(Game.BoardGame.Scene.BoardGameSceneView.TAG_DICE)!;
        if (dice.Face != 9 || dice.Pips.Sum() != 9)
        {
            throw tour.Fail($"the double die showed {dice.Face} on cubes of {string.Join(" and ", dice.Pips)}, not nine");
        }
    }
}
