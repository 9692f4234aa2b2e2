/*
 * Checks how the epilogue's text and picture list are put together, without a host or a scene.
 * EpilogueTexts takes a lookup from key to text, and the tests hand it one that shows the key
 * itself, so an expected string spells out which pieces were joined and in what order. An
 * EpilogueRecord supplies the counts that select the pieces, while heroine, result and kept
 * choices select the confession. EpilogueIllusts works in the same spirit, from the stories and
 * the seen results to file names and load requests.
 */
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Epilogue;

public sealed class EpilogueTextsTests
{
    // Each piece reads as its own key in brackets, so a test sees the order of the keys.
    private static readonly EpilogueTexts Texts = new(static key => key == "missing" ? null : "[" + key + "]");

    /// <summary>
    /// Counts left out are zero and add no sentence, so a test sees just the parts it sets.
    /// ToDictionary throws on a repeated command id, so name each id once.
    /// </summary>
    private static EpilogueRecord Record(int arbeit = 0, int laps = 0, params (string Id, int Count)[] commands) =>
        new(commands.ToDictionary(static c => c.Id, static c => c.Count), arbeit, laps);

    [Fact]
    public void A_playthrough_of_nothing_is_the_opening_alone() =>
        Assert.Equal("[epilogue_start]", Texts.GetCommonTxt(Record()));

    /// <summary>
    /// HOBBY is listed first in its tied row and still loses to FASHION, so a tie follows the fixed
    /// order of the studies and not that of the record. REST has 500 uses in each row and must not
    /// win, as it is no study.
    /// </summary>
    [Theory]
    [InlineData(CommandID.LITERATURE, 40, CommandID.ART, 40, "literature")]
    [InlineData(CommandID.HOBBY, 12, CommandID.FASHION, 12, "fashion")]
    [InlineData(CommandID.LITERATURE, 3, CommandID.EXERCISE, 4, "exercise")]
    public void The_most_used_study_wins_and_a_tie_goes_to_the_earlier(string first, int firstCount, string second, int secondCount, string expected)
    {
        var record = Record(commands: [(first, firstCount), (second, secondCount), (CommandID.REST, 500)]);
        Assert.Equal(expected, EpilogueTexts.MostUsedStudy(record.CommandCounts).Command);
        // The larger of the two counts is the winner's own, also in a tie, and it stands between
        // the pieces command_1 and command_2.
        Assert.Contains("[epilogue_command_0][" + CommandID.GetTextKey(expected) + "][epilogue_command_1]" + Math.Max(firstCount, secondCount) + "[epilogue_command_2]", Texts.GetCommonTxt(record), StringComparison.Ordinal);
    }

    /// <summary>
    /// Lower bounds are inclusive: 50 to 99 takes piece 0_1 and 100 takes 0_0. The closing piece
    /// arbeit_2 appears at 100 but not at 99.
    /// </summary>
    [Theory]
    [InlineData(49, "[epilogue_arbeit_0_2]49[epilogue_arbeit_1]")]
    [InlineData(50, "[epilogue_arbeit_0_1]50[epilogue_arbeit_1]")]
    [InlineData(99, "[epilogue_arbeit_0_1]99[epilogue_arbeit_1]")]
    [InlineData(100, "[epilogue_arbeit_0_0]100[epilogue_arbeit_1][epilogue_arbeit_2]")]
    public void Shifts_fall_in_their_bands(int shifts, string expected) =>
        Assert.Equal("[epilogue_start]" + expected, Texts.GetCommonTxt(Record(arbeit: shifts)));

    /// <summary>
    /// Bounds lie at 100 and 200, both inclusive. Unlike the shifts, the laps get their last piece,
    /// nightschool_4, in each band tested.
    /// </summary>
    [Theory]
    [InlineData(99, "[epilogue_nightschool_2]")]
    [InlineData(100, "[epilogue_nightschool_1]")]
    [InlineData(199, "[epilogue_nightschool_1]")]
    [InlineData(200, "[epilogue_nightschool_0_0]")]
    public void Laps_fall_in_their_bands_and_close_alike(int laps, string opening) =>
        Assert.Equal("[epilogue_start]" + opening + laps + "[epilogue_nightschool_3][epilogue_nightschool_4]", Texts.GetCommonTxt(Record(laps: laps)));

    // Each heroine's last scene goes its own way (in two of them she speaks first, in one failure
    // nobody says it), so the summary is one piece per heroine and ending, with her name in it.
    [Theory]
    [InlineData("01", true, "[epilogue_confession_01_success]")]
    [InlineData("02", false, "[epilogue_confession_02_failure]")]
    [InlineData("03", true, "[epilogue_confession_03_success]")]
    [InlineData("03", false, "[epilogue_confession_03_failure]")]
    public void The_confession_is_told_as_her_own_ending_went(string heroineId, bool success, string expected)
    {
        // An empty record leaves only the opening before the confession, so the whole text can be
        // compared.
        var record = Record();
        var text = success ? Texts.SuccessEpilogueTxt(record, heroineId, "Otti") : Texts.FailureEpilogueTxt(record, heroineId, "Otti");
        Assert.Equal("[epilogue_start]" + expected, text);
        // Other keys give an empty text here, so the opening vanishes and the result is the
        // confession alone. Its {0} occurs twice to show that both places get the name.
        var named = new EpilogueTexts(static key => key.StartsWith("epilogue_confession_", StringComparison.Ordinal) ? "you found {0}; {0} smiled" : "");
        Assert.Equal("you found Juno; Juno smiled", named.SuccessEpilogueTxt(record, "02", "Juno"));
    }

    // Rosalind's ending goes by who spoke first, Otti's film by the note the player gave it; a choice
    // that belongs to another heroine, or to no confession that landed, changes nothing.
    [Theory]
    [InlineData("01", true, "firstWord", 1, "epilogue_confession_01_success_you_first")]
    [InlineData("01", true, "firstWord", 2, "epilogue_confession_01_success_her_first")]
    [InlineData("01", true, "firstWord", 0, "epilogue_confession_01_success")]
    [InlineData("01", false, "firstWord", 1, "epilogue_confession_01_failure")]
    [InlineData("01", true, "rabbitNote", 2, "epilogue_confession_01_success")]
    [InlineData("02", true, "padHeld", 2, "epilogue_confession_02_success")]
    [InlineData("02", false, "padHeld", 1, "epilogue_confession_02_failure")]
    [InlineData("03", true, "rabbitNote", 1, "epilogue_confession_03_success")]
    [InlineData("03", true, "rabbitNote", 2, "epilogue_confession_03_success_crouch")]
    [InlineData("03", true, "rabbitNote", 3, "epilogue_confession_03_success_helmet")]
    [InlineData("03", false, "rabbitNote", 3, "epilogue_confession_03_failure")]
    [InlineData("03", true, "firstWord", 1, "epilogue_confession_03_success")]
    public void The_confession_piece_follows_her_kept_choices(string heroineId, bool success, string choice, int value, string expected)
    {
        // Answers with the row's value for one choice and 0 for other names. A 0 means no choice
        // was kept, and the plain key results.
        int Kept(string name) => name == choice ? value : 0;
        // Key and text get the same choices, so the text must end with the very piece the key
        // names. For 03, note 1 keeps the plain ending, 2 adds crouch and 3 adds helmet.
        Assert.Equal(expected, EpilogueTexts.ConfessionKey(heroineId, success, Kept));
        var text = success ? Texts.SuccessEpilogueTxt(Record(), heroineId, "Her", Kept) : Texts.FailureEpilogueTxt(Record(), heroineId, "Her", Kept);
        Assert.EndsWith("[" + expected + "]", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_branch_piece_the_table_lacks_tells_the_plain_ending()
    {
        var plainOnly = new EpilogueTexts(static key => key == "epilogue_confession_03_success" ? "{0} said it" : null);
        // A choice of 3 asks for the helmet piece, for which the lookup gives null, so the plain
        // success piece is used. The opening is null too and adds nothing.
        Assert.Equal("Otti said it", plainOnly.SuccessEpilogueTxt(Record(), "03", "Otti", static _ => 3));
    }

    /// <summary>
    /// A count of exactly 1 takes the piece with the suffix _one, and 2 already takes the plain
    /// one. The number itself is still printed right before the piece.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "[epilogue_command_2_one]", "[epilogue_arbeit_1_one]", "[epilogue_nightschool_3_one]")]
    [InlineData(2, 2, 2, "[epilogue_command_2]", "[epilogue_arbeit_1]", "[epilogue_nightschool_3]")]
    public void A_count_of_one_takes_the_singular_piece(int uses, int shifts, int laps, string command, string arbeit, string lap)
    {
        var text = Texts.GetCommonTxt(Record(arbeit: shifts, laps: laps, (CommandID.ART, uses)));
        Assert.Contains(uses + command, text, StringComparison.Ordinal);
        Assert.Contains(shifts + arbeit, text, StringComparison.Ordinal);
        Assert.Contains(laps + lap, text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_notice_is_four_paragraphs_and_a_missing_piece_adds_nothing_but_counts_stay()
    {
        Assert.Equal("Rosalind[epilogue_notice_title_failure]", Texts.NoticeTitle("Rosalind", isSuccess: false));
        // A blank line parts the paragraphs, and the first alone carries success in its key.
        Assert.Equal(
            "[epilogue_notice_description_success]\n\n[epilogue_notice_description_0]\n\n[epilogue_notice_description_1]\n\n[epilogue_notice_description_2]",
            Texts.NoticeDescription(isSuccess: true));
        // Only the opening has a text, yet the shifts and the laps still print their numbers: x,
        // then 3, then 3.
        Assert.Equal("x33", new EpilogueTexts(static k => k == "epilogue_start" ? "x" : null).GetCommonTxt(Record(arbeit: 3, laps: 3)));
    }

    [Fact]
    public void The_pictures_are_her_opening_her_seen_stories_but_the_last_and_her_closing_two()
    {
        EventInfo[] stories = [.. Enumerable.Range(0, 12).Select(static i => new EventInfo("01", eventType: EventType.STORY, index: i))];
        // Maps a story's index to its seen results, of which the first names the picture: index 0
        // with 2 gives i201_2, index 1 with 1 gives i202 without a suffix, and index 2 with 3
        // gives i203_3. Indices 10 and 11 are seen as well but add no picture.
        var seen = new Dictionary<int, List<int>>
        {
            [0] = [2],
            [1] = [1, 4],
            [2] = [3, 1],
            [10] = [4],
            [11] = [4],
        };

        Assert.Equal(["i001", "i201_2", "i202", "i203_3", "i101", "i102"], EpilogueIllusts.SuccessNames("01", stories, seen));
        // A null for the seen results is allowed and leaves the three fixed pictures.
        Assert.Equal(["i001", "i101", "i102"], EpilogueIllusts.SuccessNames("02", stories, null));
        Assert.Equal(["i001", "i101", "i102"], EpilogueIllusts.SuccessNames("03", [stories[0]], seen));
        // A failure loads one picture from the common folder, whatever stories were seen.
        Assert.Equal(
            [("illustImg_0", "Assets/bundles/image/illust/common/ending_bad_1.jpg")],
            EpilogueIllusts.Requests(isSuccess: false, "02", stories, seen));
        // With null stories the second request is the first closing picture, taken from the
        // heroine's own folder.
        Assert.Equal("Assets/bundles/image/illust/03/i101.jpg", EpilogueIllusts.Requests(isSuccess: true, "03", null, null)[1].Path);
    }
}
