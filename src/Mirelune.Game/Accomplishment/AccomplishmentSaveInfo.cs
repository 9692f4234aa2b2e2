namespace Mirelune.Game.Accomplishment;

/// <summary>The saved form: type id, then item id, to the number of phases claimed.</summary>
public sealed class AccomplishmentSaveInfo
{
    public Dictionary<int, Dictionary<int, int>>? phaseArr { get; set; }
}
