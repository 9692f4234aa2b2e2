using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// The messenger on the phone: the list of heroines or one conversation, a reply panel over them,
/// a back button that can blink, a close button and the big result text. It decides nothing: its
/// command drives it and hears its buttons, background taps and replies.
/// </summary>
public sealed partial class MessengerDialog : Dialog
{
    public const string TYPE_LIST = "MessengerDialogListType";
    public const string TYPE_MESSENGER = "MessengerDialogMessengerType";
    public const string BG = "MessengerDialogBg";
    public const string BACK_BUTTON = "MessengerDialogBackBtn";
    public const string CLOSE_BUTTON = "MessengerDialogCloseBtn";
    public const string TITLE = "MessengerDialogTitle";
    public const string EMPTY_TEXT = "MessengerDialogMessengerEmptyText";
    public const string MESSENGER_LIST = "MessengerDialogMessengerList";
    public const string MESSENGER = "MessengerDialogMessenger";
    public const string SPLASH = "MessengerDialogSplash";
    public const string OVERLAY = "MessengerDialogOverlay";
    public const string SELECT_MENU = "MessengerDialogSelectMenu";
    public const string TEXT_EFFECT = "TextEffect";

    /// <summary>Where the reply panel's bottom edge sits.</summary>
    public const float SELECT_MENU_BOTTOM = -581;

    // Dark ink: the empty list lies on the messenger's pale paper, where white text would not show.
    private static readonly TextMeshViewInfo EmptyFormat = new(30, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, 150, 480, 200), bold: true, wordWrap: true);

    private static readonly TextMeshViewInfo EffectFormat = new TextMeshViewInfo(50, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithGlow(UIHelper.TEXT_COLOR_BLACK);

    private readonly TextMeshViewInfo _titleFormat = new(25, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(0, 435, 573, 60)) { WordWrap = false };
    private (float Time, SKColor Color)[] _colorKeys = [(0, new SKColor(0x00, 0xFF, 0x00)), (1, new SKColor(0xFF, 0xEB, 0x04))];
    private readonly (float Time, float Alpha)[] _alphaKeys = [(0, 0.8f), (1, 1f)];

    private MessengerDialogInfo _info = new();
    private MessengerBackdrop _bg = null!;
    private TextButton _backBtn = null!;
    private UIButton _closeBtn = null!;
    private TextMeshView _title = null!;
    private TextMeshView _emptyText = null!;
    private MessengerListView _list = null!;
    private MessengerView _messenger = null!;
    private ImageView _splash = null!;
    private OverlayView _overlay = null!;
    private MessengerSelectMenuView _selectMenu = null!;
    private WaveTextView _textEffect = null!;
    private Action<string, PointerEventData, Node>? _touchEvent;
    private Action<int, object?>? _selectEvent;
    private List<HeroineInfo> _heroines = [];
    private List<bool> _unreadInfos = [];
    private TimerHandle? _reveal;
    private BackButtonBlink? _blink;

    /// <summary>The page last shown, or null before the first.</summary>
    public string? type { get; private set; }

    public bool buttonEnable { get; set; }

    /// <summary>The heroine index of the list cell last clicked; -1 before any.</summary>
    public int ClickedIndex { get; private set; } = -1;

    public MessengerView Messenger => _messenger;

    public MessengerListView List => _list;

    public MessengerSelectMenuView SelectMenu => _selectMenu;

    public OverlayView Overlay => _overlay;

    /// <summary>The messenger's pack, read by index (see <see cref="MessengerDialogInfo.imagePack"/>).</summary>
    public IReadOnlyList<Engine.Rendering.Sprite> ImagePack => _info.imagePack;

    /// <summary>The big result text last shown.</summary>
    public string ResultText => _textEffect.Text.GetText();

    public void SetTouchEvent(Action<string, PointerEventData, Node>? touchEvent) => _touchEvent = touchEvent;

    public void SetSelectMenuItem(Action<int, object?>? selectedItemHandler) => _selectEvent = selectedItemHandler;

    public void SetTime(int hour, int minute) => _overlay.SetTime(hour, minute);

    /// <summary>Whether the back button's blink exists: running, or paused while the button is held.</summary>
    public bool GetIsMotioning() => _blink?.IsRunning ?? false;

    public void StartBackBtnMotion() => _blink?.Start();

    public void StopBackBtnMotion() => _blink?.Stop();

    public void PlayMotion() => _blink?.Play();

    public void PauseMotion() => _blink?.Pause();

    /// <summary>The buttons show exactly when the splash is gone, so that nothing peeks over it.</summary>
    public void SetSplashVisible(bool isVisible)
    {
        _splash.SetVisible(isVisible);
        _closeBtn.SetVisible(!isVisible);
        _backBtn.SetVisible(!isVisible);
    }

    public void ShowMessageView(string date)
    {
        _backBtn.SetText(Texts.Get("phone_to_talk"));
        type = TYPE_MESSENGER;
        _messenger.SetVisible(true);
        _messenger.SetDate(date);
    }

    public void HideMessageView()
    {
        if (IsLoading())
        {
            HideLoading();
        }

        HideSelectMenu();
        _messenger.SetVisible(false);
        _messenger.ClearMessage();
    }

    public void SetTitle(string str, SKColor c)
    {
        _titleFormat.Color = c;
        _titleFormat.Filter = TextMeshViewInfo.FilterNormal;
        _title.SetTxtInfo(_titleFormat);
        _title.SetText(str);
    }

    public void SetTitle(string str, SKColor c, SKColor filterColor)
    {
        _titleFormat.Color = c;
        _titleFormat.Filter = TextMeshViewInfo.FilterGlow;
        _titleFormat.FilterColor = filterColor;
        _title.SetTxtInfo(_titleFormat);
        _title.SetText(str);
    }

    /// <summary>
    /// Adds a line. The player's shows at once, with the unread mark while it is new; hers, when new,
    /// comes after the typing dots, sooner the better she feels about the player.
    /// </summary>
    public void SetMessage(MessageViewInfo msgViewInfo, bool isChecked)
    {
        var line = msgViewInfo;
        if (line.IsPlayer)
        {
            _messenger.SetMesssage(line, isChecked ? 0 : 1);
            return;
        }

        if (isChecked)
        {
            _messenger.SetMesssage(line, -1);
            return;
        }

        _messenger.ShowLoading();
        _reveal?.Cancel();
        _reveal = Host.Scheduler.After(RevealDelay(), () =>
        {
            HideLoading();
            _messenger.SetMesssage(line, -1);
        }, Node);
    }

    public bool IsLoading() => _messenger.IsLoading() || _reveal is { IsFinished: false };

    /// <summary>The typing dots, with no line behind them yet: she is writing an answer that comes as a message of its own.</summary>
    public void ShowTyping() => _messenger.ShowLoading();

    /// <summary>Puts out the dots of <see cref="ShowTyping"/>; a line already on its way keeps them.</summary>
    public void StopTyping()
    {
        if (_reveal is not { IsFinished: false })
        {
            _messenger.HideLoading();
        }
    }

    /// <summary>Cancels a line still on its way (it is then never shown) and hides the dots.</summary>
    public void HideLoading()
    {
        _reveal?.Cancel();
        _reveal = null;
        _messenger.HideLoading();
    }

    public void EndConversation(string? str, bool allChecked) => _messenger.EndConversation(str, allChecked);

    public void ShowSelectMenu(string title, IReadOnlyList<SelectMenuData> date, string? subTitle, Engine.Rendering.Sprite? img)
    {
        _selectMenu.SetTitle(title);
        _selectMenu.IsUseSubTitle(subTitle is not null);
        if (subTitle is not null)
        {
            _selectMenu.SetSubTitle(img, subTitle);
        }

        _selectMenu.Show(date);
        _selectMenu.SetVisible(true);
        _selectMenu.Node.SetAsLastSibling();
        _textEffect.Node.SetAsLastSibling();
        _selectMenu.At(0, _selectMenu.Height + SELECT_MENU_BOTTOM);
    }

    public void HideSelectMenu()
    {
        _selectMenu.Menu.Hide();
        _selectMenu.SetVisible(false);
    }

    public bool IsShowSelectMenu() => _selectMenu.IsVisible();

    public void SetTextFxColor(SKColor color1, SKColor color2)
    {
        _colorKeys = [(0, color1), (1, color2)];
        _textEffect.SetGradientColor(_colorKeys, _alphaKeys);
    }

    public void ShowTextEffect(string str, bool motion) => _textEffect.Show(str, motion);

    public void HideTextEffect() => _textEffect.Hide();

    public void ButtonEnable(bool enable)
    {
        buttonEnable = enable;
        if (enable)
        {
            StopBackBtnMotion();
        }

        _closeBtn.SetVisible(enable);
        _backBtn.SetVisible(enable);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as MessengerDialogInfo ?? throw new ArgumentException("The messenger dialog opens with a MessengerDialogInfo.", nameof(info));
        var root = GetParent()!;
        var bg = root.AddImage(_info.bg, name: BG);
        bg.imageComponent!.RaycastTarget = true;
        _bg = bg.Node.AddComponent<MessengerBackdrop>();
        _bg.TouchEvent += OnTouch;

        _backBtn = PhoneArt.BackButton(root, BACK_BUTTON, _info.backBtn).OnClick(_info.OnBack);
        _blink = new BackButtonBlink(_backBtn, Node);
        _title = root.AddText("", _titleFormat, name: TITLE);
        _emptyText = root.AddText(Texts.Get("phone_contact_empty"), EmptyFormat, name: EMPTY_TEXT);
        _emptyText.SetVisible(false);

        _list = UIExtension.CreateView<MessengerListView>(root, MESSENGER_LIST).Create(_info.imagePack, _info.newIcon);
        _list.At(0, 202);
        _list.CellEvent += OnCellEvent;
        HideList();

        _messenger = UIExtension.CreateView<MessengerView>(root, MESSENGER).Create(_info.messengerViewInfo);
        _messenger.SetVisible(false);

        _splash = root.AddImage(_info.splash, (0, -36), SPLASH);

        _overlay = UIExtension.CreateView<OverlayView>(root, OVERLAY).Create(_info.overlayPack);

        _selectMenu = UIExtension.CreateView<MessengerSelectMenuView>(root, SELECT_MENU).Create(_info.imagePack);
        _selectMenu.SelectedItemHandler += OnSelect;
        HideSelectMenu();

        _closeBtn = root.AddButton(CLOSE_BUTTON, PhoneArt.Tapped(_info.closeBtn, 0, 1), (270, 545)).OnClick(_info.OnClose);
        SetSplashVisible(true);

        _textEffect = UIExtension.CreateView<WaveTextView>(root, TEXT_EFFECT);
        _textEffect.Node.AllowOverlap("what a read message earned rises over the conversation for a moment");
        _textEffect.Initialize(EffectFormat, _colorKeys, _alphaKeys);
        CreateTapCue();
    }

    protected override void OnDisposed()
    {
        // Put away while its lines were still loading, it was never built: there is nothing to take down.
        if (!IsCreated)
        {
            return;
        }

        _list.CellEvent -= OnCellEvent;
        HideTextEffect();
        HideLoading();
        StopBackBtnMotion();
        DisposeTapCue();
        _bg.TouchEvent -= OnTouch;
        _touchEvent = null;
        _selectEvent = null;
        _selectMenu.SelectedItemHandler -= OnSelect;
        _list.Dispose();
        _messenger.Dispose();
        _selectMenu.Dispose();
    }

    // A heroine who likes the player less takes longer over her answer: 0.4 s per step of her mood.
    private float RevealDelay()
    {
        if (ClickedIndex < 0 || ClickedIndex >= _heroines.Count)
        {
            return 0;
        }

        var condition = HeroineStatusHelper.GetConditionOfFeeling(_heroines[ClickedIndex]);
        return condition >= 0 ? (5 - condition) * 0.4f : 0;
    }

    private void OnTouch(string status, PointerEventData data, Node touched) => _touchEvent?.Invoke(status, data, touched);

    private void OnSelect(int index, object? data) => _selectEvent?.Invoke(index, data);
}
