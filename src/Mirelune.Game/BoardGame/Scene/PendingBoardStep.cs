using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// A board dialog that is not built yet: it is logged, and a step later the board goes on as if the
/// dialog had closed, so that a turn never stops on it.
/// </summary>
public sealed class PendingBoardStep(string feature, Action closed) : ICommand
{
    public void Execute()
    {
        Pending.Feature(feature);
        GameHost.Current.Scheduler.Post(closed);
    }

    public bool CanExecute() => true;

    public void Abort()
    {
    }
}
