using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Weekend.Views;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// The screen of a weekend visit, built once its pictures are in: the background and its overlay,
/// the person met, a dim layer, the heroine's model and the weather, and on the interface canvas the
/// message window, the tag gauge, the choice menu, the Mire view, the level-up view and the skip
/// button. Each part is registered under its name, by which the step runner finds it. A picture
/// that did not load leaves its part empty; the screen is built all the same.
/// </summary>
public sealed partial class GooutWeekendSceneView : SceneView
{
    public const int BACKGROUND_SORT_ORDER = -10;
    public const int CHARACTER_SORT_ORDER = BACKGROUND_SORT_ORDER + 1;
    public const int EXTRA_BACKGROUND_SORT_ORDER = BACKGROUND_SORT_ORDER + 2;
    public const int DIM_SORT_ORDER = BACKGROUND_SORT_ORDER + 3;
    public const int PUPPET_SORT_ORDER = 80;
    public const int UI_LAYER_SORT_ORDER = 100;

    public const string VIEW_TAG_BACKGROUND_LAYER = "BackgroundLayer";
    public const string VIEW_TAG_DECORATION_LAYER = "DecorationLayer";
    public const string VIEW_TAG_PUPPET_LAYER = "PuppetLayer";
    public const string VIEW_TAG_UI_LAYER = "UILayer";
    public const string VIEW_TAG_CHARACTER_LAYER = "CharacterLayer";
    public const string VIEW_TAG_BG = "Background";
    public const string VIEW_TAG_CHARACTER = "Character";
    public const string VIEW_TAG_BG_EXTRA = "BackgroundExtra";
    public const string VIEW_TAG_DIM = "DimView";
    public const string VIEW_TAG_SCRIPT_WINDOW = "ScriptWindow";
    public const string VIEW_TAG_DECISION_MENU = "DecisionMenu";
    public const string VIEW_TAG_GAUAGE = "TagGauage";
    public const string VIEW_TAG_MIREUPDOWN = "MireUpDown";
    public const string VIEW_TAG_LEVELUP = "Levelup";
    public const string VIEW_TAG_SKIP_BUTTON = "SkipButton";

    /// <summary>Where the model layer stands once a heroine is on: her whole figure in view.</summary>
    public static readonly Vector3 PuppetLayerPosition = new(0, -3.5f, 0);

    /// <summary>The heroine's model at its own size: with the layer's offset her whole figure stands in view.</summary>
    public const float PUPPET_SCALE = 1f;
    public const float DIM_FADE_SECONDS = 0.5f;

    /// <summary>The dim layer: a deep shade of the interface's ink, faded in to half strength.</summary>
    public static readonly SkiaSharp.SKColor DimColor = new(0x2A, 0x24, 0x33);

    public const float DIM_ALPHA = 0.5f;

    private ImageView? _bg;
    private ImageView? _bgExtra;
    private NPCView? _character;
    private NPCViewInfo? _characterInfo;
    private ImageView? _dimView;
    private ScriptWindowView? _scriptWindow;
    private DecisionMenu? _decisionMenu;
    private TagGaugeView? _tagGaugeView;
    private MireUpDownView? _mireUpDownView;
    private LevelUpView? _levelupView;
    private UIButton? _skipBtn;
    private FrontModelView? _puppetModel;
    private Sprite? _coinImg;
    private Tween? _dimmingTweener;
    private bool _isFadeOutDimView;

    public Node? backgroundLayer { get; private set; }

    public Node? puppetLayer { get; private set; }

    public Node? decorationContainer { get; private set; }

    private Node? _uiCanvas;

    private Assets.CommonResourceLoader Loader => GooutWeekendSceneResources.Instance.loader;

    // Everything waits for the pictures; the presenter builds the screen once they are in.
    protected override void OnBuild()
    {
    }

    /// <summary>Builds every part; <paramref name="built"/> is called once the message window has its frame.</summary>
    public void OnInitialize(Action built)
    {
        ArgumentNullException.ThrowIfNull(built);
        backgroundLayer = Node.CreateChild(VIEW_TAG_BACKGROUND_LAYER);
        _bg = SortedImage(backgroundLayer, VIEW_TAG_BG, BACKGROUND_SORT_ORDER);
        AddView(_bg, VIEW_TAG_BG);

        _character = UIExtension.CreateView<NPCView>(Node, VIEW_TAG_CHARACTER_LAYER);
        _character.Create(CHARACTER_SORT_ORDER);
        _character.SetVisible(false);
        AddView(_character, VIEW_TAG_CHARACTER);
        _characterInfo = ReadEmotionPack();

        _bgExtra = SortedImage(Node, VIEW_TAG_BG_EXTRA, EXTRA_BACKGROUND_SORT_ORDER);
        AddView(_bgExtra, VIEW_TAG_BG_EXTRA);
        _dimView = SortedImage(Node, VIEW_TAG_DIM, DIM_SORT_ORDER);
        // One solid screen of the interface's ink: a small tile stretched that far would blur into its neighbours.
        _dimView.SetImage(UIExtension.CreateSolidSprite(DimColor, Framework.Areas.Config.DefaultScreenSize));
        AddView(_dimView, VIEW_TAG_DIM);
        puppetLayer = Node.CreateChild(VIEW_TAG_PUPPET_LAYER);
        decorationContainer = Node.CreateChild(VIEW_TAG_DECORATION_LAYER);
        decorationContainer.SetActive(false);

        var canvas = Canvas.Create(Node.CreateChild(VIEW_TAG_UI_LAYER), Context!.GetScreenResolution(), UI_LAYER_SORT_ORDER);
        canvas.OverrideSorting = true;
        _uiCanvas = canvas.Node;
        var window = UIExtension.CreateView<ScriptWindowView>(_uiCanvas, VIEW_TAG_SCRIPT_WINDOW);
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(new Vector3(0, -515, 1));
            window.SetVisible(false);
            _scriptWindow = window;
            AddView(window, VIEW_TAG_SCRIPT_WINDOW);
            BuildInterface(_uiCanvas);
            UseTouchEvent = true;
            built();
        });
    }

    private void BuildInterface(Node ui)
    {
        var panel = Loader.Picture(GooutWeekendSceneResources.ID_NINEPATCH_ROUND_RECT);
        _tagGaugeView = UIExtension.CreateView<TagGaugeView>(ui, VIEW_TAG_GAUAGE);
        if (panel is not null)
        {
            _tagGaugeView.Create(new TagGaugeViewInfo(panel, PanelTint));
            _tagGaugeView.SetGaugeColor(Opaque(TagGaugeView.HI_COLOR), Opaque(TagGaugeView.LOW_COLOR));
        }

        _tagGaugeView.Node.LocalPosition = new Vector3(280, 60, 0);
        _tagGaugeView.SetVisible(false);
        AddView(_tagGaugeView, VIEW_TAG_GAUAGE);

        _decisionMenu = UIExtension.CreateView<DecisionMenu>(ui, VIEW_TAG_DECISION_MENU);
        _decisionMenu.SetVisible(false);
        AddView(_decisionMenu, VIEW_TAG_DECISION_MENU);

        _mireUpDownView = UIExtension.CreateView<MireUpDownView>(ui, VIEW_TAG_MIREUPDOWN);
        _mireUpDownView.Create(MireViewInfo());
        AddView(_mireUpDownView, VIEW_TAG_MIREUPDOWN);

        _levelupView = UIExtension.CreateView<LevelUpView>(ui, VIEW_TAG_LEVELUP);
        _levelupView.Create(LevelUpInfo(panel));
        _levelupView.SetVisible(false);
        AddView(_levelupView, VIEW_TAG_LEVELUP);

        var skip = Loader.GetPackImage(GooutWeekendSceneResources.ID_SKIP_BUTTON)?.OfType<Sprite>().ToList() ?? [];
        _skipBtn = UIExtension.CreateView<UIButton>(ui, VIEW_TAG_SKIP_BUTTON);
        _skipBtn.Node.LocalPosition = new Vector3(-310, 590, 0);
        _skipBtn.Initialize(new ButtonArt(skip.ElementAtOrDefault(0), skip.ElementAtOrDefault(1), skip.ElementAtOrDefault(2)).ToInfo());
        AddView(_skipBtn, VIEW_TAG_SKIP_BUTTON);
    }

    private static ImageView SortedImage(Node parent, string name, int sortOrder)
    {
        var view = UIExtension.CreateView<ImageView>(parent, name).Create(ImageView.TYPE_3D);
        view.ChangeSortOrder(sortOrder);
        view.SetVisible(false);
        return view;
    }

    private static SkiaSharp.SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    public ScriptWindowView? GetScriptWindow() => _scriptWindow;

    public DecisionMenu? GetDecisionMenu() => _decisionMenu;

    public UIButton? GetSkipBtn() => _skipBtn;

    public TagGaugeView? GetTagGaugeView() => _tagGaugeView;

    public ImageView? GetBackground() => _bg;

    public ImageView? GetExtraBackground() => _bgExtra;

    public NPCView? GetCharacterView() => _character;

    public MireUpDownView? GetMireUpDownView() => _mireUpDownView;

    public LevelUpView? GetLevelUpView() => _levelupView;

    public ImageView? GetDimView() => _dimView;

    public FrontModelView? GetPuppetController() => _puppetModel;

    public Node? GetUILayer() => _uiCanvas;

    /// <summary>Gives the NPC view its emotion icons the first time someone is shown.</summary>
    public void SetInfoNPCView()
    {
        if (_character is { isReady: false } character && _characterInfo is { } info)
        {
            character.SetInfo(info);
        }
    }

    /// <summary>Fades the dim layer in (to half strength) or out (then hides it) over half a second.</summary>
    public void DoFadeDimView(bool isFadeOut)
    {
        if (_dimView is not { } dim)
        {
            return;
        }

        _dimmingTweener?.Kill();
        dim.SetVisible(true);
        if (!isFadeOut)
        {
            dim.SetAlpha(0);
        }

        _isFadeOutDimView = isFadeOut;
        _dimmingTweener = Host.Tweens.Float(0, 1, DIM_FADE_SECONDS, v => dim.SetAlpha(DIM_ALPHA * (_isFadeOutDimView ? 1 - v : v)))
            .SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
            {
                _dimmingTweener = null;
                if (_isFadeOutDimView)
                {
                    dim.SetVisible(false);
                }
            });
    }

    /// <summary>Puts a heroine's model on the model layer; another model already there is taken off.</summary>
    public void SetPuppetModel(FrontModelView? puppetModel)
    {
        if (puppetModel is null || puppetLayer is null)
        {
            return;
        }

        if (_puppetModel is { } shown && shown.Node.Name != puppetModel.Node.Name)
        {
            RemovePuppetModel();
        }

        puppetModel.StandOn(puppetLayer, PUPPET_SCALE, PUPPET_SORT_ORDER);
        _puppetModel = puppetModel;
        puppetLayer.LocalPosition = PuppetLayerPosition;
    }

    /// <summary>Takes the model off without unloading it: the model manager keeps it for a later scene.</summary>
    public void RemovePuppetModel()
    {
        if (_puppetModel is not { } model)
        {
            return;
        }

        _puppetModel = null;
        model.LeaveStage();
    }

    /// <summary>True while any part of the screen is still moving: dim, gauge, Mire view, level-up view or the person met.</summary>
    public bool IsAnimating() =>
        _dimmingTweener is { IsActive: true }
        || (_tagGaugeView?.IsAnimating() ?? false)
        || (_mireUpDownView?.IsAnimating() ?? false)
        || (_levelupView?.IsAnimating() ?? false)
        || (_character?.IsAnim() ?? false);

    protected override void OnDispose()
    {
        _dimmingTweener?.Kill();
        RemovePuppetModel();
        foreach (var name in new[] { VIEW_TAG_BG, VIEW_TAG_BG_EXTRA, VIEW_TAG_SCRIPT_WINDOW, VIEW_TAG_DECISION_MENU, VIEW_TAG_CHARACTER, VIEW_TAG_LEVELUP, VIEW_TAG_MIREUPDOWN, VIEW_TAG_GAUAGE, VIEW_TAG_DIM, VIEW_TAG_SKIP_BUTTON })
        {
            RemoveView(name);
        }
    }
}
