using Mirelune.Dev.Tours.Day;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Date;

/// <summary>
/// The maps of the other two date places for a player who has not yet trained for them: every spot
/// past the first is locked and says what it needs, the spot beside the mood gauge too, and its
/// panel opens all the same.
/// </summary>
internal static class DatePlaceMapTours
{
    // The cinema stands beside the gauge downtown, the pool at the theme park.
    public static Tour Downtown { get; } = For("date-map-downtown", "Juno's date downtown", CharacterID.HEROINE_B, Place.DOWNTOWN, 3, talk: true);

    public static Tour ThemePark { get; } = For("date-map-theme-park", "Otti's date at the theme park", CharacterID.HEROINE_C, Place.THEME_PARK, 3, talk: false);

    private static Tour For(string name, string what, string heroine, string place, int besideGauge, bool talk) =>
        new(name, $"{what} by taps, with the place's level at 0: the locked spots' conditions and the one beside the mood gauge{(talk ? "; then the one open spot, and Talk and Gift, which it did not earn" : "")}.", host => Prepare(host, heroine, place), tour => Walk(tour, besideGauge, talk));

    private static void Prepare(GameHost host, string heroine, string place) => DayWalk.NewGame(host, () =>
    {
        DayWalk.PastThePrologueTo(static calendar => calendar.date.DayOfWeek == DayOfWeek.Sunday && calendar.todayInfo.DayName is null);
        PlayerStatusManager.Instance.mire = 30000;
        var heroines = HeroineStatusManager.Instance;
        heroines.AddHeroineConnection(heroine);
        heroines.GetHeroineInfo(heroine)!.FeelingLevel = 20;
        var today = CalendarManager.Instance.date;
        DateManager.Instance.makeSchedule(heroine, place, today.Month, today.Day, today.Year, heroine);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_DATE, true);
        Home.HomeGuides.MarkRead();
    });

    private static void Walk(TourDriver tour, int besideGauge, bool talk)
    {
        DateTour.LeaveForDate(tour);
        tour.PlayEvent("meeting");
        DateTour.Map(tour, "map");
        if (DateTour.MapPresenter(tour.Host)?.Model is not { availableVisitSpotCount: 1 })
        {
            throw tour.Fail("At level 0 only the first spot should be open");
        }

        DateTour.ChooseSpot(tour, besideGauge, "locked-beside-gauge");
        tour.Tap(MapView.DIM).Step(10).Shot("after-panel");
        if (!talk)
        {
            return;
        }

        // A first date: the one open spot earns a watch, and nothing to talk about or give.
        DateTour.Visit(tour, 1, "first-spot");
        tour.PlayEvent("first-spot-event");
        DateTour.UnearnedButtons(tour);
    }
}
