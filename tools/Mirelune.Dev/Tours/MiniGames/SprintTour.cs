/*
 * Plays the sprint race scene twice through taps and its start dialog, throwing a TourFailure
 * unless the player ranks first and then fifth. Prepare seeds the player's name and stats and
 * loads the scene. Walk then steps the game and judges progress by the presenter, which is looked
 * up afresh on each call because the scene is loaded again for the second race. StartRace opens
 * both races and leaves them with the start card closed.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.MiniGames;

/// <summary>
/// The sports-day sprint twice: a fit player tapping hard wins and leaves for the result event; a
/// tired one who never taps comes fifth and watches the loser's card rise before leaving.
/// </summary>
internal static class SprintTour
{
    public static Tour Tour { get; } = new("sprint", "The sports-day sprint: the start card, the count-down, a race won by tapping and one lost without.", Prepare, Walk);

    private static readonly Vector2 _track = new(360, 900);

    private static void Prepare(GameHost host)
    {
        TourSetup.Game(host, "sprint");
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        UserData.Instance.familyName = "Penhale";
        UserData.Instance.nickname = "Pen";
        PlayerStatusManager.Instance.condition = 100;
        PlayerStatusManager.Instance.strengthLevel = 200;
        host.Scenes.Load(SceneFactory.SprintRaceScene);
    }

    private static void Walk(TourDriver tour)
    {
        StartRace(tour);
        tour.Until(Condition.That("the count-down to say set", host => Presenter(host)?.Tick >= 35))
            .Shot("set")
            .Until(Condition.That("the gun", host => Presenter(host)?.Tick >= 62))
            .Shot("go");

        // Fast taps all the way: the bonus carries the player past the favourite.
        var shots = 0;
        // Each pass is one tap and two steps. The loop also ends if the presenter or its race is
        // gone, or once GameSeconds reaches 120; a race cut short that way still has to get
        // through the podium wait and the ranking check below.
        while (Presenter(tour.Host) is { Race.PlayerFinished: false } && tour.GameSeconds < 120)
        {
            TapTrack(tour).Step(2);
            var race = Presenter(tour.Host)!.Race!;
            // The distance is read as falling towards the finish, so each picture is taken once:
            // at 4990 with shots at 0 "racing" is taken and shots becomes 1, at 590
            // "final-stretch" makes it 2, and no later pass matches.
            if ((shots == 0 && race.PlayerDistance < 5000) || (shots == 1 && race.PlayerDistance < 600))
            {
                tour.Shot(shots++ == 0 ? "racing" : "final-stretch");
            }
        }

        tour.Step(6).Shot("finish")
            .Until(Condition.That("the podium", host => Presenter(host) is { IsProgress: false, IsGameOver: true } p && p.Race!.IsOver), 30)
            .Step(130)
            .Shot("won-podium");
        if (Presenter(tour.Host)?.Race?.PlayerRanking != 1)
        {
            throw new TourFailure($"Tapping hard should win the race; the player came {Presenter(tour.Host)?.Race?.PlayerRanking}.");
        }

        TapTrack(tour).Until(Condition.Scene(SceneFactory.SimpleEventScene), 15).Step(30).Shot("result-event");

        // Again, worn out and without a single tap.
        PlayerStatusManager.Instance.condition = 0;
        // The condition is lowered before the scene is asked for, so the second race cannot be set
        // up with the old value.
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SprintRaceScene)));
        StartRace(tour);
        // IsGameOver is left out of this wait, unlike after the won race: the podium is pictured
        // first, and the card's rise is what the next wait looks for.
        tour.Until(Condition.That("the race to end", host => Presenter(host) is { Race.IsOver: true, IsProgress: false }), 60)
            .Step(100)
            .Shot("lost-podium")
            .Until(Condition.That("the loser's card to rise", host => Presenter(host)?.IsGameOver == true), 15)
            .Shot("lost-card");
        if (Presenter(tour.Host)?.Race?.PlayerRanking != 5)
        {
            throw new TourFailure($"Without taps the player should come fifth; they came {Presenter(tour.Host)?.Race?.PlayerRanking}.");
        }

        TapTrack(tour).Until(Condition.Scene(SceneFactory.SimpleEventScene), 15);
    }

    private static void StartRace(TourDriver tour) => tour
        .Until(Condition.Shown(DialogIds.SprintRaceStartDialog), 20)
        .Step(30)
        .Shot("start-card")
        .Tap(SprintRaceStartDialog.HIT_AREA)
        .Until(Condition.Gone(DialogIds.SprintRaceStartDialog))
        .Step(10)
        .Shot("on-your-marks");

    /// <summary>A tap on the track, where the runners are: how the player runs, and how they leave the podium.</summary>
    internal static TourDriver TapTrack(TourDriver tour) => tour.Drag(_track, _track, 0);

    /// <summary>
    /// Null when there is no scene context or another scene's presenter is in place; the waits then
    /// read false and keep stepping, and the ranking checks fail.
    /// </summary>
    private static SprintRaceScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as SprintRaceScenePresenter;
}
