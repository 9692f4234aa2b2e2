using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>
/// Buying one convenience item: its picture, name, effect and unit price, the count with minus,
/// plus and MAX, the total, and cancel and buy. Holding plus or minus counts on: once 0.3 s after
/// the press, then once a second; lifting the finger after that adds nothing.
/// </summary>
public sealed class CnvItemBuyDialog : Dialog
{
    public const string BTN_MINUS = "CnvItemBuyDialogCountMinusBtn";
    public const string BTN_PLUS = "CnvItemBuyDialogCountPlusBtn";
    public const string BTN_MAX = "CnvItemBuyDialogCountMaxBtn";
    public const string BTN_CANCEL = "CnvItemBuyDialogCountCancleBtn";
    public const string BTN_PURCASE = "CnvItemBuyDialogCountPurchaseBtn";
    public const float LongPressCheck = 0.2f;
    public const float LongPressFirst = 0.1f;
    public const float LongPressRepeat = 1.0f;

    private CnvItemBuyDialogInfo _info = new();
    private UIButton? _minus;
    private UIButton? _plus;
    private TextMeshView? _quantity;
    private TextMeshView? _total;
    private TimerHandle? _longPressCheckDelayTween;
    private TimerHandle? _longPressDelayTween;
    private int _longPressStep;

    public string QuantityText => _quantity?.GetText() ?? "";

    public string TotalText => _total?.GetText() ?? "";

    /// <summary>Shows the item: its picture on the grey ground, name, first effect and unit price.</summary>
    public void SetItemInfo(ItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var root = GetParent()!;
        var icons = ShopArt.Sheet("purchase_icon");
        var picture = ShopArt.Item(info.itemId, large: true);
        var thumb = root.AddImage(picture, (-170, 200), "CnvItemBuyDialogThumbnail");
        var scale = picture is null ? 1f : Math.Min(1f, 150f / Math.Max(picture.Size.X, picture.Size.Y));
        thumb.Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        root.AddText(info.name ?? "", ShopArt.Ink(28, (95, 265, 300, 70), TextAlign.Left, bold: true), name: "CnvItemInfoViewTitle");
        var effect = ItemFormatHelper.GetEffectInformation(info.effectInfo?.FirstOrDefault());
        root.AddText((effect ?? "").Replace("\n", " ", StringComparison.Ordinal), ShopArt.Ink(21, (95, 200, 300, 50), TextAlign.Left), name: "CnvItemInfoViewEffect");
        root.AddText(Texts.Get("buyPrice"), ShopArt.Ink(22, (35, 140, 180, 36), TextAlign.Left), name: "CnvItemInfoViewPrice");
        root.AddImage(ShopArt.At(icons, 0), (150, 140), "CnvItemInfoViewPriceImg");
        root.AddText(ShopPrices.Amount(info.price), ShopArt.Ink(24, (220, 140, 110, 36), TextAlign.Left, bold: true), name: "CnvItemInfoViewPriceValue");
        root.AddImage(ShopArt.At(icons, 1), (60, -125), "CnvItemBuyInfoViewImg");
    }

    /// <summary>The count in plain digits and its total with thousands separators.</summary>
    public void SetNeedMire(int count, int mire)
    {
        _quantity?.SetText(count.ToString(CultureInfo.InvariantCulture));
        _total?.SetText(ShopPrices.Amount(mire));
    }

    private void StartLongPress(int step)
    {
        _longPressStep = step;
        _longPressDelayTween = GameHost.Current.Scheduler.After(LongPressFirst, OnLongPress, Node);
    }

    private void StopLongPress()
    {
        _longPressStep = 0;
        _longPressDelayTween?.Cancel();
        _longPressDelayTween = null;
    }

    private void OnLongPress()
    {
        if (_longPressStep == 0)
        {
            return;
        }

        _info.OnStep(_longPressStep);
        _longPressDelayTween = GameHost.Current.Scheduler.After(LongPressRepeat, OnLongPress, Node);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as CnvItemBuyDialogInfo ?? new CnvItemBuyDialogInfo { Id = info.Id };
        var root = GetParent()!;
        var pack = ShopArt.Sheet("store_sub_dialog");
        root.AddImage(ShopArt.At(pack, 2), name: "CnvItemBuyDialogBg");
        root.AddImage(ShopArt.At(pack, 0), (-170, 200), "CnvItemBuyDialogFrame");
        root.AddImage(UIExtension.CreateRoundedSprite(ConvenienceShopListItem.ThumbnailGround, new(170, 170), ConvenienceShopListItem.THUMBNAIL_CORNER), (-170, 200), "CnvItemBuyDialogThumbnailBg");
        root.AddText(Texts.Get("common_quantity"), ShopArt.Ink(22, (0, 40, 500, 36), TextAlign.Center, bold: true), name: "CnvItemBuyDialogQuantityLabel");
        root.AddImage(ShopArt.At(pack, 1), (-90, -20), "CnvItemBuyDialogCountBg");
        _quantity = root.AddText("1", ShopArt.Ink(28, (-90, -20, 140, 50), TextAlign.Center, bold: true), name: "CnvItemBuyDialogQuantity");
        _minus = Counter(root.AddButton(BTN_MINUS, InterfaceKit.Button("variation_btn", 0, 1, SoundEffectID.COMMON_BTN_001), (-210, -20)), -1);
        _plus = Counter(root.AddButton(BTN_PLUS, InterfaceKit.Button("variation_btn", 2, 3, SoundEffectID.COMMON_BTN_002), (30, -20)), +1);
        root.AddTextButton(BTN_MAX, InterfaceKit.Button("mini_btn", sound: SoundEffectID.COMMON_BTN_002), "MAX", (160, -20), ShopArt.ButtonText(22)).OnClick(() => _info.OnMax());
        root.AddText(Texts.Get("needMire"), ShopArt.Ink(26, (-150, -125, 260, 44), TextAlign.Left, bold: true), name: "CnvItemBuyInfoViewNeed");
        _total = root.AddText("", new TextMeshViewInfo(30, new SKColor(0xF5, 0x52, 0x19), TextAlign.Right, TextMeshViewInfo.Rect(180, -125, 220, 44), bold: true) { WordWrap = false }, name: "CnvItemBuyInfoViewNeedMire");
        root.AddTextButton(BTN_CANCEL, InterfaceKit.Button("btn", sound: SoundEffectID.COMMON_BTN_001), Texts.Get("button_cancel"), (-135, -270), ShopArt.ButtonText()).OnClick(() => _info.OnCancel());
        root.AddTextButton(BTN_PURCASE, InterfaceKit.Button("btn", sound: SoundEffectID.COMMON_BTN_001), Texts.Get("button_purchase"), (135, -270), ShopArt.ButtonText()).OnClick(() => _info.OnPurchase());
    }

    protected override void OnDisposed()
    {
        _longPressCheckDelayTween?.Cancel();
        _longPressDelayTween?.Cancel();
    }

    /// <summary>
    /// Greys minus at the least count and plus at the most, so that a press there sounds the refusal;
    /// a held press still reaches the command, which keeps the count inside them.
    /// </summary>
    public void SetCountLimits(bool atLeast, bool atMost)
    {
        _minus?.grayout = atLeast;
        _plus?.grayout = atMost;
    }

    // A press starts the wait for a hold, even on a greyed button; a tap then steps once, and a
    // hold steps on by itself until the finger lifts or leaves.
    private UIButton Counter(UIButton button, int step) => button
        .OnPressed(() =>
        {
            _longPressCheckDelayTween?.Cancel();
            StopLongPress();
            _longPressCheckDelayTween = GameHost.Current.Scheduler.After(LongPressCheck, () => StartLongPress(step), Node);
        })
        .OnClick(() => EndPress(step, clicked: true))
        .OnMovedOut(() => EndPress(step, clicked: false));

    private void EndPress(int step, bool clicked)
    {
        _longPressCheckDelayTween?.Cancel();
        var longPressed = _longPressStep != 0;
        StopLongPress();

        // The steps of a long press already counted; the lift that ends it adds none.
        if (clicked && !longPressed)
        {
            _info.OnStep(step);
        }
    }
}
