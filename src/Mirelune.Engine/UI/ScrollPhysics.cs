namespace Mirelune.Engine.UI;

/// <summary>The arithmetic of scrolling: the pull past an end, the spring back, and the slowing of a fling.</summary>
internal static class ScrollPhysics
{
    /// <summary>Below this speed, in design pixels a second, a fling stops.</summary>
    public const float RestSpeed = 2f;

    /// <summary>How far a pull of <paramref name="overshoot"/> pixels past an end shows, never more than the view's length.</summary>
    public static float Rubber(float overshoot, float viewLength)
    {
        if (viewLength <= 0f)
        {
            return 0f;
        }

        var pulled = MathF.Abs(overshoot);
        var shown = (1f - (1f / ((pulled * 0.55f / viewLength) + 1f))) * viewLength;
        return MathF.CopySign(shown, overshoot);
    }

    /// <summary>A critically damped step towards <paramref name="target"/> that takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SpringStep(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * decay;
        var next = target + ((change + temp) * decay);
        if (MathF.Abs(next - target) < 0.5f && MathF.Abs(velocity) < RestSpeed * 10f)
        {
            velocity = 0f;
            return target;
        }

        return next;
    }

    /// <summary>A fling's speed after <paramref name="dt"/> seconds, keeping <paramref name="keptPerSecond"/> of it each second.</summary>
    public static float Decelerate(float speed, float keptPerSecond, float dt)
    {
        var next = speed * MathF.Pow(Math.Clamp(keptPerSecond, 0f, 1f), dt);
        return MathF.Abs(next) < RestSpeed ? 0f : next;
    }
}
