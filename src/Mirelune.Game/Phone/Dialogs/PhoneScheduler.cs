using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The date scheduler: an appointment in detail with cancelling, and the date morning's alarm.</summary>
internal sealed class PhoneScheduler(CmdShowPhoneDialog phone)
{
    private int _selectDateIndex;

    public void Show(string type, int index)
    {
        var dialog = phone.Shell;
        if (!dialog.IsDateScheduler)
        {
            dialog.CreateDateScheduler(new PhoneDateSchedulerInfo(PhoneArt.Sheet("btn_232x82_pack"), PhoneArt.Sheet("btn_close_pack"), PhoneArt.Sprite("btn_bg"),
                PhoneArt.Sheet("schedule/schedule_pack")));
        }

        phone.RefreshDates();
        if (phone.Dates.ElementAtOrDefault(index) is not { } date)
        {
            phone.ShowMain();
            return;
        }

        _selectDateIndex = index;
        if (type == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            dialog.SetTime(date.Hour, date.Minute);
        }

        dialog.SetBackVisible(false, "");
        dialog.ShowDateScheduler(PhoneArt.Sprite("main_bg"), PhoneArt.HeroineTitle(date.HeroineId), PhoneArt.PlacePicture(date.PlaceId), date, type);
    }

    /// <summary>The first button: on the alarm, letting the date pass is asked; on the details, cancelling is asked, unless it is the day itself.</summary>
    public void First()
    {
        var dialog = phone.Shell;
        if (dialog.GetDateSchedulerType() == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            dialog.ShowDateSchedulerSubDialog();
            return;
        }

        if (dialog.IsShowSubDialog())
        {
            return;
        }

        // Sunday is the day itself: too late to call it off.
        if (CalendarManager.Instance.dayOfWeek == 0)
        {
            dialog.ShowSubDialog(Texts.Get("phone_subdialog_today_impossible"), Texts.Get("button_confirm"), null);
        }
        else
        {
            var heroine = phone.Dates.ElementAtOrDefault(_selectDateIndex)?.HeroineId;
            dialog.ShowSubDialog(PhoneDateSchedulerView.HeroineCallName(heroine) + Texts.Get("phone_subdialog_cancel_date"), Texts.Get("button_no"), Texts.Get("button_yes"));
        }
    }

    /// <summary>The second button: on the alarm the date goes ahead; on the details the home page comes back.</summary>
    public void Second()
    {
        var dialog = phone.Shell;
        if (dialog.GetDateSchedulerType() == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            phone.Close(true, dialog.GetDateSchedulerType());
        }
        else if (!dialog.IsShowSubDialog())
        {
            dialog.HideDateScheduler();
            phone.ShowMain();
        }
    }

    /// <summary>The appointment goes, whatever acting power is left, and the messenger opens on the player's apology.</summary>
    public void CancelShownDate()
    {
        if (phone.Dates.ElementAtOrDefault(_selectDateIndex)?.HeroineId is not { } heroineId)
        {
            return;
        }

        var apology = new MessageInfo(heroineId, MessageType.CANCEL_DATE, -1, -1);
        PhoneManager.Instance.CancelDate(heroineId);
        if (!CmdShowPhoneDialog.IsInfinite)
        {
            PlayerStatusManager.Instance.UpdateActingPower(-CmdShowPhoneDialog.USE_CANCEL_MASSAGE_VALUE);
        }

        phone.Run(new CmdShowMessengerDialog(phone.Shell.GetSortOrder(), apology));
    }
}
