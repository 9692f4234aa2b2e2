using System.Numerics;
using Mirelune.Dev.Commands;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Help;

/// <summary>
/// The guides' pictures are screenshots of our own screens. A tour that reaches a screen a guide
/// explains writes its picture into content with <see cref="HelpPicture(TourDriver, string)"/>, so the
/// outlines of the guide's pages fall on the real buttons; a screen built later adds its own the same way.
/// Where a page's outline, fixed in the guide, does not meet its control on our layout, the control is
/// set down in the outline instead (<see cref="HelpPicture(TourDriver, string, HelpHighlight, Node[])"/>).
/// </summary>
internal static class HelpPictures
{
    private const int Quality = 82;

    /// <summary>Room left between a framed control and its outline, as a share of the outline.</summary>
    private const float Margin = 0.06f;

    /// <summary>Takes the screen as the guide picture <paramref name="name"/> (such as "help/gotoSchool1"), compared with the one in content.</summary>
    public static TourDriver HelpPicture(this TourDriver tour, string name)
    {
        LinesTyped(tour);
        using var bitmap = tour.Capture();
        return tour.Save(name, bitmap);
    }

    /// <summary>
    /// Saves the screen as the guide picture <paramref name="name"/> with the <paramref name="controls"/>
    /// moved and sized to stand centred inside <paramref name="outline"/>, the page's outline as the help
    /// dialog draws it over the picture. The screen is taken twice, with and without the controls: what
    /// differs is the controls alone, and that is set down again in the outline.
    /// </summary>
    public static TourDriver HelpPicture(this TourDriver tour, string name, HelpHighlight outline, params Node[] controls)
    {
        LinesTyped(tour);
        var box = Box(tour, controls) ?? throw tour.Fail($"The controls of the guide picture {name} are not on screen");
        using var full = tour.Capture();
        var shown = controls.Select(static c => c.ActiveSelf).ToArray();
        foreach (var control in controls)
        {
            control.SetActive(false);
        }

        using var without = tour.Capture();
        for (var i = 0; i < controls.Length; i++)
        {
            controls[i].SetActive(shown[i]);
        }

        var (scale, offset) = Framing(box, OnScreen(outline));
        var k = full.Width / ScreenWidth;
        using var layer = Difference(full, without);
        using var framed = without.Copy();
        using (var canvas = new SKCanvas(framed))
        {
            canvas.Translate(offset.X * k, offset.Y * k);
            canvas.Scale(scale);
            using var image = SKImage.FromBitmap(layer);
            using var paint = new SKPaint();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        }

        return tour.Save(name, framed);
    }

    // A guide's picture shows the home's line whole, never half typed.
    private static void LinesTyped(TourDriver tour) =>
        tour.Until(Condition.That("the home's line to be typed out", static _ =>
            ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter?.GetSceneView() is not IdleSceneView home || !home.IsAnimating()), 20);

    // The pixels of "with" that differ from "without", the rest transparent: the controls cut out of the screen.
    private static SKBitmap Difference(SKBitmap with, SKBitmap without)
    {
        var layer = new SKBitmap(new SKImageInfo(with.Width, with.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var y = 0; y < with.Height; y++)
        {
            for (var x = 0; x < with.Width; x++)
            {
                var a = with.GetPixel(x, y);
                var b = without.GetPixel(x, y);
                var d = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                layer.SetPixel(x, y, d < 6 ? SKColors.Transparent : a.WithAlpha((byte)Math.Min(255, d * 8)));
            }
        }

        return layer;
    }

    /// <summary>
    /// The scale and offset (design pixels) that put <paramref name="box"/> centred in <paramref name="target"/>
    /// with a margin: a screen point p lands at p × scale + offset.
    /// </summary>
    internal static (float Scale, Vector2 Offset) Framing((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) target)
    {
        var size = box.Max - box.Min;
        var room = (target.Max - target.Min) * (1 - (2 * Margin));
        var scale = MathF.Min(room.X / MathF.Max(size.X, 1), room.Y / MathF.Max(size.Y, 1));
        var offset = ((target.Min + target.Max) / 2) - (((box.Min + box.Max) / 2) * scale);
        return (scale, offset);
    }

    /// <summary>
    /// Fails unless outline <paramref name="index"/> of page <paramref name="page"/> of the guide
    /// <paramref name="type"/> holds the middle of each of <paramref name="controls"/> on the screen as it
    /// is now, the screen its picture is taken from; the message gives the outline that would.
    /// </summary>
    public static TourDriver OutlineHolds(this TourDriver tour, string type, int page, int index, params Node[] controls)
    {
        var outline = HelpManager.Instance.GetInfo(type)?.DetailInfos[page].Highlights?[index]
            ?? throw tour.Fail($"The guide {type} has no outline {index} on page {page}");
        var box = Box(tour, controls) ?? throw tour.Fail($"The controls outlined on page {page} of {type} are not on screen");
        var (min, max) = OnScreen(outline);
        var centre = (box.Min + box.Max) / 2;
        if (centre.X < min.X || centre.X > max.X || centre.Y < min.Y || centre.Y > max.Y)
        {
            throw tour.Fail($"Outline {index} on page {page} of {type} misses its control at {centre}; one around it would be {Around(box)}");
        }

        return tour;
    }

    /// <summary>The outline, in the dialog's units, that frames a screen box with a little room.</summary>
    internal static HelpHighlight Around((Vector2 Min, Vector2 Max) box)
    {
        var perUnit = new Vector2(ScreenWidth, ScreenHeight) / HelpDialog.ThumbnailSize;
        var centre = (box.Min + box.Max) / 2;
        var size = (box.Max - box.Min) / perUnit * (1 + (2 * Margin));
        return new HelpHighlight(
            MathF.Round(((centre.X - (ScreenWidth / 2)) / perUnit.X) + HelpDialog.ThumbnailCentre.X),
            MathF.Round(HelpDialog.ThumbnailCentre.Y - ((centre.Y - (ScreenHeight / 2)) / perUnit.Y)),
            MathF.Round(size.X),
            MathF.Round(size.Y));
    }

    /// <summary>An outline of a page, from the dialog's units over the thumbnail to the screen the picture was taken from.</summary>
    internal static (Vector2 Min, Vector2 Max) OnScreen(HelpHighlight outline)
    {
        var perUnit = new Vector2(ScreenWidth, ScreenHeight) / HelpDialog.ThumbnailSize;
        var centre = new Vector2(
            (ScreenWidth / 2) + ((outline.X - HelpDialog.ThumbnailCentre.X) * perUnit.X),
            (ScreenHeight / 2) - ((outline.Y - HelpDialog.ThumbnailCentre.Y) * perUnit.Y));
        var half = new Vector2(outline.Width, outline.Height) * perUnit / 2;
        return (centre - half, centre + half);
    }

    private const float ScreenWidth = 720;
    private const float ScreenHeight = 1280;

    // The screen box around every shown picture or rectangle under the controls.
    private static (Vector2 Min, Vector2 Max)? Box(TourDriver tour, Node[] controls)
    {
        (Vector2 Min, Vector2 Max)? all = null;
        var stack = new Stack<Node>(controls);
        while (stack.TryPop(out var node))
        {
            if (!node.ActiveInHierarchy)
            {
                continue;
            }

            if (ScreenPoints.CameraFor(tour.Host, node) is { } camera && ScreenPoints.Bounds(camera, node) is { } b && b.Max.X - b.Min.X > 1)
            {
                all = all is { } a ? (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)) : b;
            }

            foreach (var child in node.Children)
            {
                stack.Push(child);
            }
        }

        return all;
    }

    /// <summary>
    /// The mean difference per colour channel (0 to 255) under which a fresh picture counts as the
    /// committed one: the encoder may round a pixel otherwise on another machine, a changed screen
    /// moves far more than this.
    /// </summary>
    public const double Tolerance = 0.5;

    /// <summary>
    /// Compares the screen with the guide picture in content, and writes it there only when the tour
    /// was asked to retake the pictures; otherwise a picture that differs, or is missing, fails the
    /// tour with the command that retakes it, so that playing the tours never changes content.
    /// </summary>
    private static TourDriver Save(this TourDriver tour, string name, SKBitmap bitmap)
    {
        if (!tour.ChecksHelpPictures)
        {
            return tour.Shot("picture-" + name.Replace('/', '-'));
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        var bytes = jpeg.ToArray();
        var path = Path.Combine(DevOptions.RepositoryRoot(), "content", "image", "stringimage", name + ".jpg");
        var committed = File.Exists(path) ? File.ReadAllBytes(path) : null;
        if (!IsCurrent(committed, bytes))
        {
            if (!tour.RetakesHelpPictures)
            {
                throw tour.Fail(StaleMessage(name, tour.TourName));
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        return tour.Shot("picture-" + name.Replace('/', '-'));
    }

    public static string StaleMessage(string name, string tourName) =>
        $"the guide picture {name} no longer shows the screen it explains; retake it with ./dev tour {tourName} --retake-help and commit it";

    /// <summary>Whether a fresh picture is the committed one: the same bytes, or pixels within <see cref="Tolerance"/>.</summary>
    public static bool IsCurrent(byte[]? committed, byte[] fresh)
    {
        ArgumentNullException.ThrowIfNull(fresh);
        if (committed is null)
        {
            return false;
        }

        if (committed.AsSpan().SequenceEqual(fresh))
        {
            return true;
        }

        using var was = SKBitmap.Decode(committed);
        using var now = SKBitmap.Decode(fresh);
        return was is not null && now is not null && was.Width == now.Width && was.Height == now.Height && MeanDifference(was, now) <= Tolerance;
    }

    private static double MeanDifference(SKBitmap a, SKBitmap b)
    {
        long sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        }

        return sum / (3.0 * a.Width * a.Height);
    }
}
