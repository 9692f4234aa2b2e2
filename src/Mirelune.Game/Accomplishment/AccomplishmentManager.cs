using Mirelune.Engine.Hosting;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Accomplishment;

/// <summary>
/// The accomplishments: standing goals on the play statistics, each a ladder of phases with a
/// reward. Holds the catalogue, the phases claimed (saved as "accomplishmentInfo") and a
/// claimable flag per type for the home screen's badge.
/// </summary>
public sealed class AccomplishmentManager
{
    public const string jsonId = "phaseArr";

    private AccomplishmentData _data = new();
    private Dictionary<int, Dictionary<int, int>> _phases = [];
    private Dictionary<int, bool> _completes = [];

    public static AccomplishmentManager Instance => GameHost.Current.Singletons.Get(static () => new AccomplishmentManager());

    /// <summary>The play statistic of an item id; the play history's counters unless a host gives its own.</summary>
    public Func<int, int> CountSource { get; set; } = AccomplishmentCounters.Read;

    public IReadOnlyList<AccomplishmentData.INFO> dataInfos => _data.infos ?? [];

    /// <summary>At each start of a game: the catalogue file, and the phases of the save now open.</summary>
    public void Initialize(string? url)
    {
        _completes = [];
        _data = new AccomplishmentData();

        // The phases always come from the save now open: a switched account never keeps another's claims.
        _phases = LoadPhases();
        if (url is null || !_data.SetInfoByUrl(url))
        {
            return;
        }

        MakeSuccessList();
    }

    /// <summary>After a game reset: claimed phases stay, the flags are rebuilt from the counters now.</summary>
    public void Reset()
    {
        _completes = [];
        MakeSuccessList();
    }

    public int GetCountById(int id) => CountSource(id);

    public AccomplishmentData.INFO GetTypeItem(int type) =>
        dataInfos.FirstOrDefault(i => i.typeId == type) ?? new AccomplishmentData.INFO(type, null, []);

    public AccomplishmentData.ITEM_INFO GetItem(int type, int id) =>
        GetTypeItem(type).items?.FirstOrDefault(i => i.id == id) ?? new AccomplishmentData.ITEM_INFO(id, null, null, []);

    public int GetPhase(int typeId, int id) =>
        _phases.TryGetValue(typeId, out var items) && items.TryGetValue(id, out var phase) ? phase : 0;

    /// <summary>Claims the current phase of an item the dialog showed as claimable, pays it and saves.</summary>
    public ObtainPhaseInfo ObtainPhase(int tabIndex, int itemIndex)
    {
        if (tabIndex < 0 || tabIndex >= dataInfos.Count || dataInfos[tabIndex] is not { items: { } items } type || itemIndex < 0 || itemIndex >= items.Count)
        {
            return ObtainPhaseInfo.Empty;
        }

        var item = items[itemIndex];
        var phase = GetPhase(type.typeId, item.id);
        if (item.phaseItems is not { } ladder || phase >= ladder.Count || ladder[phase] is not { goalCount: >= 1 } reward)
        {
            return ObtainPhaseInfo.Empty;
        }

        switch (reward.itemId)
        {
            case FixedItemID.NP:
                PlayerStatusAccess.NightPoint += reward.itemCount;
                PlayerStatusManager.Instance.Save();
                break;
            case FixedItemID.RUBY:
                PlayerStatusAccess.Ruby += reward.itemCount;
                break;
            case FixedItemID.MIRE:
                PlayerStatusManager.Instance.mire += reward.itemCount;
                break;
            default:
                return ObtainPhaseInfo.Empty;
        }

        SetPhase(type.typeId, item.id, phase + 1);
        return new ObtainPhaseInfo(item.title, reward);
    }

    public void SetPhase(int typeId, int id, int step)
    {
        if (!_phases.TryGetValue(typeId, out var items))
        {
            _phases[typeId] = items = [];
        }

        items[id] = step;
        _completes[typeId] = false;
        ConfirmCompleteAll(typeId);
        Save();
    }

    /// <summary>Flags the item's type when the item has just become claimable; never clears a flag.</summary>
    public void ConfirmComplete(int typeId, int id)
    {
        if (IsCompleteByTypeFlag(typeId) || dataInfos.FirstOrDefault(t => t.typeId == typeId)?.items?.FirstOrDefault(i => i.id == id) is not { } item)
        {
            return;
        }

        if (IsClaimable(typeId, item))
        {
            _completes[typeId] = true;
        }
    }

    public void ConfirmCompleteAll(int typeId)
    {
        if ((GetTypeItem(typeId).items ?? []).Exists(item => IsClaimable(typeId, item)))
        {
            _completes[typeId] = true;
        }
    }

    /// <summary>
    /// Whether any type has a claim waiting. With no flag yet the flags are built from the counters
    /// now: at start-up they are built before the play history is read, so a restart would otherwise
    /// hide a claim the player earned before it until a counter moves again.
    /// </summary>
    public bool IsComplete()
    {
        if (_completes.Count == 0)
        {
            MakeSuccessList();
        }

        return dataInfos.Any(t => IsCompleteByTypeFlag(t.typeId));
    }

    public bool IsCompleteByType(int type)
    {
        if (_completes.Count == 0)
        {
            MakeSuccessList();
        }

        return dataInfos.Any(t => t.typeId == type) && IsCompleteByTypeFlag(type);
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.ACCOMPLISHMENT_INFO, new AccomplishmentSaveInfo { phaseArr = _phases });

    private bool IsCompleteByTypeFlag(int typeId) => _completes.GetValueOrDefault(typeId);

    private bool IsClaimable(int typeId, AccomplishmentData.ITEM_INFO item)
    {
        var phase = GetPhase(typeId, item.id);
        return item.phaseItems is { } ladder && phase < ladder.Count && GetCountById(item.id) >= ladder[phase].goalCount;
    }

    private void MakeSuccessList()
    {
        foreach (var type in dataInfos)
        {
            if ((type.items ?? []).Exists(item => IsClaimable(type.typeId, item)))
            {
                _completes[type.typeId] = true;
            }
        }
    }

    private static Dictionary<int, Dictionary<int, int>> LoadPhases()
    {
        var key = DataKey.GameContent.ACCOMPLISHMENT_INFO;
        try
        {
            return GameDataDao.GetData(key) is { } saved && saved[jsonId] is JObject phases
                ? phases.ToObject<Dictionary<int, Dictionary<int, int>>>() ?? []
                : [];
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            // Kept aside and never uploaded: the steps reached are lost, not undone.
            SaveDamage.MarkBroken(key, GameDataDao.GetData(key, "") ?? "", e);
            return [];
        }
    }
}
