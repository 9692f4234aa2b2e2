/*
 * Hands the player over to the scene named in the script line by sending a MoveScene notification
 * through the presenter's context.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Leaves the event for another scene, keeping the event scene to come back to. It never reports.</summary>
public sealed class CmdMoveToOtherScene(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.MoveToOtherScene? _move = param as LabelBlockParam.MoveToOtherScene;

    public override void Execute()
    {
        if (_move is not { SceneName.Length: > 0 } move)
        {
            Log.Warning(nameof(CmdMoveToOtherScene), "execute >> scene name is null.");
            // With no scene to go to, the end is reported so that the loop is not left waiting.
            NotifyCommandFinished();
            return;
        }

        if (Presenter?.GetSceneInfo() is { } current)
        {
            // The event scene's own flags are set before the notification goes out, so the move
            // finds them in place.
            current.KeepCondition = true;
            current.UseHistoryStack = true;
        }

        Presenter?.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(move.SceneName, useHistoryStack: true, keepCondition: false)));
    }
}
