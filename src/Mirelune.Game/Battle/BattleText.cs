using System.Globalization;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Battle;

/// <summary>
/// The battle's lines: each is one text with the foe's name {E}, the player's {N} and a number
/// {D} filled in, so that every line reads as a whole sentence.
/// </summary>
public static class BattleText
{
    public static string Line(string key, string enemy = "", string player = "", int number = 0) => Fill(Texts.Get(key), enemy, player, number);

    public static string Fill(string text, string enemy, string player, int number)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Replace("{E}", enemy, StringComparison.Ordinal)
            .Replace("{N}", player, StringComparison.Ordinal)
            .Replace("{D}", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
