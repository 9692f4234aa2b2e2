using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>The rune catalogue before the runes' own catalogue is installed: no rune has an effect yet.</summary>
internal sealed class PendingRuneCatalogue : IRuneCatalogue
{
    public static readonly PendingRuneCatalogue Instance = new();

    public IReadOnlyList<IReadOnlyList<int>>? GetEffects(int runeId)
    {
        Pending.Feature("runes");
        return null;
    }
}
