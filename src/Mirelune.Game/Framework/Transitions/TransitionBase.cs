using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>
/// A screen transition from the picture of one screen to the picture of the next. Callers ask
/// <see cref="TransitionList"/> for one by name, listen to <see cref="EventHandler"/>, call
/// <see cref="Create"/> and <see cref="StartMotion"/>, and dispose it when it reports
/// <see cref="CompleteTransition"/>.
/// </summary>
public abstract class TransitionBase : View, IMotion
{
    public const string CompleteTransition = "COMPLETE_TRANSITION";

    /// <summary>Told <see cref="CompleteTransition"/> once when the motion ends.</summary>
    public event Action<string>? EventHandler;

    public abstract bool IsRunning { get; }

    /// <summary>Builds the images under <paramref name="parent"/> at <paramref name="sortOrder"/> and up; nothing moves yet.</summary>
    public abstract void Create(Sprite? prev, Sprite? next, Node parent, int sortOrder);

    public abstract void StartMotion();

    /// <summary>Kills the motion without the completion event; the images stay as they are.</summary>
    public abstract void StopMotion();

    /// <summary>Stops the motion, lets the transition drop its images, and removes the component (never its host object).</summary>
    public override void Dispose()
    {
        StopMotion();
        OnDispose();
        EventHandler = null;
        Destroy();
        GC.SuppressFinalize(this);
    }

    protected void RaiseComplete() => EventHandler?.Invoke(CompleteTransition);
}
