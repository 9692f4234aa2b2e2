namespace Mirelune.Engine.Puppets;

/// <summary>A keyframed clip of parameter curves, played in a group by name and index.</summary>
public sealed record PuppetMotion(string Group, string Name, float Duration, float FadeIn, float FadeOut, bool Loop, MotionCurve[] Curves);
