namespace Mirelune.Game.Status.Rules;

/// <summary>Where the player goes after school: college by class, a repeated year, or a job.</summary>
public static class FutureCareer
{
    public const int GOTO_COLLEGE_FIRST_CLASS = 1;
    public const int GOTO_COLLEGE_SECOND_CLASS = 2;
    public const int GOTO_COLLEGE_THIRD_CLASS = 3;
    public const int REPEATER = 4;
    public const int GOT_A_JOB = 5;

    /// <summary>The text key of a career: "career_1" to "career_4", and "career_0" for a job; null otherwise.</summary>
    public static string? GetTextKey(int type) =>
        type switch
        {
            >= 1 and <= 4 => "career_" + (char)('0' + type),
            GOT_A_JOB => "career_0",
            _ => null,
        };
}
