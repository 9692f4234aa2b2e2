/*
 * Draws a puppet's costumes, expressions and motion frames as three labelled PNG grids. Render
 * turns the rig into lists of cells, each holding its pose as a delegate that runs only when the
 * cell is drawn. Write lays out one grid and sends each cell through DrawCell to DrawScreen, which
 * poses a new puppet, steps it forward and draws it, so no pose carries over between cells.
 */
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// A contact sheet of a puppet: every costume at the two framings the scenes use (whole figure at
/// scale 1, face and shoulders at scale 2), every expression, and frames of every motion.
/// </summary>
public static class ContactSheet
{
    private const float Step = 1f / 60f;

    /// <summary>The two framings: model scale and the model origin's height on the 720 by 1280 screen (y down).</summary>
    private static readonly (float Scale, float OriginY)[] _framings = [(1f, 640f + 350f), (2f, 640f + 1100f)];

    /// <summary>Writes three sheets: OUT (costumes), OUT-expressions and OUT-motions.</summary>
    public static void Render(PuppetRig rig, string outPath)
    {
        var costumes = new List<Cell>();
        foreach (var costume in rig.Costumes)
        {
            foreach (var framing in _framings)
            {
                costumes.Add(new Cell($"{costume.Name} x{framing.Scale}", framing, p => p.SetCostume(costume.Name), 0.5f));
            }
        }

        var expressions = rig.Expressions.Select(e => new Cell(e.Name, _framings[1], p => p.SetExpression(e.Name), 1f)).ToList();
        var motions = new List<Cell>();
        foreach (var m in rig.Motions)
        {
            // PlayMotion takes a place within the group, while rig.Motions runs across groups, so
            // the index is looked up in the motion's own group.
            var index = rig.MotionGroup(m.Group).ToList().IndexOf(m);
            foreach (var at in new[] { 0.3f, 0.6f })
            {
                // A 2 s motion is caught at 0.6 s and 1.2 s.
                motions.Add(new Cell($"{m.Name} {at * m.Duration:0.0}s", _framings[0], p => p.PlayMotion(m.Group, index, MotionPriority.Force), at * m.Duration));
            }
        }

        // GetFullPath gives a bare file name a folder too: "a/mira.png" leads to
        // "mira-expressions.png" and "mira-motions.png" in "a".
        var stem = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(outPath))!, Path.GetFileNameWithoutExtension(outPath));
        Write(rig, costumes, outPath, 0.5f, 4);
        Write(rig, expressions, stem + "-expressions.png", 0.25f, 9);
        Write(rig, motions, stem + "-motions.png", 0.15f, 12);
    }

    private static void Write(PuppetRig rig, List<Cell> cells, string outPath, float cellScale, int columns)
    {

        var w = (int)(720 * cellScale);
        var h = (int)(1280 * cellScale);
        // Rounds up so a part-filled last row still gets space: 10 cells in 4 columns take 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(columns * w, rows * (h + 24));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF3A3346));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < cells.Count; i++)
        {
            var x = i % columns * w;
            // Each row is 24 pixels taller than its picture, to hold the label. With 4 columns of
            // 360 by 640, cell 5 starts at (360, 664).
            var y = i / columns * (h + 24);
            canvas.Save();
            // Clipped in sheet pixels, before the transforms, so a figure larger than its screen
            // can't paint over its neighbours.
            canvas.ClipRect(SKRect.Create(x, y, w, h));
            canvas.Translate(x, y);
            canvas.Scale(cellScale);
            DrawCell(canvas, rig, cells[i]);
            // Drops the clip and scale; the label lies below the clipped area and keeps its full
            // text size.
            canvas.Restore();
            canvas.DrawText(cells[i].Label, x + 6, y + h + 18, SKTextAlign.Left, font, ink);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outPath, data.ToArray());
    }

    /// <summary>Draws one screen (720 by 1280 design pixels) with the puppet posed as the cell says.</summary>
    public static void DrawScreen(SKCanvas canvas, PuppetRig rig, float scale, float originY, Action<Puppet> setUp, float seconds)
    {
        using var backdrop = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1280), [new SKColor(0xFFFDF3E4), new SKColor(0xFFE9DDF0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 720, 1280, backdrop);
        // The fixed seed starts each puppet from the same random state.
        using var puppet = new Puppet(rig, new GameRandom(7));
        puppet.Blinker.Enabled = false;
        setUp(puppet);
        // Half a second takes about 30 updates; zero seconds draws the puppet without any.
        for (var t = 0f; t < seconds; t += Step)
        {
            puppet.Update(Step);
        }

        using var drawer = new PuppetDrawer(puppet);
        // Scale comes first, so the offset stays in screen units: at scale 2 and originY 1740,
        // model point (10, -100) lands at (380, 1540).
        drawer.Draw(canvas, SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(360f, originY)));
    }

    private static void DrawCell(SKCanvas canvas, PuppetRig rig, Cell cell) =>
        DrawScreen(canvas, rig, cell.Framing.Scale, cell.Framing.OriginY, cell.SetUp, cell.Seconds);

    private sealed record Cell(string Label, (float Scale, float OriginY) Framing, Action<Puppet> SetUp, float Seconds);
}
