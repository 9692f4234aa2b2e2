using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Framework.Fixtures;

internal sealed class TestView : SceneView
{
    /// <summary>What every test scene built from now on shows; the game fixture clears it.</summary>
    public static Sprite? Picture { get; set; }

    protected override void OnBuild()
    {
        if (Picture is { } picture)
        {
            Canvas.Create(Node.CreateChild("Canvas")).Node.AddImage(picture, name: "picture");
        }

        AnnounceCreated();
    }
}
