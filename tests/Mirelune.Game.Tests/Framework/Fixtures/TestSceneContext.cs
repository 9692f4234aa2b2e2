using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>A scene of the fixture game: its view announces itself at once, its presenter records its start.</summary>
internal sealed class TestSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<TestView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<TestPresenter>();
}
