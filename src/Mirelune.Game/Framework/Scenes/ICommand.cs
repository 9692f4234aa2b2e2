namespace Mirelune.Game.Framework.Scenes;

/// <summary>One user action or dialog step, run by a scene presenter.</summary>
public interface ICommand
{
    void Execute();

    /// <summary>False drops the command unrun.</summary>
    bool CanExecute();

    void Abort();
}
