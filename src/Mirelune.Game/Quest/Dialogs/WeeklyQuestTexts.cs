using System.Globalization;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Quest.Dialogs;

/// <summary>The words of the weekly mission board: the week's period and a mission's progress line.</summary>
public static class WeeklyQuestTexts
{
    /// <summary>
    /// From the week's Monday at eight to its Sunday at ten in the evening, around an in-game date.
    /// Every text of the game is English, so the weekdays are too, whatever the locale's rules.
    /// </summary>
    public static string Period(DateTime today)
    {
        var monday = DateUtil.GetNearestDateUsingWeekOfDay((int)DayOfWeek.Monday, today, isReverse: true);
        var sunday = DateUtil.GetNearestDateUsingWeekOfDay((int)DayOfWeek.Sunday, today, isReverse: false);
        return Day(monday) + " 8:00 ~ " + Day(sunday) + " 22:00";
    }

    /// <summary>Each sub-mission as its title and " (count/target)", joined by ", ".</summary>
    public static string Progress(WeeklyQuestInfo.QuestInfo mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        return string.Join(", ", (mission.subMissions ?? []).Select(static s =>
            s.title + " (" + s.count.ToString(CultureInfo.InvariantCulture) + "/" + s.completeCount.ToString(CultureInfo.InvariantCulture) + ")"));
    }

    private static string Day(DateTime date) =>
        DayMonthText.Short(date.Month, date.Day)
        + " (" + DateUtil.GetDayString((int)date.DayOfWeek, "en") + ")";
}
