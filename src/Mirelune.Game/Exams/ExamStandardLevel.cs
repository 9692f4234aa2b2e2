namespace Mirelune.Game.Exams;

/// <summary>The subject level each school exam asks for, rising over the three years; the messenger quotes it too.</summary>
public static class ExamStandardLevel
{
    public const int FIRST_1 = 85;
    public const int FIRST_2 = 120;
    public const int SECOND_1 = 145;
    public const int SECOND_2 = 165;
    public const int THIRD_1 = 185;
    public const int THIRD_2 = 195;
    public const int MAX_LEVEL = 200;

    /// <summary>By exam count; 0 marks a count with no entry of its own.</summary>
    public static readonly IReadOnlyList<int> NEED_LEVEL_MAP = [0, 85, 105, 120, 135, 145, 155, 165, 175, 185, 190, 195, 200];

    /// <summary>The level for a count (the stored exam index plus 2): 85 for the first exam, 200 from the twelfth on.</summary>
    public static int GetNeedLevelByExamCount(int testCount)
    {
        if (testCount < 0)
        {
            return FIRST_1;
        }

        if (testCount < NEED_LEVEL_MAP.Count && NEED_LEVEL_MAP[testCount] != 0)
        {
            return NEED_LEVEL_MAP[testCount];
        }

        return testCount switch
        {
            < 3 => FIRST_1,
            < 5 => FIRST_2,
            < 7 => SECOND_1,
            < 9 => SECOND_2,
            < 11 => THIRD_1,
            <= 12 => THIRD_2,
            _ => MAX_LEVEL,
        };
    }
}
