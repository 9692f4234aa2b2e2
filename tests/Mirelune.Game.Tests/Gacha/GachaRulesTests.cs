/*
 * Checks gacha rules that can be tested without the server fixture: sorting costumes into shop
 * pages, finding offers, printing odds and prize names, and placing boxes and circles. The tests
 * call the static methods of the shop, probability and result types with small hand-made inputs
 * and compare exact results. Only the prize name test loads a game, since it looks items up in
 * AllItemsData.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Gacha;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Gacha.Shop;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Gacha;

[Collection(HostCollection.Name)]
public sealed class GachaRulesTests
{
    [Fact]
    public void Pages_follow_the_category_names_and_carry_the_owned_marker()
    {
        var current = new GachaCurrentInfo
        {
            costumeCategory = ["Club kit", "Snow day"],
            costumelist =
            [
                new() { itemId = 108, category = "Snow day", _isNew = true },
                new() { itemId = 117, category = "Club kit" },
                new() { itemId = 126, category = "club kit" },
                new() { itemId = 127, category = "Snow day" },
            ],
        };

        // Pages take their order from costumeCategory, not from the costume list, which begins
        // with "Snow day". Names are matched by exact case, so 126 in "club kit" lands on no page.
        var pages = GachaShopPages.Build(current, [127]);

        Assert.Equal(["Club kit", "Snow day"], pages.Select(static p => p.name));
        Assert.Equal([117], pages[0].itemlist.Select(static c => c.itemId));
        Assert.Equal([(108, true, false), (127, false, true)], pages[1].itemlist.Select(static c => (c.itemId, c.isNew, c.isHas)));
        // The new list replaces the old marks in place: 108 becomes owned and 127, absent from the
        // list, loses its mark.
        GachaShopPages.MarkOwned(pages, [108]);
        Assert.Equal([true, false], pages[1].itemlist.Select(static c => c.isHas));
    }

    [Fact]
    public void Offers_are_read_from_the_price_list_and_pages_stay_in_range()
    {
        var info = new GachaEventInfo { prices = [new() { price = 300, count = 10 }] };

        Assert.Equal(300, GachaShopPages.Offer(info, GachaShopPages.MULTI_OFFER)!.price);
        // An offer that is not in the price list gives null, so callers must handle its absence.
        Assert.Null(GachaShopPages.Offer(info, GachaShopPages.ONCE_OFFER));
        // The arguments are the page and the page count. With no pages the result is -1, otherwise
        // it is held between 0 and count - 1, so 7 of 3 becomes 2.
        Assert.Equal((-1, 0, 2), (GachaShopPages.Clamp(0, 0), GachaShopPages.Clamp(-3, 3), GachaShopPages.Clamp(7, 3)));
    }

    /// <summary>
    /// A costume's 12.5 is printed as it is, while an item's rate is first multiplied by 100: 0.125
    /// gives 12.5 and 12.5 gives 1,250.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true, "12.5000%")]
    [InlineData(0.5f, true, "0.5000%")]
    [InlineData(0.125f, false, "12.5000%")]
    [InlineData(0.05f, false, "5.0000%")]
    [InlineData(12.5f, false, "1,250.0000%")]
    public void A_costume_rate_is_a_percentage_and_an_item_rate_a_fraction(float rate, bool dress, string shown) =>
        Assert.Equal(shown, GachaOdds.GetPercentage(rate, dress));

    [Fact]
    public void Prize_names_say_whose_a_costume_is_and_how_many_of_an_item()
    {
        using var game = new InventoryGame().Load();
        var dress = AllItemsData.Instance.GetItemInfo(108)!;
        var mire = AllItemsData.Instance.GetItemInfo(700)!;

        Assert.Equal(dress.name + " (" + Texts.Get("heroine_a") + ")", GachaOdds.GetItemName(new() { itemId = 108, count = 1 }, dress));
        Assert.Equal(mire.name + " x 1,000" + Texts.Get("common_count"), GachaOdds.GetItemName(new() { itemId = 700, count = 1000 }, mire));
        Assert.Equal("", GachaOdds.GetItemName(new() { itemId = 99999 }, null));
        // The centre label uses a costume's short description without its final full stop and,
        // unlike the odds list, prints a count of one.
        Assert.Equal(dress.descriptionShort!.TrimEnd('.') + " x 1", GachaResultDialog.CenterLabel(new() { itemId = 108, count = 1 }, dress));
        Assert.Equal(mire.name + " x 1,000", GachaResultDialog.CenterLabel(new() { itemId = 700, count = 1000 }, mire));
        Assert.Equal(("999", "1,000"), (ItemBoxView.FormatCount(999), ItemBoxView.FormatCount(1000)));
    }

    [Fact]
    public void Ten_boxes_stand_in_two_rows_and_a_single_one_in_the_middle()
    {
        Assert.Equal(new System.Numerics.Vector2(0, -240), GachaResultDialog.BoxPosition(0, 1));
        // Each row holds five boxes 100 apart; the second starts 48 further left, at -250 instead
        // of -202.
        Assert.Equal([-202f, -102f, -2f, 98f, 198f, -250f, -150f, -50f, 50f, 150f], Enumerable.Range(0, 10).Select(static i => GachaResultDialog.BoxPosition(i, 10).X));
        Assert.Equal([-240f, -350f], Enumerable.Range(0, 10).Select(static i => GachaResultDialog.BoxPosition(i, 10).Y).Distinct());
        // The six circles lie 60 degrees apart at radius 266: 266 × sin 60° is about 230.36 and
        // 266 × cos 60° is 133.
        Assert.Equal([(0f, 266f), (230.36f, 133f), (230.36f, -133f), (0f, -266f), (-230.36f, -133f), (-230.36f, 133f)],
            Enumerable.Range(0, 6).Select(static i => EffectCircleView.SubCirclePosition(i)).Select(static p => (p.X, p.Y)));
    }
}
