/*
 * Checks how damaged save data is kept, reported and held back from upload until the player
 * answers. The tests open a StorageGame on a store folder, use the static GameDataDao and
 * SaveDamage calls, and often dispose it and open another on the same folder to stand for a
 * restart. Damage is made by storing bad text, by InsertRaw with SQL past the store, or by
 * overwriting file pages, as BreakPageUnder does. The game state is static, so the host collection
 * keeps these tests from running beside others of that collection, and a game must be closed
 * before its folder is reopened.
 */
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class BrokenDataTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The mark and the damaged text have to outlive the process, so the checks on them are made in
    /// a second game on the same folder.
    /// </summary>
    [Fact]
    public async Task An_unreadable_record_keeps_its_text_and_blocks_uploads_after_a_restart_until_a_restore()
    {
        var token = await server.SignInAsync("broken");
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, server.BaseUrl, token))
        {
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
            // The closing brace is missing, so the text cannot be parsed. The 12 in it is not
            // salvaged: the status read below has the default 150000.
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "{\"mire\": 12");
            first.Step();

            var status = GameDataDao.GetPlayerStatus();
            Assert.Equal(150000, status.Mire);
            Assert.True(GameDataDao.HasBrokenData);

            // The owner saves its defaults over the key; the damaged text stays beside it.
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, status);
            first.Step();
        }

        using var second = new StorageGame(folder, server.BaseUrl, token);
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal("{\"mire\": 12", second.Host.Store!.GetText("damagedPlayerStatusInfo"));
        // The nickname is sound and the server reachable with a valid token, so the refusal comes
        // from the mark alone. The same call succeeds once the restore has lifted it.
        Assert.False(second.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

        // The restored save holds just a nickname, which is enough: lifting the mark does not need
        // a new copy of the record that was damaged.
        var save = SaveText.Pack([new GameInfo(DataKey.GameContent.USER_NICKNAME, "Sunny")]);
        Assert.True(GameDataDao.MigrateGameData(save));
        Assert.False(GameDataDao.HasBrokenData);
        Assert.True(second.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
    }

    // What another tool or a damaged page leaves: a number or bytes where the game keeps text.
    [Theory]
    [InlineData(DataKey.GameContent.PLAYER_STATUS, "42", "42")]
    [InlineData(DataKey.GameContent.PLAYER_STATUS, "x'7b7d'", "bytes:e30=")]
    [InlineData(DataKey.GameContent.GAME_STATUS, "1.5", "1.5")]
    [InlineData(DataKey.Application.SERVER_TOKEN, "7", "7")]
    public void A_value_of_the_wrong_kind_reads_as_damage_not_as_an_error(string key, string sql, string kept)
    {
        var folder = server.NewStoreFolder();
        using var game = new StorageGame(folder, null);
        // The row goes in after the game has opened its store, because the insert needs the
        // entries table to be there already.
        InsertRaw(folder, key, sql);

        // A damaged value gives empty text and not the caller's default, so "default" is only for
        // a key that holds nothing.
        Assert.Equal("", GameDataDao.GetData(key, "default"));
        // In the rows that damage another key no player status is stored, so 150000 is the
        // ordinary default there; in the PLAYER_STATUS rows it replaces the value that would not
        // read.
        Assert.Equal(150000, GameDataDao.GetPlayerStatus().Mire);
        Assert.True(GameDataDao.HasBrokenData);
        // Numbers are kept as their text and a blob as "bytes:" with its Base64: x'7b7d' is the
        // two bytes 0x7B 0x7D, which encode to e30=.
        Assert.Equal(kept, game.Host.Store!.GetText(SaveDamage.DamagedKey(key)));
    }

    // The mark is deleted when lifted, so any text under it, even one that no longer reads as a flag, is a mark.
    [Theory]
    [InlineData("'true'")]
    [InlineData("'tru'")]
    [InlineData("1")]
    public void A_broken_mark_that_does_not_read_still_stops_uploads(string sql)
    {
        var folder = server.NewStoreFolder();
        using var game = new StorageGame(folder, null);
        InsertRaw(folder, DataKey.Application.HAS_BROKEN_DATA, sql);

        Assert.True(GameDataDao.HasBrokenData);
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
        Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
    }

    // Writes past the store, as another tool or a damaged page would.
    private static void InsertRaw(string folder, string key, string sql)
    {
        // Without pooling, disposing the connection closes its file handle. A pooled one would
        // keep the database open and could get in the way of reopening or deleting the folder.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, Mirelune.Engine.Storage.DeviceStore.DatabaseFileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The value is spliced in as a bare SQL literal so that its form decides the stored kind:
        // 42 becomes an integer, 1.5 a real, x'7b7d' a blob and 'true' text. Callers must quote
        // text themselves.
        command.CommandText = $"INSERT INTO entries (key, value) VALUES ('{key}', {sql})";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Both runs damage the file in the same way. They differ only in whether the player's answer
    /// is given before the last restart, and that decides whether the mark is still there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rebuilt_save_file_uploads_nothing_until_the_player_goes_on_from_it_even_after_a_restart(bool goOn)
    {
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, null))
        {
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
            first.Step();
        }

        // The disk garbles the key index's page between two runs.
        using (var file = new FileStream(Path.Combine(folder, Mirelune.Engine.Storage.DeviceStore.DatabaseFileName), FileMode.Open, FileAccess.Write))
        {
            // Offset 8192 is the start of the third 4096-byte page, and the zeros cover bytes 8192
            // to 12287. The place depends on the store's page size and table layout, so a change
            // to either moves what gets damaged.
            file.Seek(2 * 4096, SeekOrigin.Begin);
            file.Write(new byte[4096]);
        }

        using (var second = new StorageGame(folder, null))
        {
            // The repair happened while the store was being opened. The nickname below survives
            // because its row is in the table, not in the page that was wiped.
            Assert.NotNull(second.Host.Store!.Repair);
            Assert.Equal("Sunny", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, null));
            SaveDamage.CheckSave();
            Assert.True(GameDataDao.HasBrokenData);
            Assert.False(second.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
            if (goOn)
            {
                SaveDamage.GoOnFromWhatWasRead();
            }

            second.Step();
        }

        using var third = new StorageGame(folder, null);
        // No repair this time means the rebuilt file was sound, so a mark seen here was carried
        // over in the store and not raised by new damage.
        Assert.Null(third.Host.Store!.Repair);
        Assert.Equal(!goOn, GameDataDao.HasBrokenData);
    }

    // A page of the file that goes bad while the game runs: the player hears of it and the log has it
    // once; once they chose to go on, the uploads after neither ask again, log it again, nor stop.
    [Fact]
    public async Task A_page_gone_bad_in_play_is_asked_and_logged_once_in_the_run()
    {
        var token = await server.SignInAsync("badpage");
        var folder = server.NewStoreFolder();
        var key = DataKey.GameContent.EVENT_HISTORY_INFO;
        // The mark is 54 characters, and 400 of them make about 21,600 bytes, so the value spreads
        // over more than five pages and has a middle page to break.
        var mark = "page-gone-bad-" + new string('x', 40);
        using (var first = new StorageGame(folder, server.BaseUrl, token))
        {
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
            GameDataDao.PutData(key, "{\"pad\": \"" + string.Concat(Enumerable.Repeat(mark, 400)) + "\"}");
            first.Step();
        }

        using var game = new StorageGame(folder, server.BaseUrl, token);
        // The page is broken only after the game has opened the store. Done earlier, it could be
        // met at the start and would not test damage during play.
        BreakPageUnder(folder, mark);
        var asked = 0;
        SaveDamage.Damaged += () => asked++;
        var logged = new LogLines();
        Mirelune.Engine.Diagnostics.Log.AddSink(logged);
        // The log is shared by the whole process, so the sink is removed even when an assertion
        // fails; otherwise it would go on collecting lines from later tests.
        try
        {
            SaveDamage.CheckSave();
            Assert.True(GameDataDao.HasBrokenData);
            Assert.Equal(1, asked);
            SaveDamage.GoOnFromWhatWasRead();
            game.Step();

            // One upload could not show a repeated question or log line, so three are made, each
            // followed by a step to let delayed work surface.
            for (var upload = 0; upload < 3; upload++)
            {
                Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
                game.Step();
            }

            Assert.Equal(1, asked);
            Assert.False(GameDataDao.HasBrokenData);
            // The log line is found by the data key it names, so the wording may change but the
            // key has to stay in the message.
            Assert.Single(logged.Lines, line => line.Contains(key, StringComparison.Ordinal));
        }
        finally
        {
            Mirelune.Engine.Diagnostics.Log.RemoveSink(logged);
        }
    }

    // A step that writes to a page gone bad in play is saved into a rebuilt file; the player is
    // asked as after a damaged start, the log has it once, and uploads wait for the answer.
    [Fact]
    public async Task A_page_gone_bad_under_a_write_in_play_saves_the_step_and_asks_once()
    {
        var token = await server.SignInAsync("badwrite");
        var folder = server.NewStoreFolder();
        var key = DataKey.GameContent.EVENT_HISTORY_INFO;
        var mark = "write-gone-bad-" + new string('x', 40);
        using (var first = new StorageGame(folder, server.BaseUrl, token))
        {
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
            GameDataDao.PutData(key, "{\"pad\": \"" + string.Concat(Enumerable.Repeat(mark, 400)) + "\"}");
            first.Step();
        }

        var logged = new LogLines();
        using (var game = new StorageGame(folder, server.BaseUrl, token))
        {
            var asked = 0;
            SaveDamage.Damaged += () => asked++;
            Assert.Equal("Sunny", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));
            BreakPageUnder(folder, mark);
            Mirelune.Engine.Diagnostics.Log.AddSink(logged);
            try
            {
                // Replacing the long value makes the store give up the pages of the old one, the
                // overwritten page among them, so this small write is what runs into the damage.
                GameDataDao.PutData(key, "{\"after\": 1}");
                game.Step();
                // No store failure means the write got through by way of the rebuild. That it
                // really was kept is checked after reopening.
                Assert.Null(game.Host.StoreFailure);
                Assert.Equal(1, asked);
                Assert.True(GameDataDao.HasBrokenData);
                Assert.True(SaveDamage.StoreWasRepaired);
                Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

                // A second write shows that the store goes on working on the rebuilt file and that
                // the unanswered question is not put again.
                GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, "{\"later\": 2}");
                game.Step();
                Assert.Null(game.Host.StoreFailure);
                Assert.Equal(1, asked);
            }
            finally
            {
                Mirelune.Engine.Diagnostics.Log.RemoveSink(logged);
            }
        }

        Assert.Single(logged.Lines, line => line.Contains("went bad in play", StringComparison.Ordinal));
        // The damaged database is set aside in a numbered folder beside the new one, so a rebuild
        // does not destroy what might still be recovered.
        Assert.True(File.Exists(Path.Combine(folder, "damaged-1", Mirelune.Engine.Storage.DeviceStore.DatabaseFileName)));
        using var reopened = new StorageGame(folder, server.BaseUrl, token);
        Assert.Null(reopened.Host.Store!.Repair);
        Assert.Equal("{\"after\": 1}", GameDataDao.GetData(key, ""));
        Assert.Equal("{\"later\": 2}", GameDataDao.GetData(DataKey.GameContent.GAME_STATUS, ""));
        Assert.Equal("Sunny", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, ""));
        // Nobody answered the question before the game closed, so the mark is still there although
        // the reopened file needed no repair.
        Assert.True(GameDataDao.HasBrokenData);
        Assert.False(reopened.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
    }

    /// <summary>
    /// The stored text is well-formed JSON but counts as damage all the same. The test never reads
    /// the record itself, so the log line has to come from the upload attempts or the steps around
    /// them.
    /// </summary>
    [Fact]
    public void A_damage_the_player_has_not_answered_is_logged_once_however_often_the_game_tries_to_upload()
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        GameDataDao.PutData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, "[1, 2]");
        var logged = new LogLines();
        Mirelune.Engine.Diagnostics.Log.AddSink(logged);
        try
        {
            for (var upload = 0; upload < 3; upload++)
            {
                Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
                game.Step();
            }
        }
        finally
        {
            Mirelune.Engine.Diagnostics.Log.RemoveSink(logged);
        }

        Assert.Single(logged.Lines, line => line.Contains(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, StringComparison.Ordinal));
    }

    // Writes over the middle page of a value in the closed-over file, and has another connection
    // commit, so the game's connection drops its cached pages and reads the bad one from the disk.
    private static void BreakPageUnder(string folder, string mark)
    {
        var path = Path.Combine(folder, Mirelune.Engine.Storage.DeviceStore.DatabaseFileName);
        var bytes = File.ReadAllBytes(path);
        var first = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(mark));
        var last = bytes.AsSpan().LastIndexOf(System.Text.Encoding.UTF8.GetBytes(mark));
        // The span must exceed 12288 bytes. Half of that is 6144, so the 4096-byte page around the
        // midpoint lies wholly between the two marks and the overwrite touches nothing but this
        // value's stretch of the file.
        Assert.True(first >= 0 && last - first > 3 * 4096, "the value is not in the file");
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            // The integer division rounds the midpoint down to a page start: with marks at 20000
            // and 41546 the midpoint is 30773, page index 7, offset 28672.
            file.Seek((first + last) / 2 / 4096 * 4096, SeekOrigin.Begin);
            file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
        }

        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "INSERT INTO entries (key, value) VALUES ('elsewhere', 'x')";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Keeps only the message text, so the tests that count lines cannot tell them apart by level
    /// or tag.
    /// </summary>
    private sealed class LogLines : Mirelune.Engine.Diagnostics.ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(Mirelune.Engine.Diagnostics.LogLevel level, string tag, string message)
        {
            // A List cannot take additions from several threads at once, and a sink may be written
            // to by whichever thread logs.
            lock (Lines)
            {
                Lines.Add(message);
            }
        }
    }

    [Fact]
    public void A_new_game_lifts_the_mark()
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "not json");
        // The result is dropped on purpose: the call is there to have the bad text parsed, before
        // the mark is looked at.
        GameDataDao.GetPlayerStatus();
        Assert.True(GameDataDao.HasBrokenData);
        SaveDamage.StartNewGame();
        Assert.False(GameDataDao.HasBrokenData);
        // Starting anew removes the damaged copy along with the mark, so the old text cannot be
        // got back from the store afterwards.
        Assert.False(game.Host.Store!.Contains("damagedPlayerStatusInfo"));
    }

    /// <summary>
    /// A row fails to be whole if a heroine is missing, unknown, repeated or unreadable, and each
    /// fault costs only that entry. For a repeated "01" the first level, 9, stands; "09" is
    /// dropped; 99999999999 is too large for an int, so "03" gets her start.
    /// </summary>
    [Theory]
    [InlineData("", false, "01,02,03")]
    [InlineData("[]", true, "01,02,03")]
    [InlineData("""[{"characterId":"09","feelingLevel":9}]""", true, "01,02,03")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"03","feelingLevel":8}]""", true, "01:9,02,03:8")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"01","feelingLevel":8},{"characterId":"03","feelingLevel":5}]""", true, "01:9,02,03")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"02","feelingLevel":7},{"characterId":"03","feelingLevel":"lots"}]""", true, "01:9,02:7,03")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"02","feelingLevel":7},{"characterId":"03","feelingLevel":99999999999}]""", true, "01:9,02:7,03")]
    [InlineData("{ not json", true, "01,02,03")]
    public void The_heroines_are_always_three_and_what_cannot_be_read_gets_her_start(string stored, bool broken, string expected)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        // The empty row leaves the key absent. That is a new player and not damage, so it is the
        // one case that expects no mark.
        if (stored.Length > 0)
        {
            GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, stored);
        }

        var heroines = GameDataDao.GetHeroineInfo(static key => key, splitAtBar: false);
        // Level 5 is the start and is printed as the bare id, so "01:9,02,03" means 9, 5 and 5. A
        // stored 5 looks the same as a replaced one.
        var shown = string.Join(",", heroines.Select(h => h.FeelingLevel == 5 ? h.CharacterId : $"{h.CharacterId}:{h.FeelingLevel}"));
        Assert.Equal(expected, shown);
        Assert.Equal(broken, GameDataDao.HasBrokenData);
    }

    [Fact]
    public void A_record_held_twice_is_written_once_and_read_back_as_one()
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        var state = new Mirelune.Game.Status.Rules.HeroineState { CharacterId = "01", FeelingLevel = 4 };
        GameDataDao.PutData("pair", new[] { state, state });
        // The second element is written as a reference to the id given to the first. The match
        // includes the space after the colon, so it also depends on how the writer lays out its
        // JSON.
        Assert.Contains("\"$ref\": \"1\"", GameDataDao.GetData("pair", ""));
        Assert.Contains("\"characterId\": \"01\"", GameDataDao.GetData("pair", ""));
        var back = GameDataDao.GetData<Mirelune.Game.Status.Rules.HeroineState[]>("pair")!;
        // Sameness and not equality is checked: reading must give one object in both places, so a
        // change to either is seen in the other.
        Assert.Same(back[0], back[1]);
    }
}
