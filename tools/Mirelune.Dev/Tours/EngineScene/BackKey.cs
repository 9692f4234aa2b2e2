using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>The back key (Escape) loads the scene before this one.</summary>
internal sealed class BackKey : Component
{
    public string Scene { get; set; } = "";

    protected override void OnUpdate()
    {
        if (Host.Input.WentDown(Key.Escape))
        {
            Host.Scenes.Load(Scene);
        }
    }
}
