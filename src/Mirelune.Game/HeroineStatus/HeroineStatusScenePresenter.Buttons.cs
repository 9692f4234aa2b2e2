/*
 * Turns the scene's button presses, the back key and dialog results into actions. Actions() hands
 * the view one callback per button, and WithoutList or WithList decides at press time, from
 * CurrentState, whether it runs. Leaving takes two steps: MoveBackScene only plays the farewell
 * and asks, and OnDialogClose sends BackScene once "button_leave" comes back. Presents follow the
 * same pattern, with their count arriving when the dialog closes.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The heroine status scene's buttons, the back key, the dialogs' closing, and leaving.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    public const string LULLABY_SCENE = "LullabyScene";

    // Back always leaves; the rest of the column answers only while no list is open, and the
    // list's own buttons only while one is.
    private HeroineStatusActions Actions() => new()
    {
        OnBack = MoveBackScene,
        OnZoom = WithoutList(ToggleModelRatioChange),
        OnClear = WithoutList(ClearButtons),
        OnProgress = WithoutList(() => ExecuteCommand(new CmdShowEventProgressDialog(_heroineID))),
        OnCostumes = WithoutList(OpenCostumes),
        OnPresents = WithoutList(() => OpenList(ListStatus.PRESENT)),
        OnLullaby = WithoutList(OpenLullaby),
        OnProfile = WithoutList(OpenProfile),
        OnBiorhythm = WithoutList(() => ExecuteCommand(new CmdShowBiorhythmDialog(_heroineID))),
        OnConfirm = WithList(() =>
        {
            // While the curtain moves the press is dropped, since StartCurtainAnim would ignore a
            // second change of costume anyway.
            if (!_curtain.isAnim)
            {
                _items.Judge(SelectedIndex);
            }
        }),
        OnListClose = WithList(ClearListView),
    };

    /// <summary>
    /// The state is read when the returned action runs, not when it is made, so one set of actions
    /// serves the whole life of the scene.
    /// </summary>
    private Action WithoutList(Action act) => () =>
    {
        if (CurrentState == ListStatus.NOLIST)
        {
            act();
        }
    };

    private Action WithList(Action act) => () =>
    {
        if (CurrentState != ListStatus.NOLIST)
        {
            act();
        }
    };

    /// <summary>
    /// Undoes one layer per press: an open dialog, then an open list, then the cleared view, and
    /// only then the scene. The order matters, because a dialog may stand over an open list and
    /// must go first.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            // The base has already dealt with the press, so nothing here may act on it too.
            return false;
        }

        PlayButtonEffect(SoundEffectID.COMMON_BTN_002);
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            // The null result matches neither "button_leave" nor PresentDialogResult, so backing
            // out of a dialog confirms nothing, except after failed resources, when closing the
            // simple dialog leaves the scene.
            dialogs.Close(dialogs.GetDialog()?.GetDialogInfo()?.Id, null);
        }
        else if (CurrentState != ListStatus.NOLIST)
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
            // After a failed load there is no scene to stay in, so whatever the answer, closing
            // leads back; otherwise only "button_leave" does.
            case DialogIds.SimpleDialog when _resourcesFailed || data.UserParam as string == "button_leave":
                GetContext()?.SendNotification(new UINotification(UINotification.BackScene));
                break;
            // A present is used up only if confirmed with a count of 1 or more while the present
            // list is still open; a cancelled dialog falls through with no effect.
            case DialogIds.HeroinePresentDialog when CurrentState == ListStatus.PRESENT && data.UserParam is PresentDialogResult { isConfirm: true, count: >= 1 } result:
                _presents.UsePresentItem(result.count);
                break;
            case DialogIds.ActingPowerRecoveryDialog or DialogIds.ConvenienceShopDialog or DialogIds.MireShopDialog:
                PlayBGM();
                break;
        }
    }

    private void OpenLullaby()
    {
        AnalyticsLog.Instance.SelectHeroineLullaby(_heroineID);
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(LULLABY_SCENE, _heroineID, useHistoryStack: true)));
    }

    private void OpenCostumes()
    {
        AnalyticsLog.Instance.SelectHeroineDressList(_heroineID);
        OpenList(ListStatus.COSTUME);
    }

    private void OpenProfile()
    {
        // Only a heroine for whom ByHeroine finds a quest id has one completed; the profile opens
        // either way.
        if (WeeklyQuestID.ByHeroine(WeeklyQuestID.TUTORIAL_CONFIRM_PROFILE_A, _heroineID) is { } profile)
        {
            WeeklyQuestManager.Instance.CompleteQuest(profile);
        }

        ExecuteCommand(new CmdShowHeroineProfileDialog(_heroineID));
    }

    /// <summary>Hides or brings back everything but the zoom and clear buttons, so she can stand alone.</summary>
    private void ClearButtons()
    {
        // The flag is flipped first and the gauge and main panel follow it, so the three stay in
        // step; OnBackPressed reads the same flag to bring them back.
        _btnPanel.IsCleared = !_btnPanel.IsCleared;
        _statusGauge.SetVisible(!_btnPanel.IsCleared);
        MainUIPanelManager.Instance.SetVisible(!_btnPanel.IsCleared);
    }

    private void MoveBackScene()
    {
        PlayGreetingAction(true);
        // A heroine without info gives an empty name, so the question can still be asked.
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
