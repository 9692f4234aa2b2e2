/*
 * Lets the player pick a count of one item, for use or for sale depending on isSale. OnCreate
 * reads the held count and unit price once, builds the panel and ends with SetCount(1). The minus,
 * plus and MAX buttons all go through SetCount, which keeps the count in range and updates the
 * texts. Confirming only runs OnUse or OnSell from the ItemDialogInfo; the chosen number is read
 * from Count.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// How many of an item to use or sell: the item's card, a count between 1 and the number held with
/// minus, plus and MAX, and cancel beside use or sell. A sale also shows the unit price and the total.
/// </summary>
public sealed class InventoryItemCountDialog : Dialog
{
    public const string TAG_CANCEL_BUTTON = "tag_cancel_button";
    public const string TAG_USE_BUTTON = "tag_use_button";
    public const string TAG_SELL_BUTTON = "tag_sell_button";
    public const string TAG_MINUS_BUTTON = "tag_minus_button";
    public const string TAG_PLUS_BUTTON = "tag_plus_button";
    public const string TAG_MAX_BUTTON = "tag_max_button";

    private ItemDialogInfo _info = new();
    private TextMeshView? _tfCount;
    /// <summary>
    /// Stays null when the dialog is opened for use, so TotalText is then empty and SetCount skips
    /// the total.
    /// </summary>
    private TextMeshView? _tfTotalPrice;
    private int _count = 1;
    /// <summary>
    /// Taken when the dialog is created and not read again, so a later change in the inventory does
    /// not move the limit.
    /// </summary>
    private int _maxCount;
    private int _unitPrice;

    public int Count => _count;

    public int MaxCount => _maxCount;

    public int UnitPrice => _unitPrice;

    public string TotalText => _tfTotalPrice?.GetText() ?? "";

    public void SetCountMinus() => SetCount(_count - 1);

    public void SetCountPlus() => SetCount(_count + 1);

    public void SetCountMax() => SetCount(_maxCount);

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ItemDialogInfo ?? throw new ArgumentException("The item count dialog opens with an ItemDialogInfo.", nameof(info));
        var item = _info.itemInfo ?? throw new ArgumentException("The item count dialog needs its item.", nameof(info));
        _maxCount = InventoryManager.Instance.GetItemCountById(item.itemId);
        _unitPrice = InventoryManager.GetSellPrice(item);
        var sale = _info.isSale;
        // The sale panel is 100 taller to make room for the prices. The other positions follow
        // from the height: at 700, top is 300, the count row -30 and the bottom buttons -280; at
        // 600 they are 250, -80 and -230.
        var height = sale ? 700f : 600f;
        var top = (height / 2) - 50;
        var panel = InventoryArt.Panel(GetParent()!, new(620, height), item.name ?? "", top + 5);
        ItemCard.Add(panel, item, top - 30);
        var row = top - 330;
        var box = panel.AddSliced("countBox", InventoryArt.Ui("panel/card")!, new(132, 60), (-78, row)).Node;
        _tfCount = box.AddText("1", InventoryArt.Text(30, (0, 0, 120, 50), bold: true), name: "countText");
        // The minus and plus buttons share one sheet: pictures 0 and 1 are minus at rest and
        // pressed, 2 and 3 are plus. The null text makes Add create a button without a label.
        Add(panel, TAG_MINUS_BUTTON, InventoryArt.Pack("variation_btn", 0, 1), null, (-190, row)).OnClick(SetCountMinus);
        Add(panel, TAG_PLUS_BUTTON, InventoryArt.Pack("variation_btn", 2, 3), null, (34, row)).OnClick(SetCountPlus);
        Add(panel, TAG_MAX_BUTTON, InventoryArt.Pack("mini_btn"), Texts.Get("button_max_en"), (165, row)).OnClick(SetCountMax);
        if (sale)
        {
            AddPrices(panel, row - 95);
        }

        var bottom = -(height / 2) + 70;
        Add(panel, TAG_CANCEL_BUTTON, InventoryArt.Closing("btn"), Texts.Get("button_cancel"), (-140, bottom)).OnClick(_info.OnClose);
        Add(panel, sale ? TAG_SELL_BUTTON : TAG_USE_BUTTON, InventoryArt.Pack("btn"), Texts.Get(sale ? "button_sell" : "button_use"), (140, bottom)).OnClick(sale ? _info.OnSell : _info.OnUse);
        // Comes after AddPrices so that the total, created empty, is filled in from the start.
        SetCount(1);
    }

    private void AddPrices(Node panel, float y)
    {
        var each = Texts.Get("unit_price") + "  " + _unitPrice.ToString("n0", CultureInfo.InvariantCulture) + " " + Texts.Get("mire");
        panel.AddText(each, Price(24, TextAlign.Left, (-130, y, 260, 40)), name: "unitPriceText");
        panel.AddText(Texts.Get("total_price"), Price(30, TextAlign.Left, (-150, y - 50, 220, 44)), name: "TotalPrice_fix");
        _tfTotalPrice = panel.AddText("", Price(30, TextAlign.Right, (110, y - 50, 280, 44)), name: "totalPriceText");
    }

    private static TextMeshViewInfo Price(float size, TextAlign align, (float X, float Y, float W, float H) box) =>
        new(size, UIHelper.TEXT_COLOR_ORANGE, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: true);

    private void SetCount(int count)
    {
        // Plus at 5 of 5 stays 5, and minus at 1 stays 1. The inner Max keeps the upper bound at 1
        // when none is held, since Math.Clamp throws if its minimum exceeds its maximum.
        _count = Math.Clamp(count, 1, Math.Max(1, _maxCount));
        _tfCount?.SetText(_count.ToString(CultureInfo.InvariantCulture));
        _tfTotalPrice?.SetText((_unitPrice * _count).ToString("n0", CultureInfo.InvariantCulture) + " " + Texts.Get("mire"));
    }

    /// <summary>
    /// The MAX label is set smaller, at 22 instead of 28, to suit its mini button.
    /// </summary>
    private static UIButton Add(Node panel, string name, ButtonArt art, string? text, (float X, float Y) at) =>
        text is null ? panel.AddButton(name, art, at) : panel.AddTextButton(name, art, text, at, InventoryArt.Button(name == TAG_MAX_BUTTON ? 22 : 28));
}
