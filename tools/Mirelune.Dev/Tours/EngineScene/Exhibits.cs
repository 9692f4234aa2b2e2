/*
 * Builds the showcase's panels, each from one method that receives an ExhibitCell. Canvas exhibits
 * add nodes under the cell's Content in design pixels, with y counted downwards by the placing
 * helpers; world exhibits create scene roots at WorldCentre instead. Two exhibits film a distant
 * subject with their own camera and show the resulting texture in the panel. Motion comes from
 * small components such as Spin, Bounce and FillSweep, while the pictures come mainly from
 * DrawnArt.
 */
using System.Numerics;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;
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

    /// <summary>
    /// Rows hold method references, so listing an exhibit draws nothing; its nodes and textures are
    /// made only when Build is invoked with a cell.
    /// </summary>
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
        new("10,000 rows", LongList),
        new("Shader effect", ShaderSample),
        new("Puppet", PuppetSample),
        new("Gradient line", GradientSample),
    ];

    private static void NineSlice(ExhibitCell cell)
    {
        // The panel art is 48 pixels square with 16-pixel borders, so only its middle 16 pixels
        // stretch and the rounded corners look alike in all three shapes.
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
            // The node name is built from the enum value, such as RadialFill, which the engine
            // tour looks up. Columns start at 15, 115 and 215, leaving 10 pixels between the
            // discs.
            var image = cell.Content.AddImage($"{methods[i]}Fill", disc, 15 + (i * 100), 30, 90, 90, ImageMode.Filled);
            image.Fill = new SpriteFill(methods[i], 0f);
            // Periods of 2, 3 and 4 seconds keep the three sweeps out of step.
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
        // The centred pivot makes the stripes turn about their middle, and the position set after
        // it puts that middle at the window's centre, 140 across and 65 down. The window's
        // diagonal is about 309 pixels, so a 420-pixel square covers it at every angle.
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
        // The 64-pixel stripes grow to about 205, wider than the 150-pixel disc, so no edge of the
        // square shows inside the mask as it turns.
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
        // The camera writes to this texture and the RawImage below reads it, so both must hold the
        // same instance. The studio sits 60 units aside to keep the figure out of the main view.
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
        // Bounce takes its resting place from the node's position when it starts, so the position
        // has to be set here. Starting 0.2 low lets the hop, at most 0.2 high, peak level with the
        // cell's centre.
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

    private static void LongList(ExhibitCell cell)
    {
        var list = RecyclingList.Create(cell.Content, "LongList", cell.Size);
        list.Node.Place(0, 0, cell.Size.X, cell.Size.Y);
        // The first callback makes a row and the second fills it for an index, so everything that
        // differs between rows must be set in the second. Index 0 reads "Row 1 of 10,000"; the
        // engine tour parses the number after the first space.
        list.Cells(
            parent => parent.AddLabel("Row", "", 0, 0, cell.Size.X, 30, 20).Node,
            (row, index) => row.GetComponent<Label>()!.Text = $"Row {index + 1:N0} of 10,000");
        // Matches the 30-pixel height of the row label above; change both together.
        list.FixedSize(30);
        list.Reload(10_000);
    }

    private static void ShaderSample(ExhibitCell cell)
    {
        // The same picture twice: as drawn, and through a sepia shader on the canvas.
        var disc = DrawnArt.Disc(SKColors.White, Coral);
        // Each square is limited by the cell's height and by half its width less 10. In a 320 by
        // 170 cell the side is 150, which puts the pictures at 5 to 155 and 165 to 315.
        var side = Math.Min(cell.Size.Y, (cell.Size.X / 2) - 10);
        cell.Content.AddImage("Plain", disc, (cell.Size.X / 2) - side - 5, 0, side, side);
        var toned = cell.Content.CreateChild("Sepia").Place((cell.Size.X / 2) + 5, 0, side, side);
        toned.AddComponent<EffectLayer>().Effect = ShaderEffects.SepiaTone();
        toned.AddImage("Toned", disc, 0, 0, side, side);
    }

    private static void PuppetSample(ExhibitCell cell)
    {
        // A studio camera far to the side films the heroine at her face-and-shoulders framing.
        var studio = new Vector3(-80, 0, 0);
        // The cast applies before the doubling, so a height of 170.5 gives 340: about two texels
        // per design pixel on the square screen.
        var size = (int)cell.Size.Y * 2;
        var texture = new RenderTexture(size, size);
        var camera = cell.Scene.CreateRoot("PuppetCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = studio + new Vector3(0, 2.6f, -10);
        camera.OrthographicSize = 3.2f;
        camera.Background = Cream;
        camera.TargetTexture = texture;
        var heroine = cell.Scene.CreateRoot("PuppetHeroine").AddComponent<PuppetRenderer>();
        // The camera ends up 13.6 units above the puppet's origin, or 6.8 in the puppet's own
        // units at scale 2. Changing the scale or either offset alone moves the framing.
        heroine.Node.LocalPosition = studio + new Vector3(0, -11, 0);
        heroine.Node.LocalScale = new Vector3(2, 2, 1);
        // Without bundles, or when the rig fails to load, the heroine is left empty and the panel
        // still shows the camera's cream background.
        if (cell.Scene.World.Host.Assets is { } assets && PuppetLoader.Load(assets, "model01", "Assets/bundles/puppet/model01") is { } rig)
        {
            var puppet = heroine.Show(rig);
            puppet.SetExpression("smile");
            puppet.PlayMotion("idle", 0, MotionPriority.Idle);
        }

        var screen = cell.Content.CreateChild("PuppetScreen").Place((cell.Size.X - cell.Size.Y) / 2, 0, cell.Size.Y, cell.Size.Y);
        screen.AddComponent<RawImage>().RenderTexture = texture;
    }

    private static void GradientSample(ExhibitCell cell)
    {
        // The line's points are design pixels around its object's origin, y up: here the content's top left.
        var line = cell.Content.CreateChild("Trail").Place(0, 0, cell.Size.X, cell.Size.Y).AddComponent<GradientLine>();
        var points = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            var t = i / 24f;
            // Traces one full sine wave through 25 points, negated because y points up. In a 320
            // by 170 cell, i = 6 gives t = 0.25 and the point (85, -144.5). The 0.35 factor keeps
            // the wave 15% of the height away from the top and bottom.
            points.Add(new Vector2(10 + (t * (cell.Size.X - 20)), -((cell.Size.Y / 2) + (MathF.Sin(t * MathF.Tau) * cell.Size.Y * 0.35f))));
        }

        line.Line.SetPoints(points.ToArray());
        line.Line.Width = 8;
        line.Line.SetGradient([Coral, Lilac, new SKColor(0x6F, 0xB7, 0xE0)]);
    }
}
