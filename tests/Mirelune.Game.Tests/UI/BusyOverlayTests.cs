/*
 * Checks on one stage, with a counting button under the shared loading overlay, that the same tap
 * is swallowed while the overlay shows and counted after it hides.
 */
using System.Numerics;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class BusyOverlayTests
{
    [Fact]
    public void While_the_overlay_is_up_a_tap_reaches_nothing_below_and_once_it_is_down_it_does()
    {
        using var stage = new WidgetStage();
        var clicks = 0;
        stage.Canvas.AddButton("below", new ButtonArt(UIExtension.CreateSolidSprite(SKColors.Red, new Vector2(200, 80)), null, null)).OnClick(() => clicks++);

        GlobalLoadingView.Instance.Show();
        stage.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);

        // Hide acts on the same instance that Show raised. The count was still 0, so a 1 below can
        // come from this second tap alone.
        GlobalLoadingView.Instance.Hide();
        stage.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }
}
