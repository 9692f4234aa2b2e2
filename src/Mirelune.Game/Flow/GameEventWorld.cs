using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status;

namespace Mirelune.Game.Flow;

/// <summary>What event conditions see of the running game: today's weather and the heroines met.</summary>
internal sealed class GameEventWorld : IEventWorld
{
    public int Weather => WeatherManager.Instance.weather;

    public bool IsConnectedHeroine(string? heroineId) => HeroineStatusManager.Instance.IsConnected(heroineId);
}
