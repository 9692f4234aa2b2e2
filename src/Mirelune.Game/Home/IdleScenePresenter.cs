using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.Help;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;
using Mirelune.Game.Work;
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
    private HomeCommandMenu _menu = new(null, null, null, null);
    private HomeLinePlayer _linePlayer = null!;
    private string? _soundId;

    /// <summary>Whether the study ring is open over the folded main menu.</summary>
    public bool IsStudyOpen => _study?.IsExpand == true;

    /// <summary>Whether the places to go out to are open in place of the main menu.</summary>
    public bool IsGoOutOpen => _goOut?.IsExpand == true;

    /// <summary>
    /// The phone is at hand only in the quiet of the morning and the evening: not through the day's
    /// commands, and not on a morning with a date ahead, when the date's alarm opens it instead.
    /// </summary>
    public bool IsPhoneEnabled =>
        _sceneModel.dayPhase == DayPhase.PHASE_EVENING
        || (_sceneModel.dayPhase == DayPhase.PHASE_MORNING && DateManager.Instance.GetTodaySchedules() is not { Count: > 0 });

    protected override void OnSetup()
    {
        _sceneModel = (IdleSceneModel)GetSceneModel()!;
        _sceneView = (V)GetSceneView()!;
        _menu = _sceneModel.GetCommandMenu();
        _linePlayer = CreateLinePlayer();
        _sceneView.Initialize(_menu, WeatherManager.Instance.season);
    }

    private SubMenuMotion? _study;
    private SubMenuMotion? _goOut;
    private MainMenuFold? _mainFold;

    protected override void OnViewCreated(object? data)
    {
        _study = _sceneView.GetViewByName(V.ACTION_COMMAND_VIEW) is { } ring ? new SubMenuMotion(ring) : null;
        _goOut = _sceneView.GetViewByName(V.GO_OUT_COMMAND_VIEW) is { } places ? new SubMenuMotion(places) : null;
        _mainFold = _sceneView.GetViewByName(V.MAIN_COMMAND_VIEW) is { } main ? new MainMenuFold(main) : null;
        foreach (var id in (_menu.Main ?? []).Concat(_menu.Study ?? []).Concat(_menu.GoOut ?? []))
        {
            if (Find(id) is { } button)
            {
                button.grayout = _menu.IsGrayout(id, _sceneModel.dayPhase, _sceneModel.healthStatus);
                button.ButtonEvent += OnUIButtonEvent;
            }
        }

        foreach (var heroine in V.ButtonsIn(_sceneView.GetViewByName(V.HEROINE_BTN_VIEW)?.Node))
        {
            heroine.ButtonEvent += OnUIButtonEvent;
        }

        MainUIPanelManager.Instance.SetButtonEvent(OnPanelButton);
        if (_sceneView.GetViewByName(V.PLAYER_BTN) is UIButton me)
        {
            me.ButtonEvent += OnUIButtonEvent;
        }

        if (_sceneView.GetViewByName(V.PLAYER_BTN_BAG) is UIButton bag)
        {
            bag.ButtonEvent += OnUIButtonEvent;
        }

        if (_sceneView.GetViewByName(V.LOTTERY_BTN) is UIButton lottery)
        {
            lottery.SetVisible(IsOrdinaryDay);
            lottery.ButtonEvent += OnUIButtonEvent;
        }

        if (_sceneView.GetViewByName(V.PLAYER_BTN_ACCOMPLISHMENT) is UIButton goals)
        {
            goals.ButtonEvent += OnUIButtonEvent;
        }

        if (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone)
        {
            phone.SetVisible(IsPhoneEnabled);
            phone.ButtonEvent += OnUIButtonEvent;
        }

        // A school day's morning command phase is the study ring itself, with "action" held at its
        // centre: there is nothing else to do before school, so the ring cannot be folded away.
        if (!_sceneModel.today.IsHoliday && _sceneModel.dayPhase == DayPhase.PHASE_MORNING_COMMAND)
        {
            OpenStudy(true, animate: false);
            Find(CommandID.ACTION)?.SetRaycastTarget(false);
        }

        // A new week starts on Monday morning: the heroines may be asked out again, and last week's rewards are paid.
        if (_sceneModel.dayPhase == DayPhase.PHASE_MORNING && _sceneModel.today.DayOfWeek == 1 && !(GetSceneInfo()?.IsBackFromHistory ?? false))
        {
            IdleSceneModel.DoHeroineWeeklyInitialization();
            ShowWeekQuest();
        }

        RequestOngoingReplies();

        // The prologue day has no dates to mark yet.
        if (!_sceneModel.isFirstRun)
        {
            SetHeroineEvent();
        }

        SetHeroineBtn();

        InstallChoiceMenu();
        BindQuests();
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

    private void OnUIButtonEvent(ButtonData data)
    {
        var isHeroine = data.Name.StartsWith(V.HEROINE_BTN, StringComparison.Ordinal);
        var button = Find(data.Name) ?? V.ButtonIn(_sceneView.GetViewByName(V.HEROINE_BTN_VIEW)?.Node, data.Name);
        if (data.Status == ButtonStatus.PRESSED)
        {
            PlayEffect(button?.grayout == true ? "effect00010" : isHeroine || data.Name is V.PLAYER_BTN or V.PLAYER_BTN_BAG or V.LOTTERY_BTN or V.PLAYER_BTN_ACCOMPLISHMENT ? "effect00006" : "effect00007");
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        if (data.Name == V.LOTTERY_BTN)
        {
            ExecuteCommand(new Gacha.Shop.CmdShowGachaShopDialog());
            return;
        }

        if (data.Name is V.PLAYER_BTN or V.PLAYER_BTN_BAG or V.PLAYER_BTN_ACCOMPLISHMENT)
        {
            if (data.Index == V.PLAYER_BTN_ACCOMPLISHMENT_INDEX)
            {
                OpenAccomplishments();
            }
            else if (data.Index == V.PLAYER_BTN_MY_STATUS)
            {
                ExecuteCommand(new CmdShowMyStatusDialog());
            }
            else if (data.Index == V.PLAYER_BTN_INVENTORY)
            {
                ExecuteCommand(new Inventory.Dialogs.CmdShowInventoryDialog());
            }

            return;
        }

        // A heroine not met yet has nothing to show.
        if (isHeroine && button?.grayout == true)
        {
            return;
        }

        if (button?.grayout == true)
        {
            _sceneView.SetScript(ButtonLine(data.Name, greyed: true));
            return;
        }

        if (isHeroine)
        {
            var heroine = data.Name[(V.HEROINE_BTN.Length + 1)..];
            ExecuteCommand(new CmdCheckServerStatus(() => OpenHeroineStatus(heroine)));
            return;
        }

        Dispatch(data.Name);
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
                GotoSchool();
                break;
            case CommandID.AFTER_SCHOOL:
                Notify(GameNotification.SHOW_EVENT);
                break;
            case CommandID.GOTO_BED:
                // The night rolls the day over on the server's clock, so the clock is checked first.
                ExecuteCommand(new CmdCheckServerStatus(GotoBed));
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
                ExecuteCommand(new CmdCheckServerStatus(GoOutToStreet));
                break;
            case CommandID.GO_OUT_HOLIDAY when CheckActingPower(CommandID.GO_OUT):
                ExecuteCommand(new CmdShowGoOutSpotSelectDialog());
                break;
            case CommandID.RESIDENTIAL_STREET or CommandID.GO_OUT_HOLIDAY:
                break;
            case V.PHONE_BTN:
                // A ringing phone is answered by opening it; else the acting-power explanation, when due, comes first.
                if (!IsRinging && IsTimingForActingPowerExplain())
                {
                    ShowActingPowerExplainEvent();
                    break;
                }

                StopRinging();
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

    /// <summary>A weekday outing: it costs the command's acting power; the street map is remembered by the stops it leads to.</summary>
    private void GoOutToStreet()
    {
        AnalyticsLog.Instance.SelectViewInNormalCommand("goout_residential_area");
        PlayerStatusManager.Instance.UpdateExpByCommand(CommandID.GO_OUT, "normal", 1);

        // The outing ends by moving the day on, never back here, so home is not remembered.
        if (GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = false;
        }

        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutMapScene, useHistoryStack: true)));
    }

    private void OpenGoOut(bool open)
    {
        SetDimVisible(open);
        Move(_goOut, open, animate: true);
        Fold(GO_OUT_INDEX, open, animate: true);
    }

    /// <summary>The places of "action" and "goOut" in the main menu, onto which it folds while their sub-menu is open.</summary>
    private const int ACTION_INDEX = 0;
    private const int GO_OUT_INDEX = 1;

    private void Fold(int index, bool fold, bool animate)
    {
        if (fold)
        {
            _mainFold?.Reduce(index, animate);
        }
        else
        {
            _mainFold?.Expand(animate);
        }
    }

    private static void Move(SubMenuMotion? menu, bool open, bool animate)
    {
        if (open)
        {
            menu?.Expand(animate);
        }
        else
        {
            menu?.Reduce(animate);
        }
    }

    /// <summary>The dim behind an open sub-menu; the player's own buttons give way to it while it is up.</summary>
    private void SetDimVisible(bool visible)
    {
        _sceneView.GetViewByName(V.DIM)?.SetVisible(visible);
        _sceneView.GetViewByName(V.PLAYER_BTN)?.SetVisible(!visible);
        _sceneView.GetViewByName(V.PLAYER_BTN_BAG)?.SetVisible(!visible);
        _sceneView.GetViewByName(V.PLAYER_BTN_ACCOMPLISHMENT)?.SetVisible(!visible);
        _sceneView.GetViewByName(V.LOTTERY_BTN)?.SetVisible(!visible && IsOrdinaryDay);
    }

    private void RunStudy(string command)
    {
        _sceneView.SetScript(ButtonLine(command, greyed: false));
        if (!CheckActingPower(command))
        {
            return;
        }

        var canDouble = !_sceneModel.today.IsHoliday && _sceneModel.dayPhase == DayPhase.PHASE_MORNING_COMMAND;
        ExecuteCommand(new CmdShowParameterUpdateDialog(command, canDouble));
    }

    /// <summary>Whether the player has the acting power for a command; when not, what comes instead.</summary>
    private bool CheckActingPower(string command)
    {
        switch (IdleSceneModel.IsExecuteCommand(command))
        {
            case ActingPowerVerdict.Explain:
                ExecuteCommand(new CmdCheckServerStatus(ShowActingPowerExplainEvent));
                return false;
            case ActingPowerVerdict.Recovery:
                ExecuteCommand(new Shop.Recovery.CmdShowActingPowerRecoveryDialog());
                return false;
            default:
                return true;
        }
    }

    /// <summary>The next reward of a finished week, or, when none is left, the new week's missions.</summary>
    private void ShowWeekQuest()
    {
        if (!ShowWeekQuestResultDialog())
        {
            WeeklyQuestManager.Instance.StartQuest();
        }
    }

    private bool ShowWeekQuestResultDialog()
    {
        var quests = WeeklyQuestManager.Instance;
        if (quests.GetCompleteQuestInfo() is not { } quest)
        {
            return false;
        }

        var rewards = (quest.compensations ?? [])
            .Select(static c => (Item: AllItemsData.Instance.GetItemInfo(c.itemId), c.count))
            .Where(static r => r.Item is not null)
            .ToList();
        quests.ObtainCompensation(quest);
        var info = new CmdShowCompensationConfirmDialog.CompensationInfo(
            "dialog/weekquesttitle", quest.title ?? "", Texts.Get("weekly_quest_complete"), [.. rewards.Select(static r => r.Item!)], [.. rewards.Select(static r => r.count)], null, null);
        ExecuteCommand(new CmdShowCompensationConfirmDialog(info, isNextAction: true));
        return true;
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.BoardGameStartDialog)
        {
            OnBoardGameStartClosed(data.UserParam as string);
            return;
        }

        if (OnPhoneClosed(data))
        {
            return;
        }

        if (data.Id == DialogIds.AccomplishmentDialog)
        {
            CheckAccomplishment();
            return;
        }

        if (data.Id == DialogIds.CompensationConfirmDialog)
        {
            if (data.UserParam is true)
            {
                ShowWeekQuest();
            }

            return;
        }

        if (data.Id != DialogIds.ParameterUpdateDialog)
        {
            return;
        }

        if (data.UserParam is not ParameterCloseInfo { Applied: true } close)
        {
            _sceneView.SetScript(ButtonLine(CommandID.ACTION, greyed: false));
            return;
        }

        var changed = close.ChangedHealthState;
        if (changed is 0 or 1 && _sceneModel.IsAllowedShowHealthChangeEvent())
        {
            var health = new EventInfo(targetId: CharacterID.COMMON, filePath: null, eventType: EventType.HEALTH_STATE_CHANGED, phase: _sceneModel.dayPhase, index: -1, weather: 0, showBgPeople: true)
            {
                UserParam = changed,
            };
            GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, health, transition: "WaitAndGo")));
            return;
        }

        if (changed is 0 or 1)
        {
            // The day may not show the change, so it does not happen.
            _sceneModel.healthStatus = changed == 0 ? HealthState.NORMAL : HealthState.SICK;
        }

        Notify(GameNotification.SHOW_EVENT, new ShowEventInfo(close.CommandId));
    }

    public const string ActingPowerExplainScript = "e00010001";

    private static bool IsTimingForActingPowerExplain() =>
        EventGates.IsTimingForAPExplain(PlayerStatusManager.Instance.actingPowerInfinite, PlayerStatusManager.Instance.actingPower, EventHistoryManager.Instance);

    private void GotoSchool()
    {
        if (MorningDeparture.NotificationFor(_sceneModel.today.DayName, Localization.Instance.IsKOR()) is { } departure)
        {
            // The day's name goes with it, though no receiver reads it.
            Notify(departure, _sceneModel.today.DayName);
            return;
        }

        if (_sceneModel.dayPhase == DayPhase.PHASE_BEFORE_START)
        {
            // Before the game has started, leaving the house is the first school day itself.
            var firstDay = new EventInfo(targetId: CharacterID.COMMON, filePath: EventScripts.File(EventScripts.Folder(CharacterID.COMMON), "e00000002"), eventType: "002", phase: -1, index: -1, weather: 0, showBgPeople: true);
            GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EventScene, firstDay, transition: "Fade")));
            return;
        }

        Notify(_sceneModel.dayPhase == DayPhase.PHASE_AFTER_SCHOOL ? GameNotification.SHOW_EVENT : GameNotification.NEXT_PHASE);
    }

    /// <summary>
    /// The first time acting power runs low, a short event explains it instead of the command; it is
    /// counted as seen at once and comes back to the home scene through the history.
    /// </summary>
    public void ShowActingPowerExplainEvent()
    {
        if (GetContext() is not { } context)
        {
            return;
        }

        EventHistoryManager.Instance.SetLastEventIndex(CharacterID.COMMON, EventType.ILLUSION, 1);
        var explain = new EventInfo(targetId: CharacterID.COMMON, filePath: EventScripts.File(EventScripts.Folder(CharacterID.COMMON), ActingPowerExplainScript),
            eventType: EventType.ILLUSION, phase: -1, index: -1, weather: 0, showBgPeople: true)
        { BgmId = "no_bgm" };
        if (GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = true;
        }

        context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EventScene, explain, transition: "Fade")));
    }

    private void GotoBed()
    {
        PhoneManager.Instance.ClearOnGoingMessageInfo();
        PlayerStatusManager.Instance.UpdateHealthState(-5, 0);
        if (_sceneModel.isFirstRun)
        {
            _sceneModel.isFirstRun = false;
        }

        var calendar = CalendarManager.Instance;
        var inventory = Inventory.InventoryManager.Instance;
        var held = inventory.GetItemCountById(FixedItemID.RECOVERY_DRINK);
        var dayOff = calendar.todayInfo.IsHoliday || calendar.GetTodayInfo(calendar.date.Date.AddDays(1)).IsHoliday;
        if (BedsideDrink.IsDue(calendar.todayInfo.IsHoliday, calendar.GetTodayInfo(calendar.date.Date.AddDays(1)).IsHoliday, held, calendar.date.DayOfWeek))
        {
            inventory.PushItem(FixedItemID.RECOVERY_DRINK, 1, ItemSource.BEDTIME);
        }

        // The drink is told of only once it is in the bag.
        if (inventory.GetItemCountById(FixedItemID.RECOVERY_DRINK) > held)
        {
            var told = Texts.Get(dayOff ? "home_bedside_drink" : "home_bedside_drink_midweek");
            ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(told, ["button_confirm"]), _ => Notify(GameNotification.SHOW_EVENT)));
            return;
        }

        Notify(GameNotification.SHOW_EVENT);
    }

    private void OpenHeroineStatus(string heroineId)
    {
        if (GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = true;
        }

        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.HeroineStatusScene, heroineId, useHistoryStack: true)));
    }

    private void OpenStudy(bool open, bool animate = true)
    {
        SetDimVisible(open);
        Move(_study, open, animate);
        Fold(ACTION_INDEX, open, animate);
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

    private void Notify(string type, object? data = null) => GetContext()?.SendNotification(new GameNotification(type, data));

    private UIButton? Find(string id) =>
        V.ButtonIn(_sceneView.GetViewByName(V.MAIN_COMMAND_VIEW)?.Node, id) ?? V.ButtonIn(_sceneView.GetViewByName(V.ACTION_COMMAND_VIEW)?.Node, id)
            ?? V.ButtonIn(_sceneView.GetViewByName(V.GO_OUT_COMMAND_VIEW)?.Node, id)
        ?? (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone && id == V.PHONE_BTN ? phone : null);

    private static void PlayEffect(string id) => IdleSceneResources.PlaySoundEffect(id, isLoop: false);
}
