/*
 * Runs commands through the live scene's presenter and checks how it counts the asynchronous ones.
 * A plain command is over when Execute returns, while an asynchronous one stays counted until it
 * calls the completion it was handed or is aborted by its tag. The two small commands below record
 * what was done to them, so the tests can decide when a command completes.
 */
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class CommandTests
{
    /// <summary>
    /// RanWith stays null until Execute runs, which is how a refusal shows.
    /// </summary>
    private sealed class Note(bool allowed = true) : Command
    {
        public ScenePresenter? RanWith { get; private set; }

        public override bool CanExecute() => allowed;

        public override void Execute() => RanWith = Presenter;
    }

    /// <summary>
    /// Stays running until the test calls Complete, or completes inside Execute when told to,
    /// before ExecuteCommand has returned.
    /// </summary>
    private sealed class Roll(bool completeAtOnce = false) : Command, IAsyncCommand
    {
        private Func<string, bool>? _onComplete;

        public string Tag => "BoardGameRollDice";

        public int Aborts { get; private set; }

        public void SetOnComplete(Func<string, bool> onComplete) => _onComplete = onComplete;

        public override void Execute()
        {
            if (completeAtOnce)
            {
                Complete();
            }
        }

        public override void Abort() => Aborts++;

        /// <summary>
        /// Only valid once the presenter has handed over the callback; the result is the
        /// presenter's answer on whether the completion counted.
        /// </summary>
        public bool Complete() => _onComplete!(Tag);
    }

    [Fact]
    public void A_command_runs_at_once_with_its_presenter_unless_it_refuses()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var willing = new Note();
        var refusing = new Note(allowed: false);

        game.LivePresenter.ExecuteCommand(willing);
        game.LivePresenter.ExecuteCommand(refusing);

        Assert.Same(game.LivePresenter, willing.RanWith);
        Assert.Null(refusing.RanWith);
        Assert.False(game.LivePresenter.HasRunningAsyncCommand());
    }

    [Fact]
    public void An_asynchronous_command_is_running_until_it_completes_and_each_run_counts_once()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var presenter = game.LivePresenter;
        var roll = new Roll();

        presenter.ExecuteCommand(roll);
        // The same instance again: runs are counted, not commands, so two completions are needed
        // to get back to none.
        presenter.ExecuteCommand(roll);
        Assert.Equal(2, presenter.RunningAsyncCommandCount);
        Assert.True(roll.Complete());
        Assert.True(roll.Complete());
        Assert.False(presenter.HasRunningAsyncCommand());

        presenter.ExecuteCommand(new Roll(completeAtOnce: true));
        Assert.False(ApplicationContext.Instance.HasRunningAsyncCommand());
    }

    [Fact]
    public void A_completion_after_an_abort_is_not_counted_again()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var presenter = game.LivePresenter;
        var aborted = new Roll();
        presenter.ExecuteCommand(aborted);

        ApplicationContext.Instance.AbortAsyncCommand(aborted.Tag);
        Assert.Equal(1, aborted.Aborts);
        var next = new Roll();
        presenter.ExecuteCommand(next);
        // Both commands carry the same tag, yet the late completion must not be taken for the one
        // still running, so the count below stays at 1.
        Assert.False(aborted.Complete());

        Assert.Equal(1, presenter.RunningAsyncCommandCount);
        Assert.True(next.Complete());
        Assert.Equal(0, presenter.RunningAsyncCommandCount);
        // Aborting an unknown tag has no effect and does not throw.
        presenter.AbortAsyncCommand("NotTracked");
        Assert.Equal(1, aborted.Aborts);
    }

    [Fact]
    public void Going_back_by_command_returns_to_the_last_remembered_scene()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // Only the shop is entered with the history flag, so it is the scene to go back to.
        game.Move(new SceneInfo(FrameworkGame.Shop, useHistoryStack: true)).Move(new SceneInfo(FrameworkGame.Event));

        game.LivePresenter.ExecuteCommand(new CmdGotoBackScene());

        game.UntilStarted(FrameworkGame.Shop);
        Assert.True(game.Controller.GetCurrentSceneInfo()!.IsBackFromHistory);
    }
}
