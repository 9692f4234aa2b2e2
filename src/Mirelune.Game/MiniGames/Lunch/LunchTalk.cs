using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using R = Mirelune.Game.MiniGames.Lunch.LunchTimeRules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The topics of one lunch talk: the topic buttons and her gauges fading in and out, holding a
/// topic button until it fills, the gauges' answer to the topic chosen, and the score of the talks so far.
/// </summary>
public sealed class LunchTalk(LunchTimeBtnPanel? buttons, WaterGaugePanel? gauges, TouchIndicatorView? indicator, LunchTimeSceneModel model, Func<string?> heroineId, Func<Vector2> pointer)
{
    private float[]? _brValues;
    private bool _isPressed;
    private bool _isLongPressed;

    public int TalkCount { get; private set; }

    public float ResultValue { get; private set; }

    public float TotalResult { get; private set; }

    public string SelectedBtn { get; private set; } = "";

    /// <summary>Her gauges as they stand before the first talk.</summary>
    public void InitGaugeValue()
    {
        TalkCount = 0;
        if (gauges is not { } panel || heroineId() is not { } heroine)
        {
            return;
        }

        var values = model.GetGaugeValue(heroine);
        for (var i = 0; i < R.TOPICS; i++)
        {
            panel.SetGaugeTitle(i, Texts.Get(R.TitleKeys[i]));
            panel.SetGaugeValue(i, values[i], false);
        }
    }

    /// <summary>A hold starts on the topic named.</summary>
    public void Press(string name)
    {
        _isPressed = true;
        buttons?.Press(name);
    }

    /// <summary>Lifted before the hold filled, the finger is told to hold longer.</summary>
    public void Release()
    {
        if (_isPressed && !_isLongPressed && indicator is { } shown)
        {
            var at = pointer();
            shown.Node.LocalPosition = new Vector3(at.X - 360, 640 - at.Y, 0);
            shown.StartShow(Texts.Get("indicator_long_press"), LunchTimeScenePresenter.LONG_PRESS_COLOR);
        }

        EndHold();
    }

    public void EndHold()
    {
        _isLongPressed = false;
        _isPressed = false;
        buttons?.Release();
    }

    /// <summary>The hold filled: the topic held is chosen; none when no button was held.</summary>
    public string CompleteHold()
    {
        _isLongPressed = true;
        SelectedBtn = buttons?.FocusBtnTag ?? "";
        return SelectedBtn;
    }

    /// <summary>Applies <paramref name="cmdId"/> to the unlocked gauges and scores it; the number of talks so far, or none without her gauges.</summary>
    public int? Score(string cmdId)
    {
        if (gauges is not { } panel || heroineId() is not { } heroine)
        {
            return null;
        }

        float[] values = [.. Enumerable.Range(0, R.TOPICS).Select(panel.GetGaugeValue)];
        _brValues ??= model.GetGaugeVariance(heroine);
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
        return TalkCount;
    }

    /// <summary>The topic buttons fade in, her gauges first when the talk begins; the buttons take touches once whole.</summary>
    public IEnumerator<object?> ShowButtons(Func<bool> withGauges)
    {
        if (withGauges() && gauges is { } panel)
        {
            panel.SetVisible(true);
            var v = 0f;
            while (v < 1)
            {
                v += Fade;
                panel.SetAlpha(Math.Min(v, 1));
                yield return null;
            }
        }

        if (buttons is not { } shown)
        {
            yield break;
        }

        shown.SetVisible(true);
        shown.SetButtonTouchEnable(false);
        shown.alpha = 0;
        while (shown.alpha < 1)
        {
            shown.alpha = Math.Min(1, shown.alpha + Fade);
            yield return null;
        }

        shown.SetButtonTouchEnable(true);
    }

    public IEnumerator<object?> HideButtons()
    {
        if (buttons is not { } shown)
        {
            yield break;
        }

        shown.SetButtonTouchEnable(false);
        shown.alpha = 1;
        while (shown.alpha > 0)
        {
            shown.alpha = Math.Max(0, shown.alpha - Fade);
            yield return null;
        }
    }

    /// <summary>Her gauges fade out once the talk is over.</summary>
    public IEnumerator<object?> HideGauges()
    {
        if (gauges is not { } panel)
        {
            yield break;
        }

        var v = 1f;
        while (v > 0)
        {
            v -= Fade;
            panel.SetAlpha(Math.Max(v, 0));
            yield return null;
        }

        panel.SetVisible(false);
    }

    private static float Fade => LunchTimeScenePresenter.FADE_SPEED * StepClock.StepSeconds;
}
