/*
 * Checks that a Korean particle is changed to the form that fits the last sound of the word before
 * it, and that this final sound can be read on its own.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Text;

public sealed class KoreanParticleTests
{
    /// <summary>
    /// Either form of a pair may be passed in, and the word decides. For 으로/로 a final ㄹ behaves
    /// like a vowel, so 길 takes 로 but 밥 takes 으로. Digits go by their Korean reading: 3 (삼) ends in
    /// a consonant, 7 (칠) in ㄹ. Markup tags are ignored, and an empty word counts as ending in a
    /// vowel.
    /// </summary>
    [Theory]
    [InlineData("민", "가", "이")]
    [InlineData("수", "이", "가")]
    [InlineData("민", "는", "은")]
    [InlineData("수", "은", "는")]
    [InlineData("민", "를", "을")]
    [InlineData("수", "을", "를")]
    [InlineData("민", "와", "과")]
    [InlineData("수", "과의", "와의")]
    [InlineData("민", "야", "아")]
    [InlineData("수", "아", "야")]
    [InlineData("길", "으로", "로")]
    [InlineData("밥", "로", "으로")]
    [InlineData("소", "으로", "로")]
    [InlineData("Ben", "가", "이")]
    [InlineData("Tom", "는", "은")]
    [InlineData("BILL", "으로", "로")]
    [InlineData("Anna", "이", "가")]
    [InlineData("3", "가", "이")]
    [InlineData("2", "이", "가")]
    [InlineData("7", "으로", "로")]
    [InlineData("", "이", "가")]
    [InlineData("ㅋ", "가", "이")]
    [InlineData("<color=#f17f8f>민</color>", "가", "이")]
    [InlineData("수<b></b>", "이", "가")]
    public void Paired_particles_follow_the_last_sound(string name, string josa, string expected) =>
        Assert.Equal(expected, StringUtil.KoJosa(name, josa));

    /// <summary>
    /// After a vowel 이 is dropped (이라고 to 라고) or merged (이에요 to 예요); 께서 and 님 have one form and
    /// pass through.
    /// </summary>
    [Theory]
    [InlineData("소", "이에요", "예요")]
    [InlineData("민", "이에요", "이에요")]
    [InlineData("소", "이었다", "였다")]
    [InlineData("소", "이라고", "라고")]
    [InlineData("민", "이랑", "이랑")]
    [InlineData("소", "(이)라고", "라고")]
    [InlineData("민", "(이)라고", "이라고")]
    [InlineData("민", "께서", "께서")]
    [InlineData("소", "님", "님")]
    public void Other_particles_drop_or_merge_the_copula(string name, string josa, string expected) =>
        Assert.Equal(expected, StringUtil.KoJosa(name, josa));

    /// <summary>
    /// A Hangul syllable without a final consonant gives a space, whereas Latin vowels, symbols,
    /// empty text and null give an empty string.
    /// </summary>
    [Theory]
    [InlineData("민", "ㄴ")]
    [InlineData("수", " ")]
    [InlineData("닭", "ㄺ")]
    [InlineData("n", "n")]
    [InlineData("a", "")]
    [InlineData("★", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Final_consonant_of_the_last_character(string? text, string expected) =>
        Assert.Equal(expected, StringUtil.KoJong(text));

    /// <summary>
    /// Here a final ㄹ counts as a consonant, unlike with 으로/로, so 가 becomes 이.
    /// </summary>
    [Fact]
    public void The_name_goes_in_front_of_its_particle() =>
        Assert.Equal("하늘이", StringUtil.KoJosaWithName("하늘", "가"));
}
