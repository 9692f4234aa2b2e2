/*
 * Gathers what the link and logout commands share: showing a simple dialog in one look, raising
 * and lowering the loading view, and moving to the splash scene. It keeps no state; answers come
 * back to the callers through the dialog manager's events, matched by the id passed to Show.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Accounts.Link;

/// <summary>The questions and outcomes of linking and logging out, as simple dialogs, and the restart at the splash scene they may end in.</summary>
internal static class AccountDialogs
{
    public const string SplashScene = "SplashScene";

    public static void Show(ScenePresenter presenter, string? id, string message, IReadOnlyList<string> buttons, bool richText = false, float buttonY = -130, float size = 25)
    {
        // The with expression makes a changed copy, so the shared DialogLook.MessageFormat keeps
        // its own size and markup setting.
        var format = DialogLook.MessageFormat with { Size = size, RichText = richText };
        presenter.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, buttons)
        {
            Id = id,
            Background = SimpleDialogBackgrounds.End,
            ButtonY = buttonY,
            MessageFormat = format,
        }));
    }

    public static void ShowBusy()
    {
        // Show and Hide are called only on a change of state, so callers may repeat either one.
        if (!GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Show();
        }
    }

    public static void HideBusy()
    {
        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }
    }

    public static void RestartAtSplash(SceneContext context, string transition) =>
        context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SplashScene, true, useHistoryStack: false, keepCondition: false, transition: transition)));
}
