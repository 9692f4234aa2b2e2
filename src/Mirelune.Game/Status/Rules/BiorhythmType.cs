using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The seven biorhythm curves and their periods in days. Everybody's curves start at midnight of
/// their birthday in 2005, the game's fixed birth year.
/// </summary>
public static class BiorhythmType
{
    public const string PHYSICAL = "physical";
    public const string EMOTIONAL = "emotional";
    public const string INTELLECTUAL = "intellectual";
    public const string COMPASSION = "compassion";
    public const string AESTHETIC = "aesthetic";
    public const string SELF_AWARENESS = "self_awareness";
    public const string SPIRITUAL = "spiritual";

    public const int BIRTH_YEAR = 2005;

    private static readonly Dictionary<string, int> _periods = new(StringComparer.Ordinal)
    {
        [PHYSICAL] = 23,
        [EMOTIONAL] = 28,
        [INTELLECTUAL] = 33,
        [COMPASSION] = 38,
        [AESTHETIC] = 43,
        [SELF_AWARENESS] = 48,
        [SPIRITUAL] = 53,
    };

    public static IEnumerable<string> Types => _periods.Keys;

    /// <summary>The text key of a curve's name, or null for a type that is no curve.</summary>
    public static string? GetTextKey(string type) => _periods.ContainsKey(type) ? "biorhythm_" + type : null;

    /// <summary>The curve's value from -1 to 1 on <paramref name="today"/>; not-a-number for a type that is no curve.</summary>
    public static float GetBiorhythm(string type, DateTime today, DateTime birthday) =>
        _periods.TryGetValue(type, out var period) ? BiorhythmUtils.CalcBiorhythm(period, today, birthday) : float.NaN;

    /// <summary>
    /// Midnight of a "MMDD" birthday in the birth year. 2005 has no 29 February, so that birthday is
    /// kept on the 28th, and any day past its month's end on the month's last day. A text that holds no
    /// month gives 1 January.
    /// </summary>
    public static DateTime GetBirthday(string? mmdd)
    {
        if (mmdd is not { Length: 4 } || !int.TryParse(mmdd.AsSpan(0, 2), out var month) || !int.TryParse(mmdd.AsSpan(2, 2), out var day)
            || month is < 1 or > 12)
        {
            return new DateTime(BIRTH_YEAR, 1, 1);
        }

        return new DateTime(BIRTH_YEAR, month, Math.Clamp(day, 1, DateUtil.GetSolarYearMonthDays(BIRTH_YEAR, month)));
    }
}
