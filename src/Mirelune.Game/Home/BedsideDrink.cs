namespace Mirelune.Game.Home;

/// <summary>
/// Around a day off (its eve, and each night of it) the player sets an Energy drink by the bed, so a
/// player who never pays starts each weekend, and the school week after it, with acting power in the
/// bag. A bag that already holds a few gets none: the drink is a treat, not a hoard.
/// </summary>
public static class BedsideDrink
{
    /// <summary>Drinks held from which the night leaves no more.</summary>
    public const int ENOUGH_HELD = 3;

    /// <summary>Whether tonight leaves a drink by the bed.</summary>
    public static bool IsDue(bool todayIsDayOff, bool tomorrowIsDayOff, int drinksHeld) =>
        (todayIsDayOff || tomorrowIsDayOff) && drinksHeld < ENOUGH_HELD;
}
