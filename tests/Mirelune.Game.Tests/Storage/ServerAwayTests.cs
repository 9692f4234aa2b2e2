/*
 * Stops the server in the middle of play, checks that the failed upload is told in a dialog that
 * can be closed, then starts the server again and checks that the same save goes up. The mark set
 * by SetDataSyncFlag ties the two halves together: it has to outlive the failure for the second
 * UploadToServerIfNeed to have anything to send.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class ServerAwayTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_server_going_away_in_play_is_told_in_its_dialog_and_play_goes_on_when_it_returns()
    {
        var token = await server.SignInAsync("away");
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl, token).WithScene();
        GameDataDao.PutData(DataKey.GameContent.USER_NICKNAME, "Sunny");
        GameDataDao.SetDataSyncFlag(true);
        game.Step();

        await server.GoAwayAsync();
        // This call reports to no callback, so the dialog is the sign that the upload has failed.
        GameDataDao.UploadToServerIfNeed();
        game.Until(ErrorDialogOpen);
        var dialog = (SimpleErrorDialog)DialogManager.Instance.GetDialog()!;
        // Only the start is compared, which leaves room for details after the common text.
        Assert.StartsWith(Texts.Get("server_common_error"), dialog.MessageText, StringComparison.Ordinal);
        Assert.Equal([ErrorDialogRows.ButtonClose], dialog.Buttons.Select(static b => b.LabelKey));
        DialogManager.Instance.Close(DialogIds.NetworkErrorDialog, ErrorDialogRows.ButtonClose);
        game.Step(2);
        Assert.False(ErrorDialogOpen());
        Assert.True(AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, false));

        // Back again: the save goes up, and a screen that asks the server opens as it should.
        await server.ComeBackAsync();
        GameDataDao.UploadToServerIfNeed();
        // The wait is for the upload to end, whichever way it goes; the cleared mark then shows
        // that it succeeded.
        game.Until(() => !GameDataDao.IsUploading).Step(2);
        Assert.False(AppDataDao.GetData(DataKey.Application.NEEDS_SYNCHRONIZATION, false));
        var shop = new CmdShowMireShop();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(shop);
        game.Until(() => shop.OpenDialog is not null);
        // An exception the host has caught and recorded would not fail the test by itself, so the
        // record is searched; problems of other kinds are let pass.
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }

    private static bool ErrorDialogOpen() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id == DialogIds.NetworkErrorDialog;
}
