using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// Runs the home scene: it builds the room's parts (its phone, missions, menus, choices, reading,
/// departures and commands), hands the buttons their actions, and answers the back key, the
/// touches on the message window and the dialogs' closing.
/// </summary>
public sealed class IdleScenePresenter : BaseScenePresenter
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
        // A line that finished under the dialog could not show its mark then; the room may read on now.
        _sceneView.UpdateReadOnMark();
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

        // The week's missions follow a compensation only once it is taken.
        if (data is { Id: DialogIds.CompensationConfirmDialog, UserParam: true })
        {
            _quests.ShowWeekQuest();
        }
        else if (data.Id == DialogIds.ParameterUpdateDialog)
        {
            _commands.OnStudyResultClosed(data.UserParam);
        }
    }

    internal void Notify(string type, object? data = null) => GetContext()?.SendNotification(new GameNotification(type, data));

    internal static void PlayEffect(string id) => IdleSceneResources.PlaySoundEffect(id, isLoop: false);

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

    public const float RING_SECONDS = 10f;

    private HomePhone _phone = null!;

    /// <summary>Whether the phone button is ringing with a heroine's call.</summary>
    public bool IsRinging => _phone.IsRinging;

    /// <summary>Whether the phone is at hand in this phase.</summary>
    public bool IsPhoneEnabled => _phone.IsEnabled;

    /// <summary>The phone closed with its result: the date morning's alarm starts the date or gives it up; anything else resumes the scene.</summary>
    private bool OnPhoneClosed(DialogManagerData data)
    {
        var closedWithResult = data.UserParam is true && data.Id is DialogIds.GalleryDialog or DialogIds.MessengerDialog;
        if (data.Id != DialogIds.PhoneDialog && !closedWithResult)
        {
            return false;
        }

        if (data.UserParam is null)
        {
            return true;
        }

        PlayBGM();
        _phone.SetHeroineEvent();
        if (data.UserParam is PhoneCloseInfo { viewStatus: Phone.Pages.PhoneDateSchedulerView.TYPE_ALRAM } alarm)
        {
            if (alarm.isDateGo)
            {
                Notify(GameNotification.SHOW_DATE_EVENT);
            }
            else
            {
                BailedOnHeroine();
            }

            return true;
        }

        if (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone)
        {
            phone.SetVisible(IsPhoneEnabled);
        }

        StartScript(_sceneModel.InitText());
        return true;
    }

    /// <summary>One cycle of the pulse of the phase's command: its normal look, then its pressed look.</summary>
    public const float PULSE_SECONDS = 0.5f;

    private HomeChoices? _choices;
    private HomeReading _reading = null!;

    /// <summary>Whether the date or vacation menu is waiting for a choice.</summary>
    public bool IsChoosing => _choices?.IsChoosing == true;

    private HomeLinePlayer CreateLinePlayer() => new(
        text => _sceneView.SetScript(HomeLinePlayer.PickVariant(text, Host.Random)),
        sound => PlayEffect(sound),
        line => _choices?.OpenLineMenu(line),
        _sceneModel.GrantPiDayBonus);

    internal bool DialogsOpen => Dialogs?.IsOpened() ?? false;

    internal void ShowVacationMenu() => _choices?.ShowVacationMenu();

    private void StartScript(List<HomeLine> lines) => _reading.StartScript(lines);

    private void OnTouchScriptWindow() => _reading.OnTouchScriptWindow();

    private void BailedOnHeroine() => _reading.BailedOnHeroine();

    private void ShowDateAlarmDialog(DateInfo info) => _reading.ShowDateAlarmDialog(info);

    private void InstallChoiceMenu()
    {
        _sceneView.ReadsOn = _reading.TapReadsOn;
        _choices = new HomeChoices(_sceneView, ExecuteCommand, ShowDateAlarmDialog, BailedOnHeroine,
            index => GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.VacationScene, index))));

        PhoneManager.Instance.EventCallBack += OnPhoneEvent;

        // A call left ringing rings again, on an ordinary day.
        if (IsOrdinaryDay && PhoneManager.Instance.HasIncomingCall())
        {
            OnPhoneEvent(PhoneManager.RECEIVE_CALL);
        }
    }

    protected override void OnDispose()
    {
        PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
        _quests.UnbindQuests();
        _phone.HangUpIfRinging();
        if (_soundId is { } sound)
        {
            StopAmbience(sound);
        }

        base.OnDispose();
    }

    /// <summary>A message that arrives while the player is at home is noticed at once, in place of what was being said.</summary>
    private void OnPhoneEvent(string type)
    {
        // Through the day's commands the phone stays in the bag: neither a call nor a message is heard.
        if (!IsPhoneEnabled)
        {
            return;
        }

        if (type == PhoneManager.RECEIVE_CALL)
        {
            _phone.StartRinging();
            return;
        }

        if (type != PhoneManager.RECEIVE_MESSAGE)
        {
            return;
        }

        _sceneView.SetPhoneNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        if (!_sceneModel.IsLoaded || IsChoosing)
        {
            return;
        }

        if (_sceneModel.GetReceiveMessage() is { Count: > 0 } lines)
        {
            StartScript(lines);
        }
    }

    /// <summary>The thought a touched command button brings to mind: its refusal when greyed, else its selection.</summary>
    internal string ButtonLine(string id, bool greyed) => _sceneModel.GetSelectedBtn(id, greyed) ?? "";

    // The scripts may arrive after the player has already left the scene.
    private void OnLinesLoaded()
    {
        if (!_sceneView.Node.IsDestroying && !_sceneView.Node.IsDestroyed)
        {
            StartScript(_sceneModel.InitText());
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (data.Status == TouchStatus.Release && IsOnScriptWindow(Host.Input.HitTest(data.Position)))
        {
            OnTouchScriptWindow();
        }
    }

    // At a keyboard, Space and Enter read on through the room's thoughts as a tap on their window does.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.GetDialog() is Phone.Dialogs.PhoneDialog { ReadOn: { } readOn })
        {
            readOn();
            return true;
        }

        if (Dialogs?.IsOpened() ?? false)
        {
            return false;
        }

        OnTouchScriptWindow();
        return true;
    }

    private static bool IsOnScriptWindow(Engine.Scenes.Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name == V.SCRIPT_WINDOW)
            {
                return true;
            }
        }

        return false;
    }
}
