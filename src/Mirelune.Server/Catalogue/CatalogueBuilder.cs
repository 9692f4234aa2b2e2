/*
 * Writes the default catalogue as JSON trees, one for each of the four file names.
 * CatalogueArchive.Load turns them into bytes and checks them like files from a folder, so
 * whatever is changed here must still pass those checks. Items, shop contents and daily rewards
 * come from ItemTable and the gacha event from GachaDefaults, while runes and achievements are
 * spelled out here.
 */
using System.Text.Json.Nodes;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// Builds a small but complete catalogue set from <see cref="ItemTable"/>, so that the game runs
/// against a server that was given no catalogue folder.
/// </summary>
internal static class CatalogueBuilder
{
    private const string ImageHost = "https://assets.mirelune.invalid";

    /// <summary>
    /// The keys must cover all the file names in CatalogueArchive's table, since Load looks each
    /// one up and a missing key would throw.
    /// </summary>
    public static IReadOnlyDictionary<string, JsonNode> Build() => new Dictionary<string, JsonNode>
    {
        [CatalogueArchive.ItemsFile] = new JsonArray([.. ItemTable.Items.Select(Item)]),
        [CatalogueArchive.AllItemsFile] = SpecialItems(),
        [CatalogueArchive.AchievementsFile] = Achievements(),
        [CatalogueArchive.GachaEventFile] = GachaEventJson.Write(GachaDefaults.Create()),
    };

    /// <summary>
    /// Type 3 items are costumes: they get their own image folder and a full-size picture, where
    /// others have an empty address.
    /// </summary>
    private static JsonNode Item(GameItem item)
    {
        var folder = item.Type == 3 ? "clothes" : "items";
        var offer = ItemTable.FindOffer(item.Id);
        // An item without a shop offer gets an empty reward list. With one, each item in its
        // Contents becomes an entry, and all carry the offer's DailyDays as their duration.
        var rewards = offer?.Contents.Select(grant => (JsonNode)new JsonObject
        {
            ["itemId"] = grant.ItemId,
            ["count"] = grant.Count,
            ["duration"] = offer.DailyDays,
        }) ?? [];
        // An item has at most one effect, and its fixed value serves as both minimum and maximum.
        JsonArray effects = item.Effect.Length == 0
            ? []
            : [new JsonObject { ["effectTarget"] = item.Effect, ["minValue"] = item.EffectValue, ["maxValue"] = item.EffectValue }];
        // An item is marked not buyable only if it has neither an offer nor a price; a price of 0
        // with an offer still gives 1. An empty description falls back to the name.
        return new JsonObject
        {
            ["itemId"] = item.Id,
            ["name"] = item.Name,
            ["type"] = item.Type,
            ["purchasableGoodsType"] = item.Goods,
            ["price"] = item.Price,
            ["imageSmallUrl"] = $"{ImageHost}/{folder}/small/{item.Id}.png",
            ["imageLargeUrl"] = $"{ImageHost}/{folder}/large/{item.Id}.png",
            ["imageFullUrl"] = item.Type == 3 ? $"{ImageHost}/{folder}/full/{item.Id}.png" : "",
            ["descriptionShort"] = item.Description.Length > 0 ? item.Description : item.Name,
            ["descriptionLong"] = item.Description.Length > 0 ? item.Description : item.Name,
            ["buyable"] = offer is null && item.Price == 0 ? 0 : 1,
            ["regDate"] = 1743465600000,
            ["effectInfo"] = effects,
            ["rewardInfo"] = new JsonArray([.. rewards]),
            ["canMultiUse"] = item.Type == 1 ? 1 : 0,
            ["sellable"] = item.Type is 1 or 4 ? 1 : 0,
            ["characterId"] = item.Character,
            ["platform"] = new JsonObject { ["ios"] = new JsonObject { ["price"] = item.Price }, ["aos"] = new JsonObject { ["price"] = item.Price } },
        };
    }

    private static JsonObject SpecialItems()
    {
        var dress = new JsonObject();
        foreach (var heroine in new[] { "01", "02", "03" })
        {
            // Each heroine's key is written even when no costume matches, with an empty array.
            dress[heroine] = new JsonArray([.. ItemTable.Items.Where(i => i.Type == 3 && i.Character == heroine).Select(i => (JsonNode)i.Id)]);
        }
        // Convenience items are ids 200 to 206 in category 0 and 301 to 304 in category 1. Their
        // sortIndex is the position after filtering, so it runs on without gaps in ItemTable's
        // order.
        return new JsonObject
        {
            ["dress-items"] = dress,
            ["convenience-items"] = new JsonArray([.. ItemTable.Items.Where(i => i.Id is >= 200 and <= 206 or >= 301 and <= 304)
                .Select((i, index) => (JsonNode)new JsonObject { ["itemId"] = i.Id, ["category"] = i.Id < 300 ? 0 : 1, ["sortIndex"] = index })]),
            ["present-items"] = new JsonArray(305, 306, 307),
            ["daily-reward"] = new JsonArray([.. ItemTable.DailyRewards.Select((r, day) => (JsonNode)new JsonObject { ["itemId"] = r.ItemId, ["count"] = r.Count, ["sortIndex"] = day })]),
            ["recovery-items"] = new JsonArray(ItemTable.Drink, 221, 222),
            ["rune-items"] = new JsonArray([.. Enumerable.Range(1001, 8).Select(Rune)]),
        };
    }

    /// <summary>
    /// Covers ids 1001 to 1008: the first is "Rune of all", and 1002 to 1008 become "Rune 1" to
    /// "Rune 7". The plain rate falls from 100 at level 0 to 20 at level 10. The other rate is
    /// capped at 100, which holds for levels 0 to 2 (120, 112 and 104 before the cap), then falls
    /// from 96 to 40. The price climbs from 500 to 5500.
    /// </summary>
    private static JsonNode Rune(int id) => new JsonObject
    {
        ["itemId"] = id,
        ["name"] = id == 1001 ? "Rune of all" : $"Rune {id - 1001}",
        ["purchasePrice"] = 1000,
        ["imageSmallUrl"] = $"{ImageHost}/items/small/{id}.png",
        ["imageLargeUrl"] = $"{ImageHost}/items/large/{id}.png",
        ["intensionRate"] = Levels(level => 100 - (level * 8)),
        ["intensionRateUsingAdjuvan"] = Levels(level => Math.Min(100, 120 - (level * 8))),
        ["intensionPrice"] = Levels(level => 500 * (level + 1)),
        ["intensionStoneCount"] = Levels(level => level + 1),
        ["effectInfos"] = new JsonArray(new JsonObject
        {
            ["effectId"] = id,
            ["description"] = "Experience bonus in percent",
            ["value"] = Levels(level => level * 2),
        }),
    };

    /// <summary>
    /// Gives eleven values, for levels 0 to 10, so the array index is the level.
    /// </summary>
    private static JsonArray Levels(Func<int, int> valueAt) => new([.. Enumerable.Range(0, 11).Select(level => (JsonNode)valueAt(level))]);

    /// <summary>
    /// AchievementSteps.Read turns this into step 1 with 10 points and step 2 with 20. A step added
    /// here needs an id not used by any other step, or loading the default set fails.
    /// </summary>
    private static JsonArray Achievements() =>
    [
        new JsonObject
        {
            ["typeId"] = 1,
            ["typeName"] = "School life",
            ["items"] = new JsonArray(new JsonObject
            {
                // Item 1 counts the first heroine's after-school meetings.
                ["id"] = 1,
                ["title"] = "After-school company",
                ["description"] = "Meet Rosalind after school {0} times",
                ["phaseItems"] = new JsonArray(
                    new JsonObject { ["goalCount"] = 10, ["itemId"] = ItemTable.Mire, ["itemCount"] = 500, ["id"] = 1, ["point"] = 10 },
                    new JsonObject { ["goalCount"] = 50, ["itemId"] = ItemTable.Ruby, ["itemCount"] = 10, ["id"] = 2, ["point"] = 20 }),
            }),
        },
    ];
}
