/*
 * Turns one ItemInfo into a filled result dialog. The pictures are picked when the command is
 * constructed, Pictures lists them, and Open hands Show an info record, then sets the position,
 * both texts and the item's image on the dialog it gets back. GetItemText and GetMessageText are
 * static and depend only on the item and the localized texts. Whether the item is goods decides
 * the title, the effect line and the message alike.
 */
using System.Globalization;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>Opens the item result dialog of a stop over the item's picture; OK closes it and the stop goes on.</summary>
public sealed class CmdShowItemResultDialog(ItemInfo itemInfo) : DialogCommand<GetItemResultDialog>
{
    /// <summary>
    /// The x of -40 cancels the x of 40 that the dialog gives its item picture, item text and
    /// single button.
    /// </summary>
    public static readonly System.Numerics.Vector2 DIALOG_POS = new(-40, 40);

    private static readonly DialogPicture _panel = InterfaceKit.Dialog("image/dialog/" + GooutWeekdaySceneResources.ID_DIALOG_BG + ".png");
    private static readonly DialogPicture _title = InterfaceKit.Dialog("image/dialog/" + GooutWeekdaySceneResources.ID_PRESENT_TITLE + ".png");

    private readonly DialogPicture? _item = InterfaceKit.Item(itemInfo?.itemId ?? 0);

    public override string DialogId => DialogIds.GooutGetItemResultDialog;

    public GetItemResultDialog? Dialog => OpenDialog;

    /// <summary>
    /// The item's picture joins the list only when one was found, so there are three or four
    /// entries.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() => _item is { } item ? [_panel, _title, InterfaceKit.Buttons, item] : [_panel, _title, InterfaceKit.Buttons];

    protected override GetItemResultDialog? Open()
    {
        var dialog = Show(new GetItemResultDialogInfo
        {
            Id = DialogId,
            itemTxtInfo = Format(26, new SKColor(0xF5, 0x52, 0x19)),
            messageTxtInfo = Format(Localization.Instance.IsJPN() ? 21 : 26, new SKColor(0x20, 0x14, 0x14)),
            isItem = (uint)itemInfo.type != ItemType.GOODS,
            backgroundImg = Image(_panel.Path),
            titleImg = Image(_title.Path),
            buttonImg = InterfaceKit.Button(Pack(InterfaceKit.Buttons.Path), UISound.Press),
            buttonTxts = [Texts.Get("button_confirm")],
            OnConfirm = () => Close(),
        });
        // The texts and image go in only after Show, because the dialog's setters do nothing until
        // its views exist.
        if (dialog is null)
        {
            return null;
        }

        dialog.SetPosition(DIALOG_POS);
        dialog.SetItemTxt(GetItemText(itemInfo));
        dialog.SetMessageTxt(GetMessageText(itemInfo));
        dialog.SetItemImage(_item is { } item ? Image(item.Path) : null);
        return dialog;
    }

    /// <summary>The item's name and, for anything but goods, what its first effect does.</summary>
    public static string GetItemText(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var text = Texts.Get("name") + ": " + item.name;
        // The list pattern also fails on a null or empty effectInfo, so such an item shows its
        // name alone; effects after the first are ignored.
        if ((uint)item.type == ItemType.GOODS || item.effectInfo is not [var effect, ..])
        {
            return text;
        }

        text += "\n" + Texts.Get("potency") + ": " + ItemFormatHelper.GetEffectTargetTypeString(effect.effectTarget);
        if (effect.effectTarget == "actingPower")
        {
            return text + " " + Number(effect.maxValue) + " " + Texts.Get("recovery");
        }

        // A range needs a non-zero minimum that differs from the maximum: 3 and 5 give "3 ~ 5",
        // while 0 and 5, or 5 and 5, give "5".
        var amount = effect.minValue != 0 && effect.minValue != effect.maxValue ? Number(effect.minValue) + " ~ " + Number(effect.maxValue) : Number(effect.maxValue);
        return text + " " + Texts.Get("exp_eng") + " " + amount + " " + Texts.Get("rise");
    }

    /// <summary>
    /// Goods were picked up; anything else was given. An outing finds one of a thing, and its
    /// name may itself be plural ("Coloured pencils"), so the line names it without a count.
    /// </summary>
    public static string GetMessageText(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Name and text are joined without a space, so any separator has to come from the
        // localized text.
        return item.name + Texts.Get((uint)item.type == ItemType.GOODS ? "goout_pickup_item" : "goout_receive_present");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static TextMeshViewInfo Format(float size, SKColor color) => new TextMeshViewInfo(size, color, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 420, 80), wordWrap: true, richText: true).WithGlow(SKColors.White);
}
