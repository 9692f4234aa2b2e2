using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>The pictures transitions and decorations build from: sorted sprites, solid and round pictures, and pictures cut into pieces.</summary>
public static class TransitionImages
{
    /// <summary>A world pixel length in units.</summary>
    public const float Unit = 0.01f;

    /// <summary>A sorted sprite under <paramref name="parent"/>, at a local position in units.</summary>
    public static SpriteRenderer Add(Node parent, string name, Sprite? sprite, int sortOrder, Vector2 at = default)
    {
        var node = parent.CreateChild(name);
        node.Layer = parent.Layer;
        node.LocalPosition = new Vector3(at, 0);
        var image = node.AddComponent<SpriteRenderer>();
        image.Sprite = sprite;
        image.SortingOrder = sortOrder;
        return image;
    }

    /// <summary>A picture of one colour at a design size; its texture is the caller's to dispose.</summary>
    public static Sprite Solid(SKColor color, Vector2 size)
    {
        var width = Math.Max(1, (int)size.X);
        var height = Math.Max(1, (int)size.Y);
        return new Sprite(Texture.Solid(color, width, height), new SKRectI(0, 0, width, height), size);
    }

    /// <summary>A filled circle of a diameter in design pixels, centred; its texture is the caller's to dispose.</summary>
    public static Sprite Circle(SKColor color, int diameter)
    {
        return Sprite.Of(DrawnTextures.Disc(color, diameter, smooth: true));
    }

    /// <summary>
    /// The sprite cut into rows by columns of equal pieces, row 0 at the top, each with the given
    /// pivot. Pieces share the sprite's texture; the last row and column take what rounding leaves.
    /// </summary>
    public static Sprite[,] Slice(Sprite sprite, int rows, int columns, Vector2 pivot)
    {
        var source = sprite.Source;
        var pieces = new Sprite[rows, columns];
        for (var r = 0; r < rows; r++)
        {
            var top = source.Top + (source.Height * r / rows);
            var bottom = source.Top + (source.Height * (r + 1) / rows);
            for (var c = 0; c < columns; c++)
            {
                var left = source.Left + (source.Width * c / columns);
                var right = source.Left + (source.Width * (c + 1) / columns);
                var cut = new SKRectI(left, top, right, bottom);
                var size = new Vector2(cut.Width / sprite.Density, cut.Height / sprite.Density);
                pieces[r, c] = new Sprite(sprite.Texture, cut, size, pivot, name: $"{sprite.Name}_{r}_{c}");
            }
        }

        return pieces;
    }

    /// <summary>The size of the picture the transition plays over: the next sprite's, or the design screen's without one.</summary>
    public static Vector2 RectOf(Sprite? next) => next?.Size ?? new Vector2(720, 1280);
}
