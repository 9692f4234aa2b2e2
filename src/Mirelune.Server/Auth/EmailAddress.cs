using System.Globalization;
using System.Text;

namespace Mirelune.Server.Auth;

/// <summary>
/// What the chooser takes as an address: one "@" with something on each side, and no character
/// that cannot be seen or that turns text around, so that two addresses that look alike are alike.
/// </summary>
internal static class EmailAddress
{
    // Letters and marks that draw nothing: the Hangul fillers, the grapheme joiner and the blank braille cell.
    private static readonly int[] Blanks = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x034F, 0x2800];

    public static bool IsPlausible(string email)
    {
        var at = email.IndexOf('@', StringComparison.Ordinal);
        if (at < 1 || at == email.Length - 1 || email.IndexOf('@', at + 1) >= 0)
        {
            return false;
        }
        foreach (var rune in email.EnumerateRunes())
        {
            // A half of a surrogate pair comes through as the replacement character.
            if (rune == Rune.ReplacementChar || Rune.IsWhiteSpace(rune) || Blanks.Contains(rune.Value) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The one spelling kept of an address: composed, so that an accent typed as a mark after its
    /// letter is the same address as the accented letter that looks just like it.
    /// </summary>
    public static string Canonical(string email) => email.Normalize(NormalizationForm.FormC);

    /// <summary>
    /// Whether two addresses are one as the store matches them: only ASCII letters are alike in either
    /// case. A wider match here than the store's would let one address prove another's.
    /// </summary>
    public static bool Same(string a, string b) =>
        a.Length == b.Length && a.Zip(b).All(static pair => pair.First == pair.Second || (char.IsAsciiLetter(pair.First) && (pair.First | 0x20) == (pair.Second | 0x20)));
}
