namespace Mirelune.Engine.Diagnostics;

/// <summary>
/// The problems a run has met. Play logs them and goes on; the development commands read the
/// list at the end and fail when it is not empty.
/// </summary>
public sealed class Problems
{
    private readonly List<Problem> _seen = [];
    private readonly HashSet<(ProblemKind, string)> _reported = [];

    public IReadOnlyList<Problem> Seen => _seen;

    public event Action<Problem>? Reported;

    /// <summary>Records a problem; a missing thing is recorded once however often it is asked for.</summary>
    public void Report(ProblemKind kind, string subject, string detail)
    {
        if (kind != ProblemKind.Exception && !_reported.Add((kind, subject)))
        {
            return;
        }

        var problem = new Problem(kind, subject, detail);
        _seen.Add(problem);
        if (kind == ProblemKind.Exception)
        {
            Log.Error(kind.ToString(), $"{subject}: {detail}");
        }
        else
        {
            Log.Warning(kind.ToString(), $"{subject}: {detail}");
        }

        Reported?.Invoke(problem);
    }

    public void Clear()
    {
        _seen.Clear();
        _reported.Clear();
    }
}
