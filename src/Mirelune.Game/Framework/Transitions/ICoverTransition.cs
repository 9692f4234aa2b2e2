using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>
/// A transition in two halves around a load: <see cref="TransitionBase.StartMotion"/> covers the old
/// screen and reports completion; the next scene then loads; <see cref="StartGooutMotion"/> uncovers
/// the new screen and reports completion again.
/// </summary>
public interface ICoverTransition
{
    /// <summary>Uncovers <paramref name="next"/>; <paramref name="loadedTime"/> is the seconds since the cover came in.</summary>
    void StartGooutMotion(Sprite? next, float loadedTime);

    /// <summary>Runs <paramref name="ready"/> once the cover's own pictures can be drawn without decoding in that frame; at once by default.</summary>
    void WhenReady(Action ready) => ready();
}
