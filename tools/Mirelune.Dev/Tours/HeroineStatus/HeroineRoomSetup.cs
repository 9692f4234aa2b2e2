using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory;
using Mirelune.Game.Settings;
using Mirelune.Game.Shop.Purchase;

namespace Mirelune.Dev.Tours.HeroineStatus;

/// <summary>What the tours that start in a heroine's room set up before they stock her shelves and open it.</summary>
internal static class HeroineRoomSetup
{
    /// <summary>The game on its first morning, so her room is in daylight, with the item catalogues read.</summary>
    public static void FirstMorning(GameHost host, string tour)
    {
        TourSetup.Catalogued(host, tour);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
    }

    /// <summary>Her room's guide read, so nothing lies over its buttons; the shop's purchases and an empty inventory ready.</summary>
    public static void RoomReady()
    {
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_HEROINE_DETAIL, true);
        PurchaseManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();
    }
}
