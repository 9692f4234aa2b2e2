using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Mirelune.Game.Framework.Dialogs;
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

    /// <summary>The text key that asks whether to quit while the device refuses to save.</summary>
    public static string QuitMessageKey(DeviceStoreFailure failure) => failure switch
    {
        DeviceStoreFailure.DiskFull => "save_failed_quit_disk_full",
        DeviceStoreFailure.ReadOnly or DeviceStoreFailure.NotWritable => "save_failed_quit_read_only",
        _ => "save_failed_quit_other",
    };

    /// <summary>
    /// The player asked to save and quit, and the save has met its commit. When the device took it,
    /// <paramref name="quit"/> runs at once. When the device refused, the player is told that the
    /// latest progress is not saved and chooses: keep playing (free the disk, and the game saves by
    /// itself) or quit without it, and <paramref name="stay"/> runs when the player stays. With no
    /// scene to ask on, the game quits.
    /// </summary>
    public static void QuitOnceSaved(GameHost host, Action quit, Action? stay = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(quit);
        if (host.StoreFailure is not { } failure || ScenePresenterForDialogs(host) is not { } presenter)
        {
            quit();
            return;
        }

        // The question says all that the notice says: it takes the notice's place, and the notice
        // does not come back over it while the disk goes on refusing.
        host.Singletons.Get(() => new SaveFailureNotice(host))._told = true;
        if (DialogManager.Instance.GetDialog() is { } top && top.GetDialogInfo()?.Id == DialogIds.CommonErrorDialog)
        {
            DialogManager.Instance.CloseDialog(top, null);
        }

        presenter.ExecuteCommand(new CmdShowCommonErrorDialog(
            Texts.Get("save_failed_title"), Texts.Get(QuitMessageKey(failure.Failure)), [ButtonKeepPlaying, ButtonQuitAnyway],
            index =>
            {
                if (index == 1)
                {
                    host.AcceptUnsavedClose();
                    quit();
                }
                else
                {
                    stay?.Invoke();
                }
            }));
    }

    public const string ButtonKeepPlaying = "button_keep_playing";
    public const string ButtonQuitAnyway = "button_quit_anyway";

    // Before a scene with dialogs is up, or while one gives way to the next, a dialog would be
    // lost with its scene.
    internal static ScenePresenter? ScenePresenterForDialogs(GameHost host)
    {
        var controller = ApplicationContext.Instance.SceneController;
        return host.Scenes.Find(SceneController.LoadingScene) is null
            && controller.GetSceneContext() is BaseSceneContext { DialogManager.IsSetUp: true, ScenePresenter: { } presenter }
            && ReferenceEquals(presenter.GetSceneInfo(), controller.GetCurrentSceneInfo())
            ? presenter
            : null;
    }

    private void Tell(DeviceStoreException failure)
    {
        // Without a scene to show it on, the next refused step tries again.
        if (_told || ScenePresenterForDialogs(_host) is not { } presenter)
        {
            return;
        }

        _told = true;
        presenter.ExecuteCommand(new CmdShowCommonErrorDialog(
            Texts.Get("save_failed_title"), Texts.Get(MessageKey(failure.Failure)), [ErrorDialogRows.ButtonClose]));
    }
}
