/*
 * Turns a list of labelled sprites into numbered PNG pages. Write cuts the list into runs of 48,
 * sizes a surface to what each run needs, and hands every entry with its cell to DrawThumbnail,
 * which paints the white cell, the picture and the caption. One font and one paint serve all
 * pages, so the drawing code sets the paint's colour before each use that depends on it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using SkiaSharp;

namespace Mirelune.Dev.Sheets;

/// <summary>Lays out labelled thumbnails on pages of a fixed grid, each picture fitted to its cell and kept in proportion.</summary>
public static class ContactSheet
{
    private const int Columns = 6;
    private const int Rows = 8;
    /// <summary>The side of a thumbnail's cell, in pixels, unless a caller asks for larger ones.</summary>
    public const int DefaultCell = 200;
    private const int Caption = 28;
    private const int Margin = 12;

    /// <summary>Writes the pages as "KIND-01.png", ...; returns their paths.</summary>
    public static IReadOnlyList<string> Write(string kind, IReadOnlyList<SheetEntry> entries, string folder, int cell = DefaultCell)
    {
        Directory.CreateDirectory(folder);
        var pages = new List<string>();
        var perPage = Columns * Rows;
        using var font = new SKFont(FontLibrary.Get(FontLibrary.DefaultFamily, bold: false, italic: false), 15);
        using var paint = new SKPaint { IsAntialias = true };
        for (var first = 0; first < entries.Count; first += perPage)
        {
            var page = entries.Skip(first).Take(perPage).ToList();
            // Rounds up, so a partly filled row still gets its height. With 50 entries the second
            // page holds 2: (2 + 5) / 6 = 1 row and 2 columns, which at the default cell makes 436
            // by 252 pixels.
            var rows = (page.Count + Columns - 1) / Columns;
            var columns = Math.Min(Columns, page.Count);
            var info = new SKImageInfo(columns * (cell + Margin) + Margin, rows * (cell + Caption + Margin) + Margin);
            using var surface = SKSurface.Create(info);
            var canvas = surface.Canvas;
            canvas.Clear(new SKColor(0xF4, 0xF1, 0xF6));
            for (var i = 0; i < page.Count; i++)
            {
                var x = Margin + (i % Columns * (cell + Margin));
                var y = Margin + (i / Columns * (cell + Caption + Margin));
                DrawThumbnail(canvas, page[i], SKRect.Create(x, y, cell, cell), font, paint);
            }

            var path = Path.Combine(folder, $"{kind}-{(first / perPage) + 1:00}.png");
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            png.SaveTo(file);
            pages.Add(path);
        }

        return pages;
    }

    private static void DrawThumbnail(SKCanvas canvas, SheetEntry entry, SKRect cell, SKFont font, SKPaint paint)
    {
        paint.Color = SKColors.White;
        canvas.DrawRect(cell, paint);
        var size = entry.Picture.Size;
        // Capped at 1, so small pictures keep their size and only large ones shrink: 400 by 800 in
        // a 200 cell scales by 0.25 to 100 by 200. An empty size takes 1 and avoids dividing by
        // zero.
        var scale = size.X > 0 && size.Y > 0 ? MathF.Min(1f, MathF.Min(cell.Width / size.X, cell.Height / size.Y)) : 1f;
        var width = size.X * scale;
        var height = size.Y * scale;
        var target = SKRect.Create(cell.MidX - (width / 2), cell.MidY - (height / 2), width, height);
        canvas.DrawImage(entry.Picture.Texture.Image, entry.Picture.Source, target, DrawContext.Linear, paint);
        paint.Color = new SKColor(0x4A, 0x3B, 0x52);
        var label = entry.Label;
        // Each pass drops four characters, the previous ellipsis among them, and adds one, so
        // eight become five, then two. The length test keeps the slice valid and ends the loop.
        while (label.Length > 3 && font.MeasureText(label) > cell.Width)
        {
            label = label[..^4] + "…";
        }

        canvas.DrawText(label, cell.Left, cell.Bottom + Caption - 8, SKTextAlign.Left, font, paint);
    }
}
