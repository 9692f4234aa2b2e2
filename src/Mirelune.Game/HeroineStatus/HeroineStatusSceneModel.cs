using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using static Mirelune.Game.HeroineStatus.HeroineReactionTables;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// The heroine status scene's model: which heroine is shown, what her two lists hold, and how she
/// answers a greeting, a farewell, a present or a touch.
/// </summary>
public sealed class HeroineStatusSceneModel(GameRandom random) : SceneModel
{
    public string heroineId { get; set; } = CharacterID.HEROINE_A;

    /// <summary>The model has nothing to load; it answers at once.</summary>
    public void Initialize(Action<bool>? onComplete) => onComplete?.Invoke(true);

    public HeroineInfo? GetHeroineInfo() => HeroineStatusManager.Instance.GetHeroineInfo(heroineId);

    /// <summary>The catalogue entries of a list, in the order of the inventory or of the costume catalogue.</summary>
    public List<ItemInfo> GetItemDataList(ListStatus listStatus)
    {
        // The costume catalogue is keyed by the heroine's own id ("01" to "03").
        IEnumerable<int> ids = listStatus switch
        {
            ListStatus.PRESENT => InventoryManager.Instance.GetItemListByType(InventoryCategoryType.CATEGORY_PRESENT) ?? [],
            ListStatus.COSTUME => SpecificItemData.Instance.GetHeroineDressItem(heroineId) ?? [],
            _ => [],
        };
        return [.. ids.Select(static id => AllItemsData.Instance.GetItemInfo(id)).OfType<ItemInfo>()];
    }

    public ReactionInfo GetActionBySituation(string reactionId, string? costumeId, int timeSlot)
    {
        var motionIndex = random.Inclusive(0, 1);
        var cafe = costumeId == CafeCostume;
        switch (reactionId)
        {
            case "greeting" when GreetingBySlot.TryGetValue(timeSlot, out var slot):
                return new ReactionInfo(slot.Motion, motionIndex, Draw(slot.Voices), IsCombine: true);
            case "greeting":
                return new ReactionInfo("lovely", motionIndex, Draw(cafe ? GREETING_CAFE_VOICE_ID : GREETING_VOICE_ID));
            case "goodbye":
                return new ReactionInfo("greeting", motionIndex, Draw(cafe ? GOODBYE_CAFE_VOICE_ID : GOODBYE_VOICE_ID));
            default:
                return Situations.TryGetValue(reactionId, out var fixedAnswer)
                    ? new ReactionInfo(fixedAnswer.Motion, motionIndex, fixedAnswer.Voice)
                    : new ReactionInfo(null, motionIndex, null);
        }
    }

    public ReactionInfo GetPresentReaction(bool isGood, string? costumeId)
    {
        var motionIndex = random.Inclusive(0, 1);
        var voice = costumeId == CafeCostume
            ? PRESENT_CAFE_VOICE_ID[isGood ? 0 : 1]
            : isGood ? PRESENT_VOICE_ID[random.Inclusive(0, 2)] : PRESENT_VOICE_ID[^1];
        return new ReactionInfo(isGood ? "joy" : "boredom", motionIndex, voice);
    }

    public ReactionInfo GetTouchReaction(string reactionId, string? costumeId)
    {
        var motionIndex = random.Inclusive(0, 1);
        var n = random.Inclusive(0, 4);
        if (!Touches.TryGetValue(reactionId, out var area))
        {
            return new ReactionInfo(null, motionIndex, null);
        }

        var voices = costumeId == CafeCostume ? area.CafeVoices : area.Voices;
        return new ReactionInfo(area.Motions[n], motionIndex, voices[n]);
    }

    private string Draw(string[] table) => table[random.Inclusive(0, table.Length - 1)];
}
