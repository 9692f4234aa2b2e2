using Microsoft.Data.Sqlite;

namespace Mirelune.Engine.Storage;

/// <summary>
/// The game's store on this device: text or byte values under text keys, in a SQLite file (WAL mode)
/// in a folder of its own that only the player's user can read. Writes wait in memory until the
/// engine calls <see cref="Commit"/> at the end of a step, so a step's writes land together or not
/// at all; reads see them at once. One copy of the game at a time may hold the folder.
/// Used from the game thread only.
/// </summary>
public sealed class DeviceStore : IDisposable
{
    public const string DatabaseFileName = "device.db";
    public const string LockFileName = "device.lock";

    // A pending delete; any other pending value is a string or a byte array.
    private static readonly object _deleted = new();

    private readonly FileStream _lock;
    private SqliteConnection _connection;
    private readonly Dictionary<string, object> _pending = new(StringComparer.Ordinal);
    private SqliteException? _simulated;
    private bool _durable;
    private bool _disposed;

    private DeviceStore(string folder, FileStream folderLock, SqliteConnection connection, DeviceStoreRepair? repair)
    {
        Folder = folder;
        _lock = folderLock;
        _connection = connection;
        Repair = repair;
    }

    public string Folder { get; }

    /// <summary>
    /// The file was found damaged, when the store opened or by a commit since, and was rebuilt from
    /// what still read; the latest such repair, or null while the file has been whole.
    /// </summary>
    public DeviceStoreRepair? Repair { get; private set; }

    /// <summary>
    /// Raised when a commit found the file damaged and the store rebuilt it at once: the damaged file
    /// is aside, and the new one holds what still read and the commit's writes.
    /// </summary>
    public event Action<DeviceStoreRepair>? Repaired;

    /// <summary>Whether there are writes that the next <see cref="Commit"/> will store.</summary>
    public bool HasPendingWrites => _pending.Count > 0;

    /// <summary>The connection, for tests that need to make the disk misbehave.</summary>
    internal SqliteConnection Connection => _connection;

    /// <summary>
    /// Makes the disk misbehave from now on, for tests and tours of what the game does then: every
    /// commit is refused as SQLite refuses it on a full disk (<see cref="DeviceStoreFailure.DiskFull"/>)
    /// or a read-only file (<see cref="DeviceStoreFailure.ReadOnly"/>); anything else puts the disk right.
    /// </summary>
    public void SimulateFailure(DeviceStoreFailure failure)
    {
        ThrowIfDisposed();
        _simulated = failure switch
        {
            DeviceStoreFailure.DiskFull => new SqliteException("database or disk is full", DeviceStoreMessages.SqliteFull),
            DeviceStoreFailure.ReadOnly => new SqliteException("attempt to write a readonly database", DeviceStoreMessages.SqliteReadOnly),
            _ => null,
        };
    }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder owner-only if need be.
    /// Throws <see cref="DeviceStoreException"/> when another copy of the game holds the folder or
    /// the folder cannot be written.
    /// </summary>
    public static DeviceStore Open(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        var path = Path.GetFullPath(folder);
        var folderLock = Lock(path);
        try
        {
            var connection = DeviceStoreDatabase.Open(path, DatabaseFileName, out var repair);
            return new DeviceStore(path, folderLock, connection, repair);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The text under <paramref name="key"/>, or null when there is none. A value that is not text
    /// (the store never writes one where text belongs) throws <see cref="DeviceStoreValueException"/>.
    /// </summary>
    public string? GetText(string key) =>
        Get(key) switch
        {
            null => null,
            string text => text,
            byte[] bytes => throw new DeviceStoreValueException(key, $"{bytes.Length} bytes", "bytes:" + Convert.ToBase64String(bytes)),
            var other => throw new DeviceStoreValueException(key, $"a {Kind(other)}", Convert.ToString(other, System.Globalization.CultureInfo.InvariantCulture) ?? ""),
        };

    /// <summary>The bytes under <paramref name="key"/>, or null when there is none.</summary>
    public byte[]? GetBytes(string key) =>
        Get(key) switch
        {
            null => null,
            byte[] bytes => (byte[])bytes.Clone(),
            var other => throw new InvalidOperationException($"'{key}' holds a {Kind(other)}; read it with {nameof(GetText)}."),
        };

    /// <summary>The writes of this step must survive a power loss (a day's end, a purchase, a grant): the next commit waits for the disk.</summary>
    public void RequireDurable()
    {
        ThrowIfDisposed();
        _durable = true;
    }

    /// <summary>Whether the next <see cref="Commit"/> waits for the disk, as <see cref="RequireDurable"/> asked.</summary>
    public bool NextCommitDurable => _durable;

    public bool Contains(string key) => Get(key) is not null;

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Stage(key, value);
    }

    public void Set(string key, byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Stage(key, value.Clone());
    }

    public void Delete(string key) => Stage(key, _deleted);

    /// <summary>Every key, written or committed, in ordinal order.</summary>
    public IReadOnlyList<string> Keys()
    {
        ThrowIfDisposed();
        var keys = DeviceStoreDatabase.Keys(_connection).ToHashSet(StringComparer.Ordinal);
        foreach (var (key, value) in _pending)
        {
            if (value == _deleted)
            {
                keys.Remove(key);
            }
            else
            {
                keys.Add(key);
            }
        }

        return [.. keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Stores every pending write in one transaction. When the disk refuses, nothing of it is stored,
    /// the writes stay pending for the next try, and a <see cref="DeviceStoreException"/> says why.
    /// A file found damaged is not a refusal: it is set aside and rebuilt with the writes, and
    /// <see cref="Repaired"/> says so.
    /// </summary>
    public void Commit()
    {
        ThrowIfDisposed();
        if (_pending.Count == 0)
        {
            return;
        }

        DeviceStoreRepair? rebuilt = null;
        try
        {
            if (_simulated is { } refusal)
            {
                throw refusal;
            }

            DeviceStoreDatabase.Write(_connection, Changes(), _durable);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is DeviceStoreDatabase.SqliteCorrupt or DeviceStoreDatabase.SqliteNotADatabase)
        {
            // A page that went bad while the game ran would refuse this step and every later one;
            // the file goes aside and a whole one takes the step's writes instead.
            _connection = DeviceStoreDatabase.RebuildInPlay(_connection, Folder, DatabaseFileName, e, Changes(), out var repair, out var failure);
            if (failure is not null || repair is null)
            {
                throw failure ?? DeviceStoreMessages.WriteFailed(Folder, e);
            }

            Repair = rebuilt = repair;
        }
        catch (SqliteException e)
        {
            throw DeviceStoreMessages.WriteFailed(Folder, e);
        }

        _pending.Clear();
        _durable = false;
        if (rebuilt is not null)
        {
            Repaired?.Invoke(rebuilt);
        }
    }

    private List<(string Key, object? Value)> Changes() => [.. _pending.Select(p => (p.Key, p.Value == _deleted ? null : p.Value))];

    /// <summary>Commits what is pending, then lets the folder go.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        try
        {
            Commit();
        }
        finally
        {
            _disposed = true;
            _connection.Dispose();
            _lock.Dispose();
        }
    }

    private static FileStream Lock(string path)
    {
        try
        {
            OwnerOnly.EnsureFolder(path);
            return OwnerOnly.OpenFile(Path.Combine(path, LockFileName), FileShare.None);
        }
        catch (IOException e) when (DeviceStoreMessages.IsHeldByOther(e))
        {
            throw DeviceStoreMessages.InUse(path, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw DeviceStoreMessages.NotWritable(path, e);
        }
    }

    private object? Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        if (_pending.TryGetValue(key, out var pending))
        {
            return pending == _deleted ? null : pending;
        }

        try
        {
            return DeviceStoreDatabase.Read(_connection, key);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is DeviceStoreDatabase.SqliteCorrupt or DeviceStoreDatabase.SqliteNotADatabase)
        {
            // A page that went bad after the file was opened: this value is lost, the others may still read.
            throw new DeviceStoreValueException(key, "a damaged page", "", e);
        }
    }

    private static string Kind(object value) => value switch
    {
        string => "text",
        byte[] => "bytes",
        long => "whole number",
        double => "decimal number",
        _ => value.GetType().Name,
    };

    private void Stage(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        _pending[key] = value;
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
