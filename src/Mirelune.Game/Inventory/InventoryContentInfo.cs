using Mirelune.Game.Storage;
using Newtonsoft.Json;

namespace Mirelune.Game.Inventory;

/// <summary>The inventory as saved under "inventoryItems".</summary>
public sealed class InventoryContentInfo
{
    public List<InventoryItemInfo>? Items { get; set; }

    /// <summary>
    /// Market deposits sent and not yet settled, each with the id it was sent under. Left out of the
    /// saved value while there are none, so a save without one reads as it always did.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<PendingDeposit>? PendingDeposits { get; set; }

    // An unreadable inventory is kept aside and marked broken; the game goes on with an empty one
    // rather than handing out a new game's tickets again.
    public static InventoryContentInfo? Read(string key, string stored)
    {
        try
        {
            // "{}" or "null" holds no bag at all: that is damage, not an empty bag.
            if (JsonConvert.DeserializeObject<InventoryContentInfo>(stored, SaveJson.Indented) is not { Items: not null } saved)
            {
                SaveDamage.MarkBroken(key, stored, "no list of items");
                return null;
            }

            return saved;
        }
        catch (JsonException e)
        {
            SaveDamage.MarkBroken(key, stored, e);
            return null;
        }
    }
}

/// <summary>A costume sent to the web market whose answer has not come: the id every attempt of that deposit carries.</summary>
public sealed class PendingDeposit
{
    public int ItemId { get; set; }

    public string? RequestId { get; set; }
}
