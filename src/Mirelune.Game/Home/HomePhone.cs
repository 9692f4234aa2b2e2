using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The phone at home: a heroine's call rings the phone button for ten seconds and counts as missed
/// when the player lets it ring out or leaves; the marks of the dates and of unread messages.
/// </summary>
internal sealed class HomePhone(IdleSceneModel model, V view)
{
    private TimerHandle? _ringTimer;
    private Tween? _ringMotion;

    public bool IsRinging => _ringTimer is not null;

    /// <summary>
    /// The phone is at hand only in the quiet of the morning and the evening: not through the day's
    /// commands, and not on a morning with a date ahead, when the date's alarm opens it instead.
    /// </summary>
    public bool IsEnabled =>
        model.dayPhase == DayPhase.PHASE_EVENING
        || (model.dayPhase == DayPhase.PHASE_MORNING && DateManager.Instance.GetTodaySchedules() is not { Count: > 0 });

    private UIButton? Button => view.GetViewByName(V.PHONE_BTN) is UIButton phone ? phone : null;

    public void StartRinging()
    {
        if (!PhoneManager.Instance.HasIncomingCall() || Button is not { } phone)
        {
            return;
        }

        StopRinging();
        if (LocalSettingManager.Instance.vibeToggle > 0)
        {
            ApplicationHelper.Vibrate();
        }

        var host = GameHost.Current;
        _ringTimer = host.Scheduler.After(IdleScenePresenter.RING_SECONDS, HangUp, phone.Node);
        _ringMotion = host.Tweens.Float(0, 1, 0.3f, v => phone.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(v * MathF.Tau * 2) * 0.3f))
            .SetEase(Ease.Linear).SetLoops(-1).SetOwner(phone.Node);
    }

    public void StopRinging()
    {
        _ringTimer?.Cancel();
        _ringTimer = null;
        _ringMotion?.Kill();
        _ringMotion = null;
        if (Button is { } phone && !phone.Node.IsDestroyed)
        {
            phone.Node.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>A call still ringing when the player leaves the scene is a missed call.</summary>
    public void HangUpIfRinging()
    {
        if (_ringTimer is null)
        {
            return;
        }

        _ringTimer.Cancel();
        _ringTimer = null;
        if (PhoneManager.Instance.HasIncomingCall())
        {
            PhoneManager.Instance.NotifyTimeOutCall();
        }
    }

    /// <summary>
    /// A greeting the player sent in this phase is answered again when home opens: the answer's
    /// timer does not outlive a restart, the open exchange does. Her answer replaces any pending one.
    /// </summary>
    public void RequestOngoingReplies()
    {
        if (!IsEnabled)
        {
            return;
        }

        var phone = PhoneManager.Instance;
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo().ToList())
        {
            if (phone.GetOnGoingInfo(heroine.CharacterId) is { Type: { Length: > 0 } type } open && open.Phase == model.dayPhase)
            {
                phone.SetGreetingCount(heroine.CharacterId, open.Phase, 1);
                phone.SetMessageFromHeroine(type, heroine.CharacterId, -1, -1, open.Phase);
            }
        }
    }

    /// <summary>
    /// The marks of the side buttons: a heart on each heroine the player has a date with, today or
    /// later, and the phone's dot while a message waits unread.
    /// </summary>
    public void SetHeroineEvent()
    {
        foreach (var heroine in CharacterID.Heroines)
        {
            view.SetEventImageVisible(heroine, false);
        }

        view.SetPhoneNewIconVisible(IsEnabled && PhoneManager.Instance.HasUnreadMessage());
        foreach (var date in DateManager.Instance.GetSchedules())
        {
            if (date.HeroineId is { } heroine)
            {
                view.SetEventImageVisible(heroine, true);
            }
        }
    }

    /// <summary>She rang and nobody answered.</summary>
    private void HangUp()
    {
        _ringTimer = null;
        PhoneManager.Instance.NotifyTimeOutCall();
        StopRinging();
    }
}
