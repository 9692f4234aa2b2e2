/*
 * Holds the exact strings that AnalyticsLog puts into events and user properties, so changing a
 * value changes what the service records, not just a name in code.
 */
namespace Mirelune.Game.Platform.Analytics;

/// <summary>The names of the game's own analytics events.</summary>
public static class AnalyticsEventId
{
    public const string UPLOAD_SAVE_DATA = "upload_save_data";
    public const string SCENE_CHANGED = "scene_changed";
    public const string AP_LIMIT = "ap_limit";
    public const string LEVEL_UP = "level_up";
    public const string ITEM_GET = "item_get";
    public const string ITEM_BUY = "item_buy";
    public const string ITEM_USE = "item_use";
    public const string ITEM_SELL = "item_sell";
    public const string CLOTHS_CHANGED = "cloths_changed";
    public const string OPTION_CHANGED = "option_changed";
    public const string GACHA = "gacha";
    public const string PLAY_BOARD_GAME = "play_board_game";
    public const string PLAY_MINI_GAME = "play_mini_game";
    public const string EVENT_OCCURED = "event_occured";
    public const string THROW_DICE = "throw_dice";

    /// <summary>The service's own events and parameters that the game uses.</summary>
    public const string SELECT_CONTENT = "select_content";
    /// <summary>
    /// SendViewItem leaves out empty parameters, so entering a scene sends only item_category
    /// "init_view" and the scene's name as item_name.
    /// </summary>
    public const string VIEW_ITEM = "view_item";
    public const string PARAM_CONTENT_TYPE = "content_type";
    /// <summary>
    /// Shared by select_content and view_item; SendLogToServer writes the same "item_id" as its own
    /// literal, so change both together.
    /// </summary>
    public const string PARAM_ITEM_ID = "item_id";
    public const string PARAM_ITEM_CATEGORY = "item_category";
    public const string PARAM_ITEM_NAME = "item_name";
    /// <summary>
    /// Names a property of the user, set once in AnalyticsLog.Initialize, not a parameter of an
    /// event.
    /// </summary>
    public const string USER_PROPERTY_SIGN_UP_METHOD = "sign_up_method";
}
