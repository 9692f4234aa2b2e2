using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>What the rune purchase and enhancement dialogs are opened with: the rune and the opener's button handler.</summary>
public sealed record RuneDialogInfo : DialogInfo
{
    public int runeId { get; init; }

    public Action<ButtonData>? buttonEventHandler { get; init; }
}
