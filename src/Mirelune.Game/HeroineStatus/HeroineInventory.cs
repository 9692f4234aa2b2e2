using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// What the heroine status scene asks of the player's inventory and purchases, in one place: the
/// presents held, how many of an item, whether a costume is owned, giving a present and buying.
/// </summary>
public static class HeroineInventory
{
    public const string CATEGORY_PRESENT = "category_present";
    public const string HEROINE_DETAIL_SHOP = "004";

    public static IReadOnlyList<int> PresentIds()
    {
        Pending.Feature("inventory: presents held");
        return [];
    }

    public static int Count(int itemId)
    {
        Pending.Feature("inventory: item counts");
        return 0;
    }

    public static bool Owns(int itemId)
    {
        Pending.Feature("inventory: costumes owned");
        return false;
    }

    /// <summary>Gives her one present and answers the feeling experience it brought.</summary>
    public static int UsePresent(int itemId, string heroineId)
    {
        Pending.Feature("inventory: giving a present");
        return 0;
    }
}
