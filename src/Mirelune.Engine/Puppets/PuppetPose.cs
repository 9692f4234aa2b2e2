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
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        void Add(Vector2 p)
        {
            left = MathF.Min(left, p.X);
            top = MathF.Min(top, p.Y);
            right = MathF.Max(right, p.X);
            bottom = MathF.Max(bottom, p.Y);
        }

        for (var i = 0; i < Skins.Length; i++)
        {
            if (Skins[i] is not { } skin || Opacity[i] < 1f / 255f)
            {
                continue;
            }

            if (skin.IsMesh)
            {
                foreach (var v in Vertices[i])
                {
                    Add(new Vector2(v.X, v.Y));
                }

                continue;
            }

            var r = skin.Rect;
            Add(Vector2.Transform(new Vector2(r.Left, r.Top), World[i]));
            Add(Vector2.Transform(new Vector2(r.Right, r.Top), World[i]));
            Add(Vector2.Transform(new Vector2(r.Left, r.Bottom), World[i]));
            Add(Vector2.Transform(new Vector2(r.Right, r.Bottom), World[i]));
        }

        bounds = left <= right ? new SKRect(left, top, right, bottom) : default;
        return left <= right;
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
