using Mirelune.Engine.Rendering;

namespace Mirelune.Game.GoOut;

/// <summary>
/// One weekend outing spot as the spot wheel shows it and the weekend scene plays it: its pictures,
/// background, names, the extras met there, and how often the player has been.
/// </summary>
public sealed class GooutSpotInfo
{
    public string Id { get; set; } = "";

    /// <summary>File name of the wheel picture.</summary>
    public string SpotImgPath { get; set; } = "";

    public string SpotThumbPath { get; set; } = "";

    /// <summary>The wheel picture, once the spot selection has loaded it.</summary>
    public Sprite? SpotImg { get; set; }

    /// <summary>The thumbnail, once the spot selection has loaded it.</summary>
    public Sprite? SpotThumbImg { get; set; }

    public string BgId { get; set; } = "";

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public int Count { get; set; }

    public string[] NpcIds { get; set; } = [];

    /// <summary>The visits have passed the spot's ceiling.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The record field by field in green-labelled lines, as the parameter monitor shows it; the flag keeps the monitor's own spelling.</summary>
    public string ToStringForTest() =>
        string.Concat(new (string Name, string Value)[]
        {
            ("id", Id), ("spotImgPath", SpotImgPath), ("spotThumbPath", SpotThumbPath), ("bgId", BgId), ("name", Name), ("description", Description),
            ("count", Count.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("npcIds", string.Join(",", NpcIds)), ("isComplete", IsComplete ? "true" : "fasle"),
        }.Select(static f => "\n<color=green>" + f.Name + " :</color> " + f.Value));
}
