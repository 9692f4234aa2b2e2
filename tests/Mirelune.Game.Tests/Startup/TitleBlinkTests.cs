using Mirelune.Game.Startup.Splash;

namespace Mirelune.Game.Tests.Startup;

public sealed class TitleBlinkTests
{
    // Each change of the blink is a frame to draw; a slow pulse needs ten a second, not one at every step.
    [Fact]
    public void The_blink_changes_ten_times_a_second_between_its_faintest_and_full()
    {
        var steps = (int)(SplashSceneView.BlinkSeconds * 60);
        var alphas = Enumerable.Range(0, steps).Select(step => SplashSceneView.BlinkAlpha(step / (float)steps)).ToList();
        Assert.Equal(0.6f, alphas[0], 3);
        Assert.Equal(1f, alphas.Max(), 3);
        Assert.True(alphas.Min() >= 0.6f - 1e-4f);
        var changes = alphas.Zip(alphas.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, (SplashSceneView.BlinkSeconds * 10) - 2, SplashSceneView.BlinkSeconds * 10);
    }
}
