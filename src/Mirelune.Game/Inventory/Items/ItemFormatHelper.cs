using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Items;

/// <summary>
/// Every text the game shows about an item: prices, effect lines long and short, the line after a
/// use, mailbox names, and the red and blue of the ▲ and ▼ signs. The sentences are joined from
/// fragments of the text table in a fixed order; blanks doubled where a fragment is empty are closed up.
/// </summary>
public static partial class ItemFormatHelper
{
    public const string ONE_EMPTY_SPACE_STR = " ";

    private const string Up = "▲";
    private const string Down = "▼";
    private const string Sp = ONE_EMPTY_SPACE_STR;

    private static readonly HashSet<string> _subjects = [.. PlayerSubject.All.Select(static s => s.Id)];

    /// <summary>A price with group separators and no decimals, in the invariant culture.</summary>
    public static string getItemPrice(int price) => price.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Colours ▼ blue and ▲ red in a text view, which then reads its tags; a text without signs is left alone.</summary>
    public static void setColorUpAndDownSign(TextMeshView txt)
    {
        ArgumentNullException.ThrowIfNull(txt);
        if (ColorUpAndDownSign(txt.GetText()) is { } coloured)
        {
            txt.SetRichText(true);
            txt.SetText(coloured);
        }
    }

    /// <summary>The text with its signs wrapped in colour tags; null when it has none.</summary>
    public static string? ColorUpAndDownSign(string? text)
    {
        if (string.IsNullOrEmpty(text) || (!text.Contains(Down, StringComparison.Ordinal) && !text.Contains(Up, StringComparison.Ordinal)))
        {
            return null;
        }

        return text
            .Replace(Down, $"<color=#{255:X6}FF>{Down}</color>", StringComparison.Ordinal)
            .Replace(Up, $"<color=#{16711680:X6}FF>{Up}</color>", StringComparison.Ordinal);
    }

    public static string? GetString(string id) => ItemTexts.Get(id);

    /// <summary>The name of an effect's target.</summary>
    public static string? GetEffectTargetTypeString(string? id) =>
        id switch
        {
            "adjuvant" => GetString("adjuvant"),
            "reinforcingStone" => GetString("reinforcedStone"),
            "np" => GetString("nightPoint"),
            "resetGame" => GetString("common_effect") + " : " + GetString("effect_reset_game"),
            null => null,
            _ => GetString(id),
        };

    /// <summary>The long description of one effect, as the item dialogs show it.</summary>
    public static string? getEffectDescription(EffectInfo? e)
    {
        if (e?.effectTarget is not { } target)
        {
            return null;
        }

        var t = GetEffectTargetTypeString(target);
        string H(string key) => GetString(key) + GetString("callname_kojosa_9") + Sp + t;
        var b = Math.Abs(e.maxValue).ToString(CultureInfo.InvariantCulture);
        var text = target switch
        {
            ParameterID.FEELING => H("heroine") + "\n" + Range(e, " ▲ ", " ▼ "),
            _ when _subjects.Contains(target) => H("hero") + GetString("exp") + GetString("kojosa_9") + Range(e, " ▲ ", " ▼ ") + GetString("kojosa_10") + Sp + GetString("kodongsa_1"),
            ParameterID.ACTING_POWER => H("hero") + GetString("kojosa_3") + Sp + " ▲ " + b + GetString("kojosa_10") + Sp + GetString("recovery") + GetString("kodongsa_0"),
            // The ▼ already says down: a "down" after the number would say it twice.
            ParameterID.STRESS => H("hero") + GetString("kojosa_9") + Sp + " ▼ " + b + GetString("kojosa_10"),
            ParameterID.CONDITION => H("hero") + Range(e, " ▲ ", " ▼ ") + GetString("kojosa_9") + Sp + GetString("recovery") + GetString("kodongsa_0"),
            "reinforcingStone" or "adjuvant" or "resetGame" => t,
            _ => H("hero"),
        };
        return text is null ? null : Tidy(text);
    }

    /// <summary>The short effect line of the shop lists; null for targets the lists do not describe.</summary>
    public static string? GetEffectInformation(EffectInfo? e)
    {
        if (e?.effectTarget is not { } target)
        {
            return null;
        }

        var t = GetEffectTargetTypeString(target);
        var b = e.maxValue.ToString(CultureInfo.InvariantCulture);
        return target switch
        {
            ParameterID.ACTING_POWER => t + "\n ▲ " + b,
            ParameterID.STRESS => t + "\n ▼ " + Math.Abs(e.maxValue).ToString(CultureInfo.InvariantCulture),
            ParameterID.FEELING or ParameterID.CONDITION => t + Range(e, "\n ▲ ", "\n ▼ "),
            _ when _subjects.Contains(target) => t + Range(e, "\nEXP ▲ ", "\nEXP ▼ "),
            _ => null,
        };
    }

    /// <summary>The line shown after a use, with the value actually applied.</summary>
    public static string? GetEffectDescriptionTypeUsed(EffectInfo? e, int value)
    {
        if (e?.effectTarget is not { } target)
        {
            return null;
        }

        var t = GetEffectTargetTypeString(target);
        var text = target switch
        {
            ParameterID.FEELING when value < 1 => t + Sp + Number(-value) + GetString("common_down"),
            ParameterID.FEELING => t + Sp + Number(value) + GetString("common_up"),
            _ when _subjects.Contains(target) => t + " EXP " + Number(value) + GetString("common_up"),

            // Stress items lower stress: the line says by how much, without a minus before "down".
            ParameterID.STRESS => t + Sp + Number(Math.Abs(value)) + GetString("common_down"),
            ParameterID.ACTING_POWER or ParameterID.CONDITION => t + Sp + Number(value) + GetString("recover"),
            _ => null,
        };
        return text is null ? null : Tidy(text);
    }

    /// <summary>The acting-power line of the recovery shop; it ends with a blank.</summary>
    public static string getActingPowerInformation(EffectInfo e)
    {
        ArgumentNullException.ThrowIfNull(e);
        return Tidy(GetString(e.effectTarget ?? "") + Sp + Number(e.maxValue) + Sp + GetString("recover") + Sp);
    }

    /// <summary>An item's name in the mailbox lists; a costume sold for money carries its heroine's name.</summary>
    public static string GetMailboxItemName(ItemInfo? itemInfo)
    {
        if (itemInfo is null)
        {
            return "";
        }

        // Every heroine's name takes the same possessive in English.
        string Of(string heroineId, string? name) => ItemTexts.HeroineName(heroineId) + GetString("callname_kojosa_8") + Sp + name;
        return itemInfo.itemId switch
        {
            FixedItemID.YUKATA_HEROINE_A => Of(CharacterID.HEROINE_A, GetStringExceptYukata(itemInfo.name)),
            FixedItemID.YUKATA_HEROINE_B => Of(CharacterID.HEROINE_B, GetStringExceptYukata(itemInfo.name)),
            FixedItemID.YUKATA_HEROINE_C => Of(CharacterID.HEROINE_C, GetStringExceptYukata(itemInfo.name)),
            FixedItemID.CAFE_UNIFORM_HEROINE_A or FixedItemID.TRACKSUIT_HEROINE_A => Of(CharacterID.HEROINE_A, itemInfo.name),
            FixedItemID.CAFE_UNIFORM_HEROINE_B or FixedItemID.TRACKSUIT_HEROINE_B => Of(CharacterID.HEROINE_B, itemInfo.name),
            FixedItemID.CAFE_UNIFORM_HEROINE_C or FixedItemID.TRACKSUIT_HEROINE_C => Of(CharacterID.HEROINE_C, itemInfo.name),
            _ => itemInfo.name ?? "",
        };
    }

    /// <summary>The name without its yukata word.</summary>
    public static string? GetStringExceptYukata(string? itemName) =>
        itemName?.Replace(Sp + GetString("yukata"), "", StringComparison.Ordinal);

    // A range: its maximum alone when the minimum is 0 (what applying it gives), else from the
    // minimum, signed by its own sign, to the maximum.
    private static string Range(EffectInfo e, string up, string down)
    {
        var b = Math.Abs(e.maxValue).ToString(CultureInfo.InvariantCulture);
        return e.minValue == 0
            ? up + b
            : (e.minValue < 0 ? down : up) + Math.Abs(e.minValue).ToString(CultureInfo.InvariantCulture) + " ~ ▲ " + b;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Tidy(string text) => DoubledBlank().Replace(text, " ");

    [GeneratedRegex(" {2,}")]
    private static partial Regex DoubledBlank();
}
