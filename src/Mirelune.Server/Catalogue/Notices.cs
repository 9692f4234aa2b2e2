/*
 * Keeps the published notices as a fixed list and looks up the newest publication time and the
 * notice behind a picture name.
 */
namespace Mirelune.Server.Catalogue;

/// <summary>The notices the server publishes; each has a picture that the server draws.</summary>
internal static class Notices
{
    /// <summary>
    /// Picture names must be unique, since drawn banners are cached under them. RegDate, read as
    /// UTC, and Published give the same instant and must change together.
    /// </summary>
    public static readonly IReadOnlyList<Notice> All =
    [
        new("spring-festival", "Spring festival week", "Stalls, music and a costume parade in the school yard all week.", 0, "2025-04-01 10:00:00", 1743501600000, "", 0xFFE88BA8),
        new("statue-wardrobe", "New costumes in the Capsule Draw", "Club kit, snow-day knits and Sports Day tracksuits: twelve outfits for the three heroines.", 2, "2025-04-02 10:00:00", 1743588000000, "GachaShopDialog", 0xFF7FB8E8),
        new("starter-packages", "15-day packages", "Ruby or Mire every day for fifteen days, delivered to your mailbox.", 1, "2025-04-03 10:00:00", 1743674400000, "MireShopDialog", 0xFFF0C060),
        new("library-hours", "Library opening hours", "The school library stays open until seven on weekdays during exam weeks.", 1, "2025-04-04 10:00:00", 1743760800000, "", 0xFF8CCB8C),
    ];

    /// <summary>
    /// Max throws on an empty list, so at least one notice must remain.
    /// </summary>
    public static long LatestPublished => All.Max(notice => notice.Published);

    public static Notice? FindPicture(string name) => All.FirstOrDefault(notice => notice.Picture == name);
}
