namespace Mirelune.Game.Events.Registry;

/// <summary>An extra condition on an event: may it be played now.</summary>
public interface IUsable
{
    bool IsUsable(string? parameters, IEventWorld world);
}
