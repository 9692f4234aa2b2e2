namespace Mirelune.Engine.Rendering;

/// <summary>How a sprite meets the sprite masks that overlap it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
