/*
 * Adds components to a node and searches the tree for components and nodes. Adding runs the
 * creation hooks at once through World.Safely. Searches walk the live lists on each call, skip
 * destroyed components and still find disabled ones; those going down through children also skip
 * inactive branches unless told otherwise.
 */
namespace Mirelune.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Adds a component; its <c>OnCreate</c> runs before this returns.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to '{Name}': the object has been destroyed.");
        }

        // Node must be set and the component registered before OnCreate runs, since Host and World
        // are reached through Node.
        var component = new T { Node = this };
        _components.Add(component);
        World.Register(component);
        World.Safely(component, component.OnCreate);
        // Checked after OnCreate, which may have disabled the component. On an inactive node
        // OnEnable waits until RefreshActive finds the node active.
        if (component.IsLive)
        {
            World.Safely(component, component.OnEnable);
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            // T may be an interface such as IFadable; of several matches the one added first wins.
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of the type here or below, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive child answers null for its whole branch, and the search goes on with its
        // next sibling.
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of the type here or on a parent.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        // Activity is not checked on the way up, so a component on an inactive parent is found
        // too.
        for (var node = this; node is not null; node = node._parent)
        {
            if (node.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, a node's own matches before those of its
    /// children.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.GetComponentsInChildren(into, includeInactive);
        }
    }

    /// <summary>A new child object at the parent's origin, scale one.</summary>
    public Node CreateChild(string name)
    {
        var child = World.CreateNode(name, Scene);
        child.SetParent(this);
        // Copied once: a later change of the parent's layer does not reach the child.
        child.Layer = Layer;
        return child;
    }

    /// <summary>The direct child of that name, or null.</summary>
    public Node? Find(string name)
    {
        // Where siblings share a name, the first in sibling order is returned, active or not.
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>A descendant by a path of names separated by '/'.</summary>
    public Node? FindPath(string path)
    {
        var node = this;
        // "a/b" finds child a, then b directly under it, without trying a second sibling named a.
        foreach (var part in path.Split('/'))
        {
            node = node.Find(part);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }
}
