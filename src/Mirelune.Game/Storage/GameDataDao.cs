using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// The game keys of the device store: every state manager keeps its value as JSON text under one
/// key and reads and writes it here, and the whole save goes to the server and comes back from it
/// here. What does not read is the business of <see cref="SaveDamage"/>.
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

    /// <summary>The three heroines, whole: each one missing or unreadable gets her starting state.</summary>
    public static List<HeroineInfo> GetHeroineInfo(Func<string, string?> text, bool splitAtBar) => CoreRecords.Heroines(text, splitAtBar);

    /// <summary>The heroines with their names from the text table.</summary>
    public static List<HeroineInfo> GetHeroineInfo() =>
        GetHeroineInfo(static key => BaseResource.Instance.StringTable?.GetString(key), splitAtBar: true);

    /// <summary>The player's record; the starting record when it is missing or cannot be read.</summary>
    public static PlayerStatusInfo GetPlayerStatus() => CoreRecords.PlayerStatus();

    private sealed class RunFlags
    {
        public bool IsDeleting { get; set; }

        public bool HasPreviousConverted { get; set; }

        public bool MayReplaceServerSave { get; set; }

        public bool ServerIsNewer { get; set; }

        /// <summary>How often the save has been marked changed in this run.</summary>
        public long SyncRaised { get; set; }

        /// <summary>An upload is out and has not yet answered its caller.</summary>
        public bool UploadOut { get; set; }

        /// <summary>Uploads asked for while one was out, to go as one when it answers.</summary>
        public List<(bool IsQuitApp, bool EnableError, Action<bool>? Callback)> WaitingUploads { get; } = [];

        public event Action? ServerSaveNewer;

        public void RaiseServerSaveNewer() => ServerSaveNewer?.Invoke();
    }
}
