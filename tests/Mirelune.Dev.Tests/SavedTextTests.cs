/*
 * Pins down how `SavedText` compares two saved strings by content. `FirstDifference` and `Same`
 * are run on the same pairs, so the reported difference and the yes-or-no answer can't drift
 * apart; the other tests cover passing members over by name and recognising an empty record.
 */
using Mirelune.Dev.Commands.CrashTest;

namespace Mirelune.Dev.Tests;

public sealed class SavedTextTests
{
    // Two saved values, and where they part (null when they are the same value).
    [Theory]
    [InlineData("{\"$id\":\"1\",\"a\":1}", "{\n  \"$id\": \"7\",\n  \"a\": 1\n}", null)] // layout and reference ids are no part of the value
    [InlineData("{\"a\":{\"b\":[1,2]}}", "{\"a\":{\"b\":[1,3]}}", "at a.b[1]: 2 against 3")]
    [InlineData("[{\"x\":1},{\"x\":2}]", "[{\"x\":1},{\"x\":5}]", "at [1].x: 2 against 5")]
    [InlineData("{\"a\":1}", "{\"a\":1,\"b\":2}", "at b: nothing against 2")]
    [InlineData("abc", "abd", "abc against abd")] // text that is not JSON, by its letters
    [InlineData("{\"a\":1}", null, "against nothing")]
    public void Values_part_where_their_content_first_differs(string a, string? b, string? where)
    {
        var found = SavedText.FirstDifference(a, b);
        if (where is null)
        {
            Assert.Null(found);
            Assert.True(SavedText.Same(a, b));
        }
        else
        {
            // Only the ending is compared, so wording put before the path may change freely; in
            // the row with a null second text, whatever precedes "against nothing" goes unchecked.
            Assert.EndsWith(where, found);
            Assert.False(SavedText.Same(a, b));
        }
    }

    [Fact]
    public void Members_passed_over_are_left_out_wherever_they_stand()
    {
        Assert.True(SavedText.Same("[{\"status\":0,\"feeling\":3}]", "[{\"status\":1,\"feeling\":3}]", ["status"]));
        // Status is passed over here too, but feeling goes from 3 to 4, so skipping one member
        // must not hide a change in its neighbour.
        Assert.False(SavedText.Same("[{\"status\":0,\"feeling\":3}]", "[{\"status\":1,\"feeling\":4}]", ["status"]));
    }

    /// <summary>
    /// A zero still counts as a value, as `"id":0` shows, while nested objects holding just `$id`
    /// do not; text that fails to parse is not empty.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{\"$id\":\"1\",\"phaseArr\":{\"$id\":\"2\"}}", true)]
    [InlineData("[]", true)]
    [InlineData("{\"isQuest\":true}", false)]
    [InlineData("{\"items\":[{\"id\":0}]}", false)]
    [InlineData("not json", false)]
    public void Only_a_record_with_no_value_in_it_counts_as_empty(string? text, bool empty) =>
        Assert.Equal(empty, SavedText.IsEmpty(text));
}
