using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>A step of the turn's queue, whose end its listeners hear with a completion type and data.</summary>
public interface IBoardAction : IAsyncCommand
{
    event Action<string, object?>? EventCallBack;

    /// <summary>The queue entry to play next; a step takes only entries of its own kind.</summary>
    void SetInfo(object info);
}
