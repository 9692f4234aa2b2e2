namespace Mirelune.Engine.Timing;

/// <summary>
/// Tweens, pauses and callbacks laid out on one time line. Appended parts follow each other,
/// joined parts run with the last appended one, inserted parts start where they are put.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Part)> _parts = [];
    private float _time;
    private float _lastAppendAt;

    internal Sequence()
        : base(0f, null, null) => SetEase(Ease.Linear);

    public Sequence Append(Tween part)
    {
        _lastAppendAt = Duration;
        return Insert(Duration, part);
    }

    public Sequence Join(Tween part) => Insert(_lastAppendAt, part);

    public Sequence Insert(float at, Tween part)
    {
        if (float.IsInfinity(part.TotalDuration))
        {
            throw new InvalidOperationException("A tween that loops for ever cannot be part of a sequence; loop the sequence instead.");
        }

        part.InSequence = true;
        _parts.Add((at, part));
        Duration = Math.Max(Duration, at + part.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendAt = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Tween(0f, null, _ => action()));

    public Sequence InsertCallback(float at, Action action) => Insert(at, new Tween(0f, null, _ => action()));

    protected override void Show(float progress)
    {
        var time = progress * Duration;
        var step = time - _time;
        if (step <= 0f && _time > 0f)
        {
            return;
        }

        _time = time;
        foreach (var (at, part) in _parts)
        {
            if (time < at || !part.IsActive)
            {
                continue;
            }

            var portion = Math.Min(step, time - at);
            if (portion > 0f || (time >= at && part.Duration <= 0f))
            {
                part.Advance(Math.Max(portion, 0f));
            }

            // At the sequence's end every part has had its whole time, whatever float rounding left over.
            if (progress >= 1f && part.IsActive)
            {
                part.Advance(part.TotalDuration);
            }
        }
    }

    protected override void OnRestartPeriod()
    {
        _time = 0f;
        foreach (var (_, part) in _parts)
        {
            part.Restart();
        }
    }
}
