using Mirelune.Game.Framework.Scenes;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>A bare scene of the game's framework for tours: a background and a button that does the tour's next thing.</summary>
internal abstract class TourStage : BaseSceneContext
{
    /// <summary>What the button of the stage on screen does; the tour sets it.</summary>
    public static Action<TourStage>? OnNext { get; set; }

    public abstract string Background { get; }

    public abstract SKColor Fallback { get; }

    protected override SceneView CreateSceneView() => Node.AddComponent<TourStageView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<TourStagePresenter>();
}

/// <summary>The classroom in the morning.</summary>
internal sealed class ClassroomStage : TourStage
{
    public const string Name = "TourClassroom";

    public override string Background => "b00010_00";

    public override SKColor Fallback => new(0xB5, 0xDD, 0xF3);
}

/// <summary>Tidehill Road in a summer afternoon.</summary>
internal sealed class RoadStage : TourStage
{
    public const string Name = "TourRoad";

    public override string Background => "b10050_11";

    public override SKColor Fallback => new(0xF3, 0xC9, 0x9A);
}
