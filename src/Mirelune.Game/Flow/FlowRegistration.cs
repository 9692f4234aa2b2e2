using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Flow;

/// <summary>The game flow brings the game's own application context.</summary>
internal sealed class FlowRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.ApplicationContext<MireluneManager>();
}
