using Mirelune.Engine.Timing;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// Who and where the lunch walk meets: two different places drawn from five, a person for the
/// first and a heroine to look for at the second, from those who may still be met.
/// </summary>
public sealed class LunchTimeWalk
{
    public const string START_BG = "00009";
    public const string STATE_ENCOUNTER_NPC = "encounter_npc";
    public const string STATE_FIND_HEROINE = "find_heroine";
    public const string STATE_NONE = "none";

    public static readonly IReadOnlyList<string> EventBgs = ["00004", "00007", "00010", "00013", "00025"];

    private readonly GameRandom _random;
    private readonly List<string> _allEventBgs = [.. EventBgs];
    private readonly List<string> _availableCharacter = ["101", "103", "104", "111", "112"];

    /// <param name="random">The game's one random source.</param>
    /// <param name="metHeroines">Heroines in a mood to be met today (condition of feeling 2 or more), in list order.</param>
    /// <param name="dilysAround">Whether Otti's cousin is still at school and has been met in the corridor before.</param>
    /// <param name="spring">Whether it is spring, when the caretaker sits under the art room's cherry tree.</param>
    public LunchTimeWalk(GameRandom random, IEnumerable<string> metHeroines, bool dilysAround, bool spring)
    {
        _random = random;
        _availableCharacter.AddRange(metHeroines);
        SelectedBgs = [Draw(_allEventBgs), Draw(_allEventBgs)];
        TargetId = Pick(NpcCandidates(SelectedBgs[0], dilysAround, spring));
        HeroineId = Pick(HeroineCandidates(SelectedBgs[1]));
        AvailableStates = [TargetId is null ? STATE_NONE : STATE_ENCOUNTER_NPC, HeroineId is null ? STATE_NONE : STATE_FIND_HEROINE];
    }

    /// <summary>Today's walk, among the heroines in a mood to be met and the people at school today.</summary>
    public static LunchTimeWalk Today(GameRandom random) =>
        new(random, MeetableHeroines(), DilysAround(), WeatherManager.Instance.season == 0);

    // Heroines whose hearts are not bruised: a heartBroken above 19 keeps her away at lunch.
    private static IEnumerable<string> MeetableHeroines() =>
        HeroineStatusManager.Instance.GetConnectedHeroineInfo(false)
            .Where(static h => HeroineStatusHelper.GetConditionOfFeeling(h.FeelingLevel, h.Heartbeat, h.HeartBroken) >= 2)
            .Select(static h => h.CharacterId);

    private static bool DilysAround() =>
        DilysAround(
            EventHistoryManager.Instance.GetLastEventIndex(CharacterID.HEROINE_C, "050"),
            GameClock.GetSchoolYear(CalendarManager.Instance.date, CalendarManager.Instance.zeroDate));

    /// <summary>
    /// Whether Otti's cousin may be in the corridor: once the player has met her, in her own scene,
    /// the first of the two townspeople's scenes on Otti's list (so a last index of 0 or more), and
    /// while she is still at the Hill, her last year being the player's second. Asking for a third
    /// scene of a list of two would have kept her from lunch for good.
    /// </summary>
    internal static bool DilysAround(int lastTownsfolkIndex, int schoolYear) => lastTownsfolkIndex >= 0 && schoolYear <= 2;

    /// <summary>The two places, in visiting order.</summary>
    public IReadOnlyList<string> SelectedBgs { get; }

    /// <summary>Whom the player meets at the first place: a person or a heroine, or nobody.</summary>
    public string? TargetId { get; }

    /// <summary>The heroine to be found at the second place, or nobody.</summary>
    public string? HeroineId { get; }

    public IReadOnlyList<string> AvailableStates { get; }

    private string Draw(List<string> from)
    {
        var i = MathUtil.RandomInt(_random, 0, from.Count - 1);
        var id = from[i];
        from.RemoveAt(i);
        return id;
    }

    private string? Pick(List<string> candidates) =>
        candidates.Count == 0 ? null : RemoveCharacter(candidates[MathUtil.RandomInt(_random, 0, candidates.Count - 1)]);

    private string? RemoveCharacter(string id) => _availableCharacter.Remove(id) ? id : null;

    private bool Available(string id) => _availableCharacter.Contains(id);

    private List<string> NpcCandidates(string bgId, bool dilysAround, bool spring) => bgId switch
    {
        "00004" => [.. When(dilysAround, "103"), .. Heroines("01")],
        "00007" => ["101", .. Heroines("01", "02", "03")],
        "00010" => ["101"],
        "00013" => ["112"],
        "00025" => [.. When(spring, "101")],
        _ => [],
    };

    private List<string> HeroineCandidates(string bgId) => bgId switch
    {
        "00004" => Heroines("02", "03"),
        "00007" => Heroines("01", "02"),
        "00010" => Heroines("02", "03"),
        "00013" => Heroines("01", "03"),
        "00025" => Heroines("01"),
        _ => [],
    };

    private List<string> Heroines(params string[] ids) => [.. ids.Where(Available)];

    private static string[] When(bool condition, string id) => condition ? [id] : [];
}
