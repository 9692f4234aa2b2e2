using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Game.Framework.Views;

/// <summary>The base of every on-screen element: visibility, its rectangle, pause and resume, and disposal with its object.</summary>
public abstract class View : Component, IDisposable
{
    private bool _disposed;

    /// <summary>The object's own active state.</summary>
    public bool IsVisible() => Node.ActiveSelf;

    public void SetVisible(bool visible) => Node.SetActive(visible);

    /// <summary>The object's name, by which scenes find their views.</summary>
    public string GetTag() => Node.Name;

    /// <summary>(0, 0, width, height) of the object's rectangle; empty without one.</summary>
    public SKRect GetRect() => Node.Rect is { } rect ? SKRect.Create(rect.Size.X, rect.Size.Y) : SKRect.Empty;

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }

    /// <summary>Runs <see cref="OnDispose"/> once, then destroys the view's object.</summary>
    public virtual void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            OnDispose();
        }

        if (!Node.IsDestroying && !Node.IsDestroyed)
        {
            Node.Destroy();
        }

        GC.SuppressFinalize(this);
    }

    protected virtual void OnDispose()
    {
    }
}
