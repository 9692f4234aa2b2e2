using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Settings;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;
using Mirelune.Game.Work;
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

    private void OnPlayerButton(int index)
    {
        if (index == V.PLAYER_BTN_ACCOMPLISHMENT_INDEX)
        {
            _quests.OpenAccomplishments();
        }
        else if (index == V.PLAYER_BTN_MY_STATUS)
        {
            ExecuteCommand(new CmdShowMyStatusDialog());
        }
        else if (index == V.PLAYER_BTN_INVENTORY)
        {
            ExecuteCommand(new Inventory.Dialogs.CmdShowInventoryDialog());
        }
    }

    // A heroine not met yet is greyed and has nothing to show.
    private void OnHeroine(string heroine) => ExecuteCommand(new CmdCheckServerStatus(() => _departures.OpenHeroineStatus(heroine)));

    private void OnCommand(string name)
    {
        if (Find(name)?.grayout == true)
        {
            _sceneView.SetScript(ButtonLine(name, greyed: true));
            return;
        }

        Dispatch(name);
    }

    private void Dispatch(string name)
    {
        switch (name)
        {
            case CommandID.ACTION:
                PlayEffect("effect00035");
                _sceneView.SetScript(ButtonLine(CommandID.ACTION, greyed: false));
                OpenStudy(!IsStudyOpen);
                break;
            case CommandID.REST or CommandID.MATH_AND_SCIENCE or CommandID.EXERCISE or CommandID.FASHION or CommandID.HOBBY or CommandID.ART or CommandID.LITERATURE:
                RunStudy(name);
                break;
            case CommandID.GOTO_SCHOOL:
                _departures.GotoSchool();
                break;
            case CommandID.AFTER_SCHOOL:
                Notify(GameNotification.SHOW_EVENT);
                break;
            case CommandID.GOTO_BED:
                // The night rolls the day over on the server's clock, so the clock is checked first.
                ExecuteCommand(new CmdCheckServerStatus(_departures.GotoBed));
                break;
            case CommandID.ARBEIT:
                if (CheckActingPower(name))
                {
                    ExecuteCommand(new CmdShowArbeitStartDialog(name));
                }

                break;
            case CommandID.MIRE_SHOP:
                ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE));
                break;
            case CommandID.CONVENIENCE_STORE:
                ExecuteCommand(new Shop.Convenience.CmdShowConvenienceShopDialog());
                break;
            case CommandID.GO_OUT:
                PlayEffect("effect00035");
                // A holiday's menu opens on the day out, and the thought is of a day without school, not of the evening.
                var outing = _menu.GoOut is [CommandID.GO_OUT_HOLIDAY, ..] ? CommandID.GO_OUT_HOLIDAY : CommandID.GO_OUT;
                _sceneView.SetScript(ButtonLine(IsGoOutOpen ? CommandID.ACTION : outing, greyed: false));
                OpenGoOut(!IsGoOutOpen);
                break;
            case CommandID.RESIDENTIAL_STREET when CheckActingPower(CommandID.GO_OUT):
                ExecuteCommand(new CmdCheckServerStatus(_departures.GoOutToStreet));
                break;
            case CommandID.GO_OUT_HOLIDAY when CheckActingPower(CommandID.GO_OUT):
                ExecuteCommand(new CmdShowGoOutSpotSelectDialog());
                break;
            case CommandID.RESIDENTIAL_STREET or CommandID.GO_OUT_HOLIDAY:
                break;
            case V.PHONE_BTN:
                // A ringing phone is answered by opening it; else the acting-power explanation, when due, comes first.
                if (!IsRinging && HomeDepartures.IsTimingForActingPowerExplain())
                {
                    ShowActingPowerExplainEvent();
                    break;
                }

                _phone.StopRinging();
                ExecuteCommand(new CmdShowPhoneDialog());
                break;
            case CommandID.BOARD_GAME:
                StartBoardGame();
                break;
            default:
                GameHost.Current.Problems.Report(ProblemKind.MissingAsset, "home command " + name, "no such command; the press does nothing");
                break;
        }
    }

    private void OpenGoOut(bool open) => _menus.OpenGoOut(open);

    private void OpenStudy(bool open, bool animate = true) => _menus.OpenStudy(open, animate);

    private void SetButtonsVisible(bool visible) => _menus.SetButtonsVisible(visible, () =>
    {
        SetHeroineBtn();
        _quests.SetWeeklyQuestBtn();
    });

    private UIButton? Find(string id) =>
        V.ButtonIn(_sceneView.GetViewByName(V.MAIN_COMMAND_VIEW)?.Node, id) ?? V.ButtonIn(_sceneView.GetViewByName(V.ACTION_COMMAND_VIEW)?.Node, id)
            ?? V.ButtonIn(_sceneView.GetViewByName(V.GO_OUT_COMMAND_VIEW)?.Node, id)
        ?? (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone && id == V.PHONE_BTN ? phone : null);
}
