/*
 * Checks the rules of buying and enhancing runes directly on RuneManager, with no scene or dialog.
 * Game loads the catalogue, hands its runes to the manager and subscribes to the manager's result
 * event, which fills _results. Tests then set levels and stock, call the manager and compare the
 * recorded results with the player's Mire and inventory. Where a known chance or price is needed,
 * Record builds a table that replaces the catalogue's.
 */
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Inventory;

[Collection(HostCollection.Name)]
public sealed class RuneManagerTests
{
    /// <summary>
    /// Results in the order they were announced. Mire and stones are captured inside the event, so
    /// a test can tell that payment came before the announcement.
    /// </summary>
    private readonly List<(string Type, bool Result, int Id, float MireThen, int StonesThen)> _results = [];

    [Fact]
    public void A_rune_is_bought_once_at_level_0()
    {
        using var game = Game();
        var price = Runes.GetRuneInfo(1002)!.purchasePrice;

        Runes.PurchaseRune(1002);
        Runes.PurchaseRune(1002);
        Runes.PurchaseRune(1009);

        // The second purchase fails because the rune is already owned, and id 1009 is refused too.
        // The price therefore leaves the 150,000 Mire just once.
        Assert.Equal([(RuneManager.TYPE_ACTION_PURCHASE, true, 1002), (RuneManager.TYPE_ACTION_PURCHASE, false, 1002), (RuneManager.TYPE_ACTION_PURCHASE, false, 1009)],
            _results.Select(static r => (r.Type, r.Result, r.Id)));
        Assert.Equal(0, RuneManager.GetRuneLevel(1002));
        Assert.Equal(150000f - price, game.Player.Mire);
    }

    [Fact]
    public void An_enhancement_is_paid_in_full_whether_it_succeeds_or_not()
    {
        using var game = Game();
        Rune.SetRuneLevel(game.Player, 1001, 3);
        // Level 3 is the first index where rune 1001's discount is 7, so a lookup one level too
        // low would give no discount. Rate 0 makes the enhancement of 1003 certain to fail.
        Runes.Initialize([Record(1001, price: 0, rate: 0, stones: 0, discounts: [0, 0, 0, 7, 7, 7, 7, 7, 7, 7, 7]), Record(1003, price: 250, rate: 0, stones: 2)]);
        Rune.SetRuneLevel(game.Player, 1003, 4);
        game.Inventory.PushItem(FixedItemID.REINFORCING_STONE, 5, "");
        game.Inventory.PushItem(FixedItemID.ADJUVANT, 1, "");

        // 250 less 7 percent is 232.5, which is charged as 233.
        Assert.Equal(233, Runes.GetIntensionCost(1003));
        Runes.IntensionRune(1003, usingAdjuvan: true);

        var (type, result, id, mireThen, stonesThen) = Assert.Single(_results);
        Assert.Equal((RuneManager.TYPE_ACTION_INTENSION, false, 1003), (type, result, id));
        // Two of the five stones are gone by the time the event fires.
        Assert.Equal((150000f - 233, 3), (mireThen, stonesThen));
        Assert.Equal(0, game.Inventory.GetItemCountById(FixedItemID.ADJUVANT));
        // Failure costs the payment but not the level.
        Assert.Equal(4, RuneManager.GetRuneLevel(1003));
    }

    // The enhancement dialog shows the chance as a percentage, so 100 % never fails and 0 % never succeeds.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 430, 570)]
    [InlineData(99, 975, 1000)]
    [InlineData(100, 1000, 1000)]
    [InlineData(101, 1000, 1000)]
    public void The_chance_shown_is_the_chance_of_success(int rate, int leastSuccesses, int mostSuccesses)
    {
        using var game = Game();
        // Price and stones are zero, so a thousand attempts cannot run out of means.
        Runes.Initialize([Record(1004, price: 0, rate: rate, stones: 0)]);
        var successes = 0;
        for (var i = 0; i < 1000; i++)
        {
            // Going back to level 0 keeps every attempt on the same step, and the level afterwards
            // is 1 for a success and 0 for a failure, so it can be added up directly. At 50
            // percent the spread is about 16 around 500, so 430 to 570 leaves over four spreads on
            // either side.
            Rune.SetRuneLevel(game.Player, 1004, 0);
            Runes.IntensionRune(1004, usingAdjuvan: false);
            successes += RuneManager.GetRuneLevel(1004);
        }

        Assert.InRange(successes, leastSuccesses, mostSuccesses);
        Assert.Equal(successes, _results.Count(static r => r.Result));
    }

    [Fact]
    public void Runes_not_owned_can_still_be_enhanced_later_and_none_is_complete_until_all_are()
    {
        using var game = Game();
        Assert.True(RuneManager.IsRuneUpdatable(1005));
        Assert.Equal(0f, Runes.GetUpgradeDiscountRate());
        // Skips rune 1001, the first id, so that a single missing rune keeps the set incomplete.
        foreach (var id in RuneManager.RUNE_IDS.Skip(1))
        {
            Rune.SetRuneLevel(game.Player, id, RuneManager.MAX_LV);
        }

        Assert.False(RuneManager.IsAllRunesIntensionComplete());
        Rune.SetRuneLevel(game.Player, 1001, RuneManager.MAX_LV);
        Assert.True(RuneManager.IsAllRunesIntensionComplete());
        Assert.False(RuneManager.IsRuneUpdatable(1001));
        Assert.Equal(0.12f, Runes.GetUpgradeDiscountRate());

        // A rune at the top is not enhanced again, and nothing is paid for trying.
        Runes.IntensionRune(1001, usingAdjuvan: false);
        Assert.Equal((false, 150000f), (_results[^1].Result, game.Player.Mire));

        // An empty list does not wipe the table: the runes loaded earlier can still be looked up.
        Runes.Initialize([]);
        Assert.NotNull(Runes.GetRuneInfo(1008));
    }

    private static RuneManager Runes => RuneManager.Instance;

    /// <summary>
    /// The subscription survives a later Initialize, so tests may swap the table and still collect
    /// results.
    /// </summary>
    private InventoryGame Game()
    {
        var game = new InventoryGame().Load();
        Runes.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
        Runes.OnResultNotify += (type, result, id) => _results.Add((type, result, id, game.Player.Mire, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE)));
        return game;
    }

    /// <summary>
    /// Per-step lists hold ten entries and effect lists eleven, since level 0 has an effect value
    /// too. The same rate fills the first two lists, so the chance is the same whichever of them is
    /// used.
    /// </summary>
    private static RuneItemInfo Record(int id, int price, int rate, int stones, List<int>? discounts = null) =>
        new([.. Enumerable.Repeat(rate, 10)], [.. Enumerable.Repeat(rate, 10)], [.. Enumerable.Repeat(price, 10)], [.. Enumerable.Repeat(stones, 10)],
            id, "Test rune", 1000, "small.png", "large.png", [new([.. Enumerable.Repeat(1, 11)], 1, "bonus"), new(discounts ?? [.. Enumerable.Repeat(0, 11)], 2, "discount")]);
}
