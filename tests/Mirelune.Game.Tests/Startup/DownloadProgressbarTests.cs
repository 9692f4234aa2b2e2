/*
 * Checks how the download bar turns a raw value into a fill and a percent text: the fill stays
 * within 0 and 1 while the text follows the value, so 1.2 fills 1 but reads 120.00 %, and NaN
 * counts as zero.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Startup;

[Collection(HostCollection.Name)]
public sealed class DownloadProgressbarTests
{
    [Theory]
    [InlineData(0f, 0f, "0.00 %")]
    [InlineData(0.5f, 0.5f, "50.00 %")]
    [InlineData(1f, 1f, "100.00 %")]
    [InlineData(1.2f, 1f, "120.00 %")]
    [InlineData(float.NaN, 0f, "0.00 %")]
    public void The_bar_fills_within_its_length_and_says_the_value(float value, float fill, string text)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var bar = host.World.CreatePersistent("Bar").AddComponent<DownloadProgressbar>();
        Assert.Equal("0.00 %", bar.Text);
        bar.UpdateProgress(value);
        Assert.Equal((fill, text), (bar.Fill, bar.Text));
        // The width stays 600 even for 1.2.
        Assert.Equal(600f, bar.Node.Children[0].Rect!.SizeDelta.X);
    }
}
