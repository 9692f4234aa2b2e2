/*
 * Takes the night tour from its command button to the board scene. StartBoardGame hides the room's
 * buttons behind the start dialog; OnBoardGameStartClosed then either gives the room back or
 * completes the heroine's weekly mission and moves on.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Start;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Home;

/// <summary>The night tour: the start dialog from the command button, and the board with the heroine chosen.</summary>
public sealed partial class IdleScenePresenter
{
    /// <summary>The weekly missions of a night tour with each heroine, "01" to "03".</summary>
    public static readonly int[] BOARD_GAME_QUESTS = [300, 301, 302];

    private void StartBoardGame()
    {
        _sceneView.SetScript(ButtonLine(CommandID.BOARD_GAME, greyed: false));
        SetButtonsVisible(false);
        ExecuteCommand(new CmdShowBoardgameStartDialog());
    }

    private void OnBoardGameStartClosed(string? heroineId)
    {
        // Null and empty both count as no choice: the buttons StartBoardGame hid must return here,
        // as the scene stays.
        if (heroineId is not { Length: > 0 })
        {
            _sceneView.SetScript(ButtonLine(CommandID.ACTION, greyed: false));
            SetButtonsVisible(true);
            return;
        }

        AnalyticsLog.Instance.SelectViewInNormalCommand("np_tour");
        // "02" parses to 2 and completes mission 301, at index 1. An id outside 1 to 3 completes
        // none, yet still opens the board.
        if (int.TryParse(heroineId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 3)
        {
            WeeklyQuestManager.Instance.CompleteQuest(BOARD_GAME_QUESTS[n - 1]);
        }

        // The id travels as the original text, "02" rather than 2.
        var param = new Dictionary<string, object?> { [BoardGameSceneModel.PARAM_HEROINE_ID] = heroineId };
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, param, transition: GameEngine.WaitAndGo)));
    }
}
