using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage;

/// <summary>
/// Tells the player when the device refuses to save (a full disk, a folder made read-only). The
/// store keeps the step's writes and tries again every step, so play goes on; the notice shows once
/// for each spell of failures, and again only after the store has saved in between.
/// </summary>
public sealed class SaveFailureNotice
{
    private readonly GameHost _host;
    private bool _told;

    private SaveFailureNotice(GameHost host)
    {
        _host = host;
        host.StoreFailed += Tell;
        host.StoreRecovered += () => _told = false;
    }

    /// <summary>Starts listening on <paramref name="host"/>; harmless twice.</summary>
    public static void Watch(GameHost host) => host.Singletons.Get(() => new SaveFailureNotice(host));

    /// <summary>The text key that words a failure for the player.</summary>
    public static string MessageKey(DeviceStoreFailure failure) => failure switch
    {
        DeviceStoreFailure.DiskFull => "save_failed_disk_full",
        DeviceStoreFailure.ReadOnly or DeviceStoreFailure.NotWritable => "save_failed_read_only",
        _ => "save_failed_other",
    };

    private void Tell(DeviceStoreException failure)
    {
        // Before a scene with dialogs is up, or while one gives way to the next, a dialog would be
        // lost with its scene; the next refused step tries again.
        var controller = ApplicationContext.Instance.SceneController;
        if (_told || _host.Scenes.Find(SceneController.LoadingScene) is not null
            || controller.GetSceneContext() is not BaseSceneContext { DialogManager.IsSetUp: true, ScenePresenter: { } presenter } scene
            || !ReferenceEquals(presenter.GetSceneInfo(), controller.GetCurrentSceneInfo()))
        {
            return;
        }

        _told = true;
        presenter.ExecuteCommand(new CmdShowCommonErrorDialog(
            Texts.Get("save_failed_title"), Texts.Get(MessageKey(failure.Failure)), [ErrorDialogRows.ButtonClose]));
    }
}
