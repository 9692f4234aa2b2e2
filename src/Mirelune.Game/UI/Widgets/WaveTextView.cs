using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A short text shown for two seconds with a colour that runs along its letters, each 0.1 s
/// behind the one before, and, when asked, a sway of the letters; then it hides itself.
/// </summary>
public sealed class WaveTextView : View
{
    public const float ANIM_DURATION = 2.0f;
    public const string WAVE_TEXT = "WaveText";

    private static readonly (float Time, SKColor Color)[] DefaultColors = [(0, new SKColor(0x3C, 0xC8, 0x6E)), (1, new SKColor(0xFF, 0xD2, 0x3C))];
    private static readonly (float Time, float Alpha)[] DefaultAlphas = [(0, 0.8f), (1, 1f)];

    private TextMeshView _tmv = null!;
    private (float Time, SKColor Color)[] _colors = DefaultColors;
    private (float Time, float Alpha)[] _alphas = DefaultAlphas;
    private Coroutine? _routine;

    public bool motionEnable { get; set; }

    public bool IsShowing => _routine is { IsFinished: false };

    public TextMeshView Text => _tmv;

    public void Initialize(TextMeshViewInfo info, (float Time, SKColor Color)[]? ck = null, (float Time, float Alpha)[]? ak = null)
    {
        _tmv = UIExtension.CreateTextView(Node, WAVE_TEXT, info);
        SetGradientColor(ck, ak);
        var effects = _tmv.TextRenderer!.Effects;
        effects.CharacterColor = i => Gradient(PingPong(Now - (0.1f * i)));
        // The sway is worked out afresh from the clock each frame, so the letters rise and fall
        // about their line rather than drifting by a sum that grows from frame to frame.
        effects.CharacterOffset = i => motionEnable ? new Vector2(0, -6f * MathF.Sin((0.1f * i) + (MathF.PI * Now))) : Vector2.Zero;
        _tmv.SetVisible(false);
    }

    public void SetGradientColor((float Time, SKColor Color)[]? ck, (float Time, float Alpha)[]? ak)
    {
        _colors = ck is { Length: > 0 } ? ck : DefaultColors;
        _alphas = ak is { Length: > 0 } ? ak : DefaultAlphas;
    }

    /// <summary>Shows the text with the wave for two seconds, then hides it; a second call starts the two seconds again.</summary>
    public void Show(string str, bool motion)
    {
        StopAnim();
        _tmv.SetVisible(true);
        motionEnable = motion;
        _tmv.SetText(str);
        _routine = Host.Scheduler.Start(Run(), Node);
    }

    public void StopAnim()
    {
        _routine?.Stop();
        _routine = null;
    }

    public void Hide()
    {
        StopAnim();
        _tmv.SetVisible(false);
    }

    /// <summary>The gradient at a time from 0 to 1, colour and alpha keys each interpolated.</summary>
    public SKColor Gradient(float t)
    {
        var color = Lerp(_colors, t, static (a, b, f) => new SKColor(Mix(a.Red, b.Red, f), Mix(a.Green, b.Green, f), Mix(a.Blue, b.Blue, f)), SKColors.White);
        var alpha = Lerp(_alphas, t, static (a, b, f) => a + ((b - a) * f), 1f);
        return color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255));
    }

    private float Now => (float)Host.Clock.Seconds;

    private IEnumerator<object?> Run()
    {
        var elapsed = 0f;
        while (elapsed < ANIM_DURATION)
        {
            elapsed += Engine.Timing.StepClock.StepSeconds;
            yield return null;
        }

        _tmv.SetVisible(false);
    }

    private static float PingPong(float x)
    {
        var m = x - (2 * MathF.Floor(x / 2));
        return m <= 1 ? m : 2 - m;
    }

    private static byte Mix(byte a, byte b, float f) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * f)), 0, 255);

    private static T Lerp<T>((float Time, T Value)[] keys, float t, Func<T, T, float, T> mix, T fallback)
    {
        if (keys.Length == 0)
        {
            return fallback;
        }

        if (t <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
            {
                var span = keys[i].Time - keys[i - 1].Time;
                return mix(keys[i - 1].Value, keys[i].Value, span <= 0 ? 1 : (t - keys[i - 1].Time) / span);
            }
        }

        return keys[^1].Value;
    }
}
