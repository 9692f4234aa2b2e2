using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>
/// The world-space counterpart of <see cref="EffectLayer"/>: the sprites, text and canvases below
/// its object draw, in their own order, as one item of the camera's sort through a shader effect
/// that covers the camera's view. Hits reach them as before.
/// </summary>
public sealed class EffectGroup : Renderer
{
    private readonly EffectPass _pass = new();
    private readonly DrawList _items = new();

    public ShaderEffect? Effect { get; set; }

    public override bool DrawsSubtree => true;

    public override void Draw(DrawContext context)
    {
        _items.CollectBelow(Node, context.Camera);
        var open = Effect is not null && _pass.Begin(context, context.Canvas.DeviceClipBounds);
        foreach (var item in _items.Items)
        {
            try
            {
                item.Draw(context);
            }
            catch (Exception exception)
            {
                Host.ReportException(item, exception);
            }
        }

        if (open)
        {
            _pass.End(context, Effect!);
        }
    }

    public override Node? HitTarget(Vector2 worldPoint)
    {
        var cameras = Host.Graphics.Cameras;
        for (var c = 0; c < cameras.Count; c++)
        {
            if (!cameras[c].IsLive || !cameras[c].Sees(Node.Position.Z, Node.Layer))
            {
                continue;
            }

            _items.CollectBelow(Node, cameras[c]);
            for (var i = _items.Items.Count - 1; i >= 0; i--)
            {
                if (_items.Items[i].HitTarget(worldPoint) is { } hit)
                {
                    return hit;
                }
            }

            break;
        }

        return null;
    }

    protected internal override void OnDestroy() => _pass.Dispose();
}
