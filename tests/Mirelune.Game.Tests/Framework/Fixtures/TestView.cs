using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

internal sealed class TestView : SceneView
{
    protected override void OnBuild() => AnnounceCreated();
}
