/*
 * Implements the event search's view of the game with plain values, so that a test settles each
 * answer in advance. The constructor builds the heroines unconnected at feeling level 5, and Meet
 * connects one and sets her feelings. The lookups run over that same list, while the condition
 * methods hand back the matching flag whatever heroine they are asked about.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Events.Fixtures;

/// <summary>A game world for the event search, set by hand: today, the weather and three heroines, none met.</summary>
internal sealed class TestWorld : IEventWorld
{
    public TestWorld()
    {
        Heroines = [Heroine("01", "0320"), Heroine("02", "1117"), Heroine("03", "0921")];
    }

    public List<HeroineInfo> Heroines { get; }

    public int Weather { get; set; }

    public int Season { get; set; }

    public int Grade { get; set; } = 1;

    public int SchoolYear { get; set; } = 1;

    /// <summary>
    /// 12 May 2026, a Tuesday, given as weekday 2 because Sunday counts as 0.
    /// </summary>
    public TodayInfo? Today { get; set; } = new(-1, 2026, 5, 12, 2, null, false);

    public string? PlayerBirthday { get; set; }

    public int HealthState { get; set; }

    /// <summary>
    /// Built anew on each read, so it follows later calls to Meet.
    /// </summary>
    public List<HeroineInfo> ConnectedHeroines => [.. Heroines.Where(static h => h.IsConnected)];

    public IReadOnlyList<string> ScheduledHeroineIds { get; set; } = [];

    /// <summary>
    /// The type needs its full name here, because the property of the same name hides it.
    /// </summary>
    public int FutureCareer { get; set; } = Mirelune.Game.Status.Rules.FutureCareer.GOT_A_JOB;

    public int JobType { get; set; } = Mirelune.Game.Status.Rules.JobType.OUT_OF_WORK;

    public LastCommandInfo? LastCommand { get; set; }

    public bool AppearanceAllowed { get; set; } = true;

    public bool SuggestsDate { get; set; }

    public bool Charming { get; set; } = true;

    /// <summary>
    /// Single throws on an unknown id, so a mistyped one stops the test at once.
    /// </summary>
    public HeroineInfo this[string id] => Heroines.Single(h => h.CharacterId == id);

    /// <summary>Meets a heroine with the given feelings.</summary>
    public TestWorld Meet(string id, int level = 30, int heartbeat = 70, int heartBroken = 0)
    {
        var h = this[id];
        h.IsConnected = true;
        (h.FeelingLevel, h.Heartbeat, h.HeartBroken) = (level, heartbeat, heartBroken);
        return this;
    }

    public bool IsConnectedHeroine(string? heroineId) => Heroines.Any(h => h.CharacterId == heroineId && h.IsConnected);

    public HeroineInfo? GetBirthDayHeroine(string mmdd) => Heroines.FirstOrDefault(h => h.Profile.BirthDay == mmdd);

    public HeroineInfo? GetHeroineInfoByCommand(string? commandId) =>
        commandId switch
        {
            "literature" or "art" => this["01"],
            "exercise" or "fashion" => this["02"],
            "mathAndScience" or "game" => this["03"],
            _ => null,
        };

    /// <summary>
    /// The sort is stable: of two heroines at level 30, the one earlier in Heroines wins. Null
    /// while nobody is met.
    /// </summary>
    public HeroineInfo? GetMostFavorableHeroine() => ConnectedHeroines.OrderByDescending(static h => h.FeelingLevel).FirstOrDefault();

    /// <summary>
    /// Takes the first connected heroine instead of drawing one, so results repeat.
    /// </summary>
    public HeroineInfo? GetRandomHeroineInfo() => ConnectedHeroines.FirstOrDefault();

    public bool IsAppearanceCondition(string heroineId) => AppearanceAllowed;

    public bool IsSatisfiedConditionForDateSuggestion(HeroineInfo heroine) => SuggestsDate;

    public bool IsSatisfiedWithCharmingLevel(string heroineId) => Charming;

    private static HeroineInfo Heroine(string id, string birthday) =>
        new(new HeroineProfile { BirthDay = birthday }, new HeroineState { CharacterId = id, FeelingLevel = 5, CostumeId = "uniform_01" });
}
