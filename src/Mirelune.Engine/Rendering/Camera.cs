using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering.Effects;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z from its object's position. It draws the items whose
/// distance in front of it lies between its near and far planes, at 100 design pixels to the unit
/// when its size is 6.4. Cameras draw in order of <see cref="Depth"/>; one with a target texture
/// draws there instead of the screen, and <see cref="Render"/> draws it on demand even while disabled.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units; 6.4 shows the 1280-pixel design height at 100 pixels to the unit.</summary>
    public float OrthographicSize { get; set; } = ScreenFit.DesignHeight / 200f;

    public float Depth { get; set; }

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000f;

    public CameraClear Clear { get; set; } = CameraClear.SolidColor;

    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>Bits of the layers this camera draws.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>An effect that what the camera drew (its background included) passes through before it shows; screen transitions use it.</summary>
    public ShaderEffect? PostEffect { get; set; }

    internal EffectPass PostPass { get; } = new();

    protected internal override void OnCreate() => Host.Graphics.AddCamera(this);

    protected internal override void OnDestroy()
    {
        Host.Graphics.RemoveCamera(this);
        PostPass.Dispose();
    }

    /// <summary>Whether the camera can see an item at this world depth on this layer.</summary>
    public bool Sees(float worldZ, int layer)
    {
        var distance = worldZ - Node.Position.Z;
        return distance >= NearPlane && distance <= FarPlane && (CullingMask & (1 << layer)) != 0;
    }

    /// <summary>The part of the world this camera shows on a target of the given width over height (left and top the smaller x and y).</summary>
    public SKRect VisibleRect(float aspect)
    {
        var eye = Node.Position;
        var halfWidth = OrthographicSize * aspect;
        return new SKRect(eye.X - halfWidth, eye.Y - OrthographicSize, eye.X + halfWidth, eye.Y + OrthographicSize);
    }

    /// <summary>World space to the pixels of a target of the given size, y down (row vectors).</summary>
    public Matrix4x4 WorldToTarget(float width, float height)
    {
        var unit = height / (2f * OrthographicSize);
        var eye = Node.Position;
        return Matrix4x4.CreateTranslation(-eye.X, -eye.Y, 0)
            * Matrix4x4.CreateScale(unit, -unit, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
    }

    /// <summary>A design-screen pixel (y down from the top left) as a world point on this camera's view.</summary>
    public Vector2 ScreenToWorld(Vector2 designPixel)
    {
        var unit = ScreenFit.DesignHeight / (2f * OrthographicSize);
        var eye = Node.Position;
        return new Vector2(
            eye.X + ((designPixel.X - (ScreenFit.DesignWidth / 2f)) / unit),
            eye.Y - ((designPixel.Y - (ScreenFit.DesignHeight / 2f)) / unit));
    }

    /// <summary>Draws into the target texture now, whether or not the camera is enabled.</summary>
    public void Render()
    {
        if (TargetTexture is null)
        {
            throw new InvalidOperationException($"Camera '{Node.Path}' has no target texture to render into.");
        }

        Host.Graphics.RenderToTexture(this, TargetTexture);
    }
}
