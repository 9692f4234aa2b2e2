using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>
/// A real host with the game's areas, a start scene, and an application context that records what
/// the event scene tells the game. <see cref="Play"/> moves to the event scene with a script of the test's own.
/// </summary>
internal sealed class EventGame : IDisposable, IAreaRegistration
{
    public const string Start = "Start";
    public const string ScriptPath = EventScripts.ROOT + "e01/test_event.txt";

    /// <param name="bundles">With the baked bundles, so that the heroines' models load as in play.</param>
    public EventGame(bool bundles = false)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, BundlesFolder = bundles ? Assets.AssetsGame.BakedBundles() : null });
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        Host.OpenStore(_folder.FullName);
    }

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mirelune-event-");

    public GameHost Host { get; }

    public List<UINotification> Sent => ((Recorder)ApplicationContext.Instance).Sent;

    public EventScenePresenter Presenter =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as EventScenePresenter
        ?? throw new InvalidOperationException("The event scene is not the live scene.");

    public EventModel Model => Presenter.Model!;

    /// <summary>The line in the message window now.</summary>
    public string Shown => Presenter.StageView?.ScriptWindow?.GetScriptTxt()?.GetText() ?? "";

    public string Speaker => Presenter.StageView?.ScriptWindow?.GetScriptWindowTag() is { } tag && tag.gameObject.ActiveInHierarchy
        ? tag.textView?.GetText() ?? "" : "";

    public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Start).ApplicationContext<Recorder>();

    /// <summary>Plays <paramref name="script"/> as an event of <paramref name="eventType"/>, moving with <paramref name="transition"/>; waits for its first line or its end.</summary>
    public EventGame Play(string script, string eventType = EventType.AFTER_SCHOOL, string? transition = "Fade", string target = "01")
    {
        EventScriptTexts.Use(Host, ScriptPath, script);
        return PlayFile(ScriptPath, eventType, transition, target);
    }

    public EventGame PlayFile(string path, string eventType = EventType.AFTER_SCHOOL, string? transition = "Fade", string target = "01") =>
        Open(path, eventType, transition, target).Until(() => Sent.Count > 0 || (Host.Scenes.Find(SceneController.LoadingScene) is null
            && ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is EventScenePresenter { IsStarted: true } p
            && p.AwaitedCommand is null && p.StageView?.ScriptWindow?.IsAnimating() == false));

    /// <summary>Moves to the event scene with <paramref name="script"/> and waits only until its stage stands.</summary>
    public EventGame Begin(string script)
    {
        EventScriptTexts.Use(Host, ScriptPath, script);
        return Open(ScriptPath, EventType.AFTER_SCHOOL, "Fade", "01").Until(() => Sent.Count > 0
            || ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is EventScenePresenter { IsStarted: true, StageView.ScriptWindow: not null });
    }

    private EventGame Open(string path, string eventType, string? transition, string target)
    {
        Host.Scenes.Load(Start);
        Until(() => ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true });
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SceneFactory.EventScene, new EventInfo(target, path, eventType, showBgPeople: false), transition: transition)));
        return this;
    }

    /// <summary>A tap on the middle of the screen, then steps until the line is typed or the event has ended.</summary>
    public EventGame Tap()
    {
        TapOnly();
        return Until(() => Sent.Count > 0 || (Presenter.StageView?.ScriptWindow?.IsAnimating() == false && Presenter.AwaitedCommand is null));
    }

    public EventGame TapOnly() => TapAt(new Vector2(360, 300));

    /// <summary>A tap on a row of the choice menu, once it shows.</summary>
    public EventGame TapRow(int row)
    {
        var menu = Presenter.StageView!.ChoiceMenu!;
        Until(() => menu.IsVisible() && menu.Items.Count > row, 60);
        return TapAt(new Vector2(360, 640 - menu.Node.LocalPosition.Y - menu.Items[row].Node.LocalPosition.Y));
    }

    private EventGame TapAt(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    /// <summary>Takes the choice at <paramref name="row"/> of the menu on screen.</summary>
    public EventGame Choose(int row)
    {
        TapRow(row);
        return Until(() => Sent.Count > 0 || (Presenter.StageView?.ScriptWindow?.IsAnimating() == false && Presenter.AwaitedCommand is null));
    }

    /// <summary>Presses the skip button and answers the question that follows with the button at <paramref name="answer"/> (0 no, 1 yes, -1 none yet).</summary>
    public EventGame Skip(int answer)
    {
        var button = Presenter.GetSceneView()!.GetViewByName(EventSceneView.VIEW_TAG_SKIP_BUTTON) as Mirelune.Game.UI.Widgets.UIButton
            ?? throw new InvalidOperationException("The event scene has no skip button.");
        var press = new PointerEventData();
        button.OnPointerDown(press);
        button.OnPointerClick(press);
        Steps(2);
        var context = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var dialog = Assert.IsType<Mirelune.Game.Framework.Dialogs.SimpleDialog>(context.DialogManager.GetDialog());
        if (answer < 0)
        {
            return this;
        }

        var at = dialog.Buttons[answer].Node.LocalPosition;
        TapAt(new Vector2(360 + at.X, 640 - at.Y));
        return Steps(2);
    }

    /// <summary>The lines a walk shows: each shown line after each tap, until the event ends.</summary>
    public List<string> Lines(int maxTaps = 30)
    {
        var lines = new List<string> { Shown };
        for (var i = 0; i < maxTaps && Sent.Count == 0; i++)
        {
            Tap();
            if (Sent.Count == 0 && Shown != lines[^1])
            {
                lines.Add(Shown);
            }
        }

        return lines;
    }

    public EventGame Until(Func<bool> condition, int maxSteps = 900)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the event did not get there in time: " + Describe());
        return this;
    }

    public EventGame Key(Mirelune.Engine.Input.Key key)
    {
        Host.Input.Push(new KeyInput(key, Down: true));
        Host.Input.Push(new KeyInput(key, Down: false));
        Host.Step();
        return this;
    }

    public EventGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }

    private string Describe()
    {
        var live = ApplicationContext.Instance.SceneController.GetSceneContext();
        var presenter = live?.ScenePresenter as EventScenePresenter;
        return $"scenes [{string.Join(", ", Host.World.Scenes.Select(s => s.Name))}], live {live?.Node.Scene.Name}, started {live?.ScenePresenter?.IsStarted}, "
            + $"awaiting {presenter?.AwaitedCommand?.GetType().Name}, window {presenter?.StageView?.ScriptWindow is not null}, typing {presenter?.StageView?.ScriptWindow?.IsAnimating()}, "
            + $"shown '{(presenter is null ? "" : Shown)}', sent [{string.Join(", ", Sent.Select(n => n.Type))}], problems [{string.Join(" | ", Host.Problems.Seen.Select(p => p.ToString()))}]";
    }

    /// <summary>Records what the game would be told; scene moves still go to the scene controller.</summary>
    internal sealed class Recorder : ApplicationContext
    {
        public List<UINotification> Sent { get; } = [];

        public override bool SendNotification(UINotification notification)
        {
            if (notification.Type != UINotification.MoveScene)
            {
                Sent.Add(notification);
            }

            base.SendNotification(notification);
            return true;
        }

        protected override void Initialize()
        {
        }
    }
}
