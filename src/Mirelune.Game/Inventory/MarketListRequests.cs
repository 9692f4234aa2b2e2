using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.Inventory;

/// <summary>The two lists the inventory asks the server for: the costumes waiting in the mailbox, and the web market's out box.</summary>
internal static class MarketListRequests
{
    /// <summary>Adds the mailbox's costumes not in <paramref name="owned"/> to it and calls back with it; null when the mailbox cannot be asked.</summary>
    public static void AddMailboxCostumes(string requestId, List<int> owned, Action<List<int>?> callback) =>
        APICallHelper.CheckPurchaseYukata(requestId, response =>
        {
            if (response.UniqueId != requestId)
            {
                return;
            }

            if (!NetworkStatus.IsSuccess(response.StatusCode))
            {
                callback(null);
                return;
            }

            try
            {
                // A null entry names no item and is passed over.
                foreach (var mail in JsonConvert.DeserializeObject<List<PurchasedItemInfo?>>(response.Text) ?? [])
                {
                    if (mail is not null && !owned.Contains(mail.itemId))
                    {
                        owned.Add(mail.itemId);
                    }
                }
            }
            catch (JsonException e)
            {
                Log.Warning(nameof(InventoryManager), $"The mailbox's costumes could not be read: {e.Message}");
            }

            callback(owned);
        }, _ => callback(null));

    /// <summary>Asks for the market's out box; calls back 1 and the list (null when it did not read) on an answer, 0 and null on a failure.</summary>
    public static void GetOutBox(Action<int, List<MarketResultInfo>?> done) =>
        APICallHelper.GetOutBoxList("GetOutBoxList", response =>
        {
            List<MarketResultInfo>? items = null;
            try
            {
                items = NetworkStatus.IsSuccess(response.StatusCode) ? JsonConvert.DeserializeObject<List<MarketResultInfo>>(response.Text) : null;
            }
            catch (JsonException e)
            {
                Log.Warning(nameof(InventoryManager), $"The market's out box could not be read: {e.Message}");
            }

            done(1, items);
        }, _ => done(0, null));
}
