using System.Numerics;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// An object of the scene tree: a name, a tag, an active flag, a place among its siblings, a 3D
/// transform (y up, drawn orthographically) and, for interface objects, a rectangle. Behaviour
/// comes from its components. Destruction is deferred to the end of the step.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private List<IDisposable>? _owned;

    internal Node(World world, string name, Scene scene)
    {
        World = world;
        Name = name;
        Scene = scene;
    }

    public string Name { get; set; }

    /// <summary>A label that code searches by ("MainCamera"); unrelated to the name.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The drawing layer; cameras draw the layers in their mask.</summary>
    public int Layer { get; set; }

    public World World { get; }

    /// <summary>The scene this object belongs to; children always share their root's scene.</summary>
    public Scene Scene { get; internal set; }

    public Node? Parent => _parent;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The rectangle of an interface object; null until <see cref="EnsureRect"/>.</summary>
    public RectTransform? Rect { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destruction was asked for; the object goes at the end of this step.</summary>
    public bool IsDestroying { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and under active parents.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? Scene.RootIndex(this);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                TransformChanged();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                _localRotation = value;
                TransformChanged();
            }
        }
    }

    /// <summary>The local rotation as angles in degrees about x, y and z, applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                TransformChanged();
            }
        }
    }

    /// <summary>Local space to world space (row vectors: <c>Vector3.Transform(p, LocalToWorld)</c>).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix();
                _world = _parent is null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }

            return _world;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The world position of the object's origin.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            var inParent = _parent is null ? value : Vector3.Transform(value, _parent.WorldToLocal);
            LocalPosition = inParent - ParentOffset();
        }
    }

    public RectTransform EnsureRect() => Rect ??= new RectTransform(this);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the object under another parent (or to its scene's top level), keeping its local transform unless asked to keep its world placement.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == _parent)
        {
            return;
        }

        for (var up = parent; up is not null; up = up._parent)
        {
            if (up == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
            }
        }

        var world = LocalToWorld;
        if (_parent is not null)
        {
            _parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }

        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }

        if (keepWorldPlacement && Matrix4x4.Decompose(world * (parent?.WorldToLocal ?? Matrix4x4.Identity), out var scale, out var rotation, out var translation))
        {
            _localScale = scale;
            _localRotation = rotation;
            _localPosition = translation - ParentOffset();
        }

        TransformChanged();
        RefreshActive();
    }

    /// <summary>Places the object among its siblings; later siblings draw over earlier ones and take hits first.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = _parent?._children;
        if (list is null)
        {
            Scene.MoveRoot(this, index);
            return;
        }

        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Destroys the object, its children and their components at the end of the step. Harmless twice.</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>Ties a subscription, timer or other resource to this object: it is disposed when the object goes.</summary>
    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (IsDestroyed)
        {
            disposable.Dispose();
            return disposable;
        }

        (_owned ??= []).Add(disposable);
        return disposable;
    }

    public override string ToString() => Path;

    /// <summary>Names from the scene root down, for messages and the object-tree dump.</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    internal void TransformChanged()
    {
        // A dirty object's descendants are dirty too: reading any of them would have cleaned it.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        foreach (var child in _children)
        {
            child.TransformChanged();
        }
    }

    internal void DisposeOwned()
    {
        if (_owned is null)
        {
            return;
        }

        var owned = _owned;
        _owned = null;
        foreach (var item in owned)
        {
            World.Safely(this, item.Dispose);
        }
    }

    internal void DetachForDestruction()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    internal List<Component> ComponentList => _components;

    private Matrix4x4 LocalMatrix()
    {
        var translation = _localPosition + ParentOffset();
        return Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(translation);
    }

    private Vector3 ParentOffset()
    {
        if (Rect is null)
        {
            return Vector3.Zero;
        }

        var offset = Rect.AnchorOffset();
        return new Vector3(offset, 0);
    }

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    private void RefreshActive()
    {
        var now = _activeSelf && (_parent?._activeInHierarchy ?? true);
        if (now == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = now;
        foreach (var component in _components)
        {
            if (component.Enabled && !component.IsDestroyed)
            {
                World.Safely(component, now ? component.OnEnable : component.OnDisable);
            }
        }

        foreach (var child in _children)
        {
            child.RefreshActive();
        }
    }
}
