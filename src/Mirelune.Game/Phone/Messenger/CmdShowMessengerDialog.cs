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
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// Opens the messenger and runs every exchange in it: the list of heroines with their new-message
/// marks, one heroine's conversation shown a tap at a line, the replies and what they cost, and
/// what sending and receiving do to her feelings. The phone opens it, with a message to show at
/// once when it has one.
/// </summary>
public sealed partial class CmdShowMessengerDialog : Command
{
    public const string USE_CALL_PARAMETER_ID = ParameterID.ACTING_POWER;
    public const int USE_MESSAGE_VALUE = 5;
    public const float SPLASH_DELAY = 0.6f;
    public const string BGM = "bgm011";
    public const string SOUND_TAP = "effect00006";
    public const string SOUND_RESULT = "effect00055";

    private readonly int? _sortOrder;
    private readonly List<HeroineInfo> _heroines;
    private readonly Dictionary<string, Sprite> _thumbnails = new(StringComparer.Ordinal);
    private MessageConversation? _conversation;
    private MessengerDialogInfo? _info;
    private MessengerDialog? _dialog;
    private DialogManager? _manager;
    private Dialog? _preOpened;
    private TimerHandle? _splash;
    private MessageInfo? _message;
    private int _selectedRow;

    /// <param name="sortOrder">The phone's sort order, which the messenger takes over; null to keep its own.</param>
    /// <param name="message">A message to open at once, such as the cancellation of a date.</param>
    public CmdShowMessengerDialog(int? sortOrder = null, MessageInfo? message = null)
    {
        _sortOrder = sortOrder;
        _message = message;
        _heroines = HeroineStatusManager.Instance.GetConnectedHeroineInfo(isSorting: true);
    }

    public MessengerDialog? Dialog => _dialog;

    /// <summary>The message being shown, with the type the player's choices gave it.</summary>
    public MessageInfo? CurrentMessage => _message;

    public override void Execute()
    {
        _manager = Dialogs;
        foreach (var heroine in _heroines)
        {
            if (MessengerArt.PhotoPath(heroine.CharacterId, HeroineStatusHelper.GetConditionOfFeeling(heroine)) is { } path
                && MessengerArt.Sprite(MessengerArt.BUNDLE_DIALOG, path) is { } photo)
            {
                _thumbnails[heroine.CharacterId] = photo;
            }
        }

        var pack = MessengerArt.Pack(MessengerArt.BUNDLE_DIALOG, MessengerArt.IMAGE_PACK);
        _info = new MessengerDialogInfo
        {
            Id = DialogIds.MessengerDialog,
            NeedToDimmingView = false,
            NeedToControlSceneBGM = false,
            bg = MessengerArt.Sprite(MessengerArt.BUNDLE_DIALOG, MessengerArt.BG),
            splash = MessengerArt.Sprite(MessengerArt.BUNDLE_DIALOG, MessengerArt.SPLASH),
            closeBtn = MessengerArt.Pack(MessengerArt.BUNDLE_COMMON, MessengerArt.CLOSE_BTN),
            overlayPack = PhoneArt.Sheet("decoration_pack"),
            backBtn = PhoneArt.Sheet("btn_back_pack"),
            imagePack = pack,
            newIcon = MessengerArt.Sprite(MessengerArt.BUNDLE_COMMON, MessengerArt.NEW_ICON),
            messengerViewInfo = new MessengerViewInfo
            {
                playerMessageBg = pack.ElementAtOrDefault(5),
                receiveMessageBg = pack.ElementAtOrDefault(7),
                progressBg = pack.ElementAtOrDefault(6),
                dot = MessengerArt.Sprite(MessengerArt.BUNDLE_COMMON, MessengerArt.DOT),
                heroineThumbnails = _thumbnails,
            },
        };
        _preOpened = _manager.PreOpen(_info);
        if (_preOpened is null)
        {
            return;
        }

        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", BGM) ?? "", BGM, true, true, true);
        if (_conversation is not null)
        {
            OnScriptsLoaded();
            return;
        }

        _conversation = new MessageConversation();
        _conversation.Initialize(Presenter, OnScriptsLoaded);
    }

    /// <summary>Runs over a reader whose files the caller has loaded already, as tests do: the dialog opens at once.</summary>
    public CmdShowMessengerDialog With(MessageConversation conversation)
    {
        _conversation = conversation;
        return this;
    }

    private void OnScriptsLoaded()
    {
        // Closed while its lines loaded, the messenger stays closed.
        if (_preOpened is not { Node.IsDestroying: false } || _manager is null || _info is null || _manager.Open(_info) is not MessengerDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetTouchEvent(OnTouchEvent);
        dialog.SetSelectMenuItem(OnSelectMenu);
        var calendar = CalendarManager.Instance;
        dialog.SetTime(calendar.hour, calendar.minute);
        // The messenger takes the phone's place; the phone comes back through the back button.
        if (_manager.ContainInStack(DialogIds.PhoneDialog))
        {
            _manager.Close(DialogIds.PhoneDialog, null);
        }

        _manager.DialogManagerEvent += OnDialogManagerEvent;
        if (_sortOrder is { } order)
        {
            dialog.ChangeSortOrder(order);
        }

        dialog.SetList(_heroines, UnreadFlags());
        PhoneManager.Instance.EventCallBack += OnPhoneEvent;
        _splash = dialog.Host.Scheduler.After(SPLASH_DELAY, OnSplashDone, dialog.Node);
        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_TALK))
        {
            Presenter?.ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_TALK));
        }
    }

    private void OnSplashDone()
    {
        _splash = null;
        if (_dialog is null)
        {
            return;
        }

        _dialog.SetSplashVisible(false);
        if (_message is { } message)
        {
            // Her page opens without a tap on her card; it is her row that is open all the same,
            // so that another heroine's answer waits in the list instead of breaking into it.
            _selectedRow = _heroines.FindIndex(h => h.CharacterId == message.CharacterId);
            _dialog.HideList();
            ShowConversation(message);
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

            if (phone.GetGreetingCount(id, message.DayPhase) < 1)
            {
                phone.SetGreetingCount(id, message.DayPhase, 1);
                flags.Add(true);
            }
            else if (_dialog?.type == MessengerDialog.TYPE_MESSENGER && i == _selectedRow && phone.GetOnGoingInfo(id) is { } ongoing)
            {
                ongoing.Progress = true;
                phone.SetOnGoingInfo(id, ongoing);
                ShowConversation(message);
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
        if (type == PhoneManager.RECEIVE_MESSAGE && _dialog is not null)
        {
            // Once what she was typing has come, it shows on her page or waits in the list; another
            // heroine's message leaves her dots alone while her own answer is still on its way.
            if (_message is not { } open || !PhoneManager.Instance.IsMessageOnItsWay(open.CharacterId))
            {
                _dialog.StopTyping();
            }

            _dialog.SetUpdateList(UnreadFlags());
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (_dialog is null)
        {
            return;
        }

        switch (data.Name, data.Status)
        {
            case (MessengerLitItem.ITEM, ButtonStatus.CLICKED):
                ChooseHeroine(data.Index);
                break;
            case (MessengerDialog.CLOSE_BUTTON, ButtonStatus.PRESSED):
                PlayEffect(SOUND_TAP);
                break;
            case (MessengerDialog.CLOSE_BUTTON, ButtonStatus.CLICKED):
                // True tells the scene below that the phone is put away, so it takes up its own music and lines again.
                _manager?.Close(DialogIds.MessengerDialog, true);
                break;
            case (MessengerDialog.BACK_BUTTON, ButtonStatus.PRESSED):
                PlayEffect(SOUND_TAP);
                _dialog.PauseMotion();
                break;
            case (MessengerDialog.BACK_BUTTON, ButtonStatus.MOVE_OUT):
                _dialog.PlayMotion();
                break;
            case (MessengerDialog.BACK_BUTTON, ButtonStatus.CLICKED):
                Back();
                break;
        }
    }

    private void Back()
    {
        if (_dialog!.type == MessengerDialog.TYPE_MESSENGER)
        {
            LeaveConversation();
            return;
        }

        // The phone comes back in the messenger's place, and closes it once it is open.
        Presenter?.ExecuteCommand(new CmdShowPhoneDialog(DialogIds.MessengerDialog, _dialog.GetSortOrder()));
    }

    private void OnTouchEvent(string status, PointerEventData data, Node touched)
    {
        if (_dialog is null || _dialog.type != MessengerDialog.TYPE_MESSENGER || _dialog.IsShowSelectMenu() || !_dialog.Messenger.IsVisible())
        {
            return;
        }

        if (status == TouchType.Pressed)
        {
            PlayEffect(SOUND_TAP);
        }
        else if (status == TouchType.Clicked)
        {
            if (_lines is not null)
            {
                NextLine();
            }
            else
            {
                LeaveConversation();
            }
        }
    }

    private void ChooseHeroine(int index)
    {
        if (index < 0 || index >= _heroines.Count)
        {
            return;
        }

        _selectedRow = index;
        var id = _heroines[index].CharacterId;
        var phone = PhoneManager.Instance;
        var phase = GameEngine.DAY_PHASE;
        var message = phone.GetMessageInfo(id)
            ?? new MessageInfo(id, phone.GetGreetingCount(id, phase) < 1 ? MessageType.SELECT_MENU : "", phase, -1);
        _dialog!.HideList();
        ShowConversation(message);
    }

    private void LeaveConversation()
    {
        _lines = null;
        _index = 0;
        _shownLines = 0;
        _dialog!.ButtonEnable(true);
        _dialog.HideMessageView();
        _dialog.ShowList();
        _dialog.SetUpdateList(UnreadFlags());
    }

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.MessengerDialog))
        {
            // What was still on its way to the dialog dies with it.
            _splash?.Cancel();
            _splash = null;
            PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            _dialog = null;
            _lines = null;
        }
    }

    private static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);
}
