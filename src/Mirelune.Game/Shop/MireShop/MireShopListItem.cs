/*
 * Builds and updates one offer card of the Mire shop's list. Make lays out the parts once and
 * keeps those that change, and CmdShowMireShop's Fill then sets title, price, sold-out state and
 * picture each time the card is given a row. A card whose index has no offer is filled with empty
 * texts, no stamp and no picture, so nothing of its former offer remains.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>An offer's card: its name on a ribbon, its picture, its price, and the buy plate; sold out, a stamp covers it.</summary>
public sealed class MireShopListItem : ShopCell
{
    public const string ITEM = "MireShopListItem";
    public const string FILL_ITEM = "FillMireShopListItem";

    /// <summary>
    /// Make assigns these four after creating the view, so a card has to come from Make before any
    /// setter or text property is used.
    /// </summary>
    private TextMeshView _title = null!;
    private TextMeshView _price = null!;
    private ImageView _thumbnail = null!;
    private ImageView _soldout = null!;

    public bool isSoldout => dim;

    public string Title => _title.GetText();

    public string PriceText => _price.GetText();

    protected override string FillEvent => FILL_ITEM;

    public static MireShopListItem Make(Node parent)
    {
        var cell = UIExtension.CreateView<MireShopListItem>(parent, ITEM);
        var pack = ShopArt.Sheet("shop_list_item");
        cell.Build(ShopArt.Plate(ShopArt.Sheet("list_item_btn"), 0, 1), (0, -190));
        var body = cell.Body;
        // The backdrop lets pointer hits pass, while the thumbnail below is set to take them.
        body.AddImage(ShopArt.At(pack, 0), (0, 20), ITEM + "Bg").imageComponent!.RaycastTarget = false;
        cell.AddBottomPlate();
        cell._thumbnail = body.AddImage(null, (0, 40), ITEM + "Thumbnail");
        cell._thumbnail.imageComponent!.RaycastTarget = true;
        body.AddImage(ShopArt.At(pack, 2), (0, 178), ITEM + "TitleBg");
        cell._title = body.AddText("", ShopArt.OnPlate(18, (0, 178, 186, 52)), name: ITEM + "Title");
        cell._price = body.AddText("", ShopArt.Ink(22, (0, -110, 190, 40), TextAlign.Center, bold: true), name: ITEM + "PriceValue");
        // This is the fixed label on the buy plate; the amount itself is in the node ending in
        // "PriceValue".
        body.AddText(Texts.Get("mireshop_purchase"), ShopArt.OnPlate(26, (0, -188, 180, 50)), name: ITEM + "Price");
        cell._soldout = body.AddImage(ShopArt.At(pack, 1), (0, 20), ITEM + "SoldoutImg");
        // The stamp starts hidden until SetSoldout shows it.
        cell._soldout.SetVisible(false);
        return cell;
    }

    public void SetTitle(string text) => _title.SetText(text);

    public void SetPrice(string text) => _price.SetText(text);

    public void SetSoldout(bool soldout)
    {
        // The shared dim state and the stamp change together, so isSoldout agrees with what the
        // card shows.
        dim = soldout;
        _soldout.SetVisible(soldout);
    }

    /// <summary>The offer's picture, named by its item so a tour can find the card.</summary>
    public void SetThumbnail(int itemId, Sprite? sprite)
    {
        _thumbnail.Node.Name = ITEM + "Thumbnail_" + itemId.ToString(CultureInfo.InvariantCulture);
        _thumbnail.SetImage(sprite);
        // Without a sprite the picture is hidden; an empty row also passes item 0, which names the
        // node "MireShopListItemThumbnail_0".
        _thumbnail.SetVisible(sprite is not null);
    }
}
