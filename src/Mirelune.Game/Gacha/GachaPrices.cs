namespace Mirelune.Game.Gacha;

/// <summary>What a draw costs: the offer's price, or 90 % of it for a repeat from the result dialog.</summary>
public static class GachaPrices
{
    /// <summary>The price of the last offer that yields <paramref name="count"/> prizes; 0 without one.</summary>
    public static int PriceFor(GachaEventInfo? info, int count) =>
        info?.prices?.LastOrDefault(p => p.count == count)?.price ?? 0;

    /// <summary>Single-precision 0.9 of the price, halves to the even neighbour: 55 gives 50, 45 gives 40.</summary>
    public static int RetryPrice(int price) => (int)MathF.Round(price * 0.9f, MidpointRounding.ToEven);

    public static int DrawPrice(GachaEventInfo? info, int count, bool isRetry) =>
        isRetry ? RetryPrice(PriceFor(info, count)) : PriceFor(info, count);
}
