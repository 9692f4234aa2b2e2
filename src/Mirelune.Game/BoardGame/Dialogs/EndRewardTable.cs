namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// What one item box holds when the board game ends: a weighted draw over 69 items whose chances,
/// in percent, add up to exactly 100.
/// </summary>
public static class EndRewardTable
{
    public static readonly IReadOnlyList<ObtainmentItemInfo> ITEM_INFOS = Build();

    /// <summary>
    /// The row won by a draw r in [0, 100): the first whose running total of chances is greater
    /// than r. A draw past the last total (only by rounding) goes to the last row.
    /// </summary>
    public static int Draw(float r)
    {
        var total = 0f;
        for (var i = 0; i < ITEM_INFOS.Count; i++)
        {
            total += ITEM_INFOS[i].Probability;
            if (total > r)
            {
                return ITEM_INFOS[i].ItemId;
            }
        }

        return ITEM_INFOS[^1].ItemId;
    }

    /// <summary>Opens <paramref name="count"/> boxes; the prizes with their counts, in the order of their first win.</summary>
    public static List<(int ItemId, int Count)> Open(int count, Func<float> draw)
    {
        var won = new List<(int ItemId, int Count)>();
        for (var box = 0; box < count; box++)
        {
            var id = Draw(draw());
            var at = won.FindIndex(w => w.ItemId == id);
            if (at < 0)
            {
                won.Add((id, 1));
            }
            else
            {
                won[at] = (id, won[at].Count + 1);
            }
        }

        return won;
    }

    private static List<ObtainmentItemInfo> Build()
    {
        var rows = new List<ObtainmentItemInfo>();
        void Add(IEnumerable<int> ids, float chance) => rows.AddRange(ids.Select(id => new ObtainmentItemInfo(id, chance, 1)));

        //  item ids                          chance of each
        Add(Enumerable.Range(200, 7), 0.75f);   // milk for each subject
        Add(Enumerable.Range(207, 7), 0.5f);
        Add([214, 215], 0.95f);
        Add([216], 0.25f);
        Add([217], 0.75f);
        Add([218, 219], 0.5f);
        Add([220], 0.05f);                      // recovery drink
        Add(Enumerable.Range(190, 7), 0.1f);    // secret books
        float[] cycle = [6, 2.5f, 2];
        rows.AddRange(Enumerable.Range(228, 20).Select(id => new ObtainmentItemInfo(id, cycle[(id - 228) % 3], 1)));
        Add([248, 249], 2);
        Add([250], 1.5f);
        Add([251], 1);
        Add([252], 0.05f);
        Add([300], 1.5f);
        Add([301, 302], 1);
        Add([303, 304, 305], 0.75f);
        Add([306, 307, 308], 0.5f);
        Add([309, 310, 311, 312], 0.25f);
        Add([313], 0.1f);
        Add([408], 0.1f);                       // reinforcing stone
        Add([409], 0.1f);                       // adjuvant
        return rows;
    }
}
