/*
 * Builds asset paths by joining constant folders, ids, tags and extensions, without checking that
 * an id is known or that the asset exists. A bundle id is the name a bundle is asked for by, while
 * a path constant is the folder its content lies under, and a load request needs both. The picture
 * and sound builders of this class take their pieces from the constants here, and some first read
 * AssetServices to choose a suffix or folder. For event scripts the lookup also runs backwards,
 * from a path to its bundle id.
 */
namespace Mirelune.Game.Assets;

/// <summary>
/// The game's one list of bundle ids and the only place that builds asset paths. Every path starts
/// with "Assets/bundles/" and the folder of its bundle; the baker gives each content file the same
/// path (docs/content.md). Builders only name assets; they never load anything.
/// </summary>
public static partial class AssetPath
{
    /// <summary>
    /// The folder constants built on this end in a slash, so builders append an id directly;
    /// dropping that slash would fuse folder and file name.
    /// </summary>
    public const string PATH_ROOT = "Assets/bundles/";
    public const string PATH_DIVIDER = "/";
    public const string EXT_PNG = ".png";
    public const string EXT_JPG = ".jpg";
    public const string EXT_SWF = ".swf";
    public const string EXT_SOUND = ".mp3";
    public const string EXT_TXT = ".txt";
    public const string EXT_XML = ".xml";
    public const string PATH_EVENT_SCRIPTS = PATH_ROOT + "eventscripts/";
    public const string PATH_DATE_EVENT_SCRIPTS_TAG = "date";
    /// <summary>
    /// Brings its own leading slash because the voice bundle id before it has none: voice "01005"
    /// becomes "Assets/bundles/sound/voice/v01/v01005.mp3".
    /// </summary>
    public const string PATH_VOICE_TAG = "/v";
    public const string PATH_SONG_TAG = "song";
    public const string PATH_SONG_ID_TAG = "/s";
    public const string PATH_EVENT_BG_TAG = "b";
    public const string PATH_SERVER = PATH_ROOT + "server/";
    public const string PATH_PUPPET_MODEL = PATH_ROOT + "puppet/";

    /// <summary>
    /// GetEventScriptBundleID composes these four ids from "e" and a number instead of reading the
    /// constants, so both must change together.
    /// </summary>
    public const string ID_ASSET_BUNDLE_COMMON_EVENT_SCRIPTS = "e00";
    public const string ID_ASSET_BUNDLE_01_EVENT_SCRIPTS = "e01";
    public const string ID_ASSET_BUNDLE_02_EVENT_SCRIPTS = "e02";
    public const string ID_ASSET_BUNDLE_03_EVENT_SCRIPTS = "e03";
    public const string ID_ASSET_BUNDLE_SCENE_SCRIPTS = "scenescripts";
    public const string ID_ASSET_BUNDLE_STRING_IMAGE = "stringimage";
    public const string ID_ASSET_BUNDLE_BGM = "bgm";
    public const string ID_ASSET_BUNDLE_SOUND_EFFECT = "soundeffect";
    /// <summary>
    /// The voice ids are folder names too: the sound builders put them straight after PATH_VOICE,
    /// so a new value also moves the paths.
    /// </summary>
    public const string ID_ASSET_BUNDLE_COMMON_VOICE = "v00";
    public const string ID_ASSET_BUNDLE_01_VOICE = "v01";
    public const string ID_ASSET_BUNDLE_02_VOICE = "v02";
    public const string ID_ASSET_BUNDLE_03_VOICE = "v03";
    public const string ID_ASSET_BUNDLE_TRANSITION = "transition";
    public const string ID_ASSET_BUNDLE_NPC = "npc";
    public const string ID_ASSET_BUNDLE_BATTLE_ENEMY = "battleenemy";
    public const string ID_ASSET_BUNDLE_ILLUST = "illust";
    public const string ID_ASSET_BUNDLE_COMMON = "common";
    public const string ID_ASSET_BUNDLE_EVENT_BG = "eventbg";
    public const string ID_ASSET_BUNDLE_EVENT_OBJECT = "eventobject";
    public const string ID_ASSET_BUNDLE_EVENT_PEOPLE = "eventpeople";
    public const string ID_ASSET_BUNDLE_BOARD_GAME = "boardgame";
    public const string ID_ASSET_BUNDLE_EXAM = "exam";
    public const string ID_ASSET_BUNDLE_HEROINE_STATUS = "heroinestatus";
    /// <summary>
    /// GetPuppetAssetBundleId spells the model ids itself, as "model" or "modelsleep" plus the
    /// heroine id, and must stay in step with these six.
    /// </summary>
    public const string ID_ASSET_BUNDLE_01_MODEL = "model01";
    public const string ID_ASSET_BUNDLE_02_MODEL = "model02";
    public const string ID_ASSET_BUNDLE_03_MODEL = "model03";
    public const string ID_ASSET_BUNDLE_SLEEP_01_MODEL = "modelsleep01";
    public const string ID_ASSET_BUNDLE_SLEEP_02_MODEL = "modelsleep02";
    public const string ID_ASSET_BUNDLE_SLEEP_03_MODEL = "modelsleep03";
    public const string ID_ASSET_BUNDLE_LULLABY = "lullaby";
    public const string ID_ASSET_BUNDLE_LUNCH_TIME = "lunchtime";
    public const string ID_ASSET_BUNDLE_MAP = "map";
    public const string ID_ASSET_BUNDLE_MINI_GAME = "minigame";
    public const string ID_ASSET_BUNDLE_MODULE = "module";
    public const string ID_ASSET_BUNDLE_NORMAL_COMMAND = "normalcommand";
    public const string ID_ASSET_BUNDLE_SPRINT_RACE = "sprintrace";
    public const string ID_ASSET_BUNDLE_VACATION = "vacation";
    public const string ID_ASSET_BUNDLE_DIALOG = "dialog";
    public const string ID_ASSET_BUNDLE_BOARD_GAME_DIALOG = "boardgamedialog";
    public const string ID_ASSET_BUNDLE_SERVER_ITEMS = "items";
    public const string ID_ASSET_BUNDLE_SERVER_RUNE = "rune";
    /// <summary>
    /// Serves as bundle id, as folder under PATH_SERVER and as the text GetServerPicture searches
    /// an address for, so changing it also changes which bundle a picture is looked up in.
    /// </summary>
    public const string ID_ASSET_BUNDLE_SERVER_CLOTHES = "clothes";
    public const string ID_ASSET_BUNDLE_ACCOMPLISHMENT = "accomplishment";
    public const string ID_ASSET_BUNDLE_ITEMSINFO = "itemsinfo";

    public const string PATH_SCENE_SCRIPTS = PATH_ROOT + "scenescripts/";
    public const string PATH_STRING_IMAGE = PATH_ROOT + "image/stringimage/";
    public const string PATH_BGM = PATH_ROOT + "sound/bgm/";
    public const string PATH_SOUND_EFFECT = PATH_ROOT + "sound/effect/";
    /// <summary>
    /// Lies inside the effect folder; GetSoundPath sends effect "am01" here and "door" to the
    /// folder above.
    /// </summary>
    public const string PATH_SOUND_AMBIENCE_EFFECT = PATH_SOUND_EFFECT + "ambience/";
    public const string PATH_VOICE = PATH_ROOT + "sound/voice/";
    public const string PATH_TRANSITION = PATH_ROOT + "transition/";
    public const string PATH_NPC = PATH_ROOT + "image/npc/";
    public const string PATH_BATTLE_ENEMY = PATH_ROOT + "image/battleenemy/";
    public const string PATH_ILLUST = PATH_ROOT + "image/illust/";
    public const string PATH_COMMON = PATH_ROOT + "image/common/";
    /// <summary>
    /// Folder and bundle id differ here ("event/bg/" against "eventbg"), so neither can be derived
    /// from the other.
    /// </summary>
    public const string PATH_EVENT_BG = PATH_ROOT + "image/event/bg/";
    public const string PATH_EVENT_OBJECT = PATH_ROOT + "image/event/object/";
    public const string PATH_EVENT_PEOPLE = PATH_ROOT + "image/event/people/";
    public const string PATH_BOARD_GAME = PATH_ROOT + "image/boardgame/";
    public const string PATH_EXAM = PATH_ROOT + "image/exam/";
    public const string PATH_LULLABY = PATH_ROOT + "image/lullaby/";
    public const string PATH_LUNCH_TIME = PATH_ROOT + "image/lunchtime/";
    public const string PATH_MAP = PATH_ROOT + "image/map/";
    public const string PATH_MINI_GAME = PATH_ROOT + "image/minigame/";
    public const string PATH_MODULE = PATH_ROOT + "image/module/";
    public const string PATH_NORMAL_COMMAND = PATH_ROOT + "image/normalcommand/";
    public const string PATH_SPRINT_RACE = PATH_ROOT + "image/sprintrace/";
    public const string PATH_VACATION = PATH_ROOT + "image/vacation/";
    public const string PATH_DIALOG = PATH_ROOT + "image/dialog/";
    public const string PATH_BOARD_GAME_DIALOG = PATH_ROOT + "image/boardgamedialog/";

    /// <summary>"Assets/bundles/eventscripts/e" + the heroine id + "/".</summary>
    public static string GetEventPathByTargetId(string heroineId) => PATH_EVENT_SCRIPTS + "e" + heroineId + PATH_DIVIDER;

    /// <summary>The event script bundle ("e00" to "e03") whose folder the path lies in, or null.</summary>
    public static string? GetEventScriptBundleID(string path)
    {
        foreach (var id in (string[])["00", "01", "02", "03"])
        {
            // The folder's closing slash keeps "e01" from matching a longer name such as "e010".
            // For ".../eventscripts/e02/a.xml" the tries with "00" and "01" fail and "02" gives
            // "e02". Case must match, and a null path throws.
            if (path.Contains(GetEventPathByTargetId(id), StringComparison.Ordinal))
            {
                return "e" + id;
            }
        }

        // Reached by paths outside the four folders, such as a scene script's, so callers must
        // handle null.
        return null;
    }

    public static string GetSceneScriptPath(string name, string id) => PATH_SCENE_SCRIPTS + name + PATH_DIVIDER + id + EXT_XML;

    /// <summary>
    /// The flag must agree with the stored file's format, since it alone decides the extension.
    /// </summary>
    public static string GetStringImagePath(string id, bool isJPG) => PATH_STRING_IMAGE + id + (isJPG ? EXT_JPG : EXT_PNG);
}
