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

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// Opens the phone and holds every rule of it: what a call costs and when she will not answer,
/// how a proposal is judged and booked, how her own call is answered, what cancelling costs and
/// sends, and the date morning's alarm. The phone's pages only draw and report touches.
/// </summary>
public sealed class CmdShowPhoneDialog : DialogCommand<PhoneDialog>
{
    public const string USE_CALL_PARAMETER_ID = ParameterID.ACTING_POWER;
    public const int USE_CALL_PARAMETER_VALUE = 5;
    public const int USE_CANCEL_MASSAGE_VALUE = 5;

    private static readonly DialogPicture _buttons = PhoneArt.Picture("btn_232x82_pack", isPack: true);
    private static readonly DialogPicture _subDialog = PhoneArt.Picture("sub_dialog_pack", isPack: true);

    private readonly DateInfo? _dateInfo;
    private readonly string? _closeId;
    private readonly int _sortOrder;
    private readonly List<TimerHandle> _timers = [];
    private readonly PhoneCall _call;
    private readonly PhoneScheduler _scheduler;
    private readonly PhoneDialogInfo _info = new() { Id = DialogIds.PhoneDialog, NeedToDimmingView = false, NeedToControlSceneBGM = false };
    private Dialog? _preOpened;

    /// <summary>Opens on the phone's home (answering a ringing call first), or with today's appointment on its alarm.</summary>
    public CmdShowPhoneDialog(DateInfo? dateInfo = null)
    {
        _dateInfo = dateInfo;
        Contacts = HeroineStatusManager.Instance.GetConnectedHeroineInfo(isSorting: true);
        _call = new PhoneCall(this);
        _scheduler = new PhoneScheduler(this);
    }

    /// <summary>Comes back from the messenger or the album, taking over that dialog's place.</summary>
    public CmdShowPhoneDialog(string closeId, int sortOrder)
        : this(null)
    {
        _closeId = closeId;
        _sortOrder = sortOrder;
    }

    public override string DialogId => DialogIds.PhoneDialog;

    public PhoneDialog? Dialog => OpenDialog;

    /// <summary>The heroines the player can call, in the contacts' order.</summary>
    internal List<HeroineInfo> Contacts { get; }

    /// <summary>The appointments ahead, as the home page last read them.</summary>
    internal IReadOnlyList<DateInfo> Dates { get; private set; } = [];

    internal PhoneConversation Lines { get; } = new();

    internal static bool IsInfinite => PlayerStatusManager.Instance.actingPowerInfinite;

    internal static Sprite? MainBg => PhoneArt.Sprite("main_bg");

    /// <summary>The open phone; its pages call back only while it is open.</summary>
    internal PhoneDialog Shell => OpenDialog ?? throw new InvalidOperationException("The phone is not open.");

    public override void Execute()
    {
        // The phone stands at once, before its lines and pictures: a touch meanwhile finds it there.
        _preOpened = Dialogs.PreOpen(_info);
        if (_preOpened is null)
        {
            return;
        }

        Lines.Initialize(Presenter!, base.Execute);
    }

    protected override IEnumerable<DialogPicture> Pictures() => [PhoneArt.CloseButton, PhoneArt.Case, PhoneArt.SmallCloseButton, PhoneArt.BackButtonSheet, _buttons, _subDialog];

    protected override PhoneDialog? Open()
    {
        // Put away while its lines and pictures loaded, the phone stays away.
        if (_preOpened is not { Node.IsDestroying: false })
        {
            return null;
        }

        PhoneArt.PlayMusic();
        _info.closeBtnPack = Pack(PhoneArt.CloseButton.Path);
        _info.overlayPack = Pack(PhoneArt.Case.Path);
        _info.smallCloseBtn = Pack(PhoneArt.SmallCloseButton.Path);
        _info.backBtn = Pack(PhoneArt.BackButtonSheet.Path);
        _info.btnPack = Pack(_buttons.Path);
        _info.subDialogPack = Pack(_subDialog.Path);
        _info.Actions = new PhoneActions
        {
            Close = () => Close(false, OpenDialog?.status),
            Back = Back,
            No = () => OpenDialog?.HideSubDialog(),
            Yes = Yes,
            Appointment = OpenAppointment,
            App = OnApp,
            Contact = _call.ConfirmCall,
            MapClose = _call.GiveUpOnMap,
            Place = index => OpenDialog?.SetSelectMapIcon(index),
            MapCancel = _call.CancelOnMap,
            Propose = _call.Propose,
            SchedulerFirst = _scheduler.First,
            SchedulerSecond = _scheduler.Second,
            AlarmClose = () => OpenDialog?.ShowDateSchedulerSubDialog(),
        };
        return Show(_info);
    }

    protected override void OnOpened(PhoneDialog dialog)
    {
        if (_closeId is not null)
        {
            Manager.Close(_closeId, null);
            dialog.ChangeSortOrder(_sortOrder);
        }

        dialog.SetTouchEvent(_call.OnTouchEvent);
        dialog.SetSelectMenuItem(_call.OnSelectmenuItem);
        dialog.SetTime(CalendarManager.Instance.hour, CalendarManager.Instance.minute);
        PhoneManager.Instance.EventCallBack += OnPhoneEvent;
        ShowFirstPage();
    }

    // The pending steps of a call end with the phone: a closed phone is never acted on.
    protected override void OnClosed(object? result)
    {
        foreach (var timer in _timers)
        {
            timer.Cancel();
        }

        _timers.Clear();
        PhoneArt.StopEffect(PhoneArt.SE_RINGING);
        PhoneArt.StopEffect(PhoneArt.SE_BUSY);
        PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
        PhoneManager.Instance.ClearCall();
    }

    /// <summary>Closes the phone, telling the home whether the date goes ahead and from which page.</summary>
    internal void Close(bool isDateGo, string? viewStatus) => Close(new PhoneCloseInfo(isDateGo, viewStatus));

    /// <summary>Runs <paramref name="action"/> after real seconds, unless the phone has closed by then.</summary>
    internal void After(float seconds, Action action) =>
        _timers.Add(GameHost.Current.Scheduler.After(seconds, () =>
        {
            if (OpenDialog is not null)
            {
                action();
            }
        }, OpenDialog?.Node));

    internal void Run(Command command) => Presenter?.ExecuteCommand(command);

    internal void ShowMain()
    {
        var dialog = Shell;
        Dates = DateManager.Instance.GetSchedules();
        if (!dialog.IsMain)
        {
            dialog.CreateMain(new PhoneMainInfo(PhoneArt.Sheet("bottom_button_pack"), PhoneArt.Common("new_icon"), PhoneArt.Sprite("main/date_panel"),
                [.. Dates.Select(d => PhoneArt.Heroine(d.HeroineId))]));
        }

        dialog.ShowMain(MainBg, Dates);
        dialog.SetBackVisible(false, "");
        dialog.SetNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        ShowTutorial(HelpManager.TYPE_PHONE_MAIN);
    }

    internal void RefreshDates() => Dates = DateManager.Instance.GetSchedules();

    private void ShowFirstPage()
    {
        if (_dateInfo is not null)
        {
            RefreshDates();
            var index = Math.Max(0, Dates.ToList().FindIndex(d => d.HeroineId == _dateInfo.HeroineId));
            _scheduler.Show(PhoneDateSchedulerView.TYPE_ALRAM, index);
            return;
        }

        if (PhoneManager.Instance.callInfo is { } call && _call.AnswerIncomingCall(call))
        {
            return;
        }

        ShowMain();
    }

    private void ShowContact()
    {
        var dialog = Shell;
        if (!dialog.IsContact)
        {
            dialog.CreateContact(new PhoneContactInfo(PhoneArt.Sheet("contact/contact_list_item_pack"), [.. Contacts.Select(h => PhoneArt.Heroine(h.CharacterId))],
                USE_CALL_PARAMETER_ID, IsInfinite ? 0 : USE_CALL_PARAMETER_VALUE));
        }

        dialog.ShowContact(Contacts);
        dialog.SetBackVisible(true, Texts.Get("phone_to_home"));
        ShowTutorial(HelpManager.TYPE_SUGGEST_DATE);
    }

    private void ShowTutorial(string type)
    {
        if (HelpManager.Instance.IsShowTutorial(type))
        {
            Run(new CmdShowHelpDialog(type));
        }
    }

    // The back button leads from the contacts to the home page; elsewhere it is hidden.
    private void Back()
    {
        if (OpenDialog is { status: PhoneDialog.TYPE_CONTACT } dialog)
        {
            dialog.HideContact();
            ShowMain();
        }
    }

    private void OpenAppointment(int index)
    {
        if (OpenDialog is { } dialog && Dates.Count > 0)
        {
            dialog.HideMain();
            _scheduler.Show(PhoneDateSchedulerView.TYPE_CANCEL, index);
        }
    }

    private void OnApp(int index)
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        switch (index)
        {
            case BottomButtonsView.PHONE:
                dialog.HideMain();
                ShowContact();
                break;
            case BottomButtonsView.TALK:
                // The messenger is for mornings and evenings, when there is time to write.
                if (CalendarManager.Instance.GetMatchedPhase() is DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING)
                {
                    Run(new CmdShowMessengerDialog(dialog.GetSortOrder()));
                }
                else
                {
                    dialog.ShowSubDialog(Texts.Get("messenger_unable"), Texts.Get("button_confirm"), null);
                }

                break;
            case BottomButtonsView.GALLERY:
                Run(new CmdShowGalleryDialog(dialog.GetSortOrder()));
                break;
        }
    }

    /// <summary>"Yes" in the question box: by the page, the call goes out, the date is given up, or it is cancelled.</summary>
    private void Yes()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        dialog.HideSubDialog();
        if (dialog.status == PhoneDialog.TYPE_CONTACT)
        {
            _call.PlaceCall();
        }
        else if (dialog.status == PhoneDialog.TYPE_DATE_SCHEDULER && dialog.GetDateSchedulerType() == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            Close(false, PhoneDateSchedulerView.TYPE_ALRAM);
        }
        else if (dialog.status == PhoneDialog.TYPE_DATE_SCHEDULER)
        {
            _scheduler.CancelShownDate();
        }
    }

    private void OnPhoneEvent(string type)
    {
        if (type == PhoneManager.RECEIVE_MESSAGE && OpenDialog is { IsMain: true } dialog)
        {
            dialog.SetNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        }
    }
}
