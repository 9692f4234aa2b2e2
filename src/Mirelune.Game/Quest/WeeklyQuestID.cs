/*
 * Numbers the player actions that weekly missions can count. WeeklyQuestManager.CompleteQuest
 * takes such an id, raises its counter in the progress record and updates the sub-missions whose
 * id is equal. The same numbers therefore appear in the mission data and, through their keys, in
 * the record, so changing a value here would cut it off from both. ByHeroine picks the right id
 * from a run of three.
 */
namespace Mirelune.Game.Quest;

/// <summary>The ids under which features report an action to the weekly missions; A, B and C are the heroines 01, 02 and 03.</summary>
public static class WeeklyQuestID
{
    /// <summary>
    /// Zero is an ordinary id here, not a mark for none. The value -1 must stay free, because
    /// SetQuestResult takes it to mean every sub-mission.
    /// </summary>
    public const int TUTORIAL_OPTION_CHANGE_SPEED = 0;
    public const int TUTORIAL_SELL_INVENTORY_ITEM = 1;
    public const int TUTORIAL_USE_INVENTORY_ITEM = 2;
    public const int TUTORIAL_REINFORCE_RUNE = 3;
    public const int TUTORIAL_SUCCESS_REINFORCE_RUNE = 4;
    public const int TUTORIAL_INTO_BOARD_GAME_NPSHOP = 5;
    public const int TUTORIAL_GO_ENTRANCE = 10;
    public const int TUTORIAL_GO_COFFEE = 11;
    public const int TUTORIAL_GO_PLAY_GROUND = 12;
    public const int TUTORIAL_GO_DISCOUNT_CHAIN = 13;
    public const int TUTORIAL_GO_BUS_STOP = 14;
    /// <summary>
    /// Ids ending in _A, _B and _C must stay consecutive and in this order, since ByHeroine adds 0,
    /// 1 or 2 to the first.
    /// </summary>
    public const int TUTORIAL_HEAR_INFO_A = 20;
    public const int TUTORIAL_HEAR_INFO_B = 21;
    public const int TUTORIAL_HEAR_INFO_C = 22;
    public const int TUTORIAL_SET_ROCK_SCREEN_A = 30;
    public const int TUTORIAL_SET_ROCK_SCREEN_B = 31;
    public const int TUTORIAL_SET_ROCK_SCREEN_C = 32;
    public const int TUTORIAL_CHANGE_CLOTHES_A = 40;
    public const int TUTORIAL_CHANGE_CLOTHES_B = 41;
    public const int TUTORIAL_CHANGE_CLOTHES_C = 42;
    public const int TUTORIAL_CONFIRM_PROFILE_A = 50;
    public const int TUTORIAL_CONFIRM_PROFILE_B = 51;
    public const int TUTORIAL_CONFIRM_PROFILE_C = 52;
    public const int GO_OUT_MEET_A = 100;
    public const int GO_OUT_MEET_B = 101;
    public const int GO_OUT_MEET_C = 102;
    /// <summary>
    /// From here to 120 each number is a product, not a heroine, so none of them may be passed to
    /// ByHeroine as the first id.
    /// </summary>
    public const int BUY_DOUGHNUT = 110;
    public const int BUY_HOTDOG = 111;
    public const int BUY_TOPOKKI = 112;
    public const int BUY_HAMBURGER = 113;
    public const int BUY_MILK = 114;
    public const int BUY_STRAWBERRY_MILK = 115;
    public const int BUY_CHOCOLATE_MILK = 116;
    public const int BUY_WATER_MELON_MILK = 117;
    public const int BUY_BANANA_MILK = 118;
    public const int BUY_MELON_MILK = 119;
    public const int BUY_COFFEE_MILK = 120;
    /// <summary>
    /// Has a counter of its own: CompleteQuest raises just the id it is given, so reporting
    /// GO_OUT_MEET_A does not advance this one.
    /// </summary>
    public const int GO_OUT_MEET_ALL = 199;
    public const int LUNCH_TIME_MEET_A = 200;
    public const int LUNCH_TIME_MEET_B = 201;
    public const int LUNCH_TIME_MEET_C = 202;
    public const int MESSENGER_CONVERSATION_A = 210;
    public const int MESSENGER_CONVERSATION_B = 211;
    public const int MESSENGER_CONVERSATION_C = 212;
    public const int DATE_PROPOSAL = 220;
    public const int DATE_CANCEL = 221;
    public const int ARBEIT_DELIVERY = 222;
    public const int ARBEIT_DELIVERY_MISSION_COMPLETE = 223;
    public const int ARBEIT_SALE = 224;
    public const int ARBEIT_SALE_MISSION_COMPLETE = 225;
    /// <summary>
    /// Counted apart from the delivery and sale ids above; a report of one of those leaves this
    /// counter as it is.
    /// </summary>
    public const int ARBEIT = 226;
    public const int ARBEIT_MISSION_COMPLETE = 227;
    public const int LUNCH_TIME_MEET_ALL = 299;
    public const int BOARD_GAME_GO_A = 300;
    public const int BOARD_GAME_GO_B = 301;
    public const int BOARD_GAME_GO_C = 302;
    public const int BOARD_GAME_REPEL = 310;
    public const int BOARD_GAME_21 = 311;
    public const int BOARD_GAME_STORE = 312;
    public const int BOARD_GAME_GO_ROUND = 313;
    public const int BOARD_GAME_QUEST_COMPLETE = 314;
    public const int BOARD_GAME_GET_DROP_ITEM = 315;
    /// <summary>
    /// Ids 310 to 317 are single actions, unlike the run of three at 300.
    /// </summary>
    public const int BOARD_GAME_REINFORCE_DICE = 316;
    public const int BOARD_GAME_PURCHASE_TICKET = 317;
    /// <summary>
    /// The start of a run: ByHeroine(HEROINE_DETAIL_PRESENT_A, "03") gives 400 + 2 = 402, while
    /// "04" or a null id gives null.
    /// </summary>
    public const int HEROINE_DETAIL_PRESENT_A = 400;
    public const int HEROINE_DETAIL_PRESENT_B = 401;
    public const int HEROINE_DETAIL_PRESENT_C = 402;
    public const int HEROINE_DETAIL_LULLABY_A = 410;
    public const int HEROINE_DETAIL_LULLABY_B = 411;
    public const int HEROINE_DETAIL_LULLABY_C = 412;

    /// <summary>The id of heroine 01, 02 or 03 in a run of three that starts at <paramref name="first"/>; null for anyone else.</summary>
    public static int? ByHeroine(int first, string? heroineId) => heroineId switch
    {
        "01" => first,
        "02" => first + 1,
        "03" => first + 2,
        _ => null,
    };
}
