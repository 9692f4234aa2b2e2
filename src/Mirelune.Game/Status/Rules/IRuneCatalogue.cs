namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What the rune rules read of the rune catalogue: for a rune, its effects, each a list of values
/// with one entry per rune level from level 0.
/// </summary>
public interface IRuneCatalogue
{
    /// <summary>The rune's effects, or null when the catalogue has no such rune.</summary>
    IReadOnlyList<IReadOnlyList<int>>? GetEffects(int runeId);
}
