/*
 * Runs the game without drawing, so that vacation tests can open a place, tap through its messages
 * and look at the presenter. The constructor starts the host, installs the registry and sets up
 * the managers; a test then picks the day with OnSummerVacation if it needs one, and enters a
 * scene with Open or MoveTo. Waiting goes through Until, which steps the host until a condition
 * holds. The object registers itself, which brings in the recording context that Sent reads and
 * the plain Home scene that moves start from.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Message;
using Mirelune.Game.Vacation;

namespace Mirelune.Game.Tests.Vacation;

/// <summary>The whole game on the real bake with a player on a chosen day, and the notifications the scenes send recorded.</summary>
internal sealed class VacationGame : IAreaRegistration, IDisposable
{
    /// <summary>
    /// A new name for each instance, so a run does not find the saves of another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-vacation-" + Guid.NewGuid().ToString("N"));

    public VacationGame()
    {
        // The fixed seed lets a run that draws random numbers be repeated.
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 5, BundlesFolder = AssetsGame.BakedBundles() });
        Host.OpenStore(_folder);
        // This object joins the discovered registrations, so Install also calls Register below;
        // without it Sent's cast and the move through Home would have nothing to work with.
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        CalendarManager.Instance.RegisterSpecialDays();
    }

    public GameHost Host { get; }

    public List<string> Sent => ((RecordingContext)ApplicationContext.Instance).GameTypes;

    /// <summary>
    /// Null while there is no scene or a different kind of presenter is showing, so it can be
    /// polled during a move.
    /// </summary>
    public VacationScenePresenter? Presenter => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as VacationScenePresenter;

    public void Register(GameRegistry registry) => registry.ApplicationContext<RecordingContext>().Scene<TestSceneContext>("Home");

    /// <summary>Puts the calendar on the first day of the summer vacation and returns its length.</summary>
    public int OnSummerVacation()
    {
        var calendar = CalendarManager.Instance;
        // The search starts from the calendar's current date and throws if no summer vacation is
        // found. The assert after SetDate then confirms that the calendar names the day as
        // expected.
        var day = calendar.specialDayInfo.GetDateOfNextSpecialDay(SpecialDay.SUMMER_VACATION, calendar.date)!.Value;
        calendar.SetDate(day.Month, day.Day, day.Year);
        Assert.Equal(SpecialDay.SUMMER_VACATION, calendar.todayInfo.DayName);
        return calendar.specialDayInfo.GetVacationDuration(SpecialDay.SUMMER_VACATION, CalendarManager.Calendar, calendar.date);
    }

    public VacationGame Open(VacationPlace place)
    {
        // T appears in no parameter and cannot be inferred, so this call takes the private
        // overload, which sends the move but does not wait for the new scene.
        MoveTo(new SceneInfo(SceneFactory.VacationScene, (int)place));
        return Until(() => Presenter?.IsStarted == true);
    }

    /// <summary>Moves from a plain scene to the one given, as the game flow would.</summary>
    public T MoveTo<T>(SceneInfo info)
        where T : ScenePresenter
    {
        MoveTo(info);
        Until(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is T { IsStarted: true });
        return (T)ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;
    }

    private void MoveTo(SceneInfo info)
    {
        Host.Scenes.Load("Home");
        Until(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        // Sent after a presenter has started, and as a notification, so the move takes the game's
        // own path rather than loading the scene directly.
        ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene, info));
    }

    /// <summary>A tap on the message window, as the pointer would give it.</summary>
    public VacationGame TapWindow()
    {
        var window = Window;
        // The handlers are called on the view itself in the order down, up, click, so no hit test
        // is involved. The step lets the game act on them.
        window.OnPointerDown(new PointerEventData());
        window.OnPointerUp(new PointerEventData());
        window.OnPointerClick(new PointerEventData());
        Host.Step();
        return this;
    }

    /// <summary>Taps until the line in the window is typed out and taken, then waits for the scene to go on.</summary>
    public VacationGame TapThrough()
    {
        // A line still being typed needs one tap to complete it and a second to take it; a
        // finished line needs just the second. Each tap runs a single step, so wait for later
        // changes with Until.
        if (Window.IsAnimating())
        {
            TapWindow();
        }

        return TapWindow();
    }

    public ScriptWindowView Window =>
        (ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView?.GetViewByName(VacationSceneView.SCRIPT_WINDOW) as ScriptWindowView)
        ?? throw new InvalidOperationException("The vacation has no message window yet.");

    public VacationGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        // A timeout fails the test and lists the problems the host has seen, which often say more
        // than the condition that was missed.
        Assert.True(Host.StepUntil(condition, maxSteps), "the vacation did not get there in time; problems " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public void Dispose()
    {
        // The host goes first, because its store was opened in the folder deleted next.
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
