using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>What is done to a laid-out text as it is drawn: typing, per-character colour and offset, shadow and glow.</summary>
public sealed class TextEffects
{
    /// <summary>How many characters show, for typing; -1 shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>A colour for a character index, or null to keep its own.</summary>
    public Func<int, SKColor?>? CharacterColor { get; set; }

    /// <summary>An offset in design pixels (y down) for a character index.</summary>
    public Func<int, Vector2>? CharacterOffset { get; set; }

    public SKColor? Shadow { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(2, 2);

    public SKColor? Glow { get; set; }

    public float GlowRadius { get; set; } = 4f;

    /// <summary>Adds the effects to a frame's state; false when a per-character function may change every frame.</summary>
    internal bool AddDrawState(ref HashCode state)
    {
        state.Add(VisibleCharacters);
        state.Add(Shadow);
        state.Add(ShadowOffset);
        state.Add(Glow);
        state.Add(GlowRadius);
        return !IsDynamic;
    }

    /// <summary>True when drawing depends on something that may change every frame.</summary>
    internal bool IsDynamic => CharacterColor is not null || CharacterOffset is not null;
}
