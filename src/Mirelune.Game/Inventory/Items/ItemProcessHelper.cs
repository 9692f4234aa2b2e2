using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Items;

/// <summary>
/// Turns an item's catalogue effects into changes of the player's status, and credits currencies
/// received as items. The one place that decides how an effect range becomes a value.
/// </summary>
public sealed class ItemProcessHelper
{
    public const string TAG = nameof(ItemProcessHelper);

    public static ItemProcessHelper Instance => GameHost.Current.Singletons.Get(static () => new ItemProcessHelper());

    /// <summary>Applies every effect <paramref name="count"/> times; the value of the last one applied.</summary>
    public int ApplyEffectTarget(ItemInfo? itemInfo, int count)
    {
        // Rune materials are consumed by an enhancement, never applied.
        if (itemInfo is null or { itemId: FixedItemID.REINFORCING_STONE or FixedItemID.ADJUVANT } || itemInfo.effectInfo is not { Count: > 0 } effects)
        {
            return 0;
        }

        var value = 0;
        for (var i = 0; i < count; i++)
        {
            foreach (var effect in effects)
            {
                value = ProcessEffectTarget(effect);
            }
        }

        return value;
    }

    /// <summary>Applies one effect. Acting power and stress always take the maximum; other ranges draw.</summary>
    public int ProcessEffectTarget(EffectInfo? effectInfo)
    {
        if (effectInfo?.effectTarget is not { } target)
        {
            return 0;
        }

        switch (target)
        {
            case ParameterID.ACTING_POWER:
                PlayerStatusAccess.AddActingPower(effectInfo.maxValue);
                return effectInfo.maxValue;
            case ParameterID.STRESS:
                PlayerStatusAccess.UpdateHealthState(effectInfo.maxValue, 0);
                return effectInfo.maxValue;
            case ParameterID.CONDITION:
                var condition = GetValueFromRange(effectInfo.minValue, effectInfo.maxValue);
                PlayerStatusAccess.UpdateHealthState(0, condition);
                return condition;
            default:
                if (PlayerSubject.Find(target) is null)
                {
                    return 0;
                }

                var exp = GetValueFromRange(effectInfo.minValue, effectInfo.maxValue);
                PlayerStatusAccess.AddExp(target, exp);
                return exp;
        }
    }

    /// <summary>A range with minimum 0 always gives its maximum; any other a uniform draw, both ends included.</summary>
    public int GetValueFromRange(int min, int max) => min == 0 ? max : MathUtil.RandomInt(GameHost.Current.Random, min, max);

    /// <summary>Credits <paramref name="count"/> as the amount of a currency item.</summary>
    public void ReceiveItemForGoodsType(ItemInfo? itemInfo, int count)
    {
        switch (itemInfo?.effectInfo?.FirstOrDefault()?.effectTarget)
        {
            case ParameterID.MIRE when count > 0:
                PlayerStatusAccess.Mire += count;
                break;
            case ParameterID.RUBY when count > 0:
                PlayerStatusAccess.Ruby += count;
                break;
            case "np" when count > 0:
                PlayerStatusAccess.NightPoint += count;
                break;
            case ParameterID.ACTING_POWER:
                PlayerStatusAccess.AddActingPower(count);
                break;
        }
    }

    /// <summary>False only for an acting-power item while acting power is unlimited.</summary>
    public bool CheckValidActingPowerEffectTarget(ItemInfo? itemInfo) =>
        !(PlayerStatusAccess.ActingPowerInfinite && isActingPowerEffectTarget(itemInfo));

    public bool isActingPowerEffectTarget(ItemInfo? itemInfo) =>
        itemInfo?.effectInfo?.Exists(static e => e.effectTarget == ParameterID.ACTING_POWER) == true;

    /// <summary>The mailbox shows a yukata with the picture of its single package.</summary>
    public string? GetSpecificImageUrlInMailbox(int itemId)
    {
        var package = itemId switch
        {
            FixedItemID.YUKATA_HEROINE_A => FixedItemID.PACKAGE_YUKATA_HEROINE_A,
            FixedItemID.YUKATA_HEROINE_B => FixedItemID.PACKAGE_YUKATA_HEROINE_B,
            FixedItemID.YUKATA_HEROINE_C => FixedItemID.PACKAGE_YUKATA_HEROINE_C,
            _ => 0,
        };
        return package == 0 ? null : AllItemsData.Instance.GetItemInfo(package)?.imageSmallUrl;
    }

    /// <summary>The price on the running platform; the desktop takes the Android price where the catalogue has one.</summary>
    public int GetItemPrice(ItemInfo itemInfo)
    {
        ArgumentNullException.ThrowIfNull(itemInfo);
        return itemInfo.platform?.aos?.price ?? itemInfo.price;
    }
}
