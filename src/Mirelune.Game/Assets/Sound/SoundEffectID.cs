/*
 * Gives game code readable names for sound effect ids and builds ambience ids from a number. An id
 * does two jobs in the sound classes: the file path is looked up from it, and the effect channel
 * keeps the loaded clip and finds playing sources by it. Those lookups compare ordinally, so
 * letter case and zero padding must match exactly. Ambience pads to at least three digits without
 * checking the range: 7 gives "am007" and 1000 gives "am1000".
 */
namespace Mirelune.Game.Assets.Sound;

/// <summary>The effects by use; they live in bundle "soundeffect", the ambiences ("am" and three digits) in its folder "ambience/".</summary>
public static class SoundEffectID
{
    /// <summary>
    /// The number in a name is unrelated to the number in its id: button 001 is effect00006, while
    /// effect00001 is button 007. Look ids up here rather than working them out. As constants, the
    /// values are copied into calling assemblies when those compile, so a changed id reaches them
    /// only after a rebuild.
    /// </summary>
    public const string COMMON_BTN_001 = "effect00006";
    public const string COMMON_BTN_002 = "effect00007";
    public const string COMMON_BTN_003 = "effect00003";
    public const string COMMON_BTN_004 = "effect00008";
    public const string COMMON_BTN_005 = "effect00004";
    public const string COMMON_BTN_006 = "effect00002";
    public const string COMMON_BTN_007 = "effect00001";
    public const string COMMON_BTN_GRAYOUT = "effect00010";
    public const string COMMAND_MOTION = "effect00035";
    public const string COMMAND_UPDATE_MOTION = "effect00020";
    public const string REINFORCE_SUCCESS = "effect00023";
    public const string REINFORCE_FAILURE = "effect00018";
    public const string DATE_PROPOSE_SUCCESS = "effect00019";
    public const string DATE_PROPOSE_FAIL = "effect00017";
    public const string AC_THROW = "effect00046";
    public const string AC_CRUSH = "effect00048";
    public const string GAUGE_UP = "effect00016";
    public const string PHOTO_SHOT = "effect00014";
    public const string PHOTO_ZOOM = "effect00015";
    public const string NIGHT_TILE = "effect00005";
    public const string NIGHT_QUEST_SUCESS = "effect00030";
    public const string NIGHT_QUEST_GET_ITEM = "effect00026";
    public const string SINGLE_DICE_SOUND = "effect00012";
    public const string DOUBLE_DICE_SOUND = "effect00013";
    public const string ATTACK_LASER = "effect00039";
    public const string ATTACK_SINGLE = "effect00034";
    public const string ATTACK_MULTI = "effect00033";
    public const string ATTACK_EXPLODE = "effect00031";
    public const string ENTRANCE = "effect00027";
    public const string JUMP = "effect00051";
    public const string ON_ATTACK_AREA = "effect00040";
    public const string GET_QUEST = "effect00045";
    public const string GET_ITEM = "effect00025";
    public const string SUCCESS_SKILL = "effect00042";
    public const string FAILURE_SKILL = "effect00041";
    public const string RECHARGE = "effect00038";
    public const string ATTACK_FIRE = "effect00037";
    public const string DROP_FIRE = "effect00036";
    public const string DROP_ITEM = "effect00029";
    public const string ON_BOARD_ITEM = "effect00049";
    public const string RANDOM_BOX_SUCCESS = "effect00057";
    public const string RANDOM_BOX_FAILURE = "effect00058";
    public const string TIMING_GAME_COMBO = "effect00028";
    public const string SHUFFLE_GAME_SUCCESS = "effect00011";
    public const string SHUFFLE_GAME_FAILURE = "effect00047";
    public const string SHUFFLE_GAME_EFFECT = "effect00032";
    /// <summary>
    /// The three results are not consecutive: bad is 21, normal 22 and good 24, with 23 belonging
    /// to REINFORCE_SUCCESS. Choose the constant by case, not by adding a score to the first id.
    /// </summary>
    public const string STATUS_UP_GAME_BAD = "effect00021";
    public const string STATUS_UP_GAME_NORMAL = "effect00022";
    public const string STATUS_UP_GAME_GOOD = "effect00024";
    public const string STATUS_UP_GAME_OPEN = "effect00044";
    public const string STATUS_UP_GAME_CLOSE = "effect00043";
    public const string COUNT_GMAE_SELECT = "effect00009";
    public const string COUNT_GMAE_EXPLODE = "effect00050";
    public const string SAD_TROMBONE = "effect00052";
    public const string POWER_UP = "effect00053";
    public const string LOW_BUZZER = "effect00054";
    public const string HIGH_ALARM = "effect00055";
    public const string NORMAL_ALARM = "effect00056";
    /// <summary>
    /// The highest id here; 1 to 59 are each used once. Keep a new id distinct, because stopping an
    /// id stops every source playing under it.
    /// </summary>
    public const string STAMP = "effect00059";

    /// <summary>"am001" to "am034"; <paramref name="number"/> 99 is "am099".</summary>
    public static string Ambience(int number) => "am" + number.ToString("D3", System.Globalization.CultureInfo.InvariantCulture);
}
