/*
 * Covers the small text helpers: which characters a profile name may hold, when a name is blank,
 * number grouping, joining, tag removal and padding of clock fields. HasSpecialChar and
 * RemoveSpecialChars must agree, since one refuses a name for the characters that the other takes
 * out. Most cases are Unicode edge cases, where a character's look says little about its category.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class StringUtilTests
{
    [Theory]
    [InlineData("Minsu", false)]
    [InlineData("민수 Kim-2_b", false)]
    [InlineData("みなみ", false)]
    [InlineData("", false)]
    [InlineData("Star★", true)]
    [InlineData("a@b", true)]
    [InlineData("50%", true)]
    [InlineData("O'Brien", false)]
    [InlineData("D’Arcy", false)]
    [InlineData("Zoë-Anne", false)]
    [InlineData("Nguyễn", false)]
    [InlineData("Nguyễn", false)]
    [InlineData("José María", false)]
    [InlineData("ʻAna", false)]
    [InlineData("a\"b", true)]
    [InlineData("back`tick", true)]
    [InlineData("back\\slash", true)]
    [InlineData("₩100", true)]
    [InlineData("x^2", true)]
    [InlineData("ⓒ", true)]
    [InlineData("♥", true)]
    [InlineData("a<b>", true)]
    [InlineData("𠀋子", false)]
    [InlineData("Nana😀", true)]
    [InlineData("🐱", true)]
    [InlineData("❤️", true)]
    [InlineData("1️⃣", true)]
    [InlineData("Ana\u200B", true)]
    [InlineData("\u200D\u200C", true)]
    [InlineData("Ana\u202Eb", true)]
    [InlineData("\uE000", true)]
    [InlineData("\u0301\u0301\u0301", true)]
    [InlineData("Ana \u0301", true)]
    [InlineData("Jose\u0301", false)]
    [InlineData("\u0915\u093F", false)]
    public void Profile_names_refuse_marks_and_symbols(string name, bool refused) =>
        Assert.Equal(refused, StringUtil.HasSpecialChar(name));

    // Test data passes through serialisation, which mends broken pairs; so the halves are built here.
    [Fact]
    public void Half_of_a_surrogate_pair_is_refused_in_a_name()
    {
        Assert.True(StringUtil.HasSpecialChar("Mi\uD83D"));
        Assert.True(StringUtil.HasSpecialChar("\uDE00"));
        // The stray half is taken out and the letters before it stay.
        Assert.Equal("Mi", StringUtil.RemoveSpecialChars("Mi\uD83D"));
    }

    /// <summary>
    /// "😀" is a surrogate pair, so both of its chars must go; leaving one would produce the broken
    /// half tested above.
    /// </summary>
    [Theory]
    [InlineData("Nana😀", "Nana")]
    [InlineData("Yu#ki", "Yuki")]
    [InlineData("❤️Mio", "Mio")]
    [InlineData("민수", "민수")]
    public void Refused_characters_leave_the_rest_of_a_name_whole(string typed, string kept) =>
        Assert.Equal(kept, StringUtil.RemoveSpecialChars(typed));

    [Theory]
    [InlineData("   ", true)]
    [InlineData("\u3000\u00A0", true)]
    [InlineData("\u3164\u3164", true)]
    [InlineData("", true)]
    [InlineData(" Mo ", false)]
    [InlineData("·", false)]
    public void A_name_of_spaces_and_fillers_is_blank(string name, bool blank) =>
        Assert.Equal(blank, StringUtil.IsBlank(name));

    /// <summary>
    /// The separator is a comma whatever the device's culture, and the sign does not count towards
    /// a group.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-4500, "-4,500")]
    public void Numbers_take_invariant_group_separators(int value, string expected) =>
        Assert.Equal(expected, StringUtil.GetNumberWithComma(value));

    /// <summary>
    /// A missing or empty list gives null, but a list holding only a null gives an empty string:
    /// there was a list, just no text in it.
    /// </summary>
    [Fact]
    public void Joining_skips_missing_texts_and_gives_null_for_nothing()
    {
        Assert.Null(StringUtil.GetSingleString(null));
        Assert.Null(StringUtil.GetSingleString([]));
        Assert.Equal(string.Empty, StringUtil.GetSingleString([null]));
        Assert.Equal("ab", StringUtil.GetSingleString(["a", null, "b"]));
    }

    /// <summary>
    /// A tag may run across a line break, as "&lt;i\n&gt;" does, and goes as a whole; the line
    /// break between two tags is text and stays.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>민수</color>", "민수")]
    [InlineData("a<b>\n<i\n>c", "a\nc")]
    [InlineData("no tags", "no tags")]
    public void Markup_tags_are_removed(string text, string expected) =>
        Assert.Equal(expected, StringUtil.DeleteHtmlTag(text));

    /// <summary>
    /// Anything below ten gets one padding character in front, even -3, which becomes "0-3"; the
    /// sign is not treated as a digit.
    /// </summary>
    [Theory]
    [InlineData(10, "0", "10")]
    [InlineData(0, "0", "00")]
    [InlineData(7, "0", "07")]
    [InlineData(9, " ", " 9")]
    [InlineData(-3, "0", "0-3")]
    public void Clock_fields_pad_single_digits(int value, string padding, string expected) =>
        Assert.Equal(expected, TimeUtil.GetTwoDigit(value, padding));
}
