/*
 * Checks how the event history stores and answers progress, keyed by a character id and an event
 * type. Records are written through the typed setters or loaded whole as JSON, then read back
 * through the typed getters. The distinction that matters throughout is between absent, usually
 * read as -1, and a stored 0, which is already progress.
 */
using Mirelune.Game.Events;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Events;

public sealed class EventHistoryTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case starts with an empty
    /// history.
    /// </summary>
    private readonly EventHistoryManager _history = new();

    [Fact]
    public void A_fresh_history_answers_its_defaults_and_makes_the_records_the_features_expect()
    {
        Assert.Equal(-1, _history.GetLastEventIndex("01", "070"));
        Assert.Equal(-1, _history.GetContinuousEventInfo("00", "620"));
        Assert.Equal(-1, _history.GetDateBonusValue("01"));
        // The cast fails on null, so a value must stand here although the test has written
        // nothing.
        Assert.Equal(-1, (int)_history.GetData("01", "060")!);
        Assert.Equal(-1, _history.GetTotalBattleCount());
        Assert.Equal(0, _history.GetGoOutEventCount("04003"));
        Assert.False(_history.isPiDayApplied(2));
        Assert.Equal(0, (int)_history.GetPiDayInfo()["grade3"]!);
        Assert.Equal(0, _history.GetQuestionFromHeroineCount("02"));
        Assert.Null(_history.GetExamResultInfo("00", "630"));
    }

    /// <summary>
    /// Counts start at -1, so the first battle reads as 0 and two battles as a total of 1. Each
    /// enemy has its own count from -1, which is why e1 stays at 0 when e2 is added.
    /// </summary>
    [Fact]
    public void Battles_count_from_minus_one_as_their_readers_expect()
    {
        _history.SetBattleCount("e1", 1);
        Assert.Equal((0, 0), (_history.GetTotalBattleCount(), _history.GetBattleCountByEnemyId("e1")));
        _history.SetBattleCount("e2", 1);
        Assert.Equal((1, 0, 0), (_history.GetTotalBattleCount(), _history.GetBattleCountByEnemyId("e1"), _history.GetBattleCountByEnemyId("e2")));
    }

    [Fact]
    public void A_deleted_record_reads_as_absent_and_is_made_afresh_by_the_next_write()
    {
        Assert.False(_history.DeleteEventInfo("00", "620"));
        _history.SetContinuousEventInfo("00", "620", 1);
        Assert.True(_history.DeleteEventInfo("00", "620"));
        Assert.Equal(-1, _history.GetContinuousEventInfo("00", "620"));
        Assert.False(_history.IsProcessingEvent("00", "620", false));

        // Writing 0 after the deletion must read as 0, not as the -1 of an absent record.
        _history.SetContinuousEventInfo("00", "620", 0);
        Assert.Equal(0, _history.GetContinuousEventInfo("00", "620"));
    }

    // A saved number past what a count holds reads as no count, never as an error in the middle of a day.
    [Fact]
    public void A_number_too_large_for_a_count_reads_as_none()
    {
        // The first number is too big for an int but fits a long; the second fits neither.
        _history.AssignToHistoryMap("""{"01": {"070": {"lastIndex": 99999999999}}, "02": {"710": {"count": 99999999999999999999}}}""");
        Assert.Equal(-1, _history.GetLastEventIndex("01", "070"));
        Assert.Equal(0, _history.GetQuestionFromHeroineCount("02"));
    }

    /// <summary>
    /// By feeling phase, the presence of a numbered key is enough, even at -1; by index, lastIndex
    /// must be 0 or more. The key "x" counts for neither.
    /// </summary>
    [Theory]
    [InlineData("{\"0\": -1}", true, false)]
    [InlineData("{\"lastIndex\": 0}", false, true)]
    [InlineData("{\"lastIndex\": -1, \"x\": 3}", false, false)]
    [InlineData("{}", false, false)]
    public void Whether_an_event_of_a_key_was_shown(string record, bool byFeelingPhase, bool byIndex)
    {
        // The sibling "skipped" holds a bare number instead of a record, and the lookup must get
        // past it.
        _history.AssignToHistoryMap($"{{\"01\": {{\"020\": {record}, \"skipped\": 5}}}}");
        Assert.Equal(byFeelingPhase, _history.IsProcessingEvent("01", "020", true));
        Assert.Equal(byIndex, _history.IsProcessingEvent("01", "020", false));
    }

    [Fact]
    public void Data_is_replaced_by_an_empty_object_when_cleared_but_never_added_empty()
    {
        // Clearing what was never stored leaves null, whereas clearing a stored value leaves an
        // empty object. The exam reader has to take that object as no results.
        _history.SetData("00", "630", null);
        Assert.Null(_history.GetData("00", "630"));
        _history.SetData("00", "630", new JArray(JObject.FromObject(new ExamResultInfo(1, "03", 88))));
        Assert.Equal([new ExamResultInfo(1, "03", 88)], _history.GetExamResultInfo("00", "630"));
        _history.SetData("00", "630", null);
        Assert.Equal(JTokenType.Object, _history.GetData("00", "630")!.Type);
        Assert.Null(_history.GetExamResultInfo("00", "630"));
    }
}
