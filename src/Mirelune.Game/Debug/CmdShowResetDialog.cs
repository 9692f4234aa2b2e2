using Mirelune.Engine.Hosting;
using Mirelune.Engine.Text;
using Mirelune.Game.Accounts.Link;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Debug;

/// <summary>
/// A testing tool: after a warning, the server wipes the account's game data, this device's game
/// data is deleted, and the game starts again at the splash scene. "No" changes nothing.
/// </summary>
public sealed class CmdShowResetDialog : Command
{
    public const string ID_REQUEST_RESET_GAME_DATA = "id_request_reset_gamedata";
    public const float RestartDelay = 0.1f;

    // A testing build's own warning, kept as the testers know it rather than looked up.
    public const string Warning = "This funcion only support for QA MODE!\n All of GameData will be remove.\n If you agree this case, Press the 'Yes' button!!";

    public override void Execute()
    {
        var format = new TextFormat { Family = CustomFont.Family, Size = 25, Align = TextAlign.Center, Wrap = false, Overflow = TextOverflow.Shrink, MinSize = 18 };
        ShowEndMessage("<color=#EE1644>" + Warning + "</color>", ["button_no", "button_yes"], format, (_, answer) =>
        {
            if (answer as string == "button_yes")
            {
                DoReset();
            }
        });
    }

    private void DoReset()
    {
        // A second yes while the first reset is on its way would wipe the device and restart twice.
        if (UIHttpRequester.Instance.GetHttpRequest(ID_REQUEST_RESET_GAME_DATA) is not null)
        {
            return;
        }

        UIHttpRequester.Instance.RequestAsyncPost(ID_REQUEST_RESET_GAME_DATA, APIList.RESET_GAME_INFO, new Dictionary<string, object?>(), OnResetResultCallback,
            checkError: true, isNeedToRetry: true, loading: true, retryLoading: true);
    }

    private void OnResetResultCallback(string uniqueId, HttpRequestResult result)
    {
        if (string.IsNullOrEmpty(uniqueId) || !result.IsSuccess)
        {
            return;
        }

        var context = Scene;
        GameDataDao.IsDeleting = true;
        context.SendNotification(new GameNotification(GameNotification.DELETE_LOCAL_DATA));
        LocalDataBase.Instance.DeleteAll();
        GameHost.Current.Scheduler.After(RestartDelay, () =>
        {
            GameDataDao.IsDeleting = false;
            AccountDialogs.RestartAtSplash(context, "RasterScroll");
        });
    }
}
