using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// What the bought packages change on the board: a dice buff raises the die's chance and shows its
/// icon, and a heroine who already wears her cafe costume is offered no lottery for it.
/// </summary>
public sealed class BoardPackages(BoardGameSceneModel model, string? heroineId, UIView hud, MarkerView stone)
{
    /// <summary>The packages that change the board when bought: dice buffs, then the cafe costumes.</summary>
    public static readonly int[] PACKAGE_ITEMS =
    [
        FixedItemID.DICE_PROBABILITY_UP_10, FixedItemID.DICE_PROBABILITY_UP_20, FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A,
        FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_B, FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_C, FixedItemID.PACKAGE_CAFE_UNIFORM_SET,
    ];

    /// <summary>The board set out: the buff already taken shows, and each package owned is applied.</summary>
    public void Restore()
    {
        if (model.Info.FixedItemIds is { Count: > 0 })
        {
            ShowDiceBuffIcon();
        }

        // Only what the player owns: a package not bought changes nothing.
        foreach (var item in PACKAGE_ITEMS)
        {
            if (InventoryManager.Instance.HasIvItem(item))
            {
                CheckLockedPackageItem(item);
            }
        }

        CheckEachCafeCostume();
    }

    /// <summary>A package bought in the scene; the costume set stands for the heroine's own package.</summary>
    public void OnBought(int item) => CheckLockedPackageItem(item == FixedItemID.PACKAGE_CAFE_UNIFORM_SET ? OwnCafePackage() : item);

    private void ShowDiceBuffIcon() => hud.SetDiceBuff(model.initDiceProbability - DiceConst.INIT_PROBABILITY);

    private void CheckLockedPackageItem(int itemId)
    {
        switch (itemId)
        {
            case FixedItemID.DICE_PROBABILITY_UP_10 or FixedItemID.DICE_PROBABILITY_UP_20:
                if (model.UpgradeDiceBuffItem(itemId))
                {
                    ShowDiceBuffIcon();
                }

                break;
            case >= FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A and <= FixedItemID.PACKAGE_CAFE_UNIFORM_SET:
                CheckEachCafeCostume();
                break;
        }
    }

    private void CheckEachCafeCostume()
    {
        var costume = heroineId switch
        {
            "02" => FixedItemID.CAFE_UNIFORM_HEROINE_B,
            "03" => FixedItemID.CAFE_UNIFORM_HEROINE_C,
            _ => FixedItemID.CAFE_UNIFORM_HEROINE_A,
        };
        if (stone.IsVisible() && InventoryManager.Instance.HasIvItem(costume))
        {
            model.Info.LotteryShopPosition = 0;
            stone.SetVisible(false);
        }
    }

    /// <summary>The cafe-costume package of the heroine on the board.</summary>
    private int OwnCafePackage() => heroineId switch
    {
        "01" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A,
        "02" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_B,
        "03" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_C,
        _ => FixedItemID.PACKAGE_CAFE_UNIFORM_SET,
    };
}
