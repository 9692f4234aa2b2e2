using System.Text.Json;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// Checks that a given item catalogue knows every item the server hands out, and agrees with the
/// server on which items are costumes and packages: the client shows and applies what the server
/// mails by looking it up in the catalogue, and the server sorts owned costumes by its own table.
/// </summary>
internal static class CatalogueAgreement
{
    /// <summary>Describes the first disagreement of items.json with the server's table, or null.</summary>
    public static string? FindFault(JsonElement items, GachaEvent gacha)
    {
        var types = new Dictionary<int, int>();
        foreach (var item in items.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object || !Int(item, "itemId", out var id) || !Int(item, "type", out var type))
            {
                return "every item needs an integer \"itemId\" and \"type\"";
            }
            types[id] = type;
        }
        foreach (var (id, reason) in HandedOut(gacha))
        {
            if (!types.ContainsKey(id))
            {
                return $"item {id} is missing, and the server {reason}";
            }
        }
        foreach (var known in ItemTable.Items.Where(i => i.Type is 3 or 5))
        {
            if (types.TryGetValue(known.Id, out var type) && type != known.Type)
            {
                return $"item {known.Id} has type {type}, but the server treats it as type {known.Type}";
            }
        }
        var stray = types.FirstOrDefault(pair => pair.Value == 3 && !ItemTable.IsCostume(pair.Key));
        return stray.Value == 3 ? $"item {stray.Key} is a costume that the server does not know" : null;
    }

    private static IEnumerable<(int Id, string Reason)> HandedOut(GachaEvent gacha)
    {
        foreach (var offer in ItemTable.Shop)
        {
            yield return (offer.ItemId, "sells it");
            foreach (var grant in offer.Contents.Concat(offer.Daily ?? []))
            {
                yield return (grant.ItemId, $"mails it with item {offer.ItemId}");
            }
        }
        foreach (var grant in ItemTable.DailyRewards.Concat(WeeklyMissions.Rewards))
        {
            yield return (grant.ItemId, "gives it as a login or weekly reward");
        }
        foreach (var row in gacha.Rows.Append(new GachaPrize(GachaEvent.DuplicateCostume.ItemId, 1, 0, 0)))
        {
            yield return (row.ItemId, "draws it in the gacha");
        }
        foreach (var costume in ItemTable.BuyableCostumes)
        {
            yield return (costume, "records it from the board's lottery");
        }
    }

    private static bool Int(JsonElement item, string name, out int value)
    {
        value = 0;
        return item.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out value);
    }
}
