using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>The scene "LullabyScene": a good-night video call with one heroine. Its parameter is her id.</summary>
public sealed class LullabySceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<LullabySceneView>();

    protected override SceneModel CreateSceneModel() => new LullabySceneModel(Host.Random);

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<LullabyScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.LullabyScene, CharacterID.HEROINE_C);
}
