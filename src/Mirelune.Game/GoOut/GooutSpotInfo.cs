namespace Mirelune.Game.GoOut;

/// <summary>
/// One weekend outing spot as the spot wheel shows it and the weekend scene plays it: its pictures,
/// background, names, the extras met there, and how often the player has been.
/// </summary>
public sealed class GooutSpotInfo
{
    public string id { get; set; } = "";

    /// <summary>File name of the wheel picture.</summary>
    public string spotImgPath { get; set; } = "";

    public string spotThumbPath { get; set; } = "";

    public string bgId { get; set; } = "";

    public string name { get; set; } = "";

    public string description { get; set; } = "";

    public int count { get; set; }

    public string[] npcIds { get; set; } = [];

    /// <summary>The visits have passed the spot's ceiling.</summary>
    public bool isComplete { get; set; }
}
