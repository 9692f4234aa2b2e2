using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene, which plays the event scripts.</summary>
internal sealed class EventSceneRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<EventSceneContext>(SceneFactory.EventScene);
}
