using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.Mailbox;

/// <summary>The receive-all summary: one line per item, the currencies and books first in a fixed order, then the rest as first received.</summary>
public static class MailboxSummary
{
    public static readonly IReadOnlyList<int> ITEM_ORDERING_INFO =
    [
        FixedItemID.RUBY, FixedItemID.MIRE, FixedItemID.REINFORCING_STONE, FixedItemID.ADJUVANT,
        FixedItemID.SECRET_BOOK_FOR_LITERATURE, FixedItemID.SECRET_BOOK_FOR_MATH_AND_SCIENCE, FixedItemID.SECRET_BOOK_FOR_ART,
        FixedItemID.SECRET_BOOK_FOR_STRENGTH, FixedItemID.SECRET_BOOK_FOR_GENERAL_KNOWLEDGE, FixedItemID.SECRET_BOOK_FOR_CHARM,
        FixedItemID.SECRET_BOOK_FOR_PATIENCE, FixedItemID.NP,
    ];

    /// <summary>An ordered id keeps its line at a total of 0; any other id that adds up to 0 is left out.</summary>
    public static List<SimpleItemInfo> Build(IEnumerable<SimpleItemInfo> received)
    {
        var totals = new Dictionary<int, int>();
        var firstSeen = new List<int>();
        foreach (var item in received)
        {
            if (!totals.TryAdd(item.itemId, item.count))
            {
                totals[item.itemId] += item.count;
            }
            else
            {
                firstSeen.Add(item.itemId);
            }
        }

        List<SimpleItemInfo> summary = [.. ITEM_ORDERING_INFO.Where(totals.ContainsKey).Select(id => new SimpleItemInfo(id, totals[id]))];
        summary.AddRange(firstSeen.Where(id => !ITEM_ORDERING_INFO.Contains(id) && totals[id] != 0).Select(id => new SimpleItemInfo(id, totals[id])));
        return summary;
    }
}
