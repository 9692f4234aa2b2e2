using Mirelune.Engine.Timing;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>The count to 21: each side says one to three numbers in turn, and whoever says 21 loses.</summary>
public static class CountGameRules
{
    public const int LAST_NUMBER = 21;

    /// <summary>
    /// How many numbers the rival says after <paramref name="current"/>: with four or more left she
    /// picks 1 to 3 at random; with two or three left she stops at 20; with one left she must say 21.
    /// </summary>
    public static int RivalCount(int current, GameRandom random)
    {
        var left = LAST_NUMBER - current;
        return left switch
        {
            >= 4 => random.Inclusive(1, 3),
            2 or 3 => left - 1,
            _ => 1,
        };
    }

    /// <summary>The numbers a side may say next, at most three and never past 21.</summary>
    public static int Choices(int current) => Math.Clamp(LAST_NUMBER - current, 0, 3);
}
