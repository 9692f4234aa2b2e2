/*
 * Ties each transition name listed here to a class through one chain of calls on the registry it
 * is given, and keeps no state of its own.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.UI.Effects.Cover;
using Mirelune.Game.UI.Effects.Transitions;

namespace Mirelune.Game.UI.Effects;

/// <summary>The named screen transitions. The two rotation names give a raster fade: no rotation plays by name.</summary>
internal sealed class EffectsRegistration : IAreaRegistration
{
    /// <summary>
    /// RasterFade is bound three times, under RotationX, RotationY and its own name, so a change to
    /// that class alters what all three names play.
    /// </summary>
    public void Register(GameRegistry registry) => registry
        .Transition<Curtain>(TransitionList.Curtain)
        .Transition<DiagonalSlideIn>(TransitionList.DiagonalSlideIn)
        .Transition<Fade>(TransitionList.Fade)
        .Transition<RasterFade>(TransitionList.RotationX)
        .Transition<RasterFade>(TransitionList.RotationY)
        .Transition<SlideIn>(TransitionList.SlideIn)
        .Transition<WaitAndGo>(TransitionList.WaitAndGo)
        .Transition<Wave>(TransitionList.Wave)
        .Transition<Wave2>(TransitionList.Wave2)
        .Transition<RasterScroll>(TransitionList.RasterScroll)
        .Transition<RoundCross>(TransitionList.RoundCross)
        .Transition<RasterFade>(TransitionList.RasterFade);
}
