using Mirelune.Game.BoardGame;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Flow;

/// <summary>Day boundaries, the start of play from the saved state, saving and the resets.</summary>
public sealed partial class GameEngine
{
    public void NextDay()
    {
        _dayPhase = DayPhase.PHASE_MORNING;
        _date.Phase = -1;
        HeroineStatusManager.Instance.UpdateDailyChange();
        Clock.MoveToNextDay(DAY_START_TIME);
        WeatherManager.Instance.Update(-1);
        DoProcess(DayPhase.PHASE_MORNING, true);

        // The day's end: lost to a power cut, the whole day would have to be played again.
        LocalDataBase.Instance.RequireDurable();
    }

    public void FinishDay()
    {
        DateManager.Instance.ClearTodaySchedules(-1);
        Clock.SetTime(DAY_END_TIME, 0);
        _dayPhase = DayPhase.PHASE_EVENING;
        DoProcess(DayPhase.PHASE_EVENING, true);
    }

    public void SetDayPhase(object? data)
    {
        if (data is not DayPhaseInfo info)
        {
            return;
        }

        _dayPhase = info.phase;
        var hour = PhaseClock.StartHour(info.phase);
        if (hour is { } h)
        {
            Clock.SetTime(h, 0);
        }

        DoProcess(info.phase, true);
    }

    public void SetTime(object? data)
    {
        if (data is not IReadOnlyDictionary<string, int> time || !time.TryGetValue("minute", out var minute))
        {
            return;
        }

        var hour = time.GetValueOrDefault("hour", -1);
        if (hour != -1 && minute != -1)
        {
            Clock.SetTime(hour, minute);
            _dayPhase = Clock.GetMatchedPhase();
        }
    }

    public void SpendTime(int hour, int minute) => Clock.SetAndAddHourMinute(Clock.hour, Clock.minute, hour, minute);

    /// <summary>Resumes play from the saved state, with the clock fixed up to a phase's start.</summary>
    public void Start()
    {
        var saved = SavedValue.Read<GameEngineInfo>(DataKey.GameContent.GAME_STATUS);
        if (saved is not null && !saved.IsPlayable)
        {
            SaveDamage.MarkBroken(DataKey.GameContent.GAME_STATUS, GameDataDao.GetData(DataKey.GameContent.GAME_STATUS, "") ?? "", "no such phase");
            saved = null;
        }

        if (!PlayerStatusManager.Instance.alreadySeenPrologue)
        {
            _dayPhase = Clock.hour < DAY_END_TIME ? DayPhase.PHASE_BEFORE_START : Clock.GetMatchedPhase();
            _prologueIndex = saved?.prologueIndex ?? 0;
            DoProcess(_dayPhase, true);
            return;
        }

        _date.Phase = saved?.datePhase ?? -1;
        _dayPhase = saved?.dayPhase ?? Clock.GetMatchedPhase();
        var reserved = saved?.isReversedNextPhase ?? false;
        // An unfinished board game comes back before any day phase is shown.
        var board = new BoardGameManager();
        if (board.LoadInfo())
        {
            MoveToOtherScene(Framework.Scenes.SceneFactory.BoardGameScene, new Dictionary<string, object?> { [BoardGame.Scene.BoardGameSceneModel.PARAM_MANAGER] = board }, null, false);
            return;
        }

        switch (_dayPhase)
        {
            case DayPhase.PHASE_AFTER_EPILOGUE:
                OnGoingEventInfo = EndingFlow.EndingRecord(saved?.targetId, saved?.result);
                OnGoingEventInfo.UserParam = "skip";
                MoveToOtherScene(EpilogueScene, OnGoingEventInfo, null, false);
                return;
            case DayPhase.PHASE_ENDING:
                ShowCareerDecision();
                return;
        }

        if (_date.Phase != DatePhase.NONE)
        {
            // The game stopped during a date: she was let down, and the day ends. Stopped at the
            // meeting, she was stood up; stopped after it, the player met her and left before the
            // date was over, and her message says so. Stopped on the walk home, the date itself
            // was had: only the walk is lost, and nobody was let down.
            if (_date.Phase == DatePhase.RETURN_HOME_FROM_DATE)
            {
                _date.DropTodaysDates(-1);
            }
            else if (_date.Phase == DatePhase.MEETING)
            {
                BailedOnHeroine();
            }
            else
            {
                LeaveWithDatingNotDone();
            }

            Clock.SetTime(DAY_END_TIME, 0);
            _dayPhase = DayPhase.PHASE_EVENING;
        }
        else
        {
            var savedPhase = _dayPhase;
            FixClock();

            // A clock that is already past the saved phase has moved on by itself: that is the step
            // the mark asked for, and a second one would lose the phase after it too.
            if (reserved && _dayPhase == savedPhase)
            {
                NextPhase(null);
                return;
            }
        }

        DoProcess(_dayPhase, true);
    }

    public void StartWithDateSetting(int month, int day, int year)
    {
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        Clock.SetDate(month, day, year);
        Clock.SetTime(DAY_START_TIME, 0);
        Clock.Start();
        WeatherManager.Instance.Update(-1);
        _dayPhase = DayPhase.PHASE_MORNING;
        DoProcess(DayPhase.PHASE_MORNING, true);
    }

    public void SaveGameStatus(bool isReservedNextPhase)
    {
        GameDataManager.Instance.Save();
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, new GameEngineInfo
        {
            // The way to school comes back as its morning, unless it has paid something: then a
            // restart must go on past it rather than walk it again.
            dayPhase = _dayPhase == DayPhase.PHASE_GOTO_SCHOOL && !isReservedNextPhase ? DayPhase.PHASE_MORNING : _dayPhase,
            datePhase = _date.Phase,
            prologueIndex = _prologueIndex,
            isReversedNextPhase = isReservedNextPhase,
            targetId = OnGoingEventInfo?.TargetId,
            result = OnGoingEventInfo?.Result ?? "",
            index = OnGoingEventInfo?.Index ?? 0,
        });
    }

    public void UpdateSyncGameDataToServer()
    {
        SaveGameStatus(false);
        GameDataDao.SetDataSyncFlag(true);
        GameDataDao.UploadToServerIfNeed();
    }

    // The engine is back before the prologue first, so the weather the resets roll for the new
    // play-through is the prologue's, which is always clear.
    public void EndGame()
    {
        Restart();
        GameDataManager.Instance.EndGame();
        UpdateSyncGameDataToServer();
    }

    public void ResetGame()
    {
        Restart();
        GameDataManager.Instance.EndGame();
        SaveGameStatus(false);
        UpdateSyncGameDataToServer();
    }

    public void DeleteLocalData()
    {
        Restart();
        GameDataManager.Instance.ResetGame();
        LocalDataBase.Instance.DeleteAll();
    }

    private void Restart()
    {
        OnGoingEventInfo = null;
        _prologueIndex = 0;
        _dayPhase = DayPhase.PHASE_BEFORE_START;
        _date.Phase = -1;
    }

    // A restart lands on the start of the phase the clock is in.
    private void FixClock()
    {
        var (h, m) = (Clock.hour, Clock.minute);
        var fix = PhaseClock.RestartPoint(h, m, IsHoliday);
        if (h == 23)
        {
            Clock.MoveToNextDay(DAY_START_TIME);
            _dayPhase = DayPhase.PHASE_MORNING;
        }
        else if (fix is { } f)
        {
            Clock.SetTime(f.Hour, 0);
            _dayPhase = f.Phase;
        }
    }
}
