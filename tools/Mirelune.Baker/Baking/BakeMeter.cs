using System.Globalization;

namespace Mirelune.Baker.Baking;

/// <summary>
/// Tells how a bake goes as its sources finish: a line for each source, or, for a person waiting at
/// a terminal, one bar rewritten in place with the count and the time left.
/// </summary>
public sealed class BakeMeter(TextWriter output, bool bar, int total, Func<TimeSpan> elapsed)
{
    private const int Width = 30;
    private static readonly TimeSpan RedrawEvery = TimeSpan.FromMilliseconds(200);

    private readonly Lock _gate = new();
    private TimeSpan _drawnAt = TimeSpan.MinValue;
    private int _done;

    /// <summary>Says what is about to happen; the bar starts empty.</summary>
    public void Start(int sources)
    {
        if (bar && total > 0)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Baking {total} of {sources} sources; the rest are up to date."));
            Draw();
        }
    }

    /// <summary>One more source is baked (or failed; its error comes with the summary).</summary>
    public void Baked(string display)
    {
        lock (_gate)
        {
            _done++;
            if (!bar)
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{_done}/{total}] {display}"));
            }
            else if (_done == total || elapsed() - _drawnAt >= RedrawEvery)
            {
                Draw();
            }
        }
    }

    /// <summary>Ends the bar's line, so that the summary starts on a line of its own.</summary>
    public void Finish()
    {
        if (bar && total > 0)
        {
            output.WriteLine();
        }
    }

    private void Draw()
    {
        _drawnAt = elapsed();
        var filled = total == 0 ? Width : _done * Width / total;
        var line = string.Create(CultureInfo.InvariantCulture, $"\r  [{new string('#', filled)}{new string('.', Width - filled)}] {_done}/{total}  {Left()}");
        output.Write(line.PadRight(72));
        output.Flush();
    }

    // The time left, from the pace so far; nothing until a few sources have shown that pace.
    private string Left()
    {
        if (_done == total)
        {
            return "done";
        }

        if (_done < 3)
        {
            return "";
        }

        var left = TimeSpan.FromTicks(elapsed().Ticks / _done * (total - _done));
        return left.TotalMinutes >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"about {(int)left.TotalMinutes} min {left.Seconds} s left")
            : string.Create(CultureInfo.InvariantCulture, $"about {Math.Max(1, (int)Math.Ceiling(left.TotalSeconds))} s left");
    }
}
