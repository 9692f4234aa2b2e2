/*
 * Maps each action or outcome to a fixed int that callers pass in place of an enum value. The
 * numbers run in blocks by kind, with 15 to 19 and 29 to 49 left out. Since they are constants,
 * the compiler copies each value into the code that uses it, and it accepts two names with the
 * same number without complaint.
 */
namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The codes of what the player does to or near a heroine. Scenario scripts and other areas pass
/// the numbers, so they never change; <see cref="HeroineReactionTable"/> says what each one does.
/// </summary>
public static class ActionToHeroine
{
    /// <summary>
    /// Zero is a real code, so an int left at its default reads as an accepted proposal, not as no
    /// action.
    /// </summary>
    public const int ACCEPT_PROPOSAL = 0;
    public const int REFUSE_PROPOSAL = 1;
    public const int SUGGEST = 2;
    public const int GOOD_FEELING = 3;
    public const int DISSAPPOINT = 4;
    public const int SEND_MESSAGE = 5;
    public const int APOLOGIZE = 6;
    public const int ASKING_FOR_DATE = 7;
    public const int CANCEL_DATE = 8;
    public const int BAILED_ON_HEROINE = 9;
    public const int CHEAT_ON_HER = 10;
    public const int LEAVE_WITH_DATING_NOT_DONE = 11;
    public const int TIME_OUT_CALL = 12;
    public const int LONELY = 13;
    public const int IGNORE = 14;
    /// <summary>
    /// Talk codes rise from worst (20) to best (24).
    /// </summary>
    public const int TALK_VERY_BAD = 20;
    public const int TALK_BAD = 21;
    public const int TALK_GOOD = 22;
    public const int TALK_VERY_GOOD = 23;
    public const int TALK_EXCELLENT = 24;
    /// <summary>
    /// Runs the other way from the talk codes: 25 is best and 28 worst, so a higher number is not
    /// always a better outcome.
    /// </summary>
    public const int COMPETITIVE_RESULT_BEST = 25;
    public const int COMPETITIVE_RESULT_GOOD = 26;
    public const int COMPETITIVE_RESULT_BAD = 27;
    public const int COMPETITIVE_RESULT_WORST = 28;
    public const int GOOUT_DISLIKE = 50;
    public const int GOOUT_LIKE = 51;
    public const int GOOUT_LOVE = 52;
    public const int GOOUT_PRESENT_USING_MIRE = 53;
    public const int GOOUT_PRESENT_NO_MIRE = 54;
    public const int QUESTION_SUCCESS = 55;
    public const int QUESTION_FAIL = 56;
    public const int DICE_SINGLE = 57;
    public const int DICE_DOUBLE = 58;
    public const int DICE_FIXED = 59;
    public const int SEND_MESSAGE_ABOUT_DATE = 60;
    public const int SEND_MESSAGE_LIGHTLY_NO_INTEREST = 61;
    public const int SEND_MESSAGE_LIGHTLY_INTEREST = 62;
    public const int SEND_MESSAGE_LIGHTLY_LIKE = 63;
    public const int SEND_MESSAGE_LIGHTLY_LOVE = 64;
    /// <summary>
    /// Interest comes before no interest here, the reverse of 61 and 62, so adding 4 to a light
    /// code does not give its sincere match: 61 + 4 is 65, interest.
    /// </summary>
    public const int SEND_MESSAGE_SINCERLY_INTEREST = 65;
    public const int SEND_MESSAGE_SINCERLY_NO_INTEREST = 66;
    public const int SEND_MESSAGE_SINCERLY_LIKE = 67;
    public const int SEND_MESSAGE_SINCERLY_LOVE = 68;
    public const int RECEIVE_MESSAGE = 69;
    public const int RECEIVE_NORMAL_MESSAGE_ONTIME = 70;
    public const int RECEIVE_SINCERELY_MESSAGE_ONTIME = 71;
    public const int RECEIVE_MESSAGE_LATE = 72;
    public const int UNREAD_MESSAGE = 73;
    public const int BIORHYTHM_BONUS = 74;
}
