/*
 * Holds the shop ids that purchases carry as strings: PurchaseManager books Mire shop purchases on
 * the server and pays for others at once, and a null id passes neither check.
 */
namespace Mirelune.Game.Shop.Purchase;

/// <summary>The shops that buy through the purchase manager.</summary>
public static class StoreID
{
    public const string MIRE_SHOP = "001";
    public const string CONVENIENCE_SHOP = "002";
    public const string RECHARGE_ACTING_POWER_SHOP = "003";
    public const string HEROINE_DETAIL_SHOP = "004";
    public const string NP_SHOP = "005";

    public static bool isMireShop(string? id) => id == MIRE_SHOP;

    public static bool isRechargeActingPowerShop(string? id) => id == RECHARGE_ACTING_POWER_SHOP;
}
