namespace Mirelune.Game.Status.Rules;

/// <summary>What each heroine looks for before she says yes: her feeling, and the player's charm, one subject and general knowledge.</summary>
public sealed record ConfessionRule(string HeroineId, int FeelingLevel, int Charm, string Subject, int SubjectLevel, int GeneralKnowledge)
{
    public static readonly IReadOnlyList<ConfessionRule> All =
    [
        //  heroine                 feeling charm subject                       level general
        new(CharacterID.HEROINE_A, 42,     170,  ParameterID.LITERATURE,        250,  150),
        new(CharacterID.HEROINE_B, 43,     150,  ParameterID.STRENGTH,          300,  100),
        new(CharacterID.HEROINE_C, 40,     200,  ParameterID.MATH_AND_SCIENCE,  200,  200),
    ];

    public static ConfessionRule? Find(string? heroineId) => All.FirstOrDefault(r => r.HeroineId == heroineId);
}
