/*
 * Holds the fixed set of product ids that may be bought, and the test that a purchase must pass.
 * DesktopStore.BuyProduct calls Contains before it asks for any answer, and returns UnknownItem
 * when the id is not in ALL_PRODUCTS.
 */
namespace Mirelune.Game.Platform.Store;

/// <summary>
/// The products the game sells for real money, by the catalogue item's id as text; every one is a
/// consumable. A product the store does not list cannot be bought.
/// </summary>
public static class InAppProducts
{
    public const string PACKAGE_15_FIXED_AMOUNT_1 = "500";
    public const string PACKAGE_15_FIXED_AMOUNT_2 = "501";
    public const string PACKAGE_YUKATA_SET = "502";
    public const string RUBY_1000 = "511";
    public const string RUBY_3000 = "512";
    public const string RUBY_5000 = "513";
    public const string RUBY_500 = "510";
    public const string PACKAGE_REINFORCED_STONE_1 = "506";
    public const string PACKAGE_REINFORCED_STONE_2 = "507";
    public const string PACKAGE_COSTUME_CAFE_SET = "536";
    public const string COSTUME_CAFE_HEROINE_A = "533";
    /// <summary>
    /// The ids do not follow the letters: B is 535 and C is 534, so an id cannot be worked out by
    /// counting on from A's 533.
    /// </summary>
    public const string COSTUME_CAFE_HEROINE_B = "535";
    public const string COSTUME_CAFE_HEROINE_C = "534";
    public const string UNLIMITED_ACTING_POWER_SET_1 = "537";
    public const string UNLIMITED_ACTING_POWER_SET_2 = "538";
    public const string PACKAGE_SECRET_BOOK_1 = "508";
    public const string PACKAGE_SECRET_BOOK_2 = "509";
    public const string PACKAGE_YUKATA_HEROINE_A = "503";
    public const string PACKAGE_YUKATA_HEROINE_B = "505";
    public const string PACKAGE_YUKATA_HEROINE_C = "504";
    public const string DICE_HIT_BOOSTUP_SET_1 = "530";
    public const string DICE_HIT_BOOSTUP_SET_2 = "531";
    public const string RESET_GAME_SET_1 = "539";
    public const string RESET_GAME_SET_2 = "540";

    /// <summary>
    /// Only membership here makes a product buyable; a new constant left out of this list is still
    /// refused. "541" is listed by its bare id.
    /// </summary>
    public static readonly IReadOnlyList<string> ALL_PRODUCTS =
    [
        PACKAGE_15_FIXED_AMOUNT_1, PACKAGE_15_FIXED_AMOUNT_2, PACKAGE_YUKATA_SET, RUBY_1000, RUBY_3000, RUBY_5000, RUBY_500,
        PACKAGE_REINFORCED_STONE_1, PACKAGE_REINFORCED_STONE_2, PACKAGE_COSTUME_CAFE_SET, COSTUME_CAFE_HEROINE_A, COSTUME_CAFE_HEROINE_B,
        COSTUME_CAFE_HEROINE_C, UNLIMITED_ACTING_POWER_SET_1, UNLIMITED_ACTING_POWER_SET_2, PACKAGE_SECRET_BOOK_1, PACKAGE_SECRET_BOOK_2,
        PACKAGE_YUKATA_HEROINE_A, PACKAGE_YUKATA_HEROINE_B, PACKAGE_YUKATA_HEROINE_C, DICE_HIT_BOOSTUP_SET_1, DICE_HIT_BOOSTUP_SET_2,
        RESET_GAME_SET_1, RESET_GAME_SET_2, "541",
    ];

    /// <summary>
    /// Null gives false without a search. The match is on exact text, not on the number: "500"
    /// passes, while "0500" fails although it parses to 500.
    /// </summary>
    public static bool Contains(string? productId) => productId is not null && ALL_PRODUCTS.Contains(productId, StringComparer.Ordinal);
}
