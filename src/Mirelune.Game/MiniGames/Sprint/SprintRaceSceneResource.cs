/*
 * Names the race's pictures and turns them into the load requests that
 * SprintRaceSceneView.Initialize hands to its resource manager. Fixed pictures are constants
 * gathered in one array, while numbered frames get their paths from three small builder methods.
 * The view later asks for a picture by the same path string it was requested under, so both sides
 * have to build paths through these members.
 */
using System.Globalization;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>Every picture of the race, by its path in the "sprintrace" bundle.</summary>
public static class SprintRaceSceneResource
{
    public const string BUNDLE = "sprintrace";
    public const string PATH = "Assets/bundles/image/sprintrace/";

    public const string URL_BG_SKY_1 = PATH + "bg_0_1.png";
    public const string URL_BG_SKY_2 = PATH + "bg_0_2.png";
    public const string URL_BG_TOP_1 = PATH + "bg_1_1.png";
    public const string URL_BG_TOP_2 = PATH + "bg_1_2.png";
    public const string URL_BG_MID_1 = PATH + "bg_2_1.png";
    public const string URL_BG_MID_2 = PATH + "bg_2_2.png";
    public const string URL_BG_BTM_1 = PATH + "bg_3_1.png";
    public const string URL_BG_BTM_2 = PATH + "bg_3_2.png";
    public const string URL_START_LINE = PATH + "start_line.png";
    public const string URL_FINISH_LINE_1 = PATH + "finish_line_1.png";
    public const string URL_FINISH_LINE_2 = PATH + "finish_line_2.png";
    public const string URL_START_ICON_1 = PATH + "start_icon_1.png";
    public const string URL_START_ICON_2 = PATH + "start_icon_2.png";
    public const string URL_FINISH_ICON = PATH + "finish_icon.png";
    public const string URL_VICTORY_STAND = PATH + "victory_stand.png";
    public const string URL_BG_VICTORY_STAND = PATH + "victory_stand_bg.png";
    public const string URL_LOSER = PATH + "loser.png";
    public const string URL_MSG_YELLOW_BOX_NINEPATCH = PATH + "player_talk_box.png";

    /// <summary>
    /// A total is the number of figures times the frames of one: 5 x 20 runners, 3 x 2
    /// cheerleaders, 5 x 2 podium figures. Change a total together with its count; CreateHeroine's
    /// 2 and CreateVictoryStand's 5 are written out as literals and have to follow.
    /// </summary>
    public const int RUNNER_IMG_TOTAL = 100;
    public const int RUNNER_EACH_COUNT = 20;
    public const int CHEER_IMG_TOTAL = 6;
    public const int CHEER_EACH_COUNT = 2;
    public const int WINNER_IMG_TOTAL = 10;
    public const int WINNER_EACH_COUNT = 2;

    /// <summary>
    /// Requests takes the unnumbered pictures from here alone, so a new URL constant also needs an
    /// entry or it is never requested.
    /// </summary>
    private static readonly string[] _named =
    [
        URL_BG_SKY_1, URL_BG_SKY_2, URL_BG_TOP_1, URL_BG_TOP_2, URL_BG_MID_1, URL_BG_MID_2, URL_BG_BTM_1, URL_BG_BTM_2,
        URL_START_LINE, URL_FINISH_LINE_1, URL_FINISH_LINE_2, URL_START_ICON_1, URL_START_ICON_2, URL_FINISH_ICON,
        URL_VICTORY_STAND, URL_BG_VICTORY_STAND, URL_LOSER, URL_MSG_YELLOW_BOX_NINEPATCH,
    ];

    /// <summary>Runner g's frame: g 0 is the player, 1 to 4 the rivals; frames 00 to 19.</summary>
    public static string RunnerFrame(int g, int frame) => string.Create(CultureInfo.InvariantCulture, $"{PATH}runner/runner_{g}_{frame:00}.png");

    /// <summary>Cheer frame k of heroine h, h 0 to 2 for "01" to "03".</summary>
    public static string CheerFrame(int h, int k) => string.Create(CultureInfo.InvariantCulture, $"{PATH}heroine/cheer_{h}_{k}.png");

    /// <summary>
    /// The g here is the one ShowResult derives from a runner's name: 0 for the player, 1 to 4 for
    /// the rivals; k is 0 or 1.
    /// </summary>
    public static string WinnerFrame(int g, int k) => string.Create(CultureInfo.InvariantCulture, $"{PATH}winner/winner_{g}_{k}.png");

    /// <summary>The named pictures, then the runner, cheer and podium frames: all 134, asked for at once.</summary>
    public static IEnumerable<(string Bundle, string Id, string Path, bool IsPack)> Requests()
    {
        // The quotient picks the figure and the remainder its frame: i = 47 gives runner 2, frame
        // 7, so runner_2_07.png.
        var paths = _named
            .Concat(Enumerable.Range(0, RUNNER_IMG_TOTAL).Select(static i => RunnerFrame(i / RUNNER_EACH_COUNT, i % RUNNER_EACH_COUNT)))
            .Concat(Enumerable.Range(0, CHEER_IMG_TOTAL).Select(static i => CheerFrame(i / CHEER_EACH_COUNT, i % CHEER_EACH_COUNT)))
            .Concat(Enumerable.Range(0, WINNER_IMG_TOTAL).Select(static i => WinnerFrame(i / WINNER_EACH_COUNT, i % WINNER_EACH_COUNT)));
        // The path doubles as the id. The sequence is lazy, so paths are built as the caller
        // enumerates it.
        return paths.Select(static p => (BUNDLE, p, p, false));
    }
}
