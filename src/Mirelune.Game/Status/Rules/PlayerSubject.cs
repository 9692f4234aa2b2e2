namespace Mirelune.Game.Status.Rules;

/// <summary>
/// One of the player's seven subjects: its id, the rune that speeds it up, and where its level and
/// experience sit in the saved record.
/// </summary>
public sealed record PlayerSubject(
    string Id,
    int RuneId,
    Func<PlayerStatusInfo, int> GetLevel,
    Action<PlayerStatusInfo, int> SetLevel,
    Func<PlayerStatusInfo, float> GetExp,
    Action<PlayerStatusInfo, float> SetExp)
{
    /// <summary>The subjects in the order commands, runes and the status page list them.</summary>
    public static readonly IReadOnlyList<PlayerSubject> All =
    [
        new(ParameterID.LITERATURE, 1002, p => p.LiteratureLevel, (p, v) => p.LiteratureLevel = v, p => p.LiteratureExp, (p, v) => p.LiteratureExp = v),
        new(ParameterID.MATH_AND_SCIENCE, 1003, p => p.MathAndScienceLevel, (p, v) => p.MathAndScienceLevel = v, p => p.MathAndScienceExp, (p, v) => p.MathAndScienceExp = v),
        new(ParameterID.ART, 1004, p => p.ArtLevel, (p, v) => p.ArtLevel = v, p => p.ArtExp, (p, v) => p.ArtExp = v),
        new(ParameterID.STRENGTH, 1005, p => p.StrengthLevel, (p, v) => p.StrengthLevel = v, p => p.StrengthExp, (p, v) => p.StrengthExp = v),
        new(ParameterID.GENERAL_KNOWLEDGE, 1006, p => p.GeneralKnowledgeLevel, (p, v) => p.GeneralKnowledgeLevel = v, p => p.GeneralKnowledgeExp, (p, v) => p.GeneralKnowledgeExp = v),
        new(ParameterID.CHARM, 1007, p => p.CharmLevel, (p, v) => p.CharmLevel = v, p => p.CharmExp, (p, v) => p.CharmExp = v),
        new(ParameterID.PATIENCE, 1008, p => p.PatienceLevel, (p, v) => p.PatienceLevel = v, p => p.PatienceExp, (p, v) => p.PatienceExp = v),
    ];

    /// <summary>The subject of an id, or null for an id that is no subject.</summary>
    public static PlayerSubject? Find(string? id) => All.FirstOrDefault(s => s.Id == id);
}
