/*
 * Checks how AccomplishmentManager decides that a phase can be claimed, pays it and keeps the
 * claims in the save. Each test sets play counters in _counts, which the manager reads through
 * CountSource, and calls Start to load the catalogue and the saved claims. ConfirmComplete,
 * GetPhase and IsCompleteByType take ids, while ObtainPhase takes positions in the list. The
 * manager is a singleton, so each test must call Start before it relies on any state.
 */
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Accomplishment;

[Collection(HostCollection.Name)]
public sealed class AccomplishmentManagerTests : IDisposable
{
    // Type 0: item 0 climbs 3 (Mire), 10 (ruby), 20 (night points); item 1 has one phase of an
    // unpayable reward. Type 10: item 100 at 5.
    private const string Catalogue = """
        [
          {"typeId": 10, "typeName": "Work", "items": [
            {"id": 100, "title": "Deliveries", "description": "{0} deliveries", "phaseItems": [{"goalCount": 5, "itemId": 700, "itemCount": 50, "id": 9, "point": 1}]}]},
          {"typeId": 0, "typeName": "Rosalind", "items": [
            {"id": 0, "title": "Up the hill", "description": "{0} walks", "phaseItems": [
              {"goalCount": 3, "itemId": 700, "itemCount": 1000, "id": 1, "point": 10},
              {"goalCount": 10, "itemId": 701, "itemCount": 10, "id": 2, "point": 20},
              {"goalCount": 20, "itemId": 702, "itemCount": 7, "id": 3, "point": 30}]},
            {"id": 1, "title": "Odd", "description": "{0}", "phaseItems": [{"goalCount": 1, "itemId": 703, "itemCount": 5, "id": 4, "point": 0}]}]}
        ]
        """;

    /// <summary>
    /// Keyed by item id. The manager reads it live, so a test can change a counter after Start; a
    /// missing id counts as 0.
    /// </summary>
    private readonly Dictionary<int, int> _counts = [];
    private readonly InventoryGame _game = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own catalogue file,
    /// written by the constructor and deleted in Dispose.
    /// </summary>
    private readonly string _file = Path.Combine(Path.GetTempPath(), "mirelune-achievements-" + Guid.NewGuid().ToString("N") + ".json");

    public AccomplishmentManagerTests() => File.WriteAllText(_file, Catalogue);

    private static AccomplishmentManager Manager => AccomplishmentManager.Instance;

    [Fact]
    public void A_phase_is_claimable_at_its_goal_and_each_claim_pays_it_once()
    {
        Start();
        _counts[0] = 2;
        Manager.ConfirmComplete(0, 0);
        Assert.False(Manager.IsComplete());

        _counts[0] = 3;
        Manager.ConfirmComplete(0, 0);
        Assert.True(Manager.IsCompleteByType(0));

        var mire = _game.Player.Mire;
        var claim = Manager.ObtainPhase(tabIndex: 0, itemIndex: 0);
        Assert.Equal(("Up the hill", 1000), (claim.title, claim.phaseItemInfo!.itemCount));
        Assert.Equal(mire + 1000, _game.Player.Mire);
        // The next goal is 10 and the counter is still 3, so the claim clears the flag.
        Assert.False(Manager.IsCompleteByType(0));

        // A count of 25 passes the goals of 10 and 20, yet each call pays a single phase, so two
        // calls are needed. The 7 night points come from the last one.
        _counts[0] = 25;
        Manager.ConfirmComplete(0, 0);
        Manager.ObtainPhase(0, 0);
        Manager.ObtainPhase(0, 0);
        Assert.Equal(7, GameDataDao.GetPlayerStatus().NightPoint);
        Assert.Equal(3, Manager.GetPhase(0, 0));
        // With all three phases claimed there is nothing left to pay, and the result has no title.
        Assert.Null(Manager.ObtainPhase(0, 0).title);
        Manager.ConfirmComplete(0, 0);
        Assert.False(Manager.IsComplete());
    }

    [Fact]
    public void A_reward_that_is_not_a_currency_pays_nothing_and_leaves_the_phase()
    {
        Start();
        _counts[1] = 1;

        // The counter has reached the goal of 1, but reward 703 cannot be paid, so the phase must
        // stay unclaimed.
        Assert.Equal(ObtainPhaseInfo.Empty, Manager.ObtainPhase(0, 1));
        Assert.Equal(0, Manager.GetPhase(0, 1));
    }

    [Fact]
    public void Claims_are_saved_by_id_and_belong_to_the_save_that_is_open()
    {
        Start();
        _counts[100] = 5;
        // Tab 1 is type 10 although the catalogue lists it first, because tabs are ordered by type
        // id. The save is keyed by that id, not by the tab.
        Manager.ObtainPhase(tabIndex: 1, itemIndex: 0);
        Assert.Contains("\"10\": {", GameDataDao.GetData(DataKey.GameContent.ACCOMPLISHMENT_INFO, ""), StringComparison.Ordinal);

        Start();
        Assert.Equal(1, Manager.GetPhase(10, 100));

        // Another account's save has no claims: none of the first account's survive.
        GameDataDao.PutData(DataKey.GameContent.ACCOMPLISHMENT_INFO, "");
        Start();
        Assert.Equal(0, Manager.GetPhase(10, 100));
        // The counter is still 5, so without the old claim the phase can be claimed again.
        Assert.True(Manager.IsCompleteByType(10));
    }

    [Fact]
    public void A_reset_keeps_the_claims_and_rebuilds_the_flags_from_the_counters()
    {
        Start();
        _counts[100] = 5;
        Manager.ObtainPhase(1, 0);
        // No ConfirmComplete follows, so only the reset can find this. Type 10 stays off because
        // its single phase is already claimed.
        _counts[0] = 3;

        Manager.Reset();

        Assert.Equal(1, Manager.GetPhase(10, 100));
        Assert.True(Manager.IsCompleteByType(0));
        Assert.False(Manager.IsCompleteByType(10));
    }

    // At start-up the flags are built before the play history is read; once it is, a claim earned
    // before a restart still shows on the badge without waiting for a counter to move.
    [Fact]
    public void A_claim_earned_before_a_restart_shows_once_the_play_history_is_read()
    {
        Start();
        Assert.False(Manager.IsComplete());

        _counts[100] = 5;

        Assert.True(Manager.IsComplete());
    }

    public void Dispose()
    {
        _game.Dispose();
        File.Delete(_file);
    }

    private void Start()
    {
        // Set before Initialize, so the counters can already be read when the flags are first
        // built.
        Manager.CountSource = id => _counts.GetValueOrDefault(id);
        Manager.Initialize(_file);
        PlayerStatusManager.Instance.Save();
    }
}
