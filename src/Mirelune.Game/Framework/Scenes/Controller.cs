using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// Runs commands, and keeps track of the asynchronous ones by tag until they complete or are
/// aborted. Each run is tracked on its own, so a completion that arrives after its run was aborted
/// is not counted again.
/// </summary>
public abstract class Controller : Component
{
    private readonly List<Run> _runs = [];

    /// <summary>Asynchronous runs neither completed nor aborted.</summary>
    public int RunningAsyncCommandCount => _runs.Count;

    public bool HasRunningAsyncCommand() => _runs.Count > 0;

    public virtual void ExecuteCommand(ICommand command)
    {
        if (!command.CanExecute())
        {
            return;
        }

        if (command is IAsyncCommand async)
        {
            var run = new Run(async.Tag, async);
            _runs.Add(run);
            async.SetOnComplete(_ => OnExecutedAsyncCommand(run));
        }

        command.Execute();
    }

    /// <summary>Aborts every tracked run of the tag; a tag that is not tracked changes nothing.</summary>
    public void AbortAsyncCommand(string cmdTag)
    {
        var aborted = new HashSet<IAsyncCommand>(ReferenceEqualityComparer.Instance);
        foreach (var run in _runs.ToArray())
        {
            if (run.Tag == cmdTag)
            {
                _runs.Remove(run);
                if (aborted.Add(run.Command))
                {
                    run.Command.Abort();
                }
            }
        }
    }

    public void AbortAsyncCommandAll()
    {
        foreach (var tag in _runs.Select(static r => r.Tag).Distinct().ToArray())
        {
            AbortAsyncCommand(tag);
        }
    }

    // True for a run still tracked; a run already completed or aborted is not counted twice.
    private bool OnExecutedAsyncCommand(Run run) => _runs.Remove(run);

    // A class, not a record: two runs of one command under one tag are still two runs.
    private sealed class Run(string tag, IAsyncCommand command)
    {
        public string Tag { get; } = tag;

        public IAsyncCommand Command { get; } = command;
    }
}
