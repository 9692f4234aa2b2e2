/*
 * Checks where a notice leads when MoveToDestination is called on it. A notice with an address is
 * a matter for the browser, which a RecordingBrowser replaces here, and one without an address
 * goes by its scene name. MoveToDestinationeHelper is a shared instance, so each test that uses it
 * first hands it the presenter of its own game. The last test calls ApplicationHelper directly
 * with a browser that fails.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Notices;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Platform;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Notices;

[Collection(HostCollection.Name)]
public sealed class NoticeDestinationTests
{
    [Theory]
    [InlineData("https://mirelune.example/festival", "https://mirelune.example/festival")]
    [InlineData("  http://127.0.0.1:5080/notices  ", "http://127.0.0.1:5080/notices")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:club@mirelune.example", null)]
    [InlineData("/notices/today", null)]
    [InlineData("calc.exe", null)]
    [InlineData("https://", null)]
    public void Only_web_pages_reach_the_browser(string url, string? opened)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var browser = new RecordingBrowser();
        ApplicationHelper.Browser = browser;
        game.Live.DialogManager.Open(new DialogInfo { Id = FrameworkGame.TestDialogId });

        var helper = MoveToDestinationeHelper.Instance;
        helper.SetScenePresenter(game.LivePresenter);
        // The notice names a scene as well, to show that the address takes precedence: even a
        // refused one leads to no scene move.
        helper.MoveToDestination(Notice(url, "HeroineStatusScene"));

        Assert.Equal(opened is null ? [] : [opened], browser.Opened);
        Assert.True(game.Live.DialogManager.IsOpened(), "a notice with an address leaves the dialogs open");
        Assert.DoesNotContain(UINotification.MoveScene, ((RecordingContext)ApplicationContext.Instance).GameTypes);
    }

    /// <summary>
    /// Scene names are matched by case, so the lower-case spelling does not move. The rows that do
    /// not move still close the dialogs.
    /// </summary>
    [Theory]
    [InlineData("HeroineStatusScene", true)]
    [InlineData("IdleScene", false)]
    [InlineData("heroinestatusscene", false)]
    [InlineData("NoSuchDialog", false)]
    public void A_scene_or_dialog_closes_the_dialogs_and_only_her_room_is_a_move(string destination, bool moves)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // The scene is registered with a bare context so that the move can complete in this game.
        game.Host.Scenes.Register("HeroineStatusScene", static scene => scene.CreateRoot(SceneContext.SceneRoot).AddComponent<TestSceneContext>());
        game.Live.DialogManager.Open(new DialogInfo { Id = FrameworkGame.TestDialogId });

        var helper = MoveToDestinationeHelper.Instance;
        helper.SetScenePresenter(game.LivePresenter);
        helper.MoveToDestination(Notice("", destination));

        Assert.False(game.Live.DialogManager.IsOpened());
        // The dialogs are closed when the call returns, but the scene change needs further steps
        // before the current scene can be read.
        game.Steps(120);
        var now = game.Controller.GetCurrentSceneInfo();
        Assert.Equal(moves ? "HeroineStatusScene|01" : "Home|", $"{now?.SceneName}|{now?.UserParam}");
    }

    private static OfficialInfo Notice(string url, string scene) =>
        new(new JObject { ["title"] = "Festival", ["type"] = 0, ["regDate"] = "r", ["destinationUrl"] = url, ["destinationScene"] = scene }, new Dictionary<string, long>());

    [Fact]
    public void A_page_no_browser_can_open_is_given_to_the_player_as_its_address()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // With Works false the page cannot be opened, so OpenBroswer returns false and a
        // SimpleDialog carrying the address follows within two steps.
        ApplicationHelper.Browser = new RecordingBrowser { Works = false };

        Assert.False(ApplicationHelper.OpenBroswer("https://mirelune.example/terms"));
        game.Steps(2);

        var dialog = Assert.IsType<SimpleDialog>(game.Live.DialogManager.GetDialog());
        Assert.Contains("https://mirelune.example/terms", dialog.Message?.Text, StringComparison.Ordinal);
    }
}
