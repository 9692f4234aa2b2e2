using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Storage;
using Newtonsoft.Json;

namespace Mirelune.Game.Shop.Purchase;

/// <summary>
/// The bookings under way, kept in the device store (never uploaded) from the step a booking
/// leaves until the step its answer is settled, so that a booking whose answer was lost is sent
/// again under its own id instead of being booked twice or forgotten.
/// </summary>
internal static class PurchaseBookings
{
    public const string KEY = "purchaseBookings";

    public static List<PurchaseBooking> All()
    {
        try
        {
            return GameDataDao.GetData<List<PurchaseBooking>>(KEY) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning(nameof(PurchaseBookings), $"The bookings under way could not be read and are dropped: {e.Message}");
            return [];
        }
    }

    /// <summary>The booking of this item still waiting, or a new one; a purchase tried again is the same purchase.</summary>
    public static PurchaseBooking For(int itemId, int count, string storeId, string receipt)
    {
        if (All().Find(b => b.itemId == itemId && b.receipt == receipt) is { } waiting)
        {
            return waiting;
        }

        var booking = new PurchaseBooking(Guid.NewGuid().ToString("N"), itemId, count, storeId, receipt);
        Save([.. All(), booking]);
        return booking;
    }

    public static void Remove(PurchaseBooking booking) => Save([.. All().Where(b => b.purchaseId != booking.purchaseId)]);

    private static void Save(List<PurchaseBooking> list)
    {
        GameDataDao.PutData(KEY, list.Count == 0 ? "" : JsonConvert.SerializeObject(list));

        // A purchase's id is what lets it be asked after once paid; a power loss must not lose it.
        LocalDataBase.Instance.RequireDurable();
    }
}
