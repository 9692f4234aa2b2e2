namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// What the killed games had reached, and the judgement of each restart against it: a restart may
/// lose the phase in progress, never more. A playthrough that ended starts the ledger afresh.
/// </summary>
internal sealed class RestartLedger
{
    private readonly List<PlayMark> _marks = [];

    /// <summary>The most phases a restart has gone back so far.</summary>
    public int MostLost { get; private set; }

    /// <summary>The furthest mark reached.</summary>
    public PlayMark? Last => _marks.Count > 0 ? _marks[^1] : null;

    /// <summary>A running game reached a new phase.</summary>
    public void Reached(PlayMark mark)
    {
        if (_marks.Count == 0 || _marks[^1] != mark)
        {
            _marks.Add(mark);
        }
    }

    /// <summary>The playthrough was played to its end; the next one begins from nothing.</summary>
    public void Ended() => _marks.Clear();

    /// <summary>A restarted game resumed at <paramref name="mark"/>; the failure in words, or null when it is sound.</summary>
    public string? Resumed(PlayMark mark)
    {
        if (_marks.Count == 0 || _marks[^1].IsEnding && mark < _marks[^1])
        {
            // A first start, or the next playthrough after an ending: nothing to lose yet.
            _marks.Clear();
            Reached(mark);
            return null;
        }

        var lost = _marks.Count(m => m > mark);
        MostLost = Math.Max(MostLost, lost);
        var failure = lost > 1
            ? $"the restart resumed at {mark}, {lost} phases behind {_marks[^1]} where the killed game had been"
            : null;

        // What was lost is played again from here.
        _marks.RemoveAll(m => m > mark);
        Reached(mark);
        return failure;
    }

    /// <summary>
    /// A restart after the power went off with the game: the phases of the day in progress may be
    /// lost, never the end of a day before it. The failure in words, or null when it is sound.
    /// </summary>
    public string? ResumedAfterPowerCut(PlayMark mark)
    {
        if (_marks.Count == 0 || _marks[^1].IsEnding && mark < _marks[^1])
        {
            return Resumed(mark);
        }

        var last = _marks[^1];
        var lost = _marks.Count(m => m > mark);
        MostLost = Math.Max(MostLost, lost);
        var failure = mark.Day < last.Day
            ? $"after the power cut the restart resumed at {mark}, {last.Day.DayNumber - mark.Day.DayNumber} days behind {last} where the killed game had been: the end of a day did not survive"
            : null;
        _marks.RemoveAll(m => m > mark);
        Reached(mark);
        return failure;
    }
}
