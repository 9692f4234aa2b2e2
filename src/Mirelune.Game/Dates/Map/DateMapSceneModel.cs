using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.Scenario;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Dates.Map;

/// <summary>
/// The date being played (the record the day passes from scene to scene), what the place asks of
/// the player, and the heroine's opening lines from the date-map script.
/// </summary>
public sealed class DateMapSceneModel : SceneModel
{
    private readonly DateMapConversation _conversation = new();

    public EventInfo eventInfo { get; private set; } = StandAlone();

    public string heroineId => eventInfo.TargetId ?? CharacterID.HEROINE_A;

    public string placeId => eventInfo.Place ?? Place.DOWNTOWN;

    /// <summary>The parameter whose level opens the place's spots.</summary>
    public string? needParameterId { get; private set; }

    public List<int> visitSpotArr => eventInfo.VisitSpotArr ??= [];

    public int moodPhase
    {
        get => eventInfo.MoodPhase;
        set => eventInfo.MoodPhase = value;
    }

    public int availableVisitSpotCount
    {
        get => eventInfo.AvailableVisitSpotCount;
        set => eventInfo.AvailableVisitSpotCount = value;
    }

    /// <summary>Takes the date from the scene's parameter (a stand-alone one downtown with Rosalind when there is none) and loads the script.</summary>
    public void Initialize(SceneInfo? info, ScenePresenter? presenter, Action callback)
    {
        eventInfo = info?.UserParam as EventInfo ?? StandAlone();
        eventInfo.VisitSpotArr ??= [];
        if (info is not null)
        {
            info.UserParam = eventInfo;
        }

        needParameterId = MapDataHelper.GetNeedParameterId(placeId);
        _conversation.Initialize(presenter, callback);
    }

    /// <summary>Her lines as the map opens: the first-visit ones until a spot has been chosen, then those for the spots seen.</summary>
    public List<ConversationInfo> GetStartConversation(string heroine, int spotsSeen)
    {
        _conversation.ClearSimpleScripts();
        return [.. _conversation.GetMoveQuestion(heroine, spotsSeen == 0, spotsSeen)
            .Where(static s => s.action == SimpleScript.ACTION_MESSAGE)
            .Select(s => new ConversationInfo(heroine, s.message, s.soundId, ""))];
    }

    public static float GetMire() => PlayerStatusManager.Instance.mire;

    public static int GetPlayerStatus(string? parameterId) =>
        PlayerStatusHelper.GetLevelMatchingParameterType(PlayerStatusManager.Instance.Info, parameterId);

    /// <summary>The price of a visit after her fondness and the discount rune.</summary>
    public int DiscountMire(int mire)
    {
        var feeling = HeroineStatusManager.Instance.GetHeroineInfo(heroineId)?.FeelingLevel ?? 0;
        var player = PlayerStatusManager.Instance;
        var rune = RuneRules.GetRuneEffectValue(player.Info, player.RuneCatalogue, DateMapRules.DISCOUNT_RUNE_ID, 1);
        return DateMapRules.DiscountMire(mire, feeling, rune);
    }

    private static EventInfo StandAlone() => new(targetId: CharacterID.HEROINE_A) { Place = Place.DOWNTOWN, VisitSpotArr = [] };
}
