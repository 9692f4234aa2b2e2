using System.Numerics;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// One layer of a rig. Its transform is its parent's times its own pose about its pivot; the pose
/// comes from its bindings, a mesh part is bent by its warps, and its depth shifts it when the
/// head turns so that near parts move further than far ones.
/// </summary>
public sealed class PuppetPart
{
    internal PuppetPart(string name, int index, int parent, int group, int order, float depth, Vector2 pivot, int[] mesh, PartSkin? skin, PartBinding[] bindings, MeshWarp[] warps)
    {
        Name = name;
        Index = index;
        Parent = parent;
        Group = group;
        Order = order;
        Depth = depth;
        Pivot = pivot;
        Mesh = mesh;
        Skin = skin;
        Bindings = bindings;
        Warps = warps;
    }

    public string Name { get; }

    /// <summary>Position in the rig's part list, where every parent comes before its children.</summary>
    public int Index { get; }

    /// <summary>Index of the parent part, or -1 for a root.</summary>
    public int Parent { get; }

    /// <summary>Index of the opacity group, or -1.</summary>
    public int Group { get; }

    public int Order { get; }

    public float Depth { get; }

    public Vector2 Pivot { get; }

    /// <summary>Columns and rows of the mesh grid, or empty for a rigid quad.</summary>
    public int[] Mesh { get; }

    /// <summary>The picture when no costume replaces it; null for a part that only holds children.</summary>
    public PartSkin? Skin { get; }

    /// <summary>Index of the part whose paint clips this one, or -1.</summary>
    public int Clip { get; internal set; } = -1;

    public PartBinding[] Bindings { get; }

    public MeshWarp[] Warps { get; }
}
