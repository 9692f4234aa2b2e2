using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Work.Scene;

/// <summary>Hands the scene's type to its view; the scene takes no input of its own.</summary>
public sealed class ArbeitScenePresenter : BaseScenePresenter
{
    protected override void OnSetup()
    {
        var model = (ArbeitSceneModel)GetSceneModel()!;
        model.Initialize(GetSceneInfo());
        (GetSceneView() as ArbeitSceneView)?.Initialize();
    }
}
