using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>The rune rules' view of the rune catalogue that the rune manager holds.</summary>
internal sealed class RuneCatalogue : IRuneCatalogue
{
    public static readonly RuneCatalogue Instance = new();

    public IReadOnlyList<IReadOnlyList<int>>? GetEffects(int runeId) =>
        RuneManager.Instance.GetRuneInfo(runeId)?.effectInfos is { } effects
            ? [.. effects.Select(static e => (IReadOnlyList<int>)(e.value ?? []))]
            : null;
}
