using SkiaSharp;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>The effects the engine brings: a tint towards grey or sepia, and a wipe or dissolve into a next picture.</summary>
public static class ShaderEffects
{
    /// <summary>Parameters: <c>tint</c> (the colour grey becomes) and <c>amount</c> (0 leaves colours, 1 is fully tinted).</summary>
    public const string TintSource = """
        uniform shader content;
        uniform half4 tint;
        uniform float amount;

        half4 main(float2 p) {
            half4 c = content.eval(p);
            half grey = dot(c.rgb, half3(0.299, 0.587, 0.114));
            return half4(mix(c.rgb, grey * tint.rgb, half(amount)), c.a);
        }
        """;

    /// <summary>
    /// Parameters: <c>progress</c> (0 shows the content, 1 the image <c>next</c>), <c>softness</c> (the
    /// width of the edge, as a share of the whole) and <c>noise</c> (0 sweeps left to right, 1 dissolves).
    /// </summary>
    public const string WipeSource = """
        uniform shader content;
        uniform shader next;
        uniform float2 size;
        uniform float progress;
        uniform float softness;
        uniform float noise;

        float hash(float2 q) {
            return fract(sin(dot(q, float2(12.9898, 78.233))) * 43758.5453);
        }

        half4 main(float2 p) {
            float edge = mix(p.x / size.x, hash(floor(p / 4.0)), noise);
            float front = progress * (1.0 + 2.0 * softness) - softness;
            float t = smoothstep(edge - softness, edge + softness, front);
            return mix(content.eval(p), next.eval(p), half(t));
        }
        """;

    private static readonly SKColor Sepia = new(0xFF, 0xD9, 0xA8);

    public static ShaderEffect Tint(SKColor tint, float amount = 1f) =>
        new ShaderEffect(TintSource).Set("tint", tint).Set("amount", amount);

    public static ShaderEffect Grayscale(float amount = 1f) => Tint(SKColors.White, amount);

    public static ShaderEffect SepiaTone(float amount = 1f) => Tint(Sepia, amount);

    /// <summary>A sweep from left to right into <paramref name="next"/>; drive it with <c>Set("progress", t)</c>.</summary>
    public static ShaderEffect Wipe(Texture next, float softness = 0.05f) => Transition(next, softness, 0f);

    /// <summary>A speckled dissolve into <paramref name="next"/>; drive it with <c>Set("progress", t)</c>.</summary>
    public static ShaderEffect Dissolve(Texture next) => Transition(next, 0.1f, 1f);

    private static ShaderEffect Transition(Texture next, float softness, float noise) =>
        new ShaderEffect(WipeSource).Set("progress", 0f).Set("softness", softness).Set("noise", noise).SetImage("next", next);
}
