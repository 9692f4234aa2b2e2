/*
 * Follows the coins that fly from a blow to the counter when a reward is shown. The view is built
 * on a widget stage, and the same coin nodes are checked through two rewards in a row, so state
 * left over from the first would show in the second.
 */
using System.Numerics;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class AttackCoinTests
{
    [Fact]
    public void The_coins_of_a_reward_show_at_their_start_from_the_first_frame_and_hide_on_reaching_the_counter()
    {
        using var stage = new WidgetStage();
        var attack = UIExtension.CreateView<AttackView>(stage.Canvas, "attack");
        attack.Create();
        attack.SetVisible(true);
        var coins = attack.Node.Children.Where(static n => n.Name == AttackView.COIN).ToList();
        Assert.Equal(AttackView.COIN_COUNT, coins.Count);

        // A second reward starts again from the blow, not from the counter where the first one ended.
        for (var reward = 0; reward < 2; reward++)
        {
            attack.SetMire(1000);
            // No time passes between SetMire and this check, so the coins must be placed and
            // switched on within the call itself and not by the first step of the animation.
            Assert.All(coins, static c => Assert.Equal((true, AttackView.CoinStart), (c.ActiveSelf, c.LocalPosition)));
            stage.Seconds(1);
            Assert.All(coins, static c => Assert.Equal((false, AttackView.CoinEnd), (c.ActiveSelf, c.LocalPosition)));
        }
    }
}
