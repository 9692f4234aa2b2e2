/*
 * Supplies the lunch scene with script steps and gauge numbers. Initialize creates the
 * conversation, and until it has run both conversation getters give empty lists. The gauge and
 * heart methods read the player's and heroine's status singletons at call time, leaving the
 * arithmetic to LunchTimeRules and HeroineLevels, so none of their results are cached here.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The lunch walk's data: its conversations, and the numbers of the talk's gauges for the heroine.</summary>
public sealed class LunchTimeSceneModel : SceneModel
{
    private LunchTimeConversation? _conversation;

    public LunchTimeConversation? Conversation => _conversation;

    /// <summary>Loads the talk and the presenter's two places; the presenter's talks decide the talk's lines.</summary>
    public void Initialize(LunchTimeScenePresenter presenter, Action<bool> onComplete)
    {
        ArgumentNullException.ThrowIfNull(presenter);
        ArgumentNullException.ThrowIfNull(onComplete);
        _conversation = new LunchTimeConversation();
        _conversation.Initialize(presenter, () => onComplete(true));
    }

    /// <summary>
    /// LunchScriptRunner takes an empty list as lines that have run out and hands the walk on at
    /// once.
    /// </summary>
    public List<SimpleScript> GetConversation(string nodeId, string? targetId) => _conversation?.GetConversation(nodeId, targetId) ?? [];

    public List<SimpleScript> GetEncounterConversation(string? bgId, string? targetId) => _conversation?.GetEncounterConversation(bgId, targetId) ?? [];

    public float[] GetGaugeValue(string heroineId)
    {
        var p = PlayerStatusManager.Instance;
        var s = p.Info;
        // Arguments go by position and the levels are all ints, so a swapped pair would still
        // compile. Literature 400 and maths 600, with both study curves at 0.5, start the study
        // gauge at 0.8 + 0.1 = 0.9.
        return LunchTimeRules.StartValues(new LunchTimeRules.PlayerLook(
            s.LiteratureLevel, s.MathAndScienceLevel, s.ArtLevel, s.PatienceLevel, s.GeneralKnowledgeLevel, s.StrengthLevel, s.CharmLevel,
            p.GetBiorhythm(BiorhythmType.PHYSICAL), p.GetBiorhythm(BiorhythmType.EMOTIONAL), p.GetBiorhythm(BiorhythmType.AESTHETIC),
            p.GetBiorhythm(BiorhythmType.INTELLECTUAL), p.GetBiorhythm(BiorhythmType.SELF_AWARENESS)), heroineId);
    }

    /// <summary>
    /// LunchTalk keeps the first result for its later talks. Each gauge's curve weights sum to 1
    /// before the factor 0.1, so curves all at 1 give a drift of 0.1.
    /// </summary>
    public float[] GetGaugeVariance(string heroineId)
    {
        var h = HeroineStatusManager.Instance;
        return LunchTimeRules.Variance(new LunchTimeRules.HeroineCurves(
            h.GetBiorhythm(heroineId, BiorhythmType.PHYSICAL), h.GetBiorhythm(heroineId, BiorhythmType.EMOTIONAL), h.GetBiorhythm(heroineId, BiorhythmType.AESTHETIC),
            h.GetBiorhythm(heroineId, BiorhythmType.INTELLECTUAL), h.GetBiorhythm(heroineId, BiorhythmType.SELF_AWARENESS)));
    }

    /// <summary>"percent" of the way to her next level and "level", after the talk; null when she has no record.</summary>
    public Dictionary<string, int>? GetHeartGaugeInfo(string heroineId)
    {
        if (HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not { } info)
        {
            return null;
        }

        return new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["percent"] = HeroineLevels.FeelingPercent(info.FeelingLevel, info.FeelingExp),
            ["level"] = info.FeelingLevel,
        };
    }
}
