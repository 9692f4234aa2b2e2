namespace Mirelune.Game.Framework.Transitions;

/// <summary>A timed motion that is started once and may be stopped before it ends: transitions, view motions and decorations.</summary>
public interface IMotion
{
    bool IsRunning { get; }

    void StartMotion();

    /// <summary>Kills the motion without its completion; what it moved stays where it is.</summary>
    void StopMotion();
}
