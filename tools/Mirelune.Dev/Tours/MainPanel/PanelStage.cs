using System.Numerics;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.MainPanel;

/// <summary>
/// A bare scene that carries the status panel as the home scene will: a backdrop, the panel on its
/// own canvas, its clicks run through the panel's commands, and a plate that opens the player's status.
/// </summary>
internal sealed class PanelStage : BaseSceneContext
{
    public const string Name = "TourPanel";
    public const string StatusButton = "PanelStageStatusButton";

    /// <summary>What the status plate opens; the tour sets it.</summary>
    public static Func<ICommand?>? StatusCommand { get; set; }

    protected override SceneView CreateSceneView() => Node.AddComponent<PanelStageView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<PanelStagePresenter>();
}

internal sealed class PanelStagePresenter : BaseScenePresenter
{
    protected override void OnInit()
    {
        base.OnInit();
        MainUIPanelManager.Instance.SetButtonEvent(data =>
        {
            if (MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
            {
                ExecuteCommand(command);
            }
        });
    }
}

internal sealed class PanelStageView : SceneView
{
    protected override void OnBuild()
    {
        StageBackdrop.Add(Node, "b00010_00", new SKColor(0xB5, 0xDD, 0xF3));
        var canvasNode = Node.CreateChild("PanelCanvas");
        Canvas.Create(canvasNode, new Vector2(720, 1280), sortingOrder: 100);
        var plate = canvasNode.AddTextButton(PanelStage.StatusButton, new ButtonArt(Kit("btn_normal"), Kit("btn_pressed")), "My status", (0, -480));
        plate.OnClick(() =>
        {
            if (PanelStage.StatusCommand?.Invoke() is { } command)
            {
                Context?.ScenePresenter?.ExecuteCommand(command);
            }
        });
        MainUIPanelManager.Instance.Initialize(canvasNode, AnnounceCreatedOnce);
    }

    protected override void OnDispose() => MainUIPanelManager.Instance.Dispose();

    private void AnnounceCreatedOnce() => AnnounceCreated();

    private static Mirelune.Engine.Rendering.Sprite? Kit(string name) =>
        GameHost.Current.Assets?.LoadSprite("common", "Assets/bundles/image/common/button/" + name + ".png");
}

/// <summary>The panel's stage as an area, registered beside the real ones.</summary>
internal sealed class PanelStages : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Scene<PanelStage>(PanelStage.Name);
}
