using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Framework.Text;

/// <summary>
/// Fills the [PLAYER_NAME], [HEROINE_A] and [GRADE] placeholders of scripts and menus and, in the
/// Korean locale, puts the particle that follows each one into the form that fits the filled name.
/// </summary>
public sealed partial class TextKoJosaHelper(IGameTextSource source)
{
    private static readonly Dictionary<string, string> _heroineVariables = new(StringComparer.Ordinal)
    {
        ["HEROINE_A"] = "01",
        ["HEROINE_B"] = "02",
        ["HEROINE_C"] = "03",
    };

    // A reader with variables of its own (the scenario scripts) hands in its resolver once, and
    // later calls without one keep using it.
    private Func<string, string?>? _getRepStringByVar;

    /// <summary>Whether a text names a variable that this helper fills; a cheap test before replacing.</summary>
    public static bool HasTargetString(string? varName) =>
        varName is not null
        && (varName.Contains("PLAYER_NAME", StringComparison.Ordinal)
            || varName.Contains("HEROINE_", StringComparison.Ordinal)
            || varName.Contains("GRADE", StringComparison.Ordinal));

    /// <summary>
    /// Replaces every placeholder of <paramref name="targetStr"/>. A resolver given here is kept for
    /// later calls; without one, the kept resolver or <see cref="GetRepStringByVar"/> fills them.
    /// </summary>
    public string ReplaceVarWithJosa(string targetStr, Func<string, string?>? getRepStringByVar = null)
    {
        ArgumentNullException.ThrowIfNull(targetStr);
        if (getRepStringByVar is not null)
        {
            _getRepStringByVar = getRepStringByVar;
        }

        return PlaceholderPattern().Replace(targetStr, ResultMath);
    }

    /// <summary>The default resolver; a name it does not know comes back bare, without brackets.</summary>
    public string? GetRepStringByVar(string varName)
    {
        ArgumentNullException.ThrowIfNull(varName);
        if (varName == "PLAYER_NAME")
        {
            return source.PlayerName();
        }

        if (_heroineVariables.TryGetValue(varName, out var heroineId))
        {
            return source.HeroineName(heroineId);
        }

        return varName == "GRADE" ? GradeText(source.Grade, source.GetText("grade")) : varName;
    }

    /// <summary>
    /// The school grade as a line names it, "Year 2": the game's words are English in every locale,
    /// so the word comes before the number, as on the calendar button.
    /// </summary>
    public static string GradeText(int grade, string? gradeWord) =>
        (string.IsNullOrEmpty(gradeWord) ? "" : gradeWord + " ") + grade.ToString(CultureInfo.InvariantCulture);

    private string ResultMath(Match match)
    {
        var resolve = _getRepStringByVar ?? GetRepStringByVar;
        var value = resolve(match.Groups[1].Value) ?? string.Empty;
        var particle = match.Groups[3].Value;
        if (source.IsKoreanLocale && particle.Length > 0)
        {
            particle = StringUtil.KoJosa(value, particle);
        }

        return value + match.Groups[2].Value + particle + match.Groups[4].Value;
    }

    [GeneratedRegex(StringUtil.KoReVarJosa)]
    private static partial Regex PlaceholderPattern();
}
