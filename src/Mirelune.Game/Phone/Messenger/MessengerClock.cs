using System.Globalization;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The times beside the messenger's lines, as plain functions of the in-game clock.</summary>
public static class MessengerClock
{
    /// <summary>A line of a message that arrived earlier reads six minutes after the message was made.</summary>
    public const long RECEIVED_OFFSET_MS = 360_000;

    /// <summary>A live line: the in-game clock, one minute on for each line shown since the page opened; minutes carry into the hour.</summary>
    public static string Live(DateTime now, int shownLines) => Format(now.AddMinutes(shownLines));

    /// <summary>The time a line of an earlier message shows: six minutes after the message's own time.</summary>
    public static DateTime Received(long time) => DateUtil.GetDateByMillisecs(time + RECEIVED_OFFSET_MS);

    /// <summary>"Sat 08:06".</summary>
    public static string Format(DateTime at) =>
        DateUtil.GetDayString(DateUtil.GetIntDayOfWeek(at.DayOfWeek), "en") + " " + at.ToString("HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The date bar: "Saturday 11 April 2026".</summary>
    public static string DateBar(DateTime today) => today.ToString("dddd d MMMM yyyy", CultureInfo.InvariantCulture);
}
