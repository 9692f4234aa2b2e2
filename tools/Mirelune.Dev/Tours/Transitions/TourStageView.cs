/*
 * Fills a stage with its backdrop and button, then announces it.
 */
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Dev.Tours.Transitions;

internal sealed class TourStageView : SceneView
{
    protected override void OnBuild()
    {
        var stage = (TourStage)Context!;
        StageBackdrop.Add(Node, stage.Background, stage.Fallback);
        // OnNext is read at each tap, so tours can set it later.
        NextButton.Add(Node, () => TourStage.OnNext?.Invoke(stage));
        AnnounceCreated();
    }
}
