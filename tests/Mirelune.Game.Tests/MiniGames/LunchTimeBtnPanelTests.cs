/*
 * Drives the lunch topic buttons on a bare widget stage, with presses, releases and elapsed time
 * in place of a scene. Completed choices are counted from the event bus, and the gauge disc's fill
 * shows how far a hold has come. The steps build on one another: a hold cut short, a full hold
 * that takes its button out of the row, then a second full hold that leaves the row unchanged.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>The four topic buttons: a hold of 1.8 s chooses, a shorter one does not, and the first topic chosen leaves the row.</summary>
[Collection(HostCollection.Name)]
public sealed class LunchTimeBtnPanelTests
{
    [Fact]
    public void A_short_hold_chooses_nothing_a_full_one_chooses_and_only_the_first_choice_leaves_the_row()
    {
        using var stage = new WidgetStage();
        var dot = Sprite.Of(Texture.Solid(SKColors.White, 8, 8));
        var panel = UIExtension.CreateView<LunchTimeBtnPanel>(stage.Canvas, "ButtonPanel").Create([.. Enumerable.Repeat(dot, 8)]);
        var completes = 0;
        // The count runs on through the whole test, so the later checks expect 1 and then 2.
        EventBus.Instance.Subscribe(this, ViewEvent.Changed, data => completes += data as string == LunchTimeBtnPanel.NOTI_COMPLETE ? 1 : 0);
        var disc = panel.Node.Find("_gauge")!.GetComponent<Image>()!;

        panel.Press("button_1");
        stage.Seconds(1.2);
        Assert.InRange(disc.FillAmount, 0.3f, 0.99f);
        panel.Release();
        stage.Seconds(1);
        Assert.Equal(0, completes);
        Assert.Equal(0f, disc.FillAmount);
        Assert.False(panel.Buttons[1].select);

        panel.Press("button_1");
        stage.Seconds(2.5);
        Assert.Equal(1, completes);
        Assert.Equal("button_1", panel.FocusBtnTag);
        Assert.Equal(0f, disc.FillAmount);
        // The chosen button leaves the Buttons list but its node stays under the panel, hidden.
        // The three left are centred again, 180 apart: -180, 0 and 180.
        Assert.Equal(["button_0", "button_2", "button_3"], panel.Buttons.Select(static b => b.Node.Name));
        Assert.False(panel.Node.Find("button_1")!.GetComponent<TextButton>()!.IsVisible());
        Assert.Equal([-180f, 0f, 180f], panel.Buttons.Select(static b => b.Node.LocalPosition.X));

        // The second choice swells its button but the row stays as it is.
        panel.Press("button_3");
        stage.Seconds(2.5);
        Assert.Equal(2, completes);
        Assert.Equal(3, panel.Buttons.Count);
        Assert.Equal([-180f, 0f, 180f], panel.Buttons.Select(static b => b.Node.LocalPosition.X));

        // The bus is a shared instance, so the handler is taken off before later tests raise the
        // same event.
        EventBus.Instance.Unsubscribe(this, ViewEvent.Changed);
    }
}
