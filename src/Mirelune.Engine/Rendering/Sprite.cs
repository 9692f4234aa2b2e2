using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// A named region of a texture with its design size, pivot and nine-slice border. The design
/// size is what layout uses; the texture may hold it at a higher density (pictures bake at twice
/// their design size), so drawing maps the design rectangle onto <see cref="Source"/>.
/// </summary>
public sealed class Sprite
{
    private SKLattice? _lattice;
    private SKLattice? _reducedLattice;
    private int _reducedFor;

    public Sprite(Texture texture, SKRectI source, Vector2 size, Vector2? pivot = null, SpriteBorder border = default, string name = "")
    {
        Texture = texture;
        Source = source;
        Size = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Border = border;
        Name = name;
    }

    public Texture Texture { get; }

    /// <summary>The pixel rectangle inside the texture.</summary>
    public SKRectI Source { get; }

    /// <summary>The size in design pixels (the 720 by 1280 screen's pixels).</summary>
    public Vector2 Size { get; }

    /// <summary>The point that a sprite renderer places at its object's origin, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Edges kept unscaled when the sprite is drawn nine-sliced, in design pixels.</summary>
    public SpriteBorder Border { get; }

    public string Name { get; }

    /// <summary>The nine-slice divisions in texture pixels, worked out once.</summary>
    internal SKLattice Lattice => _lattice ??= MakeLattice(1);

    /// <summary>The nine-slice lattice in the pixels of the texture's image when it is kept that many times smaller.</summary>
    internal SKLattice LatticeFor(int reduction)
    {
        if (reduction <= 1)
        {
            return Lattice;
        }

        if (_reducedFor != reduction)
        {
            _reducedLattice = MakeLattice(reduction);
            _reducedFor = reduction;
        }

        return _reducedLattice!.Value;
    }

    /// <summary>Texture pixels per design pixel.</summary>
    public float Density => Size.X > 0 ? Source.Width / Size.X : 1f;

    /// <summary>A sprite of a whole texture, shown at one design pixel per texture pixel unless told otherwise.</summary>
    public static Sprite Of(Texture texture, float density = 1f, string name = "") =>
        new(texture, new SKRectI(0, 0, texture.Width, texture.Height), new Vector2(texture.Width / density, texture.Height / density), name: name);

    private SKLattice MakeLattice(int reduction)
    {
        var d = Density / reduction;
        var source = reduction == 1
            ? Source
            : new SKRectI(Source.Left / reduction, Source.Top / reduction, (Source.Right + reduction - 1) / reduction, (Source.Bottom + reduction - 1) / reduction);
        var left = source.Left + (int)MathF.Round(Border.Left * d);
        var right = Math.Max(left, source.Right - (int)MathF.Round(Border.Right * d));
        var top = source.Top + (int)MathF.Round(Border.Top * d);
        var bottom = Math.Max(top, source.Bottom - (int)MathF.Round(Border.Bottom * d));
        return new SKLattice { XDivs = [left, right], YDivs = [top, bottom], Bounds = source };
    }
}
