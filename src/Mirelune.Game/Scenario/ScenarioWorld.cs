/*
 * Answers what scenario texts ask about the running game by querying the singleton managers and
 * static tables at each read. It stores nothing itself, so the next text filled follows their
 * current state. SimpleScriptHelper reads it through IScenarioWorld, creates one when given no
 * other world, and supplies its own fallback where an answer is null.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.Scenario;

/// <summary>The running game as scenario texts see it.</summary>
public sealed class ScenarioWorld : IScenarioWorld
{
    public bool IsKoreanLocale => Localization.Instance.IsKOR();

    public int Grade => CalendarManager.Instance.grade;

    private static HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    public string? GetText(string key) => BaseResource.Instance.StringTable?.GetString(key);

    public string? PlayerName() => UserData.Instance.GetLocalizedName();

    public string? HeroineName(string heroineId) => Heroines.GetLocalizedName(heroineId);

    /// <summary>
    /// HasRecord is asked first, so an id without a record gives null and GetNPCInfo is not called
    /// for it.
    /// </summary>
    public uint? NpcTextColor(string characterId) => NpcTable.HasRecord(characterId) ? NpcTable.GetNPCInfo(characterId).TextColor : null;

    /// <summary>
    /// An id without a text key is named from the NPC names instead.
    /// </summary>
    public string CharacterName(string characterId) =>
        CharacterID.GetTextKey(characterId) is { } key ? Texts.Get(key) : NpcName(characterId);

    public string NpcName(string npcId) => CharacterID.GetNPCName(npcId);

    // Every character calls the player by the same name, however she feels.
    public string PlayerNameFor(string characterId) => UserData.Instance.GetLocalizedName();

    public string? HeroineExpression(string heroineId) =>
        Heroines.GetHeroineInfo(heroineId) is { } h ? HeroineStatusHelper.GetHeroineExpression(h) : null;

    public string? FeelingConditionText(string heroineId) =>
        Heroines.GetHeroineInfo(heroineId) is { } h ? Texts.Get(ConditionOfFeeling.GetTextKey(HeroineStatusHelper.GetConditionOfFeeling(h))) : null;

    /// <summary>
    /// Rests on FeelingLevel alone, while FeelingConditionText judges the whole heroine info.
    /// </summary>
    public string? ReputationText(string heroineId) =>
        Heroines.GetHeroineInfo(heroineId) is { } h ? Texts.Get(FeelingPhase.GetTextKey(HeroineStatusHelper.GetFeelingPhase(h.FeelingLevel))) : null;

    public bool IsConnectedHeroine(string heroineId) => Heroines.IsConnected(heroineId);
}
