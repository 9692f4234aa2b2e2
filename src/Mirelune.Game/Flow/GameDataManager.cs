using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Assets;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Gacha;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Phone;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Quest;
using Mirelune.Game.Settings;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Flow;

/// <summary>
/// Starts the state managers in their fixed order, writes each one's value when it reports a
/// change, and writes the event and play histories once, 30 ms after the first change of a burst.
/// </summary>
public sealed class GameDataManager : IDisposable
{
    public const string TAG = nameof(GameDataManager);
    public const int DELAY_FOR_SAVING = 30;

    private readonly DelayedFunctionCall _delayedFunc = new(DELAY_FOR_SAVING);
    private readonly Dictionary<string, string> _dataMapChecker = new(StringComparer.Ordinal);
    private bool _subscribed;

    public static GameDataManager Instance => GameHost.Current.Singletons.Get(static () => new GameDataManager());

    /// <summary>Raised once the game data are ready, or with false when the start-up failed.</summary>
    public event Action<bool>? OnCompletedLoad;

    public bool IsInitialized { get; private set; }

    public Node? gameObject { get; private set; }

    /// <summary>The start-up with the catalogue locations of the service loader (null when there are none).</summary>
    public void Initialize(Node? host, Dictionary<string, string>? gameInfoUrls)
    {
        gameObject = host ?? gameObject;
        try
        {
            // Before any manager reads: a value that does not read is kept aside and marked, never taken for a new game's.
            SaveDamage.CheckSave();
            if (gameInfoUrls is { Count: > 0 })
            {
                // The downloaded catalogues are files in the data folder; the rune manager reads its runes in OnInitialize.
                AllItemsData.Instance.Initialize(gameInfoUrls.GetValueOrDefault(ServerAppInfo.HashKey.ITEMS), isHttpUrl: true);
                SpecificItemData.Instance.Initialize(gameInfoUrls.GetValueOrDefault(ServerAppInfo.HashKey.ALL_ITEMS), isHttpUrl: true);
                AccomplishmentManager.Instance.Initialize(gameInfoUrls.GetValueOrDefault(ServerAppInfo.HashKey.ACHIEVEMENTS));
                GachaManager.Instance.Initialize(gameInfoUrls.GetValueOrDefault(ServerAppInfo.HashKey.GACHA_EVENTS));
            }

            OnInitialize();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A start-up that breaks must still answer, or "initialize_game" would wait for ever.
            Log.Error(TAG, $"The game data could not be initialised: {e}");
            LoadCompleted(false);
        }
    }

    public void OnInitialize()
    {
        PurchaseManager.Instance.Initialize();
        Subscribe();
        HeroineStatusManager.Instance.Initialize(loadDefault: false);
        PlayerStatusManager.Instance.Initialize(loadDefault: false);
        PlayerStatusManager.Instance.StartActingPowerCharging();
        LocalSettingManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();
        MailBoxManager.Instance.ResumeReceipts();
        RuneManager.Instance.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
        DateManager.Instance.Initialize();
        EventHistoryManager.Instance.Initialize();
        GameHistoryManager.Instance.Initialize();
        _dataMapChecker[PlayerStatusManager.TAG] = PlayerStatusManager.Instance.ToStringForUpdating();
        // The help script's answer is the load's; a host without bundles has no tutorials to show and plays on.
        HelpManager.Instance.Initialize(ok => LoadCompleted(ok || !AssetBundleManager.Instance.Initialized));
    }

    public void LoadCompleted(bool success)
    {
        IsInitialized |= success;
        OnCompletedLoad?.Invoke(success);
    }

    public void ClearEventHandler() => OnCompletedLoad = null;

    /// <summary>
    /// Starts the weekly missions and lets the game go on at once: their reply comes a few steps
    /// later, and the Monday pay-out waits for it (<see cref="WeeklyQuestManager.StartQuest"/>).
    /// </summary>
    public void InitializeWeeklyQuest(Action<bool>? callback)
    {
        WeeklyQuestManager.Instance.Initialize();
        callback?.Invoke(true);
    }

    /// <summary>Writes every manager's value.</summary>
    public void Save()
    {
        HeroineStatusManager.Instance.Save();
        PlayerStatusManager.Instance.Save();
        CalendarManager.Instance.Save(forceSave: false);
        LocalSettingManager.Instance.Save();
        InventoryManager.Instance.Save();
        DateManager.Instance.Save();
        EventHistoryManager.Instance.Save();
        GameHistoryManager.Instance.Save();
        WeeklyQuestManager.Instance.Save();
    }

    public void OnSave(CommonDataEvent eventData)
    {
        if (eventData.Type != CommonDataEvent.CHANGE)
        {
            return;
        }

        switch (eventData.Target)
        {
            case PlayerStatusManager.TAG:
                PlayerStatusManager.Instance.Save();
                var snapshot = PlayerStatusManager.Instance.ToStringForUpdating();
                if (_dataMapChecker.TryGetValue(PlayerStatusManager.TAG, out var before) && before != snapshot)
                {
                    SetDataSyncFlag();
                }

                _dataMapChecker[PlayerStatusManager.TAG] = snapshot;
                break;
            case HeroineStatusManager.TAG:
                HeroineStatusManager.Instance.Save();
                break;
            case CalendarManager.TAG:
                CalendarManager.Instance.Save(forceSave: false);
                break;
            case LocalSettingManager.TAG:
                LocalSettingManager.Instance.Save();
                break;
            case InventoryManager.TAG:
                // Items can be bought with real money, so any change of the bag is worth uploading.
                InventoryManager.Instance.Save();
                SetDataSyncFlag();
                break;
        }

        if (!_delayedFunc.IsRunning)
        {
            _delayedFunc.Start(SaveCommonData);
        }
    }

    public void SaveCommonData()
    {
        EventHistoryManager.Instance.Save();
        GameHistoryManager.Instance.Save();
    }

    public static void SetDataSyncFlag() => GameDataDao.SetDataSyncFlag(true);

    /// <summary>The end of a play-through: the player keeps subjects, currencies, runes and acting power.</summary>
    public void EndGame()
    {
        PlayerStatusManager.Instance.InitializeExceptPlayerParams();
        DateManager.Instance.Clear();
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.RegisterSpecialDays();
        EventHistoryManager.Instance.Clear();
        WeeklyQuestManager.Instance.RemoveQuest();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        WeatherManager.Instance.Update(-1);
        PhoneManager.Instance.ClearMessages();
        PhoneManager.Instance.ClearCall();
        PhoneManager.Instance.ClearCallHistory();
    }

    /// <summary>Everything back to a new game's defaults.</summary>
    public void ResetGame()
    {
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        AccomplishmentManager.Instance.Reset();
        GameDataDao.PutData(DataKey.GameContent.DICE_LEVEL_INFO, "");
        DateManager.Instance.Clear();
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.RegisterSpecialDays();
        AdsCountManager.Instance.Reset();
        EventHistoryManager.Instance.Clear();
        GameHistoryManager.Instance.Clear();
        WeeklyQuestManager.Instance.RemoveQuest();
        WeatherManager.Instance.Update(-1);
    }

    public void Dispose()
    {
        _delayedFunc.Dispose();
        OnCompletedLoad = null;
    }

    // Subscribed once a run, so a second start-up does not write each change twice.
    private void Subscribe()
    {
        if (_subscribed)
        {
            return;
        }

        _subscribed = true;
        HeroineStatusManager.Instance.OnChangeValues += OnSave;
        PlayerStatusManager.Instance.OnChangeValues += OnSave;
        CalendarManager.Instance.OnChangeValues += OnSave;
        LocalSettingManager.Instance.OnChangeValues += OnSave;
        InventoryManager.Instance.OnChangeValues += OnSave;
    }
}
