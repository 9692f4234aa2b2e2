/*
 * Builds and fills one card of the recovery row, which can switch between an item held, an item
 * for sale and a rewarded advert. Make creates the views once, with empty texts; afterwards the
 * command's fill handler sets the title, effect and thumbnail and calls one of SetItemCount,
 * SetItemPrice or SetItemADWatchingCount to choose the mode. Each of those first stops a running
 * countdown, because the same card may have shown an advert before. Only the advert mode starts a
 * timer, and detaching or disposing the card cancels it.
 */
using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop.Recovery;

/// <summary>
/// A way to recover acting power: an item held (its count), the drink for ruby (its price), or a
/// rewarded advert (the adverts left today, and the cool-down between them, counted each second).
/// The plate at its foot says whether it can be used now.
/// </summary>
public sealed class ActingPowerRecoveryListItem : ShopCell
{
    public const string ITEM = "ActingPowerRecoveryListItem";
    public const string FILL_ITEM = "FillActingPowerRecoveryListItem";
    public const string TYPE_ITEM = "typeItem";
    public const string TYPE_RUBY = "typeRuby";
    public const string TYPE_AD = "typeAD";
    public static readonly SKColor Grey = new(0xC0, 0xC0, 0xC0);
    public static readonly SKColor RubyRed = new(0xEE, 0x16, 0x44);

    /// <summary>
    /// These views are assigned in Make and nowhere else, so a card created any other way would
    /// fail on its first setter.
    /// </summary>
    private TextMeshView _title = null!;
    private TextMeshView _count = null!;
    private TextMeshView _effect = null!;
    private TextMeshView _status = null!;
    private ImageView _thumbnail = null!;
    /// <summary>
    /// Set only while a cool-down tick is pending; null means that no countdown is running.
    /// </summary>
    private TimerHandle? _timer;
    /// <summary>
    /// Adverts left when the card was last filled; the ticks reread the cool-down but not this
    /// count.
    /// </summary>
    private int _adCount;

    public string type { get; private set; } = TYPE_ITEM;

    public int ItemCount { get; private set; }

    public string CountText => _count.GetText();

    public string StatusText => _status.GetText();

    protected override string FillEvent => FILL_ITEM;

    public static ActingPowerRecoveryListItem Make(Node parent)
    {
        var cell = UIExtension.CreateView<ActingPowerRecoveryListItem>(parent, ITEM);
        cell.Build(ShopArt.Plate(ShopArt.Sheet("list_item_btn"), 0, 1), (0, -190));
        var body = cell.Body;
        body.AddImage(ShopArt.At(ShopArt.Sheet("recovery_pack"), 0), (0, 20), "ItemBg").imageComponent!.RaycastTarget = false;
        cell.AddBottomPlate();
        cell._title = body.AddText("", ShopArt.Ink(22, (0, 185, 186, 50), TextAlign.Center, bold: true), name: "ItemTitleTxt");
        body.AddImage(UIExtension.CreateRoundedSprite(new SKColor(0xE8, 0xF2, 0xFA), new(170, 150), Convenience.ConvenienceShopListItem.THUMBNAIL_CORNER), (0, 75), "ItemThumbnailBg");
        cell._thumbnail = body.AddImage(null, (0, 75), "ItemThumbnail");
        cell._thumbnail.imageComponent!.RaycastTarget = true;
        cell._count = body.AddText("", ShopArt.Ink(20, (0, -20, 190, 34), TextAlign.Center, bold: true), name: "ItemCoutTxt");
        body.AddText(Texts.Get("potency"), ShopArt.Ink(18, (0, -62, 190, 26)), name: "ItemEffectTitleTxt");
        cell._effect = body.AddText("", ShopArt.Ink(19, (0, -105, 190, 56)), name: "ItemEffectValueTxt");
        cell._status = body.AddText(Texts.Get("mireshop_purchase"), ShopArt.OnPlate(24, (0, -188, 184, 50)), name: "ItemBtnStatusString");
        return cell;
    }

    public void SetItem(string title) => _title.SetText(title);

    public void SetItemEffect(string text) => _effect.SetText(text);

    public void SetThumbnail(int itemId, Sprite? sprite)
    {
        _thumbnail.Node.Name = "ItemThumbnail_" + itemId.ToString(CultureInfo.InvariantCulture);
        _thumbnail.SetImage(sprite);
        _thumbnail.SetVisible(sprite is not null);
        // Shrinks the longer side to 140 and never enlarges: a 280 by 200 picture gets 0.5 and
        // shows as 140 by 100, while a 100 by 80 one stays at 1. Without a sprite the scale is 1,
        // as there is no size to read.
        var scale = sprite is null ? 1f : Math.Min(1f, 140f / Math.Max(sprite.Size.X, sprite.Size.Y));
        _thumbnail.Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
    }

    /// <summary>An item held: how many, and usable while there is one.</summary>
    public void SetItemCount(int count)
    {
        // Without this, a countdown left from an advert would overwrite the status of the new item
        // a second later.
        Stop();
        type = TYPE_ITEM;
        ItemCount = count;
        _count.SetText(Texts.Get("retain") + " " + count.ToString(CultureInfo.InvariantCulture) + Texts.Get("common_count"));
        _count.SetColor(UIHelper.TEXT_COLOR_INK);
        SetDim(count < 1, count < 1 ? "unavailable" : "available");
    }

    /// <summary>An item for sale: its price in its currency; "applying" and dimmed when it is already in effect.</summary>
    public void SetItemPrice(int price, uint unit, bool isApplied)
    {
        Stop();
        type = TYPE_RUBY;
        ItemCount = 0;
        _count.SetText(Texts.Get("price") + " : " + ItemFormatHelper.getItemPrice(price) + " " + GoodsType.GetString(unit));
        _count.SetColor(RubyRed);
        SetDim(isApplied, isApplied ? "applying" : "mireshop_purchase");
    }

    /// <summary>The advert: how many are left today, then the cool-down or the word to watch.</summary>
    public void SetItemADWatchingCount(int count)
    {
        Stop();
        type = TYPE_AD;
        ItemCount = 0;
        _adCount = count;
        _count.SetText(Texts.Get("ads_remain_count") + " : " + count.ToString(CultureInfo.InvariantCulture) + Texts.Get("common_count"));
        _count.SetColor(UIHelper.TEXT_COLOR_INK);
        dim = true;
        UpdateADWatchingTime();
    }

    protected override void OnDetachItem(int idx)
    {
        Stop();
        base.OnDetachItem(idx);
    }

    protected override void OnDispose() => Stop();

    /// <summary>
    /// Runs once when the card is filled and then once a second while the cool-down lasts. It ends
    /// without a new timer when no advert is left or the wait is over.
    /// </summary>
    private void UpdateADWatchingTime()
    {
        // On a tick the handle has already fired, so it is dropped before a new one may be stored.
        _timer = null;
        if (_adCount < 1)
        {
            SetDim(true, "ads_no_watch");
            return;
        }

        var remaining = PlayerStatusManager.Instance.timeRemainingByAD;
        if (remaining > 0)
        {
            // A null key sets only the dimming and the colour; the countdown text follows on the
            // next line.
            SetDim(true, null);
            _status.SetText(RecoveryRow.Countdown(remaining));
            // Each tick schedules just the next one, and the remaining time is read afresh, so a
            // late tick does not make the countdown drift.
            _timer = GameHost.Current.Scheduler.After(1f, UpdateADWatchingTime, Node);
            return;
        }

        SetDim(false, "ads_watch");
    }

    private void SetDim(bool dimmed, string? statusKey)
    {
        dim = dimmed;
        if (statusKey is not null)
        {
            _status.SetText(Texts.Get(statusKey));
        }

        _status.SetColor(dimmed ? Grey : UIHelper.TEXT_COLOR_WHITE);
    }

    /// <summary>
    /// May be called repeatedly or with no timer running; the handle is cleared so that a later
    /// call has nothing to cancel.
    /// </summary>
    private void Stop()
    {
        _timer?.Cancel();
        _timer = null;
    }
}
