namespace Mirelune.Game.Dates.Simple;

/// <summary>The heroine's voice lines in the date conversation and on meetings in town, by what she is doing.</summary>
public static class DateVoices
{
    public const string SURPRISED_GLAD = "201";
    public const string GREETING = "204";
    public const string NOT_IN_THE_MOOD = "205";
    public const string WAITING = "206";
    public const string LET_DOWN = "207";
    public const string CROSS = "208";
    public const string WATCHED = "209";
    public const string WATCHED_DISLIKE = "211";
    public const string WATCHED_LIKE = "212";
    public const string WATCHED_LOVE = "213";
    public const string TALKED_HAPPY = "214";
    public const string TALKED = "215";
    public const string PRESENT_DELIGHTED = "218";
    public const string PRESENT_THANKS = "219";
    public const string GOODBYE = "220";
    public const string GOODBYE_HAPPY = "221";
    public const string ANSWER_LET_DOWN = "007";
    public const string ANSWER_UNDERSTOOD = "008";
    public const string DATE_END_FLAT = "920";
    public const string DATE_END_NICE = "018";
    public const string DATE_END_GOOD = "026";
    public const string DATE_END_PERFECT = "402";

    /// <summary>What she says as the player leaves: on a meeting by her mood, on a date by its result.</summary>
    public static IReadOnlySet<string> Goodbyes { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        GOODBYE, GOODBYE_HAPPY, DATE_END_FLAT, DATE_END_NICE, DATE_END_GOOD, DATE_END_PERFECT,
    };

    /// <summary>Every voice the scene can play, for the content check.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        SURPRISED_GLAD, GREETING, NOT_IN_THE_MOOD, WAITING, LET_DOWN, CROSS, WATCHED, WATCHED_DISLIKE, WATCHED_LIKE, WATCHED_LOVE,
        TALKED_HAPPY, TALKED, PRESENT_DELIGHTED, PRESENT_THANKS, GOODBYE, GOODBYE_HAPPY, ANSWER_LET_DOWN, ANSWER_UNDERSTOOD,
        DATE_END_FLAT, DATE_END_NICE, DATE_END_GOOD, DATE_END_PERFECT,
    ];
}
