using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// Drives a tag gauge for the outing script: applies a change to one of the player's values and
/// counts the gauge from the old value to the new, and later fades it out. It always answers:
/// a change that moves nothing still calls back.
/// </summary>
public sealed class TagGaugeHelper(TagGaugeView view, PlayerStatusInfo player, IRuneCatalogue runes)
{
    public const float DEFAULT_DURATION = 0.5f;

    private Action? _completedCallback;
    private int _oldLV;
    private int _newLV;
    private float _oldValue;
    private float _newValue;
    private float _updateRatio;
    private bool _isHide;
    private bool _isMainParam;
    private Tween? _gauageTween;

    public bool isAnim() => _gauageTween is { IsActive: true };

    /// <summary>
    /// Applies <paramref name="value"/> to the value <paramref name="id"/> (experience with the worn
    /// runes' bonus) and shows the gauge moving; refused while a motion plays.
    /// </summary>
    public void ShowGauge(string id, int value, Action? callback = null)
    {
        if (isAnim())
        {
            Log.Warning(nameof(TagGaugeHelper), "GauageMotion is running!!");
            return;
        }

        _completedCallback = callback ?? _completedCallback;
        _isHide = false;
        _isMainParam = false;
        _updateRatio = 1;
        if (id is ParameterID.CONDITION or ParameterID.STRESS)
        {
            _oldValue = id == ParameterID.CONDITION ? player.Condition : player.Stress;
            _newValue = Math.Clamp(_oldValue + value, 0, 100);
            if (id == ParameterID.CONDITION)
            {
                PlayerStatusRules.SetCondition(player, (int)_newValue);
            }
            else
            {
                PlayerStatusRules.SetStress(player, (int)_newValue);
            }

            view.SetGaugeText(((int)_oldValue).ToString(CultureInfo.InvariantCulture) + "/100");
        }
        else
        {
            _isMainParam = true;
            if (PlayerSubject.Find(id) is { } subject)
            {
                _oldLV = subject.GetLevel(player);
                PlayerStatusRules.AddExp(player, subject, value + RuneRules.GetBenefitExpWearingRune(player, runes, value, subject.RuneId));
                _newLV = subject.GetLevel(player);
                _newValue = subject.GetExp(player);
                var m = PlayerStatusHelper.GetRequiredMaxExpForLevelUp(_newLV);
                _updateRatio = m == 0 ? 1 : (_newValue / m) + (_newLV - _oldLV);
            }

            view.SetGaugeText("LV" + TwoDigits(_oldLV));
        }

        view.SetTagText(Texts.Get(id));
        view.SetVisible(true);
        if (_isMainParam ? _updateRatio != 1 || _oldLV != _newLV : _oldValue != _newValue)
        {
            Run();
            return;
        }

        OnUpdateMotion(1);
        Answer();
    }

    /// <summary>Fades the gauge out over half a second and hides it; nothing while a motion plays.</summary>
    public void HideGauge()
    {
        if (isAnim())
        {
            return;
        }

        view.SetVisible(true);
        _isHide = true;
        Run();
    }

    public void StopMotion()
    {
        _gauageTween?.Kill();
        _gauageTween = null;
    }

    public void Dispose()
    {
        StopMotion();
        _isHide = false;
    }

    private void Run() => _gauageTween = view.Host.Tweens.Float(0, 1, DEFAULT_DURATION, OnUpdateMotion).SetEase(Ease.Linear).SetOwner(view.Node).OnComplete(OnCompletedMotion);

    private void OnUpdateMotion(float ratio)
    {
        if (_isHide)
        {
            SetAlpha(1 - ratio);
        }
        else if (_isMainParam)
        {
            view.SetGaugeText("LV" + TwoDigits(_oldLV + (int)((_newLV - _oldLV) * ratio)));
            view.SetGauge(_updateRatio * ratio);
        }
        else
        {
            var a = (int)(_oldValue + ((_newValue - _oldValue) * ratio));
            view.SetGauge(a * 0.01f);
            view.SetGaugeText(a.ToString(CultureInfo.InvariantCulture) + "/100");
        }
    }

    private void OnCompletedMotion()
    {
        _gauageTween = null;
        if (_isHide)
        {
            SetAlpha(1);
            view.SetVisible(false);
        }

        Answer();
    }

    // The owner hears back in a later step whether or not anything moved.
    private void Answer()
    {
        if (_completedCallback is { } callback)
        {
            view.Host.Scheduler.Post(callback);
        }
    }

    private void SetAlpha(float value) => view.SetFade(value);

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
