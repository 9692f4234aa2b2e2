using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// A heroine's birthday: the player may give her one of three presents, which suit her well, so-so
/// or badly by the school year, and she answers in kind. Her birthday in each school year is its own
/// scene, so every key but the two shared lines of handing over ends in her id and the year. On a day
/// without school the player runs into her in town instead, with an opening of her own for each year.
/// </summary>
public sealed class HeroineBirthdayModel : SimpleEventModel
{
    public const string ENTRANCE_HALL_BG = "00003";
    public const string HOLIDAY_BG = "10230";
    public const string REACTION_VOICE = "923";

    private string _heroineId = "";
    private bool _isHoliday;

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        _heroineId = Heroine?.CharacterId ?? "";
        _isHoliday = CalendarManager.Instance.todayInfo.IsHoliday;
        AddKey(DayKey("start"));
        AddPreloadBackgrounds();
    }

    /// <summary>
    /// The entrance hall, whatever the phase's own picture would be; on a day without school the
    /// school is shut, so Crescent Row.
    /// </summary>
    public override void AddPreloadBackgrounds()
    {
        var bg = _isHoliday ? HOLIDAY_BG : ENTRANCE_HALL_BG;
        preloadedBgId = bg;
        Queue(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, bg, AssetPath.GetBgPathWithCheckingId(bg, -1, -1, -1)));
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        switch (ChosenValue(param))
        {
            case 1:
                AddKey(DayKey("ignore"));
                AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
                break;
            case 0:
                AddKey("give_gift");
                ShowPresentSelectionMenu(_heroineId);
                break;
            default:
                if (param?.GetValueOrDefault("value") is PresentInfo present)
                {
                    SetHeroineReactionScript(present);
                }

                AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
                break;
        }
    }

    public static IReadOnlyList<PresentInfo> GetPresents(string heroineId, int grade) => PresentTable.Get(heroineId, grade);

    public void ShowPresentSelectionMenu(string heroineId)
    {
        var presents = GetPresents(heroineId, CalendarManager.Instance.grade);
        if (presents.Count == 0)
        {
            return;
        }

        var choices = presents.Select(static p => new SelectMenuInfo(Texts.Get(p.Name), p)).ToList();
        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_SHOW_SELECT_MENU).selectMenuInfos(choices).Build());
    }

    public void SetHeroineReactionScript(PresentInfo present)
    {
        ArgumentNullException.ThrowIfNull(present);
        AddKey("reaction_heroine_start");
        switch (present.Result)
        {
            case AchievementLevel.EXCELLENT:
                UpdateByActionType(_heroineId, ActionToHeroine.GOOD_FEELING);
                break;
            case AchievementLevel.BAD:
                UpdateByActionType(_heroineId, ActionToHeroine.DISSAPPOINT);
                break;
        }

        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PLAY_SOUND).sound(REACTION_VOICE, SoundWrapper.TYPE_VOICE).targetId(_heroineId).parseNext().Build());
        if (CharacterID.IsHeroineID(_heroineId))
        {
            AddKey(YearKey("reaction_heroine"));
            SetHeroineScriptByAchievement(_heroineId, present.Result);
        }
    }

    public void SetHeroineScriptByAchievement(string heroineId, string achievement)
    {
        if (achievement is AchievementLevel.EXCELLENT or AchievementLevel.NORMAL or AchievementLevel.BAD)
        {
            AddKey(YearKey("achieve_" + achievement, heroineId));
        }
    }

    /// <summary>The key of this birthday: the scene's own name, her id and her school year (1 to 3).</summary>
    public static string YearKey(string name, string heroineId, int grade) =>
        name + "_" + heroineId + "_" + Math.Clamp(grade, 1, 3).ToString(CultureInfo.InvariantCulture);

    /// <summary>The key of this birthday on a day without school: met in town, with its own opening each year.</summary>
    public static string HolidayKey(string name, string heroineId, int grade) =>
        name + "_" + heroineId + "_holiday_" + Math.Clamp(grade, 1, 3).ToString(CultureInfo.InvariantCulture);

    // Where the day begins and how a plain "happy birthday" is taken depend on whether there is school.
    private string DayKey(string name) => _isHoliday ? HolidayKey(name, _heroineId, CalendarManager.Instance.grade) : YearKey(name);

    private string YearKey(string name, string? heroineId = null) => YearKey(name, heroineId ?? _heroineId, CalendarManager.Instance.grade);
}
