using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Scenes;
using SkiaSharp;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// The base of every dialog: its own canvas over the scene, a black dimming layer that keeps
/// touches from the scene below, and the content container "DialogView" that the dialog lays its
/// views into in <see cref="OnCreate(DialogInfo)"/>.
/// </summary>
public abstract class Dialog : Component, IDisposable
{
    public const string DimmingViewTag = "DimmingView";
    public const string DialogViewTag = "DialogView";

    private Canvas? _canvas;
    private Node? _childContainer;
    private Image? _dimmingView;
    private DialogInfo? _info;
    private SceneContext? _context;

    public bool IsPreCreated => _canvas is not null;

    /// <summary>The dialog has laid itself out.</summary>
    public bool IsCreated { get; private set; }

    public bool Visible => !Node.IsDestroyed && Node.ActiveSelf;

    public bool HasBGM => !string.IsNullOrEmpty(_info?.BgmId);

    /// <summary>The content container, once pre-created.</summary>
    public Node? GetParent() => _childContainer;

    public Canvas? GetCanvas() => _canvas;

    public DialogInfo? GetDialogInfo() => _info;

    public SceneContext? GetContext() => _context;

    public float DimAlpha => _dimmingView?.Alpha ?? 0f;

    /// <summary>Builds the canvas, the dimming layer and the content container, and keeps the record.</summary>
    public Dialog PreCreate(DialogInfo info, SceneContext context)
    {
        var size = new Vector2(context.GetContentRect().Width, context.GetContentRect().Height);
        _canvas = Canvas.Create(Node, size);
        var dimming = Node.CreateChild(DimmingViewTag);
        dimming.EnsureRect().Fill();
        _dimmingView = dimming.AddComponent<Image>();
        _dimmingView.AutoSize = false;
        _dimmingView.Sprite = Sprite.Of(SolidBlack());
        _dimmingView.Color = SKColors.Black.WithAlpha(0);
        _childContainer = Node.CreateChild(DialogViewTag);
        _childContainer.EnsureRect().SizeDelta = size;
        _info = info;
        _context = context;
        return this;
    }

    /// <summary>Pre-creates when that has not happened, dims, and lets the dialog lay itself out.</summary>
    public Dialog Create(DialogInfo info, SceneContext context)
    {
        if (!IsPreCreated)
        {
            PreCreate(info, context);
        }

        if (info.NeedToDimmingView)
        {
            SetDimAlpha(info.DimmingAlpha);
        }

        IsCreated = true;
        OnCreate(_info!);
        return this;
    }

    /// <summary>Offset of the content from the centre, in design pixels.</summary>
    public void SetPosition(Vector2 position)
    {
        if (_childContainer is not null)
        {
            _childContainer.LocalPosition = new Vector3(position, 0);
        }
    }

    public void AddView(Node child) => child.SetParent(_childContainer);

    public void RemoveView(Node child) => child.Destroy();

    public void SetDimAlpha(float alpha)
    {
        if (_dimmingView is not null)
        {
            _dimmingView.Alpha = alpha;
        }
    }

    public void RemoveDimmingView()
    {
        _dimmingView?.Node.Destroy();
        _dimmingView = null;
    }

    public void ChangeSortOrder(int order)
    {
        if (_canvas is not null)
        {
            _canvas.OverrideSorting = true;
            _canvas.SortingOrder = order;
        }
    }

    public int GetSortOrder() => _canvas?.SortingOrder ?? 0;

    public void SetVisible(bool visible) => Node.SetActive(visible);

    public virtual void Pause()
    {
    }

    /// <summary>The dialog is on top again; <paramref name="parameters"/> is the value the dialog above was closed with.</summary>
    public virtual void Resume(object? parameters)
    {
    }

    /// <summary>The back key while this dialog is on top; true when the dialog has dealt with it.</summary>
    public virtual bool OnBackPressed() => false;

    /// <summary>Space or Enter while this dialog is on top; true when the dialog has dealt with it.</summary>
    public virtual bool OnAdvancePressed() => false;

    public virtual void PlayBGM()
    {
    }

    public virtual void StopBGM()
    {
    }

    /// <summary>Runs the dialog's own clean-up, then drops the dimming layer and the content; the manager destroys the object.</summary>
    public void Dispose()
    {
        OnDisposed();
        _dimmingView?.Node.Destroy();
        _childContainer?.Destroy();
        _dimmingView = null;
        _childContainer = null;
        _canvas = null;
        _info = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Lays the dialog out from its record.</summary>
    protected virtual void OnCreate(DialogInfo info)
    {
    }

    protected virtual void OnDisposed()
    {
    }

    private static Texture SolidBlack() =>
        GameHost.Current.Singletons.Get(static () => new DimTexture()).Texture;

    // One black pixel, shared by every dimming layer of the run.
    private sealed class DimTexture : IDisposable
    {
        public Texture Texture { get; } = Texture.Solid(SKColors.Black, 1, 1);

        public void Dispose() => Texture.Dispose();
    }
}
