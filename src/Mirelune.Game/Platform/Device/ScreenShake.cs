using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Platform.Device;

/// <summary>
/// The desktop's vibration: a computer has no motor to buzz, so the screen gives a short sideways
/// shake instead. The options say so beside the switch.
/// </summary>
public sealed class ScreenShake : IVibrator
{
    public const float SECONDS = 0.4f;

    /// <summary>How far the picture swings, in world units (a few pixels at most).</summary>
    public const float AMPLITUDE = 0.06f;

    private const int SWINGS = 5;

    private Tween? _shake;

    public void Vibrate()
    {
        if (ApplicationContext.Instance.SceneController.GetSceneContext()?.GetMainCamera() is not { IsDestroyed: false } camera)
        {
            return;
        }

        // A buzz that comes while one is still shaking puts the camera back at rest and starts again.
        _shake?.Kill(complete: true);
        var node = camera.Node;
        var rest = node.LocalPosition;
        _shake = GameHost.Current.Tweens.Float(0, 1, SECONDS, v => node.LocalPosition = rest + new Vector3(Offset(v), 0, 0))
            .SetEase(Ease.Linear).SetOwner(node)
            .OnComplete(() =>
            {
                node.LocalPosition = rest;
                _shake = null;
            });
    }

    /// <summary>The camera's sideways offset at a point of the shake (0 to 1): a swing that dies away and ends at rest.</summary>
    public static float Offset(float progress) => MathF.Sin(progress * SWINGS * MathF.Tau) * AMPLITUDE * (1 - progress);
}
