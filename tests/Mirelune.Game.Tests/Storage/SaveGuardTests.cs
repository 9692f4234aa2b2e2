/*
 * Uploads saves from a simulated device and checks what the device and the server each hold
 * afterwards. Most tests sign in to the shared server fixture under a fresh account, write a small
 * save with Save, upload it through GameDataDao and read the result back with ServerProgress. The
 * two tests that depend on timing use a StubServer instead, whose answers are worked out for each
 * request. Values builds the saves, and Answer plays the player's part by pressing a button of the
 * rescue dialog.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Storage;

/// <summary>The good save on the server is never replaced by damage, nor by an older save, without the player's word.</summary>
[Collection(HostCollection.Name)]
public sealed class SaveGuardTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Nickname = DataKey.GameContent.USER_NICKNAME;

    // Values the game never writes, each of which its owner used to read as a new game's.
    [Theory]
    [InlineData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, """{"WeekQuestWeeK":33,"isQue""")]
    [InlineData(DataKey.GameContent.INVENTORY_ITEMS, "{}")]
    [InlineData(DataKey.GameContent.HEROINE_STATE, "[]")]
    [InlineData(DataKey.GameContent.HEROINE_STATE, """[{"characterId":"77"}]""")]
    [InlineData(DataKey.GameContent.HEROINE_STATE, """[{"characterId":"01"}]""")]
    [InlineData(DataKey.GameContent.HEROINE_STATE, """[{"characterId":"01"},{"characterId":"01"},{"characterId":"01"}]""")]
    [InlineData(DataKey.GameContent.PLAYER_STATUS, "{}")]
    [InlineData(DataKey.GameContent.GAME_STATUS, "{}")]
    [InlineData(DataKey.GameContent.GAME_INNER_TIME, "{}")]
    [InlineData(DataKey.GameContent.PLAYER_STATUS, "null")]
    [InlineData(DataKey.GameContent.ACCOMPLISHMENT_INFO, """{"x": [1,2""")]
    [InlineData(DataKey.GameContent.DICE_LEVEL_INFO, "abc")]
    [InlineData(DataKey.GameContent.GAME_STATUS, "[1,2]")]
    public async Task A_value_that_does_not_read_is_kept_aside_and_never_uploaded_over_the_good_save(string key, string damaged)
    {
        // The server is shared by the tests of this class, so each case takes an account of its
        // own; with a fixed name, one case's save would be the next one's starting point.
        var token = await server.SignInAsync("guard-" + Guid.NewGuid().ToString("N"));
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        Save(commands: 3, playTime: 1000, nickname: "Good");
        Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

        // This save is further on than the uploaded one, 9 commands against 3, so the refusal
        // below cannot come from its being older, only from the damaged value.
        Save(commands: 9, playTime: 5000, nickname: "Later");
        GameDataDao.PutData(key, damaged);
        game.Step();

        // The test never calls CheckSave itself: the game has to notice the damage on its own by
        // the time this upload is answered.
        Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
        Assert.True(GameDataDao.HasBrokenData);
        // The copy is the damaged text, character for character, under a key of its own.
        Assert.Equal(damaged, game.Host.Store!.GetText(SaveDamage.DamagedKey(key)));
        Assert.Equal([key], SaveDamage.DamagedKeys());
        // The server still holds the figures of the first upload, not 9 and 5000.
        Assert.Equal(new SaveProgress(3, 1000), ServerProgress(game));
    }

    [Fact]
    public void Every_value_of_a_whole_save_reads()
    {
        // Guards the shape checks against being too strict: a null problem means the value reads,
        // and a default value reported as damaged would hold back the upload of a save that is
        // whole.
        foreach (var key in DataKey.GameContent.SAVE_ALL_KEYS)
        {
            Assert.Null(SaveShapes.Problem(key, DefaultData.GetDummyData(key)));
        }
    }

    [Fact]
    public async Task Going_on_from_what_was_read_lets_the_damage_go_keeps_its_copy_and_uploads_again()
    {
        var token = await server.SignInAsync("goon-" + Guid.NewGuid().ToString("N"));
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        Save(commands: 4, playTime: 2000, nickname: "Mine");
        // PLAYER_STATUS is not among the values Save writes, so letting it go leaves the command
        // count and the clock as they were, and the upload at the end still carries 4 and 2000.
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "null");
        Assert.Equal([DataKey.GameContent.PLAYER_STATUS], SaveDamage.CheckSave());

        SaveDamage.GoOnFromWhatWasRead();
        game.Step();

        Assert.False(GameDataDao.HasBrokenData);
        // The damaged value leaves its own key, so it is no longer part of the save, while its
        // text moves on to the answered-damage key.
        Assert.False(game.Host.Store!.Contains(DataKey.GameContent.PLAYER_STATUS));
        Assert.Equal("null", game.Host.Store.GetText(SaveDamage.AnsweredDamageKey(DataKey.GameContent.PLAYER_STATUS)));
        Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
        Assert.Equal(new SaveProgress(4, 2000), ServerProgress(game));
    }

    [Fact]
    public async Task A_later_damage_to_a_value_the_player_went_on_without_keeps_its_own_text()
    {
        var token = await server.SignInAsync("again-" + Guid.NewGuid().ToString("N"));
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        Save(commands: 4, playTime: 2000, nickname: "Mine");
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "null");
        // The first damage is found and answered here, so that the second one below meets a key
        // that already has an answered copy.
        SaveDamage.CheckSave();
        SaveDamage.GoOnFromWhatWasRead();
        game.Step();

        // Played on for months, then the record is cut off: that text is the one worth keeping.
        const string later = """{"mire":9000,"ruby":""";
        // This text breaks off where a value should follow, so it does not parse, and it differs
        // from the first damage.
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, later);
        Assert.Equal([DataKey.GameContent.PLAYER_STATUS], SaveDamage.CheckSave());
        game.Step();

        // Were the copy of the first damage still in the way, this would read null instead of the
        // cut-off record.
        Assert.Equal(later, game.Host.Store!.GetText(SaveDamage.DamagedKey(DataKey.GameContent.PLAYER_STATUS)));
    }

    [Fact]
    public async Task An_older_save_replaces_a_newer_one_on_the_server_only_on_the_players_word()
    {
        var token = await server.SignInAsync("older-" + Guid.NewGuid().ToString("N"));
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token);
        // Progress is compared by commands first, so 40 here against 12 below makes the second
        // save the older one.
        Save(commands: 40, playTime: 9000, nickname: "Newer");
        Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

        // What a store that lost its last commits resumes from: days earlier.
        Save(commands: 12, playTime: 3000, nickname: "Older");
        var told = 0;
        // The event is static, so the handler is removed in the finally block; left on after a
        // failed assertion, it would still be called during later tests.
        GameDataDao.ServerSaveNewer += Told;
        try
        {
            Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
        }
        finally
        {
            GameDataDao.ServerSaveNewer -= Told;
        }

        // The refusal raises the event exactly once and leaves ServerIsNewer set until the player
        // decides.
        Assert.Equal((1, true), (told, GameDataDao.ServerIsNewer));
        Assert.Equal(new SaveProgress(40, 9000), ServerProgress(game));

        // Nothing in the save changes between the refused upload and the next one; this call alone
        // makes the difference, and the server then goes back from 40 commands to 12.
        GameDataDao.AllowReplacingServerSave();
        Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
        Assert.Equal(new SaveProgress(12, 3000), ServerProgress(game));

        void Told() => told++;
    }

    [Fact]
    public async Task In_play_the_player_is_asked_about_damage_and_about_a_newer_server_save_and_the_answer_holds()
    {
        var token = await server.SignInAsync("inplay-" + Guid.NewGuid().ToString("N"));
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token).WithScene();
        Save(commands: 30, playTime: 8000, nickname: "Newer");
        Assert.True(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));

        // A manager finds its value unreadable in the middle of play.
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "null");
        // The result is not needed: reading the value is what makes its owner come upon the
        // damage, and the dialog follows from that.
        GameDataDao.GetPlayerStatus();
        Answer(game, SaveRescueDialog.DamagedId, SaveRescueDialog.GoOnButton);
        Assert.False(GameDataDao.HasBrokenData);

        // The next upload finds the server further on; the player's word lets this device's save go.
        Save(commands: 10, playTime: 2000, nickname: "Older");
        // Refused because 10 commands are behind the 30 on the server; the refusal is also what
        // brings up the dialog answered next.
        Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, false, done)));
        Answer(game, SaveRescueDialog.NewerOnServerId, SaveRescueDialog.KeepDeviceButton);
        // The test asks for no further upload, so the answer itself has to set one off. The server
        // is asked again and again until the older figures arrive.
        game.Until(() => ServerProgress(game) == new SaveProgress(10, 2000));
        Assert.False(GameDataDao.ServerIsNewer);
    }

    [Fact]
    public void An_upload_asked_for_while_one_is_out_waits_for_it_and_then_sends_the_save_as_it_is_by_then()
    {
        // As the server does, the stub refuses an account's second upload while its first is out.
        var posts = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Counts the uploads the stub has answered, to be held against those that have arrived.
        // One after the other they give 1 against 1, then 2 against 2; a second upload arriving
        // during the first one's delay gives 2 arrived against 1 answered, and overlapped is set.
        // Interlocked and the concurrent queue let answers be worked out away from the test's
        // thread.
        var answered = 0;
        var overlapped = false;
        // Declared before it is created because ServerOf reads it, and the delegate to ServerOf is
        // made while the stub is still being built. The using variable beside it only sees to its
        // disposal.
        StubServer? stub = null;
        using var created = stub = new StubServer(200) { Answer = ServerOf, Delay = TimeSpan.FromMilliseconds(300) };
        using var game = new StorageGame(server.NewStoreFolder(), stub.BaseUrl, "token").WithScene();

        // The pause's upload is out when the close asks for one, with a day more in the save.
        Save(commands: 10, playTime: 2000, nickname: "Paused");
        bool? pause = null;
        bool? close = null;
        // Only the callback says when an upload is over, so both calls return at once and the
        // second is made while the first is still waiting for its delayed answer.
        GameDataDao.UploadToServer(false, true, sent => pause = sent);
        Save(commands: 11, playTime: 2100, nickname: "Closed");
        GameDataDao.UploadToServer(false, true, sent => close = sent);
        game.Until(() => pause is not null && close is not null, 600);

        Assert.False(overlapped);
        Assert.Equal((true, true), (pause, close));
        // Errors are enabled for both uploads, so a refusal of the second would have shown up as
        // this dialog.
        Assert.NotEqual(DialogIds.NetworkErrorDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);
        // Two bodies arrived, so the second request was neither dropped nor answered with the
        // first one's result.
        Assert.Equal(2, posts.Count);
        var last = SaveText.Unpack((string?)JObject.Parse(posts.Last())["data"])!;
        Assert.Equal("Closed", last.Single(v => v.key == Nickname).value);

        (int, string) ServerOf(string head, string body)
        {
            if (head.StartsWith("GET /me/save-datas/last", StringComparison.Ordinal))
            {
                // A reply without a save leaves the check before the upload nothing to compare
                // with.
                return (200, "{}");
            }

            // Each answer comes a while after its upload arrived: an upload that arrived since, and
            // is not yet answered, was sent while this one was out.
            overlapped |= stub!.Requests.Count(static h => h.StartsWith("POST", StringComparison.Ordinal)) > Interlocked.Increment(ref answered);
            posts.Enqueue(body);
            // Once set, overlapped stays set, so every upload after an overlap is refused as well
            // and the callbacks report it too.
            return overlapped ? (429, """{"error":"an upload of this account is already on its way"}""") : (200, """{"regDate":2}""");
        }
    }

    [Fact]
    public void A_save_another_device_uploads_between_the_check_and_the_upload_is_not_replaced_unseen()
    {
        // The server's last save is behind this device's when asked; the tablet uploads at once after.
        var behind = SaveText.Pack([.. Values(commands: 5, playTime: 1000, nickname: "Tablet").Select(v => new GameInfo(v.Key, v.Value))]);
        // The key of the save the stub counts as its last. It changes as soon as it has been read,
        // which puts the tablet's upload exactly between the phone's check and the phone's upload.
        var last = "tablet-1";
        var posts = new System.Collections.Concurrent.ConcurrentQueue<JObject>();
        using var stub = new StubServer(200) { Answer = ServerOf };
        using var game = new StorageGame(server.NewStoreFolder(), stub.BaseUrl, "token").WithScene();
        // With 20 commands against the tablet's 5, the check finds this device ahead and lets the
        // upload go, so only the server's answer to the upload can stop it.
        Save(commands: 20, playTime: 6000, nickname: "Phone");

        // With errors shown in dialogs, as in play: the refusal still reaches the upload.
        Assert.False(game.Await<bool>(done => GameDataDao.UploadToServer(false, true, done)));
        Assert.True(GameDataDao.ServerIsNewer);
        // The upload names the save that the check saw, which is what lets the server notice that
        // another has taken its place.
        Assert.All(posts, p => Assert.Equal("tablet-1", (string?)p["lastKey"]));

        // The player is asked, as for a newer save found by the check; no network error is shown.
        game.Until(() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id is { } id && id != DialogIds.NetworkErrorDialog);
        Assert.Equal(SaveRescueDialog.NewerOnServerId, DialogManager.Instance.GetDialog()!.GetDialogInfo()!.Id);

        // Their word lets this device's save go, without a key, over whatever is there.
        Answer(game, SaveRescueDialog.NewerOnServerId, SaveRescueDialog.KeepDeviceButton);
        // The indexer gives null only when the property is absent, so this waits for an upload
        // that names no earlier save at all.
        game.Until(() => posts.Any(p => p["lastKey"] is null));
        Assert.False(GameDataDao.ServerIsNewer);

        (int, string) ServerOf(string head, string body)
        {
            if (head.StartsWith("GET /me/save-datas/last", StringComparison.Ordinal))
            {
                // The packed save is set between the quotes without escaping, so it has to be text
                // that JSON can hold as it stands.
                var reply = $$"""{"key":"{{last}}","userId":"u","regDate":1,"data":"{{behind}}"}""";
                // Changed only after the reply is built: the device is told tablet-1 while the
                // stub already expects tablet-2.
                last = "tablet-2";
                return (200, reply);
            }

            var post = JObject.Parse(body);
            posts.Enqueue(post);

            // An upload is refused only if it names a key and that key is out of date. One without
            // a key is accepted over anything, which is the way the player's word takes.
            return post["lastKey"] is { } key && (string?)key != last
                ? (409, """{"error":"the account's last save has changed since it was read"}""")
                : (200, """{"regDate":2}""");
        }
    }

    /// <summary>
    /// Waits for the given dialog, presses the named button through pointer input as a finger
    /// would, and returns only when that dialog is no longer the current one. Callers can therefore
    /// check the effect of the answer straight after.
    /// </summary>
    private static void Answer(StorageGame game, string dialogId, string button)
    {
        game.Until(() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id == dialogId);
        var dialog = Assert.IsType<SimpleErrorDialog>(DialogManager.Instance.GetDialog());
        var at = dialog.Buttons.First(b => b.Node.Name == button).Node.LocalPosition;
        // Turns the button's position into a pointer position: a node at 0, 0 is pressed at 360,
        // 640 and one at 100, -50 at 460, 690. Y is subtracted because it grows upwards for nodes
        // and downwards for the pointer.
        var point = new Vector2(360 + at.X, 640 - at.Y);
        // Press and release are pushed in separate steps, so that the game sees the button held
        // before it sees it let go.
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, point));
        game.Step();
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, point));
        game.Step(2);
        game.Until(() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id != dialogId);
    }

    [Theory]
    [InlineData(5, 100, 5, 100, 0)]
    [InlineData(5, 100, 5, 200, -1)]
    [InlineData(6, 100, 5, 900, 1)]
    [InlineData(0, 0, 1, 0, -1)]
    public void Progress_is_the_commands_done_then_the_games_clock(int commandsA, long timeA, int commandsB, long timeB, int order)
    {
        var a = SaveProgress.Of(Values(commandsA, timeA));
        var b = SaveProgress.Of(Values(commandsB, timeB));
        // Only the sign of CompareTo carries meaning, so it is reduced to -1, 0 or 1. In the third
        // case 6 commands beat 5 although the clock reads 100 against 900: time decides only
        // between equal counts.
        Assert.Equal(order, Math.Sign(a.CompareTo(b)));
    }

    [Theory]
    [InlineData("""{"commandInfo":{"count":""", """{"playTime":"soon"}""")]
    [InlineData("""{"commandInfo":null}""", "[]")]
    [InlineData("""{"commandInfo":{"count":[1,2]}}""", "7")]
    [InlineData("""{"commandInfo":{"count":{"rest":99999999999999999999}}}""", """{"playTime":99999999999999999999}""")]
    public void A_save_whose_clock_or_history_does_not_read_has_come_nowhere(string history, string innerTime)
    {
        // The cases cover text that is cut off, values of the wrong kind and numbers too large for
        // a long. Each must end in the default progress and not in an exception.
        var values = new Dictionary<string, string>
        {
            [DataKey.GameContent.GAME_HISTORY_INFO] = history,
            [DataKey.GameContent.GAME_INNER_TIME] = innerTime,
        };
        Assert.Equal(default, SaveProgress.Of(key => values.GetValueOrDefault(key)));
    }

    [Fact]
    public void Counts_that_add_up_past_the_largest_number_stop_there()
    {
        // Each count is already the largest long, so a plain unchecked sum would wrap round to -2
        // and make the furthest save look like the oldest.
        var history = """{"commandInfo":{"count":{"rest":9223372036854775807,"study":9223372036854775807}}}""";
        Assert.Equal(long.MaxValue, SaveProgress.Of(key => key == DataKey.GameContent.GAME_HISTORY_INFO ? history : null).Commands);
    }

    /// <summary>
    /// Wraps the values as the lookup SaveProgress.Of takes, with null for a key the save does not
    /// hold.
    /// </summary>
    private static Func<string, string?> Values(int commands, long playTime)
    {
        var values = Values(commands, playTime, "x");
        return key => values.GetValueOrDefault(key);
    }

    /// <summary>
    /// The commands are split over two entries so that a reader has to add them up: 5 becomes 3 for
    /// literature and 2 for rest. The spaces between the closing braces keep the JSON's own braces
    /// apart from the three that end an interpolation.
    /// </summary>
    private static Dictionary<string, string> Values(int commands, long playTime, string nickname) => new()
    {
        [Nickname] = nickname,
        [DataKey.GameContent.GAME_HISTORY_INFO] = $$$"""{"commandInfo":{"count":{"literature":{{{commands - (commands / 2)}}},"rest":{{{commands / 2}}} } } }""",
        [DataKey.GameContent.GAME_INNER_TIME] = $$$"""{"playTime":{{{playTime}}},"zeroTime":1}""",
    };

    /// <summary>
    /// Overwrites the three values built by Values and leaves other keys alone, so a damaged value
    /// put in beforehand stays in the save.
    /// </summary>
    private static void Save(int commands, long playTime, string nickname)
    {
        foreach (var (key, value) in Values(commands, playTime, nickname))
        {
            GameDataDao.PutData(key, value);
        }
    }

    /// <summary>
    /// Asks the server itself and not the device's flags, so the assertions see what an upload
    /// really left there. The result is nullable, for a fetch that yields no progress.
    /// </summary>
    private static SaveProgress? ServerProgress(StorageGame game) =>
        game.Await<SaveProgress?>(done => GameDataDao.FetchServerProgress("test-" + Guid.NewGuid().ToString("N"), false, done));
}
