/*
 * Follows a save from one device to the server and back onto an empty one, and checks the cases in
 * which nothing may be sent or restored. Each StorageGame on a new folder acts as a device, and
 * two that share a token belong to one account. Values go in through GameDataDao, SetDataSyncFlag
 * marks them as waiting, and a finished upload clears that mark unless the save was marked again
 * meanwhile.
 */
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class SaveRoundTripTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The values are compared as text after the round trip, so they include forms that a careless
    /// conversion would alter: a birthday with a leading zero, a null inside an object, $id entries
    /// and a bare number.
    /// </summary>
    private static readonly Dictionary<string, string> Played = new()
    {
        [DataKey.GameContent.USER_NICKNAME] = "Sunny",
        [DataKey.GameContent.USER_BIRTHDAY] = "0412",
        [DataKey.GameContent.GAME_STATUS] = """{"$id":"1","dayPhase":3,"days":41}""",
        [DataKey.GameContent.PLAYER_STATUS] = """{"$id":"1","mire":1200.0,"stress":7}""",
        [DataKey.GameContent.HEROINE_STATE] = """[{"$id":"1","characterId":"01","feelingLevel":5},{"$id":"2","characterId":"02","feelingLevel":6},{"$id":"3","characterId":"03","feelingLevel":5}]""",
        [DataKey.GameContent.EVENT_HISTORY_INFO] = """{"00":{},"01":{"710":{"count":2}},"02":null,"03":{}}""",
        [DataKey.GameContent.DICE_LEVEL_INFO] = "3",
    };

    [Fact]
    public async Task A_save_is_stored_uploaded_and_restored_on_an_empty_folder_key_for_key()
    {
        var token = await server.SignInAsync("round-trip");
        // The first game is closed before the second opens, since both are reached through the
        // same static GameDataDao.
        using (var first = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token))
        {
            foreach (var (key, value) in Played)
            {
                GameDataDao.PutData(key, value);
            }

            GameDataDao.SetDataSyncFlag(true);
            first.Step();
            Assert.True(first.Await<bool>(done => GameDataDao.UploadToServer(isQuitApp: false, enableError: false, done)));
            // Here and in the next line the default handed in is the value that would fail, so a
            // missing entry cannot pass for a written one.
            Assert.False(AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, true));
            Assert.NotEqual("", AppDataDao.GetData(DataKey.Application.LASTEST_SAVED_GAME_INFO, ""));
        }

        using var second = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        // Shows that the second device starts with nothing, so whatever it holds later came from
        // the server.
        Assert.Empty(GameDataDao.CollectSave());
        Assert.Equal(RestoreResult.Restored, second.Await<RestoreResult>(GameDataDao.DownloadFromServer));
        second.Step();
        // The store may hold entries that are not part of the save, so only the keys that a load
        // covers are compared.
        var restored = second.Host.Store!.Keys().Where(DataKey.GameContent.LOAD_ALL_KEYS.Contains).ToDictionary(k => k, k => second.Host.Store.GetText(k)!);
        Assert.Equal(Played.OrderBy(p => p.Key), restored.OrderBy(p => p.Key));
    }

    [Fact]
    public async Task A_change_made_while_an_upload_is_on_its_way_is_still_to_be_uploaded()
    {
        var token = await server.SignInAsync("change-in-flight");
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        foreach (var (key, value) in Played)
        {
            GameDataDao.PutData(key, value);
        }

        GameDataDao.SetDataSyncFlag(true);
        game.Step();
        Assert.True(game.Await<bool>(done =>
        {
            // The upload is started inside the await's callback, so the change below is made
            // before its answer can be handled.
            GameDataDao.UploadToServer(isQuitApp: false, enableError: false, done);

            // The player plays on before the answer comes: the upload carries the save as it was.
            GameDataDao.PutData(DataKey.GameContent.DICE_LEVEL_INFO, "4");
            GameDataDao.SetDataSyncFlag(true);
        }));
        // The upload succeeded, yet the mark must stay; clearing it would leave the new dice level
        // unsent until some later change.
        Assert.True(AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, false));
    }

    [Fact]
    public async Task An_account_without_a_save_restores_nothing_and_says_so()
    {
        var token = await server.SignInAsync("no-save");
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        Assert.Equal(RestoreResult.NoSave, game.Await<RestoreResult>(GameDataDao.DownloadFromServer));
        // Having no save is an answer of its own and must not be taken for damage.
        Assert.False(GameDataDao.HasBrokenData);
    }

    [Fact]
    public void Nothing_to_send_or_broken_data_sends_nothing_and_answers_false_at_once()
    {
        // The stub would accept any upload, so a false answer can only have been decided on the
        // device.
        using var stub = new StubServer(200, """{"regDate":1}""");
        using var game = new StorageGame(server.NewStoreFolder(), stub.BaseUrl, "token");
        var answers = new List<bool>();
        GameDataDao.UploadToServer(false, false, answers.Add);
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
        GameDataDao.HasBrokenData = true;
        // There is now a value to send, so the broken-data flag alone is what holds this upload
        // back.
        GameDataDao.UploadToServer(false, false, answers.Add);
        GameDataDao.SetDataSyncFlag(true);
        GameDataDao.UploadToServerIfNeed();
        // No step has been taken, so both callbacks ran within their calls. UploadToServerIfNeed
        // takes no callback and adds nothing here.
        Assert.Equal([false, false], answers);
        // An upload just started might not have reached the stub yet, so the transfers under way
        // are checked as well as the requests received.
        Assert.Equal(0, Mirelune.Game.Storage.Server.HttpRequestManager.Instance.TransfersInFlight);
        Assert.Empty(stub.Requests);
    }
}
