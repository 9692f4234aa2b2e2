using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Override only the hooks you need: the world calls
/// <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> only on types that override them.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public Node Node { get; internal set; } = null!;

    public GameHost Host => Node.World.Host;

    /// <summary>A disabled component gets no updates and, for renderers, is not drawn.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (Node.ActiveInHierarchy && !IsDestroyed)
            {
                if (value)
                {
                    Node.World.Safely(this, OnEnable);
                }
                else
                {
                    Node.World.Safely(this, OnDisable);
                }
            }
        }
    }

    /// <summary>Enabled, not destroyed, and on an object that is active with all its parents.</summary>
    public bool IsLive => _enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool Started { get; set; }

    /// <summary>Removes this component at the end of the step. Harmless twice.</summary>
    public void Destroy() => Node.World.DestroyComponent(this);

    /// <summary>Runs at once when the component is added, before <c>AddComponent</c> returns.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Runs once, at the start of the first step in which the component is live.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the component or its object is destroyed, or its scene unloaded.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
