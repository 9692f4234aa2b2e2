using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Debug;

/// <summary>
/// The debug tools' part in a start: in a debug run a scene opened by itself first brings the game
/// up as the splash scene would (the simulation start). Elsewhere whoever opened the scene, a test
/// or a tour, has prepared the game already. With the debug tools on, Q saves a screenshot of
/// every scene and F12 offers the reset.
/// </summary>
internal sealed class DebugRegistration : IAreaRegistration, ISceneLifeHook
{
    public void Register(GameRegistry registry) => registry.SelfStartPreparation(Prepare).SceneHook(this);

    public void OnCameraMade(SceneContext context, Node camera)
    {
        if (Storage.Server.ServerSettings.Current.Debug)
        {
            camera.AddComponent<ScreencapUtil>();
            camera.AddComponent<ResetKey>().Context = context;
        }
    }

    private static void Prepare(ApplicationContext context, Action<bool> done)
    {
        if (!Storage.Server.ServerSettings.Current.Debug)
        {
            done(true);
            return;
        }

        var model = new SimulationDataModel(context);
        model.Initialize(ready =>
        {
            model.Dispose();
            done(ready);
        });
    }
}
