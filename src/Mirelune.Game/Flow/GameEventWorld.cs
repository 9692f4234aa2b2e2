/*
 * Answers the questions of event conditions and the event search by asking the live managers at
 * each read. It holds no state of its own, so two reads can differ once the day, weather or
 * statuses have moved. GameEngine hands one instance to the EventSearcher, which then reaches the
 * game through the IEventWorld interface. Rules that need chance are given the host's shared
 * random source.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Flow;

/// <summary>What event conditions and the event search see of the running game.</summary>
internal sealed class GameEventWorld : IEventWorld
{
    private static HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    private static PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    public int Weather => WeatherManager.Instance.weather;

    public int Season => WeatherManager.Instance.season;

    public int Grade => CalendarManager.Instance.grade;

    /// <summary>
    /// Worked out from the current date and the calendar's zero date, while Grade is read from the
    /// calendar as it stands.
    /// </summary>
    public int SchoolYear => GameClock.GetSchoolYear(CalendarManager.Instance.date, CalendarManager.Instance.zeroDate);

    public TodayInfo? Today => CalendarManager.Instance.todayInfo;

    /// <summary>
    /// Null when no birthday has been stored.
    /// </summary>
    public string? PlayerBirthday => GameDataDao.GetData(DataKey.GameContent.USER_BIRTHDAY, null);

    public int HealthState => PlayerStatusManager.Instance.healthState;

    // A copy: the heroine choice sorts what it is given, and the manager keeps its own list in id order.
    public List<HeroineInfo> ConnectedHeroines => [.. Heroines.GetConnectedHeroineInfo()];

    /// <summary>
    /// A null result from the filter becomes an empty list, so callers can loop without a check.
    /// </summary>
    public IReadOnlyList<string> ScheduledHeroineIds => ScheduleFilters.GetScheduledHeroineIds(DateManager.Instance.GetSchedules(), null) ?? [];

    public int FutureCareer => PlayerStatusHelper.GetFutureCareer(EventHistoryManager.Instance);

    /// <summary>
    /// Evaluated again at each read with the game's random source; keep the value in a local if one
    /// decision needs it twice.
    /// </summary>
    public int JobType => PlayerStatusHelper.GetJobTypeByPlayerStatus(Player, GameHost.Current.Random);

    public LastCommandInfo? LastCommand => GameHistoryManager.Instance.GetLastCommandInfo();

    public bool IsConnectedHeroine(string? heroineId) => Heroines.IsConnected(heroineId);

    public HeroineInfo? GetBirthDayHeroine(string mmdd) => Heroines.GetBirthDayHeroine(mmdd);

    /// <summary>
    /// A null command id means no heroine and is answered here without asking the manager.
    /// </summary>
    public HeroineInfo? GetHeroineInfoByCommand(string? commandId) => commandId is null ? null : Heroines.GetHeroineInfoByCommand(commandId);

    public HeroineInfo? GetMostFavorableHeroine() => Heroines.GetMostFavorableHeroine();

    public HeroineInfo? GetRandomHeroineInfo() => Heroines.GetRandomHeroineInfo();

    public bool IsAppearanceCondition(string heroineId) => HeroineStatusHelper.IsAppearanceCondition(heroineId, Player);

    /// <summary>
    /// Combines the heroine's own feeling values with whether today allows asking for a date, so
    /// the same heroine can pass on one day and not on another.
    /// </summary>
    public bool IsSatisfiedConditionForDateSuggestion(HeroineInfo heroine) =>
        HeroineStatusHelper.IsSatisfiedConditionForDateSuggestion(
            heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken, EventGates.IsAllowedAskingForDate(Today), GameHost.Current.Random);

    public bool IsSatisfiedWithCharmingLevel(string heroineId) => HeroineStatusHelper.IsSatisfiedWithCharmingLevel(Player, Grade);
}
