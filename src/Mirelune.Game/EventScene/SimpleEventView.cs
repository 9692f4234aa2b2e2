using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Effects.Motions;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

/// <summary>
/// The stage of a scripted event: background with its crowd overlay, one character picture, one
/// heroine model, decorations, and above them the interface layer with the message window and the
/// choice menu. The layers are world objects (100 pixels to the unit); the interface is a canvas.
/// </summary>
public sealed class SimpleEventView : View
{
    public const string VIEW_NAME = nameof(SimpleEventView);
    public const int UI_LAYER_SORT_ORDER = 100;
    public const int PUPPET_SORT_ORDER = 80;

    /// <summary>Where the model layer stands when the stage is not zoomed: her whole figure in view.</summary>
    public const float PUPPET_LAYER_Y = -3.5f;

    /// <summary>Script positions and sizes are in design pixels; the stage's layers are in world units.</summary>
    public const float PixelsPerUnit = 100f;

    public Node BackgroundLayer { get; private set; } = null!;

    public Node BackgroundContainer { get; private set; } = null!;

    public Node ExtraBackgroundContainer { get; private set; } = null!;

    public Node CharacterContainer { get; private set; } = null!;

    public Node PuppetLayer { get; private set; } = null!;

    public Node DecorationContainer { get; private set; } = null!;

    public Node MenuContainer { get; private set; } = null!;

    public Node ScriptContainer { get; private set; } = null!;

    /// <summary>The canvas above the stage; the window, the menu and the buttons live on it.</summary>
    public Node UILayer { get; private set; } = null!;

    public ImageView? Background { get; set; }

    public ImageView? ExtraBackground { get; set; }

    public ImageView? CharacterImage { get; set; }

    public DecisionMenu? ChoiceMenu { get; set; }

    public ScriptWindowView? ScriptWindow { get; set; }

    public FrontModelView? PuppetModel { get; private set; }

    /// <summary>Runs the script's view motions, one at a time.</summary>
    public EffectManager Effects { get; } = new();

    /// <summary>Builds the empty layers; <see cref="Loading.CmdInitView"/> fills them.</summary>
    public void Initialize(Vector2 resolution)
    {
        BackgroundLayer = Node.CreateChild("BackgroundLayer");
        BackgroundContainer = BackgroundLayer.CreateChild("BackgroundContainer");
        ExtraBackgroundContainer = BackgroundLayer.CreateChild("ExtraBackgroundContainer");
        CharacterContainer = Node.CreateChild("CharacterContainer");
        PuppetLayer = Node.CreateChild("PuppetLayer");
        PuppetLayer.LocalPosition = new Vector3(0, PUPPET_LAYER_Y, 0);
        DecorationContainer = Node.CreateChild("DecorationContainer");
        var canvas = Canvas.Create(Node.CreateChild("UILayer"), resolution, UI_LAYER_SORT_ORDER);
        canvas.OverrideSorting = true;
        UILayer = canvas.Node;
        MenuContainer = UILayer.CreateChild("MenuContainer");
        MenuContainer.EnsureRect();
        ScriptContainer = UILayer.CreateChild("ScriptContainer");
        ScriptContainer.EnsureRect();
    }

    /// <summary>Puts a heroine's model on stage: under the model layer, in front of the pictures, looking about.</summary>
    public void SetPuppetModel(FrontModelView model)
    {
        ArgumentNullException.ThrowIfNull(model);
        PuppetModel = model;
        model.StandOn(PuppetLayer, 1, PUPPET_SORT_ORDER);
        model.SetLookAtTarget(true);
    }

    /// <summary>Takes the model off stage without unloading it; the model manager keeps it for a later show.</summary>
    public void DetachPuppetModel()
    {
        if (PuppetModel is not { } model)
        {
            return;
        }

        PuppetModel = null;
        model.LeaveStage();
    }

    protected override void OnDispose()
    {
        Effects.Stop(false);
        DetachPuppetModel();
    }
}
