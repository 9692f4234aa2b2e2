/*
 * Runs the reward dialog on a complete home scene, because what matters is the chain after it
 * closes: the dialog reports its result, and the home scene looks for the next thing due and ends
 * at the weekly missions. WeeklyQuestManager.progressInfos serves as the marker, being null until
 * the home scene has reached that step. The item catalogue is loaded by hand before a reward is
 * built, since rewards refer to catalogue items. The last test loads the home scene on a Monday to
 * see the new week start.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Home;

namespace Mirelune.Game.Tests.Quest;

/// <summary>A weekly reward shown over the home scene, and what the home scene does when it closes.</summary>
[Collection(HostCollection.Name)]
public sealed class CompensationConfirmTests
{
    /// <summary>
    /// Null stands for a tap on the dialog's own button; the other two cases press a key instead.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Engine.Input.Key.Escape)]
    [InlineData(Engine.Input.Key.Enter)]
    public void A_reward_closed_by_ok_by_the_back_key_or_by_Enter_lets_the_home_scene_look_for_the_next(Engine.Input.Key? key)
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, areas: [new CompensationRegistration()]);
        AllItemsData.Instance.Initialize(game.Host.Assets!.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        var closes = new List<object?>();
        var context = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        // Notes the parameter of each close of this dialog, so the test sees both how often it
        // closed and with what value.
        context.DialogManager.DialogManagerEvent += data =>
        {
            if (data.Status == DialogStatus.Close && data.Id == DialogIds.CompensationConfirmDialog)
            {
                closes.Add(data.UserParam);
            }
        };
        var stone = AllItemsData.Instance.GetItemInfo(408)!;
        // The items and their counts are two parallel lists: the stone at index 0 comes with the 2
        // at index 0.
        var info = new CmdShowCompensationConfirmDialog.CompensationInfo("dialog/weekquesttitle", "Three lunches", "Mission complete!", [stone], [2], null, null);

        game.Presenter!.ExecuteCommand(new CmdShowCompensationConfirmDialog(info, isNextAction: true));
        // Opening takes several steps, so the wait is for the dialog on top with its one item
        // already built.
        game.Until(() => game.TopDialog is CompensationConfirmDialog { Items.Count: 1 });
        var dialog = (CompensationConfirmDialog)game.TopDialog!;
        Assert.Equal("Three lunches", dialog.SubTitle);
        // The name, the x and the count are joined by no-break spaces, which keep them on one
        // line. A plain space would not match.
        Assert.Equal(stone.name + "\u00A0x\u00A02", dialog.Items[0].Name);
        // Still null while the dialog is open: the home scene must not move on before the player
        // closes it.
        Assert.Null(WeeklyQuestManager.Instance.progressInfos);

        if (key is { } pressed)
        {
            // Press and release are both queued before one step, as a quick key stroke would be.
            game.Host.Input.Push(new Engine.Input.KeyInput(pressed, Down: true));
            game.Host.Input.Push(new Engine.Input.KeyInput(pressed, Down: false));
            game.Host.Step();
        }
        else
        {
            game.Tap(CompensationConfirmDialog.BTN);
        }

        game.Until(() => game.TopDialog is null);
        // One close with true: the key and the button give the same result, and neither closes the
        // dialog twice.
        Assert.Equal([true], closes);

        // Nothing more is due, so the home scene moved on to this week's missions.
        Assert.Equal(CalendarManager.Instance.overWeek, WeeklyQuestManager.Instance.progressInfos?.week);
    }

    [Fact]
    public void A_reward_of_a_thousand_or_more_is_counted_with_a_thousands_comma()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, areas: [new CompensationRegistration()]);
        AllItemsData.Instance.Initialize(game.Host.Assets!.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        var stone = AllItemsData.Instance.GetItemInfo(408)!;
        // The same item appears twice with different counts, so the index alone decides which
        // count is used: 1000 becomes 1,000 and 30 stays as it is.
        var info = new CmdShowCompensationConfirmDialog.CompensationInfo(null, "Goal", "Goal reached!", [stone, stone], [1000, 30], null, null);

        Assert.Equal(stone.name + "\u00A0x\u00A01,000", CmdShowCompensationConfirmDialog.GetRewardMessage(info, 0));
        Assert.Equal(stone.name + "\u00A0x\u00A030", CmdShowCompensationConfirmDialog.GetRewardMessage(info, 1));
    }

    [Fact]
    public void A_monday_morning_at_home_starts_the_new_week_and_lets_the_heroines_be_asked_out_again()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: false, areas: [new CompensationRegistration()]);
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        var rosalind = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        // Set by hand so that the return to false at the end can only come from the start of the
        // new week.
        rosalind.StateInfo.HasBeenSuggestedDate = true;
        Assert.Null(WeeklyQuestManager.Instance.progressInfos);

        // The date is changed first and the scene loaded after it, because the check for a new
        // week happens as the home scene starts up.
        CalendarManager.Instance.SetDate(4, 6, 2026, new TodayInfo(0, 2026, 4, 6, 1, null, false));
        game.Host.Scenes.Load(Game.Home.IdleSceneContext.SceneName);
        game.Until(() => WeeklyQuestManager.Instance.progressInfos is not null);

        Assert.Equal(CalendarManager.Instance.overWeek, WeeklyQuestManager.Instance.progressInfos!.week);
        Assert.False(rosalind.StateInfo.HasBeenSuggestedDate);
    }
}
