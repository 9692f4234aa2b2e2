using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// The life of every board dialog: load the pictures it names, open it, hand it the command's button
/// handler, and let the pictures go when its own close event comes. The board presenter hears the
/// same close first and reacts by the dialog's id.
/// </summary>
public abstract class BoardDialogCommand : Command
{
    private readonly Dictionary<string, Sprite> _sharedImages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _sharedPacks = new(StringComparer.Ordinal);
    private List<(string Bundle, string Path, bool IsPack)> _shared = [];
    private MiniGameResources? _resources;
    private DialogManager? _manager;
    private IDisposable? _kept;

    /// <summary>The open dialog; null before it opens and after it closes.</summary>
    public Dialog? OpenDialog { get; private set; }

    public abstract string DialogId { get; }

    protected DialogManager Manager => _manager ?? throw new InvalidOperationException($"{GetType().Name} has not run yet.");

    public override void Execute()
    {
        _manager = Dialogs;
        var pictures = Pictures().Distinct().ToList();
        _shared = pictures.FindAll(static p => !IsOwnBundle(p.Bundle));
        _resources = new MiniGameResources(GetType().Name);
        _resources.EventCallBack += OnLoaded;
        _resources.Initialize(pictures.Where(static p => IsOwnBundle(p.Bundle)).Select(static p => (p.Bundle, p.Path, p.Path, p.IsPack)));
    }

    // The dialogs' own bundles are let go when they close; the kit's, the words' and the items'
    // bundles serve the whole game and stay open.
    private static bool IsOwnBundle(string bundle) => bundle is BoardArt.Bundle or BoardArt.MiniGameBundle;

    /// <summary>Every picture the dialog shows, by bundle and asset path.</summary>
    protected abstract IEnumerable<(string Bundle, string Path, bool IsPack)> Pictures();

    /// <summary>Builds the dialog's record from the loaded pictures and opens it.</summary>
    protected abstract Dialog? Open();

    /// <summary>
    /// Pictures of other bundles that the dialog shows only after it has opened (a prize on a later
    /// tab, the picture of a win): they are readied with the shared ones.
    /// </summary>
    protected virtual IEnumerable<Sprite?> ShownLater() => [];

    /// <summary>A button of the dialog; presses play their sound here, clicks act.</summary>
    protected abstract void OnButton(ButtonData data);

    /// <summary>The dialog has closed with <paramref name="result"/>.</summary>
    protected virtual void OnClosed(object? result)
    {
    }

    protected Sprite? Image(string path) => _resources?.Image(path) ?? _sharedImages.GetValueOrDefault(path);

    protected IReadOnlyList<Sprite> Pack(string path) => _resources?.Pack(path) is { Count: > 0 } own ? own : _sharedPacks.GetValueOrDefault(path) ?? [];

    protected void Close(object? result = null) => _manager?.Close(DialogId, result);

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
        if (_manager is null || Presenter?.GetContext() is not { Node.IsDestroyed: false })
        {
            // The scene went while the pictures decoded.
            LetGo();
            return;
        }

        OpenDialog = Open();
        if (OpenDialog is null)
        {
            LetGo();
            return;
        }

        _manager.DialogManagerEvent += OnDialogEvent;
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

    /// <summary>The handler a dialog forwards its buttons to.</summary>
    protected void Forward(ButtonData data)
    {
        if (OpenDialog is not null)
        {
            OnButton(data);
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogId))
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            OpenDialog = null;
            LetGo();
            OnClosed(data.UserParam);
        }
    }
}
