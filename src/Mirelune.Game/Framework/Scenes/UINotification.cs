namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// A message from a scene to the application context: a type, an optional payload, and a callback
/// that the receiver may call with its result. The game's notifications derive from it.
/// </summary>
public record UINotification(string Type, object? Data = null, Action<bool>? OnResult = null)
{
    /// <summary>Data: a <see cref="SceneInfo"/>.</summary>
    public const string MoveScene = "moveScene";

    /// <summary>Data: an optional transition name.</summary>
    public const string BackScene = "backScene";

    public const string ClearSceneHistory = "clearSceneHistory";

    public const string PauseApplication = "pauseApp";

    /// <summary>The application comes back after a pause.</summary>
    public const string HasPauseApplication = "hasPauseApp";

    public const string ResumeApplication = "resumeApp";
}
