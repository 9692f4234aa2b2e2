/*
 * Checks how the player's appointments are narrowed down for the event search: to heroine ids, or
 * to the appointments that stand beside a given one. Two tests run the filters on a fixed array,
 * and the last makes appointments through DateManager and reads them back through GameEventWorld.
 * That one needs a running game, so the class belongs to the host collection, whose tests xUnit
 * does not run in parallel.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Events.Registry;

[Collection(HostCollection.Name)]
public sealed class ScheduleFiltersTests
{
    /// <summary>
    /// Holds an empty slot, heroine 02 twice, place "01" shared by several, and an appointment
    /// without a heroine. That last one is left out of the ids but kept among the other
    /// appointments.
    /// </summary>
    private static readonly DateInfo?[] _schedules =
    [
        new DateInfo { HeroineId = "01", PlaceId = "01" },
        null,
        new DateInfo { HeroineId = "02", PlaceId = "01" },
        new DateInfo { HeroineId = "03", PlaceId = "02" },
        new DateInfo { HeroineId = "02", PlaceId = "03" },
        new DateInfo { HeroineId = null, PlaceId = "01" },
    ];

    [Theory]
    [InlineData(null, "01 02 03 02")]
    [InlineData("02", "01 03")]
    [InlineData("04", "01 02 03 02")]
    public void Scheduled_heroines_keep_order_and_repeats_and_leave_out_the_one_excepted(string? exceptId, string expected) =>
        Assert.Equal(expected.Split(' '), ScheduleFilters.GetScheduledHeroineIds(_schedules, exceptId));

    [Fact]
    public void Other_appointments_are_filtered_by_heroine_and_place_and_none_without_a_list_or_an_appointment()
    {
        var mine = new DateInfo { HeroineId = "01", PlaceId = "01" };
        static string Ids(List<DateInfo>? found) => string.Join(' ', found!.Select(static s => $"{s.HeroineId ?? "-"}@{s.PlaceId}"));

        // Entries of heroine 01 are left out as her own, so 01@01 is missing. The first two
        // results split the rest by place, and the third has both in array order.
        Assert.Equal("02@01 -@01", Ids(ScheduleFilters.GetOtherSchedulesPlaceOverlap(mine, _schedules)));
        Assert.Equal("03@02 02@03", Ids(ScheduleFilters.GetOtherPlaceSchedules(mine, _schedules)));
        Assert.Equal("02@01 03@02 02@03 -@01", Ids(ScheduleFilters.GetOtherSchedules(mine, _schedules)));

        Assert.Null(ScheduleFilters.GetScheduledHeroineIds([], null));
        Assert.Null(ScheduleFilters.GetScheduledHeroineIds(null, null));
        Assert.Null(ScheduleFilters.GetOtherSchedules(null, _schedules));
        Assert.Null(ScheduleFilters.GetOtherPlaceSchedules(mine, []));
        Assert.Null(ScheduleFilters.GetOtherSchedulesPlaceOverlap(mine, null));
    }

    [Fact]
    public void The_event_search_sees_the_heroines_the_player_has_appointments_with()
    {
        using var game = new StateGame().On(2026, 10, 20);
        var world = new GameEventWorld();
        // Assert.Empty fails on null, so the world must give an empty list here, where the filter
        // itself answers null.
        Assert.Empty(world.ScheduledHeroineIds);

        DateManager.Instance.makeSchedule("03", "02", -1, -1, -1, DateInfo.FROM_PLAYER);
        DateManager.Instance.makeSchedule("01", "01", -1, -1, -1, DateInfo.FROM_PLAYER);

        // The ids come in the order in which the appointments were made.
        Assert.Equal(["03", "01"], world.ScheduledHeroineIds);
    }
}
