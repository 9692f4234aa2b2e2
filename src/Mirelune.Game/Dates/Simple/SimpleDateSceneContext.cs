using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Dates.Simple;

/// <summary>The scene "SimpleDateScene": face to face with a heroine, on a date or met on an outing.</summary>
public sealed class SimpleDateSceneContext : BaseSceneContext<SimpleDateSceneView, SimpleDateSceneModel, SimpleDateScenePresenter>
{
    /// <summary>Started on its own, the scene plays a meeting with Rosalind at the zoo.</summary>
    public static EventInfo DummyEvent() => new(targetId: "01", eventType: "") { Place = "03002", VisitSpotArr = [1, 1, 1] };

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.SimpleDateScene, DummyEvent());
}
