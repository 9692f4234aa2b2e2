/*
 * Plays weekend outings through the real scene with WeekendSceneGame, which opens a spot, waits
 * until the runner is ready and then steps or taps the host. A test either lets TapUntil carry the
 * visit to HasEnded, or takes the Script from the scene model and inserts an action for the next
 * ProcessInstruction to run. Outcomes are read from the context's Sent list, from saved data and
 * from the singleton managers. Because those managers are shared by the whole process, each test
 * builds and disposes its own game.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.GoOut.Weekend;

/// <summary>A weekend visit played through the real scene and bake, by taps, to its end.</summary>
[Collection(HostCollection.Name)]
public sealed class WeekendSceneTests
{
    [Fact]
    public void A_visit_played_to_its_end_is_counted_where_the_wheel_reads_it_and_the_day_moves_on()
    {
        using var game = new WeekendSceneGame();
        // TapUntil takes the first choice of any menu, so the route through the script is the same
        // on each run.
        game.Open(SpotDataHelper.GetGooutSpotInfo("05002")).TapUntil(() => game.Runner.HasEnded);

        Assert.Contains("next_phase", game.Sent);
        // The count is asked for again by id after the visit, so it shows what a later reader gets
        // and not the object handed to Open.
        Assert.Equal(1, SpotDataHelper.GetGooutSpotInfo("05002").Count);
    }

    [Fact]
    public void With_the_monitor_up_a_visit_shows_its_spot_record_there_until_the_scene_goes()
    {
        using var game = new WeekendSceneGame();
        // The monitor goes up before the visit opens, so it is already there to receive the spot's
        // record.
        Mirelune.Game.Debug.GameSimulator.Instance.AddParameterMonitor();
        var monitor = Mirelune.Game.Debug.GameSimulator.RunningMonitor!;
        game.Open(SpotDataHelper.GetGooutSpotInfo("05002"));
        Assert.Contains("<color=green>id :</color> 05002", monitor.InfoText, StringComparison.Ordinal);

        game.Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(WeekendSceneGame.Home)));
        // Presenter is a cast of the live scene's presenter, so it turns null once Home has
        // replaced the visit. The two further steps give the monitor time to empty.
        game.Until(() => game.Presenter is null).Steps(2);
        Assert.Equal("", monitor.InfoText);
    }

    [Fact]
    public void A_picture_that_does_not_load_is_left_out_and_the_visit_still_plays_to_its_end()
    {
        using var game = new WeekendSceneGame();
        var spot = SpotDataHelper.GetGooutSpotInfo("04004");
        // The ids are swapped before Open, because the scene works from the spot object it is
        // given.
        spot.NpcIds = ["120", "nobody"];
        game.Open(spot).TapUntil(() => game.Runner.HasEnded);

        Assert.Contains("next_phase", game.Sent);
    }

    [Fact]
    public void A_script_that_runs_out_without_its_ending_still_ends_the_visit()
    {
        using var game = new WeekendSceneGame();
        game.Open(SpotDataHelper.GetGooutSpotInfo("05000"));
        var script = ((GooutWeekendSceneModel)game.Presenter!.GetSceneModel()!).Script!;
        // GetNextSimpleScript takes the line it returns, and null means none is left, so the empty
        // loop drains the script.
        while (script.GetNextSimpleScript() is not null)
        {
            // The rest of the visit is lost, as if its file had lost its closing key.
        }

        // Three taps are enough for an empty script; a visit that hung would fail here instead of
        // using up the default 200.
        game.TapUntil(() => game.Runner.HasEnded, taps: 3);
        // The whole list is compared, so a second "next_phase" would fail as well as a missing
        // one.
        Assert.Equal(["next_phase"], game.Sent);
    }

    [Fact]
    public void A_gain_of_the_visit_is_saved_with_the_visit_counted_and_its_phase_marked_spent()
    {
        using var game = new WeekendSceneGame();
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        // The count is taken before the visit, since the assertions below look for exactly one
        // more than this.
        var visits = SpotDataHelper.GetGooutSpotInfo("05003").Count;
        game.Open(SpotDataHelper.GetGooutSpotInfo("05003"));
        var script = ((GooutWeekendSceneModel)game.Presenter!.GetSceneModel()!).Script!;
        // The inserted line comes ahead of what is left of the script, so the single
        // ProcessInstruction below runs this gain and nothing of the visit proper.
        script.InsertSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PARAMETER_HANDLING).param(new Dictionary<string, int> { [ParameterID.STRENGTH] = 10 }).Build());
        game.Presenter.ProcessInstruction();
        game.Steps(1);

        // A game closed now goes on to the next phase, and the next visit is the one after this:
        // neither the gain nor the visit's milestone can be had a second time.
        Assert.False(game.Runner.HasEnded);
        // This reads the stored status, not the engine's live one, so it shows what a restarted
        // game would find.
        Assert.True(SavedValue.Read<GameEngineInfo>(DataKey.GameContent.GAME_STATUS)!.isReversedNextPhase);
        Assert.Equal(visits + 1, EventHistoryManager.Instance.GetGoOutEventCount("05003"));

        // Played to its end, the visit is still counted once.
        game.TapUntil(() => game.Runner.HasEnded);
        Assert.Equal(visits + 1, EventHistoryManager.Instance.GetGoOutEventCount("05003"));
    }

    [Fact]
    public void The_line_of_a_random_gain_is_the_very_next_one_not_one_after_the_ending()
    {
        using var game = new WeekendSceneGame();
        game.Open(SpotDataHelper.GetGooutSpotInfo("05003"));
        var script = ((GooutWeekendSceneModel)game.Presenter!.GetSceneModel()!).Script!;
        script.InsertSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PARAMETER_HANDLING).param(new Dictionary<string, int> { ["random"] = 10 }).Build());
        game.Presenter.ProcessInstruction();

        var next = script.GetNextSimpleScript()!;
        Assert.Equal((SimpleScript.ACTION_MESSAGE, "04"), (next.action, next.targetId));
        // The pattern allows one word before "experience", so the two longer names are shortened
        // first: "Math and science experience 10 gained!" becomes "Maths experience 10 gained!"
        // and matches.
        Assert.Matches(@"^\S+ experience 10 gained!$", next.message.Replace("Math and science", "Maths", StringComparison.Ordinal).Replace("General knowledge", "Trivia", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gain_after_a_battle_with_a_stronger_foe_grows_with_the_ranks_between_them_though_the_battle_is_cleared()
    {
        using var game = new WeekendSceneGame();
        game.Open(SpotDataHelper.GetGooutSpotInfo("05003"));
        var context = (BaseSceneContext)game.Controller.GetSceneContext()!;
        PlayerStatusManager.Instance.nightPoint = 250;
        var battle = new CmdShowBattleDialog(BattleEnemyID.E005, "10050", null);
        game.Presenter!.ExecuteCommand(battle);
        // The dialog must be awaiting a command with its animation over before the auto button is
        // pressed.
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);
        // The ranks are pinned because the last assertion rests on them: with three ranks between
        // 1 and 4, a gain of 10 is announced as 40.
        Assert.Equal((1, 4), (BattleManager.Instance.playerRank, BattleManager.Instance.enemyRank));

        // Lost on auto, and the revive refused: the battle closes and is cleared at once.
        var auto = Find(battle.Dialog!.Node, BattleCmdID.AUTO)!.GetComponent<UIButton>()!;
        var press = new PointerEventData();
        // The three handlers are called on the button itself, in the order of a real press, so no
        // screen position is needed.
        auto.OnPointerDown(press);
        auto.OnPointerUp(press);
        auto.OnPointerClick(press);
        game.Until(() => battle.IsAskingRevive, 3000);
        context.DialogManager.Close(DialogIds.SimpleDialog, "button_no");
        game.Steps(2);
        // With the battle manager cleared, the rank gap used below has to come from something kept
        // outside it.
        Assert.False(BattleManager.Instance.isInitialized);

        // Its reward is read out lines later, by which time the battle is gone.
        var script = ((GooutWeekendSceneModel)game.Presenter.GetSceneModel()!).Script!;
        script.InsertSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PARAMETER_HANDLING).param(new Dictionary<string, int> { ["random"] = 10 }).Build());
        game.Runner.ProcessInstruction();
        // The leading space keeps a number such as 140 from matching.
        Assert.Contains(" 40 gained!", script.GetNextSimpleScript()!.message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Searches depth first, the node itself before its children, and gives null when no name
    /// matches. Select is lazy, so the search stops at the first hit.
    /// </summary>
    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Find(c, name)).FirstOrDefault(static n => n is not null);
}
