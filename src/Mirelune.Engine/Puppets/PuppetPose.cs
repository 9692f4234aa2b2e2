using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// Where every part is after a step: its transform from rest model space to model space, its
/// opacity, its picture in the current costume and, for a mesh part, its bent vertices in model
/// space. The arrays are made once per puppet and refilled each step.
/// </summary>
public sealed class PuppetPose
{
    internal PuppetPose(PuppetRig rig)
    {
        var n = rig.Parts.Length;
        World = new Matrix3x2[n];
        Opacity = new float[n];
        Skins = new PartSkin?[n];
        Vertices = new SKPoint[n][];
        for (var i = 0; i < n; i++)
        {
            var part = rig.Parts[i];
            Skins[i] = part.Skin;
            var count = part.Mesh.Length == 2 ? (part.Mesh[0] + 1) * (part.Mesh[1] + 1) : 0;
            Vertices[i] = count > 0 ? new SKPoint[count] : [];
        }
    }

    public Matrix3x2[] World { get; }

    public float[] Opacity { get; }

    public PartSkin?[] Skins { get; }

    public SKPoint[][] Vertices { get; }

    /// <summary>The model-space extent of every part that shows, meshes by their vertices; false when none shows.</summary>
    public bool TryGetBounds(out SKRect bounds)
    {
        var any = false;
        bounds = default;
        for (var i = 0; i < Skins.Length; i++)
        {
            if (TryGetPartBounds(i, out var part))
            {
                bounds = any ? SKRect.Union(bounds, part) : part;
                any = true;
            }
        }

        return any;
    }

    /// <summary>The model-space extent of one part as posed, a mesh by its vertices; false when it does not show.</summary>
    public bool TryGetPartBounds(int part, out SKRect bounds)
    {
        bounds = default;
        if (Skins[part] is not { } skin || Opacity[part] < 1f / 255f)
        {
            return false;
        }

        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        void Add(float x, float y)
        {
            left = MathF.Min(left, x);
            top = MathF.Min(top, y);
            right = MathF.Max(right, x);
            bottom = MathF.Max(bottom, y);
        }

        if (skin.IsMesh)
        {
            foreach (var v in Vertices[part])
            {
                Add(v.X, v.Y);
            }
        }
        else
        {
            var r = skin.Rect;
            var m = World[part];
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(r.Left, r.Top), new(r.Right, r.Top), new(r.Left, r.Bottom), new(r.Right, r.Bottom)])
            {
                var p = Vector2.Transform(corner, m);
                Add(p.X, p.Y);
            }
        }

        bounds = new SKRect(left, top, right, bottom);
        return true;
    }

    /// <summary>Fills the pose from parameter values, group opacities and the puppet's opacity.</summary>
    internal void Evaluate(PuppetRig rig, float[] values, float[] groupOpacity, float opacity)
    {
        var parts = rig.Parts;
        var turnX = rig.ParallaxX >= 0 ? values[rig.ParallaxX] * rig.ParallaxPixelsPerDegree : 0f;
        var turnY = rig.ParallaxY >= 0 ? values[rig.ParallaxY] * rig.ParallaxPixelsPerDegree : 0f;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var pose = PartPose.Rest;
            foreach (var b in part.Bindings)
            {
                pose = pose.Combine(b.Evaluate(values[b.Parameter]));
            }

            // Parallax: a part in front of the head's surface moves with the turn, one behind it against it.
            var shift = new Vector2(pose.X + (part.Depth * turnX), pose.Y - (part.Depth * turnY));
            var local = Matrix3x2.CreateTranslation(-part.Pivot)
                * Matrix3x2.CreateScale(pose.ScaleX, pose.ScaleY)
                * Matrix3x2.CreateRotation(pose.Rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(part.Pivot + shift);
            var parentOpacity = part.Parent >= 0 ? Opacity[part.Parent] : opacity;
            World[i] = part.Parent >= 0 ? local * World[part.Parent] : local;
            Opacity[i] = Math.Clamp(pose.Opacity, 0f, 1f) * parentOpacity * (part.Group >= 0 ? groupOpacity[part.Group] : 1f);
            if (Skins[i] is { IsMesh: true } skin)
            {
                Bend(part, skin, values, World[i], Vertices[i]);
            }
        }
    }

    private static void Bend(PuppetPart part, PartSkin skin, float[] values, Matrix3x2 world, SKPoint[] output)
    {
        var rest = skin.RestVertices;
        for (var v = 0; v < rest.Length; v++)
        {
            var p = new Vector2(rest[v].X, rest[v].Y);
            foreach (var w in part.Warps)
            {
                var amount = w.AmountAt(values[w.Parameter]) * w.Weight(skin.GridU[v], skin.GridV[v]);
                if (w.Kind == WarpKind.TurnY)
                {
                    p.Y += amount;
                }
                else
                {
                    p.X += amount;
                }
            }

            var q = Vector2.Transform(p, world);
            output[v] = new SKPoint(q.X, q.Y);
        }
    }
}
