/*
 * Drives the phone's map page on a test stage, the way a player picks a place for a date. A
 * selection starts a glide of the map, and until that glide ends further selections are ignored,
 * so the tests step the stage between calls to SetSelect. The second test builds the page with its
 * button art and measures each label against its button. The host collection keeps these tests
 * from running in parallel with others that use the same singletons.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone;

[Collection(HostCollection.Name)]
public sealed class PhoneMapViewTests
{
    [Fact]
    public void A_place_chosen_while_the_map_glides_changes_neither_the_highlight_nor_the_place_booked()
    {
        using var stage = new WidgetStage(baked: true);
        var view = UIExtension.CreateView<PhoneMapView>(stage.Canvas, "PhoneMap");
        view.Create(new PhoneMapInfo([], [], [], []), UIExtension.CreateSolidSprite(SkiaSharp.SKColors.White, new(1, 1)), new PhoneActions());
        // The map's content appears some steps after Create, so the test waits for its container
        // before it selects anything.
        Assert.True(stage.Host.StepUntil(() => view.Map!.Node.Find(MovingMapView.CONTAINER) is not null, 600));
        Assert.True(view.GetButtonGrayout(PhoneMapView.PROPOSE));

        // Six steps are few enough to leave the map gliding, so SetSelect(2) lands in the middle
        // of the move and place 1 stays selected.
        view.SetSelect(1);
        stage.Steps(6);
        Assert.True(view.IsMapMove());
        view.SetSelect(2);
        Assert.Equal(view.Map!.GetSpotInfo(1).Id, view.GetSelectedSpotId());
        stage.Seconds(0.4);

        // The chosen place's own button is the grayed one, and the propose button opens up only
        // once a place is selected.
        Assert.Equal([false, true, false], view.PlaceButtons.Select(b => b.grayout));
        Assert.Equal(view.Map!.GetSpotInfo(1).Id, view.GetSelectedSpotId());
        Assert.False(view.GetButtonGrayout(PhoneMapView.PROPOSE));

        // Clearing the selection returns a null id and grays the propose button again.
        view.SetSelect(MovingMapView.NONE_SELECTED);
        stage.Seconds(0.4);
        Assert.Equal((null, true), (view.GetSelectedSpotId(), view.GetButtonGrayout(PhoneMapView.PROPOSE)));
    }

    // Every locale shows the same place names, and the longest must stay on its button in each.
    [Theory]
    [InlineData(Localization.Korean)]
    [InlineData(Localization.Japanese)]
    public void Every_place_name_fits_its_button_in_every_locale(int locale)
    {
        using var stage = new WidgetStage(baked: true);
        // The locale is set before the view is created, so the labels are made in that language.
        Localization.Instance.Locale = locale;
        var view = UIExtension.CreateView<PhoneMapView>(stage.Canvas, "PhoneMap");
        view.Create(new PhoneMapInfo([], PhoneArt.Sheet("place_btn_pack"), [], []), UIExtension.CreateSolidSprite(SkiaSharp.SKColors.White, new(1, 1)), new PhoneActions());
        stage.Steps(2);

        // Assert.All and the loop below pass on an empty list, so this check keeps the test from
        // succeeding without measuring a button.
        Assert.NotEmpty(view.PlaceButtons);
        Assert.All(view.PlaceButtons, b => Assert.True(b.Node.Rect!.Size.X > 0, "the place buttons' art should be in the bake"));
        foreach (var button in view.PlaceButtons)
        {
            var label = button.GetTextView()!;
            Assert.True(label.GetPreferredWidth() <= button.Node.Rect!.Size.X, $"\"{label.GetText()}\" is {label.GetPreferredWidth():0} wide on a button of {button.Node.Rect!.Size.X:0}");
        }
    }
}
