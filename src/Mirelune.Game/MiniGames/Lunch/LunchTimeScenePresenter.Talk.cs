using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using R = Mirelune.Game.MiniGames.Lunch.LunchTimeRules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The talk: holding a topic, the gauges' answer, her reaction, and the feeling gauge at the end.</summary>
public sealed partial class LunchTimeScenePresenter
{
    private float[]? _brValues;
    private bool _isPressed;
    private bool _isLongPressed;

    public int TalkCount { get; private set; }

    public float ResultValue { get; private set; }

    public float TotalResult { get; private set; }

    public string SelectedBtn { get; private set; } = "";

    /// <summary>The result code of the talks' mean score, 20 to 24; the lunch conversations pick the talk's lines by it.</summary>
    public int GetResult() => R.Result(TotalResult, TalkCount);

    float ILunchTimeTalks.totalResult => TotalResult;

    int ILunchTimeTalks.talkCount => TalkCount;

    string ILunchTimeTalks.selectedBtn => SelectedBtn;

    float ILunchTimeTalks.lastResult => ResultValue;

    public void InitGaugeValue()
    {
        TalkCount = 0;
        if (_gaugePanel is not { } panel || _walk?.HeroineId is not { } heroine)
        {
            return;
        }

        var values = _sceneModel!.GetGaugeValue(heroine);
        for (var i = 0; i < R.TOPICS; i++)
        {
            panel.SetGaugeTitle(i, Texts.Get(R.TitleKeys[i]));
            panel.SetGaugeValue(i, values[i], false);
        }
    }

    // A hold starts on a topic; lifted before it fills, the finger is told to hold longer.
    private void PressTopic(string name)
    {
        _isPressed = true;
        _btnPanel?.Press(name);
    }

    private void ReleaseTopic()
    {
        if (_isPressed && !_isLongPressed && _touchIndicator is { } indicator)
        {
            var at = Host.Input.PointerPosition;
            indicator.Node.LocalPosition = new Vector3(at.X - 360, 640 - at.Y, 0);
            indicator.StartShow(Texts.Get("indicator_long_press"), LONG_PRESS_COLOR);
        }

        EndHold();
    }

    private void EndHold()
    {
        _isLongPressed = false;
        _isPressed = false;
        _btnPanel?.Release();
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is not LunchTimeBtnPanel.NOTI_COMPLETE)
        {
            return;
        }

        _isLongPressed = true;
        SelectedBtn = _btnPanel?.FocusBtnTag ?? "";
        if (SelectedBtn.Length > 0)
        {
            ShowResult(SelectedBtn);
        }
    }

    /// <summary>Applies a chosen topic to the gauges, scores the talk and moves the conversation on.</summary>
    public void ShowResult(string cmdId)
    {
        if (_gaugePanel is not { } panel || _walk?.HeroineId is not { } heroine)
        {
            return;
        }

        float[] values = [.. Enumerable.Range(0, R.TOPICS).Select(panel.GetGaugeValue)];
        _brValues ??= _sceneModel!.GetGaugeVariance(heroine);
        var next = R.Apply(values, _brValues, cmdId);
        bool[] locked = [.. Enumerable.Range(0, R.TOPICS).Select(panel.GetGaugeLock)];
        for (var i = 0; i < R.TOPICS; i++)
        {
            if (!locked[i])
            {
                panel.SetGaugeValue(i, next[i], true);
            }
        }

        ResultValue = R.Score(next, locked);
        TotalResult += ResultValue;
        TalkCount++;
        if (TalkCount == 1)
        {
            SetScriptInfos(STATE_PROGRESS_TALK);
        }
        else
        {
            _btnPanel?.SetVisible(false);
            SetScriptInfos(STATE_END_TALK);
        }
    }

    // She takes the topic in, then gives her verdict on this talk.
    private IEnumerator<object?> Reaction()
    {
        _isScriptProgress = false;
        Model?.SetAutoLipsync(true, LipSyncPriority.None);
        foreach (var (expression, motion, wait) in R.Reaction(SelectedBtn))
        {
            Model?.PlayExpression(expression);
            if (motion is not null)
            {
                Model?.PlayMotion(motion, -1, 3);
            }

            yield return Wait.Seconds(wait);
        }

        Model?.SetAutoLipsync(false, LipSyncPriority.None);
        var (finalMotion, clip, finalExpression) = R.FinalReaction(ResultValue);
        Model?.PlayMotion(finalMotion, clip, 3);
        Model?.PlayExpression(finalExpression);
        _isScriptProgress = true;
        ShowNextScript();
    }

    private IEnumerator<object?> ShowButtons()
    {
        if (CurrentState == STATE_START_TALK && _gaugePanel is { } gauges)
        {
            gauges.SetVisible(true);
            var v = 0f;
            while (v < 1)
            {
                v += FADE_SPEED * StepClock.StepSeconds;
                gauges.SetAlpha(Math.Min(v, 1));
                yield return null;
            }
        }

        if (_btnPanel is not { } panel)
        {
            yield break;
        }

        panel.SetVisible(true);
        panel.SetButtonTouchEnable(false);
        panel.alpha = 0;
        while (panel.alpha < 1)
        {
            panel.alpha = Math.Min(1, panel.alpha + (FADE_SPEED * StepClock.StepSeconds));
            yield return null;
        }

        panel.SetButtonTouchEnable(true);
    }

    private IEnumerator<object?> HideButtons()
    {
        if (_btnPanel is not { } panel)
        {
            yield break;
        }

        panel.SetButtonTouchEnable(false);
        panel.alpha = 1;
        while (panel.alpha > 0)
        {
            panel.alpha = Math.Max(0, panel.alpha - (FADE_SPEED * StepClock.StepSeconds));
            yield return null;
        }
    }

    private IEnumerator<object?> ToHeroine()
    {
        if (_gaugePanel is { } gauges)
        {
            var v = 1f;
            while (v > 0)
            {
                v -= FADE_SPEED * StepClock.StepSeconds;
                gauges.SetAlpha(Math.Max(v, 0));
                yield return null;
            }

            gauges.SetVisible(false);
        }

        ShowHeartGauge();
    }

    /// <summary>Her feeling gauge: her level before the talk, then the change of the talk applied and shown.</summary>
    public void ShowHeartGauge()
    {
        if (_walk?.HeroineId is not { } heroine || HeroineStatusManager.Instance.GetHeroineInfo(heroine) is not { } info || _heartGauge is not { } gauge)
        {
            return;
        }

        gauge.SetVisible(true);
        gauge.SetGuageInfo(info);
        PayFeeling(heroine, GetResult());
        if (_sceneModel!.GetHeartGaugeInfo(heroine) is { } after)
        {
            gauge.SetGaugeByPercent(after["percent"], true, null);
            gauge.SetGaugeByLevel(after["level"]);
        }
    }
}
