using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// Opens the messenger and runs every exchange in it: the list of heroines with their new-message
/// marks, one heroine's conversation shown a tap at a line, the replies and what they cost, and
/// what sending and receiving do to her feelings. The phone opens it, with a message to show at
/// once when it has one.
/// </summary>
public sealed class CmdShowMessengerDialog : DialogCommand<MessengerDialog>
{
    public const string USE_CALL_PARAMETER_ID = ParameterID.ACTING_POWER;
    public const int USE_MESSAGE_VALUE = 5;
    public const int DATE_BONUS = 10;
    public const float SPLASH_DELAY = 0.6f;
    public const string BGM = "bgm011";

    private static readonly DialogPicture _bg = new(MessengerArt.BUNDLE_DIALOG, MessengerArt.BG);
    private static readonly DialogPicture _splashPicture = new(MessengerArt.BUNDLE_DIALOG, MessengerArt.SPLASH);
    private static readonly DialogPicture _pack = new(MessengerArt.BUNDLE_DIALOG, MessengerArt.IMAGE_PACK, IsPack: true);
    private static readonly DialogPicture _newIcon = new(MessengerArt.BUNDLE_COMMON, MessengerArt.NEW_ICON);
    private static readonly DialogPicture _dot = new(MessengerArt.BUNDLE_COMMON, MessengerArt.DOT);

    private readonly int? _sortOrder;
    private readonly List<HeroineInfo> _heroines;
    private readonly MessengerExchange _exchange;

    // Made as the messenger stands, before its lines and pictures, and filled once they come.
    private readonly MessengerDialogInfo _info = new() { Id = DialogIds.MessengerDialog, NeedToDimmingView = false, NeedToControlSceneBGM = false };
    private MessageConversation? _conversation;
    private Dialog? _preOpened;
    private TimerHandle? _splash;

    /// <param name="sortOrder">The phone's sort order, which the messenger takes over; null to keep its own.</param>
    /// <param name="message">A message to open at once, such as the cancellation of a date.</param>
    public CmdShowMessengerDialog(int? sortOrder = null, MessageInfo? message = null)
    {
        _sortOrder = sortOrder;
        _heroines = HeroineStatusManager.Instance.GetConnectedHeroineInfo(isSorting: true);
        _exchange = new MessengerExchange(this, message);
    }

    public override string DialogId => DialogIds.MessengerDialog;

    public MessengerDialog? Dialog => OpenDialog;

    /// <summary>The message being shown, with the type the player's choices gave it.</summary>
    public MessageInfo? CurrentMessage => _exchange.Message;

    /// <summary>The last result shown, for tests and tours to read.</summary>
    public string? LastResult => _exchange.LastResult;

    /// <summary>The open messenger; its exchange runs only while it is open.</summary>
    internal MessengerDialog Shell => OpenDialog ?? throw new InvalidOperationException("The messenger is not open.");

    internal MessageConversation Conversation => _conversation ?? throw new InvalidOperationException("The messenger's lines are not loaded.");

    /// <summary>The row of the heroine whose page is open.</summary>
    internal int SelectedRow { get; private set; }

    public override void Execute()
    {
        _preOpened = Dialogs.PreOpen(_info);
        if (_preOpened is null)
        {
            return;
        }

        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", BGM) ?? "", BGM, true, true, true);
        if (_conversation is not null)
        {
            base.Execute();
            return;
        }

        _conversation = new MessageConversation();
        _conversation.Initialize(Presenter, base.Execute);
    }

    /// <summary>Runs over a reader whose files the caller has loaded already, as tests do: the dialog opens once its pictures are ready.</summary>
    public CmdShowMessengerDialog With(MessageConversation conversation)
    {
        _conversation = conversation;
        return this;
    }

    internal void Run(Command command) => Presenter?.ExecuteCommand(command);

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        _bg, _splashPicture, _pack, PhoneArt.CloseButton, _newIcon, _dot, PhoneArt.Case, PhoneArt.BackButtonSheet,
        .. _heroines.Select(static h => MessengerArt.PhotoPath(h.CharacterId, HeroineStatusHelper.GetConditionOfFeeling(h)))
            .OfType<string>().Select(static path => new DialogPicture(MessengerArt.BUNDLE_DIALOG, path)),
    ];

    protected override MessengerDialog? Open()
    {
        // Closed while its lines loaded, the messenger stays closed.
        if (_preOpened is not { Node.IsDestroying: false })
        {
            return null;
        }

        var thumbnails = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var heroine in _heroines)
        {
            if (MessengerArt.PhotoPath(heroine.CharacterId, HeroineStatusHelper.GetConditionOfFeeling(heroine)) is { } path && Image(path) is { } photo)
            {
                thumbnails[heroine.CharacterId] = photo;
            }
        }

        var pack = Pack(_pack.Path);
        _info.bg = Image(_bg.Path);
        _info.splash = Image(_splashPicture.Path);
        _info.closeBtn = Pack(PhoneArt.CloseButton.Path);
        _info.overlayPack = Pack(PhoneArt.Case.Path);
        _info.backBtn = Pack(PhoneArt.BackButtonSheet.Path);
        _info.imagePack = pack;
        _info.newIcon = Image(_newIcon.Path);
        _info.messengerViewInfo = new MessengerViewInfo
        {
            playerMessageBg = pack.ElementAtOrDefault(5),
            receiveMessageBg = pack.ElementAtOrDefault(7),
            progressBg = pack.ElementAtOrDefault(6),
            dot = Image(_dot.Path),
            heroineThumbnails = thumbnails,
        };

        // True tells the scene below that the phone is put away, so it takes up its own music and lines again.
        _info.OnClose = () => Close(true);
        _info.OnBack = Back;
        _info.OnHeroine = ChooseHeroine;
        return Show(_info);
    }

    protected override void OnOpened(MessengerDialog dialog)
    {
        dialog.SetTouchEvent(OnTouchEvent);
        dialog.SetSelectMenuItem(_exchange.OnSelectMenu);
        var calendar = CalendarManager.Instance;
        dialog.SetTime(calendar.hour, calendar.minute);
        // The messenger takes the phone's place; the phone comes back through the back button.
        if (Manager.ContainInStack(DialogIds.PhoneDialog))
        {
            Manager.Close(DialogIds.PhoneDialog, null);
        }

        if (_sortOrder is { } order)
        {
            dialog.ChangeSortOrder(order);
        }

        dialog.SetList(_heroines, UnreadFlags());
        PhoneManager.Instance.EventCallBack += OnPhoneEvent;
        _splash = dialog.Host.Scheduler.After(SPLASH_DELAY, OnSplashDone, dialog.Node);
        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_TALK))
        {
            Run(new CmdShowHelpDialog(HelpManager.TYPE_TALK));
        }
    }

    // What was still on its way to the dialog dies with it.
    protected override void OnClosed(object? result)
    {
        _splash?.Cancel();
        _splash = null;
        PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
        _exchange.Stop();
    }

    private void OnSplashDone()
    {
        _splash = null;
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        dialog.SetSplashVisible(false);
        if (_exchange.Message is { } message)
        {
            // Her page opens without a tap on her card; it is her row that is open all the same,
            // so that another heroine's answer waits in the list instead of breaking into it.
            SelectedRow = _heroines.FindIndex(h => h.CharacterId == message.CharacterId);
            dialog.HideList();
            _exchange.ShowConversation(message);
        }
    }

    /// <summary>One flag per heroine in list order: a message waits. One she answers while the player watches her page shows at once instead.</summary>
    private List<bool> UnreadFlags()
    {
        var phone = PhoneManager.Instance;
        var flags = new List<bool>(_heroines.Count);
        for (var i = 0; i < _heroines.Count; i++)
        {
            var id = _heroines[i].CharacterId;
            if (phone.GetMessageInfo(id) is not { } message)
            {
                flags.Add(false);
                continue;
            }

            // Her answer that comes while the player is still reading their own lines to her waits
            // for the exchange's end, which shows it on her page, rather than going to the list.
            if (OpenDialog?.type == MessengerDialog.TYPE_MESSENGER && i == SelectedRow && _exchange.IsRunning && _exchange.Message?.CharacterId == id)
            {
                flags.Add(false);
                continue;
            }

            if (phone.GetGreetingCount(id, message.DayPhase) < 1)
            {
                phone.SetGreetingCount(id, message.DayPhase, 1);
                flags.Add(true);
            }
            else if (OpenDialog?.type == MessengerDialog.TYPE_MESSENGER && i == SelectedRow && phone.GetOnGoingInfo(id) is { } ongoing)
            {
                ongoing.Progress = true;
                phone.SetOnGoingInfo(id, ongoing);
                _exchange.ShowConversation(message);
                flags.Add(false);
            }
            else
            {
                flags.Add(true);
            }
        }

        return flags;
    }

    private void OnPhoneEvent(string type)
    {
        if (type == PhoneManager.RECEIVE_MESSAGE && OpenDialog is { } dialog)
        {
            // Once what she was typing has come, it shows on her page or waits in the list; another
            // heroine's message leaves her dots alone while her own answer is still on its way.
            if (_exchange.Message is not { } open || !PhoneManager.Instance.IsMessageOnItsWay(open.CharacterId))
            {
                dialog.StopTyping();
            }

            dialog.SetUpdateList(UnreadFlags());
        }
    }

    /// <summary>Shows what came for the heroine on the page while her exchange was still being read.</summary>
    internal void ShowWaitingAnswer()
    {
        if (OpenDialog is { } dialog)
        {
            dialog.SetUpdateList(UnreadFlags());
        }
    }

    private void Back()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        if (dialog.type == MessengerDialog.TYPE_MESSENGER)
        {
            LeaveConversation();
            return;
        }

        // The phone comes back in the messenger's place, and closes it once it is open.
        Run(new CmdShowPhoneDialog(DialogId, dialog.GetSortOrder()));
    }

    private void OnTouchEvent(string status, PointerEventData data, Node touched)
    {
        if (OpenDialog is not { } dialog || dialog.type != MessengerDialog.TYPE_MESSENGER || dialog.IsShowSelectMenu() || !dialog.Messenger.IsVisible())
        {
            return;
        }

        if (status == TouchType.Pressed)
        {
            PhoneArt.PlayEffect(PhoneArt.SE_PRESS);
        }
        else if (status == TouchType.Clicked)
        {
            if (_exchange.IsRunning)
            {
                _exchange.NextLine();
            }
            else
            {
                LeaveConversation();
            }
        }
    }

    private void ChooseHeroine(int index)
    {
        if (OpenDialog is not { } dialog || index < 0 || index >= _heroines.Count)
        {
            return;
        }

        SelectedRow = index;
        var id = _heroines[index].CharacterId;
        var phone = PhoneManager.Instance;
        var phase = GameEngine.DAY_PHASE;
        var message = phone.GetMessageInfo(id)
            ?? new MessageInfo(id, phone.GetGreetingCount(id, phase) < 1 ? MessageType.SELECT_MENU : "", phase, -1);
        dialog.HideList();
        _exchange.ShowConversation(message);
    }

    private void LeaveConversation()
    {
        var dialog = Shell;
        _exchange.Leave();
        dialog.ButtonEnable(true);
        dialog.HideMessageView();
        dialog.ShowList();
        dialog.SetUpdateList(UnreadFlags());
    }
}
