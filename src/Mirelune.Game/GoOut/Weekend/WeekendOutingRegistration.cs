/*
 * Links the weekend scene's key to its context type.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The weekend outing's scene.</summary>
internal sealed class WeekendOutingRegistration : IAreaRegistration
{
    /// <summary>
    /// Passes the context only as a type; none is built here.
    /// </summary>
    public void Register(GameRegistry registry) => registry.Scene<GooutWeekendSceneContext>(SceneFactory.GoOutWeekendScene);
}
