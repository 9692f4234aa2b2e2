using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.BoardGame;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.BoardDialogs;

/// <summary>
/// The board's dialogs without the board: a holiday afternoon at home, a board game in its record
/// with Rosalind and her rival Juno, and each dialog's command run as the board's turn queue runs
/// it, through the scene's presenter. Every close is kept with what it closed with.
/// </summary>
internal static class BoardDialogsSetup
{
    public static readonly List<(string? Id, object? Result)> Closed = [];

    public static BoardGameManager Board { get; private set; } = new();

    public static void Prepare(GameHost host)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The board dialogs' tours need the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        InventoryManager.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, 11, calendar.year, new TodayInfo(0, calendar.year, 4, 11, 6, null, true));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        Closed.Clear();
        Board = new BoardGameManager();
        Board.Initialize();
        var info = Board.boardGameInfo;
        info.HeroineId = "01";
        info.EnemyHeroineId = "02";
        info.HeroinePosition = 25;
        info.EnemyHeroinePosition = 30;
        info.LotteryShopPosition = 9;
        info.QuestPosition = 14;
        info.EnemyInfo = new EnemyInfo("bomber", "strength", 5, 30, 3, 40);
        info.DropItemArray = [new() { Type = "np", Quantity = 10, GridIndex = 2 }, new() { Type = "box", Quantity = 1, GridIndex = 6 }];
        info.QuestArray = [new QuestInfo([1, 3, 0]), new QuestInfo([0, 2, 0]) { IsComplete = true }];
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    /// <summary>Waits for the home scene and starts listening to its dialogs.</summary>
    public static void Arrive(TourDriver tour)
    {
        tour.Until(Condition.Shown(IdleSceneView.PLAYER_BTN_BAG), 20).Step(30);
        DialogManager.Instance.DialogManagerEvent += data =>
        {
            if (data.Status == DialogStatus.Close)
            {
                Closed.Add((data.Id, data.UserParam));
            }
        };
    }

    /// <summary>Runs a dialog's command as the board's queue would, and waits until its dialog shows.</summary>
    public static T Open<T>(TourDriver tour, T command, string shownName)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        tour.Until(Condition.Shown(shownName), 20).Step(20);
        return command;
    }

    /// <summary>What the dialog of that id closed with last.</summary>
    public static object? LastResult(TourDriver tour, string id) =>
        Closed.FindLast(c => c.Id == id) is { Id: not null } found ? found.Result : throw tour.Fail($"{id} never closed");

    public static bool HasClosed(string id) => Closed.Exists(c => c.Id == id);

    /// <summary>Taps one object among several of the same name.</summary>
    public static TourDriver TapNode(TourDriver tour, Node node) =>
        Aim.TryAt(tour.Host, node, out var point, out var refusal) ? tour.TapAt(point) : throw tour.Fail($"cannot tap {node.Name}: {refusal}");

    /// <summary>Every live object of a name, in tree order.</summary>
    public static List<Node> All(string name)
    {
        List<Node> found = [.. Targets.Find(GameHost.Current, name).Select(static t => t.Node).Where(n => n.ActiveInHierarchy && n.Name == name).Distinct()];
        return found.Exists(static n => n.GetComponent<UIButton>() is not null) ? found.FindAll(static n => n.GetComponent<UIButton>() is not null) : found;
    }

    /// <summary>Presses on an object and holds it down for some steps.</summary>
    public static Vector2 Press(TourDriver tour, Node node, int steps)
    {
        if (!Aim.TryAt(tour.Host, node, out var point, out var refusal))
        {
            throw tour.Fail($"cannot press {node.Name}: {refusal}");
        }

        tour.Host.Input.Push(new PointerInput(PointerPhase.Move, point));
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, point));
        tour.Step(steps);
        return point;
    }

    public static void Release(TourDriver tour, Vector2 at)
    {
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        tour.Step();
    }

    public static void Slide(TourDriver tour, Vector2 to)
    {
        tour.Host.Input.Push(new PointerInput(PointerPhase.Move, to));
        tour.Step(2);
    }
}
