using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>What the convenience buy dialog's buttons do; the count itself is the command's.</summary>
public sealed record CnvItemBuyDialogInfo : DialogInfo
{
    /// <summary>Minus (-1) or plus (+1), tapped or held.</summary>
    public Action<int> OnStep { get; init; } = static _ => { };

    public Action OnMax { get; init; } = static () => { };

    public Action OnCancel { get; init; } = static () => { };

    public Action OnPurchase { get; init; } = static () => { };
}
