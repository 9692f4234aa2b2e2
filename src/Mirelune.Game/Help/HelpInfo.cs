namespace Mirelune.Game.Help;

/// <summary>A tutorial as the help dialog shows it: its thumbnails in order and its pages. Each call makes new lists, the caller's to keep.</summary>
public sealed record HelpInfo(List<string> ThumbnailUrls, List<HelpDetailInfo> DetailInfos);

/// <summary>
/// One page: title, body, which thumbnail it shows, and the outlines drawn on it (null for none,
/// which is not the same as an empty list).
/// </summary>
public sealed record HelpDetailInfo(string Title, string Description, int ThumbnailIndex, List<HelpHighlight>? Highlights);

/// <summary>An outline on a thumbnail: its centre relative to the help dialog's centre, y up, and its outer size.</summary>
public readonly record struct HelpHighlight(float X, float Y, float Width, float Height);
