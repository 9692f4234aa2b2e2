/*
 * Follows failed server calls from the status code to the player's choice in the error dialog and
 * on to the caller's callback. A stub server gives the failing answers, StorageGame with a scene
 * shows the dialog, and Click presses its buttons through real pointer input. One group covers
 * ordinary requests, another the server clock sync, whose isLoadingServerTime flag must come down
 * again, and the last the service status and catalogue download at the start of the game. Requests
 * are tried twice before a dialog appears, which is why the request counts below grow in twos.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class NetworkErrorDialogTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-errors-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The rows fix the order of precedence. Being offline wins over the status: 401 offline offers
    /// close and retry, while 401 online offers restart. For 401, 500 and 505 a wish to retry is
    /// overruled by the restart button. 506 falls back to the common error, and the code is
    /// appended for 404, 500, 505 and 506 but not for 0, 401 or 408.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "dialog_title_error", "server_common_error", "", "button_close")]
    [InlineData(404, true, true, "dialog_title_error", "server_common_error", "\n[code:404]", "button_close,dialog_txt_button_retry")]
    [InlineData(408, true, false, "dialog_title_error", "server_reqeust_timeout", "", "button_close")]
    [InlineData(401, true, true, "dialog_title_error", "dialog_msg_failed_login", "", "dialog_txt_button_restart")]
    [InlineData(500, true, true, "dialog_title_check_server", "dialog_msg_unhandled_error", "\n[code:500]", "dialog_txt_button_restart")]
    [InlineData(505, true, true, "dialog_title_check_server", "dialog_msg_unhandled_error", "\n[code:505]", "dialog_txt_button_restart")]
    [InlineData(506, true, false, "dialog_title_error", "server_common_error", "\n[code:506]", "button_close")]
    [InlineData(401, false, true, "dialog_title_warning", "dialog_msg_network_disconnect", "", "button_close,dialog_txt_button_retry")]
    public void Each_failure_gets_its_title_message_and_buttons(long status, bool online, bool retry, string title, string message, string code, string buttons)
    {
        using var game = new StorageGame(_folder, null);
        var record = ErrorDialogRows.For(status, online, retry);
        // Title and message arrive already looked up as display text, while the buttons stay text
        // keys. Click relies on this when it finds a button by its key.
        Assert.Equal(Texts.Get(title), record.TitleString);
        Assert.Equal(Texts.Get(message) + code, record.MessageString);
        Assert.Equal(buttons, string.Join(",", record.BtnTxts));
    }

    [Fact]
    public void Retry_sends_the_same_request_again_and_close_reports_an_empty_result()
    {
        using var stub = new StubServer(404, """{"error":"nope"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var results = new List<HttpRequestResult>();
        UIHttpRequester.Instance.RequestAsyncGet("probe", "now", (_, r) => results.Add(r), checkerror: true, isNeedToRetry: true);
        game.Until(ErrorDialogOpen);
        // The dialog comes only after the automatic second attempt has failed too, so the server
        // has seen two requests by now.
        Assert.Equal(2, stub.Requests.Count);
        var dialog = (SimpleErrorDialog)DialogManager.Instance.GetDialog()!;
        Assert.Equal(NetworkErrorDialog.SortOrder, dialog.GetSortOrder());
        Assert.EndsWith("[code:404]", dialog.MessageText, StringComparison.Ordinal);
        // A pair of buttons sits evenly about the dialog's middle; Click turns these same
        // positions into pointer coordinates.
        Assert.Equal([-138f, 138f], dialog.Buttons.Select(b => b.Node.LocalPosition.X));

        Click(game, dialog, "dialog_txt_button_retry");
        // Choosing retry starts a full new round of two attempts, 2 + 2 = 4. The stub records a
        // request before it answers, so the dialog has to be waited for separately.
        game.Until(() => stub.Requests.Count == 4).Until(ErrorDialogOpen);
        // A retry keeps the caller waiting: it has heard neither the first failure nor the second.
        Assert.Empty(results);

        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "button_close");
        Assert.False(ErrorDialogOpen());
        // Closing reports status 0 and not the 404 that caused the dialog, so a caller cannot
        // learn the server's code this way.
        Assert.Equal((0L, false), (results.Single().StatusCode, results.Single().IsSuccess));
        Assert.Empty(UIHttpRequester.Instance.Requested);
    }

    // Two calls failing together share one dialog: the player's choice answers both, so neither waits for ever.
    [Fact]
    public void A_failure_while_the_dialog_is_up_is_answered_by_the_same_choice()
    {
        using var stub = new StubServer(404, """{"error":"nope"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var results = new List<string>();
        UIHttpRequester.Instance.RequestAsyncGet("first", "now", (id, r) => results.Add(id + " " + r.StatusCode), checkerror: true, isNeedToRetry: true);
        UIHttpRequester.Instance.RequestAsyncGet("second", "now", (id, r) => results.Add(id + " " + r.StatusCode), checkerror: true, isNeedToRetry: true);
        // Two calls with two attempts each make four requests. The two extra steps let the second
        // failure reach the dialog after its request was counted.
        game.Until(() => stub.Requests.Count == 4).Until(ErrorDialogOpen).Step(2);

        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "dialog_txt_button_retry");
        // One click sent both calls again, two attempts each: 4 + 4 = 8. Had it answered just one
        // call, the count would stop at 6.
        game.Until(() => stub.Requests.Count == 8).Until(ErrorDialogOpen).Step(2);
        Assert.Empty(results);

        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "button_close");
        Assert.False(ErrorDialogOpen());
        // The results are sorted because the two replies may arrive in either order.
        Assert.Equal(["first 0", "second 0"], results.Order());
        Assert.Empty(UIHttpRequester.Instance.Requested);
    }

    // The scene that showed the dialog may be gone by the next failure; the next scene's dialog is still heard.
    [Fact]
    public void A_failure_after_the_scene_changed_under_the_dialog_is_still_answered()
    {
        using var stub = new StubServer(404, """{"error":"nope"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var results = new List<string>();
        UIHttpRequester.Instance.RequestAsyncGet("first", "now", (id, _) => results.Add(id), checkerror: true);
        game.Until(ErrorDialogOpen);
        var before = DialogManager.Instance;
        // A new scene brings a new DialogManager, so a changed Instance is the sign that the scene
        // has been replaced. Any listener tied to the old manager is of no use from here on.
        game.Step().WithScene().Until(() => DialogManager.Instance != before);
        Assert.False(ErrorDialogOpen());

        UIHttpRequester.Instance.RequestAsyncGet("second", "now", (id, _) => results.Add(id), checkerror: true);
        game.Until(ErrorDialogOpen);
        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "button_close");
        Assert.False(ErrorDialogOpen());
        // The list is read only at the end: it proves that both calls were answered once and in
        // this order, not at which moment the first one was.
        Assert.Equal(["first", "second"], results);
    }

    [Fact]
    public void A_restart_chosen_for_a_later_failure_also_frees_a_clock_sync_that_failed_first()
    {
        using var stub = new StubServer(404, """{"error":"nope"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        SystemTimeChecker.Instance.SyncServerTime(isInit: true, null);
        game.Until(ErrorDialogOpen);
        // The sync has used up its two attempts on 404; from here on the stub answers 500, the
        // status that leads to a restart button.
        stub.Status = 500;
        UIHttpRequester.Instance.RequestAsyncGet("later", "now", null, checkerror: true);
        game.Until(() => stub.Requests.Count == 4).Step(2);
        // A 404 offers no restart, so this button shows that the open dialog has taken over the
        // later failure.
        Assert.Equal(["dialog_txt_button_restart"], ((SimpleErrorDialog)DialogManager.Instance.GetDialog()!).Buttons.Select(b => b.LabelKey));

        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "dialog_txt_button_restart");
        // The sync failed under the earlier 404, yet the restart has to release its flag as well.
        // If the flag stayed up, later syncs would go on waiting for one that is over.
        Assert.False(SystemTimeChecker.Instance.isLoadingServerTime);
        Assert.Empty(UIHttpRequester.Instance.Requested);
    }

    [Fact]
    public void A_restart_after_a_failed_clock_sync_leaves_the_next_sync_free_to_run()
    {
        using var stub = new StubServer(500, """{"error":"down"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var outcomes = new List<bool>();
        SystemTimeChecker.Instance.SyncServerTime(isInit: true, outcomes.Add);
        game.Until(ErrorDialogOpen);
        // The sync counts as running for as long as its dialog is unanswered.
        Assert.True(SystemTimeChecker.Instance.isLoadingServerTime);
        Click(game, (SimpleErrorDialog)DialogManager.Instance.GetDialog()!, "dialog_txt_button_restart");
        Assert.False(SystemTimeChecker.Instance.isLoadingServerTime);

        stub.Status = 200;
        stub.Body = """{"now":1775469600000}""";
        SystemTimeChecker.Instance.SyncServerTime(isInit: true, outcomes.Add);
        game.Until(() => outcomes.Count > 0);
        // Both syncs report into this list, so a lone true also shows that the restart did not
        // call the first sync's callback.
        Assert.Equal([true], outcomes);
        // The gap is server time minus local time in milliseconds, so it is positive when the
        // server is ahead.
        Assert.Equal(1775469600000L - game.Wall.Now.ToUnixTimeMilliseconds(), SystemTimeChecker.Instance.serverTimeGap);
    }

    // A step that waits for the clock, going to bed for one, must not be lost to a sync already on the wire.
    [Fact]
    public void A_clock_sync_asked_for_while_one_is_in_flight_sends_nothing_more_and_hears_its_outcome()
    {
        using var stub = new StubServer(200, """{"now":1775469600000}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var outcomes = new List<string>();
        SystemTimeChecker.Instance.SyncServerTime(isInit: false, ok => outcomes.Add("resume " + ok));
        // The second call differs in isInit, yet it joins the request already under way. Both
        // callbacks run on the one reply, in the order they were asked for.
        SystemTimeChecker.Instance.SyncServerTime(isInit: true, ok => outcomes.Add("bed " + ok));

        game.Until(() => outcomes.Count == 2);
        Assert.Equal(["resume True", "bed True"], outcomes);
        Assert.Single(stub.Requests);
        Assert.False(SystemTimeChecker.Instance.isLoadingServerTime);
    }

    // A "now" that is no instant of the calendar is no answer: the sync ends in false and the gap stays.
    [Theory]
    [InlineData("""{"now":99999999999999999999}""")]
    [InlineData("""{"now":9000000000000000000}""")]
    [InlineData("""{"now":-5}""")]
    public void A_server_time_that_is_no_instant_fails_the_sync_and_keeps_the_gap(string body)
    {
        // The first number does not fit a 64-bit integer, the second fits but lies far beyond the
        // year 9999, and the third is negative. The status is 200 each time, so it is the value
        // that fails the sync and not the transport.
        using var stub = new StubServer(200, body);
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var outcomes = new List<bool>();
        SystemTimeChecker.Instance.SyncServerTime(isInit: false, outcomes.Add);
        game.Until(() => outcomes.Count > 0);
        Assert.Equal([false], outcomes);
        // The gap starts at 0 in a new game, so 0 here means the bad value was never stored.
        Assert.Equal(0, SystemTimeChecker.Instance.serverTimeGap);
        Assert.False(SystemTimeChecker.Instance.isLoadingServerTime);
    }

    // Only a 2xx with a body is read as a service status; a body that is no status ends in false for the splash to handle.
    [Theory]
    [InlineData(204, "", true)]
    [InlineData(200, "", true)]
    [InlineData(302, "", true)]
    [InlineData(200, "not a status", false)]
    public void A_service_status_reply_without_a_status_offers_a_retry_and_an_unreadable_one_reports_false(int status, string body, bool retryDialog)
    {
        using var stub = new StubServer(status, body);
        using var game = new StorageGame(_folder, stub.BaseUrl).WithScene();
        var outcomes = new List<bool>();
        var loader = new GameAppServiceLoader();
        loader.Initialize(ApplicationContext.Instance);
        // The handler is attached before the load begins, so no outcome can be missed.
        loader.ResultHandler += outcomes.Add;

        loader.LoadServerInfo();
        // Waiting for either ending lets a wrong one fail in the assertions below, where the
        // difference can be seen.
        game.Until(() => ErrorDialogOpen() || outcomes.Count > 0);

        Assert.Equal(retryDialog, ErrorDialogOpen());
        // While the dialog is open no outcome is reported, so the start stays on hold until the
        // player chooses.
        Assert.Equal(retryDialog ? [] : [false], outcomes);
    }

    // A catalogue archive that cannot be fetched holds the start on its own retry dialog until a fetch succeeds.
    [Fact]
    public void A_failed_catalogue_fetch_asks_again_until_the_archive_comes()
    {
        string[] names = ["items.json", "all-items.json", "achievements.json", "gacha-event.json"];
        // Each file holds its own name as a one-element JSON array, for example ["items.json"], so
        // the four digests differ and a mixed-up file would not match.
        var files = names.ToDictionary(n => n, n => System.Text.Encoding.UTF8.GetBytes($"[\"{n}\"]"));
        using var zip = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block has to end
        // before the bytes are served; leaveOpen keeps the stream open past it.
        using (var archive = new System.IO.Compression.ZipArchive(zip, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files)
            {
                // A zip being created allows one open entry at a time, so each entry is closed
                // before the next is made.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        // The status lists each file under its name without the five characters of .json, so
        // all-items.json becomes all-items. The exception is gacha-event.json, listed as
        // gachaevents; the same keys come back from GetGameInfo.
        var hashes = string.Join(",", names.Select(n => $"\"{(n == "gacha-event.json" ? "gachaevents" : n[..^5])}\":\"{CatalogueFiles.Digest(files[n])}\""));
        var archiveReady = false;
        using var stub = new StubServer(404);
        // Set after construction because the answer contains the stub's own address, which is
        // known only once it listens.
        stub.Answer = (head, _) => head.Contains("service/status", StringComparison.Ordinal)
            ? (200, "{\"json\":{\"url\":\"" + stub.BaseUrl + "catalogues.zip\",\"version\":1,\"hash\":{" + hashes + "}},\"app\":{}}")
            : (404, "{}");
        // Bytes win over Answer, and null falls through to it, so the archive gets a 404 until
        // archiveReady is set. The lambda reads the variable on each request, so changing it later
        // takes effect at once.
        stub.RawAnswer = head => archiveReady && head.Contains("catalogues.zip", StringComparison.Ordinal) ? zip.ToArray() : null;
        using var game = new StorageGame(_folder, stub.BaseUrl).WithScene();
        var outcomes = new List<bool>();
        var loader = new GameAppServiceLoader();
        loader.Initialize(ApplicationContext.Instance);
        loader.ResultHandler += outcomes.Add;
        int Fetches() => stub.Requests.Count(r => r.Contains("catalogues.zip", StringComparison.Ordinal));
        // This dialog carries the CommonErrorDialog id, not the one ErrorDialogOpen looks for, so
        // the two helpers do not answer for each other.
        SimpleErrorDialog? RetryDialog() =>
            DialogManager.Instance.GetDialog() is SimpleErrorDialog { } d && d.GetDialogInfo()?.Id == DialogIds.CommonErrorDialog ? d : null;

        loader.LoadServerInfo();
        game.Until(() => RetryDialog() is not null || outcomes.Count > 0);
        var info = (SimpleErrorDialogInfo)RetryDialog()!.GetDialogInfo()!;
        Assert.Equal((Texts.Get("dialog_title_error"), Texts.Get("dialog_msg_server_resource_failed")), (info.TitleString, info.MessageString));
        // Retry is the only choice, since the game cannot go on without its catalogues.
        Assert.Equal(["dialog_txt_button_retry"], RetryDialog()!.Buttons.Select(b => b.LabelKey));
        Assert.Null(loader.GetGameInfo());

        // Another alert that comes and goes over it (the disk-full notice) fetches nothing.
        var before = Fetches();
        var retry = RetryDialog()!;
        var notice = new CmdShowCommonErrorDialog("Not saved", "The disk is full.", ["button_close"]);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(notice);
        Click(game, notice.Dialog!, "button_close");
        // These steps give an unwanted fetch time to reach the stub before the count is compared.
        game.Step(30);
        Assert.Equal(before, Fetches());
        // The very same dialog must be on top again, not a fresh one, so closing the notice was
        // not taken as an answer to it.
        Assert.Same(retry, RetryDialog());

        Click(game, RetryDialog()!, "dialog_txt_button_retry");
        // Waits for a new fetch as well as a dialog, so that the dialog found is the one raised by
        // the second failure.
        game.Until(() => Fetches() > before && RetryDialog() is not null);
        Assert.Empty(outcomes);

        archiveReady = true;
        Click(game, RetryDialog()!, "dialog_txt_button_retry");
        game.Until(() => outcomes.Count > 0);
        Assert.Equal([true], outcomes);
        Assert.Equal(["achievements", "all-items", "gachaevents", "items"], loader.GetGameInfo()!.Keys.Order());
        // The values are paths, and each must name a file on disk: the archive has been unpacked
        // by the time true is reported.
        Assert.All(loader.GetGameInfo()!.Values, path => Assert.True(File.Exists(path)));
    }

    /// <summary>
    /// Looks at the dialog that GetDialog returns and gives false when there is none or when it has
    /// another id.
    /// </summary>
    private static bool ErrorDialogOpen() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id == DialogIds.NetworkErrorDialog;

    private static void Click(StorageGame game, SimpleErrorDialog dialog, string key)
    {
        // Node positions count from the middle of the screen with y upwards, pointer positions
        // from the top left with y downwards, so the middle is (360, 640). A button at x -138 is
        // pressed at 222, and one at y -100 would be pressed at 740. Single throws when no button,
        // or more than one, has the key.
        var button = dialog.Buttons.Single(b => b.LabelKey == key).Node.LocalPosition;
        game.Host.Input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Down, new System.Numerics.Vector2(360 + button.X, 640 - button.Y)));
        game.Host.Input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Up, new System.Numerics.Vector2(360 + button.X, 640 - button.Y)));
        // The input is only queued by Push; the steps let the game take it in and act on the
        // click.
        game.Step(2);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
