namespace Mirelune.Server.Catalogue;

/// <summary>
/// The current gacha: its offers, costume rows and item rows. The probability list leaves out the
/// first item row, so that row must have rate 0; the chances of all other rows add up to one, so
/// that the odds shown are the odds drawn. Ruby, night points and acting power are never prizes.
/// </summary>
internal sealed record GachaEvent(
    string Title,
    IReadOnlyList<string> Categories,
    IReadOnlyList<GachaPrice> Prices,
    IReadOnlyList<GachaPrize> Costumes,
    IReadOnlyList<GachaPrize> Items)
{
    /// <summary>What a costume the player already owns turns into when it is drawn again.</summary>
    public static readonly ItemGrant DuplicateCostume = new(ItemTable.Mire, 3000);

    public IEnumerable<GachaPrize> Rows => Costumes.Concat(Items);

    public GachaPrice? PriceFor(int count) => Prices.LastOrDefault(price => price.Count == count);

    /// <summary>Describes the first rule the table breaks, or null when it is sound.</summary>
    public string? FindFault()
    {
        if (Prices.Count < 2 || Prices.Any(price => price.Count is < 1 or > 100 || price.Price < 0))
        {
            return "needs at least two offers, each of 1 to 100 prizes at a price of 0 or more";
        }
        if (Items.Count == 0 || Items[0].Rate != 0)
        {
            return "the first item row is never shown, so it must exist and have rate 0";
        }
        if (Rows.FirstOrDefault(row => row.ItemId is >= ItemTable.Ruby and <= ItemTable.ActingPower) is { } currency)
        {
            return $"item {currency.ItemId} cannot be a prize";
        }
        if (Rows.Any(row => row.Rate < 0 || row.Count < 1))
        {
            return "every row needs a count of 1 or more and a rate of 0 or more";
        }
        if (Costumes.FirstOrDefault(row => !Categories.Contains(row.Category)) is { } stray)
        {
            return $"costume {stray.ItemId} names a category that is not listed";
        }
        var total = Rows.Sum(row => row.Chance);
        return Math.Abs(total - 1) > 1e-6 ? $"the chances add up to {total:0.######}, not 1" : null;
    }
}
