/*
 * Builds the board game's dialogue from script files keyed by situation, character and enemy. Each
 * instance method that returns a conversation first calls ParseAfresh for its file, then adds keys
 * in speaking order, and finally passes the inherited scriptlist to GetStartConversation, which
 * reduces the scripts to lines with motions. Because scriptlist is shared by these methods, the
 * parse has to come before the keys are added.
 */
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The lines of the board game: a counting game's introduction, the lottery shop, an enemy appearing,
/// being beaten or letting the heroine go, and the exit. Each comes back as spoken lines with the
/// motion the heroine plays with them.
/// </summary>
public sealed class BoardGameConversation : ConversationParser
{
    public const string FOLDER = "boardgame";
    public const string TYPE_COUNT_GAME_INTRO_CONVERSATION = "CountGameIntro";
    public const string TYPE_LOTTERY_SHOP_CONVERSATION = "LotteryShop";
    public const string TYPE_APPEARANCE_ENEMY_CONVERSATION = "Appearance";
    public const string TYPE_REMOVE_ENEMY_CONVERSATION = "RemoveEnemy";
    public const string TYPE_RELEASE_CONVERSATION = "Release";
    public const string TYPE_EXIT_CONVERSATION = "Exit";

    public const string EVIL_ENEMY = "121";
    public const string BOMBER_ENEMY = "107";

    /// <summary>Below this many night points the lottery shop explains how to earn more.</summary>
    public const int LOTTERY_PRICE = 100;

    /// <summary>
    /// OnReadyToLoadXML loads exactly this list, so a new conversation type must be added here as
    /// well as given a constant.
    /// </summary>
    public static readonly IReadOnlyList<string> Files =
    [
        TYPE_COUNT_GAME_INTRO_CONVERSATION, TYPE_LOTTERY_SHOP_CONVERSATION, TYPE_APPEARANCE_ENEMY_CONVERSATION,
        TYPE_REMOVE_ENEMY_CONVERSATION, TYPE_RELEASE_CONVERSATION, TYPE_EXIT_CONVERSATION,
    ];

    private readonly TextDataHelper _names = new(new ScenarioWorld());

    public List<ConversationInfo> GetCountGameIntroConversation(string characterId, string enemyHeroineId)
    {
        ParseAfresh(TYPE_COUNT_GAME_INTRO_CONVERSATION);
        // An empty suffix leaves e empty, so both keys below lose their enemy part; otherwise e is
        // "_enemy" followed by the suffix.
        var e = HeroineSuffix(enemyHeroineId) is { Length: > 0 } s ? "_enemy" + s : "";
        AddKey("countgameintro" + e, enemyHeroineId);
        // The first key varies by enemy alone, this one also by the player's character, yet both
        // are added with the enemy heroine as target.
        AddKey("countgameintro" + HeroineSuffix(characterId) + e, enemyHeroineId);
        return GetStartConversation(scriptlist);
    }

    public List<ConversationInfo> GetLotteryShopConversation(string characterId, int np)
    {
        ParseAfresh(TYPE_LOTTERY_SHOP_CONVERSATION);
        var s = HeroineSuffix(characterId);
        // Built from the same constant as the test below, so the price spoken and the threshold
        // change together.
        var price = "np " + MessageKeys.Number(LOTTERY_PRICE);
        AddKeyWithName("lotteryshop" + s, characterId, "np");
        AddKey("lotteryshop", characterId);
        // The comparison is strict: 99 points add the four extra keys, 100 add none.
        if (np < LOTTERY_PRICE)
        {
            AddKeyWithName("lotteryshop_insufficient_first", characterId, price);
            AddKeyWithName("lotteryshop_insufficient_second", characterId, "np");
            AddKey("lotteryshop_insufficient" + s, characterId);
            AddKeyWithName("lotteryshop_insufficient_end", characterId, price);
        }

        return GetStartConversation(scriptlist);
    }

    public List<ConversationInfo> GetAppearanceEnemyCoversation(string characterId, string enemytype, bool isFirst)
    {
        ParseAfresh(TYPE_APPEARANCE_ENEMY_CONVERSATION);
        var b = "appearance";
        // Each known enemy speaks first under the bare key, and b keeps the enemy's part for the
        // character's reply. With "evil" and isFirst false the keys are "appearance_evil", then
        // "appearance_evil_end". Another type adds no enemy line and replies under "appearance".
        switch (enemytype)
        {
            case "evil":
                b += "_evil";
                AddKey(b, EVIL_ENEMY + "_4");
                break;
            case "bomber":
                b += "_bomber";
                AddKey(b, BOMBER_ENEMY + "_4");
                break;
        }

        AddKey(b + (isFirst ? HeroineSuffix(characterId) : "_end"), characterId);
        return GetStartConversation(scriptlist);
    }

    public List<ConversationInfo> GetRemoveEnemyConversation(string heroineId, string enemytype, bool isFirst)
    {
        ParseAfresh(TYPE_REMOVE_ENEMY_CONVERSATION);
        // An unknown enemy type adds no key. The heroine matters only in the first "evil" case,
        // where her call name is read into the line, or an empty text if there is none.
        switch (enemytype)
        {
            case "evil" when isFirst:
                AddKeyWithName("removeenemy_evil_first", EVIL_ENEMY, _names.GetHeroineCallNameByType(heroineId, 2) ?? "");
                break;
            case "evil":
                AddKey("removeenemy_evil", EVIL_ENEMY);
                break;
            case "bomber":
                AddKey("removeenemy_bomber" + (isFirst ? "_first" : ""), BOMBER_ENEMY);
                break;
        }

        return GetStartConversation(scriptlist);
    }

    public List<ConversationInfo> GetReleaseByEnemyConversation(string characterId)
    {
        ParseAfresh(TYPE_RELEASE_CONVERSATION);
        // The enemy's line goes in first, followed by two for the character.
        AddKey("release_bomber", BOMBER_ENEMY);
        AddKey("release" + HeroineSuffix(characterId), characterId);
        AddKey("release_bomber_end", characterId);
        return GetStartConversation(scriptlist);
    }

    public List<ConversationInfo> GetExitConversation(string characterId)
    {
        ParseAfresh(TYPE_EXIT_CONVERSATION);
        AddKey("exit" + HeroineSuffix(characterId), characterId);
        return GetStartConversation(scriptlist);
    }

    /// <summary>Spoken lines, each with the motion of the random-motion command just before it.</summary>
    public static List<ConversationInfo> GetStartConversation(IEnumerable<SimpleScript>? simpleScipts)
    {
        var lines = new List<ConversationInfo>();
        var motion = "";
        foreach (var script in simpleScipts ?? [])
        {
            if (script.action == SimpleScript.ACTION_PUPPET_RANDOM_MOTION)
            {
                // A later motion replaces an unused one, and scripts of other actions leave it
                // waiting. Motion A, motion B, then two messages give the first message B and the
                // second an empty motion.
                motion = script.motion;
            }
            else if (script.action == SimpleScript.ACTION_MESSAGE)
            {
                lines.Add(new ConversationInfo(script.targetId, script.message, script.soundId, motion));
                // Cleared so that a motion is played with one line and does not carry over to the
                // next.
                motion = "";
            }
        }

        return lines;
    }

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, Files);
}
