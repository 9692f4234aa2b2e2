using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The texts of the heroine status scene's items: effect ranges, prices and the up and down signs in colour.</summary>
public static class ItemText
{
    public const string Up = "▲";
    public const string Down = "▼";

    /// <summary>What a present does to her feeling, for the item panel: down, across or up, by the signs of its range.</summary>
    public static string EffectRange(EffectInfo effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        var (min, max) = (effect.minValue, effect.maxValue);
        return (min, max) switch
        {
            ( < 0, < 0) => $"\n{Down} {N(Math.Abs(min))} ~ {N(Math.Abs(max))}",
            ( < 0, _) or (_, < 0) => $"\n{Down} {N(Math.Abs(min))} ~ {Up} {N(Math.Abs(max))}",
            (0, _) => $"\n{Up} {N(max)}",
            _ => $"\n{Up} {N(min)} ~ {N(max)}",
        };
    }

    /// <summary>The present's description in the item panel: its purpose, then its range when it has one; empty without an effect.</summary>
    public static string PresentPanelDescription(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.effectInfo is [var first, ..] ? Texts.Get("present_func_desc") + EffectRange(first) : "";
    }

    /// <summary>The present dialog's text for a count: name, two lines of purpose, then the total rise (from~to, or just the top when it starts at 0).</summary>
    public static string PresentDialogDescription(ItemInfo item, int count)
    {
        ArgumentNullException.ThrowIfNull(item);
        var effect = item.effectInfo is [var first, ..] ? first : new EffectInfo(null, 0, 0);
        var (min, max) = (count * effect.minValue, count * effect.maxValue);
        var range = (min > 0 ? N(min) + "~" : "") + N(max);
        return $"[{item.name}]{Texts.Get("present_detail_desc1")}\n{Texts.Get("present_detail_desc2")}<color=#E2475Bff>{Up} </color>{range}";
    }

    /// <summary>A price as the player reads it: grouped digits and the currency.</summary>
    public static string Price(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.price.ToString("#,0", CultureInfo.InvariantCulture) + " " + GoodsType.GetString((uint)item.purchasableGoodsType);
    }

    /// <summary>Each down sign in blue and each up sign in red; a text without signs comes back as it was.</summary>
    public static string ColourUpAndDown(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Contains(Up, StringComparison.Ordinal) || text.Contains(Down, StringComparison.Ordinal)
            ? text.Replace(Down, "<color=#3C8CE0>" + Down + "</color>", StringComparison.Ordinal).Replace(Up, "<color=#E2475B>" + Up + "</color>", StringComparison.Ordinal)
            : text;
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
