using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple-event scene, and the devil's deal under a name of its own, which nothing in play reaches but a debug start.</summary>
internal sealed class SimpleEventRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<SimpleEventSceneContext>(SceneFactory.SimpleEventScene)
        .Scene<SimpleEventSceneContext>(SimpleEventSceneContext.DevilDealScene);
}
