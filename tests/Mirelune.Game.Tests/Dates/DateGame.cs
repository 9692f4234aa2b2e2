/*
 * Drives the date scenes without drawing, so that tests can open a conversation or map, click
 * through it and inspect what was sent. The constructor builds the host, installs the discovered
 * areas together with this class's own registration, prepares the heroine and loads an empty
 * starting scene. Talk or OpenMap then sends a move through the current scene's context and steps
 * the host until the new scene is ready; Press, Choose and Seconds continue from there. Recorder
 * stands as the application context, keeping each notification and holding back moves to other
 * scenes.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Dates;

/// <summary>
/// The date scenes on the real bake (or on none), moved to as the day does; what they send is
/// recorded, and only moves to the date scenes themselves are carried out.
/// </summary>
internal sealed class DateGame : IDisposable, IAreaRegistration
{
    private const string Start = "DateStart";

    /// <summary>
    /// Installation comes before the scene load because Register supplies the starting scene and
    /// the recorder. Heroine "01" must be connected before her feelings are set, and both help
    /// topics are marked complete in advance. The fixed seed makes random draws repeatable.
    /// </summary>
    public DateGame(bool baked = true, int feelingLevel = 25, int heartBroken = 0)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 5, BundlesFolder = baked ? AssetsGame.BakedBundles() : null });
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        var rosalind = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        rosalind.FeelingLevel = feelingLevel;
        rosalind.HeartBroken = heartBroken;
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_DATE, true);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_GO_OUT_EVENT, true);
        Host.Scenes.Load(Start);
        // Move needs a current scene context to send through, so the constructor does not return
        // until the starting scene's presenter has started.
        Until(() => ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true });
    }

    public GameHost Host { get; }

    /// <summary>
    /// The cast holds because Register names Recorder as the application context of the starting
    /// scene.
    /// </summary>
    public List<UINotification> Sent => ((Recorder)ApplicationContext.Instance).Sent;

    /// <summary>The notifications sent, moves between scenes left out.</summary>
    public List<string> Ends => [.. Sent.Where(static n => n.Type != UINotification.MoveScene).Select(static n => n.Type)];

    public SimpleDateScenePresenter Date => Presenter as SimpleDateScenePresenter ?? throw new InvalidOperationException("The date conversation is not on screen.");

    public DateMapScenePresenter Map => Presenter as DateMapScenePresenter ?? throw new InvalidOperationException("The date map is not on screen.");

    /// <summary>
    /// Looked up on each use, since a move replaces the presenter.
    /// </summary>
    private static ScenePresenter? Presenter => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;

    public static EventInfo ADate(int mood, params int[] visited) =>
        new(targetId: "01", eventType: EventType.DATE) { Place = "01", MoodPhase = mood, VisitSpotArr = [.. visited] };

    public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Start).ApplicationContext<Recorder>();

    /// <summary>Moves to the conversation and waits until it has entered its opening.</summary>
    public DateGame Talk(EventInfo info)
    {
        Move(SceneFactory.SimpleDateScene, info);
        // A started presenter is not enough: the script window, the time phase and the watch
        // button must be there too, or a following Press could come before the scene can take it.
        return Until(() => Presenter is SimpleDateScenePresenter { IsStarted: true, SceneView.Stage.ScriptWindow: not null } p && p.timePhase >= -1 && p.SceneView!.GetStarButton(SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON) is not null);
    }

    /// <summary>Moves to the date map and waits until her lines begin.</summary>
    public DateGame OpenMap(EventInfo info)
    {
        Move(SceneFactory.DateMapScene, info);
        return Until(() => Presenter is DateMapScenePresenter { IsStarted: true });
    }

    /// <summary>Clicks a button of the conversation by name, as a finger would.</summary>
    public DateGame Press(string name)
    {
        // A name that matches no view fails right here. Down, up and click are sent in the order
        // of a real touch, and one step lets the game act on them.
        var button = (UIButton)Date.SceneView!.GetViewByName(name)!;
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
        Host.Step();
        return this;
    }

    public DateGame Choose(int row)
    {
        // Rows count from zero, so row 2 waits for at least three items. While there is no menu
        // the comparison with null is false, and the wait goes on.
        Until(() => Date.Menu?.Items.Count > row);
        var item = Date.Menu!.Items[row];
        item.OnPointerDown(new Engine.Input.PointerEventData());
        item.OnPointerUp(new Engine.Input.PointerEventData());
        item.OnPointerClick(new Engine.Input.PointerEventData());
        Host.Step();
        return this;
    }

    /// <summary>Waits until the player may choose again: back in the idle mode with the zoom out.</summary>
    public DateGame BackToChoosing() =>
        Until(() => Date.mode == SimpleDateScenePresenter.MODE.IDLE && Date.SceneView is { IsZooming: false, isZoomIn: false });

    public DateGame Seconds(double seconds)
    {
        // Sixty steps make one second, so 0.5 runs 30 steps; zero or less runs none.
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>
    /// The default limit of 3600 steps is one minute at the rate Seconds uses. Running out fails
    /// the test with the problems the host has seen, which often say more than the timeout.
    /// </summary>
    public DateGame Until(Func<bool> condition, int maxSteps = 3600)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the date did not get there: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public void Dispose() => Host.Dispose();

    private static void Move(string scene, EventInfo info) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(scene, info, transition: "WaitAndGo")));

    /// <summary>Records every notification; carries out only the moves to the date scenes.</summary>
    internal sealed class Recorder : ApplicationContext
    {
        public List<UINotification> Sent { get; } = [];

        public override bool SendNotification(UINotification notification)
        {
            // Recorded before the decision below, so a withheld move still appears in Sent.
            Sent.Add(notification);
            // Everything but a move goes through. A move passes when its scene is the conversation
            // or the map; one without scene data matches neither and stops here. The sender gets
            // true in each case and cannot tell the difference.
            if (notification.Type != UINotification.MoveScene || (notification.Data as SceneInfo)?.SceneName is SceneFactory.SimpleDateScene or SceneFactory.DateMapScene)
            {
                base.SendNotification(notification);
            }

            return true;
        }

        /// <summary>
        /// Left empty so that the base class's own set-up in this method does not run.
        /// </summary>
        protected override void Initialize()
        {
        }
    }
}
