/*
 * Runs random steps against the store and a plain dictionary side by side and compares them. Apply
 * makes the same change to both; live follows each step, while committed is a snapshot taken at
 * each commit. ReadFile looks at the database through a separate connection, so it sees only what
 * was committed.
 */
using CsCheck;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

public sealed class DeviceStoreModelTests
{
    /// <summary>
    /// So few keys make steps hit the same one often, which exercises overwriting and deleting. The
    /// empty key and a non-ASCII one count as ordinary keys.
    /// </summary>
    private static readonly Gen<string> _key = Gen.OneOfConst("a", "b", "c", "player/name", "세이브", "");

    /// <summary>
    /// Text, up to 40 bytes, or null, which Apply turns into a delete.
    /// </summary>
    private static readonly Gen<object?> _value = Gen.OneOf(
        Gen.String.Select(s => (object?)s),
        Gen.Byte.Array[0, 40].Select(b => (object?)b),
        Gen.Const(0).Select(_ => (object?)null));

    /// <summary>
    /// Steps of writes and deletes, some ending in a commit. Reads agree with a dictionary at every
    /// point; the file holds exactly the last committed state; a restart after closing holds it all.
    /// </summary>
    [Fact]
    public void The_store_agrees_with_a_dictionary() =>
        Gen.Select(_key, _value, Gen.Bool).List[0, 25].Sample(
            steps =>
            {
                using var temp = new TempFolder();
                var live = new Dictionary<string, object>();
                var committed = new Dictionary<string, object>();
                using (var store = DeviceStore.Open(temp.Store))
                {
                    foreach (var (key, value, commit) in steps)
                    {
                        Apply(store, live, key, value);
                        // Checked before any commit of this step, so the store has to merge
                        // pending writes and deletes with what is saved.
                        Assert.Equal(live.Keys.Order(StringComparer.Ordinal), store.Keys());
                        Assert.All(live, entry => Assert.Equal(entry.Value, Read(store, entry)));
                        if (commit)
                        {
                            store.Commit();
                            // A copy is needed: live goes on changing, and a shared reference
                            // would carry uncommitted steps into the expected state.
                            committed = new Dictionary<string, object>(live);
                        }
                    }

                    // Set a and commit, then set b without a commit: the file must hold a alone
                    // here, and both after closing.
                    Assert.Equal(committed.OrderBy(e => e.Key, StringComparer.Ordinal), ReadFile(temp));
                }

                using var reopened = DeviceStore.Open(temp.Store);
                Assert.Equal(live.OrderBy(e => e.Key, StringComparer.Ordinal), ReadFile(temp));
            },
            iter: 40);

    /// <summary>
    /// The store refuses to read a value as the other kind, so the model's value picks the getter.
    /// </summary>
    private static object? Read(DeviceStore store, KeyValuePair<string, object> entry) =>
        entry.Value is string ? store.GetText(entry.Key) : store.GetBytes(entry.Key);

    private static List<KeyValuePair<string, object>> ReadFile(TempFolder temp)
    {
        using var connection = temp.OpenStoreFile();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries ORDER BY key";
        using var reader = command.ExecuteReader();
        var entries = new List<KeyValuePair<string, object>>();
        while (reader.Read())
        {
            // GetValue gives a string for text and a byte array for a blob, so a value stored as
            // the wrong kind fails the comparison.
            entries.Add(new(reader.GetString(0), reader.GetValue(1)));
        }

        // Sorted again in C# so that both sides follow the same ordinal order, whatever collation
        // the database uses.
        return [.. entries.OrderBy(e => e.Key, StringComparer.Ordinal)];
    }

    private static void Apply(DeviceStore store, Dictionary<string, object> live, string key, object? value)
    {
        switch (value)
        {
            case string text:
                store.Set(key, text);
                live[key] = text;
                break;
            case byte[] bytes:
                store.Set(key, bytes);
                live[key] = bytes;
                break;
            default:
                // The key may be absent; both sides must then stay unchanged.
                store.Delete(key);
                live.Remove(key);
                break;
        }
    }
}
