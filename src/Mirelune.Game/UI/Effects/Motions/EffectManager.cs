using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Transitions;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// Runs one view motion at a time, built from its name: a scripted scene keeps one per view and
/// starts the effects its script names. Starting a second motion stops the first without its end.
/// </summary>
public sealed class EffectManager
{
    public const string Beat = "Beat";
    public const string Shake = "Shake";
    public const string ShakeX = "ShakeX";
    public const string ShakeY = "ShakeY";
    public const string ZoomIn = "ZoomIn";
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    public const string Panning = "Panning";

    // Name, how the motion is made from (target, duration), and whether it may move the camera instead of a view.
    private static readonly IReadOnlyList<(string Name, Func<Node, float, EffectMotion> Make, bool OnCamera)> _effects =
    [
        (Beat,    static (t, d) => new Beat(t, d, 2f),          true),
        (Shake,   static (t, d) => new Shake(t, d, 0.3f),       true),
        (ShakeX,  static (t, d) => new ShakeX(t, d, 0.3f),      true),
        (ShakeY,  static (t, d) => new ShakeY(t, d, 0.3f),      true),
        (ZoomIn,  static (t, d) => new ZoomIn(t, d, 2f),        false),
        (FadeIn,  static (t, d) => new FadeIn(t, d),            false),
        (FadeOut, static (t, d) => new FadeOut(t, d),           false),
        (Panning, static (t, d) => new Panning(t, d, isLeft: true), false),
    ];

    private IMotion? _motion;

    /// <summary>Raised when the running motion ends by itself; never after <see cref="Stop"/>.</summary>
    public event Action? CompleteEvent;

    public bool IsRunning => _motion is { IsRunning: true };

    /// <summary>Whether the named effect may be played on the main camera's object instead of a view.</summary>
    public static bool IsUsableCamera(string? effectName) => _effects.Any(e => e.Name == effectName && e.OnCamera);

    /// <summary>A new motion of <paramref name="target"/> lasting <paramref name="duration"/> seconds; none for a name not in the table.</summary>
    public static EffectMotion? GetEffectObject(string? effectName, Node target, float duration)
    {
        foreach (var (name, make, _) in _effects)
        {
            if (name == effectName)
            {
                return make(target, duration);
            }
        }

        return null;
    }

    /// <summary>Stops what runs and starts <paramref name="motion"/>; with none, nothing starts and nothing will be raised.</summary>
    public void Start(IMotion? motion)
    {
        if (_motion is not null)
        {
            Stop(false);
        }

        _motion = motion;
        if (motion is null)
        {
            return;
        }

        if (motion is EffectMotion effect)
        {
            effect.CompletedEvent += OnCompleteEffect;
        }

        motion.StartMotion();
    }

    /// <summary>Stops the motion, putting its target back first when <paramref name="rollback"/> is set, and lets it go.</summary>
    public void Stop(bool rollback)
    {
        if (_motion is not { } motion)
        {
            return;
        }

        _motion = null;
        var effect = motion as EffectMotion;
        if (effect is not null)
        {
            effect.CompletedEvent -= OnCompleteEffect;
        }

        motion.StopMotion();
        if (rollback)
        {
            effect?.BackToOrigin();
        }

        (motion as IDisposable)?.Dispose();
    }

    private void OnCompleteEffect()
    {
        if (_motion is EffectMotion effect)
        {
            effect.CompletedEvent -= OnCompleteEffect;
            effect.Dispose();
        }

        _motion = null;
        CompleteEvent?.Invoke();
    }
}
