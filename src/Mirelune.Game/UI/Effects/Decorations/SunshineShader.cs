namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// The light of the sunshine: soft shafts from the top of its band that sway with time, widen as
/// they fall and fade towards the band's lower edge. The band's own picture carries where it is
/// (alpha) and how far down (red, 1 at the top to 0 at the bottom).
/// </summary>
internal static class SunshineShader
{
    public const string Source = """
        uniform shader content;
        uniform float2 size;
        uniform half4 _Color1;
        uniform half4 _Color2;
        uniform float _Size;
        uniform float _Speed;
        uniform float _Skew;
        uniform float _Shear;
        uniform float _Fade;
        uniform float _Contrast;
        uniform float time;

        half4 main(float2 p) {
            half4 band = content.eval(p);
            if (band.a <= 0.0) {
                return half4(0);
            }

            float down = 1.0 - band.r / max(band.a, 0.001);
            float x = (p.x / size.x - 0.5) / (1.0 + _Shear * down) + _Skew * down;
            float t = time * _Speed;
            float f = _Size * 0.35;
            float shafts = 0.5 + 0.5 * sin(x * f * 6.2831 + t) * sin(x * f * 2.9 - t * 0.63 + 1.7);
            shafts = pow(clamp(shafts, 0.0, 1.0), max(_Contrast, 0.01));
            float glow = 0.35 * (1.0 - down);
            float fall = mix(1.0, 1.0 - down, _Fade);
            float light = clamp((shafts * 0.75 + glow) * fall, 0.0, 1.0) * 0.6 * band.a;
            half3 colour = mix(_Color2.rgb, _Color1.rgb, half(shafts));
            return half4(colour * half(light), half(light));
        }
        """;
}
