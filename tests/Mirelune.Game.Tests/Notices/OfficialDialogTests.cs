/*
 * Runs CmdShowOfficialDialog in a game with a scene, from the request for notices to the finished
 * dialog. Executing the command raises the global busy overlay, OnNotifications receives the list,
 * and the dialog opens some steps later with the overlay down. Two tests pass an empty list to
 * OnNotifications themselves, and the third waits for the fixture server's own notices.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Notices;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Notices;

[Collection(HostCollection.Name)]
public sealed class OfficialDialogTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public void An_empty_list_takes_the_busy_overlay_down_and_opens_an_empty_dialog()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl).WithScene();
        var live = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var command = new CmdShowOfficialDialog();
        live.ScenePresenter!.ExecuteCommand(command);
        Assert.True(GlobalLoadingView.Instance.isShow);

        // Handing in the answer directly fixes the list as empty, whatever the server publishes.
        // The dialog is not there at once, hence the wait.
        command.OnNotifications([]);
        game.Until(() => command.Dialog is not null);

        Assert.False(GlobalLoadingView.Instance.isShow);
        Assert.Equal(0, command.Dialog!.List!.Count);
        Assert.False(command.Dialog.arrowVisible);
        live.DialogManager.Close(DialogIds.OfficialDialog, null);
        game.Step(2);
        Assert.False(live.DialogManager.IsOpened());
    }

    [Fact]
    public void A_scene_left_while_the_pictures_load_opens_nothing_and_throws_nothing()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl).WithScene();
        var live = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var command = new CmdShowOfficialDialog();
        live.ScenePresenter!.ExecuteCommand(command);

        command.OnNotifications([]);
        // Disposing the manager between the answer and the opening plays the part of leaving the
        // scene. The 30 steps give a late opening time to happen, and an exception raised in them
        // is looked for among the host's recorded problems.
        live.DialogManager.Dispose();
        game.Step(30);

        Assert.Null(command.Dialog);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == Engine.Diagnostics.ProblemKind.Exception);
    }

    [Fact]
    public async Task The_server_s_notices_fill_alternating_rows_marked_new_until_read()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl).WithScene();
        var live = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var command = new CmdShowOfficialDialog();
        live.ScenePresenter!.ExecuteCommand(command);
        // The pictures come over the wire outside the request layer: let real time pass for them.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Waiting for row 1 ensures that both rows read below are there. After 20 seconds the loop
        // gives up, so a missing dialog fails the test instead of hanging it.
        while (command.Dialog?.GetRow(1) is null && clock.Elapsed.TotalSeconds < 20)
        {
            game.Step();
            await Task.Delay(5);
        }

        var dialog = command.Dialog!;
        Assert.False(GlobalLoadingView.Instance.isShow);
        Assert.True(dialog.arrowVisible);
        var first = dialog.GetRow(0)!;
        Assert.Equal(("Spring festival week", true), (first.Title, first.IsNewShown));
        Assert.Equal("New costumes in the Capsule Draw", dialog.GetRow(1)!.Title);
        // Setting the flag does not redraw a row that is already filled, so its new mark still
        // shows right after.
        OfficialHelper.notifications[0].readed = true;
        Assert.True(first.IsNewShown);
    }
}
