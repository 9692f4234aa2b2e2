using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// A sprite on a canvas. Setting a sprite gives the object the sprite's design size, so picture
/// sizes decide layout; a sliced or resized image turns <see cref="AutoSize"/> off first.
/// </summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;
    private float? _opaqueInset;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            if (value is not null && AutoSize)
            {
                SetNativeSize();
            }
        }
    }

    /// <summary>Whether setting a sprite resizes the object to it.</summary>
    public bool AutoSize { get; set; } = true;

    public ImageMode Mode { get; set; }

    public SpriteFill Fill { get; set; } = new(FillMethod.Horizontal, 1f);

    /// <summary>Amount shown of a filled image, from 0 to 1.</summary>
    public float FillAmount
    {
        get => Fill.Amount;
        set => Fill = Fill with { Amount = Math.Clamp(value, 0f, 1f) };
    }

    public bool Additive { get; set; }

    /// <summary>
    /// Design pixels in from each edge of the rectangle past which the picture is wholly opaque (a
    /// dialog's paper), so that what is drawn before it there is left out; null when it has see-through
    /// places. Only honoured while it shows untinted and at full opacity.
    /// </summary>
    public float? OpaqueInset
    {
        get => _opaqueInset;
        set
        {
            _opaqueInset = value;
            var covers = Host.Graphics.CoverImages;
            if (value is null)
            {
                covers.Remove(this);
            }
            else if (!covers.Contains(this))
            {
                covers.Add(this);
            }
        }
    }

    /// <summary>The opaque part of the rectangle, in its local space (y down), while it draws as one.</summary>
    internal bool TryGetOpaqueRect(out SkiaSharp.SKRect rect)
    {
        rect = default;
        if (_opaqueInset is not { } inset || _sprite is null || Color != SkiaSharp.SKColors.White || Additive || PreserveAspect
            || Mode == ImageMode.Filled || _sprite.Texture.IsClear || !IsLive || Node.IsDestroying)
        {
            return false;
        }

        rect = DrawRect;
        rect.Inflate(-inset, -inset);
        return rect.Width > 0 && rect.Height > 0;
    }

    protected internal override void OnDestroy() => Host.Graphics.CoverImages.Remove(this);

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }

    public void SetNativeSize()
    {
        if (_sprite is not null)
        {
            Node.EnsureRect().SizeDelta = _sprite.Size;
        }
    }

    public override bool AddDrawState(ref HashCode state)
    {
        _ = base.AddDrawState(ref state);
        state.Add(_sprite is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_sprite));
        state.Add(_sprite?.Texture.IsDecoded);
        state.Add(Mode);
        state.Add(Fill);
        state.Add(Additive);
        state.Add(PreserveAspect);
        return true;
    }

    public override void DrawLocal(DrawContext context)
    {
        // A clear picture (an invisible hit catcher's) still takes hits but is not drawn: over the
        // whole screen it would cost a full-screen blend every frame for nothing.
        if (_sprite is null || Color.Alpha == 0 || _sprite.Texture.IsClear)
        {
            return;
        }

        var rect = DrawRect;
        if (PreserveAspect && _sprite.Size.X > 0 && _sprite.Size.Y > 0)
        {
            rect = Fit(rect, _sprite.Size);
        }

        SpriteDrawing.Draw(context, _sprite, rect, context.TintPaint(Color, Additive), Mode, Fill);
    }

    private static SkiaSharp.SKRect Fit(SkiaSharp.SKRect rect, Vector2 size)
    {
        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var width = size.X * scale;
        var height = size.Y * scale;
        return SkiaSharp.SKRect.Create(rect.MidX - (width / 2), rect.MidY - (height / 2), width, height);
    }
}
