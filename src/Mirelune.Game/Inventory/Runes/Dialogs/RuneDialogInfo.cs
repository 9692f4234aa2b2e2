using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>What the rune purchase and enhancement dialogs are opened with: the rune and what their buttons do.</summary>
public sealed record RuneDialogInfo : DialogInfo
{
    public int runeId { get; init; }

    public Action OnClose { get; init; } = static () => { };

    /// <summary>Buy the rune, or enhance it.</summary>
    public Action OnConfirm { get; init; } = static () => { };

    /// <summary>The adjuvant's frame: take it or leave it.</summary>
    public Action OnOption { get; init; } = static () => { };
}
