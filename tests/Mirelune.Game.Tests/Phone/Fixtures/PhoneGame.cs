using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Phone.Fixtures;

/// <summary>
/// A new game with the three heroines met, on a day and phase of the test's choosing, with a
/// device store of its own and, for the phone's screens, a scene to open them over; with the baked
/// bundles when a test needs the phone's pictures and sounds.
/// </summary>
internal sealed class PhoneGame : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-phone-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    /// <summary>In a <paramref name="window"/> (on the bake, drawn) dialogs wait for their pictures as they do in play.</summary>
    public PhoneGame(bool withBundles = false, bool window = false)
    {
        _game = new StorageGame(_folder, null, withBundles: withBundles, window: window);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        foreach (var id in CharacterID.Heroines)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
        }

        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.RegisterSpecialDays();
    }

    public GameHost Host => _game.Host;

    public HeroineState Heroine(string id) => HeroineStatusManager.Instance.GetHeroineInfo(id)!.StateInfo;

    /// <summary>A day, at ten in the morning, in a day phase.</summary>
    public PhoneGame On(DateTime day, int phase)
    {
        CalendarManager.Instance.SetDate(day.Month, day.Day, day.Year);
        CalendarManager.Instance.SetTime(10, 0);
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        return this;
    }

    /// <summary>The next <paramref name="day"/> of the week from the calendar's first day.</summary>
    public static DateTime Next(DayOfWeek day)
    {
        var date = new DateTime(2026, 5, 4);
        while (date.DayOfWeek != day)
        {
            date = date.AddDays(1);
        }

        return date;
    }

    /// <summary>First-time explanations the player has already read, so that none opens over the phone.</summary>
    public PhoneGame HelpSeen(params string[] types)
    {
        foreach (var type in types)
        {
            LocalSettingManager.Instance.SetCompleteHelp(type, true);
        }

        return this;
    }

    public PhoneGame WithScene()
    {
        _game.WithScene();
        return this;
    }

    public PhoneGame Seconds(float seconds)
    {
        _game.Step((int)MathF.Round(seconds * StepClock.StepsPerSecond));
        return this;
    }

    /// <summary>Steps until the condition holds; in a window pictures decode off the game's thread, so this waits in real time.</summary>
    public PhoneGame Until(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => _game.Step(1) is not null && condition(), TimeSpan.FromSeconds(10)), "the game did not get there in time");
        return this;
    }

    public T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        _game.Step(2);

        // The phone opens once its pictures are readied, some frames on (in a window, off the game's thread).
        if (command is CmdShowPhoneDialog phone)
        {
            SpinWait.SpinUntil(() => _game.Step(1) is not null && phone.Dialog is not null, TimeSpan.FromSeconds(10));
        }

        return command;
    }

    public static DialogManager Dialogs => DialogManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store folder still held open is left for the system's temporary clean-up.
        }
    }
}
