/*
 * Pins what SelectMenu does with its entries: showing a list replaces the entries shown before,
 * and a tap reports the entry's index with its data. Make builds the menu on a WidgetStage and
 * records what SelectedItemHandler passes on; the tests call Show, then read menu.Items or the
 * recorded list. The test that calls Make owns the stage and disposes it.
 */
using System.Numerics;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class SelectMenuTests
{
    private static (WidgetStage Stage, SelectMenu Menu, List<(int, object?)> Chosen) Make()
    {
        var stage = new WidgetStage();
        var menu = UIExtension.CreateView<SelectMenu>(stage.Canvas, "menu");
        menu.Initialize(
            UIExtension.CreateSolidSprite(SKColors.Teal, new Vector2(300, 60)),
            UIExtension.CreateSolidSprite(SKColors.Navy, new Vector2(300, 60)),
            UIHelper.TEXT_FORMAT_PANEL_TEXT);
        var chosen = new List<(int, object?)>();
        menu.SelectedItemHandler += (i, data) => chosen.Add((i, data));
        return (stage, menu, chosen);
    }

    [Fact]
    public void Entries_stack_a_sprite_and_a_gap_apart_and_a_second_show_starts_them_again_from_zero()
    {
        var (stage, menu, _) = Make();
        using var _ = stage;

        menu.Show([new("Tea"), new("Cocoa"), new("Lemonade")]);
        // The sprites are 60 high and the entries 80 apart, which leaves a gap of 20; y points up,
        // so later entries have lower values.
        Assert.Equal([0f, -80f, -160f], menu.Items.Select(i => i.Node.LocalPosition.Y));

        menu.Show([new("Water", 7)]);
        stage.Steps(1);
        var only = Assert.Single(menu.Items);
        Assert.Equal((MenuItem.TAG + "_0", 0, "Water", (object?)7), (only.Node.Name, only.index, only.GetTextView()!.GetText(), only.data));

        menu.Show([]);
        Assert.Empty(menu.Items);
        Assert.True(menu.Node.Find(SelectMenu.TAG_ITEM)!.ActiveSelf);
    }

    [Fact]
    public void A_click_reports_the_entry_s_place_and_data_and_a_greyed_entry_reports_nothing()
    {
        var (stage, menu, chosen) = Make();
        using var _ = stage;
        menu.Show([new("Tea", "tea"), new("Cocoa", "cocoa")]);

        // The second entry, Cocoa, sits at -80, so index 1 is reported. The first is then greyed
        // and tapped at its own place; had it answered, the list would hold a second pair.
        stage.Tap(new Vector2(0, -80));
        menu.Items[0].grayout = true;
        stage.Tap(Vector2.Zero);

        Assert.Equal([(1, (object?)"cocoa")], chosen);
    }
}
