/*
 * Checks that bracketed variables in a script line are filled in and that the particle after each
 * is refitted to the inserted word. The fake source supplies the names and the locale, and a
 * caller may add its own resolver for further variables.
 */
using Mirelune.Game.Framework.Text;

namespace Mirelune.Game.Tests.Framework.Text;

public sealed class TextKoJosaHelperTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so tests may change the source without affecting
    /// one another.
    /// </summary>
    private readonly FakeTextSource _source = new();

    /// <summary>
    /// A particle is refitted even across a space, as in 하루 가. An unknown variable loses its
    /// brackets and keeps its name. In the Korean locale [GRADE] gives 학년 and the number, not the
    /// fake's "Year" text.
    /// </summary>
    [Theory]
    [InlineData("[PLAYER_NAME]가 왔다.", "민수가 왔다.")]
    [InlineData("[HEROINE_A]는 웃었다", "하루는 웃었다")]
    [InlineData("[HEROINE_B]는 웃었다", "은별은 웃었다")]
    [InlineData("[HEROINE_C]이랑 [HEROINE_A]이랑", "소민이랑 하루랑")]
    [InlineData("[HEROINE_A]으로 [HEROINE_B]으로", "하루로 은별로")]
    [InlineData("[HEROINE_A] 이 좋아", "하루 가 좋아")]
    [InlineData("[HEROINE_C]이에요!", "소민이에요!")]
    [InlineData("[HEROINE_A]이에요!", "하루예요!")]
    [InlineData("[GRADE] 교실", "학년 2 교실")]
    [InlineData("[UNKNOWN]을 봐", "UNKNOWN을 봐")]
    [InlineData("안녕, [PLAYER_NAME]!", "안녕, 민수!")]
    [InlineData("no placeholders", "no placeholders")]
    public void Placeholders_fill_and_their_particles_fit(string text, string expected) =>
        Assert.Equal(expected, new TextKoJosaHelper(_source).ReplaceVarWithJosa(text));

    [Fact]
    public void Outside_the_korean_locale_particles_stay_as_written()
    {
        _source.IsKoreanLocale = false;
        _source.Heroines["01"] = "Haru";
        var helper = new TextKoJosaHelper(_source);

        Assert.Equal("Haruは笑った", helper.ReplaceVarWithJosa("[HEROINE_A]は笑った"));
        // Haru ends in a vowel and would take 가 in the Korean locale, so the untouched 이 shows
        // that no fitting took place.
        Assert.Equal("Haru이 왔다", helper.ReplaceVarWithJosa("[HEROINE_A]이 왔다"));
    }

    [Fact]
    public void A_missing_name_fills_with_nothing()
    {
        _source.Player = null;
        // The null name becomes empty text, and 가 stays because an empty word counts as ending in
        // a vowel.
        Assert.Equal("가 왔다", new TextKoJosaHelper(_source).ReplaceVarWithJosa("[PLAYER_NAME]가 왔다"));
    }

    [Fact]
    public void A_given_resolver_is_kept_for_later_calls()
    {
        var helper = new TextKoJosaHelper(_source);
        // Names other than CLUB are handed back to the helper, so the built-in variables still
        // resolve.
        string? Scenario(string name) => name == "CLUB" ? "미술부" : helper.GetRepStringByVar(name);

        Assert.Equal("미술부는 민수", helper.ReplaceVarWithJosa("[CLUB]은 [PLAYER_NAME]", Scenario));
        // No resolver is passed this time, yet CLUB is still filled. 에 has no paired form and
        // stays, while 이 becomes 가 after 민수.
        Assert.Equal("미술부에 민수가", helper.ReplaceVarWithJosa("[CLUB]에 [PLAYER_NAME]이"));
    }

    /// <summary>
    /// Brackets are optional, null is accepted, and a name that only a custom resolver knows, such
    /// as CLUB, is not recognised.
    /// </summary>
    [Theory]
    [InlineData("[PLAYER_NAME]", true)]
    [InlineData("[HEROINE_B]", true)]
    [InlineData("GRADE", true)]
    [InlineData("[CLUB]", false)]
    [InlineData(null, false)]
    public void Quick_test_for_known_variables(string? text, bool expected) =>
        Assert.Equal(expected, TextKoJosaHelper.HasTargetString(text));
}
