using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The heroine status scene: one heroine, her costumes and presents. Its parameter is her id, "01" to "03".</summary>
public sealed class HeroineStatusSceneContext : BaseSceneContext
{
    public const string SceneName = "HeroineStatusScene";

    protected override SceneView CreateSceneView() => Node.AddComponent<HeroineStatusSceneView>();

    protected override SceneModel CreateSceneModel() => new HeroineStatusSceneModel(Host.Random);

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<HeroineStatusScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneName, CharacterID.HEROINE_C);
}
