using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// The phone the player holds: one page at a time (home, contacts, call, map, scheduler) inside
/// its case, with the close and back buttons, the call's message window and choice menu, and a
/// small question box. It decides nothing: every touch goes to the phone command.
/// </summary>
public sealed partial class PhoneDialog : Dialog
{
    public const string SCRIPT_WINDOW = "PhoneCallViewScriptWindow";
    public const string CLOSE_BUTTON = "PhoneDialogCloseBtn";
    public const string BACK_BUTTON = "PhoneDialogCloseBack";
    public const string DECISION_MENU = "PhoneDialogDecisionMenu";
    public const string ANSWERS = "PhoneDialogAnswers";
    public const string SUB_DIALOG = "PhoneDialogSubDialog";
    public const string DIM = "PhoneDialogViewDim";

    public const string TYPE_MAIN = "PhoneMain";
    public const string TYPE_CONTACT = "PhoneContact";
    public const string TYPE_CALL = "PhoneCall";
    public const string TYPE_MAP = "PhoneMap";
    public const string TYPE_DATE_SCHEDULER = "PhoneDateScheduler";

    private PhoneDialogInfo _info = new();
    private Action<string, PointerEventData, Node>? _touchEvent;
    private Action<int, IReadOnlyDictionary<string, object>?>? _selectedItemHandler;
    private ImageView? _bg;
    private Node? _viewContainer;
    private TextButton? _backBtn;
    private UIButton? _closeBtn;
    private ImageView? _dim;
    private SubDialogView? _subDialog;
    private OverlayView? _overlay;
    private ScriptWindowView? _scriptWindow;
    private DecisionMenu? _decisionMenu;
    private Sprite? _clear;

    public string? status { get; private set; }

    public OverlayView? Overlay => _overlay;

    public ScriptWindowView? ScriptWindow => _scriptWindow;

    /// <summary>What a tap on a call's lines does, for Space and Enter at a keyboard; null while no call talks.</summary>
    public Action? ReadOn { get; set; }

    public DecisionMenu? Menu => _decisionMenu;

    public SubDialogView? SubDialog => _subDialog;

    public bool IsCloseButtonVisible => _closeBtn?.IsVisible() ?? false;

    public void SetTouchEvent(Action<string, PointerEventData, Node> handler) => _touchEvent = handler;

    public void SetSelectMenuItem(Action<int, IReadOnlyDictionary<string, object>?> handler) => _selectedItemHandler = handler;

    public void SetBg(Sprite? bg) => _bg?.SetImage(bg);

    public void SetTime(int hour, int minute) => _overlay?.SetTime(hour, minute);

    /// <summary>The back button's label, then whether it shows.</summary>
    public void SetBackVisible(bool isVisible, string prevName)
    {
        _backBtn?.SetText(prevName);
        _backBtn?.SetVisible(isVisible);
    }

    /// <summary>Types one spoken line in the window, in the speaker's colours with her name and voice; <paramref name="completed"/> runs once it is all out.</summary>
    public void SetScriptWindowData(ConversationInfo line, Action completed)
    {
        if (_scriptWindow is null)
        {
            return;
        }

        _scriptWindow.SetVisible(true);
        var colors = new Framework.Text.TextDataHelper(new EventScene.EventTextSource());
        var name = "";
        if (CharacterID.IsHeroineID(line.characterId) || line.characterId == CharacterID.PLAYER)
        {
            name = Texts.Get(CharacterID.GetTextKey(line.characterId)!);
        }

        if (CharacterID.IsHeroineID(line.characterId) && !string.IsNullOrEmpty(line.voiceId) && AssetPath.GetHeroineVoiceBundleID(line.characterId) is { Length: > 0 } bundle)
        {
            SoundManager.Instance.PlayVoice(bundle, AssetPath.GetVoicePathById(line.characterId, line.voiceId), line.voiceId, null);
        }

        _scriptWindow.SetTagEnable(name.Length > 0);
        _scriptWindow.ShowMessageWithMotion(line.speech, UIExtension.UIntToColor(colors.GetScriptWindowTextColor(line.characterId)), name,
            UIExtension.UIntToColor(colors.GetScriptWindowTagColor(line.characterId)), completed);
    }

    public void HideScriptWindow() => _scriptWindow?.SetVisible(false);

    public void ShowDecisionMenu(IReadOnlyList<DecisionMenuInfo> rows)
    {
        _decisionMenu?.SetVisible(true);
        _decisionMenu?.Show(rows);
    }

    public void HideDecisionMenu()
    {
        _decisionMenu?.Hide();
        _decisionMenu?.SetVisible(false);
    }

    /// <summary>The question box over the pages, with a touch blocker behind it; a null right answer leaves one button.</summary>
    public void ShowSubDialog(string description, string leftBtn, string? rightBtn)
    {
        if (_subDialog is null)
        {
            _subDialog = UIExtension.CreateView<SubDialogView>(GetParent()!, SUB_DIALOG).Create(_info.subDialogPack, _info.Actions.No, _info.Actions.Yes);
        }

        _dim!.SetVisible(true);
        _dim.Node.SetSiblingIndex(3);
        _subDialog.SetVisible(true);
        _subDialog.SetSize(new(520, 270));
        _subDialog.SetInfo(description, leftBtn, rightBtn);
        _subDialog.Node.SetSiblingIndex(4);
        _dateSchedulerView?.SetAsking(true);
    }

    public void HideSubDialog()
    {
        _subDialog?.SetVisible(false);
        _dim?.SetVisible(false);
        _dateSchedulerView?.SetAsking(false);
    }

    public bool IsShowSubDialog() => _subDialog?.IsVisible() ?? false;

    /// <summary>Asks whether to let today's date go by.</summary>
    public void ShowDateSchedulerSubDialog() =>
        ShowSubDialog(PhoneDateSchedulerView.HeroineCallName(_dateSchedulerView?.dateInfo?.HeroineId) + Texts.Get("phone_subdialog_pass_date"), Texts.Get("button_no"), Texts.Get("button_yes"));

    /// <summary>The back key: on the alarm it asks (or stops asking) whether to let the date go; elsewhere the phone closes.</summary>
    public override bool OnBackPressed()
    {
        if (_dateSchedulerView?.GetTypeView() != PhoneDateSchedulerView.TYPE_ALRAM)
        {
            return false;
        }

        if (IsShowSubDialog())
        {
            HideSubDialog();
        }
        else
        {
            ShowDateSchedulerSubDialog();
        }

        return true;
    }

    public override void PlayBGM() => PhoneArt.PlayMusic();

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as PhoneDialogInfo ?? throw new ArgumentException("The phone opens with a PhoneDialogInfo.", nameof(info));
        var root = GetParent()!;
        _clear = UIExtension.CreateSolidSprite(SKColors.Transparent, new(1, 1));
        _bg = root.AddImage(null, name: "PhoneDialogBg");
        _viewContainer = root.CreateChild("PhoneDialogViewContainer");
        _viewContainer.Layer = root.Layer;
        _backBtn = PhoneArt.BackButton(root, BACK_BUTTON, _info.backBtn).OnClick(_info.Actions.Back);
        _backBtn.SetVisible(false);
        _overlay = UIExtension.CreateView<OverlayView>(root, "PhoneDialogOverlay").Create(_info.overlayPack);
        _scriptWindow = UIExtension.CreateView<ScriptWindowView>(root, SCRIPT_WINDOW);
        _scriptWindow.PreloadBaseImagesAndInitialize(_ => _scriptWindow.SetPosition(new(0, -455, 0)));
        _scriptWindow.SetPosition(new(0, -455, 0));
        _scriptWindow.TouchEvent += (type, data, node) => _touchEvent?.Invoke(type, data, _scriptWindow.Node);
        _scriptWindow.SetVisible(false);
        // Her proposal's answers sit between the call timer and the message window. The menu centres
        // its rows on its parent, so it is placed by a holder of its own.
        var answers = root.CreateChild(ANSWERS);
        answers.Layer = root.Layer;
        answers.LocalPosition = new(0, -274, 0);
        _decisionMenu = UIExtension.CreateView<DecisionMenu>(answers, DECISION_MENU);
        _decisionMenu.SelectedItemHandler += (index, data) => _selectedItemHandler?.Invoke(index, data);
        _decisionMenu.SetVisible(false);
        _closeBtn = root.AddButton(CLOSE_BUTTON, PhoneArt.Tapped(_info.closeBtnPack, 0, 1), at: (290, 580)).OnClick(_info.Actions.Close);
        _dim = root.AddImage(_clear, name: DIM);
        _dim.imageComponent!.AutoSize = false;
        _dim.imageComponent.RaycastTarget = true;
        _dim.Node.EnsureRect().SizeDelta = new(720, 1100);
        _dim.SetVisible(false);
    }

    protected override void OnDisposed()
    {
        _touchEvent = null;
        _selectedItemHandler = null;
        _clear = null;
    }
}
