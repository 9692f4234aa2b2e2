using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage;

/// <summary>
/// The only class that talks to the device store. Every value is kept as text: numbers in the
/// invariant culture, booleans as "true" and "false", objects as JSON. Writes land with the step's
/// commit; reads see them at once.
/// </summary>
public sealed class LocalDataBase
{
    /// <summary>The folder of the downloaded catalogues, inside the store's folder.</summary>
    public const string CatalogueFolderName = "gameinfo";

    private readonly GameHost _host;
    private bool _marking;
    private DeviceStore? _checked;

    private LocalDataBase(GameHost host)
    {
        _host = host;
        SaveFailureNotice.Watch(host);
        SaveRescueNotice.Watch(host);
    }

    public static LocalDataBase Instance => GameHost.Current.Singletons.Get(static () => new LocalDataBase(GameHost.Current));

    /// <summary>The store's folder, where the downloaded catalogues live too.</summary>
    public string PersistentDataPath => Store.Folder;

    private DeviceStore Store
    {
        get
        {
            var store = _host.Store
                ?? throw new InvalidOperationException("The device store is not open: the host opens it with GameHost.OpenStore(folder) before the game reads or writes saved values.");
            if (!ReferenceEquals(store, _checked))
            {
                // A file rebuilt after damage has lost who the player is; the copy beside it knows.
                _checked = store;
                store.Repaired += RepairedInPlay;
                if (store.Repair is not null)
                {
                    AccountCopy.Restore(store);
                }
            }

            return store;
        }
    }

    public bool HasKey(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        try
        {
            return Store.Contains(key);
        }
        catch (DeviceStoreValueException e)
        {
            // It was written: what it held is lost, not new; unless the player went on without it.
            return Unreadable(e);
        }
    }

    public void SaveData(string key, string value)
    {
        if (!string.IsNullOrEmpty(key) && value is not null)
        {
            Store.Set(key, value);
            if (AccountCopy.Keys.Contains(key))
            {
                AccountCopy.Write(Store);
            }
        }
    }

    public void SaveData(string key, int value) => SaveData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveData(string key, float value) => SaveData(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void SaveData(string key, bool value) => SaveData(key, value ? "true" : "false");

    /// <summary>Writes an object as JSON; a null object leaves the entry as it is.</summary>
    public void SaveData<T>(string key, T? obj)
        where T : class
    {
        if (obj is not null)
        {
            SaveData(key, JsonConvert.SerializeObject(obj, SaveJson.Compact));
        }
    }

    public string LoadData(string key, string defaultValue) => Text(key) ?? defaultValue;

    public int LoadData(string key, int defaultValue) =>
        int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public float LoadData(string key, float defaultValue) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public bool LoadData(string key, bool defaultValue) => Text(key) switch
    {
        "true" => true,
        "false" => false,
        _ => defaultValue,
    };

    /// <summary>The object under the key; the type's default for an empty key, <paramref name="defaultValue"/> for a missing or unreadable entry.</summary>
    public T? LoadData<T>(string key, T? defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            return default;
        }

        if (Text(key) is not { Length: > 0 } text)
        {
            return defaultValue;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text, SaveJson.Compact) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>This step's writes must survive a power loss; its commit waits for the disk.</summary>
    public void RequireDurable() => Store.RequireDurable();

    public void Delete(string key)
    {
        if (HasKey(key))
        {
            Store.Delete(key);
            if (AccountCopy.Keys.Contains(key))
            {
                AccountCopy.Write(Store);
            }
        }
    }

    /// <summary>Removes every entry, and the downloaded catalogues with them.</summary>
    public void DeleteAll()
    {
        foreach (var key in Store.Keys())
        {
            Store.Delete(key);
        }

        // A player who let everything go is not brought back by the copy of who they were.
        AccountCopy.Write(Store);

        var catalogues = Path.Combine(PersistentDataPath, CatalogueFolderName);
        if (Directory.Exists(catalogues))
        {
            Directory.Delete(catalogues, recursive: true);
        }
    }

    private string? Text(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        try
        {
            return Store.GetText(key);
        }
        catch (DeviceStoreValueException e) when (key != DataKey.Application.SERVER_TOKEN && !SaveDamage.WasLetGo(key) && AccountCopy.Read(Store.Folder, key) is { } copied)
        {
            // Who the player is comes back whole from the copy beside the store: the start signs the
            // same player in, where a default would make a new guest over the account. The server
            // token is not one of these: a token that does not read is damage told to the player and
            // kept aside, and the sign-in writes a fresh one.
            Log.Warning(nameof(LocalDataBase), $"The saved '{key}' cannot be read ({e.Message}); it was put back from the account copy.");
            Store.Set(key, copied);
            return copied;
        }
        catch (DeviceStoreValueException e)
        {
            Unreadable(e);
            return null;
        }
    }

    // A step's commit found the file damaged and the store rebuilt it with that step's writes: the
    // game goes on from the new file, the account comes back from its copy if its page was lost,
    // and the player is asked about the save as after a damaged start.
    private void RepairedInPlay(DeviceStoreRepair repair)
    {
        Log.Warning(nameof(LocalDataBase), $"The save file went bad in play ({repair.Reason}). It was moved to {repair.AsideFolder}, "
            + $"and {repair.Salvaged} entries that still read were kept with this step's progress.");
        AccountCopy.Restore(Store);

        SaveDamage.StoreRebuiltInPlay();

        // The mark that stops uploads must outlive a crash before the next step's commit.
        try
        {
            Store.RequireDurable();
            Store.Commit();
        }
        catch (DeviceStoreException)
        {
            // Still pending: the next step's commit tries again, and tells the player if it fails.
        }
    }

    // A value of the wrong kind, or on a page gone bad, is damage like text that does not parse:
    // kept aside as far as it can be shown, and marked. Marking writes to the store, which may be
    // the part that fails, so a failure met while marking is not marked again. A value the player
    // chose to go on without reads as never written for the rest of the run; false then.
    private bool Unreadable(DeviceStoreValueException e)
    {
        if (SaveDamage.WasLetGo(e.Key))
        {
            return false;
        }

        if (_marking)
        {
            return true;
        }

        _marking = true;
        try
        {
            SaveDamage.MarkUnreadable(e.Key, e.Printable, e);
        }
        catch (DeviceStoreValueException)
        {
            // The mark itself does not read back; the store's own check at the next start finds the damage.
        }
        finally
        {
            _marking = false;
        }

        return true;
    }
}
