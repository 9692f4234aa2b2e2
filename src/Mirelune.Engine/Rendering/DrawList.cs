using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// The items one camera sees, sorted by sorting order, then farther first, then tree order. Items
/// that tell their bounds and lie wholly outside the camera's view are left out when drawing.
/// Reused from frame to frame so that collecting allocates nothing once warm.
/// </summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];
    private readonly List<Renderer> _items = [];
    private Camera _camera = null!;
    private SKRect? _view;

    public IReadOnlyList<Renderer> Items => _items;

    /// <summary>Collects what the camera sees; with <paramref name="view"/>, only the items whose bounds meet that world rectangle.</summary>
    public void Collect(World world, Camera camera, SKRect? view = null)
    {
        _camera = camera;
        _view = view;
        _entries.Clear();
        _items.Clear();
        // Index loops: the lists are read through interfaces, whose enumerators would allocate.
        var scenes = world.Scenes;
        for (var s = 0; s < scenes.Count; s++)
        {
            VisitRoots(scenes[s]);
        }

        VisitRoots(world.Persistent);

        Sort();
    }

    private void Sort()
    {
        _entries.Sort(static (a, b) =>
        {
            var order = a.Order.CompareTo(b.Order);
            if (order != 0)
            {
                return order;
            }

            var depth = b.Z.CompareTo(a.Z);
            return depth != 0 ? depth : a.Index.CompareTo(b.Index);
        });
        foreach (var entry in _entries)
        {
            _items.Add(entry.Renderer);
        }
    }

    /// <summary>The items below <paramref name="root"/> that the camera sees, for an item that draws its subtree.</summary>
    public void CollectBelow(Node root, Camera camera)
    {
        _camera = camera;
        _view = null;
        _entries.Clear();
        _items.Clear();
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }

        Sort();
    }

    private void VisitRoots(Scene scene)
    {
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            Visit(roots[r]);
        }
    }

    private void Visit(Node node)
    {
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            return;
        }

        var components = node.Components;
        var drawsSubtree = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true, IsDestroyed: false, IsDrawnByParent: false } renderer)
            {
                drawsSubtree |= renderer.DrawsSubtree;
                var z = node.Position.Z;
                if (_camera.Sees(z, node.Layer) && InView(renderer))
                {
                    _entries.Add(new Entry(renderer, renderer.SortingOrder, z, _entries.Count));
                }
            }
        }

        if (drawsSubtree)
        {
            return;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
    }

    private bool InView(Renderer renderer) =>
        _view is not { } view || !renderer.TryGetWorldBounds(out var bounds) || bounds.IntersectsWith(view);

    private readonly record struct Entry(Renderer Renderer, int Order, float Z, int Index);
}
