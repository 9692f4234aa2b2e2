/*
 * Exercises prize draws from two sides: over HTTP as signed-in players, and directly on the
 * default table and its picker. The HTTP tests share one server through the class fixture and sign
 * in their own players, whose draw ids do not collide. The table tests need no server, because
 * they build the table with GachaDefaults and ask GachaDraws or FindFault about it.
 */
using System.Net;
using System.Text.Json.Nodes;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Tests;

public sealed class GachaTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_resent_draw_answers_its_first_result_and_draws_nothing_more()
    {
        var player = await server.SignInAsync();
        var body = new { drawId = "draw-1", count = 10, costumeList = new[] { 101 } };
        var first = await player.PostJsonAsync("gacha/do", body);
        var again = await player.PostJsonAsync("gacha/do", body);
        Assert.Equal(10, ((JsonArray)first).Count);
        Assert.Equal(first.ToJsonString(), again.ToJsonString());

        var last = await player.GetJsonAsync("gacha/last");
        Assert.Equal(first.ToJsonString(), last["results"]!.ToJsonString());
        Assert.Equal(600, (int)last["price"]!["price"]!);

        // Sent through Http because PostJsonAsync would fail the test on the expected 409. The id
        // is known but its count differs, so the first result is not replayed.
        var reused = await player.Http.PostAsync("gacha/do", PlayerDataTests.Json("""{"drawId":"draw-1","count":1,"costumeList":[]}"""));
        Assert.Equal(HttpStatusCode.Conflict, reused.StatusCode);
        var other = await server.SignInAsync();
        // The same id from a second account must draw normally and leave the first player's last
        // result alone.
        var theirs = await other.PostJsonAsync("gacha/do", body);
        Assert.Equal(first.ToJsonString(), (await player.GetJsonAsync("gacha/last"))["results"]!.ToJsonString());
        Assert.Equal(theirs.ToJsonString(), (await other.GetJsonAsync("gacha/last"))["results"]!.ToJsonString());
    }

    [Fact]
    public void The_default_table_shows_its_real_odds_and_hides_only_a_row_of_rate_zero()
    {
        var gacha = GachaDefaults.Create();
        Assert.Null(gacha.FindFault());
        Assert.Equal(0, gacha.Items[0].Rate);
        Assert.DoesNotContain(gacha.Rows, row => row.ItemId is >= 701 and <= 703);

        // Each row takes exactly its shown share of the unit interval, in table order.
        var start = 0.0;
        // With chances 0.2 and 0.3, the first row is probed just inside 0 and 0.2, the second just
        // inside 0.2 and 0.5. The 1e-9 inset keeps rounding in the running sum from landing on a
        // neighbour.
        foreach (var row in gacha.Rows.Where(r => r.Chance > 0))
        {
            Assert.Same(row, GachaDraws.Pick(gacha, start + 1e-9));
            Assert.Same(row, GachaDraws.Pick(gacha, start + row.Chance - 1e-9));
            start += row.Chance;
        }
    }

    /// <summary>
    /// An extraPrize of 0 leaves the second row as it is. The second case keeps the first rate at
    /// its default 0, so that the prize id is what breaks the table.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, "the first item row")]
    [InlineData(0, 701, "cannot be a prize")]
    public void A_table_that_breaks_the_rules_is_named_for_its_fault(double firstRate, int extraPrize, string fault)
    {
        var gacha = GachaDefaults.Create();
        var items = gacha.Items.ToList();
        items[0] = items[0] with { Rate = firstRate };
        if (extraPrize != 0)
        {
            items[1] = items[1] with { ItemId = extraPrize };
        }
        Assert.Contains(fault, (gacha with { Items = items }).FindFault(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Owned_costumes_come_as_mire_and_owning_every_costume_completes_the_event()
    {
        var player = await server.SignInAsync();
        var costumes = GachaDefaults.Create().Costumes.Select(c => c.ItemId).ToArray();
        // Nothing was granted to this player beforehand, so both assertions rest on the costume
        // list sent with the draw.
        var results = (JsonArray)await player.PostJsonAsync("gacha/do", new { drawId = "all-owned", count = 10, costumeList = costumes });
        Assert.DoesNotContain(results, r => costumes.Contains((int)r!["itemId"]!));
        Assert.Equal("completed", (string)(await player.GetJsonAsync("gacha-events/current"))["eventStatus"]!);
    }
}
