using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The scene "SimpleEventScene": one short event whose script its type's model puts together.</summary>
public sealed class SimpleEventSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<SimpleEventSceneView>();

    protected override SceneModel CreateSceneModel() => new SimpleEventSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<SimpleEventScenePresenter>();

    /// <summary>Opened by itself the scene has no event, so it shows nothing.</summary>
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.SimpleEventScene);
}
