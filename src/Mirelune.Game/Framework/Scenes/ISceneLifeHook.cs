using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// A side job that an area does at a step of every scene's life (a notification cleared on pause,
/// a report when the scene is left). The area registers it; the framework only calls it.
/// </summary>
public interface ISceneLifeHook
{
    /// <summary>The scene's main camera has just been made.</summary>
    void OnCameraMade(SceneContext context, Node camera)
    {
    }

    /// <summary>The application paused under the scene, after its open dialogs paused.</summary>
    void OnPaused(BaseScenePresenter presenter)
    {
    }

    /// <summary>The application came back to the scene, before its open dialogs resume.</summary>
    void OnResumed(BaseScenePresenter presenter)
    {
    }

    /// <summary>The scene is being left; <paramref name="sceneName"/> is the name it was opened by.</summary>
    void OnLeft(BaseScenePresenter presenter, string sceneName, long secondsShown)
    {
    }
}
