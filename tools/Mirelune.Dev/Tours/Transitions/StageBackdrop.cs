using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>The full-screen picture behind a tour stage: a baked event background when the tour has bundles, else a plain colour.</summary>
internal static class StageBackdrop
{
    public const string Bundle = "eventbg";

    public static SpriteRenderer Add(Node parent, string background, SKColor fallback)
    {
        var node = parent.CreateChild("Backdrop");
        var image = node.AddComponent<SpriteRenderer>();
        image.Sprite = Load(parent.World.Host, background) ?? Sprite.Of(node.Own(Texture.Solid(fallback, 720, 1280)));
        return image;
    }

    private static Sprite? Load(GameHost host, string background) =>
        host.Assets?.LoadSprite(Bundle, $"Assets/bundles/image/event/bg/{background}.jpg");
}
