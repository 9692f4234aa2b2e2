/*
 * Holds three tours that share one pattern: an earlier run reaches the title, writes a known
 * record, uploads it and then spoils or ages what the device holds. The second launch uses the
 * same data folder and the same server, so it meets the spoiled copy while the server still has
 * the good one. Each walk waits for the rescue button it needs, taps it, waits for the title and
 * compares the stored value with the one written before.
 */
using Mirelune.Engine.Storage;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// Launches on a save that cannot simply go on: a value the disk garbled, a file with a bad page,
/// a device that lost its last days. Each asks the player before the title, and the choice holds.
/// </summary>
internal static class SaveRescueTours
{
    /// <summary>
    /// Compared as an exact string after the rescue, so even a change in spacing or key order would
    /// fail the walks.
    /// </summary>
    private const string Good = """{"mire":4321,"ruby":7,"alreadySeenPrologue":true}""";

    /// <summary>
    /// The damage is the text "null", written over the record after the upload. It is valid JSON
    /// but holds no player record.
    /// </summary>
    public static Tour Damaged { get; } = new("save-damaged",
        "A launch on a save whose player record turned to nonsense: the damaged-save question, the server's copy brought back, the title.",
        host => FirstLaunchTour.Prepare(host), WalkDamaged)
    {
        Earlier = new EarlierRun(SameData: true, host => FirstLaunchTour.Prepare(host).HandOn(host), tour => Uploaded(tour, damage: "null")),
    };

    /// <summary>
    /// Here damage is a null reference, so Uploaded leaves the record good and only GarbleIndexPage
    /// harms the file.
    /// </summary>
    public static Tour FileDamaged { get; } = new("save-file-damaged",
        "A launch on a save file with a bad page: the file moved aside and rebuilt, the question, gone on from what was read, the title.",
        host => FirstLaunchTour.Prepare(host), WalkFileDamaged)
    {
        Earlier = new EarlierRun(SameData: true, host => FirstLaunchTour.Prepare(host).HandOn(host), tour => Uploaded(tour, damage: null))
        {
            ThenOnDisk = GarbleIndexPage,
        },
    };

    public static Tour Behind { get; } = new("save-behind",
        "A launch on a device that lost its last days: the newer-save question, the server's save kept, the title.",
        host => FirstLaunchTour.Prepare(host), WalkBehind)
    {
        Earlier = new EarlierRun(SameData: true, host => FirstLaunchTour.Prepare(host).HandOn(host), UploadedThenBehind),
    };

    /// <summary>
    /// The upload must come before the damage; the other way round, the server would receive the
    /// bad record and have nothing good to give back.
    /// </summary>
    private static void Uploaded(TourDriver tour, string? damage)
    {
        tour.FirstLaunchToTitle(shots: false);
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, Good);
        Upload(tour);
        if (damage is not null)
        {
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, damage);
        }

        tour.Step();
    }

    /// <summary>
    /// The later playTime goes to the server and the earlier one stays on the device, 3200000000
    /// lower, with zeroTime equal in both. Swapping the two writes would put the device ahead.
    /// </summary>
    private static void UploadedThenBehind(TourDriver tour)
    {
        tour.FirstLaunchToTitle(shots: false);
        GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":1717200000000,"zeroTime":1712000000000}""");
        Upload(tour);
        GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, """{"playTime":1714000000000,"zeroTime":1712000000000}""");
        tour.Step();
    }

    private static void Upload(TourDriver tour)
    {
        // Null means no answer yet, so the wait ends on success and on failure alike, and the
        // check below tells a refused upload from a timeout.
        bool? stored = null;
        GameDataDao.UploadToServer(isQuitApp: false, enableError: false, ok => stored = ok);
        tour.Settle(Condition.That("the save to reach the server", _ => stored is not null), 20);
        if (stored != true)
        {
            throw tour.Fail("The first run's save should have reached the server");
        }
    }

    // The key index's page: the table itself still reads whole, but the file is no longer sound.
    private static void GarbleIndexPage(string save)
    {
        var file = Path.Combine(save, DeviceStore.DatabaseFileName);
        // FileMode.Open fails if the file is missing and does not truncate it, so the bytes
        // outside the overwritten block stay as they were.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        // Skips two blocks of 4096 and overwrites bytes 8192 to 12287. The offset depends on the
        // page size and on where the index lies, so a change to the store's layout can move the
        // damage elsewhere.
        stream.Seek(2 * 4096, SeekOrigin.Begin);
        stream.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
    }

    private static void WalkDamaged(TourDriver tour)
    {
        tour.Settle(Condition.Shown(SaveRescueDialog.RestoreServerButton), 30).Step(30).Shot("damaged");
        // The title must not show yet: the launch has to wait for the player's answer.
        if (!GameDataDao.HasBrokenData || Condition.Shown("Click to start").Holds(tour.Host))
        {
            throw tour.Fail("A save that does not read should stop the start with the question, and be marked");
        }

        tour.Tap(SaveRescueDialog.RestoreServerButton);
        tour.Settle(StartupWalks.Settled("Click to start"), 30).Step(60).Shot("restored");
        if (GameDataDao.HasBrokenData || GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, null) != Good)
        {
            throw tour.Fail("The server's copy should have been brought back whole");
        }
    }

    private static void WalkFileDamaged(TourDriver tour)
    {
        // The pattern fails the tour both when there was no repair and when a repair salvaged
        // nothing. It is checked before any step, so the store must have been rebuilt while the
        // host was set up.
        if (tour.Host.Store!.Repair is not { Salvaged: > 0 })
        {
            throw tour.Fail("The damaged file should have been moved aside and rebuilt from its entries");
        }

        tour.Settle(Condition.Shown(SaveRescueDialog.GoOnButton), 30).Step(30).Shot("file-damaged");
        // The message tells this case from a single bad value, and looking it up by key lets its
        // wording change freely.
        if (!Condition.Shown(Texts.Get("save_damaged_store_message")).Holds(tour.Host))
        {
            throw tour.Fail("The question should say that the save file itself was damaged");
        }

        tour.Tap(SaveRescueDialog.GoOnButton);
        tour.Settle(StartupWalks.Settled("Click to start"), 30).Step(60).Shot("gone-on");
        // Going on must also clear the repaired mark, not just keep the record.
        if (GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, null) != Good || SaveDamage.StoreWasRepaired)
        {
            throw tour.Fail("Going on should keep every entry that still read");
        }
    }

    private static void WalkBehind(TourDriver tour)
    {
        // This wait is itself the check that the question appears, since Settle throws after 30
        // real seconds.
        tour.Settle(Condition.Shown(SaveRescueDialog.KeepServerButton), 30).Step(30).Shot("behind");
        tour.Tap(SaveRescueDialog.KeepServerButton);
        tour.Settle(StartupWalks.Settled("Click to start"), 30).Step(60).Shot("server-kept");
        // This is the playTime that was uploaded; 1714000000000 here would mean the device's older
        // save had stayed.
        if (SaveProgress.OfDevice().PlayTime != 1717200000000)
        {
            throw tour.Fail("Keeping the server's save should bring it back to this device");
        }
    }
}
