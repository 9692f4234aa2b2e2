using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage;

/// <summary>
/// Asks the player in play, as the start does, when a saved value is found not to read or an
/// upload finds the server's save further on. The question waits for a settled scene with room for
/// dialogs; the splash asks its own. Taking the server's copy goes back to the start, which brings
/// it back before the game loads again.
/// </summary>
public sealed class SaveRescueNotice
{
    private readonly GameHost _host;
    private SaveRescueDialog.Kind? _waiting;
    private bool _asking;

    private SaveRescueNotice(GameHost host)
    {
        _host = host;
        SaveDamage.Damaged += () => Ask(SaveRescueDialog.Kind.Damaged);
        GameDataDao.ServerSaveNewer += () => Ask(SaveRescueDialog.Kind.NewerOnServer);
    }

    /// <summary>Starts listening on <paramref name="host"/>; harmless twice.</summary>
    public static void Watch(GameHost host) => host.Singletons.Get(() => new SaveRescueNotice(host));

    private void Ask(SaveRescueDialog.Kind kind)
    {
        // Damage outweighs an older server save: it is the question asked first.
        _waiting = _waiting == SaveRescueDialog.Kind.Damaged ? _waiting : kind;
        if (!_asking)
        {
            TryAsk();
        }
    }

    private void TryAsk()
    {
        // A question the start has answered meanwhile is not asked again.
        if (_waiting is not { } kind || !(kind == SaveRescueDialog.Kind.Damaged ? GameDataDao.HasBrokenData : GameDataDao.ServerIsNewer))
        {
            (_waiting, _asking) = (null, false);
            return;
        }

        // The splash asks its own; elsewhere the question waits for a scene with room for dialogs.
        var current = ApplicationContext.Instance.SceneController.GetCurrentSceneInfo()?.SceneName;
        if (current == NetworkErrorProcessor.SplashScene || SaveFailureNotice.ScenePresenterForDialogs(_host) is not { } presenter)
        {
            _asking = true;
            _host.Scheduler.After(0.5f, TryAsk);
            return;
        }

        _asking = true;
        _waiting = null;
        presenter.ExecuteCommand(new SaveRescueDialog(kind, choice =>
        {
            _asking = false;
            if (choice == SaveRescueDialog.Choice.ServerCopy)
            {
                SaveDamage.RestoreAtNextStart = true;
                ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene,
                    new SceneInfo(NetworkErrorProcessor.SplashScene, true, useHistoryStack: false, keepCondition: false, transition: "WaitAndGo")));
            }
            else if (kind == SaveRescueDialog.Kind.NewerOnServer)
            {
                GameDataDao.AllowReplacingServerSave();
                GameDataDao.SetDataSyncFlag(true);
                GameDataDao.UploadToServerIfNeed();
            }
            else
            {
                SaveDamage.GoOnFromWhatWasRead();
            }

            TryAsk();
        }));
    }
}
