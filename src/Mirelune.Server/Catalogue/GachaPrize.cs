namespace Mirelune.Server.Catalogue;

/// <summary>
/// One row of a gacha table. A costume row's rate is a percentage (2 is 2 %), an item row's rate a
/// fraction (0.2 is 20 %), because that is how the probability list shows them.
/// </summary>
internal sealed record GachaPrize(int ItemId, int Count, int Grade, double Rate, string Category = "", bool IsNew = false)
{
    public bool IsCostume => Category.Length > 0;

    /// <summary>The chance of this row as a fraction of one draw.</summary>
    public double Chance => IsCostume ? Rate / 100 : Rate;
}
