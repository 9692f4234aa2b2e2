namespace Mirelune.Game.Events.Registry;

/// <summary>
/// An event that needs a command named and, unless the weather is -1, that weather. The command
/// passed in is not looked at: a condition without its own command never passes.
/// </summary>
public sealed record UsableCommand(string? CommandId, int Weather = -1) : IUsable
{
    public bool CanEverBeUsed => !string.IsNullOrEmpty(CommandId);

    public bool IsUsable(string? parameters, IEventWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return !string.IsNullOrEmpty(CommandId) && (Weather == -1 || Weather == world.Weather);
    }
}
