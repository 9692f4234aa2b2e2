/*
 * Ties SelectSceneContext to the SelectScene name in the game registry, the one scene this area
 * adds.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Decision;

/// <summary>The decision scene.</summary>
internal sealed class DecisionRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<SelectSceneContext>(SceneFactory.SelectScene);
}
