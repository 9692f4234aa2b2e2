using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Vacation;

/// <summary>The school vacation spent in one scene.</summary>
internal sealed class VacationRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<VacationSceneContext>(SceneFactory.VacationScene);
}
