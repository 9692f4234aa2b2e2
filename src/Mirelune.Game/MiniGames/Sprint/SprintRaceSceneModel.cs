using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The race keeps nothing of its own between visits; its model only says it is ready.</summary>
public sealed class SprintRaceSceneModel : SceneModel
{
    public void Initialize(ScenePresenter presenter, Action<bool> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        onComplete(true);
    }
}
