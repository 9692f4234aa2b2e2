using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple-event scene.</summary>
internal sealed class SimpleEventRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<SimpleEventSceneContext>(SceneFactory.SimpleEventScene);
}
