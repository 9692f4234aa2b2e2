using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// What the player is told after giving presents: the levels she rose and any presents kept back,
/// or the share of a level the feeling moved, or that she didn't mind either way.
/// </summary>
public static class PresentResult
{
    public const float FontSize = 25f;
    public const float SmallFontSize = 20f;

    /// <param name="name">Her given name.</param>
    /// <param name="value">The sum of the feeling changes.</param>
    /// <param name="raisedLevels">Levels gained.</param>
    /// <param name="remaining">Presents chosen but kept back because she reached the top level.</param>
    /// <param name="level">Her level now.</param>
    public static (string Text, float FontSize) Message(string name, int value, int raisedLevels, int remaining, int level)
    {
        if (value == 0)
        {
            return (Format("present_msg_3", name), FontSize);
        }

        if (raisedLevels >= 1)
        {
            var text = Format("present_msg_0", name, raisedLevels);
            return remaining >= 1 ? (text + Format("present_msg_1", remaining), SmallFontSize) : (text, FontSize);
        }

        var need = HeroineLevels.GetRequiredExpForNextLevel(level);
        var share = RoundToTenth(need > 0 ? Math.Abs(value) / (double)need * 100.0 : 0);
        return (Format("present_msg_2", name, Math.Abs(value), share, Texts.Get(value > 0 ? "common_up" : "common_down")), FontSize);
    }

    /// <summary>One decimal, halves going to the even neighbour (12.25 reads 12.2, 12.35 reads 12.4).</summary>
    public static double RoundToTenth(double percent) => Math.Round(percent * 10, MidpointRounding.ToEven) / 10;

    private static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Texts.Get(key), args);
}
