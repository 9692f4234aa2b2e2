/*
 * Gives FadeMotion its end opacities: StartMotion applies 0 at once, and a rollback jumps to 1.
 */
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>The target appears from nothing.</summary>
public sealed class FadeIn(Node target, float duration) : FadeMotion(target, duration)
{
    protected override float From => 0f;

    protected override float To => 1f;
}
