using System.Globalization;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Fills the placeholders of a shown text: the player's and heroines' names, the grade, and the
/// script's own variables. A name that is none of these is replaced by nothing.
/// </summary>
public static class TextVariables
{
    public static string Replace(string text, NovelInfo? script) => Replace(text, script, new EventTextSource());

    /// <summary>Fills them from <paramref name="source"/> in place of the running game, as the content check does.</summary>
    public static string Replace(string text, NovelInfo? script, IGameTextSource source)
    {
        ArgumentNullException.ThrowIfNull(text);
        var helper = new TextKoJosaHelper(source);
        return helper.ReplaceVarWithJosa(text, name => GetRepStringByVar(name, script, helper));
    }

    private static string? GetRepStringByVar(string name, NovelInfo? script, TextKoJosaHelper helper)
    {
        if (name is "PLAYER_NAME" or "HEROINE_A" or "HEROINE_B" or "HEROINE_C" or "GRADE")
        {
            return helper.GetRepStringByVar(name);
        }

        return script?.GetVariableInfo(name) switch
        {
            null => null,
            string text => text,
            double number => number.ToString(CultureInfo.InvariantCulture),
            float number => number.ToString(CultureInfo.InvariantCulture),
            IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
            var value => value.ToString(),
        };
    }
}
