using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Flow;

/// <summary>What event conditions and the event search see of the running game.</summary>
internal sealed class GameEventWorld : IEventWorld
{
    private static HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    private static PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    public int Weather => WeatherManager.Instance.weather;

    public int Season => WeatherManager.Instance.season;

    public int Grade => CalendarManager.Instance.grade;

    public TodayInfo? Today => CalendarManager.Instance.todayInfo;

    public string? PlayerBirthday => GameDataDao.GetData(DataKey.GameContent.USER_BIRTHDAY, null);

    public int HealthState => PlayerStatusManager.Instance.healthState;

    public List<HeroineInfo> ConnectedHeroines => Heroines.GetConnectedHeroineInfo();

    public IReadOnlyList<string> ScheduledHeroineIds
    {
        get
        {
            Pending.Feature("date appointments");
            return [];
        }
    }

    /// <summary>The course chosen at the career decision and the entrance exam's score, as the event history keeps them.</summary>
    public int FutureCareer
    {
        get
        {
            var history = EventHistoryManager.Instance;
            return PlayerStatusHelper.GetFutureCareer(Number(history.GetData(CharacterID.COMMON, EventType.CAREER_DECISION), 0), Number(history.GetData(CharacterID.COMMON, EventType.ENTRANCE_EXAM_END), -1));
        }
    }

    public int JobType => PlayerStatusHelper.GetJobTypeByPlayerStatus(Player, GameHost.Current.Random);

    public LastCommandInfo? LastCommand => GameHistoryManager.Instance.GetLastCommandInfo();

    public bool IsConnectedHeroine(string? heroineId) => Heroines.IsConnected(heroineId);

    public HeroineInfo? GetBirthDayHeroine(string mmdd) => Heroines.Heroines.FirstOrDefault(h => h.Profile.BirthDay == mmdd);

    public HeroineInfo? GetHeroineInfoByCommand(string? commandId) =>
        commandId switch
        {
            CommandID.LITERATURE or CommandID.ART => Heroines.GetHeroineInfo(CharacterID.HEROINE_A),
            CommandID.EXERCISE or CommandID.FASHION => Heroines.GetHeroineInfo(CharacterID.HEROINE_B),
            CommandID.MATH_AND_SCIENCE or CommandID.HOBBY => Heroines.GetHeroineInfo(CharacterID.HEROINE_C),
            _ => null,
        };

    public HeroineInfo? GetMostFavorableHeroine()
    {
        HeroineInfo? best = null;
        foreach (var h in ConnectedHeroines)
        {
            if (best is null || h.FeelingLevel + h.FeelingExp > best.FeelingLevel + best.FeelingExp)
            {
                best = h;
            }
        }

        return best;
    }

    public HeroineInfo? GetRandomHeroineInfo()
    {
        var connected = ConnectedHeroines;
        return connected.Count == 0 ? null : connected[MathUtil.RandomInt(GameHost.Current.Random, 0, connected.Count - 1)];
    }

    public bool IsAppearanceCondition(string heroineId) => HeroineStatusHelper.IsAppearanceCondition(heroineId, Player);

    public bool IsSatisfiedConditionForDateSuggestion(HeroineInfo heroine) =>
        HeroineStatusHelper.IsSatisfiedConditionForDateSuggestion(
            heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken, EventGates.IsAllowedAskingForDate(Today), GameHost.Current.Random);

    public bool IsSatisfiedWithCharmingLevel(string heroineId) => HeroineStatusHelper.IsSatisfiedWithCharmingLevel(Player, Grade);

    private static int Number(JToken? token, int fallback) => token is JValue { Type: JTokenType.Integer } value ? value.Value<int>() : fallback;
}
