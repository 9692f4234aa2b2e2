using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>A filled rectangle with rounded corners and a soft drop shadow, drawn in its object's rectangle.</summary>
public sealed class RoundedBox : Graphic
{
    public float CornerRadius { get; set; } = 28f;

    /// <summary>How far the shadow falls below the box, in design pixels; 0 for none.</summary>
    public float ShadowOffset { get; set; } = 6f;

    public SKColor ShadowColor { get; set; } = new(0x4A, 0x3F, 0x55, 0x40);

    public override bool AddDrawState(ref HashCode state)
    {
        _ = base.AddDrawState(ref state);
        state.Add(CornerRadius);
        state.Add(ShadowOffset);
        state.Add(ShadowColor);
        return true;
    }

    public override void DrawLocal(DrawContext context)
    {
        var rect = DrawRect;
        if (Color.Alpha == 0 || rect.IsEmpty)
        {
            return;
        }

        if (ShadowOffset > 0)
        {
            var shadow = rect;
            shadow.Offset(0, ShadowOffset);
            var shadowAlpha = (byte)(ShadowColor.Alpha * (Color.Alpha / 255f));
            context.FillRoundRect(shadow, CornerRadius, ShadowColor.WithAlpha(shadowAlpha));
        }

        context.FillRoundRect(rect, CornerRadius, Color);
    }
}
