using Mirelune.Game.EventScene;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple-event scene's view: the stage, and the skip button over it.</summary>
public sealed class SimpleEventSceneView() : EventStageSceneView(VIEW_TAG_DIALOG_SKIP_BUTTON)
{
    public const string VIEW_TAG_DIALOG_SKIP_BUTTON = "DialogSkipButton";
}
