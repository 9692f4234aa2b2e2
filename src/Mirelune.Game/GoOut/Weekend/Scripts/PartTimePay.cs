namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The pay of a part-time job on an outing, by how far the needed levels have come: the level ratio
/// picks a band, and the band names its lines ("p2" to "p8") and its pay.
/// </summary>
public static class PartTimePay
{
    private static readonly (float AtMost, string Tag, int Pay)[] _bands =
    [
        (0.2f, "p2", 1500),
        (0.4f, "p4", 3000),
        (0.6f, "p6", 4500),
        (float.PositiveInfinity, "p8", 6000),
    ];

    /// <summary>The band of a level ratio: the first whose upper end it does not pass.</summary>
    public static (string Tag, int Pay) For(float ratio)
    {
        foreach (var (atMost, tag, pay) in _bands)
        {
            if (ratio <= atMost)
            {
                return (tag, pay);
            }
        }

        return (_bands[^1].Tag, _bands[^1].Pay);
    }
}
