namespace Mirelune.Game.Platform.Adverts;

/// <summary>The adverts watched on one server day: when the day's record began (server milliseconds) and how many.</summary>
public sealed class AdsCountInfo
{
    public long Date { get; set; }

    public int Count { get; set; }
}
