using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>What the item dialogs (detail, sell, use, category use) are opened with: the item or shelf and the opener's button handler.</summary>
public sealed record ItemDialogInfo : DialogInfo
{
    public ItemInfo? itemInfo { get; init; }

    public string? categoryType { get; init; }

    /// <summary>The count dialog sells, showing the price, rather than uses.</summary>
    public bool isSale { get; init; }

    public Action<ButtonData>? eventCallback { get; init; }
}
