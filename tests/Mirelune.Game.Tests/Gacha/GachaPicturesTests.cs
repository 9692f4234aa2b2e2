using Mirelune.Engine.Rendering;
using Mirelune.Game.Gacha;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Gacha;

/// <summary>The pictures a gacha dialog shows only later: another page, a prize, a light.</summary>
[Collection(HostCollection.Name)]
public sealed class GachaPicturesTests
{
    [Fact]
    public void Pictures_kept_ahead_decode_on_workers_after_the_opening_and_outlast_the_idle_sweep_until_let_go()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        var decodedOn = new List<int>();
        var hidden = game.EncodedPicture(decodedOn);
        var later = game.EncodedPicture(decodedOn);
        var root = game.Live.Node.CreateChild("dialog");
        root.AddImage(Sprite.Of(hidden), name: "light").Node.SetActive(false);
        game.Host.Assets!.Pictures.IdleFrames = 1;
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Host.Step(canvas, new SKSizeI(72, 128));
            }
        }

        var hold = GachaArt.KeepAhead(root, GachaArt.PicturesUnder(root).Append(Sprite.Of(later)));

        // Nothing is asked for in the step of the opening, which readies what its first frame shows first.
        Assert.False(game.Host.Graphics.IsPreparing);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Frames(1);
                return hidden.IsDecoded && later.IsDecoded;
            },
            TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);

        // Neither is drawn, yet sweeps pass them by while they are held, and take them once let go.
        Frames(130);
        Assert.True(hidden.IsDecoded && later.IsDecoded);
        hold.Dispose();
        Frames(70);
        Assert.False(hidden.IsDecoded || later.IsDecoded);
    }
}
