/*
 * Names the curves that Easing.Evaluate maps to formulas; a value without an arm there is treated
 * as linear.
 */
namespace Mirelune.Engine.Timing;

/// <summary>The usual easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
    InOutBounce,
}
