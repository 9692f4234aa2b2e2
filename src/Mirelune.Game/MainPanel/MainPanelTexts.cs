using System.Globalization;

namespace Mirelune.Game.MainPanel;

/// <summary>How the status panel writes its numbers.</summary>
public static class MainPanelTexts
{
    public const string Infinite = "∞";
    public const string FullCountdown = "00:00";

    /// <summary>Acting power against the automatic limit, "85/100".</summary>
    public static string ActingPower(int value, int max) => Amount(value) + "/" + max.ToString(CultureInfo.InvariantCulture);

    /// <summary>A balance with thousands separators and no decimals.</summary>
    public static string Amount(double value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds to the next acting-power point, "02:05"; a negative wait reads as none.</summary>
    public static string Countdown(float seconds)
    {
        var t = MathF.Max(0, seconds);
        var s = (int)MathF.Floor(t % 60);
        var m = (int)MathF.Floor(t / 60);
        return m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The school grade shown on the calendar button: a fourth year (possible in some calendars) still reads 3.</summary>
    public static int GradeLabel(int grade) => Math.Min(grade, 3);

    /// <summary>
    /// The calendar button's text, "Year 2". The game's texts are English in every locale, so the
    /// word comes before the number whatever calendar the locale plays.
    /// </summary>
    public static string GradeButton(int grade, string gradeWord) =>
        gradeWord + " " + GradeLabel(grade).ToString(CultureInfo.InvariantCulture);
}
