using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Effects.Motions;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// One entry or exit effect of a stage command on the stage's shared effect runner, ending once:
/// by itself (the command reports), or stopped by an abort.
/// </summary>
internal sealed class StageMotion(EffectManager runner, Action onFinished)
{
    public const float Duration = 0.8f;

    private bool _running;

    /// <summary>Starts the named effect ("Fade" standing for <paramref name="fadeName"/>); false when no effect has that name.</summary>
    public bool Start(string transition, string fadeName, Node target)
    {
        var name = transition == "Fade" ? fadeName : transition;
        if (EffectManager.GetEffectObject(name, target, Duration) is not { } motion)
        {
            return false;
        }

        _running = true;
        runner.CompleteEvent += OnComplete;
        runner.Start(motion);
        return true;
    }

    /// <summary>Stops the effect if it still runs; with <paramref name="rollback"/> its target goes back as it was.</summary>
    public void Stop(bool rollback)
    {
        if (!_running)
        {
            return;
        }

        _running = false;
        runner.CompleteEvent -= OnComplete;
        runner.Stop(rollback);
    }

    private void OnComplete()
    {
        runner.CompleteEvent -= OnComplete;
        _running = false;
        onFinished();
    }
}
