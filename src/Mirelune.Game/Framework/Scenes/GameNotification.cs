namespace Mirelune.Game.Framework.Scenes;

/// <summary>A notification of the game itself, beyond the framework's scene moves: the game's own types.</summary>
public sealed record GameNotification(string Type, object? Data = null, Action<bool>? OnResult = null) : UINotification(Type, Data, OnResult)
{
    /// <summary>Ends the application.</summary>
    public const string CloseGame = "closeGame";
}
