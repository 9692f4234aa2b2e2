using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// Reading the room's thoughts in the message window, and what comes when they run out: the
/// phase's command, the next phase, the day's date, or how to spend a vacation.
/// </summary>
internal sealed class HomeReading(IdleScenePresenter home, IdleSceneModel model, V view, HomeLinePlayer lines)
{
    private readonly IdleScenePresenter _home = home;
    private readonly IdleSceneModel _model = model;
    private readonly V _view = view;
    private readonly HomeLinePlayer _lines = lines;
    private bool _isDateCancel;

    // Whether this phase's command has been shown; later lines then play beside it.
    private bool _commandShown;
    private Engine.Timing.Tween? _pulse;

    /// <summary>
    /// Morning and evening thoughts play out before their one command shows. Once it is out it stays
    /// out: lines that come later (a message, the phone put away) must not take the way on from sight.
    /// </summary>
    public void StartScript(List<HomeLine> lines)
    {
        if (!_commandShown && _model.dayPhase is DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING)
        {
            _view.GetViewByName(V.MAIN_COMMAND_VIEW)?.SetVisible(false);
        }

        _lines.StartScript(lines, _model.isPIDay);
    }

    /// <summary>A tap on the window shows the next line; when they have run out, the phase goes on.</summary>
    public void OnTouchScriptWindow()
    {
        ReadOnScriptWindow();
        _view.UpdateReadOnMark();
    }

    /// <summary>
    /// Whether a tap on the window would bring something on once its line is out: another line, the
    /// phase's command while it waits behind the thoughts, or what follows a holiday's or vacation's morning.
    /// </summary>
    public bool TapReadsOn()
    {
        if (_home.IsChoosing || !_model.IsLoaded || _home.DialogsOpen)
        {
            return false;
        }

        if (_lines.HasLines)
        {
            return true;
        }

        var commandWaits = _view.GetViewByName(V.MAIN_COMMAND_VIEW)?.IsVisible() == false;
        if (_model.dayPhase is DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING)
        {
            return commandWaits;
        }

        if (_model.dayPhase is not (DayPhase.PHASE_MORNING or DayPhase.PHASE_BEFORE_START))
        {
            return false;
        }

        if (_model.isVacationRun)
        {
            return true;
        }

        return (!_model.today.IsHoliday || (_model.today.DayName == "entrance_exam" && !Localization.Instance.IsKOR())) ? commandWaits : true;
    }

    private void ReadOnScriptWindow()
    {
        // Until the lines are read there is nothing to have run out of.
        if (_home.IsChoosing || !_model.IsLoaded)
        {
            return;
        }

        // A tap while a line is being typed only shows it whole.
        if (_view.IsAnimating())
        {
            _view.SkipMotion();
            return;
        }

        if (_lines.NextScript())
        {
            return;
        }

        var morning = _model.dayPhase is DayPhase.PHASE_MORNING or DayPhase.PHASE_BEFORE_START;
        if (_model.dayPhase is DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING)
        {
            ShowMainCommand();
        }
        else if (!morning)
        {
            return;
        }
        else if (_model.isVacationRun)
        {
            _home.ShowVacationMenu();
        }
        else if (!_model.today.IsHoliday || (_model.today.DayName == "entrance_exam" && !Localization.Instance.IsKOR()))
        {
            ShowMainCommand();
        }
        else if (_isDateCancel)
        {
            _home.Notify(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        }
        else if (DateManager.Instance.GetTodaySchedules() is not { Count: > 0 } dates)
        {
            _home.Notify(GameNotification.NEXT_PHASE);
        }
        else if (dates.Count == 1)
        {
            ShowDateAlarmDialog(dates[0]);
        }
        else
        {
            _lines.Append(_model.ParseMultiDate());
            _lines.NextScript();
        }
    }

    /// <summary>The phase's one command appears and keeps pulsing, its two looks taking turns, until it is taken.</summary>
    private void ShowMainCommand()
    {
        if (_view.GetViewByName(V.MAIN_COMMAND_VIEW) is not { } menu)
        {
            return;
        }

        menu.SetVisible(true);
        _commandShown = true;
        _view.UpdateReadOnMark();
        if (_pulse is null && V.ButtonsIn(menu.Node).FirstOrDefault() is { } first)
        {
            _pulse = GameHost.Current.Tweens.Float(0f, 1f, IdleScenePresenter.PULSE_SECONDS, v => first.focus = MathF.Round(v) >= 1f)
                .SetEase(Engine.Timing.Ease.Linear).SetLoops(-1).SetOwner(first.Node);
        }
    }

    /// <summary>The phone rings with the date's alarm; the heroine's waiting message is read with it.</summary>
    public void ShowDateAlarmDialog(DateInfo info)
    {
        if (info.HeroineId is { } heroine)
        {
            PhoneManager.Instance.NotifyMessageChecked(heroine, null);
        }

        DateManager.Instance.onGoingSchedule = info;
        _home.ExecuteCommand(new CmdShowPhoneDialog(info));
    }

    /// <summary>No date today after all: the player says so, and the next tap goes on to the afternoon.</summary>
    public void BailedOnHeroine()
    {
        _isDateCancel = true;
        _view.SetScript(Texts.Get("idle_cancel_date"));
        _home.Notify(GameNotification.BAILED_ON_HEROINE);
    }
}
