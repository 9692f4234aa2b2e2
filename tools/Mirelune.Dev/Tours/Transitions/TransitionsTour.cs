/*
 * Walks back and forth between the classroom and road stages, one transition per tap. Prepare
 * registers the stages and loads the classroom; Walk then queues the transitions, and the button's
 * OnNext handler takes one from the queue at each tap. Walk keeps its own record of the current
 * stage and waits for the expected one to start before tapping again, so the handler and the loop
 * stay in step.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.UI.Effects.Cover;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>Moves between two scenes of the game with every named transition and the loading cover, with a shot in the middle of each.</summary>
internal static class TransitionsTour
{
    private static readonly string[] _pictureTransitions =
    [
        TransitionList.Fade, TransitionList.SlideIn, TransitionList.DiagonalSlideIn, TransitionList.Curtain,
        TransitionList.Wave, TransitionList.Wave2, TransitionList.RasterScroll, TransitionList.RasterFade,
        TransitionList.RotationX, TransitionList.RotationY, TransitionList.RoundCross,
    ];

    // Moments for the cover moves: a heroine in the morning, the bay at night in winter, the road to school in autumn.
    private static readonly CoverSituation[] _coverMoments =
    [
        new(2, 0, ["01"]), new(5, 3, []), new(1, 2, []), new(2, 1, ["02"]), new(2, 3, ["03"]),
    ];

    public static Tour Tour { get; } = new("transitions", "Every named screen transition and the loading cover, between two scenes.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        // TourStages is added by hand because discovery looks only in GameRegistry's assembly.
        // This must come before the load, which needs the stage registered.
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        // One WaitAndGo per cover moment: 11 picture transitions and 5 covers give 16 moves, an
        // even number, so the walk ends in the classroom where it began.
        var moves = new Queue<string>([.. _pictureTransitions, .. _coverMoments.Select(_ => TransitionList.WaitAndGo)]);
        var moments = new Queue<CoverSituation>(_coverMoments);
        TourStage.OnNext = stage =>
        {
            var target = stage is ClassroomStage ? RoadStage.Name : ClassroomStage.Name;
            stage.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(target, transition: moves.Dequeue())));
        };

        tour.Until(Started(ClassroomStage.Name)).Shot("start");
        var at = ClassroomStage.Name;
        // Loops over a copy, since each tap dequeues from moves while the loop runs.
        foreach (var name in moves.ToArray())
        {
            var target = at == ClassroomStage.Name ? RoadStage.Name : ClassroomStage.Name;
            if (name == TransitionList.WaitAndGo)
            {
                var moment = moments.Dequeue();
                // Set before the tap, so the cover sees this moment when it starts.
                LoadingCovers.Current.Situation = () => moment;
                tour.Tap(NextButton.Name)
                    .Until(Playing()).Step(12).Shot($"{name}-in-{Cover(tour)}")
                    .Until(Condition.That("the cover to start leaving", host => Loading(host)?.Find("nextImage")?.ActiveSelf == true)).Step(65).Shot($"{name}-out-{Cover(tour)}");
            }
            else
            {
                // RoundCross is given 40 steps instead of 20 before its shot.
                tour.Tap(NextButton.Name).Until(Playing()).Step(name is TransitionList.RoundCross ? 40 : 20).Shot(name);
            }

            tour.Until(Started(target));
            at = target;
        }

        tour.Shot("end");
        // OnNext is static and would otherwise outlive this tour, still holding its emptied queue.
        TourStage.OnNext = null;
    }

    private static Mirelune.Engine.Scenes.Node? Loading(GameHost host) => host.Scenes.Find(SceneController.LoadingScene)?.Roots.FirstOrDefault();

    private static string Cover(TourDriver tour) => Loading(tour.Host)?.GetComponent<WaitAndGo>()?.CoverName ?? "none";

    private static Condition Playing() => Condition.That("a transition to play", host => Loading(host)?.GetComponent<TransitionBase>() is { IsRunning: true });

    /// <summary>
    /// Being the live scene is not enough: the loading scene must also be gone and the presenter
    /// started.
    /// </summary>
    private static Condition Started(string scene) => Condition.That($"{scene} to start", host =>
        host.Scenes.Find(SceneController.LoadingScene) is null
        && ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true } live
        && live.Node.Scene.Name == scene);
}
