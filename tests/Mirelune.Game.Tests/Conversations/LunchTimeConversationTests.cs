using Mirelune.Game.Conversations;
using Mirelune.Game.Events;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;
using static Mirelune.Game.Tests.Conversations.ConversationFiles;

namespace Mirelune.Game.Tests.Conversations;

[Collection(HostCollection.Name)]
public sealed class LunchTimeConversationTests
{
    [Theory]
    [InlineData("common", "00010", 2, 0, 0, -1, "common_01_2_0_0_0", 0)]
    [InlineData("common", "00010", 2, 0, 0, 2, "common_01_2_0_0_0", 0)]
    [InlineData("common", "00007", 2, 3, 1, 1, "common_01_2_3_2", 1)]
    [InlineData("common", "00007", 2, 1, 2, -1, "common_01_2_1_1", -1)]
    [InlineData("athletic_meeting", "00010", 1, 2, 0, 0, "athletic_meeting_01_1_0", -1)]
    [InlineData("exam", "00010", 1, 2, 0, 0, "exam_01_1_2", -1)]
    [InlineData("winter_vacation", "00013", 3, 0, 0, 0, "winter_vacation_01_3_3", -1)]
    public void An_encounter_rotates_on_ordinary_days_and_is_fixed_near_an_event(string prefix, string bg, int grade, int season, int weather, int last, string key, int stored)
    {
        var (k, _, index) = LunchTimeConversation.EncounterKey(prefix, "01", bg, grade, season, weather, _ => last);
        Assert.Equal((key, stored), (k, index));
    }

    [Fact]
    public void Meeting_her_in_the_library_turns_over_its_three_lines_and_is_remembered()
    {
        using var game = new StatusGame();
        var reader = new LunchTimeConversation();
        reader.SetTalks(new Talks(["00013"]));
        reader.LoadFrom(static (folder, file) => Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", folder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : null);

        var seen = Enumerable.Range(0, 4).Select(_ => reader.GetEncounterConversation("00013", "01").Single().message).ToList();
        Assert.Equal(3, seen.Distinct().Count());
        Assert.Equal(seen[0], seen[3]);
        Assert.Equal(0, EventHistoryManager.Instance.GetLastEventIndex("01", "librarycommon_01_1_0_0"));

        Assert.Empty(reader.GetEncounterConversation("00001", "01"));
        Assert.Empty(reader.MissingKeys);
    }

    // Play falls back on the most particular key the file holds rather than stay silent, but every
    // meeting the day asked for and the file lacks is still named for the content check.
    [Fact]
    public void A_meeting_not_written_for_the_day_falls_back_on_a_shorter_key_and_is_named_missing()
    {
        using var game = new StatusGame();
        var reader = new LunchTimeConversation();
        reader.SetTalks(new Talks(["00010"], totalResult: 1.7f, talkCount: 2));
        reader.SetLoadedScript("classroom", "<scenario>"
            + "<key id=\"common_02\"><script action=\"message\" message=\"Any day.\" /></key>"
            + "<key id=\"common_01_1_0\"><script action=\"message\" message=\"First spring.\" /></key></scenario>");

        Assert.Equal("First spring.", reader.GetEncounterConversation("00010", "01").Single().message);
        Assert.Equal("Any day.", reader.GetEncounterConversation("00010", "02").Single().message);
        Assert.Empty(reader.GetEncounterConversation("00010", "03"));
        Assert.Equal(["common_01_1_0_0_0", "common_02_1_0_0_0", "common_03_1_0_0_0"], reader.MissingKeys.Order(StringComparer.Ordinal));
        Assert.Equal("end_talk_01_24", reader.TalkKey(LunchTimeConversation.KEY_END_TALK, "01"));
    }

    // Her answer follows the topic and that talk's own score; the talk's next line still follows the
    // mean, so a bad second topic after a fine first gets a cool answer and a fair verdict.
    [Theory]
    [InlineData("button_0", 0.9f, 0.9f, 1, "topic_talk_01_study_24", "progress_talk_01_24")]
    [InlineData("button_1", 0.1f, 0.1f, 1, "topic_talk_02_fitness_20", "progress_talk_02_20")]
    [InlineData("button_3", 0.1f, 1.1f, 2, "topic_talk_03_love_20", "end_talk_03_22")]
    [InlineData("button_2", 0.5f, 0.5f, 1, "topic_talk_01_culture_22", "progress_talk_01_22")]
    public void Her_answer_follows_the_topic_and_that_talk_then_the_lunch_goes_on(string button, float last, float total, int count, string topicKey, string nextKey)
    {
        using var game = new StatusGame();
        var heroine = topicKey.Split('_')[2];
        var node = count == 1 ? LunchTimeConversation.KEY_PROGRESS_TALK : LunchTimeConversation.KEY_END_TALK;
        var reader = new LunchTimeConversation();
        reader.SetTalks(new Talks([], total, count, button, last));
        reader.SetLoadedScript(LunchTimeConversation.TALK, "<scenario>"
            + $"<key id=\"{topicKey}\"><script action=\"message\" message=\"topic\" /></key>"
            + $"<key id=\"{nextKey}\"><script action=\"message\" message=\"next\" /></key></scenario>");

        Assert.Equal(topicKey, reader.TopicKey(heroine));
        Assert.Equal(["topic", "next"], reader.GetConversation(node, heroine).Select(static s => s.message));
    }

    // Her greeting comes round at every lunch with her, so it is drawn from the variants written
    // beside it, up to the first gap; a node written once, like the walk's next topic, plays as it is.
    [Fact]
    public void Her_greeting_is_drawn_from_its_variants_up_to_the_first_gap()
    {
        using var game = new StatusGame();
        var reader = new LunchTimeConversation();
        reader.SetTalks(new Talks([], 0.5f, 1));
        reader.SetLoadedScript(LunchTimeConversation.TALK, "<scenario>"
            + string.Concat(((string[])["start_talk_02", "start_talk_02_1", "start_talk_02_2", "start_talk_02_4", "progress_talk_02_22"])
                .Select(static k => $"<key id=\"{k}\"><script action=\"message\" message=\"{k}\" /></key>"))
            + "</scenario>");

        var greetings = Enumerable.Range(0, 60).Select(_ => reader.GetConversation(LunchTimeConversation.KEY_START_TALK, "02").Single().message).ToHashSet();

        Assert.Equal(["start_talk_02", "start_talk_02_1", "start_talk_02_2"], greetings.Order(StringComparer.Ordinal));
        Assert.Equal(["progress_talk_02_22"], reader.GetConversation(LunchTimeConversation.KEY_PROGRESS_TALK, "02").Select(static s => s.message));
        Assert.Empty(reader.MissingKeys);
    }

    // A text put in place of the real talk file, as the scene tests do, takes the real file's keys with
    // it: none of its greetings is drawn once the file no longer has them.
    [Fact]
    public void A_talk_file_put_in_place_of_another_leaves_none_of_its_variants_behind()
    {
        using var game = new StatusGame();
        var reader = Real<LunchTimeConversation>();
        reader.SetTalks(new Talks([]));
        reader.GetConversation(LunchTimeConversation.KEY_START_TALK, "01");
        Assert.True(reader.Variants("start_talk_01").Count > 1);

        reader.SetLoadedScript(LunchTimeConversation.TALK, "<scenario><key id=\"start_talk_01\"><script action=\"message\" message=\"Hello.\" /></key></scenario>");

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("Hello.", reader.GetConversation(LunchTimeConversation.KEY_START_TALK, "01").Single().message));
    }

    [Fact]
    public void Before_a_topic_only_the_talk_line_plays() =>
        Assert.Null(new LunchTimeConversation().TopicKey("01"));

    private sealed record Talks(IReadOnlyList<string> selectedBgs, float totalResult = 0, int talkCount = 0, string selectedBtn = "", float lastResult = 0) : ILunchTimeTalks;
}
