using Mirelune.Dev.Tours;
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// The phone as a suitor uses it: her ringing call answered, her message answered in the messenger,
/// and on a free weekday a call to ask her out, a place chosen on the map and proposed; on the
/// date's morning the alarm's Go.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Whom the phone was opened to call, until her contact is tapped.
    private string? _calling;

    // The day she was last asked out, so that a refusal is not asked again the same day.
    private DateTime _askedOn;

    // The day of the last date booked with her.
    private DateTime _datedOn;

    /// <summary>Opens the phone from home when it rings or when the suitor means to ask her out; true when it was opened.</summary>
    private bool UsePhone(IdleScenePresenter home)
    {
        if (home.IsRinging)
        {
            Tap(V.PHONE_BTN);
            return true;
        }

        if (_policy.Courted is not { } heroine)
        {
            return false;
        }

        var player = PlayerStatusManager.Instance;
        if (HasMessageFrom(heroine))
        {
            if (player.actingPower < CmdShowMessengerDialog.USE_MESSAGE_VALUE)
            {
                WaitForActingPower(CmdShowMessengerDialog.USE_MESSAGE_VALUE);
            }

            _wroteOn = CalendarManager.Instance.date.Date;
            _writingTo = heroine;
            _messengerTurn = 0;
            Tap(V.PHONE_BTN);
            return true;
        }

        if (!MayAskOut(heroine))
        {
            return false;
        }

        if (player.actingPower < CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE)
        {
            WaitForActingPower(CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE);
        }

        _askedOn = CalendarManager.Instance.date.Date;
        _calling = heroine;
        Tap(V.PHONE_BTN);
        return true;
    }

    // A weekday that allows proposals, nothing booked with her yet, she is not cross with him, and
    // the weeks the policy leaves free since their last date have passed.
    private bool MayAskOut(string heroine) =>
        _askedOn != CalendarManager.Instance.date.Date
        && HeroineStatusManager.Instance.GetHeroineInfo(heroine) is { IsConnected: true, HeartBroken: < 20 } her && her.StateInfo.Status != 0
        && EventGates.IsAllowedAskingForDate(CalendarManager.Instance.todayInfo)
        && !Booked(heroine)
        && (CalendarManager.Instance.date.Date - _datedOn).TotalDays > 7 * _policy.WeeksBetweenDates;

    // Whether a date with her is booked; the day of the one booked is kept, as the last date.
    private bool Booked(string heroine)
    {
        if (DateManager.Instance.GetScheduleByHeroineId(heroine) is not { } date)
        {
            return false;
        }

        _datedOn = new DateTime(date.Year, date.Month, date.Day);
        return true;
    }

    private void Phone(PhoneDialog phone)
    {
        if (phone.IsShowSubDialog())
        {
            // A question is answered yes; a notice has only the one button, and whatever he opened
            // the phone for is given up.
            _writingTo = null;
            if (!TapIfShown(SubDialogView.BTN_RIGTH))
            {
                TapIfShown(SubDialogView.BTN_LEFT);
            }

            return;
        }

        switch (phone.status)
        {
            case PhoneDialog.TYPE_MAIN when _writingTo is not null:
                TapIfShown(Texts.Get("phone_btn_talk"));
                break;
            case PhoneDialog.TYPE_MAIN when _calling is not null:
                TapIfShown(Texts.Get("phone_btn_phone"));
                break;
            case PhoneDialog.TYPE_CONTACT when _calling is { } id && HeroineStatusManager.Instance.GetHeroineInfo(id) is { } her:
                _calling = null;
                TapIfShown(Game.HeroineStatus.HeroineNames.Short(her));
                break;
            case PhoneDialog.TYPE_CALL:
                // Her proposal is taken gladly; else her lines are read on.
                if (phone.Menu?.IsVisible() == true)
                {
                    TapIfShown(Texts.Get("phone_date_agree"));
                }
                else
                {
                    TapIfShown(PhoneDialog.SCRIPT_WINDOW);
                }

                break;
            case PhoneDialog.TYPE_MAP when phone.MapView is { } map:
                ProposePlace(map);
                break;
            case PhoneDialog.TYPE_DATE_SCHEDULER:
                if (!TapIfShown(PhoneDateSchedulerView.BTN_GO))
                {
                    TapIfShown(PhoneDateSchedulerView.BTN_CLOSE);
                }

                break;
            default:
                _calling = null;
                if (!TapIfShown(PhoneDialog.CLOSE_BUTTON))
                {
                    _driver.Back();
                }

                break;
        }
    }

    // One of the places, a different one now and then, and the proposal once the map has come to rest on it.
    private void ProposePlace(PhoneMapView map)
    {
        if (map.IsMapMove())
        {
            return;
        }

        if (map.GetSelectedSpotId() is null)
        {
            var places = map.PlaceButtons.Where(static b => !b.grayout).ToList();
            if (places.Count > 0 && Aim.TryAt(_driver.Host, places[_chance.Next(0, places.Count)].Node, out var point, out _))
            {
                _driver.TapAt(point);
            }

            return;
        }

        TapIfShown(Texts.Get("phone_btn_propose"));
    }
}
