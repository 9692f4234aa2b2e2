/*
 * Carries a request as a type string, an optional payload and an optional callback taking a bool,
 * all passed on to the UINotification base, so it fits wherever that base type is accepted. The
 * constants are distinct type strings, one per request. Nothing here checks Type against them, so
 * a mistyped literal still compiles.
 */
namespace Mirelune.Game.Framework.Scenes;

/// <summary>A scene's request to the game: the type string names what should happen next.</summary>
public sealed record GameNotification(string Type, object? Data = null, Action<bool>? OnResult = null) : UINotification(Type, Data, OnResult)
{
    public const string INITIALIZE_GAME = "initialize_game";
    /// <summary>
    /// The value is not the name in lower case: "start_game" equals no constant here.
    /// </summary>
    public const string START_GAME = "start_game_with_initialize";
    public const string START_GAME_WITH_DATE = "start_game_with_date";
    public const string START_GAME_WITH_CURRENT_STATS = "start_game_with_current_stats";
    public const string SET_PHASE = "set_phase";
    public const string NEXT_PHASE = "next_phase";
    public const string NEXT_DAY = "next_day";
    public const string FINISH_DAY = "finish_day";
    /// <summary>
    /// Camel case, unlike its neighbours; string equality is case-sensitive, so "spent_time" would
    /// not match.
    /// </summary>
    public const string SPENT_TIME = "spentTime";
    public const string SHOW_EVENT = "show_event";
    public const string SHOW_DATE_EVENT = "show_date_event";
    public const string SHOW_SPOT_EVENT = "show_spot_event";
    public const string NEXT_DATE_PHASE = "next_date_phase";
    public const string BAILED_ON_HEROINE = "bailed_on_heroine";
    public const string OFFEND_MIND_HEROINE = "offend_mind_heroine";
    public const string SCHOOL_TERM_EVENT = "school_term_event";
    public const string GRADUATION_EVENT = "graduation_event";
    public const string CAREER_DECISION_EVENT = "career_decision_event";
    public const string CAREER_COUNSELING_EVENT = "career_counseling_event";
    public const string SET_TIME = "setTime";
    public const string CONFESSION_EVENT = "confession_event";
    /// <summary>
    /// Begins with the whole of CONFESSION_EVENT's value, so types must be compared in full, not by
    /// prefix.
    /// </summary>
    public const string CONFESSION_EVENT_FINISHED = "confession_event_finished";
    public const string EPILOGUE_EVENT_FINISHED = "epilogueEventFinished";
    public const string SAVE_GAME_STATUS = "saveGameStatus";
    public const string SAVE_GAME_DATA = "saveGameData";
    public const string RESET_GAME = "reset_game";
    public const string CLOSE_GAME = "closeGame";
    /// <summary>
    /// Likewise extends CLOSE_GAME's value: a prefix test for "closeGame" would accept both.
    /// </summary>
    public const string CLOSE_GAME_WITH_SAVE = "closeGameWithSave";
    public const string DELETE_LOCAL_DATA = "deleteLocalData";
}
