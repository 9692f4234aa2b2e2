using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Conversations;
using Mirelune.Game.Status;
using R = Mirelune.Game.MiniGames.Lunch.LunchTimeRules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The talk on screen: the topics fading in and out, her reaction, and the feeling gauge at the end.</summary>
public sealed partial class LunchTimeScenePresenter
{
    private LunchTalk? _talk;

    public int TalkCount => _talk?.TalkCount ?? 0;

    public float ResultValue => _talk?.ResultValue ?? 0;

    public float TotalResult => _talk?.TotalResult ?? 0;

    public string SelectedBtn => _talk?.SelectedBtn ?? "";

    /// <summary>The result code of the talks' mean score, 20 to 24; the lunch conversations pick the talk's lines by it.</summary>
    public int GetResult() => R.Result(TotalResult, TalkCount);

    float ILunchTimeTalks.totalResult => TotalResult;

    int ILunchTimeTalks.talkCount => TalkCount;

    string ILunchTimeTalks.selectedBtn => SelectedBtn;

    float ILunchTimeTalks.lastResult => ResultValue;

    public void InitGaugeValue() => _talk?.InitGaugeValue();

    protected override void OnViewChanged(object? data)
    {
        if (data is LunchTimeBtnPanel.NOTI_COMPLETE && _talk?.CompleteHold() is { Length: > 0 } topic)
        {
            ShowResult(topic);
        }
    }

    /// <summary>Applies a chosen topic to the gauges, scores the talk and moves the conversation on.</summary>
    public void ShowResult(string cmdId)
    {
        if (_talk?.Score(cmdId) is not { } count)
        {
            return;
        }

        if (count == 1)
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
