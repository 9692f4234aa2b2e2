using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// The base of every script command: built from one instruction's parameter record, run once by the
/// event scene's loop, and reporting its end exactly once through <see cref="NotifyCommandFinished"/>.
/// A tap aborts a running command unless it says it is not cancelable.
/// </summary>
public abstract class CmdNovelCommand : Command
{
    /// <summary>The loop's finish report; the loop attaches it before the run and withdraws it before an abort.</summary>
    public Action<string>? Callback { get; set; }

    public virtual bool IsCancelable() => true;

    protected EventScenePresenter? EventPresenter => Presenter as EventScenePresenter;

    protected EventModel? Model => EventPresenter?.Model;

    protected NovelInfo? Script => Model?.currentScene;

    protected SimpleEventView? View => EventPresenter?.StageView;

    protected EventInfo? EventInfo => EventPresenter?.eventInfo;

    /// <summary>Reports the end to the loop once; later calls, and calls after an abort, reach nobody.</summary>
    protected void NotifyCommandFinished()
    {
        var callback = Callback;
        Callback = null;
        callback?.Invoke(GetType().Name);
    }
}
