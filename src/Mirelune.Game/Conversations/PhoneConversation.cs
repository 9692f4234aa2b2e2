using Mirelune.Engine.Hosting;
using Mirelune.Game.GoOut;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The lines of phone calls: the player calling a heroine or asking her out, and the calls she
/// makes to propose a date or pass on news of the exam. Each call comes back as spoken lines.
/// </summary>
public sealed class PhoneConversation : ConversationParser
{
    public const string FOLDER = "call";
    public const string CALL_START = "callstart";
    public const string CALL_PROPOSE_ANSWER = "callproposeanswer";
    public const string SUGGEST_DATE = "suggestdate";
    public const string EXAM_INFO = "examinfo";

    public static readonly IReadOnlyList<string> Files = [CALL_START, CALL_PROPOSE_ANSWER, SUGGEST_DATE, EXAM_INFO];

    /// <summary>The sentences of an exam call, each picked from its variants.</summary>
    public const int EXAM_SENTENCES = 8;

    public const int EXAM_VARIANTS = 3;

    // The heroine's voice for her lines of a date proposal, by heroine and by place "01" to "03".
    private static readonly Dictionary<string, string[]> _proposalVoices = new(StringComparer.Ordinal)
    {
        [CharacterID.HEROINE_A] = ["a23", "a24", "a25"],
        [CharacterID.HEROINE_B] = ["b25", "b26", "b27"],
        [CharacterID.HEROINE_C] = ["c23", "c24", "c25"],
    };

    /// <summary>"_terrible", "_soso" or "_verygood" for a condition of feeling 0 to 4; empty for any other.</summary>
    public static string FeelingPiece(int conditionOfFeeling) => conditionOfFeeling switch
    {
        0 or 1 => "_terrible",
        2 or 3 => "_soso",
        4 => "_verygood",
        _ => "",
    };

    /// <summary>The voice of her proposal lines; empty for a place or heroine the table does not know.</summary>
    public static string ProposalVoice(string? heroineId, string? placeId) =>
        heroineId is not null && _proposalVoices.TryGetValue(heroineId, out var voices) && placeId is "01" or "02" or "03"
            ? voices[placeId[1] - '1']
            : "";

    /// <summary>The player rings her: a hello and how she sounds; the goodbye waits until the player has asked her out.</summary>
    public List<ConversationInfo> GetCallConversation(string characterId, int conditionOfFeeling)
    {
        ParseAfresh(CALL_START);
        var s = HeroineSuffix(characterId);
        AddKey(CALL_START + s, characterId);
        if (FeelingPiece(conditionOfFeeling) is { Length: > 0 } piece)
        {
            AddKey(CALL_START + s + piece, characterId);
        }

        return GetStartConversation(scriptlist);
    }

    /// <summary>
    /// The player asks her out to a place, or passes without one; a yes never sounds terrible. Her
    /// answer is followed by the player's goodbye; a pass ends on her own.
    /// </summary>
    public List<ConversationInfo> GetAskingForDateConversataion(string characterId, string? placeId, bool isSuccess, int conditionOfFeeling)
    {
        ParseAfresh(CALL_PROPOSE_ANSWER);
        var s = HeroineSuffix(characterId);
        if (placeId is null)
        {
            AddKey(CALL_PROPOSE_ANSWER + "_pass" + s, characterId);
            return GetStartConversation(scriptlist);
        }

        AddKeyWithName(CALL_PROPOSE_ANSWER, characterId, Place.GetPlaceName(placeId) ?? "");
        if (isSuccess)
        {
            AddKey(CALL_PROPOSE_ANSWER + "_success" + s + (conditionOfFeeling == 4 ? "_verygood" : "_soso"), characterId);
            AddKey(CALL_PROPOSE_ANSWER + "_success", characterId);
        }
        else if (FeelingPiece(conditionOfFeeling) is { Length: > 0 } piece)
        {
            AddKey(CALL_PROPOSE_ANSWER + "_failure" + s + piece, characterId);
        }

        AddKey(CALL_PROPOSE_ANSWER + "_end", characterId);
        return GetStartConversation(scriptlist);
    }

    /// <summary>The player turns down her proposal; uses the keys her proposal read.</summary>
    public List<ConversationInfo> GetRefuseDateConverstion(string characterId)
    {
        ClearSimpleScripts();
        AddKey(SUGGEST_DATE + "_refuse" + HeroineSuffix(characterId), characterId);
        return GetStartConversation(scriptlist);
    }

    /// <summary>The player says yes to her proposal; the place is already in her proposal's lines.</summary>
    public List<ConversationInfo> GetAcceptDateConversation(string characterId, string? placeId)
    {
        ClearSimpleScripts();
        AddKey(SUGGEST_DATE + "_accept" + HeroineSuffix(characterId), characterId);
        return GetStartConversation(scriptlist);
    }

    /// <summary>She calls to propose a date; null, changing nothing, when there is no call.</summary>
    public List<ConversationInfo>? GetSuggestDateFromHeroine(CallInfo? callInfo)
    {
        if (callInfo is null)
        {
            return null;
        }

        ParseAfresh(SUGGEST_DATE);
        AddKeyWithName(SUGGEST_DATE + HeroineSuffix(callInfo.targetId), callInfo.targetId, Place.GetPlaceName(callInfo.param) ?? "");
        return GetStartConversation(scriptlist, ProposalVoice(callInfo.targetId, callInfo.param));
    }

    /// <summary>She calls with news of the exam: eight sentences, each one of three drawn afresh.</summary>
    public List<ConversationInfo>? GetExamInformFromHeroine(CallInfo? callInfo)
    {
        if (callInfo is null)
        {
            return null;
        }

        ParseAfresh(EXAM_INFO);
        var random = GameHost.Current.Random;
        var draws = Enumerable.Range(0, EXAM_SENTENCES).Select(_ => random.Inclusive(0, EXAM_VARIANTS - 1)).ToList();
        var s = HeroineSuffix(callInfo.targetId);
        for (var k = 1; k <= EXAM_SENTENCES; k++)
        {
            AddKey(EXAM_INFO + s + "_random" + MessageKeys.Number(k) + "_" + MessageKeys.Number(draws[k - 1]), callInfo.targetId);
        }

        return GetStartConversation(scriptlist);
    }

    /// <summary>The spoken lines of a command list.</summary>
    public static List<ConversationInfo> GetStartConversation(IEnumerable<SimpleScript>? simpleScipts) =>
        [.. (simpleScipts ?? []).Where(static s => s.action == SimpleScript.ACTION_MESSAGE).Select(static s => new ConversationInfo(s.targetId, s.message, s.soundId, ""))];

    /// <summary>As <see cref="GetStartConversation(IEnumerable{SimpleScript}?)"/>, her lines without a voice of their own taking <paramref name="soundId"/>.</summary>
    public static List<ConversationInfo> GetStartConversation(IEnumerable<SimpleScript>? simpleScipts, string soundId) =>
        [.. GetStartConversation(simpleScipts).Select(line => line.characterId != CharacterID.PLAYER && line.voiceId.Length == 0 ? line with { voiceId = soundId } : line)];

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, Files);
}
