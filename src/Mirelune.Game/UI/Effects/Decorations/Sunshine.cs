using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// Animated light over the top 400 pixels of the screen, drawn by a shader; all its movement is
/// the shader's. The background's settings are applied with <see cref="SetInfo(SunshineInfo)"/>.
/// </summary>
public sealed class Sunshine : Decoration
{
    public static readonly SKColor Color1 = new(245, 244, 216, 255);
    public static readonly SKColor Color2 = SKColors.White;
    public const float DefaultSkew = 0.2f;
    public const float DefaultShear = 1.5f;
    public const float DefaultSpeed = 0.5f;
    public const float DefaultFade = 1f;
    public const float DefaultContrast = 1.5f;
    public const float DefaultSize = 10f;

    private readonly Dictionary<string, object> _parameters = [];
    private ShaderEffect? _mat;
    private Texture? _bandTexture;
    private bool _isRunning;

    public override bool IsRunning => _isRunning;

    /// <summary>The value a shader parameter holds now, by its name ("_Speed" and so on): a float or a colour.</summary>
    public object? GetParameter(string name) => _parameters.GetValueOrDefault(name);

    public override void Create()
    {
        if (_mat is not null)
        {
            return;
        }

        Node.LocalScale = new Vector3(7.2f, 4f, 1f);
        Node.LocalPosition = new Vector3(0f, 4.4f, Node.LocalPosition.Z);
        _mat = new ShaderEffect(SunshineShader.Source).Set("time", 0f);
        Put("_Size", DefaultSize);
        var group = Node.AddComponent<EffectGroup>();
        group.Effect = _mat;
        group.SortingOrder = 90;
        var quad = TransitionImages.Add(Node, "Quad", Band(), 90);
        quad.Node.LocalScale = Vector3.One;
        SetColor1(Color1);
        SetColor2(Color2);
        SetSkew(DefaultSkew);
        SetSpeed(DefaultSpeed);
        SetShear(DefaultShear);
        SetFade(DefaultFade);
        SetContrast(DefaultContrast);
        SetInfo(new SunshineInfo(Color1, Color2, DefaultSpeed, 15f, DefaultSkew, DefaultShear, DefaultFade, DefaultContrast));
        Node.SetActive(false);
    }

    public override void StartMotion()
    {
        _isRunning = true;
        Node.SetActive(true);
    }

    public override void StopMotion()
    {
        _isRunning = false;
        Node.SetActive(false);
    }

    /// <summary>Applies a background's settings; its size is not applied, the shader keeps its own.</summary>
    public void SetInfo(SunshineInfo info)
    {
        SetColor1(info.Color1);
        SetColor2(info.Color2);
        SetSkew(info.Skew);
        SetSpeed(info.Speed);
        SetShear(info.Shear);
        SetFade(info.Fade);
        SetContrast(info.Contrast);
    }

    /// <summary>Applies a place's own light, whose colours are fractions of full red, green, blue and opacity.</summary>
    public void SetInfo(BackgroundSunshine info) =>
        SetInfo(new SunshineInfo(ToColor(info.Color1), ToColor(info.Color2), info.Speed, info.Size, info.Skew, info.Shear, info.Fade, info.Contrast));

    private static SKColor ToColor(Vector4 c) =>
        new((byte)MathF.Round(Math.Clamp(c.X, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(c.Y, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(c.Z, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(c.W, 0, 1) * 255));

    public void SetColor1(SKColor color) => Put("_Color1", color);

    public void SetColor2(SKColor color) => Put("_Color2", color);

    public void SetSkew(float skew) => Put("_Skew", Math.Clamp(skew, -1f, 1f));

    public void SetSpeed(float speed) => Put("_Speed", Math.Clamp(speed, 0f, 5f));

    public void SetShear(float shear) => Put("_Shear", Math.Clamp(shear, 0f, 5f));

    public void SetFade(float fade) => Put("_Fade", Math.Clamp(fade, 0f, 1f));

    public void SetContrast(float contrast) => Put("_Contrast", Math.Clamp(contrast, 0f, 50f));

    // The light is drawn by the shader, not paced by a tween.
    protected override Tween Motion() => Host.Tweens.Delay(0f);

    protected override void OnUpdate() => _mat?.Set("time", Host.Clock.Step / (float)StepClock.StepsPerSecond);

    protected override void OnDispose()
    {
        _isRunning = false;
        var (mat, band) = (_mat, _bandTexture);
        _mat = null;
        _bandTexture = null;
        Host.Scheduler.Post(() =>
        {
            mat?.Dispose();
            band?.Dispose();
        });
    }

    private void Put(string name, float value)
    {
        _parameters[name] = value;
        _mat?.Set(name, value);
    }

    private void Put(string name, SKColor value)
    {
        _parameters[name] = value;
        _mat?.Set(name, value);
    }

    // A 1 by 1 unit band (scaled by the object to 720 by 400 pixels), opaque, red from 1 at the top to 0 at the bottom.
    private Sprite Band()
    {
        const int height = 64;
        _bandTexture = DrawnTextures.Rows(4, height, y => new SKColor((byte)(255 - (y * 255 / (height - 1))), 0, 0, 255));
        return new Sprite(_bandTexture, new SKRectI(0, 0, 4, height), new Vector2(100, 100));
    }
}
