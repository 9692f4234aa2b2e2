namespace Mirelune.Game.Home;

/// <summary>
/// Around a day off (its eve, and each night of it) the player sets an Energy drink by the bed, so a
/// player who never pays starts each weekend, and the school week after it, with acting power in the
/// bag; a few saved over a holiday see the busy weeks after it through. A bag that already holds
/// that many gets none: the drink is a treat, not a hoard. A week busy enough to drink the bag down to
/// its last by its middle finds one more there on Wednesday night, so that it is slow, never a wall.
/// </summary>
public static class BedsideDrink
{
    /// <summary>Drinks held from which the night leaves no more.</summary>
    public const int ENOUGH_HELD = 5;

    /// <summary>Drinks held from which a Wednesday night leaves none.</summary>
    public const int MIDWEEK_HELD = 2;

    /// <summary>Whether tonight leaves a drink by the bed.</summary>
    public static bool IsDue(bool todayIsDayOff, bool tomorrowIsDayOff, int drinksHeld, DayOfWeek today) =>
        ((todayIsDayOff || tomorrowIsDayOff) && drinksHeld < ENOUGH_HELD)
        || (today == DayOfWeek.Wednesday && drinksHeld < MIDWEEK_HELD);

    /// <summary>
    /// The note left with tonight's drink: a treat on a night with a day off to follow, the school day
    /// ahead on the last night of one (Sunday, or a holiday's end), and the week's middle otherwise.
    /// </summary>
    public static string NoteKey(bool todayIsDayOff, bool tomorrowIsDayOff) =>
        tomorrowIsDayOff ? "home_bedside_drink"
        : todayIsDayOff ? "home_bedside_drink_school_tomorrow"
        : "home_bedside_drink_midweek";
}
