namespace Mirelune.Engine.Assets;

/// <summary>
/// Runs an action in a later step of the game loop, on the game's thread. Loads report through
/// it so that a completion never runs inside the call that asked for it.
/// </summary>
public interface IStepPoster
{
    void Post(Action action);
}
