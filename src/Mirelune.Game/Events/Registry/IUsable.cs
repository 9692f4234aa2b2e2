namespace Mirelune.Game.Events.Registry;

/// <summary>An extra condition on an event: may it be played now.</summary>
public interface IUsable
{
    bool IsUsable(string? parameters, IEventWorld world);

    /// <summary>False for a condition that no game state can meet, so a list need not wait for it.</summary>
    bool CanEverBeUsed { get; }

    /// <summary>True once no later day can meet the condition, so that a list goes on past it.</summary>
    bool HasPassed(IEventWorld world) => false;
}
