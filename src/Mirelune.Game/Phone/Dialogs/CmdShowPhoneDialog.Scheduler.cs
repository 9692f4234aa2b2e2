/*
 * Shows one appointment in two forms, a detail page with cancelling and the alarm of the date's
 * morning, told apart by the type string. ShowDateScheduler reads the appointments afresh and
 * remembers the chosen index, which the button handler and CancelShownDate then use to find the
 * heroine. Cancelling is asked about first and carried out separately by CancelShownDate.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The date scheduler: an appointment in detail with cancelling, and the date morning's alarm.</summary>
public sealed partial class CmdShowPhoneDialog
{
    /// <summary>
    /// Points into _dateInfos as ShowDateScheduler last read it, so the list and the index have to
    /// change together.
    /// </summary>
    private int _selectDateIndex;

    private void ShowDateScheduler(string type, int index)
    {
        var dialog = _dialog!;
        if (!dialog.IsDateScheduler)
        {
            dialog.CreateDateScheduler(new PhoneDateSchedulerInfo(PhoneArt.Sheet("btn_232x82_pack"), PhoneArt.Sheet("btn_close_pack"), PhoneArt.Sprite("btn_bg"),
                PhoneArt.Sheet("schedule/schedule_pack")));
        }

        _dateInfos = DateManager.Instance.GetSchedules();
        // An index with no appointment, as when the list is empty, leads to the home page and
        // leaves the earlier selection alone.
        if (_dateInfos.ElementAtOrDefault(index) is not { } date)
        {
            ShowMain();
            return;
        }

        _selectDateIndex = index;
        // The alarm page shows the time of the date on the phone's clock.
        if (type == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            dialog.SetTime(date.Hour, date.Minute);
        }

        dialog.SetBackVisible(false, "");
        dialog.ShowDateScheduler(PhoneArt.Sprite("main_bg"), PhoneArt.HeroineTitle(date.HeroineId), PhoneArt.PlacePicture(date.PlaceId), date, type);
    }

    /// <summary>
    /// While a question box is open, the cancel and close buttons match no case and do nothing.
    /// </summary>
    private void OnSchedulerButton(ButtonData data)
    {
        var dialog = _dialog!;
        switch (data.Name)
        {
            case PhoneDateSchedulerView.BTN_CANCEL when !dialog.IsShowSubDialog():
                // Sunday is the day itself: too late to call it off.
                if (CalendarManager.Instance.dayOfWeek == 0)
                {
                    dialog.ShowSubDialog(Texts.Get("phone_subdialog_today_impossible"), Texts.Get("button_confirm"), null);
                }
                else
                {
                    var heroine = _dateInfos.ElementAtOrDefault(_selectDateIndex)?.HeroineId;
                    dialog.ShowSubDialog(PhoneDateSchedulerView.HeroineCallName(heroine) + Texts.Get("phone_subdialog_cancel_date"), Texts.Get("button_no"), Texts.Get("button_yes"));
                }

                break;
            case PhoneDateSchedulerView.BTN_CLOSE when !dialog.IsShowSubDialog():
                dialog.HideDateScheduler();
                ShowMain();
                break;
            // Passing or closing the alarm does not drop the date at once; a question comes first.
            case PhoneDateSchedulerView.BTN_PASS or PhoneDateSchedulerView.BTN_ALRAM_CLOSE:
                dialog.ShowDateSchedulerSubDialog();
                break;
            case PhoneDateSchedulerView.BTN_GO:
                // True tells the receiver of the result that the date goes ahead.
                Close(true, dialog.GetDateSchedulerType());
                break;
        }
    }

    /// <summary>The appointment goes, whatever acting power is left, and the messenger opens on the player's apology.</summary>
    private void CancelShownDate()
    {
        // Without an appointment at the index nothing is cancelled, charged or sent.
        if (_dateInfos.ElementAtOrDefault(_selectDateIndex)?.HeroineId is not { } heroineId)
        {
            return;
        }

        var apology = new MessageInfo(heroineId, MessageType.CANCEL_DATE, -1, -1);
        PhoneManager.Instance.CancelDate(heroineId);
        if (!IsInfinite)
        {
            // Takes 5 with no check of what is left, unlike PlaceCall, so low acting power does
            // not block a cancellation.
            PlayerStatusManager.Instance.UpdateActingPower(-USE_CANCEL_MASSAGE_VALUE);
        }

        // The messenger receives the phone's sort order along with the apology to open on.
        Presenter?.ExecuteCommand(new CmdShowMessengerDialog(_dialog!.GetSortOrder(), apology));
    }
}
