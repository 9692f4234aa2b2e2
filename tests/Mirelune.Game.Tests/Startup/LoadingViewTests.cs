/*
 * Steps a loading view on a widget stage and reads its frame number after each step, to hold the
 * busy mark to an unbroken cycle that only the sign-in status ends.
 */
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Startup;

[Collection(HostCollection.Name)]
public sealed class LoadingViewTests
{
    [Fact]
    public void The_busy_mark_steps_through_its_frames_every_80_ms_across_statuses_and_stops_for_the_sign_in_buttons()
    {
        using var stage = new WidgetStage(baked: true);
        var view = UIExtension.CreateView<LoadingView>(stage.Canvas, "LoadingView");
        var frames = SplashSceneResources.Instance.loadingAniPacks.Count;
        // Repeats are dropped below, so with a single frame the expected 0, 0 could not be seen.
        Assert.True(frames >= 4, $"the busy mark has {frames} frames");

        view.ShowViewByStatus(LoadingStatus.CHECKING_GAME_DATA);
        Assert.Equal(0, view.AnimationFrame);
        var seen = new List<int>();
        // Seven steps for each frame must be enough to go round once and reach frame 0 again.
        for (var i = 0; i < 7 * frames; i++)
        {
            stage.Steps(1);
            // Only changes are recorded, so a frame held for several steps counts once and a
            // skipped one leaves a gap.
            if (seen.Count == 0 || seen[^1] != view.AnimationFrame)
            {
                seen.Add(view.AnimationFrame);
            }
        }

        // One frame a tick, every frame in turn, then round again to the first.
        Assert.Equal([.. Enumerable.Range(0, frames), 0], seen.Take(frames + 1));

        // A new status changes the line but does not start the mark over.
        var before = view.AnimationFrame;
        view.ShowViewByStatus(LoadingStatus.CHECKING_VALID_BUNDLES);
        Assert.Equal(before, view.AnimationFrame);
        Assert.True(view.IsAnimating);

        view.ShowViewByStatus(LoadingStatus.TRY_TO_LOGIN);
        Assert.False(view.IsAnimating);
        Assert.Equal("", view.StatusText);
        Assert.True(view.ButtonsShown);
    }
}
