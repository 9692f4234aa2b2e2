using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>
/// What the engine tour shows, one row per feature. A feature that lands in the engine (a list,
/// an input field, a shader effect, a puppet) joins the showcase as one more row here.
/// </summary>
internal static class Exhibits
{
    private static readonly SKColor Coral = new(0xF4, 0x7C, 0x7C);
    private static readonly SKColor Cream = new(0xFF, 0xF4, 0xE8);
    private static readonly SKColor Lilac = new(0xB8, 0xA4, 0xE3);

    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("Nine-slice", NineSlice),
        new("Fills", Fills),
        new("Rich text", RichTextSample),
        new("Rect mask", RectMaskSample),
        new("Sprite mask", SpriteMaskSample),
        new("Render texture", RenderTextureSample),
        new("Moving sprite", MovingSprite),
        new("World text", WorldText),
    ];

    private static void NineSlice(ExhibitCell cell)
    {
        var content = cell.Content;
        content.AddImage("WidePanel", DrawnArt.Panel(Cream, Coral), 10, 10, 300, 80, ImageMode.Sliced);
        content.AddImage("SmallPanel", DrawnArt.Panel(Lilac, new SKColor(0x7A, 0x62, 0xB8)), 10, 100, 90, 60, ImageMode.Sliced);
        content.AddImage("TallPanel", DrawnArt.Panel(Cream, Lilac), 120, 100, 190, 60, ImageMode.Sliced);
    }

    private static void Fills(ExhibitCell cell)
    {
        var disc = DrawnArt.Disc(SKColors.White, Coral);
        FillMethod[] methods = [FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial];
        for (var i = 0; i < methods.Length; i++)
        {
            var image = cell.Content.AddImage($"{methods[i]}Fill", disc, 15 + (i * 100), 30, 90, 90, ImageMode.Filled);
            image.Fill = new SpriteFill(methods[i], 0f);
            image.Node.AddComponent<FillSweep>().PeriodSeconds = 2f + i;
        }
    }

    private static void RichTextSample(ExhibitCell cell)
    {
        var label = cell.Content.AddLabel("RichSample", "<b>Bold</b>, <i>italic</i>, <color=#D9606D>colour</color> and <size=34>size</size>, with a soft shadow.", 10, 0, 300, 170, 24);
        label.Effects.Shadow = new SKColor(0, 0, 0, 60);
    }

    private static void RectMaskSample(ExhibitCell cell)
    {
        var window = cell.Content.CreateChild("MaskWindow").Place(20, 20, 280, 130);
        window.AddComponent<RectMask>();
        var stripes = window.AddImage("MaskedStripes", DrawnArt.Stripes(Cream, Lilac), -70, -145, 420, 420);
        stripes.Node.EnsureRect().Pivot = new Vector2(0.5f, 0.5f);
        stripes.Node.LocalPosition = new Vector3(140, -65, 0);
        stripes.Node.AddComponent<Spin>().DegreesPerSecond = 20f;
    }

    private static void SpriteMaskSample(ExhibitCell cell)
    {
        var mask = cell.Scene.CreateRoot("DiscMask");
        mask.LocalPosition = cell.WorldCentre;
        mask.AddComponent<SpriteMask>().Sprite = DrawnArt.Disc(SKColors.White, SKColors.White, 150);
        var inside = cell.Scene.CreateRoot("MaskedSprite");
        inside.LocalPosition = cell.WorldCentre;
        inside.LocalScale = new Vector3(3.2f, 3.2f, 1);
        inside.AddComponent<Spin>().DegreesPerSecond = -30f;
        var sprite = inside.AddComponent<SpriteRenderer>();
        sprite.Sprite = DrawnArt.Stripes(Coral, Cream);
        sprite.MaskInteraction = MaskInteraction.VisibleInsideMask;
        sprite.SortingOrder = 1;
    }

    private static void RenderTextureSample(ExhibitCell cell)
    {
        // A second camera, far off to the side, films a turning figure into a texture that the panel shows.
        var studio = new Vector3(60, 0, 0);
        var texture = new RenderTexture(256, 256);
        var camera = cell.Scene.CreateRoot("StudioCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = studio + new Vector3(0, 0, -10);
        camera.OrthographicSize = 0.64f;
        camera.Background = Lilac;
        camera.TargetTexture = texture;
        var actor = cell.Scene.CreateRoot("StudioFigure");
        actor.LocalPosition = studio;
        actor.AddComponent<Spin>().DegreesPerSecond = 90f;
        actor.AddComponent<SpriteRenderer>().Sprite = DrawnArt.Figure();
        var screen = cell.Content.CreateChild("StudioScreen").Place(90, 10, 150, 150);
        screen.AddComponent<RawImage>().RenderTexture = texture;
    }

    private static void MovingSprite(ExhibitCell cell)
    {
        var figure = cell.Scene.CreateRoot("Walker");
        figure.LocalPosition = cell.WorldCentre + new Vector3(0, -0.2f, 0);
        figure.AddComponent<SpriteRenderer>().Sprite = DrawnArt.Figure();
        figure.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        figure.AddComponent<Bounce>().Reach = 1.1f;
    }

    private static void WorldText(ExhibitCell cell)
    {
        var text = cell.Scene.CreateRoot("WorldCaption");
        text.LocalPosition = cell.WorldCentre;
        var label = text.AddComponent<WorldLabel>();
        label.Box = new Vector2(300, 120);
        label.Format = new TextFormat { Size = 30, Overflow = TextOverflow.Shrink };
        label.Color = new SKColor(0x7A, 0x62, 0xB8);
        label.Effects.Glow = SKColors.White;
        label.Text = "Text in the world, sorted with sprites";
        label.SortingOrder = 1;
    }
}
