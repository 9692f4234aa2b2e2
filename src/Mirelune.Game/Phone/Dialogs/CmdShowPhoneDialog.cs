using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Conversations;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// Opens the phone and holds every rule of it: what a call costs and when she will not answer,
/// how a proposal is judged and booked, how her own call is answered, what cancelling costs and
/// sends, and the date morning's alarm. The phone's pages only draw and report touches.
/// </summary>
public sealed partial class CmdShowPhoneDialog : Command
{
    public const string USE_CALL_PARAMETER_ID = ParameterID.ACTING_POWER;
    public const int USE_CALL_PARAMETER_VALUE = 5;
    public const int USE_CANCEL_MASSAGE_VALUE = 5;

    private readonly List<HeroineInfo> _connectHeroineInfos;
    private readonly DateInfo? _dateInfo;
    private readonly string? _closeId;
    private readonly int _sortOrder;
    private readonly List<TimerHandle> _timers = [];
    private PhoneDialog? _dialog;
    private DialogManager? _manager;
    private Dialog? _preOpened;
    private readonly PhoneConversation _conversationData = new();
    private IReadOnlyList<DateInfo> _dateInfos = [];

    /// <summary>Opens on the phone's home (answering a ringing call first), or with today's appointment on its alarm.</summary>
    public CmdShowPhoneDialog(DateInfo? dateInfo = null)
    {
        _dateInfo = dateInfo;
        _connectHeroineInfos = HeroineStatusManager.Instance.GetConnectedHeroineInfo(isSorting: true);
    }

    /// <summary>Comes back from the messenger or the album, taking over that dialog's place.</summary>
    public CmdShowPhoneDialog(string closeId, int sortOrder)
        : this(null)
    {
        _closeId = closeId;
        _sortOrder = sortOrder;
    }

    public PhoneDialog? Dialog => _dialog;

    private static Sprite? MainBg => PhoneArt.Sprite("main_bg");

    private static bool IsInfinite => PlayerStatusManager.Instance.actingPowerInfinite;

    public override void Execute()
    {
        _manager = Dialogs;
        var info = PhoneDialogInfo.Load();
        _preOpened = _manager.PreOpen(info);
        if (_preOpened is null)
        {
            return;
        }

        _conversationData.Initialize(Presenter!, () => OnScriptsLoaded(info));
    }

    private void OnScriptsLoaded(PhoneDialogInfo info)
    {
        // Put away while its scripts loaded, the phone stays away.
        if (_manager is null || _preOpened is not { Node.IsDestroying: false })
        {
            return;
        }

        PhoneArt.PlayMusic();
        if (_manager.Open(info) is not PhoneDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        if (_closeId is not null)
        {
            _manager.Close(_closeId, null);
            dialog.ChangeSortOrder(_sortOrder);
        }

        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetTouchEvent(OnTouchEvent);
        dialog.SetSelectMenuItem(OnSelectmenuItem);
        dialog.SetTime(CalendarManager.Instance.hour, CalendarManager.Instance.minute);
        _manager.DialogManagerEvent += OnCloseDialog;
        PhoneManager.Instance.EventCallBack += OnPhoneEvent;
        ShowFirstPage();
    }

    private void ShowFirstPage()
    {
        if (_dateInfo is not null)
        {
            _dateInfos = DateManager.Instance.GetSchedules();
            var index = Math.Max(0, _dateInfos.ToList().FindIndex(d => d.HeroineId == _dateInfo.HeroineId));
            ShowDateScheduler(PhoneDateSchedulerView.TYPE_ALRAM, index);
            return;
        }

        if (PhoneManager.Instance.callInfo is { } call && AnswerIncomingCall(call))
        {
            return;
        }

        ShowMain();
    }

    private void ShowMain()
    {
        var dialog = _dialog!;
        _dateInfos = DateManager.Instance.GetSchedules();
        if (!dialog.IsMain)
        {
            dialog.CreateMain(new PhoneMainInfo(PhoneArt.Sheet("bottom_button_pack"), PhoneArt.Common("new_icon"), PhoneArt.Sprite("main/date_panel"),
                [.. _dateInfos.Select(d => PhoneArt.Heroine(d.HeroineId))]));
        }

        dialog.ShowMain(MainBg, _dateInfos);
        dialog.SetBackVisible(false, "");
        dialog.SetNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        ShowTutorial(HelpManager.TYPE_PHONE_MAIN);
    }

    private void ShowContact()
    {
        var dialog = _dialog!;
        if (!dialog.IsContact)
        {
            dialog.CreateContact(new PhoneContactInfo(PhoneArt.Sheet("contact/contact_list_item_pack"), [.. _connectHeroineInfos.Select(h => PhoneArt.Heroine(h.CharacterId))],
                USE_CALL_PARAMETER_ID, IsInfinite ? 0 : USE_CALL_PARAMETER_VALUE));
        }

        dialog.ShowContact(_connectHeroineInfos);
        dialog.SetBackVisible(true, Texts.Get("phone_to_home"));
        ShowTutorial(HelpManager.TYPE_SUGGEST_DATE);
    }

    private void ShowTutorial(string type)
    {
        if (HelpManager.Instance.IsShowTutorial(type))
        {
            Presenter?.ExecuteCommand(new CmdShowHelpDialog(type));
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            OnPressed(data);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED || _dialog is not { } dialog)
        {
            return;
        }

        switch (data.Name)
        {
            case PhoneDialog.CLOSE_BUTTON:
                Close(false, dialog.status);
                break;
            case PhoneDialog.BACK_BUTTON when dialog.status == PhoneDialog.TYPE_CONTACT:
                dialog.HideContact();
                ShowMain();
                break;
            case SubDialogView.BTN_LEFT:
                dialog.HideSubDialog();
                break;
            case SubDialogView.BTN_RIGTH:
                dialog.HideSubDialog();
                OnYes();
                break;
            case DateListItem.BTN_ITEM when _dateInfos.Count > 0:
                dialog.HideMain();
                ShowDateScheduler(PhoneDateSchedulerView.TYPE_CANCEL, data.Index);
                break;
            case BottomButtonsView.BTN_BOTTOM:
                OnApp(data.Index);
                break;
            case ContactListItem.ITEM:
                ConfirmCall(data.Index);
                break;
            default:
                OnMapButton(data);
                OnSchedulerButton(data);
                break;
        }
    }

    private void OnPressed(ButtonData data)
    {
        var refuses = data.Name switch
        {
            DateListItem.BTN_ITEM => _dateInfos.Count == 0,
            PhoneMapView.BTN => _dialog?.GetMapButtonGrayout(data.Index) ?? false,
            PhoneDateSchedulerView.BTN_CANCEL or PhoneDateSchedulerView.BTN_CLOSE when _dialog?.IsShowSubDialog() == true => (bool?)null,
            _ => false,
        };
        if (refuses is { } refused)
        {
            PhoneArt.PlayEffect(refused ? PhoneArt.SE_REFUSE : PhoneArt.SE_PRESS);
        }
    }

    private void OnApp(int index)
    {
        switch (index)
        {
            case BottomButtonsView.PHONE:
                _dialog!.HideMain();
                ShowContact();
                break;
            case BottomButtonsView.TALK:
                // The messenger is for mornings and evenings, when there is time to write.
                if (CalendarManager.Instance.GetMatchedPhase() is DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING)
                {
                    Presenter?.ExecuteCommand(new CmdShowMessengerDialog(_dialog!.GetSortOrder()));
                }
                else
                {
                    _dialog!.ShowSubDialog(Texts.Get("messenger_unable"), Texts.Get("button_confirm"), null);
                }

                break;
            case BottomButtonsView.GALLERY:
                Presenter?.ExecuteCommand(new CmdShowGalleryDialog(_dialog!.GetSortOrder()));
                break;
        }
    }

    /// <summary>"Yes" in the question box: by the page, the call goes out, the date is given up, or it is cancelled.</summary>
    private void OnYes()
    {
        var dialog = _dialog!;
        if (dialog.status == PhoneDialog.TYPE_CONTACT)
        {
            PlaceCall();
        }
        else if (dialog.status == PhoneDialog.TYPE_DATE_SCHEDULER && dialog.GetDateSchedulerType() == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            Close(false, PhoneDateSchedulerView.TYPE_ALRAM);
        }
        else if (dialog.status == PhoneDialog.TYPE_DATE_SCHEDULER)
        {
            CancelShownDate();
        }
    }

    private void Close(bool isDateGo, string? viewStatus) => _manager?.Close(DialogIds.PhoneDialog, new PhoneCloseInfo(isDateGo, viewStatus));

    /// <summary>Runs <paramref name="action"/> after real seconds, unless the phone has closed by then.</summary>
    private void After(float seconds, Action action) =>
        _timers.Add(GameHost.Current.Scheduler.After(seconds, () =>
        {
            if (_dialog is not null)
            {
                action();
            }
        }, _dialog?.Node));

    private void OnPhoneEvent(string type)
    {
        if (type == PhoneManager.RECEIVE_MESSAGE && _dialog is { IsMain: true } dialog)
        {
            dialog.SetNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        }
    }

    // The pending steps of a call end with the phone: a closed phone is never acted on.
    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status != DialogStatus.CloseAll && (data.Status != DialogStatus.Close || data.Id != DialogIds.PhoneDialog))
        {
            return;
        }

        foreach (var timer in _timers)
        {
            timer.Cancel();
        }

        _timers.Clear();
        PhoneArt.StopEffect(PhoneArt.SE_RINGING);
        PhoneArt.StopEffect(PhoneArt.SE_BUSY);
        PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
        PhoneManager.Instance.ClearCall();
        _manager!.DialogManagerEvent -= OnCloseDialog;
        _dialog = null;
    }
}
