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
                run.Aborted = true;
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

    // An aborted run is not counted again. A command run twice keeps only the last completion it
    // was given, so a second call through it completes that command's other run.
    private bool OnExecutedAsyncCommand(Run run)
    {
        if (run.Aborted)
        {
            return false;
        }

        if (_runs.Remove(run))
        {
            return true;
        }

        var other = _runs.Find(r => ReferenceEquals(r.Command, run.Command));
        return other is not null && _runs.Remove(other);
    }

    // A class, not a record: two runs of one command under one tag are still two runs.
    private sealed class Run(string tag, IAsyncCommand command)
    {
        public string Tag { get; } = tag;

        public IAsyncCommand Command { get; } = command;

        public bool Aborted { get; set; }
    }
}
