using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory;
using Mirelune.Game.Quest;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Newtonsoft.Json;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// What the running game holds against what its store has committed. Each manager writes what it
/// holds, the written text is read back beside the committed one, and the store is then put back as
/// it was, so the check changes nothing that a later kill could find.
/// </summary>
internal static class HeldSave
{
    // The records that matter most are written out here from what the managers hold, not by their
    // own saving, so that a manager that forgets to save is caught too.
    private static readonly (string Key, Func<string> Held)[] _records =
    [
        (DataKey.GameContent.HEROINE_STATE, static () => JsonConvert.SerializeObject(HeroineStatusManager.Instance.Heroines.Select(static h => h.StateInfo).ToList(), SaveJson.Indented)),
        (DataKey.GameContent.PLAYER_STATUS, static () => JsonConvert.SerializeObject(PlayerStatusManager.Instance.Info, SaveJson.Indented)),
    ];

    // The other managers write what they hold at any moment, with nothing else happening; and
    // whether their key must be in the store once the game is under way (the others are written
    // when first used, and until then the game starts them afresh).
    private static readonly (string Key, Action Save, bool MustBeStored)[] _savers =
    [
        (DataKey.GameContent.LOCAL_SETTING_INFO, static () => LocalSettingManager.Instance.Save(), true),
        (DataKey.GameContent.DATE_SCHEDULE_INFO, static () => DateManager.Instance.Save(), false),
        (DataKey.GameContent.EVENT_HISTORY_INFO, static () => EventHistoryManager.Instance.Save(), true),
        (DataKey.GameContent.GAME_HISTORY_INFO, static () => GameHistoryManager.Instance.Save(), true),
        (DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, static () => WeeklyQuestManager.Instance.Save(), false),
        (DataKey.GameContent.ACCOMPLISHMENT_INFO, static () => AccomplishmentManager.Instance.Save(), false),
    ];

    /// <summary>
    /// Compares at the end of every step in which the game saves its day phase, before the step's
    /// commit: with the phase, the game writes every manager's value, so what it commits then must be
    /// all that it holds. Each difference goes to <paramref name="told"/>.
    /// </summary>
    public static void WatchPhaseSaves(GameHost host, Action<string> told)
    {
        var last = host.Store is { } opened ? SavedText.Of(opened, DataKey.GameContent.GAME_STATUS) : null;
        void Look()
        {
            if (host.Store is not { HasPendingWrites: true } store)
            {
                host.Scheduler.AtEndOfStep(Look);
                return;
            }

            var status = SavedText.Of(store, DataKey.GameContent.GAME_STATUS);
            if (status != last)
            {
                last = status;
                Differences(store, _ticking).ForEach(told);
            }

            host.Scheduler.AtEndOfStep(Look);
        }

        host.Scheduler.AtEndOfStep(Look);
    }

    // The acting power's clock moves on by itself each second, and may charge a point in the very
    // step of a save, after the pair was written: the power and its clock then run ahead of the pair
    // in the store, which a launch works out again from the clock (as RecomputedOnResume says).
    private static readonly IReadOnlyDictionary<string, string[]> _ticking = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        [DataKey.GameContent.PLAYER_STATUS] = ["actingpowerChargedTime", "actingPower"],
    };

    /// <summary>Stands for every member of a key.</summary>
    public const string Whole = "*";

    /// <summary>
    /// What a launch works out afresh from the clock as it resumes, before anything is played: the
    /// acting power charged since, each heroine's standing for the day, and the week's missions,
    /// which come from the server. A restart may hold these otherwise than the store had them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> RecomputedOnResume = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        [DataKey.GameContent.PLAYER_STATUS] = ["actingPower", "actingpowerChargedTime"],
        [DataKey.GameContent.HEROINE_STATE] = ["status"],
        [DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO] = [Whole],
    };

    /// <summary>
    /// The keys whose text in the store (written or committed) is not what the game holds, each with
    /// a word on how, leaving out the members <paramref name="passOver"/> names for each key; empty when all agree.
    /// With <paramref name="readBack"/> (a launch reading back), a key the store does not hold is a
    /// new game's, and the defaults the game holds for it are not judged.
    /// </summary>
    public static List<string> Differences(DeviceStore store, IReadOnlyDictionary<string, string[]>? passOver = null, bool readBack = false)
    {
        var committed = store.Keys().ToDictionary(static k => k, k => SavedText.Of(store, k), StringComparer.Ordinal);
        var differences = new List<string>();
        foreach (var (key, held) in _records)
        {
            if (readBack && !committed.ContainsKey(key))
            {
                continue;
            }

            if (SavedText.FirstDifference(held(), committed.GetValueOrDefault(key), passOver?.GetValueOrDefault(key)) is { } how)
            {
                differences.Add($"{key}: what the game holds and what the store has part {how}");
            }
        }

        if ((!readBack || committed.ContainsKey(DataKey.GameContent.INVENTORY_ITEMS))
            && BagDifference(committed.GetValueOrDefault(DataKey.GameContent.INVENTORY_ITEMS)) is { } bag)
        {
            differences.Add($"{DataKey.GameContent.INVENTORY_ITEMS}: {bag}");
        }

        foreach (var (key, save, mustBeStored) in _savers)
        {
            save();
            var held = SavedText.Of(store, key);
            if (passOver?.GetValueOrDefault(key)?.Contains(Whole) == true)
            {
                continue;
            }

            var stored = committed.GetValueOrDefault(key);
            // A manager with nothing in it yet writes an empty record where nothing was stored.
            if (held is not null && !(stored is null && (SavedText.IsEmpty(held) || !mustBeStored || readBack)) && SavedText.FirstDifference(held, stored, passOver?.GetValueOrDefault(key)) is { } how)
            {
                differences.Add($"{key}: what the game holds and what the store has part {how}");
            }
        }

        // Back as it was: the same texts again, so the next commit stores nothing new.
        foreach (var key in store.Keys())
        {
            if (!committed.TryGetValue(key, out var text))
            {
                store.Delete(key);
            }
            else if (text is not null && SavedText.Of(store, key) != text)
            {
                store.Set(key, text);
            }
        }

        return differences;
    }

    // The bag by what it answers for each item it shows or the store names, against the stored counts.
    private static string? BagDifference(string? stored)
    {
        var bag = InventoryManager.Instance;
        var counts = new Dictionary<int, int>();
        try
        {
            foreach (var item in (stored is null ? null : JsonConvert.DeserializeObject<InventoryContentInfo>(stored, SaveJson.Indented))?.Items ?? [])
            {
                counts[item.ItemId] = counts.GetValueOrDefault(item.ItemId) + item.Count;
            }
        }
        catch (JsonException e)
        {
            return $"the store's bag does not read: {e.Message}";
        }

        var shown = bag.CATEGORY_SORT.SelectMany(c => bag.GetItemListByType(c) ?? []);
        foreach (var id in shown.Concat(counts.Keys).Distinct().Order())
        {
            if (bag.GetItemCountById(id) != counts.GetValueOrDefault(id))
            {
                return $"the game holds {bag.GetItemCountById(id)} of item {id} but the store has {counts.GetValueOrDefault(id)}";
            }
        }

        return null;
    }
}
