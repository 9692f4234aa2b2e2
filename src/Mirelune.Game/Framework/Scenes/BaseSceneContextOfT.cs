namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The context of a scene made of one view, one model and one presenter, named once by their types.
/// A scene whose model is built with arguments derives from <see cref="BaseSceneContext"/> itself.
/// </summary>
public abstract class BaseSceneContext<TView, TModel, TPresenter> : BaseSceneContext
    where TView : SceneView, new()
    where TModel : SceneModel, new()
    where TPresenter : ScenePresenter, new()
{
    protected sealed override SceneView CreateSceneView() => Node.AddComponent<TView>();

    protected sealed override SceneModel CreateSceneModel() => new TModel();

    protected sealed override ScenePresenter CreateScenePresenter() => Node.AddComponent<TPresenter>();
}
