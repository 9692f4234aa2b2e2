namespace Mirelune.Game.Vacation;

/// <summary>One row of the place table: what a trip costs, what a week of it brings, and how it begins.</summary>
public sealed record VacationPlaceInfo(VacationPlace Place, int Price, int WeekValue, string StartTextKey);

/// <summary>The four places of a vacation, in code order.</summary>
public static class VacationPlaces
{
    public const int MOUNTAIN_VALUE = 80;
    public const int OCEAN_VALUE = 160;
    public const int OVERSEA_VALUE = 240;
    public const int HOME_VALUE = 8;

    public static readonly IReadOnlyList<VacationPlaceInfo> All =
    [
        new(VacationPlace.MOUNT, 25000, MOUNTAIN_VALUE, "vacation_start_mt"),
        new(VacationPlace.OCEAN, 50000, OCEAN_VALUE, "vacation_start_oc"),
        new(VacationPlace.OVERSEA, 100000, OVERSEA_VALUE, "vacation_start_os"),
        new(VacationPlace.HOME, 0, HOME_VALUE, "vacation_start_home"),
    ];

    /// <summary>The row of a place; a code outside the table stays at home.</summary>
    public static VacationPlaceInfo Of(VacationPlace place) => All.FirstOrDefault(p => p.Place == place) ?? All[(int)VacationPlace.HOME];
}
