namespace Mirelune.Engine.Scenes;

/// <summary>
/// A loaded scene: the top-level objects that its builder made, in order. The persistent scene
/// holds the objects that outlive scene changes.
/// </summary>
public sealed class Scene
{
    private readonly List<Node> _roots = [];

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public string Name { get; }

    public World World { get; }

    public IReadOnlyList<Node> Roots => _roots;

    public bool IsLoaded { get; internal set; } = true;

    public bool IsPersistent => ReferenceEquals(this, World.Persistent);

    /// <summary>A new top-level object in this scene.</summary>
    public Node CreateRoot(string name) => World.CreateNode(name, this);

    /// <summary>The first component of the type on any object of this scene, depth first.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var root in _roots)
        {
            if (root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void AddRoot(Node node) => _roots.Add(node);

    internal void RemoveRoot(Node node) => _roots.Remove(node);

    internal int RootIndex(Node node) => _roots.IndexOf(node);

    internal void MoveRoot(Node node, int index)
    {
        _roots.Remove(node);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), node);
    }
}
