using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The scene "BoardGameScene": the board with one heroine, new from the home scene or resumed at start.</summary>
public sealed class BoardGameSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<BoardGameSceneView>();

    protected override SceneModel CreateSceneModel() => new BoardGameSceneModel(Host.Random);

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<BoardGameScenePresenter>();

    /// <summary>Started on its own, the scene lays out a new game for heroine "01".</summary>
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.BoardGameScene);
}
