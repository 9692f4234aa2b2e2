/*
 * Puts the game into the state a phone tour begins in and supplies the conditions such a tour
 * waits on. Prepare has to run before Open: it seeds the player's names, the heroine connections,
 * the finished help flags and the calendar whose year Open reads. Open then sets the date and
 * phase and loads the home scene. The state itself lives in the game's singletons, so the lookups
 * fetch the live objects on each call and give null while there are none.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Phone;

/// <summary>The home scene the phone tours start from: all three heroines met, on a day and phase of the walk's choosing.</summary>
internal static class PhoneTourStage
{
    public static void Prepare(GameHost host, string tour)
    {
        TourSetup.Catalogued(host, tour);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        UserData.Instance.familyName = "Hart";
        UserData.Instance.givenName = "Sam";
        UserData.Instance.nickname = "Sam";
        foreach (var id in new[] { "01", "02", "03" })
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
        }

        // The phone's first-time explanations have their own tour.
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_PHONE_MAIN, true);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_SUGGEST_DATE, true);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_TALK, true);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
    }

    /// <summary>Opens the home scene on the next <paramref name="day"/> of May, in <paramref name="phase"/>.</summary>
    public static void Open(GameHost host, DayOfWeek day, int phase, bool holiday = false)
    {
        var date = new DateTime(CalendarManager.Instance.year, 5, 1);
        // Steps on from 1 May to the first matching weekday, at most six days, so the date stays
        // within 1 to 7 May. If 1 May is a Wednesday and Monday is asked for, five steps give 6
        // May.
        while (date.DayOfWeek != day)
        {
            date = date.AddDays(1);
        }

        Open(host, date, phase, holiday);
    }

    public static void Open(GameHost host, DateTime date, int phase, bool holiday)
    {
        var day = date.DayOfWeek;
        // The weekday is derived from the date, so the two cannot disagree, and is passed as .NET
        // numbers it, Sunday 0 to Saturday 6.
        CalendarManager.Instance.SetDate(date.Month, date.Day, date.Year, new TodayInfo(0, date.Year, date.Month, date.Day, (int)day, null, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        Home.HomeGuides.MarkRead();
        // Loaded last, so that the date, phase and read guides are already in place for the scene.
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    /// <summary>
    /// Null both when no scene is up and when the current scene has another kind of presenter.
    /// </summary>
    public static IdleScenePresenter? HomeOf(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as IdleScenePresenter;

    /// <summary>The phone on screen, once it has opened.</summary>
    public static PhoneDialog? ShownPhone(GameHost host) =>
        Targets.Find(host, "PhoneDialog").Select(static t => t.Node.GetComponent<PhoneDialog>()).FirstOrDefault(static d => d is { IsDestroyed: false });

    public static Condition PhoneOn(string status) =>
        Condition.That("the phone to show " + status, host => ShownPhone(host) is { } phone && phone.status == status);

    public static Condition PhoneGone() => Condition.That("the phone to close", host => ShownPhone(host) is null);
}
