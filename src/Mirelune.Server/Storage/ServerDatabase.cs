using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Mirelune.Engine.Storage;

namespace Mirelune.Server.Storage;

/// <summary>
/// The server's SQLite file in write-ahead-log mode with full syncing. Every request that writes runs
/// as one transaction on one connection, one at a time, and commits before its reply is written, so
/// that what the server acknowledged survives a kill. Requests that only read run beside them on
/// read-only connections of their own, so a restore or a token check never waits for a writer.
/// </summary>
internal sealed class ServerDatabase : IDisposable
{
    public const string FileName = "server.db";

    private const int Readers = 4;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly SemaphoreSlim _readerSlots = new(Readers, Readers);
    private readonly ConcurrentBag<SqliteConnection> _readers = [];
    private readonly string _readerConnectionString;

    /// <summary>Opens or creates the file in <paramref name="folder"/>; an <see cref="IOException"/> when the disk will not have it (read-only, full, not a file).</summary>
    public ServerDatabase(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Accounts, tokens and saves are in here: only the user running the server may read it.
            // SQLite gives its -wal and -shm files the mode of the database file, so that one is made
            // owner-only before SQLite first touches it.
            OwnerOnly.EnsureFolder(folder);
            OwnerOnly.OpenFile(path, FileShare.ReadWrite).Dispose();
            OwnerOnly.Tighten(path + "-wal");
            OwnerOnly.Tighten(path + "-shm");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The server's database in {folder} could not be opened: {e.Message}", e);
        }

        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        _connection = new SqliteConnection(builder.ToString());
        _readerConnectionString = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
        try
        {
            _connection.Open();
            using (var pragma = _connection.CreateCommand())
            {
                pragma.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON; PRAGMA busy_timeout=5000;";
                pragma.ExecuteNonQuery();
            }

            Run(session => session.Execute(Schema.Create));
        }
        catch (SqliteException e)
        {
            _connection.Dispose();
            throw new IOException($"The server's database in {folder} could not be opened: {e.Message}", e);
        }
    }

    /// <summary>Runs <paramref name="work"/> in a transaction; an exception rolls everything back.</summary>
    public async Task<T> RunAsync<T>(Func<DbSession, T> work)
    {
        await _gate.WaitAsync();
        try
        {
            return RunLocked(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>Runs <paramref name="work"/>, which only reads, in a transaction of its own beside the writer.</summary>
    public async Task<T> ReadAsync<T>(Func<DbSession, T> work)
    {
        await _readerSlots.WaitAsync();
        SqliteConnection? connection = null;
        try
        {
            connection = _readers.TryTake(out var idle) ? idle : OpenReader();
            using var transaction = connection.BeginTransaction(deferred: true);
            var result = work(new DbSession(connection, transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            if (connection is not null)
            {
                _readers.Add(connection);
            }
            _readerSlots.Release();
        }
    }

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_readerConnectionString);
        connection.Open();
        using var pragma = connection.CreateCommand();
        pragma.CommandText = "PRAGMA busy_timeout=5000;";
        pragma.ExecuteNonQuery();
        return connection;
    }

    private void Run(Action<DbSession> work) => RunLocked(session =>
    {
        work(session);
        return 0;
    });

    private T RunLocked<T>(Func<DbSession, T> work)
    {
        using var transaction = _connection.BeginTransaction();
        var result = work(new DbSession(_connection, transaction));
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        while (_readers.TryTake(out var reader))
        {
            reader.Dispose();
        }
        _connection.Dispose();
        _gate.Dispose();
        _readerSlots.Dispose();
    }
}
