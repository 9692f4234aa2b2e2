using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The phase's lines and what comes when they run out: the phase's command, the next phase, the
/// day's date, the choice among several dates, or how to spend a vacation.
/// </summary>
public sealed partial class IdleScenePresenter
{
    /// <summary>One cycle of the pulse of the phase's command: its normal look, then its pressed look.</summary>
    public const float PULSE_SECONDS = 0.5f;

    private bool _isDateCancel;
    private HomeChoices? _choices;

    // Whether this phase's command has been shown; later lines then play beside it.
    private bool _commandShown;
    private Engine.Timing.Tween? _pulse;

    /// <summary>Whether the date or vacation menu is waiting for a choice.</summary>
    public bool IsChoosing => _choices?.IsChoosing == true;

    private HomeLinePlayer CreateLinePlayer() => new(
        text => _sceneView.SetScript(HomeLinePlayer.PickVariant(text, Host.Random)),
        sound => PlayEffect(sound),
        line => _choices?.OpenLineMenu(line),
        _sceneModel.GrantPiDayBonus);

    private void InstallChoiceMenu()
    {
        _sceneView.ReadsOn = TapReadsOn;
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
    private string ButtonLine(string id, bool greyed) => _sceneModel.GetSelectedBtn(id, greyed) ?? "";

    // The scripts may arrive after the player has already left the scene.
    private void OnLinesLoaded()
    {
        if (!_sceneView.Node.IsDestroying && !_sceneView.Node.IsDestroyed)
        {
            StartScript(_sceneModel.InitText());
        }
    }

    /// <summary>
    /// Morning and evening thoughts play out before their one command shows. Once it is out it stays
    /// out: lines that come later (a message, the phone put away) must not take the way on from sight.
    /// </summary>
    private void StartScript(List<HomeLine> lines)
    {
        if (!_commandShown && _sceneModel.dayPhase is DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING)
        {
            _sceneView.GetViewByName(V.MAIN_COMMAND_VIEW)?.SetVisible(false);
        }

        _linePlayer.StartScript(lines, _sceneModel.isPIDay);
    }

    /// <summary>A tap on the window shows the next line; when they have run out, the phase goes on.</summary>
    private void OnTouchScriptWindow()
    {
        ReadOnScriptWindow();
        _sceneView.UpdateReadOnMark();
    }

    /// <summary>
    /// Whether a tap on the window would bring something on once its line is out: another line, the
    /// phase's command while it waits behind the thoughts, or what follows a holiday's or vacation's morning.
    /// </summary>
    private bool TapReadsOn()
    {
        if (IsChoosing || !_sceneModel.IsLoaded || (Dialogs?.IsOpened() ?? false))
        {
            return false;
        }

        if (_linePlayer.HasLines)
        {
            return true;
        }

        var commandWaits = _sceneView.GetViewByName(V.MAIN_COMMAND_VIEW)?.IsVisible() == false;
        if (_sceneModel.dayPhase is DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING)
        {
            return commandWaits;
        }

        if (_sceneModel.dayPhase is not (DayPhase.PHASE_MORNING or DayPhase.PHASE_BEFORE_START))
        {
            return false;
        }

        if (_sceneModel.isVacationRun)
        {
            return true;
        }

        return (!_sceneModel.today.IsHoliday || (_sceneModel.today.DayName == "entrance_exam" && !Localization.Instance.IsKOR())) ? commandWaits : true;
    }

    private void ReadOnScriptWindow()
    {
        // Until the lines are read there is nothing to have run out of.
        if (IsChoosing || !_sceneModel.IsLoaded)
        {
            return;
        }

        // A tap while a line is being typed only shows it whole.
        if (_sceneView.IsAnimating())
        {
            _sceneView.SkipMotion();
            return;
        }

        if (_linePlayer.NextScript())
        {
            return;
        }

        var morning = _sceneModel.dayPhase is DayPhase.PHASE_MORNING or DayPhase.PHASE_BEFORE_START;
        if (_sceneModel.dayPhase is DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING)
        {
            ShowMainCommand();
        }
        else if (!morning)
        {
            return;
        }
        else if (_sceneModel.isVacationRun)
        {
            _choices?.ShowVacationMenu();
        }
        else if (!_sceneModel.today.IsHoliday || (_sceneModel.today.DayName == "entrance_exam" && !Localization.Instance.IsKOR()))
        {
            ShowMainCommand();
        }
        else if (_isDateCancel)
        {
            Notify(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        }
        else if (DateManager.Instance.GetTodaySchedules() is not { Count: > 0 } dates)
        {
            Notify(GameNotification.NEXT_PHASE);
        }
        else if (dates.Count == 1)
        {
            ShowDateAlarmDialog(dates[0]);
        }
        else
        {
            _linePlayer.Append(_sceneModel.ParseMultiDate());
            _linePlayer.NextScript();
        }
    }

    /// <summary>The phase's one command appears and keeps pulsing, its two looks taking turns, until it is taken.</summary>
    private void ShowMainCommand()
    {
        if (_sceneView.GetViewByName(V.MAIN_COMMAND_VIEW) is not { } menu)
        {
            return;
        }

        menu.SetVisible(true);
        _commandShown = true;
        _sceneView.UpdateReadOnMark();
        if (_pulse is null && V.ButtonsIn(menu.Node).FirstOrDefault() is { } first)
        {
            _pulse = Host.Tweens.Float(0f, 1f, PULSE_SECONDS, v => first.focus = MathF.Round(v) >= 1f)
                .SetEase(Engine.Timing.Ease.Linear).SetLoops(-1).SetOwner(first.Node);
        }
    }

    /// <summary>The phone rings with the date's alarm; the heroine's waiting message is read with it.</summary>
    private void ShowDateAlarmDialog(DateInfo info)
    {
        if (info.HeroineId is { } heroine)
        {
            PhoneManager.Instance.NotifyMessageChecked(heroine, null);
        }

        DateManager.Instance.onGoingSchedule = info;
        ExecuteCommand(new CmdShowPhoneDialog(info));
    }

    /// <summary>No date today after all: the player says so, and the next tap goes on to the afternoon.</summary>
    private void BailedOnHeroine()
    {
        _isDateCancel = true;
        _sceneView.SetScript(Texts.Get("idle_cancel_date"));
        Notify(GameNotification.BAILED_ON_HEROINE);
    }

    private HomeLinePlayer _linePlayer = null!;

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
