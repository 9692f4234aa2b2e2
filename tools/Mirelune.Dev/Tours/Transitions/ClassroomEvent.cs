using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>The way into an event the script tours share: from the classroom stage, by its button, with a fade.</summary>
internal static class ClassroomEvent
{
    /// <summary>Waits for the classroom stage and taps its button, which moves to the event scene playing <paramref name="info"/>.</summary>
    public static void Enter(TourDriver tour, EventInfo info, double maxGameSeconds = 10)
    {
        ArgumentNullException.ThrowIfNull(tour);
        TourStage.OnNext = stage => stage.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SceneFactory.EventScene, info, transition: "Fade")));
        tour.Until(Condition.Scene(ClassroomStage.Name), maxGameSeconds).Step(70).Tap(NextButton.Name);
        TourStage.OnNext = null;
    }
}
