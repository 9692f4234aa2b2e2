using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene;

/// <summary>The scene "EventScene", which plays the event record it is given as its user parameter.</summary>
public sealed class EventSceneContext : BaseSceneContext<EventSceneView, EventSceneModel, EventScenePresenter>
{
    /// <summary>Opened by itself the scene has no event to play, so it shows nothing.</summary>
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.EventScene);
}
