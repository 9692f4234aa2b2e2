/*
 * Lists the strings a command's action can be compared with, and tells which of them end a scene.
 * The values are the words scenario files write in their action attribute, which
 * SimpleScriptHelper copies unchanged, so altering a value here cuts off the scripts that use it.
 * Being constants, they can serve as switch labels and in patterns, as in SimpleScriptModel and
 * IsEnding. Comparison is exact, including case.
 */
namespace Mirelune.Game.Scenario;

/// <summary>The action names a scenario command can carry; each runner handles the ones its screen needs.</summary>
public sealed partial class SimpleScript
{
    /// <summary>
    /// With a backgroundId, this also queues the picture for preloading, unless the model preloads
    /// only puppets.
    /// </summary>
    public const string ACTION_SET_BACKGROUND = "background";
    public const string ACTION_MESSAGE = "message";
    public const string ACTION_MESSAGE_SEND = "message_send";
    public const string ACTION_PUPPET_EXPRESSION = "puppet_expression";
    public const string ACTION_PUPPET_MOTION = "puppet_motion";
    public const string ACTION_PUPPET_RANDOM_MOTION = "puppet_random_motion";
    public const string ACTION_START_EFFECT = "start_effect";
    public const string ACTION_STOP_EFFECT = "stop_effect";
    /// <summary>
    /// Queues a preload only when targetId is neither empty nor CharacterID.COMMON.
    /// </summary>
    public const string ACTION_SHOW_PUPPET = "show_puppet";
    public const string ACTION_HIDE_PUPPET = "hide_puppet";
    public const string ACTION_SHOW_NPC = "show_npc";
    public const string ACTION_HIDE_NPC = "hide_npc";
    public const string ACTION_SHOW_EMOTION = "show_emotion";
    public const string ACTION_PLAY_SOUND = "play_sound";
    public const string ACTION_STOP_SOUND = "stop_sound";
    public const string ACTION_PLAY_MUSIC = "play_music";
    public const string ACTION_STOP_MUSIC = "stop_music";
    public const string ACTION_MOVE_TO_NEXT_PHASE = "move_to_next_phase";
    public const string ACTION_MOVE_TO_NEXT_DATE_PHASE = "move_to_next_date_phase";
    public const string ACTION_MOVE_TO_OTHER_SCENE = "move_to_other_scene";
    public const string ACTION_FINISH_DAY = "finish_day";
    public const string ACTION_RETURN_TO_HOME = "return_to_home";
    public const string ACTION_CANCEL_THIS_PHASE = "cancel_phase";
    public const string ACTION_START_DECORATION = "start_decoration";
    public const string ACTION_STOP_DECORATION = "stop_decoration";
    public const string ACTION_SHOW_SELECT_MENU = "show_select_menu";
    public const string ACTION_PUSH_SELECT_MENU = "push_select_menu";
    public const string ACTION_TO_HEROINE = "to_heroine";
    /// <summary>
    /// Written in camel case, unlike its neighbours, and must be matched so. For this action and
    /// ACTION_PARAMETER_HANDLING the param attribute is parsed into a key-to-integer map; elsewhere
    /// it stays text.
    /// </summary>
    public const string ACTION_UPDATE_HEALTH_STATE = "updateHealthState";
    public const string ACTION_PARAMETER_HANDLING = "parameter_handling";
    /// <summary>
    /// Scripts write "set_dim"; the constant's name lacks the "set".
    /// </summary>
    public const string ACTION_DIM = "set_dim";
    public const string ACTION_CLEAR_DIM = "clear_dim";
    public const string ACTION_MIRE_CHANGE = "mire_change";
    public const string ACTION_LEVEL_UP = "level_up";
    public const string ACTION_GET_ITEM = "get_item";
    public const string ACTION_BATTLE_START = "battle_start";
    public const string ACTION_MOVE_TO_NEXT_PLACE = "move_to_next_place";
    public const string ACTION_SHOW_UI = "show_ui";
    public const string ACTION_HIDE_UI = "hide_ui";

    /// <summary>The actions that end a scene; nothing after the first of them is performed.</summary>
    public static bool IsEnding(string? action) =>
        action is ACTION_MOVE_TO_NEXT_PHASE or ACTION_MOVE_TO_NEXT_DATE_PHASE or ACTION_FINISH_DAY or ACTION_MOVE_TO_OTHER_SCENE;
}
