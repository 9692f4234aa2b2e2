using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// The game keys of the device store: every state manager keeps its value as JSON text under one
/// key and reads and writes it here. The heroines and the player's record, without which the game
/// cannot start, are rebuilt here with the defaults standing in for what cannot be read.
/// </summary>
public static partial class GameDataDao
{
    /// <summary>Some saved value could not be read or restored. Stored, so it outlives the process; it stops every upload until a restore or a new game.</summary>
    public static bool HasBrokenData
    {
        // Lifting the mark deletes it, so whatever stands under the key, readable as a flag or not, is the mark.
        get => LocalDataBase.Instance.HasKey(DataKey.Application.HAS_BROKEN_DATA) && AppDataDao.GetData(DataKey.Application.HAS_BROKEN_DATA, true);
        set
        {
            if (value)
            {
                AppDataDao.PutData(DataKey.Application.HAS_BROKEN_DATA, true);
            }
            else
            {
                AppDataDao.Delete(DataKey.Application.HAS_BROKEN_DATA);
            }
        }
    }

    /// <summary>The account code is replacing the local save; no upload meanwhile.</summary>
    public static bool IsDeleting
    {
        get => Flags.IsDeleting;
        set => Flags.IsDeleting = value;
    }

    internal static bool HasPreviousConverted
    {
        get => Flags.HasPreviousConverted;
        set => Flags.HasPreviousConverted = value;
    }

    private static RunFlags Flags => GameHost.Current.Singletons.Get(static () => new RunFlags());

    /// <summary>A new game starts from the defaults: what was damaged no longer matters, and uploads may go again.</summary>
    public static void StartNewGame()
    {
        HasBrokenData = false;
        foreach (var key in DataKey.GameContent.LOAD_ALL_KEYS)
        {
            AppDataDao.Delete(DamagedKey(key));
        }
    }

    /// <summary>
    /// Reads every save key as its type before anything loads or leaves, and marks broken each one
    /// that does not read (its text kept aside). The keys found so, in save order.
    /// </summary>
    public static List<string> CheckSave()
    {
        var damaged = new List<string>();

        // A file rebuilt from what still read is a save the player has not yet said to go on from,
        // whether or not this run gets as far as asking.
        if (StoreWasRepaired)
        {
            HasBrokenData = true;
        }

        foreach (var key in DataKey.GameContent.SAVE_ALL_KEYS)
        {
            if (GetData(key, "") is { Length: > 0 } text && SaveShapes.Problem(key, text) is { } problem)
            {
                MarkBroken(key, text, problem);
                damaged.Add(key);
            }
        }

        return damaged;
    }

    /// <summary>Raised when a value is first found not to read in this save; the start asks about it, and play tells it.</summary>
    public static event Action? Damaged
    {
        add => Flags.Damaged += value;
        remove => Flags.Damaged -= value;
    }

    /// <summary>The player chose the server's copy in play: the next start restores it.</summary>
    public static bool RestoreAtNextStart
    {
        get => Flags.RestoreAtNextStart;
        set => Flags.RestoreAtNextStart = value;
    }

    /// <summary>The store's file was found damaged, when the game opened it or in play, and was rebuilt from what could be read; until the player answers.</summary>
    public static bool StoreWasRepaired => GameHost.Current.Store?.Repair is not null && !Flags.RepairAnswered;

    /// <summary>The save keys whose unreadable text is kept aside.</summary>
    public static List<string> DamagedKeys() =>
        [.. DataKey.GameContent.SAVE_ALL_KEYS.Where(static key => LocalDataBase.Instance.HasKey(DamagedKey(key)))];

    /// <summary>
    /// The player chose to go on from what was read: each value that still does not read is let go,
    /// so that its owner starts it afresh as a key never written, and uploads may go again. The
    /// damaged texts stay kept aside, as answered damage, so that a later damage keeps its own text;
    /// they are never uploaded.
    /// </summary>
    public static void GoOnFromWhatWasRead()
    {
        var store = LocalDataBase.Instance;
        foreach (var key in DataKey.GameContent.SAVE_ALL_KEYS)
        {
            if (GetData(key, "") is { Length: > 0 } text && SaveShapes.Problem(key, text) is not null)
            {
                store.Delete(key);
            }

            var damaged = DamagedKey(key);
            if (store.HasKey(damaged))
            {
                store.SaveData(AnsweredDamageKey(key), store.LoadData(damaged, ""));
                store.Delete(damaged);
            }
        }

        // A value the store cannot read at all (a page gone bad, a value of the wrong kind) cannot
        // always be deleted either; it reads as never written until its owner writes it afresh.
        Flags.LetGo.UnionWith(Flags.Unreadable);
        HasBrokenData = false;
        Flags.RepairAnswered = true;
    }

    /// <summary>
    /// The store's file went bad in play and was rebuilt from what still read: as after a damaged
    /// start, uploads stop and the player is asked, once, until they answer.
    /// </summary>
    internal static void StoreRebuiltInPlay()
    {
        Flags.RepairAnswered = false;
        var first = !HasBrokenData;
        HasBrokenData = true;
        if (first)
        {
            Flags.RaiseDamaged();
        }
    }

    /// <summary>The player went on without the value of <paramref name="key"/>, which the store could not read, in this run.</summary>
    public static bool WasLetGo(string key) => Flags.LetGo.Contains(key);

    /// <summary>A value the store itself could not read: damage as <see cref="MarkBroken(string, string, Exception)"/> has it.</summary>
    public static void MarkUnreadable(string key, string printable, Exception error)
    {
        Flags.Unreadable.Add(key);
        MarkBroken(key, printable, error);
    }

    /// <summary>The key under which the unreadable text of <paramref name="key"/> is kept.</summary>
    public static string DamagedKey(string key) => DataKey.Application.DAMAGED_PREFIX + char.ToUpperInvariant(key[0]) + key[1..];

    /// <summary>Where the damaged text of <paramref name="key"/> is kept once the player went on without it; the newest answered damage is kept.</summary>
    public static string AnsweredDamageKey(string key) => DamagedKey(key) + "Answered";

    public static void PutData(string key, object? value)
    {
        if (!string.IsNullOrEmpty(key) && value is not null)
        {
            LocalDataBase.Instance.SaveData(key, JsonConvert.SerializeObject(value, SaveJson.Indented));
        }
    }

    public static void PutData(string key, string value) => LocalDataBase.Instance.SaveData(key, value);

    public static string? GetData(string key, string? defaultValue) =>
        string.IsNullOrEmpty(key) ? null : LocalDataBase.Instance.HasKey(key) ? LocalDataBase.Instance.LoadData(key, "") : defaultValue;

    /// <summary>The stored text as <typeparamref name="T"/>, honouring "$id" and "$ref"; null when missing or empty. Parse errors reach the caller.</summary>
    public static T? GetData<T>(string key)
        where T : class =>
        GetData(key, null) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text, SaveJson.Indented) : null;

    /// <summary>The stored text as a JSON object; null when missing or empty. Parse errors reach the caller.</summary>
    public static JObject? GetData(string key) => GetData(key, null) is { Length: > 0 } text ? JObject.Parse(text) : null;

    /// <summary>
    /// The three heroines. What cannot be read is kept aside and marked broken, and every heroine
    /// missing from what could be read gets her starting state, so the list is always whole.
    /// </summary>
    public static List<HeroineInfo> GetHeroineInfo(Func<string, string?> text, bool splitAtBar)
    {
        var key = DataKey.GameContent.HEROINE_STATE;
        var stored = GetData(key, "") ?? "";
        var states = new Dictionary<string, HeroineState>(StringComparer.Ordinal);
        if (SaveShapes.Problem(key, stored) is { } problem)
        {
            // An empty list or a stranger in it is no list the game writes: the heroines' progress is lost, not new.
            MarkBroken(key, stored, problem);
        }

        if (stored.Length > 0)
        {
            try
            {
                foreach (var element in JArray.Parse(stored).Where(static e => e.Type != JTokenType.Null))
                {
                    if (element.ToObject<HeroineState>(JsonSerializer.Create(SaveJson.Indented)) is { CharacterId: { } id } state
                        && CharacterID.Heroines.Contains(id))
                    {
                        states.TryAdd(id, state);
                    }
                }
            }
            catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException)
            {
                MarkBroken(key, stored, e);
            }
        }

        return [.. CharacterID.Heroines.Select(id => new HeroineInfo(
            DefaultData.GetHeroineProfile(id, text, splitAtBar),
            states.GetValueOrDefault(id) ?? DefaultData.GetHeroineState(id)))];
    }

    /// <summary>The heroines with their names from the text table.</summary>
    public static List<HeroineInfo> GetHeroineInfo() =>
        GetHeroineInfo(static key => BaseResource.Instance.StringTable?.GetString(key), splitAtBar: true);

    /// <summary>The player's record; the starting record when it is missing or cannot be read (then kept aside and marked broken).</summary>
    public static PlayerStatusInfo GetPlayerStatus()
    {
        var key = DataKey.GameContent.PLAYER_STATUS;
        var stored = GetData(key, "") ?? "";
        if (SaveShapes.Problem(key, stored) is { } problem)
        {
            // "null" or a list reads as no record, yet it was written: the player is not new.
            MarkBroken(key, stored, problem);
        }
        else if (stored.Length > 0 && JsonConvert.DeserializeObject<PlayerStatusInfo>(stored, SaveJson.Indented) is { } status)
        {
            return status;
        }

        return DefaultData.GetPlayerStatusInfo();
    }

    /// <summary>
    /// Keeps the unreadable text of a key beside it, before the defaults can be saved over it, and
    /// marks the save broken. The first damage found is the one kept until the player answers it: later copies would be the defaults' own.
    /// </summary>
    public static void MarkBroken(string key, string text, Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        MarkBroken(key, text, error.Message);
    }

    /// <summary>The same, for a value that parsed but holds what the game cannot use; <paramref name="reason"/> says what.</summary>
    public static void MarkBroken(string key, string text, string reason)
    {
        // Every upload checks the save again; the log hears of each damage once in a run.
        if (Flags.Logged.Add(key))
        {
            Log.Warning(nameof(GameDataDao), $"The saved '{key}' cannot be read ({reason}); the game goes on from the defaults and uploads stop.");
        }

        var damaged = DamagedKey(key);
        if (!LocalDataBase.Instance.HasKey(damaged))
        {
            LocalDataBase.Instance.SaveData(damaged, text);
        }

        var first = !HasBrokenData;
        HasBrokenData = true;
        if (first)
        {
            Flags.RaiseDamaged();
        }
    }

    private sealed class RunFlags
    {
        public bool IsDeleting { get; set; }

        public bool HasPreviousConverted { get; set; }

        public bool MayReplaceServerSave { get; set; }

        public bool ServerIsNewer { get; set; }

        public bool RepairAnswered { get; set; }

        public bool RestoreAtNextStart { get; set; }

        /// <summary>How often the save has been marked changed in this run.</summary>
        public long SyncRaised { get; set; }

        /// <summary>An upload is out and has not yet answered its caller.</summary>
        public bool UploadOut { get; set; }

        /// <summary>Uploads asked for while one was out, to go as one when it answers.</summary>
        public List<(bool IsQuitApp, bool EnableError, Action<bool>? Callback)> WaitingUploads { get; } = [];

        /// <summary>Keys whose damage the log has had in this run.</summary>
        public HashSet<string> Logged { get; } = new(StringComparer.Ordinal);

        /// <summary>Keys the store itself could not read in this run.</summary>
        public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);

        /// <summary>Unreadable keys the player chose to go on without.</summary>
        public HashSet<string> LetGo { get; } = new(StringComparer.Ordinal);

        public event Action? ServerSaveNewer;

        public event Action? Damaged;

        public void RaiseServerSaveNewer() => ServerSaveNewer?.Invoke();

        public void RaiseDamaged() => Damaged?.Invoke();
    }
}
