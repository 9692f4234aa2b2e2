using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Epilogue;

/// <summary>
/// The end of a playthrough with Juno: her pictures rolling while the summing-up rises, a finger
/// held down to hurry it, the notice under the dark and OK into the next playthrough; then a
/// start-up after an ending without a confession, which goes straight to its notice; Rosalind's
/// pictures; and the evening alone after a confession that failed.
/// </summary>
internal static class EpilogueTour
{
    public static Tour Tour { get; } = new("epilogue", "Juno's epilogue: the pictures and the rising summary, hurried by a held finger, then the notice and OK into the next playthrough.", Prepare, Walk);

    private static readonly Vector2 Middle = new(360, 640);

    private static void Prepare(GameHost host)
    {
        TourSetup.Game(host, "epilogue");
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        GameHistoryManager.Instance.Initialize();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);

        // Three years of a player who liked art, worked a good many shifts and played the board game now and then.
        var history = GameHistoryManager.Instance;
        history.GetCommandCounts()[CommandID.ART] = 214;
        history.GetCommandCounts()[CommandID.LITERATURE] = 120;
        for (var i = 0; i < 62; i++)
        {
            history.UpdateArbeitInfo(CommandID.ARBEIT, true, null, false);
        }

        for (var i = 0; i < 17; i++)
        {
            history.UpdateBoardGameInfo("boardGameGoRound");
        }

        host.Scenes.Load(SceneFactory.ArbeitScene);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Scene(SceneFactory.ArbeitScene), 10);
        Go(new EventInfo("02") { Result = EpilogueSceneModel.SUCCESS });
        tour.Until(Condition.That("the epilogue rolling", _ => Epilogue() is { ScrollText: { } t } && t.IsVisible()), 20).Step(240).Shot("first-picture");
        tour.Step(60 * 10).Shot("rising-text");

        // Held down, the words rise seven times faster; the pictures keep their pace.
        tour.Host.Input.Push(new PointerInput(PointerPhase.Move, Middle));
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, Middle));
        tour.Until(Condition.That("the text hurried", _ => Epilogue()?.ScrollText?.TimeScale == ScrollTextView.FAST), 2).Step(60).Shot("hurried");
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle));
        tour.Until(Condition.That("normal speed again", _ => Epilogue()?.ScrollText?.TimeScale == 1f), 2);

        tour.Until(Condition.That("the notice", _ => Epilogue() is { IsNoticeShown: true }), 45).Step(10).Shot("notice");
        if (Epilogue() is not { Background.IsDimmed: true, PlayedTheme: "bgm121" })
        {
            throw tour.Fail("Juno's epilogue should end under the dark layer, with her theme playing.");
        }

        tour.Tap(NoticeView.BTN).Step(2);
        if (Epilogue() is not { isEnd: true })
        {
            throw tour.Fail("OK did not end the playthrough.");
        }

        // The next start-up after an ending without a confession: the notice at once, no pictures, no text.
        Go(new EventInfo("01") { Result = EpilogueSceneModel.FAILURE, UserParam = "skip" });
        tour.Until(Condition.That("the skipped epilogue's notice", _ => Epilogue() is { IsNoticeShown: true, isEnd: false }), 20).Step(10).Shot("skipped-notice");

        // Rosalind's three pictures, each once its fade is done, and the evening alone of a confession that failed.
        Go(new EventInfo("01") { Result = EpilogueSceneModel.SUCCESS });
        for (var picture = 1; picture <= 3; picture++)
        {
            var shown = picture;
            tour.Until(Condition.That("Rosalind's picture " + shown, _ => Epilogue()?.Background?.FadeCount == shown), 30).Shot("rosalind-" + shown);
        }

        Go(new EventInfo("03") { Result = EpilogueSceneModel.FAILURE });
        tour.Until(Condition.That("the evening alone", _ => Epilogue()?.Background is { FadeCount: 1, IsRolling: false }), 30).Shot("evening-alone");
    }

    private static void Go(EventInfo ending) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(
            new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EpilogueScene, ending)));

    private static EpilogueScenePresenter? Epilogue() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as EpilogueScenePresenter;
}
