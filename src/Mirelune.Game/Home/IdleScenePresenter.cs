using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Profile;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// Runs the home scene: the phase's line, the command menu and its study ring, the heroine and
/// phone buttons, and the moves that hand the day on to the game flow.
/// </summary>
public sealed partial class IdleScenePresenter : BaseScenePresenter
{
    private IdleSceneModel _sceneModel = null!;
    private V _sceneView = null!;
    private string? _soundId;
    private HomeQuests _quests = null!;
    private HomeDepartures _departures = null!;
    private HomeCommands _commands = null!;

    /// <summary>The weekly missions of a night tour with each heroine, "01" to "03".</summary>
    public static readonly int[] BOARD_GAME_QUESTS = [300, 301, 302];

    /// <summary>The script of the short event that explains acting power the first time it runs low.</summary>
    public const string ActingPowerExplainScript = "e00010001";

    /// <summary>
    /// The first time acting power runs low, a short event explains it instead of the command; it is
    /// counted as seen at once and comes back to the home scene through the history.
    /// </summary>
    public void ShowActingPowerExplainEvent() => _departures.ShowActingPowerExplainEvent();

    protected override void OnSetup()
    {
        _sceneModel = (IdleSceneModel)GetSceneModel()!;
        _sceneView = (V)GetSceneView()!;
        _menu = _sceneModel.GetCommandMenu();
        _phone = new HomePhone(_sceneModel, _sceneView);
        _quests = new HomeQuests(_sceneModel, _sceneView, ExecuteCommand);
        _menus = new HomeMenus(_sceneView, () => IsOrdinaryDay);
        _reading = new HomeReading(this, _sceneModel, _sceneView, CreateLinePlayer());
        _departures = new HomeDepartures(this, _sceneModel);
        _commands = new HomeCommands(this, _sceneModel, _sceneView, _menu, _menus, _quests, _departures, _phone);
        _sceneView.Initialize(_menu, WeatherManager.Instance.season, new HomeButtonActions
        {
            OnCommand = id => _commands.OnCommand(id),
            OnHeroine = id => _commands.OnHeroine(id),
            OnPlayer = index => _commands.OnPlayerButton(index),
            OnLottery = () => ExecuteCommand(new Gacha.Shop.CmdShowGachaShopDialog()),
            OnQuest = () => _quests.OnQuestButton(),
            OnPhone = () => _commands.OnCommand(V.PHONE_BTN),
        });
    }


    protected override void OnViewCreated(object? data)
    {
        _menus.Attach();
        foreach (var id in (_menu.Main ?? []).Concat(_menu.Study ?? []).Concat(_menu.GoOut ?? []))
        {
            if (Find(id) is { } button)
            {
                button.grayout = _menu.IsGrayout(id, _sceneModel.dayPhase, _sceneModel.healthStatus);
            }
        }

        MainUIPanelManager.Instance.SetButtonEvent(OnPanelButton);
        _sceneView.GetViewByName(V.LOTTERY_BTN)?.SetVisible(IsOrdinaryDay);
        _sceneView.GetViewByName(V.PHONE_BTN)?.SetVisible(IsPhoneEnabled);

        // A school day's morning command phase is the study ring itself, with "action" held at its
        // centre: there is nothing else to do before school, so the ring cannot be folded away.
        if (!_sceneModel.today.IsHoliday && _sceneModel.dayPhase == DayPhase.PHASE_MORNING_COMMAND)
        {
            OpenStudy(true, animate: false);
            Find(CommandID.ACTION)?.SetRaycastTarget(false);
        }

        // A new week starts on Monday morning: the heroines may be asked out again, and last week's
        // rewards are paid. The prologue day has no week behind it.
        if (!_sceneModel.isFirstRun && _sceneModel.dayPhase == DayPhase.PHASE_MORNING && _sceneModel.today.DayOfWeek == 1 && !(GetSceneInfo()?.IsBackFromHistory ?? false))
        {
            IdleSceneModel.DoHeroineWeeklyInitialization();
            _quests.ShowWeekQuest();
        }

        _phone.RequestOngoingReplies();

        // The prologue day has no dates to mark yet.
        if (!_sceneModel.isFirstRun)
        {
            _phone.SetHeroineEvent();
        }

        SetHeroineBtn();

        InstallChoiceMenu();
        _quests.BindQuests();
        _sceneModel.Initialize(this, OnLinesLoaded);
        _sceneView.UseTouchEvent = true;
        base.OnViewCreated(data);
    }

    /// <summary>The phase's music; its ambience, where it has one, plays once over it.</summary>
    public override void PlayBGM()
    {
        var (music, ambience) = _sceneModel.GetPhaseMusic();
        if ((music ?? SoundHelper.GetBGMIdBySeason(WeatherManager.Instance.season)) is { } id)
        {
            IdleSceneResources.PlayBGM(id, isLoop: true, isFadeIn: true, isPrevSoundFadeOut: true);
        }

        if (ambience)
        {
            _soundId = _sceneModel.GetAcquireSoundIdForPhase();
            if (_soundId is { } sound)
            {
                PlayEffect(sound);
            }
        }
    }

    // The ambience gives way to the dialogs that take the player's attention away from the room.
    protected override void OnDialogOpen(DialogManagerData data)
    {
        if (_soundId is { } sound && data.Id is DialogIds.MailboxDialog or DialogIds.MireShopDialog or DialogIds.ConversationDialog
            or DialogIds.PhoneDialog or DialogIds.MyStatusDialog or DialogIds.InventoryDialog)
        {
            StopAmbience(sound);
        }
    }

    private static void StopAmbience(string sound) => IdleSceneResources.StopSoundEffect(sound);

    /// <summary>
    /// Whether today is an ordinary day of the school years, with its lottery and a phone that rings:
    /// the prologue day has not let the player out into the game yet, the epilogue day has let them go.
    /// </summary>
    public bool IsOrdinaryDay => !_sceneModel.isFirstRun && !_sceneModel.isEndingRun;

    /// <summary>
    /// Once the room is in view: a heroine's call or the phase's messages, then the day's login card.
    /// Coming back from a scene the home opened brings none of them again; whatever led here, the
    /// day then starts again from home, and the phase's guide shows while it has not been read.
    /// </summary>
    protected override void OnLateInit()
    {
        if (!(GetSceneInfo()?.IsBackFromHistory ?? false))
        {
            // A heroine's call and the phase's messages exclude each other: the call comes first.
            if (!_sceneModel.HasCallFromHeroine(IsPhoneEnabled))
            {
                _sceneModel.CheckHeroineMessage();
            }

            // The reward itself waits in the mailbox.
            if (UserData.Instance.HasLoginReward)
            {
                ExecuteCommand(new Mailbox.Attendance.CmdShowAttendanceDialog());
            }
        }

        GetContext()?.SendNotification(new UINotification(UINotification.ClearSceneHistory));
        ShowHelpDialog(_sceneModel.dayPhase);
    }

    /// <summary>The heroines' row waits for the first heroine the player meets; one not met yet keeps her unknown face.</summary>
    private void SetHeroineBtn() =>
        _sceneView.GetViewByName(V.HEROINE_BTN_VIEW)?.SetVisible(HeroineStatusManager.Instance.GetConnectedHeroineInfo().Count > 0);

    private void ShowHelpDialog(int dayPhase)
    {
        if (IdleSceneModel.TutorialOf(dayPhase) is { } type && HelpManager.Instance.IsShowTutorial(type))
        {
            ExecuteCommand(new CmdShowHelpDialog(type));
        }
    }


    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.BoardGameStartDialog)
        {
            _commands.OnBoardGameStartClosed(data.UserParam as string);
            return;
        }

        if (OnPhoneClosed(data))
        {
            return;
        }

        if (data.Id == DialogIds.AccomplishmentDialog)
        {
            _quests.CheckAccomplishment();
            return;
        }

        if (data.Id == DialogIds.CompensationConfirmDialog)
        {
            if (data.UserParam is true)
            {
                _quests.ShowWeekQuest();
            }

            return;
        }

        if (data.Id == DialogIds.ParameterUpdateDialog)
        {
            _commands.OnStudyResultClosed(data.UserParam);
        }
    }

    internal void Notify(string type, object? data = null) => GetContext()?.SendNotification(new GameNotification(type, data));

    internal static void PlayEffect(string id) => IdleSceneResources.PlaySoundEffect(id, isLoop: false);
}
