namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The feeling levels: the experience needed to leave each one, and the carry of experience over
/// them. A loss never takes a heroine below level 1, a gain never above 50, where experience stays 0.
/// </summary>
public static class HeroineLevels
{
    public const int FEELING_LEVEL_MAX = 50;

    /// <summary>Experience needed to leave levels 0 to 50 (index = level).</summary>
    public static readonly IReadOnlyList<int> HEROINE_LEVEL = Build();

    public static int GetRequiredExpForNextLevel(int level) => level is < 0 or >= FEELING_LEVEL_MAX ? -1 : HEROINE_LEVEL[level];

    /// <summary>Progress to the next level in whole percent (floored); 0 at the top level.</summary>
    public static int FeelingPercent(int level, float exp)
    {
        var need = GetRequiredExpForNextLevel(level);
        return level >= FEELING_LEVEL_MAX || need <= 0 ? 0 : (int)MathF.Floor(exp / need * 100f);
    }

    public static LevelExp GetHeroineNextStatus(int level, float exp)
    {
        if (exp < 0)
        {
            while (level > 1 && exp < 0)
            {
                level--;
                exp += Requirement(level);
            }

            return new LevelExp(level, Math.Max(exp, 0));
        }

        if (level == FEELING_LEVEL_MAX)
        {
            return new LevelExp(level, 0);
        }

        while (exp >= Requirement(level))
        {
            exp -= Requirement(level);
            level++;
            if (level >= FEELING_LEVEL_MAX)
            {
                return new LevelExp(FEELING_LEVEL_MAX, 0);
            }
        }

        return new LevelExp(level, exp);
    }

    private static int Requirement(int level) => level is >= 0 and <= FEELING_LEVEL_MAX ? HEROINE_LEVEL[level] : 0;

    private static int[] Build()
    {
        //   from level   to level   needed
        (int From, int To, int Needed)[] bands =
        [
            (1, 1, 25),
            (2, 2, 50),
            (3, 3, 75),
            (4, 10, 100),
            (11, 20, 200),
            (21, 30, 300),
            (31, 40, 400),
            (41, 49, 500),
        ];
        var table = new int[FEELING_LEVEL_MAX + 1];
        foreach (var (from, to, needed) in bands)
        {
            for (var level = from; level <= to; level++)
            {
                table[level] = needed;
            }
        }

        return table;
    }
}
