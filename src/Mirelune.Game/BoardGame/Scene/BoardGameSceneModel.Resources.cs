using System.Globalization;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The player's resources as the board pays and charges them, and the dice level.</summary>
public sealed partial class BoardGameSceneModel
{
    public const string FROM = "board_game";

    /// <summary>The runes whose second effect raises the attack, in percent.</summary>
    public static readonly IReadOnlyList<int> ATTACK_RUNES = [FixedItemID.RUNE_ID_02, FixedItemID.RUNE_ID_03, FixedItemID.RUNE_ID_04];

    private static PlayerStatusManager Player => PlayerStatusManager.Instance;

    public bool IsUseActingPower(int value) => Player.actingPower >= value;

    public void UseActionPower(int value)
    {
        if (!isInfinityAP)
        {
            Player.UpdateActingPower(-value);
        }
    }

    public int GetActionPower() => Player.actingPower;

    public bool IsUseRuby(int value) => Player.ruby >= value;

    public void UseRuby(int value) => Player.ruby -= value;

    public float GetRuby() => Player.ruby;

    public int GetNightPoint() => Player.nightPoint;

    public bool IsUseNightPoint(int value) => Player.nightPoint >= value;

    public void UseNightPoint(int value)
    {
        Player.nightPoint = Math.Max(0, Player.nightPoint - value);
        Player.NotifyChanged();
    }

    public float GetMire() => Player.mire;

    public void AddInventory(int itemId, int count, string source) => InventoryManager.Instance.PushItem(itemId, count, source);

    public int GetStatusSum() => Player.GetSumAllStatus();

    public bool UpgradeDiceBuffItem(int itemId)
    {
        var applied = manager.UpgradeDiceBuffItem(itemId);
        if (applied)
        {
            BoardGameInfoSave();
        }

        return applied;
    }

    /// <summary>The level after the current one; all zero at the last.</summary>
    public DiceInfo GetNextDiceInfo() => manager.GetNextDiceInfo();

    /// <summary>One attempt to raise the dice level; the caller pays.</summary>
    public bool UpdateDice()
    {
        if (!manager.UpdateDice(Random))
        {
            return false;
        }

        RefreshDiceInfo();
        return true;
    }

    /// <summary>Credits a reward of the board; an item box or anything else unknown is not paid here.</summary>
    public void ObtainItem(string? type, int value)
    {
        var itemId = type switch
        {
            "mire" => "MIRE(700)",
            "ruby" => "RUBY(701)",
            "np" => "NP(702)",
            "actingPower" => "ACTING_POWER(703)",
            _ => null,
        };
        if (itemId is null)
        {
            return;
        }

        AnalyticsLog.Instance.SendLogToServer("item_get", value.ToString(CultureInfo.InvariantCulture), itemId, from: FROM);
        switch (type)
        {
            case "mire":
                Player.mire += value;
                break;
            case "ruby":
                Player.ruby += value;
                break;
            case "np":
                UseNightPoint(-value);
                break;
            default:
                Player.UpdateActingPower(value);
                break;
        }
    }

    /// <summary>The attack's rune bonus in percent: the second effect of each owned attack rune at its level.</summary>
    public static int GetAttackRuneBonus()
    {
        var total = 0;
        foreach (var id in ATTACK_RUNES)
        {
            var level = RuneManager.GetRuneLevel(id);
            if (level >= 0 && RuneManager.Instance.GetRuneInfo(id)?.effectInfos is { Count: > 1 } effects && effects[1].value is { } values && level < values.Count)
            {
                total += values[level];
            }
        }

        return total;
    }

    /// <summary>The heroine warms to every throw until her feeling is full.</summary>
    public void UpdateHeroineFeelingExp(int diceType)
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId);
        if (heroine is not null && heroine.FeelingLevel < HeroineLevels.FEELING_LEVEL_MAX && diceType is >= 0 and <= 2)
        {
            HeroineStatusManager.Instance.UpdateByActionType(heroineId, ActionToHeroine.DICE_SINGLE + diceType);
        }
    }
}
