using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>
/// A stamp pressed onto a card: it fades in over ten steps while it shakes, the shake dying away,
/// and comes to rest where the last step left it. Ends with its object.
/// </summary>
public sealed class StampShake : Component
{
    public const float ANIM_DURATION = 0.5f;
    public const float SHAKE_INTENSITY = 5f;
    public const float SHAKE_DECAY = 0.1f;
    public const string STAMP_SOUND = "effect00059";

    private ImageView _stamp = null!;
    private Vector3 _origin;
    private float _duration;
    private float _shakeIntensity;
    private float _stampAlpha;

    public bool isAnim { get; private set; }

    public static StampShake On(ImageView stamp)
    {
        ArgumentNullException.ThrowIfNull(stamp);
        var shake = stamp.Node.GetComponent<StampShake>() ?? stamp.Node.AddComponent<StampShake>();
        shake._stamp = stamp;
        shake._origin = stamp.Node.LocalPosition;
        stamp.SetAlpha(0);
        return shake;
    }

    /// <summary>Shows the stamp at once, without sound.</summary>
    public void Show()
    {
        isAnim = false;
        _stamp.Node.LocalPosition = _origin;
        _stamp.SetAlpha(1);
    }

    /// <summary>Presses the stamp with its sound; its first step runs at once.</summary>
    public void Play()
    {
        _duration = ANIM_DURATION;
        _shakeIntensity = SHAKE_INTENSITY;
        _stampAlpha = 0;
        RewardArt.Effect(STAMP_SOUND);
        isAnim = true;
        StepOnce();
    }

    protected override void OnUpdate()
    {
        if (isAnim)
        {
            StepOnce();
        }
    }

    private void StepOnce()
    {
        if (_duration <= 0)
        {
            isAnim = false;
            return;
        }

        _duration -= 0.01f;
        if (_stampAlpha < 1)
        {
            _stampAlpha = MathF.Min(1, _stampAlpha + 0.1f);
        }

        _stamp.SetAlpha(_stampAlpha);
        var random = GameHost.Current.Random;
        var jitter = new Vector3(random.Range(-1, 1), random.Range(-1, 1), 0);
        if (jitter.LengthSquared() > 1)
        {
            jitter = Vector3.Normalize(jitter);
        }

        _stamp.Node.LocalPosition = _origin + (jitter * _shakeIntensity);
        if (_shakeIntensity > 0)
        {
            _shakeIntensity = MathF.Max(0, _shakeIntensity - SHAKE_DECAY);
        }
    }
}
