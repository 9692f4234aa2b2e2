using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>What the odds open with: what its two closing buttons do.</summary>
public sealed record GachaProbabilityDialogInfo : DialogInfo
{
    public Action OnClose { get; init; } = static () => { };
}
