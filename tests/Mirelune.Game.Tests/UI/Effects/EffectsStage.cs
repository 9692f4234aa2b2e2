using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI.Effects;

/// <summary>A host without a window or bundles, with the game's areas registered and one object to hang effects on.</summary>
internal sealed class EffectsStage : IDisposable
{
    public EffectsStage()
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false });
        GameRegistry.InstallAll(Host);
        Root = Host.World.CreatePersistent("Stage");
    }

    public GameHost Host { get; }

    public Node Root { get; }

    /// <summary>A picture of a screen, of the design size unless told otherwise.</summary>
    public static Sprite Screen(SKColor color, int width = 720, int height = 1280) => Sprite.Of(Texture.Solid(color, width, height));

    /// <summary>A sprite object under the root, its picture a given size in design pixels.</summary>
    public SpriteRenderer Picture(string name, int width, int height)
    {
        var node = Root.CreateChild(name);
        var image = node.AddComponent<SpriteRenderer>();
        image.Sprite = Screen(SKColors.Gray, width, height);
        return image;
    }

    public EffectsStage Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>Steps until the condition holds, and returns how many steps that took.</summary>
    public int StepsUntil(Func<bool> condition, int maxSteps = 600)
    {
        for (var i = 1; i <= maxSteps; i++)
        {
            Host.Step();
            if (condition())
            {
                return i;
            }
        }

        Assert.Fail("the condition did not hold in time");
        return -1;
    }

    public static Vector3 At(Node node) => node.LocalPosition;

    public void Dispose() => Host.Dispose();
}
