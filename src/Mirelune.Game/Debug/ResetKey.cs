using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Debug;

/// <summary>A testing tool on a scene's camera in a debug run: F12 asks whether to wipe the account's game data and start again.</summary>
public sealed class ResetKey : Component
{
    /// <summary>The scene whose presenter runs the question.</summary>
    public SceneContext? Context { get; set; }

    protected override void OnLateUpdate()
    {
        if (Host.Input.WentDown(Key.F12) && Context?.ScenePresenter is { } presenter)
        {
            presenter.ExecuteCommand(new CmdShowResetDialog());
        }
    }
}
