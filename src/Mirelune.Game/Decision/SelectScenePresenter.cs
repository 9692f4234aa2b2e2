/*
 * Runs a queue of script commands that the model builds from the scene's parameters, then reports
 * the outcome to the game. OnSetup fills the queue and starts the loading; OnInitializedView takes
 * the widgets from the stage and plays the background; OnLateInit starts the lines. From there a
 * tap, a key press or a menu choice calls ProcessInstruction, which draws the next command. A
 * choice appends its reply lines to the same queue, so an empty queue means the scene is finished,
 * and MoveToOtherScene picks the exit from the menu type and the chosen value.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Mirelune.Game.Decision;

/// <summary>
/// Plays the decision scene a tap at a time: the background, the opening lines, the menu, the
/// player's reply, and then leaves once for what the choice leads to.
/// </summary>
public sealed class SelectScenePresenter : BaseScenePresenter
{
    private static readonly SKColor _narration = new(153, 153, 153);

    private CommonResourceLoader? _loader;
    private SelectSceneModel? _sceneModel;
    private SimpleScriptModel? _scriptModel;
    private ScriptWindowView? _scriptWindow;
    private ImageView? _bgView;
    private DecisionMenu? _decisionMenu;
    /// <summary>
    /// The chosen item's value: an int for a career, a string for a lunch or a heroine. It is null
    /// until a choice is made, and also after choosing sleep or the item that stands for nobody to
    /// confess to, so null itself selects an exit.
    /// </summary>
    private object? _selectedParam;
    /// <summary>
    /// False while the view is being set up, which makes the background command stop
    /// ProcessInstruction until OnLateInit has hooked the touch handler.
    /// </summary>
    private bool _isLateInit;
    private bool _hasLeft;

    public ScriptWindowView? ScriptWindow => _scriptWindow;

    public DecisionMenu? Menu => _decisionMenu;

    /// <summary>The scene has sent its one ending notification.</summary>
    public bool HasLeft => _hasLeft;

    protected override void OnSetup()
    {
        // A missing or wrongly typed entry falls back to "" or -1. Menu type -1 has no lines and
        // no menu, so the scene shows its background and leaves by the default exit.
        var param = GetSceneInfo()?.UserParam as IReadOnlyDictionary<string, object>;
        var bgId = param?.GetValueOrDefault("bgId") as string ?? "";
        var menuType = param?.GetValueOrDefault("selectMenuType") is int type ? type : -1;
        _loader = new CommonResourceLoader();
        _sceneModel = (SelectSceneModel)GetSceneModel()!;
        _sceneModel.Initialize(bgId, menuType);
        // Read only after Initialize, which replaces the script model with a new one; taken
        // earlier, it would be the old one without these commands.
        _scriptModel = _sceneModel.GetModel(nameof(SimpleScriptModel)) as SimpleScriptModel ?? _sceneModel.ScriptModel;
        LoadAssetInfo(_loader);
    }

    private void LoadAssetInfo(CommonResourceLoader loader)
    {
        // A host without bundles, or a picture that did not come, leaves the lines to play plainly.
        ExecuteCommand(new CmdLoadAssetInfo(loader, _sceneModel!.GetPreloadResources(), static () => EventBus.Instance.Publish(ViewEvent.Created)));
    }

    protected override void OnViewCreated(object? data) => ExecuteCommand(new CmdInitView(OnInitializedView));

    private void OnInitializedView()
    {
        if ((GetSceneView() as SelectSceneView)?.Stage is not { } stage)
        {
            return;
        }

        EventBus.Instance.Publish(ViewEvent.Started);
        _bgView = stage.Background;
        _scriptWindow = stage.ScriptWindow;
        _decisionMenu = stage.ChoiceMenu;
        if (_decisionMenu is not null)
        {
            _decisionMenu.SelectedItemHandler += OnSelectedMenuItem;
        }

        _isLateInit = false;
        ProcessInstruction();
    }

    protected override void OnLateInit()
    {
        _isLateInit = true;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += OnTouchScriptWindow;
        }

        ProcessInstruction();
    }

    /// <summary>Plays on to the next wait; past the last command the scene leaves.</summary>
    private void ProcessInstruction()
    {
        while (true)
        {
            if (_scriptModel?.GetNextSimpleScript() is not { } script)
            {
                MoveToOtherScene();
                return;
            }

            switch (script.action)
            {
                case SimpleScript.ACTION_SET_BACKGROUND:
                    ShowBackground();
                    if (!_isLateInit)
                    {
                        _scriptWindow?.SetVisible(true);
                        _scriptWindow?.ShowMessageWithMotion("", null, null, null);
                        return;
                    }

                    break;
                case SimpleScript.ACTION_MESSAGE:
                    ShowScriptWindow(script);
                    break;
                case SimpleScript.ACTION_SHOW_SELECT_MENU:
                    ShowDecisionMenu(script);
                    break;
            }

            // Messages and the menu are built without parseNext, so play stops here until a tap or
            // a choice calls back in. An action with no case above draws nothing and still obeys
            // this flag.
            if (!script.parseNext)
            {
                return;
            }
        }
    }

    private void ShowBackground()
    {
        if (_loader?.Picture(_sceneModel?.backgroundId ?? "") is { } sprite && _bgView is { } view)
        {
            view.SetVisible(true);
            view.SetImage(sprite);
        }
    }

    private void ShowScriptWindow(SimpleScript info)
    {
        if (_scriptWindow is not { } window)
        {
            return;
        }

        window.ClearText();
        window.SetVisible(true);
        var colors = new TextDataHelper(new EventTextSource());
        // The helper's colour gets its alpha byte set to opaque, as 0x999999 would become
        // 0xFF999999. The opening lines carry no target id and use the narration grey for both
        // text and tag.
        var text = info.targetId.Length > 0 ? new SKColor(0xFF000000 | colors.GetScriptWindowTextColor(info.targetId)) : _narration;
        var tag = info.targetId.Length > 0 ? new SKColor(0xFF000000 | colors.GetScriptWindowTagColor(info.targetId)) : _narration;
        window.ShowMessageWithMotion(info.message, text, info.name, tag);
    }

    private void ShowDecisionMenu(SimpleScript info)
    {
        var filler = new TextKoJosaHelper(new EventTextSource());
        // Indexes are taken before empty texts are dropped, so they stay positions in the model's
        // list: if the second of three texts is empty, the menu gets 0 and 2. The value may be
        // null, as for sleep.
        var choices = info.selectMenuInfos
            .Select((item, index) => (item, index))
            .Where(static c => c.item.text.Length > 0)
            .Select(c => new DecisionMenuInfo(filler.ReplaceVarWithJosa(c.item.text), new Dictionary<string, object> { ["index"] = c.index, ["value"] = c.item.param! }))
            .ToList();
        // Hiding the window makes ReadOn refuse taps and keys while the menu is up; otherwise one
        // of them would find the queue empty and leave the scene with no choice made.
        _scriptWindow?.SetVisible(false);
        _decisionMenu?.SetVisible(true);
        _decisionMenu?.Show(choices);
    }

    private void OnTouchScriptWindow(string touchType, PointerEventData data, Node node)
    {
        if (touchType == TouchType.Clicked)
        {
            ReadOn();
        }
    }

    // At a keyboard, Space and Enter read on through the lines as a tap on them does.
    public override bool OnAdvancePressed() => Dialogs?.IsOpened() != true && ReadOn();

    // A line typing out shows whole; a whole one gives way to what follows. False while no line is up.
    private bool ReadOn()
    {
        if (_sceneModel is null || _scriptWindow is not { } window || !window.IsVisible())
        {
            return false;
        }

        if (window.IsAnimating())
        {
            window.SkipMotion(false);
            return true;
        }

        ProcessInstruction();
        return true;
    }

    private void OnSelectedMenuItem(int index, IReadOnlyDictionary<string, object>? itemData)
    {
        // The menu is hidden once a choice is taken, so a second selection event is dropped and
        // cannot append the reply twice.
        if (_decisionMenu is not { } menu || !menu.IsVisible())
        {
            return;
        }

        if (index != -1)
        {
            var value = itemData?.GetValueOrDefault("value");
            // The reply must be queued before ProcessInstruction runs below, which would otherwise
            // find nothing left and leave at once.
            _sceneModel?.AddFinalMessageScript(value);
            _selectedParam = value;
        }

        _scriptWindow?.SetVisible(true);
        menu.Hide();
        menu.SetVisible(false);
        ProcessInstruction();
    }

    /// <summary>Leaves for what the choice leads to. Only the first call leaves; a tap after it finds the scene already going.</summary>
    private void MoveToOtherScene()
    {
        if (_hasLeft || _sceneModel is null || GetContext() is not { } context)
        {
            return;
        }

        _hasLeft = true;
        switch (_sceneModel.menuType)
        {
            case DecisionMenus.TYPE_CAREER_CHOICE:
                // The career is stored before the notification goes out, so whatever handles it
                // finds the choice in the history. A choice of 0 is stored as 0, while no choice
                // stores null.
                EventHistoryManager.Instance.SetData(CharacterID.COMMON, PlayerStatusHelper.CHOICED_CAREER_KEY, _selectedParam is int career ? new JValue(career) : null);
                context.SendNotification(new GameNotification(GameNotification.GRADUATION_EVENT));
                break;
            case DecisionMenus.TYPE_CONFESS_LOVE when _selectedParam is string heroineId:
                context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EventScene, DecisionOutcomes.Confession(heroineId), transition: "Wave")));
                break;
            case DecisionMenus.TYPE_CONFESS_LOVE:
                context.SendNotification(new GameNotification(GameNotification.EPILOGUE_EVENT_FINISHED, DecisionOutcomes.NoConfession()));
                break;
            // Career and confession are handled above, so from here on only the lunch value is
            // tested: "00" goes to the friends, "110" to Teddy.
            case var _ when _selectedParam is DecisionMenus.LUNCH_FRIENDS:
                context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.LunchTimeScene, DecisionMenus.LUNCH_FRIENDS, useHistoryStack: true)));
                break;
            case var _ when _selectedParam is DecisionMenus.LUNCH_TEDDY:
                context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, DecisionOutcomes.FriendsInformation(), useHistoryStack: true)));
                break;
            // Reached by sleep, whose value is null, by a menu index of -1 and by an unknown menu
            // type; the nap's condition is applied before the phase moves on.
            default:
                SelectSceneModel.UpdatePlayerCondition();
                context.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
                break;
        }
    }

    /// <summary>The back key closes a dialog, or asks whether to leave the game; it never leaves the scene.</summary>
    public override bool OnBackPressed()
    {
        // The base class goes first; a true from it ends the matter with no sound and no dialog.
        // Every path returns false.
        if (base.OnBackPressed())
        {
            return false;
        }

        SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, SoundEffectID.COMMON_BTN_002, isFade: false, isLoop: false);
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Close(dialogs.GetDialog()?.GetDialogInfo()?.Id, null);
        }
        else
        {
            ExecuteCommand(new Settings.CmdShowGameCloseConfirmDialog());
        }

        return false;
    }

    protected override void OnDispose()
    {
        // Either widget is null when the scene is disposed before OnInitializedView took the
        // stage, so a handler is removed only where it could have been added.
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnTouchScriptWindow;
        }

        if (_decisionMenu is not null)
        {
            _decisionMenu.SelectedItemHandler -= OnSelectedMenuItem;
        }

        _loader?.Dispose();
        _loader = null;
        base.OnDispose();
    }
}
