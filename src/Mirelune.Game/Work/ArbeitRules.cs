using System.Globalization;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.Work;

/// <summary>One reward of the shift's bonus: the item, the frame drawn behind its picture, and how many.</summary>
public readonly record struct ObtainItem(int itemId, int frameIndex, int count);

/// <summary>A shift's wage as the offer lists it: the base pay and one bonus for each of three levels.</summary>
public readonly record struct ArbeitWage(int Obtain, int GeneralKnowledge, int Charm, int Patience)
{
    public int Total => Obtain + GeneralKnowledge + Charm + Patience;

    /// <summary>The extra of the bonus: half the wage, which is always even.</summary>
    public int Bonus => (int)(Total * 0.5);
}

/// <summary>What a shift leaves of stress and condition; the offer shows it and Start applies it.</summary>
public readonly record struct ArbeitWear(int Stress, int Condition);

/// <summary>The rules of a part-time shift at Café Halfmoon: pay, wear and the bonus rewards.</summary>
public static class ArbeitRules
{
    public const int OBTAIN_MIRE = 3000;
    public const int BONUS_DEFAULT = 200;
    public const int CHANGE_STRESS_VALUE = 10;
    public const int CHANGE_CONDITION = 10;
    public const int PAID_RUBY_AMOUNT = 30;

    // By weekday, Sunday first: the secret book of the day, or its milk once a bonus was taken today.
    private static readonly (ObtainItem Book, ObtainItem Milk)[] _dayRewards =
    [
        (new(FixedItemID.SECRET_BOOK_FOR_PATIENCE, 8, 1), new(FixedItemID.MILK_300_PATIENCE, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_LITERATURE, 2, 1), new(FixedItemID.MILK_300_LITERATURE, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_MATH_AND_SCIENCE, 3, 1), new(FixedItemID.MILK_300_MATH_AND_SCIENCE, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_ART, 4, 1), new(FixedItemID.MILK_300_ART, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_STRENGTH, 5, 1), new(FixedItemID.MILK_300_STRENGTH, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_GENERAL_KNOWLEDGE, 6, 1), new(FixedItemID.MILK_300_GENERAL, 1, 1)),
        (new(FixedItemID.SECRET_BOOK_FOR_CHARM, 7, 1), new(FixedItemID.MILK_300_CHARM, 1, 1)),
    ];

    private static readonly ObtainItem _stone = new(FixedItemID.REINFORCING_STONE, 1, 1);

    public static ArbeitWage Wage(int generalKnowledgeLevel, int charmLevel, int patienceLevel) => new(
        OBTAIN_MIRE,
        BONUS_DEFAULT + (2 * generalKnowledgeLevel),
        BONUS_DEFAULT + (2 * charmLevel),
        BONUS_DEFAULT + (2 * patienceLevel));

    /// <summary>The two rewards of the bonus on a weekday (0 Sunday to 6 Saturday).</summary>
    public static ObtainItem[] Rewards(int dayOfWeek, bool isSuccessToday)
    {
        var day = _dayRewards[((dayOfWeek % 7) + 7) % 7];
        return [isSuccessToday ? day.Milk : day.Book, _stone];
    }

    /// <summary>The play history's key of a game day: year, month and day as plain numbers, run together.</summary>
    public static string TodayString(int year, int month, int day) =>
        string.Concat(year.ToString(CultureInfo.InvariantCulture), month.ToString(CultureInfo.InvariantCulture), day.ToString(CultureInfo.InvariantCulture));

    public static bool IsSuccessToday(LastArbeitInfo? last, string today) =>
        last is { IsSuccess: true } && last.DateString == today;

    public static ArbeitWear Wear(int stress, int condition) => new(StressAfter(stress), ConditionAfter(condition));

    public static int StressAfter(int stress) => Math.Min(stress + CHANGE_STRESS_VALUE, 100);

    public static int ConditionAfter(int condition) => Math.Max(condition - CHANGE_CONDITION, 0);
}
