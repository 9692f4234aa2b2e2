namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>Which day cards of the attendance card carry a stamp after a login count.</summary>
public static class AttendanceRules
{
    /// <summary>The cards stamped at once, and the one stamped with the shake (-1 for none), for a count over a number of cards.</summary>
    public static (int StampedAtOnce, int Animated) Stamps(int loginCount, int cards)
    {
        var count = Math.Min(loginCount, cards);
        return count <= 0 ? (0, -1) : (count - 1, count - 1);
    }

    /// <summary>The grid place of a card: four to a row, rows 200 apart.</summary>
    public static (float X, float Y) Place(int index, float top) => ((index % 4 * 150) - 225, top - (index / 4 * 200));
}
