/*
 * Checks what GameDataDao.MigrateGameData does to the device's data when a packed save is restored
 * over it. Tests put values of the device's own in place, restore a text that is mostly built with
 * SaveText.Pack, and read the keys back. A restore that returns false leaves the stored values as
 * they were, while one that returns true may still convert, drop or set aside single values.
 * HasBrokenData is checked apart from the result, since a failed restore does not always set it.
 */
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class RestoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-restore-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    /// <summary>
    /// The game is opened before each case although most never touch it, because GameDataDao works
    /// on the store it sets up.
    /// </summary>
    public RestoreTests() => _game = new StorageGame(_folder, null);

    // A text that does not unpack changes nothing, the broken mark included; a list that cannot be read sets it.
    [Theory]
    [InlineData("not base64 at all!", false)]
    [InlineData("", false)]
    [InlineData("eJzLSM3JyQcABiwCFQ==", true)]
    public void A_save_that_does_not_unpack_or_hold_a_list_fails_and_writes_nothing(string packed, bool broken)
    {
        // The device's own nickname is the witness: if any part of the failed restore were
        // written, it would be the value to watch.
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Mine");
        Assert.False(GameDataDao.MigrateGameData(packed));
        Assert.Equal("Mine", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, null));
        Assert.Equal(broken, GameDataDao.HasBrokenData);
    }

    // A missing target, and numbers past what the earlier records could hold.
    [Theory]
    [InlineData(DataKey.GameContent.EVENT_HISTORY_INFO, "{\"00\":{}}")]
    [InlineData(DataKey.GameContent.EVENT_HISTORY_INFO, "{\"00\":{\"710\":99999999999999999999},\"01\":{},\"02\":{},\"03\":{}}")]
    [InlineData(DataKey.GameContent.HEROINE_STATUS, "[{\"name\":\"A\",\"characterId\":\"01\",\"heartbeat\":99999999999}]")]
    public void A_conversion_that_fails_late_writes_none_of_the_keys_before_it(string key, string value)
    {
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Mine");
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, "{\"days\":3}");
        // The bad value is packed last, so the two good ones are read first. If keys were written
        // as they were converted, Theirs and 90 days would already be stored when the failure
        // came.
        var save = SaveText.Pack(
        [
            new(DataKey.GameContent.USER_NICKNAME, "Theirs"),
            new(DataKey.GameContent.GAME_STATUS, "{\"days\":90}"),
            new(key, value),
        ]);

        Assert.False(GameDataDao.MigrateGameData(save));
        Assert.Equal("Mine", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, null));
        Assert.Equal("{\"days\":3}", GameDataDao.GetData(DataKey.GameContent.GAME_STATUS, null));
        Assert.True(GameDataDao.HasBrokenData);
    }

    // The rest of the server's save is restored; the value that does not read is kept aside, not lost, and not taken as one.
    [Fact]
    public void A_value_of_the_servers_save_that_does_not_read_is_kept_aside_and_the_device_keeps_its_own()
    {
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, "{\"dayPhase\":3}");
        var save = SaveText.Pack(
        [
            new(DataKey.GameContent.USER_NICKNAME, "Theirs"),
            new(DataKey.GameContent.GAME_STATUS, "{\"dayPhase\":"),
        ]);

        Assert.True(GameDataDao.MigrateGameData(save));
        Assert.Equal("Theirs", GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, null));
        Assert.Equal("{\"dayPhase\":3}", GameDataDao.GetData(DataKey.GameContent.GAME_STATUS, null));
        // The unreadable text is kept word for word under a key derived from the original one,
        // while the original key still holds the device's value.
        Assert.Equal("{\"dayPhase\":", _game.Host.Store!.GetText(SaveDamage.AnsweredDamageKey(DataKey.GameContent.GAME_STATUS)));
        Assert.False(GameDataDao.HasBrokenData);
    }

    /// <summary>
    /// A bare count 3 becomes {"count":3}, and one already wrapped stays as it is. In the settings
    /// an object for skipHelp becomes 0, while a number is kept. An adWatchTime of 1234 is reset to
    /// 0. The 7 for countingInfo is dropped without failing the restore. Values that need no change
    /// keep their exact text, while rewritten settings and player status come out indented.
    /// </summary>
    [Theory]
    [InlineData("eventHistoryInfo", """{"00":{},"01":{"710":3},"02":null,"03":{}}""", """{"00":{},"01":{"710":{"count":3}},"02":null,"03":{}}""")]
    [InlineData("eventHistoryInfo", """{"00":{},"01":{"710":{"count":3}},"02":{},"03":{}}""", """{"00":{},"01":{"710":{"count":3}},"02":{},"03":{}}""")]
    [InlineData("localSettingInfo", """{"skipHelp":{},"bgm":1}""", "{\n  \"skipHelp\": 0,\n  \"bgm\": 1\n}")]
    [InlineData("localSettingInfo", """{"skipHelp":2}""", """{"skipHelp":2}""")]
    [InlineData("playerStatusInfo", """{"mire":5}""", """{"mire":5}""")]
    [InlineData("playerStatusInfo", """{"adWatchTime":1234}""", "{\n  \"adWatchTime\": 0\n}")]
    [InlineData("countingInfo", "7", null)]
    public void Earlier_values_are_converted_as_they_are_restored(string key, string value, string? stored)
    {
        Assert.True(GameDataDao.MigrateGameData(SaveText.Pack([new(key, value)])));
        // Indented JSON may carry the platform's line ending, so it is brought to \n before
        // comparing.
        Assert.Equal(stored, GameDataDao.GetData(key, null)?.ReplaceLineEndings("\n"));
        Assert.False(GameDataDao.HasBrokenData);
    }

    [Fact]
    public void An_earlier_heroine_record_moves_the_birthday_that_follows_it_and_only_that_one()
    {
        var earlier = """[{"name":"A","characterId":"01","feelingLevel":6,"feelingExp":12},{"name":"","characterId":"02"}]""";
        // Order matters: the heroine record comes first, so the birthday after it has its month
        // raised by one, from 0011 to 0111.
        Assert.True(GameDataDao.MigrateGameData(SaveText.Pack([new("heroineStatusInfo", earlier), new("userBirthday", "0011")])));
        Assert.Equal("0111", GameDataDao.GetData("userBirthday", null));
        // The old key is left empty; the level and experience are found through GetHeroineInfo
        // instead.
        Assert.Null(GameDataDao.GetData("heroineStatusInfo", null));
        var heroines = GameDataDao.GetHeroineInfo(static k => k, false);
        Assert.Equal((6, 12f), (heroines[0].FeelingLevel, heroines[0].FeelingExp));

        // Here the birthday comes before the heroine record and stays 0214, which also shows that
        // the first restore left no shift pending.
        Assert.True(GameDataDao.MigrateGameData(SaveText.Pack([new("userBirthday", "0214"), new("heroineStatusInfo", earlier)])));
        Assert.Equal("0214", GameDataDao.GetData("userBirthday", null));
        // The heroine record that ended the previous save still counts, across separate calls, so
        // this birthday moves to 0314.
        Assert.True(GameDataDao.MigrateGameData(SaveText.Pack([new("userBirthday", "0214")])));
        Assert.Equal("0314", GameDataDao.GetData("userBirthday", null));
    }

    public void Dispose()
    {
        // The game is closed first so that it no longer uses the folder being deleted.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
