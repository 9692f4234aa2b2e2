using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class BrokenDataTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task An_unreadable_record_keeps_its_text_and_blocks_uploads_after_a_restart_until_a_restore()
    {
        var token = await server.SignInAsync("broken");
        var folder = server.NewStoreFolder();
        using (var first = new StorageGame(folder, server.BaseUrl, token))
        {
            GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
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
        Assert.False(second.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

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
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, Mirelune.Engine.Storage.DeviceStore.DatabaseFileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"INSERT INTO entries (key, value) VALUES ('{key}', {sql})";
            command.ExecuteNonQuery();
        }

        Assert.Equal("", GameDataDao.GetData(key, "default"));
        Assert.Equal(150000, GameDataDao.GetPlayerStatus().Mire);
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(kept, game.Host.Store!.GetText(GameDataDao.DamagedKey(key)));
    }

    [Fact]
    public void A_new_game_lifts_the_mark()
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "not json");
        GameDataDao.GetPlayerStatus();
        Assert.True(GameDataDao.HasBrokenData);
        GameDataDao.StartNewGame();
        Assert.False(GameDataDao.HasBrokenData);
        Assert.False(game.Host.Store!.Contains("damagedPlayerStatusInfo"));
    }

    [Theory]
    [InlineData("", false, "01,02,03")]
    [InlineData("[]", true, "01,02,03")]
    [InlineData("""[{"characterId":"09","feelingLevel":9}]""", true, "01,02,03")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"03","feelingLevel":8}]""", false, "01:9,02,03:8")]
    [InlineData("""[{"characterId":"01","feelingLevel":9},{"characterId":"02","feelingLevel":7},{"characterId":"03","feelingLevel":"lots"}]""", true, "01:9,02:7,03")]
    [InlineData("{ not json", true, "01,02,03")]
    public void The_heroines_are_always_three_and_what_cannot_be_read_gets_her_start(string stored, bool broken, string expected)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        if (stored.Length > 0)
        {
            GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, stored);
        }

        var heroines = GameDataDao.GetHeroineInfo(static key => key, splitAtBar: false);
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
        Assert.Contains("\"$ref\": \"1\"", GameDataDao.GetData("pair", ""));
        Assert.Contains("\"characterId\": \"01\"", GameDataDao.GetData("pair", ""));
        var back = GameDataDao.GetData<Mirelune.Game.Status.Rules.HeroineState[]>("pair")!;
        Assert.Same(back[0], back[1]);
    }
}
