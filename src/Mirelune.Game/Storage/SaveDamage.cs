using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Storage;

/// <summary>
/// The saved values that do not read: each is found before anything loads or leaves, its text kept
/// aside under a key of its own, the save marked broken so that nothing uploads, and the player
/// asked whether to go on from what was read. A value found damaged only once the game runs is
/// kept the same way.
/// </summary>
public static class SaveDamage
{
    private static DamageState State => GameHost.Current.Singletons.Get(static () => new DamageState());

    /// <summary>A new game starts from the defaults: what was damaged no longer matters, and uploads may go again.</summary>
    public static void StartNewGame()
    {
        GameDataDao.HasBrokenData = false;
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
            GameDataDao.HasBrokenData = true;
        }

        foreach (var key in DataKey.GameContent.SAVE_ALL_KEYS)
        {
            if (GameDataDao.GetData(key, "") is { Length: > 0 } text && SaveShapes.Problem(key, text) is { } problem)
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
        add => State.Damaged += value;
        remove => State.Damaged -= value;
    }

    /// <summary>The player chose the server's copy in play: the next start restores it.</summary>
    public static bool RestoreAtNextStart
    {
        get => State.RestoreAtNextStart;
        set => State.RestoreAtNextStart = value;
    }

    /// <summary>The store's file was found damaged, when the game opened it or in play, and was rebuilt from what could be read; until the player answers.</summary>
    public static bool StoreWasRepaired => GameHost.Current.Store?.Repair is not null && !State.RepairAnswered;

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
            if (GameDataDao.GetData(key, "") is { Length: > 0 } text && SaveShapes.Problem(key, text) is not null)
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
        State.LetGo.UnionWith(State.Unreadable);
        GameDataDao.HasBrokenData = false;
        State.RepairAnswered = true;
    }

    /// <summary>
    /// The store's file went bad in play and was rebuilt from what still read: as after a damaged
    /// start, uploads stop and the player is asked, once, until they answer.
    /// </summary>
    internal static void StoreRebuiltInPlay()
    {
        State.RepairAnswered = false;
        var first = !GameDataDao.HasBrokenData;
        GameDataDao.HasBrokenData = true;
        if (first)
        {
            State.RaiseDamaged();
        }
    }

    /// <summary>The player went on without the value of <paramref name="key"/>, which the store could not read, in this run.</summary>
    public static bool WasLetGo(string key) => State.LetGo.Contains(key);

    /// <summary>A value the store itself could not read: damage as <see cref="MarkBroken(string, string, Exception)"/> has it.</summary>
    public static void MarkUnreadable(string key, string printable, Exception error)
    {
        State.Unreadable.Add(key);
        MarkBroken(key, printable, error);
    }

    /// <summary>The key under which the unreadable text of <paramref name="key"/> is kept.</summary>
    public static string DamagedKey(string key) => DataKey.Application.DAMAGED_PREFIX + char.ToUpperInvariant(key[0]) + key[1..];

    /// <summary>Where the damaged text of <paramref name="key"/> is kept once the player went on without it; the newest answered damage is kept.</summary>
    public static string AnsweredDamageKey(string key) => DamagedKey(key) + "Answered";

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
        if (State.Logged.Add(key))
        {
            Log.Warning(nameof(SaveDamage), $"The saved '{key}' cannot be read ({reason}); the game goes on from the defaults and uploads stop.");
        }

        var damaged = DamagedKey(key);
        if (!LocalDataBase.Instance.HasKey(damaged))
        {
            LocalDataBase.Instance.SaveData(damaged, text);
        }

        var first = !GameDataDao.HasBrokenData;
        GameDataDao.HasBrokenData = true;
        if (first)
        {
            State.RaiseDamaged();
        }
    }

    private sealed class DamageState
    {
        public bool RepairAnswered { get; set; }

        public bool RestoreAtNextStart { get; set; }

        /// <summary>Keys whose damage the log has had in this run.</summary>
        public HashSet<string> Logged { get; } = new(StringComparer.Ordinal);

        /// <summary>Keys the store itself could not read in this run.</summary>
        public HashSet<string> Unreadable { get; } = new(StringComparer.Ordinal);

        /// <summary>Unreadable keys the player chose to go on without.</summary>
        public HashSet<string> LetGo { get; } = new(StringComparer.Ordinal);

        public event Action? Damaged;

        public void RaiseDamaged() => Damaged?.Invoke();
    }
}
