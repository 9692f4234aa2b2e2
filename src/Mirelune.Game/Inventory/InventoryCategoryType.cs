using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

/// <summary>The twelve shelves of the inventory, and which effect puts a usable item on which.</summary>
public static class InventoryCategoryType
{
    public const string CATEGORY_AVAILABLE_DEPOSIT = "category_available_deposit";
    public const string CATEGORY_SPECIAL = "category_special";
    public const string CATEGORY_LITERATURE = "category_literature";
    public const string CATEGORY_MATH_AND_SCIENCE = "category_math_and_science";
    public const string CATEGORY_ART = "category_art";
    public const string CATEGORY_STRENGTH = "category_strength";
    public const string CATEGORY_GENERAL_KNOWLEDGE = "category_general_knowledge";
    public const string CATEGORY_CHARM = "category_charm";
    public const string CATEGORY_PATIENCE = "category_patience";
    public const string CATEGORY_RECOVERY = "category_recovery";
    public const string CATEGORY_PRESENT = "category_present";
    public const string CATEGORY_ELSE = "category_else";

    public static readonly IReadOnlyList<string> All =
    [
        CATEGORY_AVAILABLE_DEPOSIT, CATEGORY_SPECIAL, CATEGORY_LITERATURE, CATEGORY_MATH_AND_SCIENCE, CATEGORY_ART, CATEGORY_STRENGTH,
        CATEGORY_GENERAL_KNOWLEDGE, CATEGORY_CHARM, CATEGORY_PATIENCE, CATEGORY_RECOVERY, CATEGORY_PRESENT, CATEGORY_ELSE,
    ];

    /// <summary>The shelf of a usable item by the target of its first effect; the subject shelves also by their parameter.</summary>
    public static readonly IReadOnlyList<(string EffectTarget, string Category)> ByEffect =
    [
        (ParameterID.LITERATURE, CATEGORY_LITERATURE),
        (ParameterID.MATH_AND_SCIENCE, CATEGORY_MATH_AND_SCIENCE),
        (ParameterID.ART, CATEGORY_ART),
        (ParameterID.STRENGTH, CATEGORY_STRENGTH),
        (ParameterID.GENERAL_KNOWLEDGE, CATEGORY_GENERAL_KNOWLEDGE),
        (ParameterID.CHARM, CATEGORY_CHARM),
        (ParameterID.PATIENCE, CATEGORY_PATIENCE),
        (ParameterID.ACTING_POWER, CATEGORY_RECOVERY),
        (ParameterID.STRESS, CATEGORY_RECOVERY),
        (ParameterID.CONDITION, CATEGORY_RECOVERY),
        ("reinforcingStone", CATEGORY_SPECIAL),
        ("adjuvant", CATEGORY_SPECIAL),
        ("resetGame", CATEGORY_SPECIAL),
    ];

    /// <summary>The shelf an item belongs on; a costume the web market takes goes on the deposit shelf, an item missing from the catalogue on the catch-all.</summary>
    public static string For(int itemId, ItemInfo? info, bool depositable)
    {
        if (info is null)
        {
            return CATEGORY_ELSE;
        }

        if (depositable)
        {
            return CATEGORY_AVAILABLE_DEPOSIT;
        }

        return (uint)info.type switch
        {
            ItemType.PRESENT => CATEGORY_PRESENT,
            ItemType.ITEM => ByEffect.FirstOrDefault(row => row.EffectTarget == ItemSpending.GetEffectTargetType(info)).Category
                ?? (itemId == FixedItemID.LULLABY_COUPON ? CATEGORY_SPECIAL : CATEGORY_ELSE),
            _ => CATEGORY_ELSE,
        };
    }

    /// <summary>Whether a shelf has a title of its own ("title_" and its name): every one but the catch-all.</summary>
    public static bool HasTitle(string? category) => category is not null and not CATEGORY_ELSE && All.Contains(category);

    /// <summary>The subject a parameter shelf holds books and milk for; null for the other shelves.</summary>
    public static string? GetParameter(string? category) =>
        ByEffect.FirstOrDefault(row => row.Category == category && PlayerSubject.Find(row.EffectTarget) is not null).EffectTarget;
}
