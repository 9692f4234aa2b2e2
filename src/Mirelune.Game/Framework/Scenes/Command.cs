using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The base of the game's commands. A command reaches its scene through <see cref="Presenter"/>,
/// which the presenter sets just before it runs the command.
/// </summary>
public abstract class Command(object? param = null) : ICommand
{
    public ScenePresenter? Presenter { get; set; }

    public object? Param { get; set; } = param;

    /// <summary>The scene the command runs in.</summary>
    protected BaseSceneContext Scene => Presenter?.GetContext() as BaseSceneContext
        ?? throw new InvalidOperationException($"{GetType().Name} has no scene: run it through a scene presenter's ExecuteCommand.");

    protected DialogManager Dialogs => Scene.DialogManager;

    public abstract void Execute();

    /// <summary>
    /// Shows a message on the end panel and, once it has closed (by a button or the back key), hands
    /// the scene's dialogs and what closed it to <paramref name="closed"/>.
    /// </summary>
    protected void ShowEndMessage(string message, IReadOnlyList<string> buttons, Engine.Text.TextFormat format, Action<DialogManager, object?> closed)
    {
        var manager = Dialogs;
        void OnDialogEvent(DialogManagerData data)
        {
            if (data is not { Id: DialogIds.SimpleDialog, Status: DialogStatus.Close })
            {
                return;
            }

            manager.DialogManagerEvent -= OnDialogEvent;
            closed(manager, data.UserParam);
        }

        manager.DialogManagerEvent += OnDialogEvent;
        Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, buttons)
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
            MessageFormat = format,
        }));
    }

    public virtual bool CanExecute() => true;

    public virtual void Abort()
    {
    }
}
