using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>What a message does to a heroine: the action codes of sending and of receiving, as tables.</summary>
public static class MessengerResults
{
    /// <summary>A greeting's code by her feeling phase: plain, then sincere.</summary>
    private static readonly (int Plain, int Sincere)[] _greetingCodes =
    [
        (ActionToHeroine.SEND_MESSAGE_LIGHTLY_NO_INTEREST, ActionToHeroine.SEND_MESSAGE_SINCERLY_NO_INTEREST),
        (ActionToHeroine.SEND_MESSAGE_LIGHTLY_INTEREST, ActionToHeroine.SEND_MESSAGE_SINCERLY_INTEREST),
        (ActionToHeroine.SEND_MESSAGE_LIGHTLY_LIKE, ActionToHeroine.SEND_MESSAGE_SINCERLY_LIKE),
        (ActionToHeroine.SEND_MESSAGE_LIGHTLY_LOVE, ActionToHeroine.SEND_MESSAGE_SINCERLY_LOVE),
    ];

    /// <summary>The code of a message the player sends, or null for one that changes nothing.</summary>
    public static int? SendCode(string type, int feelingLevel, bool sincere) => type switch
    {
        MessageType.APOLOGY => ActionToHeroine.APOLOGIZE,
        MessageType.LOOK_FORWARD_DATE => ActionToHeroine.SEND_MESSAGE_ABOUT_DATE,
        _ when MessageType.IsGreeting(type) => _greetingCodes[HeroineStatusHelper.GetFeelingPhase(feelingLevel)] is var codes && sincere ? codes.Sincere : codes.Plain,
        _ => null,
    };

    /// <summary>
    /// The text key of the line that says why a message went down badly, or null. A heartfelt
    /// greeting to a girl who hardly knows the player yet may move her either way; when it puts her
    /// off, the result says so instead of showing a bare loss.
    /// </summary>
    public static string? SendNote(string type, int feelingLevel, bool sincere, int heartbeatMoved, int heartacheMoved) =>
        sincere && MessageType.IsGreeting(type) && HeroineStatusHelper.GetFeelingPhase(feelingLevel) == FeelingPhase.NOT_INTEREST
            && (heartbeatMoved < 0 || heartacheMoved > 0)
            ? "messenger_sincere_too_soon"
            : null;

    /// <summary>The code of her answer to a greeting: on time when read in the phase it was sent, else late.</summary>
    public static int GreetingAnswerCode(bool sincere, int sentPhase, int dayPhase) =>
        sentPhase != dayPhase ? ActionToHeroine.RECEIVE_MESSAGE_LATE
        : sincere ? ActionToHeroine.RECEIVE_SINCERELY_MESSAGE_ONTIME
        : ActionToHeroine.RECEIVE_NORMAL_MESSAGE_ONTIME;

    /// <summary>Her feeling experience gained, counting the level's worth when she went up a level.</summary>
    public static int FeelingGain(int levelBefore, float expBefore, int levelAfter, float expAfter, int neededBefore) =>
        (int)(expAfter + (levelAfter > levelBefore ? neededBefore : 0) - expBefore);
}
