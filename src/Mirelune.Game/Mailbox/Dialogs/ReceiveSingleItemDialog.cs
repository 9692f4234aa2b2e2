/*
 * Shows the receipt of one mail as a boxed picture, a message and an OK button. OnCreate builds
 * the views with an empty message and a hidden picture; SetMessage and SetItemImage then fill
 * them, in either order. Before OnCreate both leave the dialog unchanged and Message reads as
 * empty. The OK button is handed to Listen, while the back key calls Click directly.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>The receipt of one mail: the reward ribbon, the item in its box, what came, and OK.</summary>
public sealed class ReceiveSingleItemDialog : ButtonDialog
{
    public const string BTN_CONFIRM = nameof(ReceiveSingleItemDialog) + "button_confirm";
    public const string MESSAGE = nameof(ReceiveSingleItemDialog) + "MessageTxt";

    private ImageView? _item;
    private TextMeshView? _message;

    public string Message => _message?.GetText() ?? "";

    public void SetMessage(string message) => _message?.SetText(message);

    /// <summary>The item's picture in its box; nothing hides it.</summary>
    public void SetItemImage(Sprite? itemImg)
    {
        _item?.SetImage(itemImg);
        _item?.SetVisible(itemImg is not null);
        if (itemImg is not null && _item is not null)
        {
            // Fits the longer side into 120 without enlarging: 240 by 180 gets scale 0.5 and shows
            // at 120 by 90, while 60 by 60 keeps scale 1.
            var scale = MathF.Min(1, 120 / MathF.Max(itemImg.Size.X, itemImg.Size.Y));
            _item.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>The back key reads as OK.</summary>
    public override bool OnBackPressed()
    {
        Click();
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        var root = GetParent()!;
        // When the panel picture is missing only the background is left out; the rest of the
        // receipt is still built.
        if (Inventory.Dialogs.InventoryArt.Ui("panel/dialog_frame") is { } panel)
        {
            root.AddSliced(nameof(ReceiveSingleItemDialog) + "Bg", panel, new Vector2(560, 440), (0, -10));
        }

        root.AddImage(RewardArt.ItemBox, (0, 70), nameof(ReceiveSingleItemDialog) + "ItemBg");
        // Shares the box's centre and starts hidden, so an item without a picture leaves the box
        // empty.
        _item = root.AddImage(null, (0, 70), nameof(ReceiveSingleItemDialog) + "Item");
        _item.SetVisible(false);
        // Wraps at 500, inside the panel's width of 560, so that a long item name breaks into
        // lines.
        _message = root.AddText("", RewardArt.Ink(25, TextAlign.Center, (0, -45, 500, 60), bold: true, wrap: true), name: MESSAGE);
        root.AddImage(RewardArt.DialogSprite("common/reward_icon"), (0, 200), nameof(ReceiveSingleItemDialog) + "RewardIcon");
        root.AddText(Texts.Get("reward"), RewardArt.Title(40), (0, 203), nameof(ReceiveSingleItemDialog) + "RewardTitle");
        Listen(root.AddTextButton(BTN_CONFIRM, RewardArt.Button("btn"), Texts.Get("button_confirm"), (0, -150), UIHelper.TEXT_FORMAT_DIALOG_BUTTON));
    }
}
