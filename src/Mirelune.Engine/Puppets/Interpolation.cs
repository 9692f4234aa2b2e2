namespace Mirelune.Engine.Puppets;

/// <summary>How a keyed value runs between two keys.</summary>
public enum Interpolation
{
    Linear,

    /// <summary>Eases out of one key and into the next (smoothstep), so a motion never jerks at a key.</summary>
    Smooth,

    /// <summary>Holds the earlier key's value until the next key.</summary>
    Step,
}
