/*
 * Gives FadeMotion its end opacities, so a rollback leaves the picture at 0, whatever it had
 * before.
 */
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>The target vanishes.</summary>
public sealed class FadeOut(Node target, float duration) : FadeMotion(target, duration)
{
    protected override float From => 1f;

    protected override float To => 0f;
}
