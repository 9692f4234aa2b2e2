/*
 * Maps an action code to the changes it makes in a heroine's feelings, held as data so that a new
 * action needs a row here and no new branch. HeroineReactions.ForAction looks the code up with
 * Find, draws the row's three rolls into one FeelingChange, and gives the row's Others, if set, to
 * the other connected heroines. A null from Find becomes an empty list there. The amounts are
 * differences, not final values: HeroineInfo applies the 0 to 100 bounds and the level carry when
 * they are added. The table is built once, when the type is first used, and is only read
 * afterwards.
 */
using static Mirelune.Game.Status.Rules.ActionToHeroine;
using static Mirelune.Game.Status.Rules.ReactionRoll;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What each action code does to a heroine. Codes that are not listed (15 to 19, 29 to 49 and
/// anything outside 0 to 74) do nothing. Random values are drawn heartbeat first, then heartBroken,
/// then experience.
/// </summary>
public static class HeroineReactionTable
{
    /// <summary>
    /// The order of the columns is not the order of drawing, so moving a roll between columns
    /// changes which random number it gets. Others is a fixed change with no roll: with A, B and C
    /// connected, ACCEPT_PROPOSAL for A gives her 10, 10 and -10, and B and C 0, -3 and 3 each.
    /// Rows flagged EveryoneWhenNoHeroine accept a null id, and one draw is then shared by all
    /// connected heroines; with a named heroine only she changes. For the other rows a null id
    /// makes ForAction throw. A loss can cost a level: CHEAT_ON_HER at level 10 with 0 experience
    /// ends at level 9 with 60, as level 9 needs 100.
    /// </summary>
    private static readonly HeroineReaction[] _rows =
    [
        //  code                              exp         heartbeat    heartBroken   others / everyone
        new(ACCEPT_PROPOSAL,                   10,         10,          -10,          new FeelingChange(0, -3, 3)),
        new(REFUSE_PROPOSAL,                   -10,        -15,         15,           new FeelingChange(2, 2, -2)),
        new(SUGGEST,                           5,          5,           -5,           new FeelingChange(0, -2, 2)),
        new(GOOD_FEELING,                      0,          5,           -5),
        new(DISSAPPOINT,                       0,          -5,          5),
        new(SEND_MESSAGE,                      0,          2,           -2),
        new(APOLOGIZE,                         0,          0,           -30),
        new(ASKING_FOR_DATE,                   10,         15,          -15,          new FeelingChange(0, -3, 3)),
        new(CANCEL_DATE,                       -10,        -10,         10),
        new(BAILED_ON_HEROINE,                 -20,        -20,         25),
        new(CHEAT_ON_HER,                      -40,        -40,         50),
        new(LEAVE_WITH_DATING_NOT_DONE,        -20,        -20,         25),
        new(TIME_OUT_CALL,                     0,          -1,          1),
        new(LONELY,                            0,          0,           -2),
        new(IGNORE,                            0,          -1,          10),
        new(TALK_VERY_BAD,                     -3,         -3,          3),
        new(TALK_BAD,                          -1,         -1,          1),
        new(TALK_GOOD,                         1,          1,           -1),
        new(TALK_VERY_GOOD,                    3,          3,           -3),
        new(TALK_EXCELLENT,                    5,          5,           -5),
        new(COMPETITIVE_RESULT_BEST,           50,         5,           -5,           EveryoneWhenNoHeroine: true),
        new(COMPETITIVE_RESULT_GOOD,           25,         3,           -3,           EveryoneWhenNoHeroine: true),
        new(COMPETITIVE_RESULT_BAD,            -25,        -3,          3,            EveryoneWhenNoHeroine: true),
        new(COMPETITIVE_RESULT_WORST,          -50,        -5,          5,            EveryoneWhenNoHeroine: true),
        new(GOOUT_DISLIKE,                     -5,         -1,          1),
        new(GOOUT_LIKE,                        10,         2,           -2),
        new(GOOUT_LOVE,                        20,         3,           -1),
        new(GOOUT_PRESENT_USING_MIRE,          25,         0,           0),
        new(GOOUT_PRESENT_NO_MIRE,             12,         0,           0),
        new(QUESTION_SUCCESS,                  20,         0,           0),
        new(DICE_SINGLE,                       1,          0,           0),
        new(DICE_DOUBLE,                       2,          0,           0),
        new(DICE_FIXED,                        3,          0,           0),
        new(SEND_MESSAGE_ABOUT_DATE,           0,          1,           -1),
        new(SEND_MESSAGE_LIGHTLY_NO_INTEREST,  0,          1,           -1),
        new(SEND_MESSAGE_LIGHTLY_INTEREST,     0,          R(1, 2),     MinusR(1, 2)),
        new(SEND_MESSAGE_LIGHTLY_LIKE,         0,          R(0, 1),     MinusR(0, 1)),
        new(SEND_MESSAGE_LIGHTLY_LOVE,         0,          R(-1, 1),    R(-1, 1)),
        new(SEND_MESSAGE_SINCERLY_INTEREST,    0,          R(0, 2),     R(-1, 1)),
        new(SEND_MESSAGE_SINCERLY_NO_INTEREST, 0,          R(-1, 1),    R(-1, 1)),
        new(SEND_MESSAGE_SINCERLY_LIKE,        0,          R(1, 2),     MinusR(1, 2)),
        new(SEND_MESSAGE_SINCERLY_LOVE,        0,          R(2, 3),     MinusR(2, 3)),
        new(RECEIVE_MESSAGE,                   R(2, 4),    0,           0),
        new(RECEIVE_NORMAL_MESSAGE_ONTIME,     R(4, 6),    0,           0),
        new(RECEIVE_SINCERELY_MESSAGE_ONTIME,  R(6, 8),    0,           0),
        new(RECEIVE_MESSAGE_LATE,              R(0, 2),    0,           0),
        new(UNREAD_MESSAGE,                    0,          0,           1),
        new(BIORHYTHM_BONUS,                   10,         0,           0),
    ];

    /// <summary>
    /// Must stay below _rows, because static fields are initialized in the order they are written
    /// and this one reads the array. Each code may have one row only: a second row with the same
    /// code makes ToDictionary throw, and the whole type then fails on first use.
    /// </summary>
    private static readonly Dictionary<int, HeroineReaction> _byCode = _rows.ToDictionary(r => r.Code);

    /// <summary>
    /// The rows in the order written above, as the array itself and not a copy. Find goes by code,
    /// so reordering them affects only callers that walk this list.
    /// </summary>
    public static IReadOnlyList<HeroineReaction> Rows => _rows;

    /// <summary>The reaction of a code, or null for a code that does nothing.</summary>
    public static HeroineReaction? Find(int code) => _byCode.GetValueOrDefault(code);
}
