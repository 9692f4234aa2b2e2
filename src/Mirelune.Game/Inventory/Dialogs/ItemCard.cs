using Mirelune.Engine.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>The item's half of the detail, sell and use dialogs: its picture with the count held, its description and what one unit does.</summary>
internal sealed class ItemCard
{
    private ItemCard(InventoryListItem cell, TextMeshView description, TextMeshView effect)
    {
        Cell = cell;
        Description = description;
        Effect = effect;
    }

    public InventoryListItem Cell { get; }

    public TextMeshView Description { get; }

    public TextMeshView Effect { get; }

    /// <summary>The card on a panel whose top is at <paramref name="top"/>; the picture stands left, the texts right of it.</summary>
    public static ItemCard Add(Node panel, ItemInfo item, float top)
    {
        var cell = InventoryListItem.Make(panel, "item");
        cell.Node.LocalPosition = new System.Numerics.Vector3(-175, top - 120, 0);
        cell.Show(item.itemId, InventoryManager.Instance.GetItemCountById(item.itemId), InventoryManager.Instance.GetCategoryType(item.itemId));
        var description = panel.AddText(item.descriptionLong ?? "", InventoryArt.Text(22, (75, top - 95, 340, 110)), name: "descriptionText");
        var effect = panel.AddText(EffectText(item), InventoryArt.Text(22, (75, top - 200, 340, 80), bold: true), name: "effectText");
        return new ItemCard(cell, description, effect);
    }

    /// <summary>What one unit does, its signs coloured; empty for an item without effects.</summary>
    public static string EffectText(ItemInfo item) =>
        item.effectInfo?.FirstOrDefault() is { } effect && ItemFormatHelper.getEffectDescription(effect) is { } text
            ? ItemFormatHelper.ColorUpAndDownSign(text) ?? text
            : "";
}
