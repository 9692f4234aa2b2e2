/*
 * Checks the weekly mission dialog, from its texts to the order in which its stamps are pressed,
 * and the stamp rule of the login card. The text and stamp rules are plain functions tested on
 * values. The dialog tests need a game with a scene, open the dialog through the DialogManager,
 * hand it the missions with SetItemGroupInfo and then step the game so that the list can build its
 * items. Stamps are animated over time, so those tests wait on the state of the items.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Mailbox.Attendance;
using Mirelune.Game.Quest;
using Mirelune.Game.Quest.Dialogs;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using static Mirelune.Game.Quest.WeeklyQuestInfo;

namespace Mirelune.Game.Tests.Quest;

[Collection(HostCollection.Name)]
public sealed class WeeklyQuestDialogTests
{
    /// <summary>
    /// The first date is a Sunday and belongs to the week that began six days earlier. The next
    /// day, a Monday, starts a new period, and the Thursday gives the same one.
    /// </summary>
    [Theory]
    [InlineData("2027-04-11", "5 Apr (Mon) 8:00 ~ 11 Apr (Sun) 22:00")]
    [InlineData("2027-04-12", "12 Apr (Mon) 8:00 ~ 18 Apr (Sun) 22:00")]
    [InlineData("2027-04-15", "12 Apr (Mon) 8:00 ~ 18 Apr (Sun) 22:00")]
    public void The_period_runs_from_the_weeks_monday_to_its_sunday(string today, string period)
    {
        using var game = new InventoryGame();
        Assert.Equal(period, WeeklyQuestTexts.Period(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_missions_progress_lists_each_condition_with_its_count_and_target()
    {
        // Finished conditions stay in the list with the others, in the order given.
        var mission = Mission(1, complete: false, rewards: 1, subs: [("Milk", 3, 3), ("Doughnut", 1, 2), ("Cocoa", 0, 1)]);
        Assert.Equal("Milk (3/3), Doughnut (1/2), Cocoa (0/1)", WeeklyQuestTexts.Progress(mission));
    }

    [Fact]
    public void Every_mission_and_reward_has_its_place_however_many_the_week_holds()
    {
        using var game = new InventoryGame().WithScene();
        // Five missions have two rewards and the sixth has four, so the last row tests both a long
        // list and a wide row.
        var missions = Enumerable.Range(1, 6).Select(i => Mission(i, complete: false, rewards: i == 6 ? 4 : 2)).ToList();
        var dialog = Open();
        dialog.SetItemGroupInfo(missions, static _ => false, []);

        Assert.Equal(6, dialog.List!.Count);
        // The last item is fetched only after the list has scrolled to it and had two steps to lay
        // it out.
        dialog.List.ScrollTo(5);
        game.Step(2);
        var last = dialog.GetItem(5)!;
        Assert.Equal(4, last.RewardCount);
        // Each reward cell must stay within 300 units of the row's centre on either side, so four
        // rewards have to fit the width that two use.
        Assert.All(last.Node.Children.Where(static c => c.Name.StartsWith("WeeklyQuestItemViewItem_", StringComparison.Ordinal)),
            static cell => Assert.InRange(cell.LocalPosition.X, -300, 300));
    }

    [Fact]
    public void New_stamps_are_pressed_one_after_another_and_a_seen_one_shows_at_once()
    {
        using var game = new InventoryGame().WithScene();
        List<QuestInfo> missions = [Mission(1, complete: true, rewards: 1), Mission(2, complete: true, rewards: 1), Mission(3, complete: true, rewards: 1)];
        var dialog = Open();
        // The function tells which missions were already seen as complete, here the one with id 3.
        // The last list holds the positions, not the ids, of those to be stamped now: 0 and 1 are
        // missions 1 and 2.
        dialog.SetItemGroupInfo(missions, static m => m.missionId == 3, [0, 1]);
        game.Step(2);

        Assert.True(dialog.GetItem(2)!.IsStamped);
        // Only one stamp moves at a time: the item at 1 waits until the one at 0 is done.
        Assert.True(dialog.GetItem(0)!.isAnim);
        Assert.False(dialog.GetItem(1)!.isAnim);
        game.Until(() => dialog.GetItem(1)!.isAnim);
        Assert.False(dialog.GetItem(0)!.isAnim);
        game.Until(() => !dialog.IsStamping);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(dialog.GetItem(i)!.IsStamped));
    }

    /// <summary>
    /// The expected pair is the number of days stamped at once and the index of the card that is
    /// animated. Three logins stamp two cards and animate index 2, the third card. Nine logins on
    /// seven cards are held to seven, giving 6 and 6, and no login gives -1, meaning no animation.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 2, 2)]
    [InlineData(1, 7, 0, 0)]
    [InlineData(9, 7, 6, 6)]
    [InlineData(0, 7, 0, -1)]
    public void The_login_card_stamps_the_days_before_at_once_and_presses_in_the_latest(int logins, int cards, int atOnce, int animated) =>
        Assert.Equal((atOnce, animated), AttendanceRules.Stamps(logins, cards));

    /// <summary>
    /// PreOpen has to come before Open, and both get the same info object.
    /// </summary>
    private static WeeklyQuestDialog Open()
    {
        var info = new DialogInfo { Id = DialogIds.WeeklyQuestDialog };
        DialogManager.Instance.PreOpen(info);
        return (WeeklyQuestDialog)DialogManager.Instance.Open(info)!;
    }

    /// <summary>
    /// Builds a mission with the given number of rewards, alternating between two item ids. Without
    /// conditions of its own it gets a single one that stands at 0 of 1.
    /// </summary>
    private static QuestInfo Mission(int id, bool complete, int rewards, (string Title, int Count, int Target)[]? subs = null) => new()
    {
        _id = "m" + id,
        missionId = id,
        title = "Mission " + id,
        description = "Do it",
        isComplete = complete,
        compensations = [.. Enumerable.Range(0, rewards).Select(static r => new QuestInfo.CompensationInfo { itemId = r % 2 == 0 ? 701 : 703, count = 5 })],
        subMissions = [.. (subs ?? [("Do it", 0, 1)]).Select(static s => new QuestInfo.QuestDetailInfo { id = 110, title = s.Title, count = s.Count, completeCount = s.Target })],
    };
}
