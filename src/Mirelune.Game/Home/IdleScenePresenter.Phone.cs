using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The phone at home: a heroine's call rings the phone button for ten seconds and counts as missed
/// when the player lets it ring out or leaves; what the phone decided comes back when it closes.
/// </summary>
public sealed partial class IdleScenePresenter
{
    public const float RING_SECONDS = 10f;

    private TimerHandle? _ringTimer;
    private Tween? _ringMotion;

    /// <summary>Whether the phone button is ringing with a heroine's call.</summary>
    public bool IsRinging => _ringTimer is not null;

    private void StartRinging()
    {
        if (!PhoneManager.Instance.HasIncomingCall() || _sceneView.GetViewByName(V.PHONE_BTN) is not UIButton phone)
        {
            return;
        }

        StopRinging();
        if (LocalSettingManager.Instance.vibeToggle > 0)
        {
            ApplicationHelper.Vibrate();
        }

        _ringTimer = Host.Scheduler.After(RING_SECONDS, HangUp, phone.Node);
        _ringMotion = Host.Tweens.Float(0, 1, 0.3f, v => phone.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(v * MathF.Tau * 2) * 0.3f))
            .SetEase(Ease.Linear).SetLoops(-1).SetOwner(phone.Node);
    }

    private void StopRinging()
    {
        _ringTimer?.Cancel();
        _ringTimer = null;
        _ringMotion?.Kill();
        _ringMotion = null;
        if (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone && !phone.Node.IsDestroyed)
        {
            phone.Node.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>She rang and nobody answered.</summary>
    private void HangUp()
    {
        _ringTimer = null;
        PhoneManager.Instance.NotifyTimeOutCall();
        StopRinging();
    }

    // A call still ringing when the player leaves the scene is a missed call.
    private void HangUpIfRinging()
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
    private void RequestOngoingReplies()
    {
        if (!IsPhoneEnabled)
        {
            return;
        }

        var phone = PhoneManager.Instance;
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo().ToList())
        {
            if (phone.GetOnGoingInfo(heroine.CharacterId) is { Type: { Length: > 0 } type } open && open.Phase == _sceneModel.dayPhase)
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
    private void SetHeroineEvent()
    {
        foreach (var heroine in CharacterID.Heroines)
        {
            _sceneView.SetEventImageVisible(heroine, false);
        }

        _sceneView.SetPhoneNewIconVisible(IsPhoneEnabled && PhoneManager.Instance.HasUnreadMessage());
        foreach (var date in DateManager.Instance.GetSchedules())
        {
            if (date.HeroineId is { } heroine)
            {
                _sceneView.SetEventImageVisible(heroine, true);
            }
        }
    }

    /// <summary>The phone closed with its result: the date morning's alarm starts the date or gives it up; anything else resumes the scene.</summary>
    private bool OnPhoneClosed(DialogManagerData data)
    {
        var closedWithResult = data.UserParam is true && data.Id is DialogIds.GalleryDialog or DialogIds.MessengerDialog;
        if (data.Id != DialogIds.PhoneDialog && !closedWithResult)
        {
            return false;
        }

        if (data.UserParam is null)
        {
            return true;
        }

        PlayBGM();
        SetHeroineEvent();
        if (data.UserParam is PhoneCloseInfo { viewStatus: Phone.Pages.PhoneDateSchedulerView.TYPE_ALRAM } alarm)
        {
            if (alarm.isDateGo)
            {
                Notify(GameNotification.SHOW_DATE_EVENT);
            }
            else
            {
                BailedOnHeroine();
            }

            return true;
        }

        if (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone)
        {
            phone.SetVisible(IsPhoneEnabled);
        }

        StartScript(_sceneModel.InitText());
        return true;
    }

    /// <summary>
    /// The phone is at hand only in the quiet of the morning and the evening: not through the day's
    /// commands, and not on a morning with a date ahead, when the date's alarm opens it instead.
    /// </summary>
    public bool IsPhoneEnabled =>
        _sceneModel.dayPhase == DayPhase.PHASE_EVENING
        || (_sceneModel.dayPhase == DayPhase.PHASE_MORNING && DateManager.Instance.GetTodaySchedules() is not { Count: > 0 });
}
