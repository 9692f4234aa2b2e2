namespace Mirelune.Game.Events.Registry;

/// <summary>What the conditions of events look at in the running game.</summary>
public interface IEventWorld
{
    /// <summary>Today's weather (a <c>Weather</c> value).</summary>
    int Weather { get; }

    /// <summary>Whether the player has met this heroine; false for an id that is no heroine.</summary>
    bool IsConnectedHeroine(string? heroineId);
}
