/*
 * Builds a lunch talk with a friend as a short chain of menus. Initialize queues the opening, and
 * each answer comes back to UpdateSimpleScript, which either reports the heroines' opinions, asks
 * which heroine is meant, or gives a hint about the one picked. Progress through the hints is kept
 * in each heroine's StateInfo.HintIndex, so it outlasts this event.
 */
using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Quest;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// At lunch the player asks a friend what the heroines think of them, or for a hint about one
/// heroine: eight hints each, one per question, in order.
/// </summary>
public sealed class AskHeroineInformationModel : SimpleEventModel
{
    public const string ABOUT_MY_REPUTATION = "aboutMyReputation";
    public const string ABOUT_HEROINE_INFO = "aboutHeroineInfo";
    public const int MAX_HINT = 8;

    /// <summary>
    /// Weekly mission completed by asking about each heroine. It also decides who has hint lines: a
    /// heroine missing here gets none.
    /// </summary>
    private static readonly Dictionary<string, int> _hintMissions = new(StringComparer.Ordinal)
    {
        [CharacterID.HEROINE_A] = WeeklyQuestID.TUTORIAL_HEAR_INFO_A,
        [CharacterID.HEROINE_B] = WeeklyQuestID.TUTORIAL_HEAR_INFO_B,
        [CharacterID.HEROINE_C] = WeeklyQuestID.TUTORIAL_HEAR_INFO_C,
    };

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey("start");
        AddPreloadBackgrounds();
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        switch (ChosenText(param))
        {
            case "":
                AddKey("selection_null");
                AddKey("end");
                break;
            case ABOUT_MY_REPUTATION:
                SetReputationInfo();
                AddKey("reputationinfo_finish");
                AddKey("end");
                break;
            // No "end" is queued here, as the heroine menu brings a second answer back to this
            // method.
            case ABOUT_HEROINE_INFO:
                AddKey("selection_about_heroine");
                AddKey("selection_heroine");
                break;
            // Any other text is taken as a heroine id, so a new menu option needs its own case
            // above this one.
            case var heroineId:
                AddKey("selection_else", heroineId);
                SetHeroineInfoText(heroineId);
                break;
        }
    }

    /// <summary>What each heroine the player has met thinks of them, in order.</summary>
    public void SetReputationInfo()
    {
        AddKey("reputationinfo_start");
        var heroines = HeroineStatusManager.Instance;
        if (heroines.IsConnected(CharacterID.HEROINE_A))
        {
            AddKey("reputationinfo_connected_first", CharacterID.HEROINE_A);
            SetReputationText(CharacterID.HEROINE_A);
        }

        var second = heroines.IsConnected(CharacterID.HEROINE_B);
        if (second)
        {
            AddKey("reputationinfo_connected_next", CharacterID.HEROINE_B);
            SetReputationText(CharacterID.HEROINE_B);
        }

        if (heroines.IsConnected(CharacterID.HEROINE_C))
        {
            // The wording depends on whether B was reported just before. With all three met the
            // keys run first, next, last; with only A and C they run first, next.
            AddKey(second ? "reputationinfo_connected_last" : "reputationinfo_connected_next", CharacterID.HEROINE_C);
            SetReputationText(CharacterID.HEROINE_C);
        }

        AddKey("reputationinfo_end");
    }

    public void SetReputationText(string heroineId)
    {
        AddKey("reputationtext_start", heroineId);
        // At or below UNLIKEABLE an extra line goes between the start and the end; above it the
        // two follow each other directly.
        if (ConditionOf(heroineId) <= ConditionOfFeeling.UNLIKEABLE)
        {
            AddKey("reputationtext_soso");
        }

        AddKey("reputationtext_end", heroineId);
    }

    /// <summary>Her next hint, counted for the weekly missions; after the eighth the friend has nothing new.</summary>
    public void SetHeroineInfoText(string heroineId)
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId);
        if (heroine is not null && _hintMissions.TryGetValue(heroineId, out var mission))
        {
            WeeklyQuestManager.Instance.CompleteQuest(mission);
            // The hint is queued before the index moves on. At index 7 she gets hint 7 and the
            // index becomes 8; the next question gets the "default" hint and the "max" line, and
            // the index stays at 8. The mission is completed in both cases.
            SetHeroineInfo(heroineId, heroine.StateInfo.HintIndex);
        }

        if (heroine is not null && heroine.StateInfo.HintIndex < MAX_HINT)
        {
            AddKey("heroine_remain_hint", heroineId);
            heroine.StateInfo.HintIndex++;
            HeroineStatusManager.Instance.NotifyChanged();
        }
        else
        {
            // Also reached when no status is found for the id; then this is the only line before
            // "end".
            AddKey("heroine_max_hint", heroineId);
        }

        AddKey("end");
    }

    /// <summary>
    /// Indexes 0 to 7 have their own keys; anything outside that range falls back to "default".
    /// </summary>
    public void SetHeroineInfo(string heroineId, int hintIndex) =>
        AddKey("heroine_" + heroineId + "_hint_" + (hintIndex is >= 0 and < MAX_HINT ? hintIndex.ToString(CultureInfo.InvariantCulture) : "default"), heroineId);
}
