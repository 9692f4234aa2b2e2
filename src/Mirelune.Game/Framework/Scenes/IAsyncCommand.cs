namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// A command whose work ends later. It keeps the completion it is given and calls it once, with
/// its tag, when its work has ended (possibly before <see cref="ICommand.Execute"/> returns).
/// </summary>
public interface IAsyncCommand : ICommand
{
    /// <summary>The same non-null tag on every read; the presenter tracks and aborts by it.</summary>
    string Tag { get; }

    void SetOnComplete(Func<string, bool> onComplete);
}
