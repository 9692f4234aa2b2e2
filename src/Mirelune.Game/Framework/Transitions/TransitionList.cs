using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Framework.Transitions;

/// <summary>The transitions by name; the areas that build them register each under its name.</summary>
public static class TransitionList
{
    public const string Curtain = "Curtain";
    public const string DiagonalSlideIn = "DiagonalSlideIn";
    public const string Fade = "Fade";
    public const string RotationX = "RotationX";
    public const string RotationY = "RotationY";
    public const string SlideIn = "SlideIn";
    public const string WaitAndGo = "WaitAndGo";
    public const string Wave = "Wave";
    public const string Wave2 = "Wave2";
    public const string RasterScroll = "RasterScroll";
    public const string RoundCross = "RoundCross";
    public const string RasterFade = "RasterFade";

    /// <summary>A fresh transition of that name on <paramref name="target"/>; null, adding nothing, for a name nobody registered.</summary>
    public static TransitionBase? GetTransition(Node target, string? name) =>
        string.IsNullOrEmpty(name) ? null : GameRegistry.Current.TransitionFor(name)?.Invoke(target);
}
