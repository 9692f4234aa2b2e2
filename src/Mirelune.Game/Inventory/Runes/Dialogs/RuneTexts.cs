using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>How the rune screens write a rune: its level, its effects at a level, and a count held against one needed.</summary>
public static class RuneTexts
{
    public const string Red = "#ff0000ff";

    /// <summary>" LV.0" at level 0, " LV.03" at 3, " LV.MAX" at the top.</summary>
    public static string Level(int level) => level switch
    {
        >= RuneManager.MAX_LV => " LV.MAX",
        <= 0 => " LV.0",
        _ => " LV." + level.ToString("00", CultureInfo.InvariantCulture),
    };

    /// <summary>The effect's value at a level; 0 past the end of its table.</summary>
    public static int ValueAt(RuneEffectInfo effect, int level) =>
        effect.value is { } values && level >= 0 && level < values.Count ? values[level] : 0;

    /// <summary>Each effect and its value at a level, one to a line.</summary>
    public static string Effects(RuneItemInfo rune, int level) =>
        string.Join("\n", (rune.effectInfos ?? []).Select(e => e.description + " +" + ValueAt(e, level).ToString(CultureInfo.InvariantCulture)));

    /// <summary>"3 / 5", the held count in red when it falls short.</summary>
    public static string HeldOfNeeded(int held, int needed)
    {
        var h = held.ToString(CultureInfo.InvariantCulture);
        return (held < needed ? "<color=" + Red + ">" + h + "</color>" : h) + " / " + needed.ToString(CultureInfo.InvariantCulture) + Texts.Get("common_count");
    }

    /// <summary>The Mire an attempt costs, in red when the Mire held (whole Mire only) falls short.</summary>
    public static string Cost(int cost, float mire)
    {
        var c = cost.ToString("n0", CultureInfo.InvariantCulture);
        return cost > (int)mire ? "<color=" + Red + ">" + c + "</color>" : c;
    }
}
