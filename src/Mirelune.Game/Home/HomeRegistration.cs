using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Home;

/// <summary>The home scene.</summary>
internal sealed class HomeRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<IdleSceneContext>(IdleSceneContext.SceneName);
}
