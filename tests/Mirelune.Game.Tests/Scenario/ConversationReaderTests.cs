/*
 * Checks how the conversation readers choose keys from their script files and which names and
 * targets the chosen lines get. Reader hands a reader its XML directly, and Keys writes that XML
 * so that each message spells its own key. The joined output of Lines therefore shows which keys
 * were read and in what order. Lines collect in the reader's scriptlist from call to call until
 * they are cleared, so the order of calls in a test matters.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Scenario;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;

namespace Mirelune.Game.Tests.Scenario;

/// <summary>
/// Uses the same collection as the other tests that need the game host, so xUnit does not run them
/// side by side.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class ConversationReaderTests
{
    // Each key holds one line of the reader's heroine that names its key and the name it was read with.
    private static string Keys(params string[] keys) =>
        "<scenario>" + string.Concat(keys.Select(k => $"<key id=\"{k}\"><script action=\"message\" targetId=\"heroineId\" message=\"{k} [PREPROCESSED_NAME]\"/></key>")) + "</scenario>";

    private static T Reader<T>(string id, string text)
        where T : ConversationParser, new()
    {
        var reader = new T();
        reader.SetLoadedScript(id, text);
        return reader;
    }

    /// <summary>
    /// Trimming drops the space left before an empty name, so "movequestion " compares equal to the
    /// bare key.
    /// </summary>
    private static string Lines(IEnumerable<SimpleScript> scripts) => string.Join(" | ", scripts.Select(s => s.message.Trim()));

    [Theory]
    [InlineData("04", false, "movequestion")]
    [InlineData("02", true, "movequestion_isfirst_02")]
    [InlineData("01", false, "movequestion_01")]
    public void The_date_map_question_is_keyed_by_heroine_and_first_time(string heroine, bool isFirst, string expected)
    {
        using var game = new StatusGame();
        // Heroine "04" has no key of her own in this file, so her question falls back to the plain
        // "movequestion".
        var reader = Reader<DateMapConversation>("movequestion", Keys("movequestion", "movequestion_isfirst_02", "movequestion_01"));
        Assert.Equal(expected, Lines(reader.GetMoveQuestion(heroine, isFirst)));
        // The file writes the target as heroineId; the reader puts in the heroine asked about,
        // even when the line came from the shared key.
        Assert.Equal(heroine, reader.scriptlist!.Single().targetId);
    }

    // After a spot her words go round with the spots seen, as far as the file has variants, and a
    // heroine with none says the one line each time; probing for variants misses no key.
    [Theory]
    [InlineData("01", 1, "movequestion_01")]
    [InlineData("01", 2, "movequestion_01_2")]
    [InlineData("01", 3, "movequestion_01_3")]
    [InlineData("01", 4, "movequestion_01")]
    [InlineData("02", 3, "movequestion_02")]
    public void After_each_spot_her_words_take_turns(string heroine, int spotsSeen, string expected)
    {
        using var game = new StatusGame();
        // Heroine "01" has three variants, so the fourth spot starts again at the first: (4 - 1) %
        // 3 = 0. Heroine "02" has one, so her third spot gives the same line.
        var reader = Reader<DateMapConversation>("movequestion", Keys("movequestion_01", "movequestion_01_2", "movequestion_01_3", "movequestion_02"));
        Assert.Equal(expected, Lines(reader.GetMoveQuestion(heroine, false, spotsSeen)));
        Assert.Empty(reader.MissingKeys);
    }

    [Fact]
    public void Go_out_announcements_pile_up_each_with_its_own_name()
    {
        using var game = new StatusGame();
        var reader = Reader<GooutMapConversation>("gooutmap", Keys("gooutmap_evening", "gooutmap_sick", "gooutmap_morning_gohome"));
        reader.ParseEvening("22");
        reader.ParseSick("300");
        // The file holds no plain gooutmap_morning key, and this call adds no line to the result.
        reader.ParseMorning("17");
        Assert.Equal("gooutmap_evening 22 | gooutmap_sick 300", Lines(reader.GetScripts()));
    }

    // The lines are English in every locale: the Korean calendar puts no Korean particle after her name.
    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    public void The_epilogue_names_the_heroine_or_speaks_for_the_player(int locale)
    {
        using var game = new StatusGame();
        Localization.Instance.Locale = locale;
        var reader = Reader<EpilogueConversation>("epilogue", Keys("success", "failure"));
        const string name = "Otti";
        game.Heroines.GetHeroineInfo("03")!.Profile.Name = name;
        Assert.Equal("success " + name, Lines(reader.GetSuccess("03")));
        reader.GetFailure();
        // GetFailure adds to the list that GetSuccess began, so both lines are there: the
        // heroine's under "03" and the player's under "04".
        Assert.Equal(["03", "04"], reader.scriptlist!.Select(s => s.targetId));
        // GetFailure is given no heroine, yet its line carries her name, which is still set from
        // the GetSuccess call before it. Swapping the two calls would change this text.
        Assert.Equal([("03", "success " + name, ""), ("04", "failure " + name, "")], reader.ToConversationInfos().Select(c => (c.characterId, c.speech, c.voiceId)));
    }

    [Fact]
    public void A_later_file_replaces_a_key_and_clearing_keeps_the_keys()
    {
        using var game = new StatusGame();
        var reader = Reader<DateMapConversation>("movequestion", Keys("movequestion"));
        reader.SetLoadedScript("other", "<scenario><key id=\"movequestion\"><script action=\"message\" message=\"second\"/></key></scenario>");
        reader.ParseSimpleScript("other");
        // Clears the lines read so far but not the table of keys, so AddKey below still finds the
        // replaced "movequestion".
        reader.ClearSimpleScripts();
        reader.AddKey("movequestion", null);
        Assert.Equal("second", Lines(reader.scriptlist!));
        // Entry 0 is the "second" line added above. Entry 1 comes from GetMoveQuestion, which
        // takes the wording of the reader's own file again rather than that of "other".
        Assert.Equal("movequestion", Lines(reader.GetMoveQuestion("04", false)).Split(" | ")[1]);
    }

    [Fact]
    public void Without_bundles_a_reader_still_finishes_loading_with_empty_files()
    {
        using var game = new StatusGame();
        var loaded = false;
        var reader = new EpilogueConversation();
        // The callback has to come even when there is nothing to load, or whoever waits for the
        // reader would wait for good.
        reader.Initialize(null, () => loaded = true);
        game.Host.StepUntil(() => loaded, 120);
        Assert.True(loaded);
        // A missing key gives an empty list; null would fail this assertion as well.
        Assert.Empty(reader.GetFailure());
    }
}
