namespace Mirelune.Game.Shop.Convenience;

/// <summary>How many of one convenience item the player may buy: at least one, at most what the Mire pays for.</summary>
public static class ConvenienceCount
{
    /// <summary>The largest count the balance pays for, cut down to a whole number; 0 for a price of 0 or less, which the catalogue never has.</summary>
    public static int Max(float mire, int unitPrice) => unitPrice <= 0 ? 0 : (int)MathF.Floor(mire / unitPrice);

    /// <summary>The total of a count, never below one unit.</summary>
    public static int Total(int count, int unitPrice) => Math.Max(1, count) * unitPrice;

    /// <summary>One step of plus (+1) or minus (-1), kept between 1 and the largest count.</summary>
    public static int Step(int count, int delta, int max) => delta > 0 ? (count < max ? count + 1 : count) : (count > 1 ? count - 1 : count);

    /// <summary>MAX: the largest count, or 1 when not even one is affordable.</summary>
    public static int Largest(int max) => Math.Max(1, max);
}
