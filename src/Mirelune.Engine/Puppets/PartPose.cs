namespace Mirelune.Engine.Puppets;

/// <summary>
/// A part's change from its rest pose: a shift in model pixels, a turn in degrees about its pivot,
/// a scale about its pivot and an opacity. Poses from several bindings combine: shifts and turns
/// add, scales and opacities multiply.
/// </summary>
public readonly record struct PartPose(float X, float Y, float Rotation, float ScaleX, float ScaleY, float Opacity)
{
    public static readonly PartPose Rest = new(0f, 0f, 0f, 1f, 1f, 1f);

    public static PartPose Lerp(in PartPose a, in PartPose b, float t) => new(
        a.X + ((b.X - a.X) * t),
        a.Y + ((b.Y - a.Y) * t),
        a.Rotation + ((b.Rotation - a.Rotation) * t),
        a.ScaleX + ((b.ScaleX - a.ScaleX) * t),
        a.ScaleY + ((b.ScaleY - a.ScaleY) * t),
        a.Opacity + ((b.Opacity - a.Opacity) * t));

    public PartPose Combine(in PartPose other) => new(
        X + other.X,
        Y + other.Y,
        Rotation + other.Rotation,
        ScaleX * other.ScaleX,
        ScaleY * other.ScaleY,
        Opacity * other.Opacity);
}
