/*
 * Checks the battle manager's life cycle: Initialize fills in both sides, hit point changes are
 * clamped, and Clear puts a fresh, empty manager behind Instance. StatusGame supplies the new
 * player whose levels decide the player's values and which foes can be met.
 */
using Mirelune.Game.Battle;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;

namespace Mirelune.Game.Tests.Battle;

[Collection(HostCollection.Name)]
public sealed class BattleManagerTests
{
    [Fact]
    public void A_battle_holds_both_sides_until_it_is_cleared()
    {
        using var game = new StatusGame();
        var manager = BattleManager.Instance;
        Assert.False(manager.isInitialized);

        manager.Initialize(BattleEnemyID.E101);
        Assert.Equal((true, BattleEnemyID.E101, 2, 300, 300), (manager.isInitialized, manager.enemyID, manager.enemyRank, manager.enemyHP, manager.curEnemyHP));
        Assert.Equal((1, 19, 19), (manager.playerRank, manager.playerHP, manager.curPlayerHP));

        // The view takes a blow's damage without a floor; the next change of hit points clamps it.
        manager.curEnemyHP -= 400;
        // The argument is a change, not a new value: 300 - 400 leaves -100, and adding 0 clamps it
        // to 0. Likewise 19 + 50 is cut to the maximum of 19.
        Assert.Equal(0, manager.SetEnemyHP(0));
        Assert.Equal(19, manager.SetPlayerHP(50));

        // After Clear a kept reference still points at the old battle, so Instance has to be read
        // again.
        BattleManager.Clear();
        var fresh = BattleManager.Instance;
        Assert.NotSame(manager, fresh);
        Assert.Equal((false, 0, 0), (fresh.isInitialized, fresh.enemyRank, fresh.playerRank));
    }

    [Fact]
    public void A_new_player_meets_only_the_two_rank_one_foes()
    {
        using var game = new StatusGame();
        var met = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            BattleManager.Clear();
            // A null id makes the manager pick a foe that suits the player's rank. With sixty
            // picks it is very unlikely that one of the two foes never turns up.
            BattleManager.Instance.Initialize(null);
            met.Add(BattleManager.Instance.enemyID!);
        }

        // The set is sorted because the order of the picks is random. Equality demands that both
        // foes were met and no third one.
        Assert.Equal([BattleEnemyID.E000, BattleEnemyID.E003], met.Order());
    }
}
