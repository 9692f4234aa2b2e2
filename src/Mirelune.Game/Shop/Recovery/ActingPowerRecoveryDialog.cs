/*
 * Draws the fixed front of the acting-power recovery shop and supplies the cells of its list.
 * BuildFront lays out the pictures, the explanation and the amount label, and
 * ChangeActingPowerLevel later rewrites that label. CmdShowActingPowerRecoveryDialog opens the
 * dialog, passes it the amount and the number of rows, and fills the cells that MakeCell creates.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop.Recovery;

/// <summary>The recovery shop: what acting power is and how much the player has, and a row of the ways to get more.</summary>
public sealed class ActingPowerRecoveryDialog : ShopDialog
{
    public const string BTN_CLOSE = "ActingPowerRecoveryDialogClose";
    public const string BTN_OK = "ActingPowerRecoveryDialogOk";
    public const string LEFT_BUTTON = "ActingPowerRecoveryDialogListLeftButton";
    public const string RIGHT_BUTTON = "ActingPowerRecoveryDialogListRightButton";
    public const string Infinite = "∞";

    private static readonly TextMeshViewInfo PowerFormat = new TextMeshViewInfo(40, new SKColor(0xEE, 0x16, 0x44), TextAlign.Left, TextMeshViewInfo.Rect(150, -38, 180, 56), bold: true).WithGlow(UIHelper.TEXT_COLOR_WHITE);

    /// <summary>
    /// Null until BuildFront has run; before that ChangeActingPowerLevel does nothing and
    /// ActingPowerText is empty.
    /// </summary>
    private TextMeshView? _value;

    public string ActingPowerText => _value?.GetText() ?? "";

    protected override string Prefix => "ActingPowerRecoveryDialog";

    protected override string TitleKey => "recovery_title";

    protected override Sprite? ListBackground => ShopArt.Picture(ShopArt.Folder + "list_bg.png");

    /// <summary>Shows an amount of acting power, or "∞" while it is unlimited; a negative amount changes nothing.</summary>
    public void ChangeActingPowerLevel(int value)
    {
        // Tested before the amount, so while power is unlimited even a negative value ends in "∞".
        if (PlayerStatusAccess.ActingPowerInfinite)
        {
            _value?.SetText(Infinite);
        }
        else if (value >= 0)
        {
            _value?.SetText(ItemFormatHelper.getItemPrice(value));
        }
    }

    protected override void BuildFront()
    {
        // The list cell takes picture 0 of this same sheet and the dialog takes 1 and 2, so
        // reordering the sheet affects both.
        var pack = ShopArt.Sheet("recovery_pack");
        Root.AddImage(ShopArt.At(pack, 1), (0, 305), Prefix + "MainImg");
        Root.AddImage(ShopArt.At(pack, 2), (-250, 500), Prefix + "TitleIcon");
        var plate = Root.AddSliced(Prefix + "Plate", Inventory.Dialogs.InventoryArt.Ui("panel/bubble")!, new(600, 170), (0, 200));
        plate.Node.AddText(Texts.Get("recovery_explain_text"), ShopArt.Ink(22, (0, 32, 560, 64), TextAlign.Center, bold: true), name: Prefix + "Description");
        plate.Node.AddText(Texts.Get("actingPower_current"), new TextMeshViewInfo(34, UIHelper.TEXT_COLOR_INK, TextAlign.Right, TextMeshViewInfo.Rect(-110, -38, 320, 56), bold: true) { WordWrap = false }, name: Prefix + "ActingPower");
        // The "0" stands until the first accepted amount, so a negative first amount leaves it
        // showing.
        _value = plate.Node.AddText("0", PowerFormat, name: Prefix + "ActingPowerValue");
    }

    protected override ShopCell MakeCell(Node parent) => Configure(ActingPowerRecoveryListItem.Make(parent));
}
