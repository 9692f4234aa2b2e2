using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>What the inventory dialog is opened with: its shelves and slot counts, and the opener's handlers.</summary>
public sealed record InventoryDialogInfo : DialogInfo
{
    public IReadOnlyList<string> categories { get; init; } = [];

    public Func<int, int>? slotCount { get; init; }

    public Action<ButtonData>? buttonEventHandler { get; init; }

    public Action<string, int, string, View>? listEventHandler { get; init; }
}
