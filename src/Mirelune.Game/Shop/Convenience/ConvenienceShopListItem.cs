/*
 * Builds one card of the convenience shop and refills it on demand. Make lays out the fixed parts
 * and stores the views that change; SetItem and SetThumbnail then write an item into those views,
 * and the command calls both whenever the card raises its fill event. A card can therefore show
 * different items over time, so each call must overwrite all it is responsible for.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>An item's card: name, picture on a grey ground, unit price beside the Mire coin, what it does, and the buy plate.</summary>
public sealed class ConvenienceShopListItem : ShopCell
{
    public const string ITEM = "ConvenienceShopListItem";
    /// <summary>
    /// The command compares event types with this value to tell a request for content from a touch.
    /// </summary>
    public const string FILL_ITEM = "FillConvenienceShopListItem";
    /// <summary>The ground behind an item's picture: a pale wash of the shop's teal, in a rounded well.</summary>
    public static readonly SKColor ThumbnailGround = new(0xE6, 0xF3, 0xF0);

    /// <summary>
    /// Also used by the buy dialog for its larger ground, so a change here shows in both places.
    /// </summary>
    public const float THUMBNAIL_CORNER = 18;

    /// <summary>
    /// This and the four views below are assigned only in Make; a card created any other way would
    /// fail on its first SetItem.
    /// </summary>
    private TextMeshView _title = null!;
    private TextMeshView _price = null!;
    private TextMeshView _effect = null!;
    private ImageView _priceImg = null!;
    private ImageView _thumbnail = null!;

    public string Title => _title.GetText();

    public string PriceText => _price.GetText();

    public string EffectText => _effect.GetText();

    protected override string FillEvent => FILL_ITEM;

    public static ConvenienceShopListItem Make(Node parent)
    {
        var cell = UIExtension.CreateView<ConvenienceShopListItem>(parent, ITEM);
        var pack = ShopArt.Sheet("store_list_item");
        // Build comes before Body is read, as everything below is added to that body.
        cell.Build(ShopArt.Plate(pack, 0, 1), (0, -192));
        var body = cell.Body;
        // Takes no touches, so this decoration does not catch presses meant for the card.
        body.AddImage(ShopArt.At(pack, 2), (0, 5), ITEM + "Bg").imageComponent!.RaycastTarget = false;
        cell.AddBottomPlate();
        cell._title = body.AddText("", ShopArt.Ink(22, (0, 192, 184, 56), TextAlign.Center, bold: true), name: ITEM + "Title");
        body.AddImage(UIExtension.CreateRoundedSprite(ThumbnailGround, new(170, 150), THUMBNAIL_CORNER), (0, 85), ITEM + "ThumbnailBg");
        // Starts without a picture; SetThumbnail supplies it along with its name and scale.
        cell._thumbnail = body.AddImage(null, (0, 85), ITEM + "Thumbnail");
        cell._thumbnail.imageComponent!.RaycastTarget = true;
        cell._priceImg = body.AddImage(null, (-60, -22), ITEM + "PriceImg");
        cell._price = body.AddText("", ShopArt.Ink(24, (22, -22, 130, 36), TextAlign.Left, bold: true), name: ITEM + "PriceValue");
        body.AddText(Texts.Get("potency"), ShopArt.Ink(18, (0, -66, 184, 26)), name: ITEM + "EffectLabel");
        cell._effect = body.AddText("", ShopArt.Ink(19, (0, -112, 190, 60)), name: ITEM + "EffectValue");
        body.AddText(Texts.Get("mireshop_purchase"), ShopArt.OnPlate(26, (0, -190, 180, 50)), name: ITEM + "Price");
        return cell;
    }

    public void SetItem(string title, Sprite? priceImg, int price, string? effectStr)
    {
        _title.SetText(title);
        _priceImg.SetImage(priceImg);
        _price.SetText(ShopPrices.Amount(price));
        // Falls back to the plain text when colouring gives null, and to an empty string when
        // there is no effect at all.
        _effect.SetText(ItemFormatHelper.ColorUpAndDownSign(effectStr) ?? effectStr ?? "");
    }

    /// <summary>The item's picture, fitted into its ground and named by the item so a tour can find the card.</summary>
    public void SetThumbnail(int itemId, Sprite? thumbnail)
    {
        // Renamed on each fill so that the name follows the item now shown; a card without an item
        // ends in 0.
        _thumbnail.Node.Name = ITEM + "Thumbnail_" + itemId.ToString(CultureInfo.InvariantCulture);
        _thumbnail.SetImage(thumbnail);
        _thumbnail.SetVisible(thumbnail is not null);
        // Shrinks the longer side to 140 and never enlarges: 280 by 200 gives 0.5 and shows as 140
        // by 100, while 100 by 80 stays at 1. The ground is 170 by 150, so a margin remains.
        var scale = thumbnail is null ? 1f : Math.Min(1f, 140f / Math.Max(thumbnail.Size.X, thumbnail.Size.Y));
        _thumbnail.Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
    }
}
