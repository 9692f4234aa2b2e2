/*
 * Holds the fixed item data as static tables that refer to each other by item id. Items describes
 * each item and its price, Shop says what is on offer and what is mailed with it, and the reward
 * lists grant counts of items. Lookups by id go through a dictionary built from Items when the
 * class is initialised, while offers are found by scanning Shop. The named ids are shared with the
 * gacha defaults and the weekly missions, so changing one moves its catalogue row and those uses
 * together, but not ids written as plain numbers.
 */
namespace Mirelune.Server.Catalogue;

/// <summary>
/// Every item id the server deals in, in one place: the catalogue it builds when none is given,
/// the shop, the packages, the attendance rewards, the gacha prizes and the weekly rewards.
/// </summary>
internal static class ItemTable
{
    public const int Mire = 700;
    /// <summary>
    /// GachaEvent.FindFault refuses prizes by the range from Ruby to ActingPower, 701 to 703. Night
    /// points must therefore stay between the two, and Mire, which is a prize, must stay outside.
    /// </summary>
    public const int Ruby = 701;
    public const int NightPoints = 702;
    /// <summary>
    /// Upper end of the refused range: a currency given an id above this one would pass as a gacha
    /// prize unless FindFault is changed too.
    /// </summary>
    public const int ActingPower = 703;
    public const int ReinforcingStone = 408;
    public const int Adjuvant = 409;
    /// <summary>
    /// Must not take an id already written as a number in Items, such as 221, since the id
    /// dictionary accepts no duplicates.
    /// </summary>
    public const int Drink = 220;

    /// <summary>The 15-day packages, whose daily part is mailed once a day while they last.</summary>
    public const int RubyPackage15Days = 500;
    /// <summary>
    /// Over its whole run this package mails 3000 + 15 x 1000 = 18000 Mire and 15 stones; the ruby
    /// package mails 300 + 15 x 50 = 1050 ruby. The amounts stand in Shop and are repeated as text
    /// in the descriptions in Items, so change both.
    /// </summary>
    public const int MirePackage15Days = 501;

    /// <summary>
    /// The numbers after the name are type, goods and price: milk is a plain item (1) costing 40
    /// Mire (goods 1), and the Mire purse is a goods item (2) that costs 50 ruby and credits 5500
    /// Mire. Costumes carry their heroine in Character; read it from there, since ids run in blocks
    /// of nine up to 126 and in mixed order after that. Package rows hold no contents, which are in
    /// Shop.
    /// </summary>
    public static readonly IReadOnlyList<GameItem> Items =
    [
        new(Mire, "Mire", 2, 3, 0, Effect: "mire", EffectValue: 1),
        new(Ruby, "Ruby", 2, 3, 0, Effect: "ruby", EffectValue: 1),
        new(NightPoints, "Night points", 2, 3, 0, Effect: "np", EffectValue: 1),
        new(ActingPower, "Acting power", 2, 3, 0, Effect: "actingPower", EffectValue: 1),
        new(710, "Small Mire pouch", 2, 2, 10, Effect: "mire", EffectValue: 1000),
        new(711, "Mire purse", 2, 2, 50, Effect: "mire", EffectValue: 5500),
        new(712, "Mire chest", 2, 2, 100, Effect: "mire", EffectValue: 12000),
        new(200, "Milk", 1, 1, 40, Effect: "condition", EffectValue: 5),
        new(201, "Strawberry milk", 1, 1, 50, Effect: "condition", EffectValue: 6),
        new(202, "Chocolate milk", 1, 1, 50, Effect: "condition", EffectValue: 6),
        new(203, "Watermelon milk", 1, 1, 60, Effect: "condition", EffectValue: 7),
        new(204, "Banana milk", 1, 1, 60, Effect: "condition", EffectValue: 7),
        new(205, "Melon milk", 1, 1, 60, Effect: "condition", EffectValue: 7),
        new(206, "Coffee milk", 1, 1, 70, Effect: "stress", EffectValue: -8),
        new(301, "Doughnut", 1, 1, 80, Effect: "stress", EffectValue: -5),
        new(302, "Hot dog", 1, 1, 90, Effect: "stress", EffectValue: -6),
        new(303, "Rice cakes", 1, 1, 100, Effect: "stress", EffectValue: -7),
        new(304, "Hamburger", 1, 1, 120, Effect: "stress", EffectValue: -8),
        new(305, "Hair ribbon", 4, 1, 300),
        new(306, "Bouquet", 4, 1, 500),
        new(307, "Music box", 4, 1, 800),
        new(Drink, "Energy drink", 1, 2, 10, Effect: "actingPower", EffectValue: 30),
        new(221, "Second wind", 1, 3, 0, Effect: "actingPower", EffectValue: 10),
        new(222, "Endless energy", 1, 3, 0, Effect: "actingPowerInfinite", EffectValue: 1),
        new(ReinforcingStone, "Reinforcing stone", 1, 2, 5, Effect: "reinforcingStone", EffectValue: 1),
        new(Adjuvant, "Adjuvant", 1, 2, 10, Effect: "adjuvant", EffectValue: 1),
        new(190, "Secret book of literature", 1, 3, 0, Effect: "literature", EffectValue: 5),
        new(191, "Secret book of science", 1, 3, 0, Effect: "mathAndScience", EffectValue: 5),
        new(530, "Lucky dice", 1, 2, 20),
        new(531, "Golden dice", 1, 2, 40),
        new(600, "Lullaby coupon", 1, 5, 30),
        // The costumes, 100 to 141: fourteen outfits for each of the three heroines.
        new(100, "Winter uniform", 3, 3, 0, "01"),
        new(101, "Summer uniform", 3, 3, 0, "01"),
        new(102, "Spring uniform", 3, 3, 0, "01"),
        new(103, "Duffel-coat uniform", 3, 3, 0, "01"),
        new(104, "PE kit", 3, 3, 0, "01"),
        new(105, "Duffel coat and bobble hat", 3, 3, 0, "01"),
        new(106, "Summer blouse and skirt", 3, 3, 0, "01"),
        new(107, "Camellia yukata", 3, 2, 350, "01"),
        new(108, "Choir concert dress", 3, 3, 0, "01"),
        new(109, "Winter uniform", 3, 3, 0, "02"),
        new(110, "Summer uniform", 3, 3, 0, "02"),
        new(111, "Spring uniform", 3, 3, 0, "02"),
        new(112, "Duffel-coat uniform", 3, 3, 0, "02"),
        new(113, "PE kit", 3, 3, 0, "02"),
        new(114, "Padded jacket", 3, 3, 0, "02"),
        new(115, "T-shirt and cargo shorts", 3, 3, 0, "02"),
        new(116, "Cat yukata", 3, 2, 350, "02"),
        new(117, "Taekwondo dobok", 3, 3, 0, "02"),
        new(118, "Winter uniform", 3, 3, 0, "03"),
        new(119, "Summer uniform", 3, 3, 0, "03"),
        new(120, "Spring uniform", 3, 3, 0, "03"),
        new(121, "Duffel-coat uniform", 3, 3, 0, "03"),
        new(122, "PE kit", 3, 3, 0, "03"),
        new(123, "Enormous scarf", 3, 3, 0, "03"),
        new(124, "Big T-shirt", 3, 3, 0, "03"),
        new(125, "Moon yukata", 3, 2, 350, "03"),
        new(126, "Computer Club lab coat", 3, 3, 0, "03"),
        new(127, "Christmas market knit", 3, 3, 0, "01"),
        new(128, "Sledging jumper", 3, 3, 0, "02"),
        new(129, "Snow-day cardigan", 3, 3, 0, "03"),
        new(130, "Coral cardigan", 3, 3, 0, "01"),
        new(131, "Autumn pinafore", 3, 3, 0, "01"),
        new(132, "Violet hoodie", 3, 3, 0, "02"),
        new(133, "Team jacket", 3, 3, 0, "02"),
        new(134, "Rabbit-ear hoodie", 3, 3, 0, "03"),
        new(135, "Checked skirt and cardigan", 3, 3, 0, "03"),
        new(136, "Cafe Halfmoon uniform", 3, 2, 300, "01"),
        new(137, "Cafe Halfmoon uniform", 3, 2, 300, "02"),
        new(138, "Cafe Halfmoon uniform", 3, 2, 300, "03"),
        new(139, "Tracksuit", 3, 2, 250, "01"),
        new(140, "Tracksuit", 3, 2, 250, "02"),
        new(141, "Tracksuit", 3, 2, 250, "03"),
        new(RubyPackage15Days, "15-day ruby package", 5, 4, 5, Description: "300 ruby now and 50 ruby a day for 15 days"),
        new(MirePackage15Days, "15-day Mire package", 5, 4, 5, Description: "3000 Mire now, then 1000 Mire and a stone a day for 15 days"),
        new(502, "Summer festival set", 5, 2, 900, Description: "All three yukata"),
        new(503, "Yukata (first heroine)", 5, 2, 350),
        new(504, "Yukata (second heroine)", 5, 2, 350),
        new(505, "Yukata (third heroine)", 5, 2, 350),
        new(510, "Ruby handful", 5, 4, 1, Description: "60 ruby"),
        new(511, "Ruby pouch", 5, 4, 5, Description: "330 ruby"),
        new(512, "Ruby bag", 5, 4, 10, Description: "700 ruby"),
        new(513, "Ruby chest", 5, 4, 30, Description: "2200 ruby"),
        new(533, "Cafe uniform (first heroine)", 5, 2, 300),
        new(534, "Cafe uniform (second heroine)", 5, 2, 300),
        new(535, "Cafe uniform (third heroine)", 5, 2, 300),
        new(536, "Cafe uniform set", 5, 2, 800, Description: "All three cafe uniforms"),
        new(537, "Endless energy", 5, 2, 600),
        new(538, "Endless energy (retired set)", 5, 2, 600),
    ];

    /// <summary>
    /// Must stay below Items: static fields are initialised in the order they are written, so above
    /// it Items would still be null. ToDictionary also throws on a repeated id, which would make
    /// the whole class fail to initialise.
    /// </summary>
    private static readonly Dictionary<int, GameItem> _byId = Items.ToDictionary(item => item.Id);

    /// <summary>
    /// Gives null for an unknown id, so callers have to handle an item that is not in the table.
    /// </summary>
    public static GameItem? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>
    /// An unknown id gives null, which is not equal to 3, so the answer is false rather than an
    /// exception. This goes by the catalogue type, unlike GachaPrize.IsCostume, which goes by the
    /// row's category.
    /// </summary>
    public static bool IsCostume(int id) => Find(id)?.Type == 3;

    /// <summary>Costumes the board game's lottery can award and the server records.</summary>
    public static readonly IReadOnlyList<int> BuyableCostumes = [136, 137, 138];

    /// <summary>
    /// Offers carry no price; it stands in the Items row of the same id, so an offer needs a row
    /// there. The sort index starts again at 1 in each category. Sets are cheaper than their parts:
    /// the three yukata cost 900 ruby together and 3 x 350 = 1050 apart, so a price change to one
    /// should be weighed against the other.
    /// </summary>
    public static readonly IReadOnlyList<ShopOffer> Shop =
    [
        new(RubyPackage15Days, 0, 1, [new(Ruby, 300)], DailyDays: 15, Daily: [new(Ruby, 50)]),
        new(MirePackage15Days, 0, 2, [new(Mire, 3000)], DailyDays: 15, Daily: [new(Mire, 1000), new(ReinforcingStone, 1)]),
        new(502, 0, 3, [new(107, 1), new(116, 1), new(125, 1)], OnceOnly: true),
        new(503, 0, 4, [new(107, 1)], OnceOnly: true),
        new(504, 0, 5, [new(116, 1)], OnceOnly: true),
        new(505, 0, 6, [new(125, 1)], OnceOnly: true),
        new(533, 0, 7, [new(136, 1)], OnceOnly: true),
        new(534, 0, 8, [new(137, 1)], OnceOnly: true),
        new(535, 0, 9, [new(138, 1)], OnceOnly: true),
        new(536, 0, 10, [new(136, 1), new(137, 1), new(138, 1)], OnceOnly: true),
        // Unlimited acting power lasts for good, so it is sold once; the second set is retired.
        new(537, 0, 11, [], OnceOnly: true),
        new(710, 1, 1, []),
        new(711, 1, 2, []),
        new(712, 1, 3, []),
        new(ReinforcingStone, 2, 1, []),
        new(Adjuvant, 2, 2, []),
        new(530, 2, 3, []),
        new(531, 2, 4, []),
        new(Drink, 2, 5, []),
        new(510, 3, 1, [new(Ruby, 60)]),
        new(511, 3, 2, [new(Ruby, 330)]),
        new(512, 3, 3, [new(Ruby, 700)]),
        new(513, 3, 4, [new(Ruby, 2200)]),
    ];

    /// <summary>The attendance rewards, one per login day of a cycle, in day order.</summary>
    public static readonly IReadOnlyList<ItemGrant> DailyRewards =
    [
        new(Mire, 500), new(ReinforcingStone, 1), new(Ruby, 10), new(Mire, 1000),
        new(Drink, 1), new(Adjuvant, 1), new(Ruby, 30),
    ];

    /// <summary>
    /// The first match wins, so a second offer for the same item would not be found here. Null
    /// means the item is not sold in this shop, as with milk (200) or the retired set (538),
    /// although both are in Items.
    /// </summary>
    public static ShopOffer? FindOffer(int itemId) => Shop.FirstOrDefault(offer => offer.ItemId == itemId);
}
