using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Decision;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Decision;

/// <summary>The decision scene on the real bake, moved to as the flow does; what it sends is recorded and its own moves go nowhere.</summary>
internal sealed class DecisionGame : IDisposable, IAreaRegistration
{
    private const string Start = "DecisionStart";

    public DecisionGame(int menuType, params string[] connected)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 3, BundlesFolder = AssetsGame.BakedBundles() });
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        foreach (var heroine in connected)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine);
        }

        MenuType = menuType;
        Host.Scenes.Load(Start);
        Until(() => ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true });
    }

    public GameHost Host { get; }

    public int MenuType { get; }

    public List<UINotification> Sent => ((Recorder)ApplicationContext.Instance).Sent;

    public SelectScenePresenter Presenter =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as SelectScenePresenter ?? throw new InvalidOperationException("The decision scene is not on screen.");

    public string Shown => Presenter.ScriptWindow?.GetScriptTxt()?.GetText() ?? "";

    public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Start).ApplicationContext<Recorder>();

    /// <summary>Moves to the decision scene and waits for its first line to be typed.</summary>
    public DecisionGame Open(string bgId = "00004")
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SceneFactory.SelectScene, new Dictionary<string, object> { ["bgId"] = bgId, ["selectMenuType"] = MenuType }, transition: "WaitAndGo")));
        return Until(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is SelectScenePresenter { IsStarted: true } p
            && p.ScriptWindow?.IsAnimating() == false && p.ScriptWindow.GetScriptTxt()?.GetText().Length > 0);
    }

    /// <summary>A tap on the message window, without waiting.</summary>
    public DecisionGame TapOnly()
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, new Vector2(360, 1150)));
        Host.Input.Push(new PointerInput(PointerPhase.Up, new Vector2(360, 1150)));
        Host.Step();
        return this;
    }

    /// <summary>A tap on the window, then steps until the next line is typed, the menu shows or the scene has left.</summary>
    public DecisionGame Tap()
    {
        TapOnly();
        return Until(() => Presenter.HasLeft || Presenter.Menu?.IsVisible() == true || Presenter.ScriptWindow?.IsAnimating() == false);
    }

    /// <summary>Reads on until the menu shows; its choices' texts.</summary>
    public List<string> Choices()
    {
        for (var i = 0; i < 12 && Presenter.Menu?.IsVisible() != true; i++)
        {
            Tap();
        }

        Until(() => Presenter.Menu?.Items.Count > 0);
        return [.. Presenter.Menu!.Items.Select(static item => item.GetTextView()?.GetText() ?? "")];
    }

    public DecisionGame Choose(int row)
    {
        Choices();
        var item = Presenter.Menu!.Items[row];
        item.OnPointerDown(new PointerEventData());
        item.OnPointerUp(new PointerEventData());
        item.OnPointerClick(new PointerEventData());
        Host.Step();
        return Until(() => Presenter.HasLeft || Presenter.ScriptWindow?.IsAnimating() == false);
    }

    /// <summary>Taps through the reply lines until the scene leaves; the lines read on the way.</summary>
    public List<string> ReadToTheEnd()
    {
        var lines = new List<string>();
        for (var i = 0; i < 12 && !Presenter.HasLeft; i++)
        {
            lines.Add(Shown);
            Tap();
        }

        return lines;
    }

    public DecisionGame Until(Func<bool> condition, int maxSteps = 1800)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the decision scene did not get there: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Records every notification; moves only to the decision scene, so where it leaves for is only written down.</summary>
    internal sealed class Recorder : ApplicationContext
    {
        public List<UINotification> Sent { get; } = [];

        public override bool SendNotification(UINotification notification)
        {
            Sent.Add(notification);
            if (notification.Type != UINotification.MoveScene || (notification.Data as SceneInfo)?.SceneName == SceneFactory.SelectScene)
            {
                base.SendNotification(notification);
            }

            return true;
        }

        protected override void Initialize()
        {
        }
    }
}
