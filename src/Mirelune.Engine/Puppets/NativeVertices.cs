using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// Textured triangles straight through Skia's C interface. The managed DrawVertices wraps every
/// call in a new vertices object, and a puppet draws several meshes a frame; this keeps a steady
/// frame free of garbage.
/// </summary>
internal static unsafe partial class NativeVertices
{
    private const string Library = "libSkiaSharp";

    public static void Draw(SKCanvas canvas, SKPoint[] positions, SKPoint[] texCoords, ushort[] indices, SKPaint paint)
    {
        fixed (SKPoint* p = positions)
        fixed (SKPoint* t = texCoords)
        fixed (ushort* i = indices)
        {
            var vertices = MakeCopy(SKVertexMode.Triangles, positions.Length, p, t, null, indices.Length, i);
            try
            {
                DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            }
            finally
            {
                Unref(vertices);
            }
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial IntPtr MakeCopy(SKVertexMode mode, int count, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void Unref(IntPtr vertices);
}
