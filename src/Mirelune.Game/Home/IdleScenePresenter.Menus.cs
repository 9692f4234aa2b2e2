using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>The home's command menus: the taps on their buttons, and the back key that folds them away again.</summary>
public sealed partial class IdleScenePresenter
{
    private HomeCommandMenu _menu = new(null, null, null, null);

    private HomeMenus _menus = null!;

    /// <summary>Whether the study ring is open over the folded main menu.</summary>
    public bool IsStudyOpen => _menus.IsStudyOpen;

    /// <summary>Whether the places to go out to are open in place of the main menu.</summary>
    public bool IsGoOutOpen => _menus.IsGoOutOpen;

    /// <summary>The back key: a dialog closes first, then an open sub-menu folds back; it is always consumed.</summary>
    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            return true;
        }

        // An error the player must answer stays until it is answered by its own buttons.
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            if (dialogs.GetDialog()?.GetDialogInfo()?.Id is { Length: > 0 } id)
            {
                if (id is not (DialogIds.NetworkErrorDialog or DialogIds.CommonErrorDialog))
                {
                    dialogs.Close(id, IsPhoneScreen(id) ? true : null);
                }
            }
            else
            {
                ExecuteCommand(new CmdShowGameCloseConfirmDialog());
            }

            return true;
        }

        if (IsGoOutOpen)
        {
            PlayEffect("effect00035");
            OpenGoOut(false);
            return true;
        }

        if ((_sceneModel.today.IsHoliday || _sceneModel.dayPhase != DayPhase.PHASE_MORNING_COMMAND) && IsStudyOpen)
        {
            PlayEffect("effect00035");
            OpenStudy(false);
            return true;
        }

        ExecuteCommand(new CmdShowGameCloseConfirmDialog());
        return true;
    }

    // The phone, its messenger and its album, put away by the key, close as by their close button:
    // with a result, so that the room takes up its own music and lines again. Closed without one,
    // they would leave the phone's music playing over the room.
    private static bool IsPhoneScreen(string id) => id is DialogIds.PhoneDialog or DialogIds.MessengerDialog or DialogIds.GalleryDialog;

    /// <summary>The status panel's buttons open their dialogs over the home scene.</summary>
    private void OnPanelButton(ButtonData data)
    {
        if (data.Status == ButtonStatus.CLICKED && MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
        {
            ExecuteCommand(command);
        }
    }

    private void OpenGoOut(bool open) => _menus.OpenGoOut(open);

    private void OpenStudy(bool open, bool animate = true) => _menus.OpenStudy(open, animate);

    internal void SetButtonsVisible(bool visible) => _menus.SetButtonsVisible(visible, () =>
    {
        SetHeroineBtn();
        _quests.SetWeeklyQuestBtn();
    });

    internal UIButton? Find(string id) =>
        V.ButtonIn(_sceneView.GetViewByName(V.MAIN_COMMAND_VIEW)?.Node, id) ?? V.ButtonIn(_sceneView.GetViewByName(V.ACTION_COMMAND_VIEW)?.Node, id)
            ?? V.ButtonIn(_sceneView.GetViewByName(V.GO_OUT_COMMAND_VIEW)?.Node, id)
        ?? (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone && id == V.PHONE_BTN ? phone : null);
}
