/*
 * Lays out the coupon tab of the shop and keeps the three texts that change: price, balance and
 * number of coupons held. Create builds them empty, and each setter then rewrites one whole line
 * from localized words and the value passed in. A setter called before Create has no effect.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>The coupon tab of the night-point shop: the heroine with her coupon, its price, the balance and the coupons held.</summary>
public sealed class LullabyCouponBuyView : View
{
    private TextMeshView? _price;
    private TextMeshView? _np;
    private TextMeshView? _count;

    /// <summary>
    /// Reads back the full displayed string, caption included, or an empty string before Create.
    /// </summary>
    public string CountText => _count?.GetText() ?? "";

    public LullabyCouponBuyView Create(Sprite? bg, Sprite? heroine)
    {
        this.AddImage(bg, (-150, 20), "LullabyCouponBuyViewHeroineBg");
        this.AddImage(heroine, (-150, 20), "LullabyCouponBuyViewHeroine");
        this.AddText(Texts.Get("buy_lullaby"), BoardArt.Ink(34, TextAlign.Center, TextMeshViewInfo.Rect(0, 250, 560, 50), bold: true), name: "LullabyCouponBuyViewTitle");
        _np = this.AddText("", BoardArt.Ink(24, TextAlign.Center, TextMeshViewInfo.Rect(0, 205, 560, 36)), name: "LullabyCouponBuyViewNp");
        _price = this.AddText("", BoardArt.Ink(26, TextAlign.Left, TextMeshViewInfo.Rect(145, 80, 270, 44), bold: true), name: "LullabyCouponBuyViewCouponPrice");
        _count = this.AddText("", new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(145, -20, 270, 80)), name: "LullabyCouponBuyViewCouponCount");
        return this;
    }

    /// <summary>
    /// The price is written without digit grouping, so 1500 reads "1500".
    /// </summary>
    public void SetPriceString(int price) => _price?.SetText(Texts.Get("coupon_price") + " : " + price.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("nightPoint"));

    /// <summary>
    /// Takes text that is already formatted, so grouping is up to the caller; the shop dialog
    /// passes the same string to the dice tab.
    /// </summary>
    public void SetNp(string np) => _np?.SetText(Texts.Get("retain_np") + " : " + np + " " + Texts.Get("nightPoint"));

    /// <summary>
    /// The caption and the count stand on two lines of one text, which is why its box is 80 high
    /// where the price's is 44.
    /// </summary>
    public void SetCouponCount(int count) => _count?.SetText(Texts.Get("coupon_count") + "\n" + count.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("paper_count"));
}
