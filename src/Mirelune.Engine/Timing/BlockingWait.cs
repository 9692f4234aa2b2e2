namespace Mirelune.Engine.Timing;

/// <summary>
/// The one sanctioned way to wait on a task from the thread that runs the game. Game code continues
/// through the engine's callbacks instead; this is for the few places that truly must have the
/// result now: a picture drawn in this very step whose decoding a worker began, or the host's own
/// start and stop around the loop. Each caller names why, so a wait is never written by accident.
/// </summary>
public static class BlockingWait
{
    /// <summary>Waits for <paramref name="task"/> and returns its result, rethrowing its own exception.</summary>
    public static T For<T>(Task<T> task, string why)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentException.ThrowIfNullOrWhiteSpace(why);
#pragma warning disable RS0030 // The banned waits are banned everywhere but here.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    /// <summary>Waits for <paramref name="task"/>, rethrowing its own exception.</summary>
    public static void For(Task task, string why)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentException.ThrowIfNullOrWhiteSpace(why);
#pragma warning disable RS0030 // The banned waits are banned everywhere but here.
        task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
