using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// What the board's dialogs pay and grant, over the player's status and the bag: night points,
/// Mire, ruby, acting power, levels, experience and items. Each change is published to its manager.
/// </summary>
public static class BoardPlayer
{
    public const int MIRE = 700;
    public const int RUBY = 701;
    public const int NIGHT_POINT = 702;
    public const int ACTING_POWER = 703;

    private static PlayerStatusManager Status => PlayerStatusManager.Instance;

    public static int NightPoint => Status.nightPoint;

    public static bool IsInfinityAP => Status.actingPowerInfinite;

    public static bool IsUseNightPoint(int price) => Status.nightPoint >= price;

    public static void UseNightPoint(int price)
    {
        Status.nightPoint -= price;
        Status.NotifyChanged();
    }

    /// <summary>Takes Mire; a balance below the fee goes to 0. Returns what was taken.</summary>
    public static int UseMire(int fee)
    {
        var before = Status.mire;
        Status.mire = Math.Max(0, before - fee);
        Status.NotifyChanged();
        return (int)(before - Status.mire);
    }

    /// <summary>Spends acting power, never below 0; nothing while it is unlimited. Returns what was spent.</summary>
    public static int UseActionPower(int value)
    {
        if (IsInfinityAP)
        {
            return 0;
        }

        var before = Status.actingPower;
        Status.UpdateActingPower(-value);
        return before - Status.actingPower;
    }

    /// <summary>A reward that is a currency (items 700 to 703) goes to the wallet; true when it was one.</summary>
    public static bool ObtainCurrency(int itemId, int count)
    {
        switch (itemId)
        {
            case MIRE:
                Status.mire += count;
                break;
            case RUBY:
                Status.ruby += count;
                break;
            case NIGHT_POINT:
                Status.nightPoint += count;
                break;
            case ACTING_POWER:
                Status.UpdateActingPower(count);
                break;
            default:
                return false;
        }

        Status.NotifyChanged();
        return true;
    }

    /// <summary>A reward: a currency to the wallet, anything else to the bag.</summary>
    public static void Obtain(int itemId, int count, string source)
    {
        if (!ObtainCurrency(itemId, count))
        {
            InventoryManager.Instance.PushItem(itemId, count, source);
        }
    }

    public static int GetLevel(string paramId) => PlayerStatusHelper.GetLevelMatchingParameterType(Status.GetPlayerStatusInfo(), paramId);

    public static float AddExp(string paramId, float value, bool save) => Status.UpdateExpByParameterId(paramId, value, true, save);

    /// <summary>Moves a level by <paramref name="delta"/>, never below 0, and restarts its experience; returns the new level.</summary>
    public static int ChangeLevel(string paramId, int delta)
    {
        var level = GetLevel(paramId);
        return Status.UpdateLevel(paramId, Math.Max(-level, delta));
    }

    public static void Save() => Status.NotifyChanged();
}
