using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>
/// An SkSL shader that a picture is drawn through, with named parameters. The source declares
/// <c>uniform shader content;</c> (the picture) and may declare <c>uniform float2 size;</c> (its size in
/// pixels, filled in on each draw); its <c>main</c> gets pixel coordinates from the picture's top left.
/// Further child shaders are images (a transition's next picture), stretched over the same area.
/// </summary>
public sealed class ShaderEffect : IDisposable
{
    public const string ContentName = "content";
    public const string SizeName = "size";

    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> Compiled = new();

    private readonly SKRuntimeEffect _effect;
    private readonly SKRuntimeEffectUniforms _uniforms;
    private readonly SKRuntimeEffectChildren _children;
    private readonly Dictionary<string, ChildImage> _images = [];
    private readonly bool _hasSize;

    /// <summary>Compiles the source (once per process for the same text); a source that does not compile throws with the compiler's message.</summary>
    public ShaderEffect(string source)
    {
        _effect = Compiled.GetOrAdd(source, static text =>
            SKRuntimeEffect.CreateShader(text, out var errors) ?? throw new ArgumentException($"The effect's shader does not compile: {errors}", nameof(source)));
        if (!_effect.Children.Contains(ContentName))
        {
            throw new ArgumentException($"An effect's shader must declare 'uniform shader {ContentName};' to receive the picture it is drawn over.", nameof(source));
        }

        _uniforms = new SKRuntimeEffectUniforms(_effect);
        _children = new SKRuntimeEffectChildren(_effect);
        _hasSize = _effect.Uniforms.Contains(SizeName);
        foreach (var name in _effect.Children)
        {
            if (name != ContentName)
            {
                _images[name] = new ChildImage();
            }
        }
    }

    public IReadOnlyList<string> Parameters => [.. _effect.Uniforms];

    public ShaderEffect Set(string name, float value) => Put(name, value);

    public ShaderEffect Set(string name, Vector2 value) => Put(name, new SKPoint(value.X, value.Y));

    public ShaderEffect Set(string name, Vector3 value) => Put(name, new SKPoint3(value.X, value.Y, value.Z));

    public ShaderEffect Set(string name, Vector4 value) => Put(name, new SKColorF(value.X, value.Y, value.Z, value.W));

    /// <summary>A colour for a <c>half4</c> or <c>float4</c> parameter, as red, green, blue and alpha from 0 to 1.</summary>
    public ShaderEffect Set(string name, SKColor value) => Put(name, (SKColorF)value);

    /// <summary>Gives a child shader an image, stretched over the drawn area; null leaves it transparent.</summary>
    public ShaderEffect SetImage(string name, Texture? texture)
    {
        if (!_images.TryGetValue(name, out var image))
        {
            throw new ArgumentException($"The effect has no image '{name}'; its images are: {string.Join(", ", _images.Keys)}.", nameof(name));
        }

        image.Shader?.Dispose();
        image.Shader = null;
        image.Texture = texture;
        return this;
    }

    /// <summary>The shader that draws <paramref name="content"/> through the effect, pixel (0, 0) at the area's top left.</summary>
    internal SKShader Build(SKShader content, SKSizeI area, SKMatrix toArea)
    {
        if (_hasSize)
        {
            _uniforms[SizeName] = new SKPoint(area.Width, area.Height);
        }

        _children[ContentName] = content;
        foreach (var (name, image) in _images)
        {
            _children[name] = image.ShaderFor(area);
        }

        return _effect.ToShader(_uniforms, _children, toArea);
    }

    public void Dispose()
    {
        foreach (var (_, image) in _images)
        {
            image.Shader?.Dispose();
        }

        _images.Clear();
        _uniforms.Dispose();
        _children.Dispose();
    }

    private ShaderEffect Put(string name, SKRuntimeEffectUniform value)
    {
        if (!_uniforms.Contains(name) || name == SizeName)
        {
            throw new ArgumentException($"The effect has no parameter '{name}'; its parameters are: {string.Join(", ", _effect.Uniforms)}.", nameof(name));
        }

        _uniforms[name] = value;
        return this;
    }

    // An image child and its shader, remade only when the texture or the area's size changes.
    private sealed class ChildImage
    {
        private SKSizeI _area;
        private SKImage? _image;

        public Texture? Texture { get; set; }

        public SKShader? Shader { get; set; }

        public SKShader? ShaderFor(SKSizeI area)
        {
            if (Texture is not { IsDisposed: false } texture)
            {
                return null;
            }

            // A released picture decodes into a new image; the shader is made again around it.
            var decoded = texture.Image;
            if (Shader is null || _area != area || !ReferenceEquals(decoded, _image))
            {
                Shader?.Dispose();
                var stretch = SKMatrix.CreateScale(area.Width / (float)decoded.Width, area.Height / (float)decoded.Height);
                Shader = decoded.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Linear, stretch);
                _area = area;
                _image = decoded;
            }

            return Shader;
        }
    }
}
