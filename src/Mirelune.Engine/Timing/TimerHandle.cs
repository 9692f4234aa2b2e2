namespace Mirelune.Engine.Timing;

/// <summary>A scheduled call that can be cancelled; disposing it cancels it too.</summary>
public sealed class TimerHandle : IDisposable
{
    internal TimerHandle(Action action, long dueStep, long periodSteps, object? owner)
    {
        Action = action;
        DueStep = dueStep;
        PeriodSteps = periodSteps;
        Owner = owner;
    }

    public bool IsCancelled { get; private set; }

    /// <summary>A one-shot timer that has fired, or any cancelled timer.</summary>
    public bool IsFinished => IsCancelled || (PeriodSteps == 0 && Fired);

    internal Action Action { get; }

    internal long DueStep { get; set; }

    internal long PeriodSteps { get; }

    internal object? Owner { get; }

    internal bool Fired { get; set; }

    public void Cancel() => IsCancelled = true;

    public void Dispose() => Cancel();
}
