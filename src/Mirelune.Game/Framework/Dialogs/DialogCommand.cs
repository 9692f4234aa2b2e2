using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>One picture a dialog shows: its bundle, its asset path, and whether it is a sheet of several.</summary>
public readonly record struct DialogPicture(string Bundle, string Path, bool IsPack = false)
{
    public static implicit operator DialogPicture((string Bundle, string Path, bool IsPack) picture) => new(picture.Bundle, picture.Path, picture.IsPack);
}

/// <summary>
/// The life of a dialog: load the pictures it names, open it once they are decoded, and let them go
/// when it closes. A command says which pictures, how the dialog is built from them, and what its
/// buttons do; the rest is here.
/// </summary>
public abstract class DialogCommand<TDialog> : Command
    where TDialog : Dialog
{
    private readonly Dictionary<string, Sprite> _sharedImages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _sharedPacks = new(StringComparer.Ordinal);
    private List<DialogPicture> _shared = [];
    private MiniGameResources? _resources;
    private DialogManager? _manager;
    private IDisposable? _kept;

    /// <summary>The open dialog; null before it opens and after it closes.</summary>
    public TDialog? OpenDialog { get; private set; }

    /// <summary>The id the dialog opens under: its class name unless the command gives another.</summary>
    public virtual string DialogId => typeof(TDialog).Name;

    protected DialogManager Manager => _manager ?? throw new InvalidOperationException($"{GetType().Name} has not run yet.");

    public override void Execute()
    {
        // A command may be run late, once a reply it waited for arrives; by then its scene may have gone.
        if (Presenter?.GetContext() is not { Node.IsDestroyed: false })
        {
            return;
        }

        _manager = Dialogs;
        if (EarlyInfo() is { } early)
        {
            // Made at once, so that the dimming and the block on touches come before the pictures.
            _manager.PreOpen(early);
        }

        if (OpensAtOnce)
        {
            OpenReadied();
            return;
        }

        var pictures = Pictures().Distinct().ToList();
        _shared = pictures.FindAll(p => !OwnsBundle(p.Bundle));
        _resources = new MiniGameResources(GetType().Name);
        _resources.EventCallBack += OnLoaded;
        _resources.Initialize(pictures.Where(p => OwnsBundle(p.Bundle)).Select(static p => (p.Bundle, p.Path, p.Path, p.IsPack)));
    }

    /// <summary>Every picture the dialog shows.</summary>
    protected abstract IEnumerable<DialogPicture> Pictures();

    /// <summary>Builds the dialog's record from the loaded pictures and opens it; see <see cref="Show"/>.</summary>
    protected abstract TDialog? Open();

    /// <summary>
    /// Whether a bundle serves this dialog alone and is let go when it closes; the kit's, the words'
    /// and the items' bundles serve the whole game and stay open.
    /// </summary>
    protected virtual bool OwnsBundle(string bundle) => false;

    /// <summary>The record to make the dialog with before its pictures arrive; none waits for them.</summary>
    protected virtual DialogInfo? EarlyInfo() => null;

    /// <summary>
    /// A dialog with no pictures to wait for (drawn, or read from the shared bundles as it builds),
    /// opened before <see cref="Execute"/> returns, so that its caller may answer or stack over it
    /// at once; <see cref="Pictures"/> is then not read.
    /// </summary>
    protected virtual bool OpensAtOnce => false;

    /// <summary>
    /// Pictures of other bundles that the dialog shows only after it has opened (a prize on a later
    /// tab, the picture of a win): they are readied with the shared ones.
    /// </summary>
    protected virtual IEnumerable<Sprite?> ShownLater() => [];

    /// <summary>A button the dialog forwards by its data, for dialogs not yet wired by <see cref="UIExtension.OnClick"/>.</summary>
    protected virtual void OnButton(ButtonData data)
    {
    }

    /// <summary>The scene went before the pictures were ready: the dialog was never opened.</summary>
    protected virtual void OnAbandoned()
    {
    }

    /// <summary>The dialog has opened.</summary>
    protected virtual void OnOpened(TDialog dialog)
    {
    }

    /// <summary>The dialog has closed with <paramref name="result"/>.</summary>
    protected virtual void OnClosed(object? result)
    {
    }

    /// <summary>Opens <paramref name="info"/>, which must carry this command's id, so that its close is heard.</summary>
    protected TDialog? Show(DialogInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (info.Id != DialogId)
        {
            throw new InvalidOperationException($"{GetType().Name} opens its dialog as \"{DialogId}\"; give the record that id, not \"{info.Id}\".");
        }

        return Manager.Open(info) as TDialog;
    }

    protected Sprite? Image(string path) => _resources?.Image(path) ?? _sharedImages.GetValueOrDefault(path);

    protected IReadOnlyList<Sprite> Pack(string path) => _resources?.Pack(path) is { Count: > 0 } own ? own : _sharedPacks.GetValueOrDefault(path) ?? [];

    protected void Close(object? result = null) => _manager?.Close(DialogId, result);

    /// <summary>Closes this command's own dialog, where another of the same id may stand over it.</summary>
    protected void CloseOwn(object? result = null)
    {
        if (OpenDialog is { } dialog)
        {
            _manager?.CloseDialog(dialog, result);
        }
    }

    /// <summary>The handler a dialog forwards its buttons to.</summary>
    protected void Forward(ButtonData data)
    {
        if (OpenDialog is not null)
        {
            OnButton(data);
        }
    }

    private void OnLoaded()
    {
        if (_manager is null)
        {
            return;
        }

        LoadShared();

        // The dialog opens once every picture it will show is decoded: its own pictures, which
        // their loader readied, and those of the shared bundles with the ones shown only later (a
        // speaker who talks at a later line, say), which are readied here and kept until it
        // closes. Drawn before, each would decode inside the frame that first shows it.
        var later = _sharedImages.Values.Concat(_sharedPacks.Values.SelectMany(static p => p)).Concat(ShownLater().OfType<Sprite>()).Select(static s => s.Texture).ToList();
        _kept = PicturesAhead.ReadyAndKeep(later);
        var own = _resources is { } resources ? resources.CacheImages.Values.Concat(resources.CachePacks.Values.SelectMany(static p => p)).Select(static s => s.Texture) : [];
        GameHost.Current.Graphics.Prepare(own.Concat(later), OpenReadied);
    }

    private void OpenReadied()
    {
        if (_manager is not { IsSetUp: true } || Presenter?.GetContext() is not { Node.IsDestroyed: false })
        {
            // The scene went while the pictures decoded.
            LetGo();
            OnAbandoned();
            return;
        }

        OpenDialog = Open();
        if (OpenDialog is null)
        {
            LetGo();
            return;
        }

        _manager.DialogManagerEvent += OnDialogEvent;
        OnOpened(OpenDialog);
    }

    private void LoadShared()
    {
        var assets = GameHost.Current.Assets;
        foreach (var (bundle, path, isPack) in _shared)
        {
            if (isPack)
            {
                _sharedPacks[path] = assets?.LoadSheet(bundle, path) ?? [];
            }
            else if (assets?.LoadSprite(bundle, path) is { } sprite)
            {
                _sharedImages[path] = sprite;
            }
        }
    }

    private void LetGo()
    {
        _kept?.Dispose();
        _kept = null;
        _resources?.Dispose();
        _resources = null;
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        // Another dialog of the same id closing leaves this one open; a closed dialog has let its record go.
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogId && OpenDialog?.GetDialogInfo() is null))
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            OpenDialog = null;
            LetGo();
            OnClosed(data.UserParam);
        }
    }
}
