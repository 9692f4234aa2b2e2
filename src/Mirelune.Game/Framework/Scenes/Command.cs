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

    public virtual bool CanExecute() => true;

    public virtual void Abort()
    {
    }
}
