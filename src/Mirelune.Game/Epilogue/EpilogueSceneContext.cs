using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Epilogue;

/// <summary>The scene "EpilogueScene": the playthrough summed up over her pictures, then the way into the next one.</summary>
public sealed class EpilogueSceneContext : BaseSceneContext<EpilogueSceneView, EpilogueSceneModel, EpilogueScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.EpilogueScene);
}
