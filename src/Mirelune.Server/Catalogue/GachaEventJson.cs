/*
 * Turns a GachaEvent into its JSON object and back. Write copies the table's values and adds fixed
 * texts; Read pulls each row through small typed helpers that throw InvalidDataException when a
 * required field is missing or of the wrong kind. Read checks shape only: price ranges and the sum
 * of the chances are the business of GachaEvent.FindFault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Catalogue;

/// <summary>The gacha-event catalogue file, read and written with the client's field names.</summary>
internal static class GachaEventJson
{
    /// <summary>
    /// Read ignores the fixed fields, such as the description and event status. The warning spells
    /// out the amount in GachaEvent.DuplicateCostume, so the two must change together.
    /// </summary>
    public static JsonObject Write(GachaEvent gacha) => new()
    {
        ["created"] = "2025-04-01 00:00:00",
        ["eventId"] = 1,
        ["isEvent"] = true,
        ["eventSpecial"] = "",
        ["title"] = gacha.Title,
        ["description"] = "New costumes for every season",
        ["warning"] = "Costumes you already own turn into 3,000 Mire.",
        ["imageUrl"] = "",
        ["prices"] = new JsonArray([.. gacha.Prices.Select(p => (JsonNode)new JsonObject { ["price"] = p.Price, ["count"] = p.Count })]),
        ["itemTable"] = new JsonArray([.. gacha.Items.Select(ItemRow)]),
        ["costumeTable"] = new JsonArray([.. gacha.Costumes.Select(CostumeRow)]),
        ["costumeCategory"] = new JsonArray([.. gacha.Categories.Select(c => (JsonNode)c)]),
        ["eventStatus"] = "open",
    };

    public static JsonNode CostumeRow(GachaPrize row) => new JsonObject
    {
        ["itemId"] = row.ItemId,
        ["category"] = row.Category,
        ["_isNew"] = row.IsNew,
        ["isPaid"] = false,
        ["count"] = row.Count,
        ["rate"] = row.Rate,
        ["grade"] = row.Grade,
    };

    private static JsonNode ItemRow(GachaPrize row) => new JsonObject
    {
        ["itemId"] = row.ItemId,
        ["count"] = row.Count,
        ["rate"] = row.Rate,
        ["grade"] = row.Grade,
    };

    /// <summary>Reads a gacha-event file; a missing category list is taken from the costume rows.</summary>
    public static GachaEvent Read(JsonElement root)
    {
        // An empty category is refused because GachaPrize tells costumes by it: without one, a
        // rate of 2 would count as 200 % instead of 2 %.
        var costumes = Array(root, "costumeTable").Select(row => new GachaPrize(
            Int(row, "itemId"), Int(row, "count"), Int(row, "grade"), Rate(row),
            Text(row, "category") is { Length: > 0 } category ? category : throw Fault("a costume row has no category"),
            row.TryGetProperty("_isNew", out var isNew) && isNew.ValueKind == JsonValueKind.True)).ToList();
        // Item rows get no category even if the file gives one, so a rate of 0.2 stays a chance of
        // 0.2.
        var items = Array(root, "itemTable").Select(row => new GachaPrize(Int(row, "itemId"), Int(row, "count"), Int(row, "grade"), Rate(row))).ToList();
        var prices = Array(root, "prices").Select(row => new GachaPrice(Int(row, "price"), Int(row, "count"))).ToList();
        // A listed null becomes an empty name, whereas a list that is absent or no array falls
        // back to the distinct categories of the costumes.
        var categories = root.TryGetProperty("costumeCategory", out var listed) && listed.ValueKind == JsonValueKind.Array
            ? listed.EnumerateArray().Select(c => c.GetString() ?? "").ToList()
            : costumes.Select(c => c.Category).Distinct().ToList();
        return new GachaEvent(Text(root, "title"), categories, prices, costumes, items);
    }

    private static IEnumerable<JsonElement> Array(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().ToList()
            : throw Fault($"\"{name}\" must be an array");

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; 1.5 or
    /// 3000000000 passes that test but fails the conversion, and ends in the same fault.
    /// </summary>
    private static int Int(JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw Fault($"a row lacks the integer \"{name}\"");

    private static double Rate(JsonElement row) =>
        row.TryGetProperty("rate", out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var rate) ? rate : throw Fault("a row lacks its \"rate\"");

    /// <summary>
    /// Missing and non-string values both become empty text, so a title may be absent; the costume
    /// reader turns the same result into a fault.
    /// </summary>
    private static string Text(JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    private static InvalidDataException Fault(string what) => new($"gacha-event.json: {what}");
}
