using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Notices;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MainPanel;

/// <summary>
/// Runs the status panel at the top of the home, heroine status, date map, board game and go-out
/// screens. A scene calls <see cref="Initialize"/> with its canvas, adjusts the panel in the ready
/// callback, takes its clicks with <see cref="SetButtonEvent"/> (running what
/// <see cref="GetOpenDialogCommand"/> gives) and calls <see cref="Dispose"/> when it goes. The
/// manager lives for the run and keeps what the server told it between scenes.
/// </summary>
public sealed partial class MainUIPanelManager
{
    public const string TAG = nameof(MainUIPanelManager);
    public const string MAIN_UI_PACK = "main_ui";
    public const string DATE_STRING = "common/date_pack";
    public const string NUMBER_PACK_51x51 = "number_pack_tile_size_51x51";
    public const string NUMBER_PACK_59x58 = "number_pack_tile_size_59x58";
    public const string NEW_ICON = "new_icon";
    public const string EXTENSION = ".png";
    public const string ID_GET_ME_STATUS = "id_get_me_status";

    public const string BUNDLE_MODULE = "module";
    public const string BUNDLE_STRING_IMAGE = "stringimage";
    public const string BUNDLE_COMMON = "common";

    // The mailbox alone: under the ruby counter, its ribbon pointing back to the left and a little down.
    private const float MailboxAloneRotate = -170;
    private static readonly Vector2 MailboxAlonePosition = new(175, -75);

    /// <summary>Where the panel sits on its canvas: its counters' row just under the top edge.</summary>
    public static readonly Vector3 PanelPosition = new(0, 610, 0);

    private const long NoticeFreshMilliseconds = 300_000;

    private Action? _initializeCallBack;
    private CommonResourceLoader? _loader;
    private Node? _canvas;
    private MainUIPanelView? _panel;
    private IDisposable? _onTickActingPower;
    private IDisposable? _onValueChanged;
    private DialogManager? _dialogs;
    private Action<ButtonData>? _buttonEvent;
    private bool _needsServerCheck = true;
    private readonly int _meStatusUpdateDayOfWeek = CalendarManager.Instance.dayOfWeek;
    private MeStatusInfo? _lastMeStatusInfo;
    private bool _hasTodayNotiLast;

    public static MainUIPanelManager Instance => GameHost.Current.Singletons.Get(static () => new MainUIPanelManager());

    /// <summary>The panel on screen, once built.</summary>
    public MainUIPanelView? Panel => _panel;

    /// <summary>Loads the panel's pictures and builds it on <paramref name="canvas"/>; <paramref name="initializeCallBack"/> runs once it stands.</summary>
    public void Initialize(Node canvas, Action? initializeCallBack)
    {
        _canvas = canvas;
        _initializeCallBack = initializeCallBack;
        _loader?.Dispose();
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(BUNDLE_MODULE, MAIN_UI_PACK, "Assets/bundles/image/module/" + MAIN_UI_PACK + EXTENSION, true);
        loader.AddTargetAsset(BUNDLE_COMMON, NUMBER_PACK_51x51, "Assets/bundles/image/common/" + NUMBER_PACK_51x51 + EXTENSION, true);
        loader.AddTargetAsset(BUNDLE_COMMON, NUMBER_PACK_59x58, "Assets/bundles/image/common/" + NUMBER_PACK_59x58 + EXTENSION, true);
        loader.AddTargetAsset(BUNDLE_COMMON, NEW_ICON, "Assets/bundles/image/common/" + NEW_ICON + EXTENSION, false);
        loader.AddTargetAsset(BUNDLE_STRING_IMAGE, DATE_STRING, "Assets/bundles/image/stringimage/" + DATE_STRING + EXTENSION, true);
        loader.CompletedEvent += _ =>
        {
            if (ReferenceEquals(_loader, loader) && _canvas is not null)
            {
                Create(loader);
            }
        };
        loader.StartLoadAsset();
    }

    /// <summary>The one handler of the panel's clicks; the last call wins.</summary>
    public void SetButtonEvent(Action<ButtonData>? buttonEvent) => _buttonEvent = buttonEvent;

    /// <summary>The command that opens what a panel element names, or null; nothing is opened here.</summary>
    public static ICommand? GetOpenDialogCommand(string? btnId, int index) => (btnId, index) switch
    {
        (MainUIPanelView.TAG_ASSET_VIEW, MainUIPanelView.TYPE_ACTING_POWER) => new Shop.Recovery.CmdShowActingPowerRecoveryDialog(),
        (MainUIPanelView.TAG_ASSET_VIEW, MainUIPanelView.TYPE_MIRE) => new Shop.Convenience.CmdShowConvenienceShopDialog(),
        (MainUIPanelView.TAG_ASSET_VIEW, MainUIPanelView.TYPE_RUBY) => new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE),
        (MainUIPanelView.TAG_BUTTON, MainUIPanelView.TYPE_OFFICIAL) => new CmdShowOfficialDialog(),
        (MainUIPanelView.TAG_BUTTON, MainUIPanelView.TYPE_CALENDAL) => new CmdShowCalendarDialog(),
        (MainUIPanelView.TAG_BUTTON, MainUIPanelView.TYPE_MAIL_BOX) => new Mailbox.Dialogs.CmdShowMailboxDialog(),
        (MainUIPanelView.TAG_BUTTON, MainUIPanelView.TYPE_SETTING) => new Settings.Options.CmdShowOptionDialog(),
        _ => null,
    };

    public void SetNewIcon(bool isVisible) => _panel?.GetTailBtn(MainUIPanelView.TYPE_OFFICIAL)?.SetIconVisible(isVisible);

    public void SetVisible(bool value) => _panel?.SetVisible(value);

    public void SetTimeBoxVisible(bool isBool) => _panel?.GetTimeBox()?.SetVisible(isBool);

    public void SetButtonVisible(int type, bool isVisible) => _panel?.GetTailBtn(type)?.SetVisible(isVisible);

    public void SetButtonTailRotate(int type, float rotate) => _panel?.GetTailBtn(type)?.SetRotate(rotate);

    /// <summary>
    /// Leaves the mailbox alone on the top panel, with no clock: notices, the calendar and the options are
    /// for home. Its face sits under the ruby counter with the ribbon turned back towards the middle, so that
    /// the label reads clear of the counter's package line and of the buttons under the panel.
    /// </summary>
    public void KeepOnlyMailbox()
    {
        SetButtonVisible(MainUIPanelView.TYPE_OFFICIAL, false);
        SetButtonVisible(MainUIPanelView.TYPE_CALENDAL, false);
        SetButtonVisible(MainUIPanelView.TYPE_SETTING, false);
        SetButtonTailRotate(MainUIPanelView.TYPE_MAIL_BOX, MailboxAloneRotate);
        SetButtonTailPosition(MainUIPanelView.TYPE_MAIL_BOX, MailboxAlonePosition);
        SetTimeBoxVisible(false);
    }

    public void SetButtonTailPosition(int type, Vector2 pos)
    {
        if (_panel?.GetTailBtn(type) is { } button)
        {
            button.Node.LocalPosition = new Vector3(pos, 0);
        }
    }

    public void SetSiblingIndex(int index) => _panel?.Node.SetSiblingIndex(index);

    public int GetSiblingIndex() => _panel?.Node.SiblingIndex ?? -1;

    /// <summary>Ends the panel of the scene that goes; what the server said about today survives, the last reply does not.</summary>
    public void Dispose()
    {
        _onTickActingPower?.Dispose();
        _onValueChanged?.Dispose();
        _onTickActingPower = _onValueChanged = null;
        if (_dialogs is not null)
        {
            _dialogs.DialogManagerEvent -= OnDialogEvent;
            _dialogs = null;
        }

        _buttonEvent = null;
        _lastMeStatusInfo = null;
        _initializeCallBack = null;
        _loader?.Dispose();
        _loader = null;
        if (_panel is not null)
        {
            for (var i = 0; i < 3; i++)
            {
                if (_panel.GetAssetView(i) is { } view)
                {
                    view.TouchEvent -= OnTouchEventHandler;
                }
            }

            // The tail buttons' clicks end with the buttons.
            _panel.Dispose();
            _panel = null;
        }

        _canvas = null;
    }

    private void Create(CommonResourceLoader loader)
    {
        var node = _canvas!.CreateChild(TAG);
        node.Layer = Layers.UI;
        node.LocalScale = Vector3.One;
        node.LocalPosition = PanelPosition;
        _panel = node.AddComponent<MainUIPanelView>();
        _panel.Create(
            loader.Picture(NEW_ICON),
            loader.Pack(MAIN_UI_PACK),
            loader.Pack(DATE_STRING),
            loader.Pack(NUMBER_PACK_51x51),
            loader.Pack(NUMBER_PACK_59x58));

        for (var i = 0; i < 3; i++)
        {
            _panel.GetAssetView(i)!.TouchEvent += OnTouchEventHandler;
        }

        for (var i = 0; i < 4; i++)
        {
            var button = _panel.GetTailBtn(i)!;
            button.OnClick(() => _buttonEvent?.Invoke(new ButtonData(ButtonStatus.CLICKED, button.Node.Name, button.index, null)));
        }

        UpdateActingPower();
        UpdateMire();
        UpdateRuby();
        UpdateTimeBox();

        var calendar = CalendarManager.Instance;
        _panel.GetTailBtn(MainUIPanelView.TYPE_OFFICIAL)!.SetText(Texts.Get("notice"));
        _panel.GetTailBtn(MainUIPanelView.TYPE_CALENDAL)!.SetText(MainPanelTexts.GradeButton(calendar.grade, Texts.Get("grade")));
        _panel.GetTailBtn(MainUIPanelView.TYPE_MAIL_BOX)!.SetText(Texts.Get("message"));
        _panel.GetTailBtn(MainUIPanelView.TYPE_SETTING)!.SetText(Texts.Get("setting"));

        SetActingPowerInfinite();

        _needsServerCheck = _needsServerCheck
            || _lastMeStatusInfo is null
            || (GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING && calendar.dayOfWeek == _meStatusUpdateDayOfWeek);
        CheckStatusForIcons(_needsServerCheck);

        var status = PlayerStatusManager.Instance;
        status.OnChangeValues += OnStatusChanged;
        _onValueChanged = new Unsubscribe(() => status.OnChangeValues -= OnStatusChanged);

        _dialogs = (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager;
        if (_dialogs is not null)
        {
            _dialogs.DialogManagerEvent += OnDialogEvent;
        }

        _initializeCallBack?.Invoke();
    }

    // The boxes of acting power, Mire and rubies are touch areas, not buttons: their press sounds here.
    private void OnTouchEventHandler(string type, PointerEventData data, Node touched)
    {
        switch (type)
        {
            case TouchType.Clicked:
                _buttonEvent?.Invoke(new ButtonData(type, touched.Name, touched.GetComponent<AssetView>()?.index ?? -1, data));
                break;
            case TouchType.Pressed:
                var effect = touched.Name == MainUIPanelView.TAG_ASSET_VIEW ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_001;
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(effect), effect, false, false, false);
                break;
        }
    }

    private sealed class Unsubscribe(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
