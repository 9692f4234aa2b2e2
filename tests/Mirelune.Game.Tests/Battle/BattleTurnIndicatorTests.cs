/*
 * Runs a change of turn on a bare widget stage and looks at both plates before, during and after
 * it. Make builds the indicator, and Seen reduces a plate to its most visible part, so a single
 * leftover graphic is enough to fail the check for a hidden plate.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Battle.Views;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Battle;

/// <summary>The two turn plates: the one whose turn it is stands in front, and the one behind shows nothing, not even a bare plate.</summary>
[Collection(HostCollection.Name)]
public sealed class BattleTurnIndicatorTests
{
    /// <summary>
    /// These are node names, used both to find the plates and to check which one is the last child.
    /// </summary>
    private const string PLAYER = "PlayerIndicator";
    private const string ENEMY = "EnemyIndicator";

    // The strongest of a plate's plate, shade and words: 0 when nothing of it can be seen.
    private static float Seen(BattleTurnIndicator indicator, string label) =>
        indicator.Node.Find(label)!.Children.Select(static n => n.GetComponent<Graphic>()).OfType<Graphic>().Max(static g => g.Alpha);

    private static BattleTurnIndicator Make(WidgetStage stage) =>
        UIExtension.CreateView<BattleTurnIndicator>(stage.Canvas, "TurnIndicator").Create(Sprite.Of(Texture.Solid(SKColors.White, 8, 8)));

    /// <summary>
    /// The second case shows that the swap keeps to the dialog's own alpha: the front plate settles
    /// at 0.5 there, not at 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Only_the_side_whose_turn_it_is_shows_and_a_change_swaps_them(float dialogAlpha)
    {
        using var stage = new WidgetStage();
        var indicator = Make(stage);
        var reports = 0;
        indicator.SetCompletEvent(() => reports++);
        indicator.SetAlpha(dialogAlpha);

        // The visible plate is compared to two decimals, but the hidden one must be exactly 0.
        Assert.Equal(dialogAlpha, Seen(indicator, PLAYER), 2);
        Assert.Equal(0f, Seen(indicator, ENEMY));

        indicator.ChangeTurn(false);
        // A quarter of a second lands in the middle of the swap, when both plates are partly
        // visible; at a dialog alpha of 0.5 each must lie between 0.1 and 0.4. After another 0.4
        // seconds the swap is over and must have reported once.
        stage.Seconds(0.25);
        Assert.InRange(Seen(indicator, PLAYER), 0.1f, dialogAlpha - 0.1f);
        Assert.InRange(Seen(indicator, ENEMY), 0.1f, dialogAlpha - 0.1f);
        stage.Seconds(0.4);

        Assert.Equal(1, reports);
        Assert.Equal(Vector3.Zero, indicator.Node.Find(ENEMY)!.LocalPosition);
        Assert.Equal(new Vector3(BattleTurnIndicator.BackOffset, 0), indicator.Node.Find(PLAYER)!.LocalPosition);
        Assert.Equal(dialogAlpha, Seen(indicator, ENEMY), 2);
        Assert.Equal(0f, Seen(indicator, PLAYER));
        // Children are drawn in order, so the plate whose turn it is has to be the last one to
        // stand in front.
        Assert.Equal(ENEMY, indicator.Node.Children.Last().Name);
    }
}
