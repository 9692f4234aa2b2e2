/*
 * Plays two battles on the road scene through the tour driver and fails when the game's state
 * disagrees with what each should leave behind. Prepare sets up the managers and loads the scene;
 * Walk then hooks the dialog manager, so that every closing battle dialog adds its result to a
 * shared list, and runs Won before Lost. Both start their battle with a command object and keep
 * reading its state to time their taps. The order matters, because Lost expects its result to be
 * the second in the list.
 */
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Battle;

/// <summary>
/// Two scuffles on Tidehill Road by taps: a practised player sees off the bench pigeon with a pep-up
/// and a few bonks; a beginner meets the parade dragon on auto, is offered and takes a revive, and
/// goes down a second time with no night points left for another.
/// </summary>
internal static class BattleTour
{
    public static Tour Tour { get; } = new("battle", "Two battles by taps: one won with the menu and bonks, one lost on auto after a revive.", Prepare, Walk);

    private static readonly List<Dictionary<string, string>> _results = [];

    /// <summary>
    /// The registry is installed first and the scene loaded last, so the managers, the calendar and
    /// the player's names are set before the road is asked for.
    /// </summary>
    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The battle tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        UserData.Instance.familyName = "Hart";
        UserData.Instance.nickname = "Sam";
        // The list is static and would keep results from an earlier run in the same process, which
        // would upset the count Lost waits for.
        _results.Clear();
        host.Scenes.Load(RoadStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        // The dialog manager below comes from the current scene's context, so the road has to be
        // the current scene before it is read.
        tour.Until(Condition.Scene(RoadStage.Name)).Step(70);
        var dialogs = (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)!.DialogManager;
        dialogs.DialogManagerEvent += data =>
        {
            // Other dialogs and other statuses pass through this event too; the pattern lets in
            // only a battle dialog's close that carries its result.
            if (data is { Status: DialogStatus.Close, Id: DialogIds.BattleDialog, UserParam: Dictionary<string, string> result })
            {
                _results.Add(result);
            }
        };

        Won(tour);
        Lost(tour);
        if (EventHistoryManager.Instance.GetTotalBattleCount() != 1)
        {
            throw tour.Fail("Two battles should leave the total count at 1 (it starts at -1).");
        }
    }

    private static void Won(TourDriver tour)
    {
        SetLevels(220);
        var battle = Start(BattleEnemyID.E000);
        tour.Until(Awaiting(battle), 15).Step(10).Shot("pigeon-appears");
        tour.Tap(BattleCmdID.ACTION).Step(10).Shot("moves-menu");
        tour.Tap(BattleCmdID.POWER_UP).Until(Awaiting(battle), 15).Step(5).Shot("pepped-up");
        // Each pass ends once the battle wants another command or is over, so IsFinish is read
        // after the turn has played out, and no tap falls into the middle of one. The limit on
        // taps turns an endless fight into a failure.
        for (var taps = 0; !battle.IsFinish; taps++)
        {
            if (taps > 20)
            {
                throw tour.Fail("The pigeon would not give up after twenty bonks.");
            }

            tour.Tap(BattleCmdID.ATTACK);
            if (taps == 0)
            {
                tour.Step(40).Shot("bonk");
            }

            tour.Until(Condition.That("the next command or the end", _ => battle.AwaitsCommand || battle.IsFinish), 15);
        }

        tour.Until(Condition.Shown(Texts.Get("battle_win")), 10).Step(20).Shot("won");
        // The result arrives through the handler set in Walk, so this waits for the dialog to
        // close, not just for the tap to land.
        tour.Tap(Texts.Get("button_confirm")).Until(Condition.That("the battle to close with the pigeon beaten", _ => Last() is { } r && r["result"] == BattleResults.PLAYER_WIN && r["enemyID"] == BattleEnemyID.E000), 5);
        if (BattleManager.Instance.isInitialized)
        {
            throw tour.Fail("The battle should be cleared once it has closed.");
        }
    }

    private static void Lost(TourDriver tour)
    {
        SetLevels(10);
        // Enough for one revive only: 250 less 200 leaves 50, so the second defeat leads to the
        // losing text and not to the question again.
        PlayerStatusManager.Instance.nightPoint = 250;
        var battle = Start(BattleEnemyID.E005);
        tour.Until(Awaiting(battle), 15).Step(10).Shot("dragon-appears");
        tour.Tap(BattleCmdID.AUTO).Step(30).Shot("auto");
        tour.Until(Condition.Shown(Texts.Get("button_yes")), 60).Step(20).Shot("revive-question");
        // After the revive the battle waits for the player's command again, which is why auto has
        // to be tapped a second time below.
        tour.Tap(Texts.Get("button_yes")).Until(Awaiting(battle), 15).Step(5).Shot("revived");
        if (PlayerStatusManager.Instance.nightPoint != 50)
        {
            throw tour.Fail("A revive costs 200 night points.");
        }

        tour.Tap(BattleCmdID.AUTO).Until(Condition.Shown(Texts.Get("battle_lose")), 60).Step(20).Shot("lost");
        // The count is tested first: it proves that the dragon's result has joined the pigeon's,
        // and that Last is not null when it is indexed.
        tour.Tap(Texts.Get("button_confirm")).Until(Condition.That("the battle to close with the dragon's win", _ => _results.Count == 2 && Last()!["result"] == BattleResults.ENEMY_WIN), 5);
    }

    /// <summary>
    /// Runs the battle through the current scene's presenter and returns the command, which serves
    /// as the handle for AwaitsCommand, IsFinish and Dialog.
    /// </summary>
    private static CmdShowBattleDialog Start(string enemyId)
    {
        var battle = new CmdShowBattleDialog(enemyId, "10050", null);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(battle);
        return battle;
    }

    /// <summary>
    /// Wanting a command is not enough: the dialog must exist and have stopped animating as well. A
    /// dialog that is still null fails the pattern, so the wait goes on.
    /// </summary>
    private static Condition Awaiting(CmdShowBattleDialog battle) => Condition.That("the player's command", _ => battle.AwaitsCommand && battle.Dialog is { isAnim: false });

    private static Dictionary<string, string>? Last() => _results.Count > 0 ? _results[^1] : null;

    /// <summary>Every parameter at <paramref name="level"/> and full condition: how strong the player comes to a battle.</summary>
    internal static void SetLevels(int level)
    {
        // Writes to the shared player status, so both battles call it before they start: 220 for
        // the easy win, 10 for the defeat. Night points are left alone, and Lost sets them itself.
        var player = PlayerStatusManager.Instance;
        player.strengthLevel = level;
        player.literatureLevel = level;
        player.patienceLevel = level;
        player.generalKnowledgeLevel = level;
        player.mathAndScienceLevel = level;
        player.artLevel = level;
        player.charmLevel = level;
        player.condition = 100;
    }
}
