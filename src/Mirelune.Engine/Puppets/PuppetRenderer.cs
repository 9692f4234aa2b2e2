using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// A puppet in the scene: updated every step, drawn in the camera's sort, and hit only on its named
/// areas. Model space is design pixels, y down, around the object's origin, so scale 1 shows her at
/// her drawn size.
/// </summary>
public sealed class PuppetRenderer : Renderer, IFadable
{
    private static readonly Matrix4x4 ModelToLocal = Matrix4x4.CreateScale(1f / SpriteRenderer.PixelsPerUnit, -1f / SpriteRenderer.PixelsPerUnit, 1f);

    private PuppetDrawer? _drawer;

    // Pages asked for ahead, and whether the request has been answered.
    private readonly Dictionary<Texture, bool> _asked = new(ReferenceEqualityComparer.Instance);

    public Puppet? Puppet { get; private set; }

    /// <summary>The hit area that the last successful hit test landed on ("Head", "Face", "Hand_l", "Hand_r").</summary>
    public string? LastHitArea { get; private set; }

    public float Alpha
    {
        get => Puppet?.Opacity ?? 0f;
        set
        {
            if (Puppet is not null)
            {
                Puppet.Opacity = value;
            }
        }
    }

    /// <summary>Shows a rig; the puppet shown before is let go, its motions ending as destroyed.</summary>
    public Puppet Show(PuppetRig rig)
    {
        Puppet?.Dispose();
        _asked.Clear();

        // The drawer's shader holds the atlas's pixels; they are let go with it, not when it is collected.
        _drawer?.Dispose();
        Puppet = new Puppet(rig, Host.Random);
        _drawer = new PuppetDrawer(Puppet);
        return Puppet;
    }

    /// <summary>The hit area under a world point, or null.</summary>
    public string? AreaAt(Vector2 worldPoint)
    {
        if (Puppet is null || !Matrix4x4.Invert(ModelToLocal * Node.LocalToWorld, out var toModel))
        {
            return null;
        }

        var model = Vector3.Transform(new Vector3(worldPoint, Node.Position.Z), toModel);
        return Puppet.HitTest(new Vector2(model.X, model.Y));
    }

    public override bool HitTest(Vector2 worldPoint)
    {
        var area = AreaAt(worldPoint);
        if (area is not null)
        {
            LastHitArea = area;
        }

        return area is not null;
    }

    public override void Draw(DrawContext context)
    {
        if (_drawer is null || Puppet is not { Opacity: > 0f } puppet || PagesOnTheirWay(puppet))
        {
            return;
        }

        // The drawer adds its matrix to the canvas's own, so that starts from the camera's pixels.
        context.Canvas.ResetMatrix();
        _drawer.Draw(context.Canvas, DrawContext.ToSk(ModelToLocal * Node.LocalToWorld * context.View));
    }

    // A page she wears that is not on the GPU yet (a costume put on, a puppet shown in the middle
    // of a scene, one let go by the idle sweep while she was off stage) is waited for outside the
    // frame: it decodes on its worker and goes on with the pictures prepared ahead, and she is left
    // out of the frames until it is there rather than decoded or uploaded inside a draw. Each page
    // is asked for once; the answer marks it, and a page answered but still not there (its decode
    // failed) is drawn, so that the draw reports why. Where frames are not drawn for a window the
    // pages decode when drawn, as every picture does. A drawing that only gathers what a camera
    // shows draws her, to list her pages.
    private bool PagesOnTheirWay(Puppet puppet)
    {
        if (!puppet.Rig.DecodesAhead)
        {
            return false;
        }

        var waiting = false;
        foreach (var page in puppet.WornPages())
        {
            if (page.IsDecoded || page.IsDisposed || page.IsGathering)
            {
                _asked.Remove(page);
                continue;
            }

            if (_asked.TryGetValue(page, out var answered) && !(answered && page.IsIdleAhead))
            {
                waiting |= !answered;
                continue;
            }

            _asked[page] = false;
            Host.Graphics.Prepare([page], () =>
            {
                if (_asked.ContainsKey(page))
                {
                    _asked[page] = true;
                }
            });
            waiting |= !_asked[page];
        }

        return waiting;
    }

    public override bool TryGetWorldBounds(out SKRect bounds)
    {
        bounds = default;
        if (Puppet is not { } puppet || !puppet.Pose.TryGetBounds(out var model))
        {
            // Nothing posed yet draws nothing.
            return Puppet is not null;
        }

        bounds = Transform(model, ModelToLocal * Node.LocalToWorld);
        return true;
    }

    protected internal override void OnUpdate() => Puppet?.Update(StepClock.StepSeconds);

    protected internal override void OnDestroy()
    {
        Puppet?.Dispose();
        Puppet = null;
        _drawer?.Dispose();
        _drawer = null;
    }
}
