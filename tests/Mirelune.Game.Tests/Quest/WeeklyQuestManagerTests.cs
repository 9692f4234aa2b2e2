/*
 * Plays the weekly quest singleton through whole weeks: asking a loopback server for missions,
 * counting quest ids, paying finished missions and saving progress through GameDataDao. Tests
 * watch it through _events, which gathers the event names it raises. A game must exist and the
 * handler must be attached before Quests.Initialize, because the first event is the answer to the
 * missions request. The reply arrives only while the game is being stepped, so tests wait with
 * game.Until before they look at results. Tests that need earlier progress write it to the store
 * before Initialize reads it.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Quest;

/// <summary>
/// The managers are process-wide singletons, and xUnit runs the classes of one collection one after
/// another, so no other class in this collection changes them in the middle of a test. The class
/// fixture shares one server between these tests, which is why they sign in under separate names.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class WeeklyQuestManagerTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty and
    /// exact comparisons such as [REQUEST] hold.
    /// </summary>
    private readonly List<string> _events = [];

    private static WeeklyQuestManager Quests => WeeklyQuestManager.Instance;

    // A saved number past what a count holds reads as none, never as an error at the week's start.
    [Theory]
    [InlineData("99999999999", 0)]
    [InlineData("1e30", 0)]
    [InlineData("3", 3)]
    public void A_saved_count_too_large_for_a_count_reads_as_none(string saved, int count)
    {
        var progress = new WeeklyQuestProgressInfo();
        // The number goes in unquoted, so the parser meets 99999999999 as an integer beyond
        // int.MaxValue (2147483647) and 1e30 as a float. The same value stands for the week and
        // for quest "7", which proves both reads; 3 is the ordinary case.
        progress.SetJObject(Newtonsoft.Json.Linq.JObject.Parse($$"""{"WeekQuestWeeK": {{saved}}, "7": {{saved}}}"""));
        Assert.Equal((count, count), (progress.week, progress.GetQuestCount("7")));
    }

    [Fact]
    public async Task A_week_is_counted_then_paid_in_order_once_the_calendar_has_passed_it()
    {
        using var game = await StartAsync("week");
        Assert.Equal([WeeklyQuestManager.REQUEST], _events);

        // Week 0 asks for two outings with the first heroine, then with the second, then the third, then three lunches.
        // Each count raises one update for every mission complete at that moment.
        List<int> updates = [];
        foreach (var id in (int[])[WeeklyQuestID.GO_OUT_MEET_B, WeeklyQuestID.GO_OUT_MEET_B, WeeklyQuestID.GO_OUT_MEET_B,
            WeeklyQuestID.LUNCH_TIME_MEET_A, WeeklyQuestID.LUNCH_TIME_MEET_A, WeeklyQuestID.LUNCH_TIME_MEET_A])
        {
            // The count before the call is subtracted afterwards, so each entry holds just the
            // events raised by that one id.
            var before = _events.Count;
            Quests.CompleteQuest(id);
            updates.Add(_events.Count - before);
        }

        // The first outing leaves mission 2 at 1 of 2, so nothing is raised. The second completes
        // it, and it raises one update on every later count as well. The third lunch completes
        // mission 4, so that count raises two.
        Assert.Equal([0, 1, 1, 1, 1, 2], updates);
        var missions = Quests.questInfos!;
        Assert.Equal([false, true, false, true], missions.Select(static m => m.isComplete));
        // The mission's own count stops at its goal of 2, while the saved progress below keeps all
        // three outings.
        Assert.Equal(2, missions[1].subMissions![0].count);
        Assert.Equal(3, Quests.progressInfos!.GetQuestCount("101"));
        // Missions 2 and 4 are complete, but nothing is due while the calendar is still inside the
        // week.
        Assert.Null(Quests.GetCompleteQuestInfo());

        // Eight days carry the date past the seven days of week 0, which is what makes its rewards
        // due.
        MoveCalendar(days: 8);
        var ruby = game.Player.Ruby;
        var stones = game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE);
        List<string?> paid = [];
        // The loop ends only because ObtainCompensation moves the progress on, so that the next
        // call returns a later mission or null.
        while (Quests.GetCompleteQuestInfo() is { } due)
        {
            paid.Add(due._id);
            Quests.ObtainCompensation(due);
        }

        // Mission 2 pays two stones and 20 acting power, mission 4 thirty acting power and five ruby.
        Assert.Equal(["w000m2", "w000m4"], paid);
        Assert.Equal((ruby + 5, stones + 2), (game.Player.Ruby, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE)));
        // Two missions were paid, yet the saved index is 4: the unfinished missions 1 and 3 are
        // counted as passed too.
        Assert.Contains("\"WeekQuestCompensationObtainmentIndex\": 4", GameDataDao.GetData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, ""), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_new_week_asked_for_before_the_old_weeks_missions_arrived_keeps_the_old_rewards()
    {
        using var game = new EconomyGame(server.NewStoreFolder(), server.BaseUrl, await server.SignInAsync("quest-early-monday"));
        CalendarManager.Instance.Initialize(-1, -1);
        MoveCalendar(days: 8);
        // Quest "101" at 2 is just enough to finish mission 2 of week 0, while the calendar
        // already stands eight days on. The record must be stored before Initialize, so StartAsync
        // can't be used here.
        GameDataDao.PutData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, """{"isQuest": true, "WeekQuestWeeK": 0, "101": 2}""");
        Quests.eventHandler += _events.Add;

        Quests.Initialize();
        // Called with no game step in between, so the missions asked for by Initialize have not
        // been handled yet. Waiting before this line would lose the case under test.
        Quests.StartQuest();
        game.Until(() => _events.Count > 0);

        // Had StartQuest moved to the new week, the week would no longer be 0 and the finished
        // mission would be lost with its reward.
        Assert.Equal(0, Quests.progressInfos!.week);
        Assert.Equal("w000m2", Quests.GetCompleteQuestInfo()?._id);
    }

    [Fact]
    public async Task A_purchase_counts_once_however_often_the_game_started_and_whatever_the_quantity()
    {
        using var game = await StartAsync("milk");
        // StartAsync has already initialized the quests once. This second start would double the
        // count of a purchase if it added a second listener; the second event shows that it has
        // finished.
        Quests.Initialize();
        game.Until(() => _events.Count == 2);
        PurchaseManager.Instance.Initialize();

        PurchaseManager.Instance.BuyItem(AllItemsData.Instance.GetItemInfo(203), StoreID.CONVENIENCE_SHOP, 5);
        PurchaseManager.Instance.BuyItem(AllItemsData.Instance.GetItemInfo(203), StoreID.MIRE_SHOP, 1);

        // Two buys leave a count of 1: the five units of the first are not counted singly, and one
        // of the two buys adds nothing at all.
        Assert.Equal(1, Quests.progressInfos!.GetQuestCount("117"));
    }

    [Fact]
    public async Task A_reward_the_game_cannot_pay_is_skipped_and_the_rest_is_paid_and_saved()
    {
        using var game = await StartAsync("odd-reward");
        var ruby = game.Player.Ruby;
        // The unpayable item 999 stands between two payable rewards, so the test shows both that
        // the earlier one is kept and that the later one is still reached.
        var mission = new WeeklyQuestInfo.QuestInfo
        {
            _id = "odd",
            isComplete = true,
            compensations = [new() { itemId = FixedItemID.RUBY, count = 5 }, new() { itemId = 999, count = 1 }, new() { itemId = FixedItemID.REINFORCING_STONE, count = 2 }],
        };

        Quests.ObtainCompensation(mission);

        Assert.Equal(ruby + 5, game.Player.Ruby);
        Assert.Equal(2, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));
        // The index moves to 1 although one reward was skipped, so the mission counts as dealt
        // with.
        Assert.Contains("\"WeekQuestCompensationObtainmentIndex\": 1", GameDataDao.GetData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, ""), StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_unreadable_missions_reply_is_an_error_and_the_retry_keeps_the_saved_counts()
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-quest-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "weeks", "3"));
        // The path matches the request for week 3, the week in the saved progress below, so the
        // server answers with a page that is not JSON.
        File.WriteAllText(Path.Combine(folder, "weeks", "3", "missions"), "<html>maintenance</html>");
        using var garbage = new LoopbackServer(folder);
        using var game = new EconomyGame(server.NewStoreFolder(), new Uri(garbage.BaseUrl), await server.SignInAsync("quest-garbage"));
        GameDataDao.PutData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, """{"isQuest": true, "WeekQuestWeeK": 3, "191": 5}""");
        Quests.eventHandler += _events.Add;

        Quests.Initialize();
        // A failed reply raises no quest event, so the wait is on the kept request instead. That
        // request is what the retry sends again.
        game.Until(() => NetworkErrorProcessor.Instance.requestInfo is not null);
        Assert.Empty(_events);
        Assert.Null(Quests.questInfos);

        // The address must change before the request is sent again, or the retry would meet the
        // same unreadable reply.
        ServerSettings.Current = ServerSettings.For(server.BaseUrl);
        UIHttpRequester.Instance.RequestAsyncByHttpRequest(NetworkErrorProcessor.Instance.requestInfo);
        game.Until(() => _events.Count > 0);

        Assert.Equal([WeeklyQuestManager.REQUEST], _events);
        // The 5 was stored before the first attempt, so neither the failure nor the retry may
        // reset the progress.
        Assert.Equal(5, Quests.progressInfos!.GetQuestCount("191"));
        Assert.Equal(3, Quests.progressInfos.week);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Week 169 is the last one asked for and 170 the first one refused. The third case shows that
    /// an API error is reported through the same handler.
    /// </summary>
    [Theory]
    [InlineData(169, WeeklyQuestManager.REQUEST)]
    [InlineData(170, WeeklyQuestManager.OUT_OF_RANGE)]
    [InlineData(0, WeeklyQuestManager.ERROR_OF_API)]
    public async Task A_saved_week_is_asked_for_only_inside_the_three_years(int week, string first)
    {
        using var game = new EconomyGame(server.NewStoreFolder(), server.BaseUrl, await server.SignInAsync("quest-range-" + week));
        GameDataDao.PutData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, $$"""{"isQuest": false, "WeekQuestWeeK": {{week}}}""");
        Quests.eventHandler += _events.Add;

        Quests.Initialize();
        game.Until(() => _events.Count > 0);

        Assert.Equal(first, _events[0]);
        // Of the three outcomes, only ERROR_OF_API counts as an error status; being out of range
        // is an ordinary answer.
        Assert.Equal(first == WeeklyQuestManager.ERROR_OF_API, WeeklyQuestManager.IsErrorStatus(_events[0]));
    }

    /// <summary>
    /// Returns once the first event has arrived, whichever it is, so callers that care check
    /// _events themselves. The caller owns the game and must dispose of it.
    /// </summary>
    private async Task<EconomyGame> StartAsync(string uid)
    {
        var game = new EconomyGame(server.NewStoreFolder(), server.BaseUrl, await server.SignInAsync("quest-" + uid));
        CalendarManager.Instance.Initialize(-1, -1);
        Quests.eventHandler += _events.Add;
        Quests.Initialize();
        game.Until(() => _events.Count > 0);
        return game;
    }

    private static void MoveCalendar(int days)
    {
        var calendar = CalendarManager.Instance;
        // Both arguments are worked out before Initialize runs, so they come from the old
        // calendar. Passing zeroDate back keeps the starting day, and only the current date moves.
        calendar.Initialize(GameTimeCodec.ToPlayTime(calendar.date.AddDays(days)), GameTimeCodec.ToPlayTime(calendar.zeroDate));
    }
}
