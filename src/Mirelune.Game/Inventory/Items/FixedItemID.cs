/*
 * Fixes the numbers by which code recognises particular items, and answers a few questions about
 * them without reading the catalogue. The ids are compile-time constants, so switches and range
 * patterns here, in ItemSpending, in ItemFormatHelper and in ItemProcessHelper can use them as
 * cases; a changed number must also change in the catalogue data. GetString goes through a private
 * name table to ItemTexts, while GetColor and the two package and costume tests compare numbers
 * alone. The class holds no changing state: its tables are filled once, and the starting costumes
 * are handed out as a fresh list.
 */
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Inventory.Items;

/// <summary>The item ids that code calls by name; every other id comes only from the catalogue.</summary>
public static class FixedItemID
{
    /// <summary>
    /// GetColor takes 190 to 196 as one range with this id and SECRET_BOOK_FOR_PATIENCE as its
    /// ends, so the seven books must stay consecutive.
    /// </summary>
    public const int SECRET_BOOK_FOR_LITERATURE = 190;
    public const int SECRET_BOOK_FOR_MATH_AND_SCIENCE = 191;
    public const int SECRET_BOOK_FOR_ART = 192;
    public const int SECRET_BOOK_FOR_STRENGTH = 193;
    public const int SECRET_BOOK_FOR_GENERAL_KNOWLEDGE = 194;
    public const int SECRET_BOOK_FOR_CHARM = 195;
    public const int SECRET_BOOK_FOR_PATIENCE = 196;
    public const int MILK_300_LITERATURE = 200;
    public const int MILK_300_MATH_AND_SCIENCE = 201;
    public const int MILK_300_ART = 202;
    public const int MILK_300_STRENGTH = 203;
    public const int MILK_300_GENERAL = 204;
    public const int MILK_300_CHARM = 205;
    public const int MILK_300_PATIENCE = 206;
    public const int RECOVERY_DRINK = 220;
    /// <summary>
    /// UseWatchedAdvert spends this id without checking or reducing the held count, but the
    /// catalogue must still list it with type ITEM, or the use ends without an event.
    /// </summary>
    public const int RECOVERY_ACTING_POWER_BY_ADS = 221;
    public const int LIMITLESS_ACTING_POWER = 222;
    /// <summary>
    /// CheckUseableGetMessage looks at this id only when the first effect's target matches no use
    /// rule; the item is then still allowed.
    /// </summary>
    public const int RESET_GAME = 223;
    public const int PRESENT_POETRY = 306;
    /// <summary>
    /// ApplyEffectTarget returns 0 for this id and for ADJUVANT before it looks at their effects,
    /// whatever the catalogue lists.
    /// </summary>
    public const int REINFORCING_STONE = 408;
    public const int ADJUVANT = 409;
    public const int PACKAGE_15_DAY_I = 500;
    public const int PACKAGE_15_DAY_II = 501;
    public const int PACKAGE_YUKATA_SET = 502;
    /// <summary>
    /// The mailbox borrows this package's small picture for costume 107; 504 and 505 serve 116 and
    /// 125 in the same way.
    /// </summary>
    public const int PACKAGE_YUKATA_HEROINE_A = 503;
    public const int PACKAGE_YUKATA_HEROINE_B = 504;
    public const int PACKAGE_YUKATA_HEROINE_C = 505;
    public const int RUBY_PACKAGE_I = 510;
    public const int RUBY_PACKAGE_II = 511;
    public const int RUBY_PAKCAGE_III = 512;
    public const int RUBY_PAKCAGE_IV = 513;
    public const int DICE_PROBABILITY_UP_10 = 530;
    public const int DICE_PROBABILITY_UP_20 = 531;
    public const int PACKAGE_CAFE_UNIFORM_HEROINE_A = 533;
    public const int PACKAGE_CAFE_UNIFORM_HEROINE_B = 534;
    public const int PACKAGE_CAFE_UNIFORM_HEROINE_C = 535;
    public const int PACKAGE_CAFE_UNIFORM_SET = 536;
    public const int PACKAGE_LIMITLESS_AP_I = 537;
    public const int PACKAGE_LIMITLESS_AP_II = 538;
    public const int YUKATA_HEROINE_A = 107;
    public const int YUKATA_HEROINE_B = 116;
    public const int YUKATA_HEROINE_C = 125;
    public const int CAFE_UNIFORM_HEROINE_A = 136;
    public const int CAFE_UNIFORM_HEROINE_B = 137;
    public const int CAFE_UNIFORM_HEROINE_C = 138;
    public const int TRACKSUIT_HEROINE_A = 139;
    public const int TRACKSUIT_HEROINE_B = 140;
    public const int TRACKSUIT_HEROINE_C = 141;
    public const int LULLABY_COUPON = 600;
    /// <summary>
    /// An item id, not a currency code: GoodsType.MIRE is 1, and the two must not be compared.
    /// </summary>
    public const int MIRE = 700;
    public const int RUBY = 701;
    public const int NP = 702;
    public const int ACTING_POWER = 703;
    public const int RUNE_ID_01 = 1001;
    public const int RUNE_ID_02 = 1002;
    public const int RUNE_ID_03 = 1003;
    public const int RUNE_ID_04 = 1004;
    public const int RUNE_ID_05 = 1005;
    public const int RUNE_ID_06 = 1006;
    public const int RUNE_ID_07 = 1007;
    public const int RUNE_ID_08 = 1008;

    /// <summary>
    /// Red, green and blue take one byte each with no alpha: 0x00D2D7 is red 0, green 210, blue
    /// 215.
    /// </summary>
    private const uint SecretBookColor = 0x00D2D7;
    private const uint MireColor = 0xEC9CC1;
    private const uint RubyColor = 0xEE1644;
    private const uint OtherColor = 0xFFAF19;

    // Per heroine: winter_school_01, summer_school_01, summer_school_02, winter_school_02, winter_01,
    // summer_01, spring_01 and autumn_01.
    private static readonly int[] _defaultDresses =
        [100, 101, 102, 103, 105, 106, 130, 131, 109, 110, 111, 112, 114, 115, 132, 133, 118, 119, 120, 121, 123, 124, 134, 135];

    // A costume's display name is the heroine's name and the costume word; the rest are one text.
    private static readonly Dictionary<int, (string? HeroineId, string Key)> _names = new()
    {
        [YUKATA_HEROINE_A] = (CharacterID.HEROINE_A, "costume_yukata"),
        [PACKAGE_YUKATA_HEROINE_A] = (CharacterID.HEROINE_A, "costume_yukata"),
        [YUKATA_HEROINE_B] = (CharacterID.HEROINE_B, "costume_yukata"),
        [PACKAGE_YUKATA_HEROINE_B] = (CharacterID.HEROINE_B, "costume_yukata"),
        [YUKATA_HEROINE_C] = (CharacterID.HEROINE_C, "costume_yukata"),
        [PACKAGE_YUKATA_HEROINE_C] = (CharacterID.HEROINE_C, "costume_yukata"),
        [TRACKSUIT_HEROINE_A] = (CharacterID.HEROINE_A, "costume_summer_gym"),
        [TRACKSUIT_HEROINE_B] = (CharacterID.HEROINE_B, "costume_summer_gym"),
        [TRACKSUIT_HEROINE_C] = (CharacterID.HEROINE_C, "costume_summer_gym"),
        [PACKAGE_CAFE_UNIFORM_HEROINE_A] = (CharacterID.HEROINE_A, "costume_cafe"),
        [PACKAGE_CAFE_UNIFORM_HEROINE_B] = (CharacterID.HEROINE_B, "costume_cafe"),
        [PACKAGE_CAFE_UNIFORM_HEROINE_C] = (CharacterID.HEROINE_C, "costume_cafe"),
        [REINFORCING_STONE] = (null, "reinforcedStone"),
        [ADJUVANT] = (null, "adjuvant"),
        [PACKAGE_15_DAY_I] = (null, "item_15_package_1"),
        [PACKAGE_15_DAY_II] = (null, "item_15_package_2"),
        [PACKAGE_YUKATA_SET] = (null, "item_yukata_set"),
        [MIRE] = (null, "mire"),
        [RUBY] = (null, "ruby"),
        [NP] = (null, "nightPoint"),
        [ACTING_POWER] = (null, "actingPower"),
    };

    /// <summary>
    /// Both ends count: 510 and 513 pass, 509 and 514 do not. A further package passes only if its
    /// id falls inside the range.
    /// </summary>
    public static bool IsRubyPackage(int id) => id is >= RUBY_PACKAGE_I and <= RUBY_PAKCAGE_IV;

    /// <summary>
    /// The yukatas are tested singly because starting costumes such as 109 lie between 107 and 125.
    /// Cafe uniforms and tracksuits fill 136 to 141 without a gap, so one range covers the six.
    /// Package ids such as 503 give false.
    /// </summary>
    public static bool IsCostumeForCash(int id) =>
        id is YUKATA_HEROINE_A or YUKATA_HEROINE_B or YUKATA_HEROINE_C or (>= CAFE_UNIFORM_HEROINE_A and <= TRACKSUIT_HEROINE_C);

    /// <summary>The display name of a fixed id; null for other ids and for a missing text.</summary>
    public static string? GetString(int id)
    {
        // The catalogue is not asked here, so an item it does list, such as 200, still gets null.
        if (!_names.TryGetValue(id, out var name))
        {
            return null;
        }

        var text = ItemTexts.Get(name.Key);
        // For 700 the text is returned as it came, null included. For 107 the heroine's name, a
        // blank and the costume word are joined, and joining treats a null part as empty.
        return name.HeroineId is null ? text : ItemTexts.HeroineName(name.HeroineId) + " " + text;
    }

    /// <summary>The colour an item's name is shown in, as 0xRRGGBB.</summary>
    public static uint GetColor(int itemId) =>
        itemId switch
        {
            >= SECRET_BOOK_FOR_LITERATURE and <= SECRET_BOOK_FOR_PATIENCE => SecretBookColor,
            MIRE => MireColor,
            RUBY => RubyColor,
            _ => OtherColor,
        };

    /// <summary>The costumes every player owns from the start, as a new list.</summary>
    public static List<int> getDefaultDressItems() => [.. _defaultDresses];
}
