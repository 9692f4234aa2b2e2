/*
 * Registers EpilogueSceneContext under SceneFactory.EpilogueScene, the same key the context gives
 * in its own dummy scene info.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Epilogue;

/// <summary>The close of a playthrough.</summary>
internal sealed class EpilogueRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<EpilogueSceneContext>(SceneFactory.EpilogueScene);
}
