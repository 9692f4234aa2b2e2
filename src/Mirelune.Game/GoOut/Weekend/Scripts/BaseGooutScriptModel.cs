using System.Globalization;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Effects.Decorations;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The script of one weekend visit to a spot: which keyed lines of the spot's file play, in which
/// order, with the backgrounds, money, battle and ending built in code. Each spot fills the same
/// skeleton (opening, a milestone or an ordinary visit with its offer, the answer, the way back and
/// the finish); the rules every spot shares live here.
/// </summary>
public abstract partial class BaseGooutScriptModel : SimpleScriptModel
{
    /// <summary>The tag under which the scene model keeps the spot's script.</summary>
    public const string TAG = nameof(SimpleScriptModel);

    public const string STATE_NONE = "state_none";
    public const string STATE_ARBEIT = "state_arbeit";
    public const string STATE_PARAM_HANDLING = "state_param_handling";
    public const string STATE_GET_MIRE = "state_get_mire";
    public const string STATE_BATTLE = "state_battle";

    private readonly Dictionary<string, string> _overBackgrounds = new(StringComparer.Ordinal);
    private int _bgIndex = -1;
    private int? _finishTurn;

    protected BaseGooutScriptModel(OutingDice? dice) => Dice = dice ?? OutingDice.Current;

    /// <summary>The reward item of the spot's milestones; -1 until the scene has found its picture.</summary>
    public int itemId { get; set; } = -1;

    /// <summary>The four background paths of the visit, in playing order.</summary>
    public IReadOnlyList<string>? backgrounds { get; set; }

    /// <summary>The ids of those four backgrounds.</summary>
    public IReadOnlyList<string>? bgIds { get; set; }

    /// <summary>The weather decoration on screen, held here so that a later step can stop it.</summary>
    public IDecoration? decoration { get; set; }

    /// <summary>What the visit is waiting to hear about; it decides the next answer's meaning.</summary>
    public string state => State;

    protected OutingDice Dice { get; }

    protected GooutSpotInfo SpotInfo { get; private set; } = new();

    protected int Count => SpotInfo.Count;

    protected string State { get; set; } = "";

    /// <summary>An ordinary visit, as opposed to a milestone: only these meet a battle or a heroine.</summary>
    protected bool IsNormal { get; set; }

    protected bool IsMorning { get; private set; }

    protected int Season { get; private set; }

    protected int Weather { get; private set; }

    protected bool IsSnow => Weather == Flow.Calendar.Weather.SNOWY;

    protected bool IsRain => Weather == Flow.Calendar.Weather.RAINY;

    /// <summary>The season's key tag: "sp", "sm", "au" or "wi"; empty outside the four.</summary>
    protected string SeasonTag => Season switch { 0 => "sp", 1 => "sm", 2 => "au", 3 => "wi", _ => "" };

    protected static float Balance => PlayerStatusManager.Instance.mire;

    /// <summary>The playground compares its chances with "at most"; the other spots with "below".</summary>
    protected virtual bool ComparesAtMost => false;

    /// <summary>The spots that put the weather back on screen before the way home.</summary>
    protected virtual bool DecoratesWayBack => true;

    protected virtual bool HasPartTimeWayBack => true;

    protected virtual bool HasMoneyWayBack => false;

    /// <summary>The battle's result keys carry this in front at the playground.</summary>
    protected virtual string BattlePrefix => "";

    /// <summary>The street spots split a later win into two lines.</summary>
    protected virtual bool HasTwoLaterWins => false;

    /// <summary>Reads the spot's file and the day: time, season and weather. Each spot goes on from here.</summary>
    public virtual void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        ArgumentNullException.ThrowIfNull(info);
        SpotInfo = info;
        OnlyPreloadPuppet = true;
        SetScenarioXmlData(scenarioXml);
        IsMorning = CalendarManager.Instance.GetMatchedPhase() == DayPhase.PHASE_MORNING_COMMAND;
        Season = WeatherManager.Instance.season;
        Weather = WeatherManager.Instance.weather;
    }

    /// <summary>The speaker of the spot's lines: its one NPC, or at the station all of them by index.</summary>
    protected void UseSpotSpeakers(bool allByIndex)
    {
        if (allByIndex && SpotInfo.NpcIds.Length >= 2)
        {
            SetMultipleTargetId(SpotInfo.NpcIds);
            TargetId = "";
        }
        else
        {
            TargetId = SpotInfo.NpcIds.FirstOrDefault() ?? "";
        }
    }

    /// <summary>Lets lines name their speaker "npcId_0", "npcId_1"... by position in <paramref name="targetIds"/>.</summary>
    public void SetMultipleTargetId(string[] targetIds) => ScriptHelper.SetMuiltipleTargetId([.. targetIds]);

    /// <summary>The answer of a choice: its "value" as a whole number, -1 when there is none. Only 0 declines.</summary>
    public static int AnswerValue(IReadOnlyDictionary<string, object>? param) =>
        param?.GetValueOrDefault("value") switch
        {
            int number => number,
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
            _ => -1,
        };

    /// <summary>A choice answered, or the battle over: the steps that follow are appended.</summary>
    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        if (State == STATE_BATTLE)
        {
            AddBattleResult(param);
            return;
        }

        OnAnswer(AnswerValue(param));
    }

    /// <summary>The spot's answer to a choice of value <paramref name="value"/> (0 declines).</summary>
    protected abstract void OnAnswer(int value);

    /// <summary>The closing lines of an ordinary end and the step that ends the visit.</summary>
    protected abstract void AddFinish();

    /// <summary>Appends the weather on screen: rain or snow, going on at once; nothing in other weather.</summary>
    public void AddWeatherDecoration(int weather)
    {
        var type = weather switch
        {
            Flow.Calendar.Weather.SNOWY => DecorationHelper.DecoSnow,
            Flow.Calendar.Weather.RAINY => DecorationHelper.DecoRain,
            _ => null,
        };
        if (type is not null)
        {
            AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_START_DECORATION).decorationType(type).parseNext().Build());
        }
    }

    protected void AddWeatherDecoration() => AddWeatherDecoration(Weather);

    protected void Lines(string key) => AddKey(key);

    protected void Lines(string key, string text) => AddKeyWithName(key, text);

    /// <summary>
    /// A group of the finish, in the variant this visit plays. A finish key may have siblings
    /// written after it ("finish_sunny_v2", "finish_sunny_v3", ...); the visit count turns through
    /// them, so the way home is never told the same on two visits running. A complete spot no longer
    /// counts its visits, so there the spot's own turn, kept for the session, moves on instead.
    /// </summary>
    protected void Finish(string key) => Lines(FinishVariant(key));

    /// <summary>
    /// A group of lines every ordinary visit says, in the variant this visit plays: its siblings are
    /// written and turned through as the finish's are, so a shopkeeper's greeting changes from visit to visit.
    /// </summary>
    protected void LinesInTurn(string key) => Lines(FinishVariant(key));

    /// <summary>The key of the variant of the finish group <paramref name="key"/> that this visit plays.</summary>
    protected string FinishVariant(string key)
    {
        var variants = 1;
        while (HasKey(FinishSibling(key, variants + 1)))
        {
            variants++;
        }

        _finishTurn ??= SpotInfo.IsComplete ? RecentVariants.Current.NextTurn(Dice, SpotInfo.Id) : SpotInfo.Count;
        return FinishSibling(key, (_finishTurn.Value % variants) + 1);
    }

    private static string FinishSibling(string key, int variant) =>
        variant == 1 ? key : key + "_v" + variant.ToString(CultureInfo.InvariantCulture);

    protected void Step(string action, bool goOn = false)
    {
        var builder = SimpleScript.Builder.action(action);
        AddSimpleScript((goOn ? builder.parseNext() : builder).Build());
    }

    protected void Background() => Step(SimpleScript.ACTION_SET_BACKGROUND);

    protected void StopDecoration() => Step(SimpleScript.ACTION_STOP_DECORATION, goOn: true);

    protected void EndVisit() => Step(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);

    /// <summary>A change of the player's Mire: positive earns, negative pays.</summary>
    protected void ChangeMire(int amount) =>
        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_MIRE_CHANGE).param(amount).Build());

    /// <summary>Part-time work: the band's first line, the pay, the band's second line.</summary>
    protected void AddPartTimePay(string keyPrefix, float ratio)
    {
        var (tag, pay) = PartTimePay.For(ratio);
        Lines(keyPrefix + tag + "_0");
        ChangeMire(pay);
        Lines(keyPrefix + tag + "_1");
    }

    /// <summary>
    /// The usual opening line of a fine day: one of eight variants of the season and the time of day,
    /// then that season's closing line; outside the four seasons the default line alone.
    /// </summary>
    protected void AddSeasonIntro(string defaultKey)
    {
        if (SeasonTag.Length == 0)
        {
            Lines(defaultKey + (IsMorning ? "_m" : ""));
            return;
        }

        var key = "intro_" + SeasonTag + (IsMorning ? "_m_" : "_");
        Lines(Variant(key));
        Lines(key + "end");
    }

    /// <summary>
    /// The key of one of the eight variants of the group <paramref name="key"/>, drawn so that this
    /// spot does not play the same one twice running.
    /// </summary>
    protected string Variant(string key) =>
        key + RecentVariants.Current.Draw(Dice, SpotInfo.Id, key).ToString(CultureInfo.InvariantCulture);

    protected bool Below(float roll, float threshold) => ComparesAtMost ? roll <= threshold : roll < threshold;

    protected bool Chance(float threshold) => Below(Dice.Chance(), threshold);

    /// <summary>The way home: a line by what happened, then on an ordinary visit maybe a battle or a heroine; then the finish.</summary>
    protected void AddBackHomeScript()
    {
        if (DecoratesWayBack)
        {
            AddWeatherDecoration();
        }

        Background();
        var variant = Chance(0.5f) ? "0" : "1";
        var key = State == STATE_ARBEIT && HasPartTimeWayBack ? "bh_alba_"
            : State == STATE_GET_MIRE && HasMoneyWayBack ? "bh_get_mire_"
            : IsMorning ? "bh_m_" : "bh_";
        Lines(key + variant);
        if (IsNormal)
        {
            if (!IsMorning && Chance(0.5f))
            {
                State = STATE_BATTLE;
                Lines("bh_battle");
                Step(SimpleScript.ACTION_BATTLE_START);
                return;
            }

            if (HeroineStatusManager.Instance.HasConnectedHeroine() && Chance(0.25f))
            {
                AddHeroineEncounterScript();
            }
        }

        AddFinish();
    }

    /// <summary>The battle's result lines by how many battles the player has fought, then the battle's own ending.</summary>
    protected void AddBattleResult(IReadOnlyDictionary<string, object>? param)
    {
        var result = param?.GetValueOrDefault("result") as string ?? "";
        var count = EventHistoryManager.Instance.GetTotalBattleCount();
        var p = BattlePrefix;
        switch (result)
        {
            case BattleResults.PLAYER_WIN:
                Lines(p + "battle_player_win_" + Math.Clamp(count, 0, 3));
                Lines(p + "battle_reward");
                break;
            case BattleResults.ENEMY_RUN:
                Lines(p + "battle_enemy_run_" + Math.Clamp(count, 0, 2));
                Lines(p + "battle_reward");
                break;
            case BattleResults.PLAYER_RUN:
                Lines(p + "battle_player_run_" + (count <= 0 ? 0 : 1));
                break;
            default:
                Lines(p + "battle_player_lose_" + Math.Clamp(count, 0, 2));
                Lines(p + "battle_penalty");
                break;
        }

        AddBattleFinish(result, count);
    }

    /// <summary>After a battle the visit ends on its own lines, without the usual finish.</summary>
    protected void AddBattleFinish(string result, int count)
    {
        Background();
        if (BattleResults.IsWin(result))
        {
            Lines(count < 1 ? "bf_win_0" : !HasTwoLaterWins || Chance(0.5f) ? "bf_win_1" : "bf_win_2");
        }
        else if (result == BattleResults.PLAYER_RUN)
        {
            Lines("bf_run");
        }
        else
        {
            Lines(Chance(0.5f) ? "bf_lose_0" : "bf_lose_1");
        }

        EndVisit();
    }

    /// <summary>A chance meeting on the way home with a connected heroine who likes the player well enough.</summary>
    protected virtual void AddHeroineEncounterScript()
    {
        if (HeroineStatusManager.Instance.GetRandomHeroineInfo() is not { } heroine
            || HeroineStatusManager.Instance.GetConditionOfFeeling(heroine.CharacterId) < 2
            || heroine.FeelingLevel < 10
            || EncounterKey(heroine.CharacterId) is not { } key)
        {
            return;
        }

        Lines(key);
        if (HasEncounterEpilogue(heroine.CharacterId))
        {
            Lines(key + (IsMorning ? "_0" : "_1"));
        }
    }

    /// <summary>The scene of a meeting with heroine <paramref name="heroineId"/>, drawn here; null when she is not met at this spot.</summary>
    protected virtual string? EncounterKey(string heroineId) => heroineId switch
    {
        "01" => "heroine_a_" + SceneOfThree(Dice.Chance()),
        "02" => "heroine_b_" + SceneOfThree(Dice.Chance()),
        _ => null,
    };

    /// <summary>Whether a meeting's scene is followed by its morning or evening lines.</summary>
    protected virtual bool HasEncounterEpilogue(string heroineId) => true;

    protected int SceneOfThree(float roll) => Below(roll, 0.2f) ? 0 : Below(roll, 0.4f) ? 1 : 2;
}
