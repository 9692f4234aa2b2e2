namespace Mirelune.Game.Events.Registry;

/// <summary>
/// An event that waits until the player has met a heroine and plays only while someone it shows is
/// still at the Hill: up to and including <paramref name="LastSchoolYear"/>. After that year it has
/// passed, and the list goes on without it.
/// </summary>
public sealed record UsableConnectedWhileAtSchool(string CharacterId, int LastSchoolYear) : IUsable
{
    public bool CanEverBeUsed => true;

    public bool IsUsable(string? parameters, IEventWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.IsConnectedHeroine(CharacterId) && !HasPassed(world);
    }

    public bool HasPassed(IEventWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.SchoolYear > LastSchoolYear;
    }
}
