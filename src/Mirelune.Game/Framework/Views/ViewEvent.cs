namespace Mirelune.Game.Framework.Views;

/// <summary>The view events on the event bus.</summary>
public static class ViewEvent
{
    /// <summary>A scene's view has built itself; its presenter reacts.</summary>
    public const string Created = "ViewCreated";

    /// <summary>A scene is ready to be shown; the scene change completes.</summary>
    public const string Started = "ViewStarted";

    /// <summary>A view reports a change, with a <see cref="ViewData"/>.</summary>
    public const string Changed = "ViewChanged";

    public const string Disposed = "ViewDisposed";
}
