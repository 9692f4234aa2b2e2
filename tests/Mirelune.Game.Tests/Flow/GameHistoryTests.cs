/*
 * Pins down what GameHistoryManager counts, what it ignores and what survives a save. Most tests
 * call an Update method on a history of their own and read the result back through the matching
 * getter. The last two work on the shared GameHistoryManager.Instance inside a game, because saved
 * records pass through GameDataDao and the proposed date place follows the shared history.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// the shared instance and the stored data are static.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class GameHistoryTests
{
    /// <summary>
    /// xUnit builds the class anew for each test and each theory row, so every count below starts
    /// from zero.
    /// </summary>
    private readonly GameHistoryManager _history = new();

    [Fact]
    public void A_new_history_counts_nothing()
    {
        Assert.Equal(0, _history.GetGoToSchoolCountByHeroine("01") + _history.GetSendMessageCount() + _history.GetShowAdCount() + _history.GetArbeitCount("sale"));
        // A heroine without endings gives null rather than an empty list, while the command counts
        // are empty but never null here.
        Assert.Null(_history.GetCollectedEndings("01"));
        Assert.Null(_history.GetLastCommandInfo());
        Assert.Empty(_history.GetCommandCounts());
    }

    /// <summary>
    /// 020 and 1012 count as going to school, 031 and 1013 as after school; 040 and 070 leave no
    /// trace, not even as the last event.
    /// </summary>
    [Theory]
    [InlineData("01", "020", 1, 0, true)]
    [InlineData("01", "1012", 1, 0, true)]
    [InlineData("02", "031", 0, 1, true)]
    [InlineData("03", "1013", 0, 1, true)]
    [InlineData("00", "020", 1, 0, true)]
    [InlineData("01", "040", 0, 0, false)]
    [InlineData("01", "070", 0, 0, false)]
    public void Only_the_school_events_are_counted(string target, string type, int toSchool, int afterSchool, bool last)
    {
        _history.UpdateEventInfo(new EventInfo(targetId: target, eventType: type, index: 4) { Result = "good" });
        Assert.Equal((toSchool, afterSchool), (_history.GetGoToSchoolCountByHeroine(target), _history.GetAfterSchoolCountByHeroine(target)));
        var lastEvent = _history.GetLastEventInfoByHeroine(target);
        // With no event recorded both sides fall back to the default tuple (null, null, 0), so one
        // assertion covers both cases.
        Assert.Equal(last ? (type, "good", 4) : default, lastEvent is null ? default : (lastEvent.EventType!, lastEvent.Result!, lastEvent.Index));
        Assert.Equal(last ? 1 : 0, _history.GetEventCount(target, type));
    }

    [Fact]
    public void Stories_endings_and_command_runs()
    {
        // A repeated story is kept once and the order of arrival stays: 2, 2, 0 gives [2, 0], not
        // a sorted list.
        _history.UpdateGameStoryInfo("01", 3, 2);
        _history.UpdateGameStoryInfo("01", 3, 2);
        _history.UpdateGameStoryInfo("01", 3, 0);
        Assert.Equal([2, 0], _history.GetCollectedStorys("01")![3]);

        _history.UpdateGameClearInfo("02", 101);
        _history.UpdateGameClearInfo("02", 101);
        Assert.Equal([101], _history.GetCollectedEndings("02"));

        // The last command counts its unbroken run whatever the result: good then bad makes 2.
        // Another command starts again at 1, while the total for literature stays 2.
        _history.UpdateCommandInfo("literature", "good", 2);
        _history.UpdateCommandInfo("literature", "bad", 2);
        Assert.Equal(2, _history.GetLastCommandInfo()!.Count);
        _history.UpdateCommandInfo("art", "good", 2);
        Assert.Equal((1, 2), (_history.GetLastCommandInfo()!.Count, _history.GetCommandCounts()["literature"]));
    }

    [Fact]
    public void Counters_of_the_other_features()
    {
        _history.UpdatePhoneInfo("01", 2);
        _history.UpdatePhoneInfo("03", 2);
        _history.UpdatePhoneInfo("01", 5);
        _history.UpdateSuggestDateInfo("02");
        _history.UpdateLunchTimeInfo("03");
        // An outing with nobody adds nothing to the count of "03", which ends at 1.
        _history.UpdateGoOutInfo("05002", null);
        _history.UpdateGoOutInfo("05002", "03");
        // Sales add up the amounts, not the calls: 0 + 3 gives 3.
        _history.UpdateInventoryInfo(GameHistoryManager.SOLD, 0);
        _history.UpdateInventoryInfo(GameHistoryManager.SOLD, 3);
        _history.UpdateWeekQuestInfo(false);
        _history.UpdateWeekQuestInfo(true);
        _history.UpdateGachaInfo(GameHistoryManager.PACKAGE);
        _history.UpdateAdInfo();
        _history.UpdateBoardGameInfo(BoardGameAction.GO_ROUND);
        // A lost game leaves its success count at 0; only the won one reaches 1.
        _history.UpdateMiniGameInfo(MiniGameResult.WIN_COUNT_GAME, false);
        _history.UpdateMiniGameInfo(MiniGameResult.WIN_SHUFFLE_GAME, true);
        Assert.Equal(
            (2, 1, 1, 1, 3, 1, 1, 1, 1, 0, 1),
            (_history.GetSendMessageCount(), _history.GetSuggestDateCount(), _history.GetLunchTimeCount("03"), _history.GetGoOutCount("03"),
                _history.GetItemSellCount(), _history.GetWeekQuestSuccessCount(), _history.GetGachaSommonCount(), _history.GetShowAdCount(),
                _history.GetBoardGameCount(BoardGameAction.GO_ROUND), _history.GetMiniGameSuccessCount(MiniGameResult.WIN_COUNT_GAME),
                _history.GetMiniGameSuccessCount(MiniGameResult.WIN_SHUFFLE_GAME)));
    }

    [Fact]
    public void A_days_work_bonus_is_kept_once_taken()
    {
        _history.UpdateArbeitInfo("sale", true, "2026-05-12", true);
        // A second report for the same job and date neither clears the success nor raises the
        // count; the next date replaces the record and makes it 2.
        _history.UpdateArbeitInfo("sale", false, "2026-05-12", false);
        Assert.Equal((true, 1), (_history.GetLastArbeitInfo("sale")!.IsSuccess, _history.GetArbeitCount("sale")));
        _history.UpdateArbeitInfo("sale", false, "2026-05-13", false);
        Assert.Equal((false, "2026-05-13", 2), (_history.GetLastArbeitInfo("sale")!.IsSuccess, _history.GetLastArbeitInfo("sale")!.DateString, _history.GetArbeitCount("sale")));
    }

    [Fact]
    public void The_saved_history_comes_back_and_a_value_with_fewer_records_leaves_the_others()
    {
        using var server = new StubServer(200, "{\"now\": 1775462400000}");
        var folder = Path.Combine(Path.GetTempPath(), "flow-history-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var game = new FlowGame(folder, server);
            var history = GameHistoryManager.Instance;
            history.UpdateArbeitInfo("arbeit", true, "d", false);
            history.UpdateEventInfo(new EventInfo(targetId: "02", eventType: "030", index: 1));
            history.UpdateGameStoryInfo("02", 7, 1);
            history.Save();
            // The key is matched letter for letter, so renaming it in the saved form fails here.
            Assert.Contains("\"lastArebeitInfo\"", GameDataDao.GetData(DataKey.GameContent.GAME_HISTORY_INFO, ""), StringComparison.Ordinal);

            // Memory is emptied first, so the counts that follow can only come from storage.
            history.Clear();
            history.Initialize();
            Assert.Equal((1, 1, 1), (history.GetArbeitCount("arbeit"), history.GetAfterSchoolCountByHeroine("02"), history.GetCollectedStorys("02")![7].Count));

            history.UpdateAdInfo();
            // The stored 5 replaces the 1 in memory instead of adding to it, and the absent work
            // record keeps its 1.
            GameDataDao.PutData(DataKey.GameContent.GAME_HISTORY_INFO, "{\"adInfo\": {\"count\": 5}}");
            history.Initialize();
            Assert.Equal((5, 1), (history.GetShowAdCount(), history.GetArbeitCount("arbeit")));
            Assert.False(GameDataDao.HasBrokenData);
        }
        finally
        {
            // The game is declared inside the try, so it is disposed before its folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_heroine_proposes_a_place_other_than_her_last_dates()
    {
        using var game = new Mirelune.Game.Tests.Settings.Fixtures.StateGame();
        var history = GameHistoryManager.Instance;
        Assert.Contains(Mirelune.Game.Status.Rules.HeroineStatusHelper.GetDatePlaceIdForHeroine("02"), Mirelune.Game.Status.Rules.HeroineStatusHelper.DATE_PLACES);

        // The dates pile up in one history, so a row may rest on the rows before it: keep their
        // order. After "03" the answer is "02", not "01".
        foreach (var (last, proposed) in new[] { ("02", "01"), ("01", "02"), ("03", "02") })
        {
            history.UpdateDateInfo(new EventInfo(targetId: "02", eventType: "060") { Place = last });
            Assert.Equal(proposed, Mirelune.Game.Status.Rules.HeroineStatusHelper.GetDatePlaceIdForHeroine("02"));
        }
    }
}
