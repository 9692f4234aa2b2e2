/*
 * Checks the heroine call names and message colours that the helper derives from the fake text
 * source, including ids it does not know.
 */
using Mirelune.Game.Framework.Text;

namespace Mirelune.Game.Tests.Framework.Text;

public sealed class TextDataHelperTests
{
    private readonly FakeTextSource _source = new();

    /// <summary>
    /// The rows fit suffix texts paired from (type - 1) * 2: type 1 uses 0 and 1, type 8 uses 14
    /// and 15. 소민 takes 랑 despite its final consonant, so a pure last-sound rule would break that
    /// row. Types 0 and 9 and an unknown heroine give null.
    /// </summary>
    [Theory]
    [InlineData("01", 1, "하루야")]
    [InlineData("02", 1, "은별아")]
    [InlineData("03", 8, "소민랑")]
    [InlineData("02", 8, "은별이랑")]
    [InlineData("01", 0, null)]
    [InlineData("01", 9, null)]
    [InlineData("04", 1, null)]
    public void Call_names_take_the_particle_of_their_type(string heroine, int type, string? expected) =>
        Assert.Equal(expected, new TextDataHelper(_source).GetHeroineCallNameByType(heroine, type));

    [Fact]
    public void Plain_call_names_are_the_localized_names()
    {
        var helper = new TextDataHelper(_source);
        Assert.Equal("은별", helper.GetHeroineCallName("02"));
        Assert.Null(helper.GetHeroineCallName("04"));
    }

    /// <summary>
    /// "04" is absent from the fake yet gets white, not the 0xFAC800 that the unknown "999" falls
    /// back to; only "101" takes its colour from the source.
    /// </summary>
    [Theory]
    [InlineData("01", 0xF17F8Fu)]
    [InlineData("02", 0x7C6FBCu)]
    [InlineData("03", 0xCE9C76u)]
    [InlineData("04", 0xFFFFFFu)]
    [InlineData("101", 0x336699u)]
    [InlineData("999", 0xFAC800u)]
    public void Each_speaker_has_a_message_colour(string id, uint color)
    {
        var helper = new TextDataHelper(_source);
        Assert.Equal(color, helper.GetScriptWindowTextColor(id));
        Assert.Equal(color, helper.GetScriptWindowTagColor(id));
    }
}
