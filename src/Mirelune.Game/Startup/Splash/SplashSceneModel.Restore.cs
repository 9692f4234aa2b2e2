using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.Startup.Splash;

public sealed partial class SplashSceneModel
{
    /// <summary>
    /// After a sign-in: a banned account is stopped; a new account, a new device or a device
    /// without a save of its own restores the server's save; any other status is an error the
    /// player can retry, never a wait without end.
    /// </summary>
    public void CheckNeedToRestoreGameInfo()
    {
        switch (User.GetUserStatus())
        {
            case UserData.Status.BanUser:
                Raise(ON_LOGIN_BANNED_USER, null);
                return;
            case UserData.Status.Common or UserData.Status.KelvomarketUnavailable:
                break;
            default:
                Raise(ON_FAILED_LOAD_GAME_INFO, null);
                return;
        }

        if (SaveDamage.RestoreAtNextStart)
        {
            // The player chose the server's copy in play.
            SaveDamage.RestoreAtNextStart = false;
            LoadGameInfoFromServer();
            return;
        }

        if (User.isNewUser() || User.IsNewDevice() || (!HasSavedData() && !HasLoadedDataFromServer()))
        {
            LoadGameInfoFromServer();
            return;
        }

        Raise(ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER, null);
    }

    /// <summary>
    /// Before the game goes on from the save kept on this device: every value must read, and the
    /// server must hold none further on; either failing is the player's to decide. A server that
    /// cannot be asked now is asked again before the first upload.
    /// </summary>
    public void CheckDeviceSave()
    {
        SaveDamage.CheckSave();
        if (GameDataDao.HasBrokenData || SaveDamage.StoreWasRepaired)
        {
            Raise(ON_DEVICE_SAVE_DAMAGED, SaveDamage.StoreWasRepaired);
            return;
        }

        var device = SaveProgress.OfDevice();
        GameDataDao.FetchServerProgress(ID_REQUEST_CHECK_SERVER_SAVE, enableError: false, server =>
            Raise(server is { } progress && progress > device ? ON_SERVER_SAVE_NEWER : ON_DEVICE_SAVE_CHECKED, null));
    }

    /// <summary>
    /// Fetches the account's last save. No save is a new game; a save that cannot be read or
    /// restored is an error, so that a new game is never uploaded over the real one.
    /// </summary>
    public void LoadGameInfoFromServer() => GameDataDao.DownloadFromServer(result =>
    {
        switch (result)
        {
            case RestoreResult.Restored:
                ReloadProfile();
                AppDataDao.PutData(DataKey.Application.LOADED_GAME_INFO_FROM_SERVER, true);
                Raise(ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER, true);
                break;
            case RestoreResult.NoSave:
                Raise(ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER, false);
                break;
            default:
                Raise(ON_FAILED_LOAD_GAME_INFO, null);
                break;
        }
    });
}
