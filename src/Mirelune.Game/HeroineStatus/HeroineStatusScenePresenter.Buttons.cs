using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.UI.Widgets;
using B = Mirelune.Game.HeroineStatus.Widgets.HeroineButtonPanel;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The heroine status scene's buttons, the back key, the dialogs' closing, and leaving.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    public const string LULLABY_SCENE = "LullabyScene";

    public void OnUIButtonEvent(ButtonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Status == ButtonStatus.PRESSED)
        {
            PlayButtonEffect(SoundEffectID.COMMON_BTN_001);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        if (data.Name == B.BACK_BUTTON)
        {
            MoveBackScene();
        }
        else if (_currentState != ListStatus.NOLIST)
        {
            OnListButton(data.Name);
        }
        else
        {
            OnPanelButton(data.Name);
        }
    }

    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            return false;
        }

        PlayButtonEffect(SoundEffectID.COMMON_BTN_002);
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Close(dialogs.GetDialog()?.GetDialogInfo()?.Id, null);
        }
        else if (_currentState != ListStatus.NOLIST)
        {
            ClearListView();
        }
        else if (_btnPanel.IsCleared)
        {
            ClearButtons();
        }
        else
        {
            MoveBackScene();
        }

        return true;
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        switch (data.Id)
        {
            case DialogIds.SimpleDialog when _resourcesFailed || data.UserParam as string == "button_leave":
                GetContext()?.SendNotification(new UINotification(UINotification.BackScene));
                break;
            case DialogIds.HeroinePresentDialog when _currentState == ListStatus.PRESENT && data.UserParam is PresentDialogResult { isConfirm: true, count: >= 1 } result:
                UsePresentItem(result.count);
                break;
            case DialogIds.ActingPowerRecoveryDialog or DialogIds.ConvenienceShopDialog or DialogIds.MireShopDialog:
                PlayBGM();
                break;
        }
    }

    private void OnPanelButton(string name)
    {
        switch (name)
        {
            case B.EVENT_BUTTON:
                ExecuteCommand(new CmdShowEventProgressDialog(_heroineID));
                break;
            case B.ZOOM_BUTTON:
                ToggleModelRatioChange();
                break;
            case B.SLEEP_BUTTON:
                AnalyticsLog.Instance.SelectHeroineLullaby(_heroineID);
                GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(LULLABY_SCENE, _heroineID, useHistoryStack: true)));
                break;
            case B.BIORHYTHM_BUTTON:
                ExecuteCommand(new CmdShowBiorhythmDialog(_heroineID));
                break;
            case B.CLEAR_BUTTON:
                ClearButtons();
                break;
            case B.COSTUME_BUTTON:
                _currentState = ListStatus.COSTUME;
                Platform.Analytics.AnalyticsLog.Instance.SelectHeroineDressList(_heroineID);
                CreateList();
                break;
            case B.PRESENT_BUTTON:
                _currentState = ListStatus.PRESENT;
                CreateList();
                break;
            case B.PROFILE_BUTTON:
                if (WeeklyQuestID.ByHeroine(WeeklyQuestID.TUTORIAL_CONFIRM_PROFILE_A, _heroineID) is { } profile)
                {
                    WeeklyQuestManager.Instance.CompleteQuest(profile);
                }

                ExecuteCommand(new CmdShowHeroineProfileDialog(_heroineID));
                break;
        }
    }

    private void OnListButton(string name)
    {
        switch (name)
        {
            case HeroineItemDataView.CONFIRM_BUTTON when !_curtain.isAnim:
                JudgeItem(_seletedItemIndex);
                break;
            case HeroineStatusSceneView.LIST_CLOSE_BTN:
                ClearListView();
                break;
        }
    }

    /// <summary>Hides or brings back everything but the zoom and clear buttons, so she can stand alone.</summary>
    private void ClearButtons()
    {
        _btnPanel.IsCleared = !_btnPanel.IsCleared;
        _statusGauge.SetVisible(!_btnPanel.IsCleared);
        MainUIPanelManager.Instance.SetVisible(!_btnPanel.IsCleared);
    }

    private void MoveBackScene()
    {
        PlayGreetingAction(true);
        var name = _sceneModel.GetHeroineInfo() is { } heroine ? HeroineNames.Short(heroine) : "";
        // "Stay" and "Leave" answer the heroine's line; a bare "No"/"Yes" would not say which of them goes.
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("heroine_status_exit_msg"), name), ["button_stay", "button_leave"])
        {
            Background = SimpleDialogBackgrounds.Small,
            ButtonY = -130,
        }));
    }
}
