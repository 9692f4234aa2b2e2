namespace Mirelune.Game.Status.Rules;

/// <summary>
/// A job and the subjects it needs, each above level 200. Its margin is how far above 200 those
/// subjects are on average, in whole levels.
/// </summary>
public sealed record JobRule(int Job, IReadOnlyList<string> Subjects)
{
    public const int LEVEL_ABOVE = 200;

    /// <summary>The rules in the order they are checked.</summary>
    public static readonly IReadOnlyList<JobRule> All =
    [
        new(JobType.PUBLIC_OFFICIAL, [ParameterID.LITERATURE, ParameterID.MATH_AND_SCIENCE]),
        new(JobType.CONCERT_PLANNER, [ParameterID.LITERATURE, ParameterID.ART, ParameterID.GENERAL_KNOWLEDGE]),
        new(JobType.GAME_DEVELOPER, [ParameterID.MATH_AND_SCIENCE, ParameterID.PATIENCE, ParameterID.GENERAL_KNOWLEDGE]),
        new(JobType.COMIC_ARTIST, [ParameterID.ART, ParameterID.LITERATURE, ParameterID.PATIENCE]),
        new(JobType.FASHION_MODEL, [ParameterID.CHARM, ParameterID.ART, ParameterID.GENERAL_KNOWLEDGE]),
        new(JobType.TRAINER, [ParameterID.STRENGTH, ParameterID.PATIENCE]),
    ];

    public int Margin(PlayerStatusInfo player) =>
        (Subjects.Sum(id => PlayerStatusHelper.GetLevelMatchingParameterType(player, id)) - (LEVEL_ABOVE * Subjects.Count)) / Subjects.Count;
}
