/*
 * Checks the text shown for items: effect descriptions, prices, names, coloured signs and the
 * fixed id tables. Most tests pass an EffectInfo or an id straight to a static helper and compare
 * the whole string, so spaces and line breaks count too. InventoryGame is created without Load,
 * since no inventory contents are needed; the label test uses a WidgetStage instead.
 */
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Inventory;

[Collection(HostCollection.Name)]
public sealed class ItemTextTests
{
    /// <summary>
    /// A minimum of 0 or equal ends give a single number, so 0 to 10 reads as 10. Stress shows only
    /// its maximum: -20 to -10 becomes ▼ 10. Elsewhere each end gets its own arrow, as in -5 to 10
    /// for condition.
    /// </summary>
    [Theory]
    [InlineData("literature", 0, 10, "Your Literature experience ▲ 10 points")]
    [InlineData("literature", 5, 10, "Your Literature experience ▲ 5 ~ ▲ 10 points")]
    [InlineData("condition", -5, 10, "Your Condition ▼ 5 ~ ▲ 10 restored")]
    [InlineData("stress", -20, -10, "Your Stress ▼ 10")]
    [InlineData("actingPower", 30, 30, "Your Acting power ▲ 30 restored")]
    [InlineData("feeling", 20, 35, "Her Affection\n ▲ 20 ~ ▲ 35")]
    [InlineData("reinforcingStone", 1, 1, "Reinforcing stone")]
    public void Effects_are_described_in_whole_sentences(string target, int min, int max, string expected)
    {
        // The variable is not read afterwards; it is held so that the game set up by its
        // constructor lasts until the method ends.
        using var game = new InventoryGame();
        Assert.Equal(expected, ItemFormatHelper.getEffectDescription(new EffectInfo(target, min, max)));
    }

    /// <summary>
    /// Subjects such as art put EXP before the arrow, other targets do not. A target without a
    /// short line, such as resetGame, gives null and not an empty string.
    /// </summary>
    [Theory]
    [InlineData("feeling", 0, 3, "Affection\n ▲ 3")]
    [InlineData("art", 8, 12, "Art\nEXP ▲ 8 ~ ▲ 12")]
    [InlineData("stress", -6, -6, "Stress\n ▼ 6")]
    [InlineData("resetGame", 1, 1, null)]
    public void Shop_lists_show_a_short_effect_line(string target, int min, int max, string? expected)
    {
        using var game = new InventoryGame();
        Assert.Equal(expected, ItemFormatHelper.GetEffectInformation(new EffectInfo(target, min, max)));
    }

    /// <summary>
    /// The number comes from the value argument; the effect's own range is 0 to 0 in each row and
    /// plays no part. Affection is "up" only above 0, so a value of 0 reads as "down", and minus
    /// signs are dropped from the text.
    /// </summary>
    [Theory]
    [InlineData("feeling", -2, "Affection 2 down")]
    [InlineData("feeling", 0, "Affection 0 down")]
    [InlineData("feeling", 25, "Affection 25 up")]
    [InlineData("charm", 9, "Charm EXP 9 up")]
    [InlineData("stress", -6, "Stress 6 down")]
    [InlineData("condition", 7, "Condition 7 restored")]
    public void A_use_reports_what_it_did(string target, int value, string expected)
    {
        using var game = new InventoryGame();
        Assert.Equal(expected, ItemFormatHelper.GetEffectDescriptionTypeUsed(new EffectInfo(target, 0, 0), value));
    }

    [Fact]
    public void Prices_names_and_signs()
    {
        using var game = new InventoryGame();
        Assert.Equal(("0", "1,234,567"), (ItemFormatHelper.getItemPrice(0), ItemFormatHelper.getItemPrice(1234567)));
        // Only the arrow is wrapped in a colour tag; the words and numbers around it stay as they
        // were.
        Assert.Equal("EXP <color=#FF0000FF>▲</color> 5 ~ <color=#0000FFFF>▼</color> 10", ItemFormatHelper.ColorUpAndDownSign("EXP ▲ 5 ~ ▼ 10"));
        // Null means there was no arrow to colour, so a caller has to keep its own text in that
        // case.
        Assert.Null(ItemFormatHelper.ColorUpAndDownSign("no signs"));
        // The trailing space is part of the result.
        Assert.Equal("Acting power 30 restored ", ItemFormatHelper.getActingPowerInformation(new EffectInfo("actingPower", 30, 30)));

        Assert.Equal("", ItemFormatHelper.GetMailboxItemName(null));
        Assert.Equal("Rosalind's yukata", ItemFormatHelper.GetMailboxItemName(AllItemsData.Instance.GetItemInfo(503)));
        Assert.EndsWith("'s Cat", ItemFormatHelper.GetMailboxItemName(AllItemsData.Instance.GetItemInfo(116)), StringComparison.Ordinal);
        Assert.EndsWith("'s Tracksuit", ItemFormatHelper.GetMailboxItemName(AllItemsData.Instance.GetItemInfo(140)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Rich text must be switched on together with the tags, or the label would show them as
    /// letters. Without an arrow, both the text and the setting are left alone.
    /// </summary>
    [Theory]
    [InlineData("EXP ▲ 5 ~ ▲ 10", "EXP ▲ 5 ~ ▲ 10", true)]
    [InlineData("no signs", "no signs", false)]
    public void Signs_coloured_in_a_plain_label_show_as_signs_and_not_as_tags(string text, string shown, bool rich)
    {
        using var stage = new WidgetStage();
        var label = UIExtension.CreateTextView(stage.Canvas, "effect", new TextMeshViewInfo(24, SKColors.White));
        label.SetText(text);

        ItemFormatHelper.setColorUpAndDownSign(label);
        Assert.Equal((shown, rich), (label.GetParsedText(), label.TextRenderer!.Format.RichText));
    }

    [Fact]
    public void Fixed_ids_and_types_have_their_names()
    {
        using var game = new InventoryGame();
        Assert.Equal("Mire", FixedItemID.GetString(700));
        // An id without a fixed name gives null, while ItemType and GoodsType below answer unknown
        // numbers with an empty string.
        Assert.Null(FixedItemID.GetString(136));
        Assert.Equal(FixedItemID.GetString(107), FixedItemID.GetString(503));
        Assert.EndsWith(" tracksuit", FixedItemID.GetString(140), StringComparison.Ordinal);
        Assert.Equal(("", "", "", ""), (ItemType.GetString(0), ItemType.GetString(6), GoodsType.GetString(0), GoodsType.GetString(6)));
        Assert.Equal(("Present", "Night points"), (ItemType.GetString(ItemType.PRESENT), GoodsType.GetString(GoodsType.NP)));
        Assert.Equal((0x00D2D7u, 0xEC9CC1u, 0xFFAF19u), (FixedItemID.GetColor(196), FixedItemID.GetColor(700), FixedItemID.GetColor(197)));
        Assert.Equal((false, true, false), (FixedItemID.IsCostumeForCash(135), FixedItemID.IsCostumeForCash(136), FixedItemID.IsRubyPackage(514)));

        // Each call must return a list of its own. If it were shared, clearing it here would take
        // the default dresses away from later callers.
        var dresses = FixedItemID.getDefaultDressItems();
        dresses.Clear();
        Assert.Equal(24, FixedItemID.getDefaultDressItems().Count);
    }
}
