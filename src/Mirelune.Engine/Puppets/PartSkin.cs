using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// A part's picture: its atlas page, its rectangle there and in the model at rest, and, for a
/// mesh part, the rest grid of vertices with their coordinates on the page.
/// </summary>
public sealed class PartSkin
{
    public PartSkin(SKRect source, SKRect rect, int columns, int rows, int page = 0)
    {
        Page = page;
        Source = source;
        Rect = rect;
        Columns = columns;
        Rows = rows;
        if (columns <= 0 || rows <= 0)
        {
            RestVertices = [];
            TexCoords = [];
            GridU = [];
            GridV = [];
            Indices = [];
            return;
        }

        var count = (columns + 1) * (rows + 1);
        RestVertices = new SKPoint[count];
        TexCoords = new SKPoint[count];
        GridU = new float[count];
        GridV = new float[count];
        for (var r = 0; r <= rows; r++)
        {
            for (var c = 0; c <= columns; c++)
            {
                var i = (r * (columns + 1)) + c;
                var u = c / (float)columns;
                var v = r / (float)rows;
                GridU[i] = u;
                GridV[i] = v;
                RestVertices[i] = new SKPoint(rect.Left + (u * rect.Width), rect.Top + (v * rect.Height));
                TexCoords[i] = new SKPoint(source.Left + (u * source.Width), source.Top + (v * source.Height));
            }
        }

        Indices = new ushort[columns * rows * 6];
        var k = 0;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = (ushort)((r * (columns + 1)) + c);
                var b = (ushort)(a + columns + 1);
                Indices[k++] = a;
                Indices[k++] = (ushort)(a + 1);
                Indices[k++] = b;
                Indices[k++] = (ushort)(a + 1);
                Indices[k++] = (ushort)(b + 1);
                Indices[k++] = b;
            }
        }
    }

    /// <summary>The atlas page the picture lies on.</summary>
    public int Page { get; }

    public SKRect Source { get; }

    /// <summary>Where the picture lies in model pixels when nothing moves.</summary>
    public SKRect Rect { get; }

    public int Columns { get; }

    public int Rows { get; }

    public bool IsMesh => RestVertices.Length > 0;

    public SKPoint[] RestVertices { get; }

    public SKPoint[] TexCoords { get; }

    /// <summary>Two triangles for each cell of the grid.</summary>
    public ushort[] Indices { get; }

    internal float[] GridU { get; }

    internal float[] GridV { get; }
}
