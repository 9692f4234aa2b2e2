namespace Mirelune.Server.Catalogue;

/// <summary>
/// One row of the currency shop. Category: 0 package, 1 Mire, 2 item, 3 ruby. <paramref name="Contents"/>
/// are mailed when the offer is bought; the bought item itself is added by the client. An offer with
/// <paramref name="DailyDays"/> above 0 also mails <paramref name="Daily"/> once on each of that many
/// days. A once-only offer (a costume package) is sold out after its first purchase.
/// </summary>
internal sealed record ShopOffer(
    int ItemId,
    int Category,
    int SortIndex,
    IReadOnlyList<ItemGrant> Contents,
    bool OnceOnly = false,
    int DailyDays = 0,
    IReadOnlyList<ItemGrant>? Daily = null);
