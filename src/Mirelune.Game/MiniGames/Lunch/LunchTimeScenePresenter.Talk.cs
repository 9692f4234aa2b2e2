using Mirelune.Game.Conversations;
using Mirelune.Game.Status;
using R = Mirelune.Game.MiniGames.Lunch.LunchTimeRules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The talk as the walk leads it: a topic chosen and scored, her reaction, and her feeling gauge at the end.</summary>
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

    // She takes the topic in, then gives her verdict on this talk; the lines wait for her.
    private IEnumerator<object?> Reaction()
    {
        _script!.IsScriptProgress = false;
        yield return _heroine!.React(SelectedBtn, () => ResultValue);
        _script.IsScriptProgress = true;
        ShowNextScript();
    }

    private IEnumerator<object?> ToHeroine()
    {
        if (_talk is { } talk)
        {
            yield return talk.HideGauges();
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
