using System.Text.RegularExpressions;

namespace Mirelune.Game.Framework.Util;

public static partial class StringUtil
{
    /// <summary>
    /// A placeholder and what may follow it: 1 the variable name, 2 the white space after the bracket,
    /// 3 an optional Korean particle, 4 an optional run of spaces or marks, or the letter p.
    /// </summary>
    public const string KoReVarJosa =
        @"\[([^\]]+)\](\s*)(이[가-힣]+|[과와]의?|[은는이가을를아야]|으?로|\([아-잏]+\)[가-힣]+)?([\s\-\.\,\!\?\~]+|p)?";

    /// <summary>No final consonant (a space), then the 27 final consonants in syllable order.</summary>
    public const string Ko3rdSung = " ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    private const char FirstSyllable = '\uAC00';
    private const char LastSyllable = '\uD7A3';
    private const int FinalsPerVowel = 28;

    // A syllable with the vowel one step "y" further (아 to 야, 에 to 예) lies two vowels on.
    private const int YVowelShift = 2 * FinalsPerVowel;

    // Latin letters and digits whose Korean reading ends in a consonant (엘, 엠, 엔, 영, 일, 삼 ...).
    private const string ConsonantEndings = "glmnGLMN013678";

    // Those whose reading ends in ㄹ, which takes 로 rather than 으로.
    private const string RieulEndings = "ㄹlL178";

    /// <summary>Particle pairs: the form after a final consonant, then the form without one.</summary>
    private static readonly (string AfterConsonant, string AfterVowel)[] _particlePairs =
    [
        ("이", "가"),
        ("은", "는"),
        ("을", "를"),
        ("과", "와"),
        ("과의", "와의"),
        ("아", "야"),
        ("으로", "로"),
    ];

    /// <summary>
    /// The final consonant of the last character: a jamo (or a space for none) for a Hangul syllable;
    /// the character itself for a consonant jamo or a letter or digit read with a final consonant;
    /// otherwise the empty text.
    /// </summary>
    public static string KoJong(string? lchr)
    {
        if (string.IsNullOrEmpty(lchr))
        {
            return string.Empty;
        }

        var c = lchr[^1];
        if (c is >= FirstSyllable and <= LastSyllable)
        {
            return CodeToChar(Ko3rdSung[(c - FirstSyllable) % FinalsPerVowel]);
        }

        return ConsonantEndings.Contains(c, StringComparison.Ordinal) || c is >= '\u3131' and <= '\u314E'
            ? CodeToChar(c)
            : string.Empty;
    }

    /// <summary>The form of <paramref name="josa"/> that fits after <paramref name="name"/>.</summary>
    public static string KoJosa(string name, string josa, string errsep = "")
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(josa);
        var jong = KoJong(DeleteHtmlTag(name));
        var hasFinal = !string.IsNullOrWhiteSpace(jong);

        foreach (var (afterConsonant, afterVowel) in _particlePairs)
        {
            if (josa == afterConsonant || josa == afterVowel)
            {
                var rieulTakesRo = afterConsonant == "으로" && RieulEndings.Contains(jong, StringComparison.Ordinal);
                return hasFinal && !rieulTakesRo ? afterConsonant : afterVowel;
            }
        }

        var optional = OptionalPartPattern().Match(josa);
        if (optional.Success)
        {
            // (이)라고: the bracketed part is said only after a final consonant.
            return hasFinal ? optional.Groups[1].Value + optional.Groups[2].Value : errsep + optional.Groups[2].Value;
        }

        if (josa.StartsWith('이'))
        {
            return hasFinal ? josa : errsep + DropCopula(josa[1..]);
        }

        return errsep + josa;
    }

    public static string KoJosaWithName(string name, string josa, string errsep = "") =>
        name + KoJosa(name, josa, errsep);

    /// <summary>The one-character text of a UTF-16 code.</summary>
    public static string CodeToChar(int code) => ((char)code).ToString();

    // 이에요 after a vowel is 예요, 이었다 is 였다: the 이 merges into the next syllable's vowel.
    private static string DropCopula(string rest) =>
        rest.Length > 0 && MergingVowelPattern().IsMatch(rest)
            ? (char)(rest[0] + YVowelShift) + rest[1..]
            : rest;

    [GeneratedRegex(@"^\(([아-잏]+)\)([가-힣]+)$")]
    private static partial Regex OptionalPartPattern();

    [GeneratedRegex("^[아-앟애-앻어-엏에-엫]")]
    private static partial Regex MergingVowelPattern();
}
