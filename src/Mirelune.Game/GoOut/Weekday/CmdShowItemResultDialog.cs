using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>Opens the item result dialog of a stop over the item's picture, with the pictures the stop loaded.</summary>
public sealed class CmdShowItemResultDialog(ItemInfo itemInfo, CommonResourceLoader? loader) : Command
{
    public static readonly System.Numerics.Vector2 DIALOG_POS = new(-40, 40);

    private DialogManager? _manager;
    private GetItemResultDialog? _dialog;

    public GetItemResultDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new GetItemResultDialogInfo
        {
            Id = DialogIds.GooutGetItemResultDialog,
            itemTxtInfo = Format(26, new SKColor(0xF5, 0x52, 0x19)),
            messageTxtInfo = Format(Localization.Instance.IsJPN() ? 21 : 26, new SKColor(0x20, 0x14, 0x14)),
            isItem = (uint)itemInfo.type != ItemType.GOODS,
            backgroundImg = loader?.GetAsset(GooutWeekdaySceneResources.ID_DIALOG_BG) as Sprite,
            titleImg = loader?.GetAsset(GooutWeekdaySceneResources.ID_PRESENT_TITLE) as Sprite,
            buttonImg = loader?.GetPackImage(GooutWeekdaySceneResources.ID_NORMAL_BUTTON)?.OfType<Sprite>().ToList() ?? [],
            buttonTxts = [Texts.Get("button_confirm")],
        };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not GetItemResultDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetPosition(DIALOG_POS);
        _manager.DialogManagerEvent += OnDialogEvent;
        dialog.SetItemTxt(GetItemText(itemInfo));
        dialog.SetMessageTxt(GetMessageText(itemInfo));
        dialog.SetItemImage(GetItemImage());
    }

    /// <summary>The item's name and, for anything but goods, what its first effect does.</summary>
    public static string GetItemText(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var text = Texts.Get("name") + ": " + item.name;
        if ((uint)item.type == ItemType.GOODS || item.effectInfo is not [var effect, ..])
        {
            return text;
        }

        text += "\n" + Texts.Get("potency") + ": " + ItemFormatHelper.GetEffectTargetTypeString(effect.effectTarget);
        if (effect.effectTarget == "actingPower")
        {
            return text + " " + Number(effect.maxValue) + " " + Texts.Get("recovery");
        }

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
        return item.name + Texts.Get((uint)item.type == ItemType.GOODS ? "goout_pickup_item" : "goout_receive_present");
    }

    public Sprite? GetItemImage() => loader?.GetAsset(itemInfo.itemId.ToString(CultureInfo.InvariantCulture)) as Sprite;

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.Close && data.Id == DialogIds.GooutGetItemResultDialog)
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            _dialog = null;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static TextMeshViewInfo Format(float size, SKColor color) => new(size, color, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 420, 80), wordWrap: true, richText: true)
    {
        Filter = TextMeshViewInfo.FilterGlow,
        FilterColor = SKColors.White,
    };
}
