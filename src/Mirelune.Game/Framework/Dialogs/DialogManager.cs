using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// A scene's stack of dialogs. Opening a dialog stacks the one on top under it; each new dialog
/// draws at sort order 200 plus the number of dialogs below it. Closing brings the one below back.
/// Listeners hear "preOpen", "open", "close" and "closeAll" synchronously, in subscription order.
/// </summary>
public sealed class DialogManager : IDisposable
{
    public const int BaseSortOrder = 200;

    private readonly List<Dialog> _dialogStack = [];
    private Dialog? _dialog;
    private Dialog? _held;
    private Dialog? _openedThisStep;
    private Node? _parent;
    private DialogFactory? _factory;
    private SceneContext? _context;
    private bool _left;

    public event Action<DialogManagerData>? DialogManagerEvent;

    /// <summary>The live scene's dialogs, for code that is not handed its scene.</summary>
    public static DialogManager Instance =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager
        ?? throw new InvalidOperationException("No scene is live yet, so there is no dialog manager; open dialogs once a scene has started.");

    /// <summary>Whether dialogs stack; off means one dialog at a time.</summary>
    public bool IsAllowMultiOpen { get; set; }

    /// <summary>Sets where dialogs go and how they are made. Listeners added before this stay.</summary>
    public void Initialize(Node container, DialogFactory factory, SceneContext context, bool allowMultiOpen)
    {
        _parent = container;
        _factory = factory;
        _context = context;
        _left = false;
        IsAllowMultiOpen = allowMultiOpen;
    }

    /// <summary>The dialog on top, or null.</summary>
    public Dialog? GetDialog() => _dialog;

    public bool IsOpened() => _dialog is not null;

    /// <summary>Whether the scene has set the manager up and not yet left; a dialog that finishes loading later asks first.</summary>
    public bool IsSetUp => _factory is not null && _context is not null && _parent is not null;

    /// <summary>The dialogs below the top one, bottom first.</summary>
    public IReadOnlyList<Dialog> GetStackList() => _dialogStack;

    public Dialog? GetDialogInStack(string? id) => id is null ? null : _dialogStack.Find(d => d.GetDialogInfo()?.Id == id);

    public bool ContainInStack(string? id) => GetDialogInStack(id) is not null;

    /// <summary>
    /// Makes the dialog of the record's id and puts it on top, laid out later by <see cref="Open"/>;
    /// null once the scene has gone.
    /// </summary>
    public Dialog? PreOpen(DialogInfo info)
    {
        // A dialog whose pictures or reply arrive after the player has left its scene is not opened.
        if (_left)
        {
            return null;
        }

        if (_factory is null || _context is null || _parent is null)
        {
            throw new InvalidOperationException("The dialog manager is not set up; its scene sets it up as the scene is created.");
        }

        var node = _context.Node.Scene.CreateRoot(info.Id ?? nameof(Dialog));
        var dialog = _factory.GetDialog(node, info);
        if (dialog is null)
        {
            node.Destroy();
            Log.Warning(nameof(DialogManager), $"No dialog is registered for the id '{info.Id}'.");
            return null;
        }

        if (_dialog is { } current)
        {
            if (IsAllowMultiOpen)
            {
                if (info.NeedsOnlyVisible)
                {
                    // Hidden under the new one, it is not shown again when its pictures are ready.
                    if (ReferenceEquals(_held, current))
                    {
                        _held = null;
                    }

                    current.SetVisible(false);
                }

                _dialogStack.Add(current);
            }
            else
            {
                RemoveDialog(current);
            }
        }

        dialog.PreCreate(info, _context);
        node.SetParent(_parent);
        dialog.ChangeSortOrder(BaseSortOrder + _dialogStack.Count);
        _dialog = dialog;
        Raise(DialogStatus.PreOpen, info.Id, dialog, null);
        return dialog;
    }

    /// <summary>Opens the dialog of the record (the pre-opened one when it is on top), lays it out and centres it on the camera.</summary>
    public Dialog? Open(DialogInfo info)
    {
        // The dialog on top with this id is the one opened: either the caller pre-opened it, or it is
        // open already, and a second Open must not stack a copy of it over itself.
        var dialog = _dialog is { } current && current.GetDialogInfo()?.Id == info.Id ? current : PreOpen(info);
        if (dialog is null)
        {
            return null;
        }

        if (!dialog.IsCreated)
        {
            dialog.Create(info, _context!);
        }

        if (dialog.HasBGM)
        {
            dialog.PlayBGM();
        }

        dialog.SetPosition(info.Position);
        if (_context!.GetMainCamera() is { } camera)
        {
            var eye = camera.Node.Position;
            dialog.Node.Position = new Vector3(eye.X, eye.Y, 0);
        }

        HoldUntilDrawable(dialog);
        Raise(DialogStatus.Open, info.Id, dialog, null);
        return dialog;
    }

    /// <summary>
    /// Closes the lowest stacked dialog of the id, when there is one; otherwise the dialog on top when
    /// it has the id (or the id is null), bringing the one below back with <paramref name="userParam"/>.
    /// An id that is not open closes nothing.
    /// </summary>
    public void Close(string? id, object? userParam)
    {
        if (IsAllowMultiOpen && GetDialogInStack(id) is { } stacked)
        {
            CloseStacked(stacked, userParam);
            return;
        }

        // A late or repeated close (a reply that comes after its dialog was closed by hand) must not
        // take down whatever dialog has opened on top since.
        if (id is not null && _dialog?.GetDialogInfo()?.Id != id)
        {
            return;
        }

        CloseTop(userParam);
    }

    /// <summary>
    /// Closes this very dialog, on top or stacked, as <see cref="Close"/> closes one by its id;
    /// a dialog the manager does not hold closes nothing.
    /// </summary>
    /// <remarks>
    /// Dialogs that share an id (every generic message is a "SimpleDialog") cannot be told apart by it:
    /// a notice over a question of the same id, closed by its id, would take the question away instead
    /// and stay on screen itself.
    /// </remarks>
    public void CloseDialog(Dialog dialog, object? userParam)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        if (ReferenceEquals(dialog, _dialog))
        {
            CloseTop(userParam);
        }
        else if (_dialogStack.Contains(dialog))
        {
            CloseStacked(dialog, userParam);
        }
    }

    /// <summary>Closes every dialog, bottom first; the top one closes last and without the value.</summary>
    public void CloseAll(object? userParam)
    {
        var anyMusic = false;
        foreach (var stacked in _dialogStack.ToArray())
        {
            anyMusic |= stacked.HasBGM;
            var id = stacked.GetDialogInfo()?.Id;
            RemoveDialog(stacked);
            Raise(DialogStatus.Close, id, null, userParam);
        }

        _dialogStack.Clear();
        Close(null, null);
        if (anyMusic)
        {
            PlaySceneBGM();
        }

        Raise(DialogStatus.CloseAll, null, null, userParam);
    }

    public void Pause() => _dialog?.Pause();

    public void Resume() => _dialog?.Resume(null);

    /// <summary>Forgets everything; the scene closes its dialogs first.</summary>
    public void Dispose()
    {
        _dialogStack.Clear();
        _dialog = null;
        _parent = null;
        _factory = null;
        _context = null;
        _left = true;
        IsAllowMultiOpen = false;
    }

    private void CloseStacked(Dialog stacked, object? userParam)
    {
        var id = stacked.GetDialogInfo()?.Id;
        RemoveDialog(stacked);
        _dialogStack.Remove(stacked);
        Raise(DialogStatus.Close, id, null, userParam);
    }

    private void CloseTop(object? userParam)
    {
        var restoreSceneMusic = _dialogStack.Count == 0 && _dialog is { HasBGM: true } last && last.GetDialogInfo()!.NeedToControlSceneBGM;
        if (_dialog is { } top)
        {
            var closedId = top.GetDialogInfo()?.Id;
            RemoveDialog(top);
            _dialog = null;
            if (_dialogStack.Count > 0)
            {
                var below = _dialogStack[^1];
                _dialogStack.RemoveAt(_dialogStack.Count - 1);
                _dialog = below;
                if (below.HasBGM)
                {
                    below.PlayBGM();
                }

                below.SetVisible(true);
                below.Resume(userParam);
            }

            Raise(DialogStatus.Close, closedId, null, userParam);
        }

        if (restoreSceneMusic)
        {
            PlaySceneBGM();
        }
    }

    private static void RemoveDialog(Dialog dialog)
    {
        if (dialog.HasBGM)
        {
            dialog.StopBGM();
        }

        var node = dialog.Node;
        dialog.Dispose();
        node.Destroy();
    }

    // A dialog whose pictures are not decoded yet stays hidden while they decode on workers and go to
    // the GPU a few a frame, then shows whole, a few frames later: drawn at once, its first frame
    // would decode and upload every page it lies on. Without a window it shows at once. What its
    // opener puts on it right after opening it (a first page, a first line's face) is looked for
    // again late in the step (see LookAgainAtOpened), and what came while it was held is looked
    // for before it shows.
    private void HoldUntilDrawable(Dialog dialog)
    {
        if (_context?.GetMainCamera() is not { } camera || !dialog.Node.ActiveSelf)
        {
            return;
        }

        HoldForPictures(dialog, camera, lookAgain: true);
        _openedThisStep = dialog;
    }

    /// <summary>
    /// Called late in each step, before the frame is drawn: a dialog opened in this step and shown
    /// at once is looked at again, with what its opener has put on it since.
    /// </summary>
    public void LookAgainAtOpened()
    {
        if (_openedThisStep is not { } dialog)
        {
            return;
        }

        _openedThisStep = null;
        if (!ReferenceEquals(_held, dialog) && ReferenceEquals(_dialog, dialog) && _context?.GetMainCamera() is { IsDestroyed: false } camera
            && dialog.Node is { IsDestroying: false, IsDestroyed: false, ActiveSelf: true })
        {
            HoldForPictures(dialog, camera, lookAgain: true);
        }
    }

    // Looked for again once at most: a picture that fails to decode never counts as ready, and the
    // frame that draws it reports why.
    private void HoldForPictures(Dialog dialog, Camera camera, bool lookAgain)
    {
        var answered = false;
        camera.Host.Graphics.Prepare(camera, () =>
        {
            answered = true;
            if (!ReferenceEquals(_held, dialog))
            {
                return;
            }

            _held = null;
            if (!dialog.Node.IsDestroying && !dialog.Node.IsDestroyed)
            {
                dialog.SetVisible(true);
                if (lookAgain && !camera.IsDestroyed)
                {
                    HoldForPictures(dialog, camera, lookAgain: false);
                }
            }
        });
        if (!answered)
        {
            _held = dialog;
            dialog.SetVisible(false);
        }
    }

    private void PlaySceneBGM()
    {
        if (_context?.ScenePresenter is BaseScenePresenter { AutoStartBGM: true } presenter)
        {
            presenter.PlayBGM();
        }
    }

    private void Raise(string status, string? id, Dialog? dialog, object? userParam) =>
        DialogManagerEvent?.Invoke(new DialogManagerData(status, id, dialog, userParam));
}
