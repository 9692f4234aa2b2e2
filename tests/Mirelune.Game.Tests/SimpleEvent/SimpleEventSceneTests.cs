using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Tests.EventScene;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

[Collection(HostCollection.Name)]
public sealed class SimpleEventSceneTests
{
    private const string Start = "Start";

    // A host without bundles: no scenario file can be read and nothing can be preloaded.
    private List<UINotification> Open(string eventType, int maxSteps = 900)
    {
        var host = new GameHost(new HostOptions { DrawsPixels = false });
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new StartScene()]);
        host.Scenes.Load(Start);
        Assert.True(host.StepUntil(() => ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true }, maxSteps));
        var sent = ((EventGame.Recorder)ApplicationContext.Instance).Sent;
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SceneFactory.SimpleEventScene, new EventInfo("00", eventType: eventType, phase: 1, showBgPeople: false), transition: "Fade")));
        host.StepUntil(() => sent.Count > 0, maxSteps);
        for (var i = 0; i < 120; i++)
        {
            host.Step();
        }
        var seen = sent.ToList();
        host.Dispose();
        return seen;
    }

    [Theory]
    [InlineData(EventType.GOTO_SCHOOL_DEFAULT, GameNotification.NEXT_PHASE)]
    [InlineData(EventType.DATE, GameNotification.NEXT_DATE_PHASE)]
    [InlineData(EventType.HOME_COMMAND_DEFAULT, GameNotification.NEXT_PHASE)]
    public void A_scene_without_its_script_or_its_model_lets_the_day_go_on_once(string eventType, string expected) =>
        Assert.Equal([expected], Open(eventType).Select(n => n.Type));

    private sealed class StartScene : IAreaRegistration
    {
        public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Start).ApplicationContext<EventGame.Recorder>();
    }
}
