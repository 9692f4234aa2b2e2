/*
 * Adds the part-time work dialog and the scene, under SceneFactory.ArbeitScene, to the registry in
 * one chained call.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Work.Scene;

namespace Mirelune.Game.Work;

/// <summary>Part-time work: its dialog and its scene.</summary>
internal sealed class WorkRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<ArbeitStartDialog>()
        .Scene<ArbeitSceneContext>(SceneFactory.ArbeitScene);
}
