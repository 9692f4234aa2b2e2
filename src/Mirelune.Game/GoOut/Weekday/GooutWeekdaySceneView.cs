using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// The stage of a stop: the spot behind, the extra met, a heroine's model when the lines call one,
/// and over them the message window and the picture of an item handed over.
/// </summary>
public sealed class GooutWeekdaySceneView : SceneView
{
    public const int BACKGROUND_SORT_ORDER = -10;
    public const int EXTRA_BACKGROUND_SORT_ORDER = BACKGROUND_SORT_ORDER + 2;
    public const int PUPPET_SORT_ORDER = 80;
    public const int UI_LAYER_SORT_ORDER = 100;
    public const string BACKGROUND = "Background";
    public const string BACKGROUND_EXTRA = "BackgroundExtra";
    public const string CHARACTER = "Character";
    public const string SCRIPT_WINDOW = "ScriptWindow";
    public const string ITEM_VIEW = "ItemView";
    public const string PUPPET_LAYER = "PuppetLayer";
    public const float PUPPET_SCALE = 1.5f;

    public static readonly Vector3 ScriptWindowPosition = new(0, -515, 1);
    public static readonly Vector3 ItemPosition = new(0, -10, 0);

    private Node? _uiLayer;
    private FrontModelView? _puppetModel;

    public Node? puppetLayer { get; private set; }

    public NPCView? Character { get; private set; }

    public ScriptWindowView? ScriptWindow { get; private set; }

    public ImageView? ItemView { get; private set; }

    public ImageView? Background { get; private set; }

    public NPCViewInfo? CharacterInfo { get; private set; }

    // Built once the stop's pictures are in.
    protected override void OnBuild()
    {
    }

    /// <summary>Builds the stage; the window's own frame comes with the module bundle and calls back.</summary>
    public void OnInitialize(IReadOnlyList<Sprite> emotions, Action built)
    {
        var background = UIExtension.CreateView<ImageView>(Node.CreateChild("BackgroundLayer"), BACKGROUND).Create(ImageView.TYPE_3D);
        background.ChangeSortOrder(BACKGROUND_SORT_ORDER);
        AddView(background, BACKGROUND);
        Background = background;

        var npc = UIExtension.CreateView<NPCView>(Node.CreateChild("CharacterLayer"), CHARACTER);
        npc.Create(NPCView.NPC_SORT_ORDER);
        npc.SetVisible(false);
        AddView(npc, CHARACTER);
        Character = npc;
        CharacterInfo = SetCharacterInfo(emotions);

        var extra = UIExtension.CreateView<ImageView>(Node.CreateChild("BackgroundExtraLayer"), BACKGROUND_EXTRA).Create(ImageView.TYPE_3D);
        extra.ChangeSortOrder(EXTRA_BACKGROUND_SORT_ORDER);
        extra.Node.Parent!.SetActive(false);
        AddView(extra, BACKGROUND_EXTRA);

        puppetLayer = Node.CreateChild(PUPPET_LAYER);
        _uiLayer = Canvas.Create(Node.CreateChild("UILayer"), Context!.GetScreenResolution(), UI_LAYER_SORT_ORDER).Node;
        var item = _uiLayer.AddImage(null, name: ITEM_VIEW);
        item.Node.LocalPosition = ItemPosition;
        item.SetVisible(false);
        AddView(item, ITEM_VIEW);
        ItemView = item;

        var window = UIExtension.CreateView<ScriptWindowView>(_uiLayer, SCRIPT_WINDOW);
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(ScriptWindowPosition);
            window.SetVisible(false);
            AddView(window, SCRIPT_WINDOW);
            ScriptWindow = window;
            UseTouchEvent = true;
            built();
        });
    }

    /// <summary>The emotion marks by name; a sheet without all of them gives the extra no marks.</summary>
    public static NPCViewInfo? SetCharacterInfo(IReadOnlyList<Sprite> emotions)
    {
        Sprite? Named(string name) => emotions.FirstOrDefault(s => s.Name.EndsWith("/" + name + ".png", StringComparison.Ordinal) || s.Name == name);
        return Named("angry") is { } angry && Named("complicated") is { } complicated && Named("confusing") is { } confusing && Named("recall") is { } recall
            && Named("shocked") is { } shocked && Named("wondering") is { } wondering && Named("star_1") is { } star1 && Named("star_2") is { } star2 && Named("star_3") is { } star3
            ? new NPCViewInfo(star1, star2, star3, complicated, confusing, angry, recall, shocked, wondering)
            : null;
    }

    /// <summary>Hands the marks to the extra's view, once.</summary>
    public void SetInfoNPCView()
    {
        if (Character is { isReady: false } npc && CharacterInfo is { } info)
        {
            npc.SetInfo(info);
        }
    }

    /// <summary>Puts a heroine on the stage, a size larger than on an event, her whole figure in view.</summary>
    public void SetPuppetModel(FrontModelView model)
    {
        ArgumentNullException.ThrowIfNull(model);
        _puppetModel = model;
        puppetLayer!.SetActive(true);
        model.StandOn(puppetLayer, PUPPET_SCALE, PUPPET_SORT_ORDER);
        puppetLayer.LocalPosition = new Vector3(0, -3.5f, 0);
    }

    public FrontModelView? GetPuppetController() => _puppetModel;

    /// <summary>Takes the heroine off the stage; the model manager keeps her for another scene.</summary>
    public void RemovePuppetModel()
    {
        if (_puppetModel is not { } model)
        {
            return;
        }

        _puppetModel = null;
        model.LeaveStage();
    }

    public Node? GetTransformUILayer() => _uiLayer;

    protected override void OnDispose()
    {
        RemovePuppetModel();
        ScriptWindow?.Dispose();
        Character?.Dispose();
        _uiLayer?.Destroy();
    }
}
