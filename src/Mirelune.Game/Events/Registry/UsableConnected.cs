namespace Mirelune.Game.Events.Registry;

/// <summary>An event that waits until the player has met a heroine.</summary>
public sealed record UsableConnected(string CharacterId) : IUsable
{
    public bool CanEverBeUsed => true;

    public bool IsUsable(string? parameters, IEventWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.IsConnectedHeroine(CharacterId);
    }
}
