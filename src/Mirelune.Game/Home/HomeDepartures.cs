using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Phone;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Home;

/// <summary>
/// The moves that leave the house: to school or its special mornings, out to the street, to bed,
/// to a heroine's page, and the acting-power explanation the first time it runs low.
/// </summary>
internal sealed class HomeDepartures(IdleScenePresenter home, IdleSceneModel model)
{
    /// <summary>A weekday outing: it costs the command's acting power; the street map is remembered by the stops it leads to.</summary>
    public void GoOutToStreet()
    {
        AnalyticsLog.Instance.SelectViewInNormalCommand("goout_residential_area");
        PlayerStatusManager.Instance.UpdateExpByCommand(CommandID.GO_OUT, "normal", 1);

        // The outing ends by moving the day on, never back here, so home is not remembered.
        if (home.GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = false;
        }

        home.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutMapScene, useHistoryStack: true)));
    }

    public static bool IsTimingForActingPowerExplain() =>
        EventGates.IsTimingForAPExplain(PlayerStatusManager.Instance.actingPowerInfinite, PlayerStatusManager.Instance.actingPower, EventHistoryManager.Instance);

    public void GotoSchool()
    {
        if (MorningDeparture.NotificationFor(model.today.DayName, Localization.Instance.IsKOR()) is { } departure)
        {
            // The day's name goes with it, though no receiver reads it.
            home.Notify(departure, model.today.DayName);
            return;
        }

        if (model.dayPhase == DayPhase.PHASE_BEFORE_START)
        {
            // Before the game has started, leaving the house is the first school day itself.
            var firstDay = new EventInfo(targetId: CharacterID.COMMON, filePath: EventScripts.File(EventScripts.Folder(CharacterID.COMMON), "e00000002"), eventType: "002", phase: -1, index: -1, weather: 0, showBgPeople: true);
            home.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EventScene, firstDay, transition: "Fade")));
            return;
        }

        home.Notify(model.dayPhase == DayPhase.PHASE_AFTER_SCHOOL ? GameNotification.SHOW_EVENT : GameNotification.NEXT_PHASE);
    }

    /// <summary>
    /// The first time acting power runs low, a short event explains it instead of the command; it is
    /// counted as seen at once and comes back to the home scene through the history.
    /// </summary>
    public void ShowActingPowerExplainEvent()
    {
        if (home.GetContext() is not { } context)
        {
            return;
        }

        EventHistoryManager.Instance.SetLastEventIndex(CharacterID.COMMON, EventType.ILLUSION, 1);
        var explain = new EventInfo(targetId: CharacterID.COMMON, filePath: EventScripts.File(EventScripts.Folder(CharacterID.COMMON), IdleScenePresenter.ActingPowerExplainScript),
            eventType: EventType.ILLUSION, phase: -1, index: -1, weather: 0, showBgPeople: true)
        { BgmId = "no_bgm" };
        if (home.GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = true;
        }

        context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.EventScene, explain, transition: "Fade")));
    }

    public void GotoBed()
    {
        PhoneManager.Instance.ClearOnGoingMessageInfo();
        PlayerStatusManager.Instance.UpdateHealthState(-5, 0);
        if (model.isFirstRun)
        {
            model.isFirstRun = false;
        }

        var calendar = CalendarManager.Instance;
        var inventory = Inventory.InventoryManager.Instance;
        var held = inventory.GetItemCountById(FixedItemID.RECOVERY_DRINK);
        var todayOff = calendar.todayInfo.IsHoliday;
        var tomorrowOff = calendar.GetTodayInfo(calendar.date.Date.AddDays(1)).IsHoliday;
        if (BedsideDrink.IsDue(todayOff, tomorrowOff, held, calendar.date.DayOfWeek))
        {
            inventory.PushItem(FixedItemID.RECOVERY_DRINK, 1, ItemSource.BEDTIME);
        }

        // The drink is told of only once it is in the bag.
        if (inventory.GetItemCountById(FixedItemID.RECOVERY_DRINK) > held)
        {
            var told = Texts.Get(BedsideDrink.NoteKey(todayOff, tomorrowOff));
            home.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(told, ["button_confirm"]), _ => home.Notify(GameNotification.SHOW_EVENT)));
            return;
        }

        home.Notify(GameNotification.SHOW_EVENT);
    }

    public void OpenHeroineStatus(string heroineId)
    {
        if (home.GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = true;
        }

        home.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.HeroineStatusScene, heroineId, useHistoryStack: true)));
    }
}
