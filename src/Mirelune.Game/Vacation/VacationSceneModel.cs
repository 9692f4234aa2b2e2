using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Vacation;

/// <summary>The chosen place, its price, the season of its pictures and the jump of the date at the end.</summary>
public sealed class VacationSceneModel : SceneModel
{
    public static readonly IReadOnlyList<int> VACATION_SPENT_MIRE_ARR = [.. VacationPlaces.All.Select(static p => p.Price)];

    private VacationPlace _vacationPlace = VacationPlace.HOME;

    /// <summary>Reads the place from the scene's parameter; none, or a code outside the table, stays at home.</summary>
    public void Initialize(SceneInfo? info, Action<bool> onComplete)
    {
        if (info?.UserParam is int code && Enum.IsDefined((VacationPlace)code))
        {
            _vacationPlace = (VacationPlace)code;
        }

        onComplete(true);
    }

    public VacationPlace GetCurrentPlace() => _vacationPlace;

    public int GetCost() => VACATION_SPENT_MIRE_ARR[(int)_vacationPlace];

    /// <summary>February to August show the summer pictures; the other months the winter ones.</summary>
    public static bool IsSummerMonth(int month) => month is >= 2 and <= 8;

    public bool GetIsSummer() => IsSummerMonth(CalendarManager.Instance.month);

    /// <summary>
    /// Moves the date on by the days spent; no days leave it where it is. Appointments on the days
    /// the trip passes over go with them, as each day's end would have taken them.
    /// </summary>
    public void FinishVacation(int spentDay)
    {
        var calendar = CalendarManager.Instance;
        var end = calendar.date.Date.AddDays(Math.Max(0, spentDay));
        DateManager.Instance.ClearSchedulesUntil(end);
        calendar.SetDate(end.Month, end.Day, end.Year);
    }
}
