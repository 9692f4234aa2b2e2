/*
 * Breaks one draw or mail receipt in transit, disposes the game, then starts it twice on the same
 * store folder with a direct connection to the server. A successful draw comes first, and the
 * balances noted after it are the baseline for both later starts. The expected prizes come from
 * the server through LastDrawAsync, or from the mails read before the loss. Both starts must show
 * the same totals, which rules out a missing grant as well as a second one.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Mirelune.Game.Gacha;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Gacha;

/// <summary>A draw and a mail receipt whose traffic is lost, or whose game is stopped half-way, are granted exactly once.</summary>
[Collection(HostCollection.Name)]
public sealed class InterruptedReceiptTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const int RubyBefore = 600;

    /// <summary>
    /// The test reads these names: a leading "draw" picks the draw's path, and the full text sets
    /// the price and the expected prizes.
    /// </summary>
    public static TheoryData<string, DropMode> Cases => new()
    {
        { "draw", DropMode.Request },
        { "draw", DropMode.Reply },
        { "draw", DropMode.HoldReply },
        { "draw again", DropMode.Reply },
        { "draw again", DropMode.HoldReply },
        { "mail", DropMode.Request },
        { "mail", DropMode.Reply },
        { "mail", DropMode.HoldReply },
        { "one mail", DropMode.Request },
        { "one mail", DropMode.Reply },
        { "one mail", DropMode.HoldReply },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Nothing_is_lost_or_granted_twice(string what, DropMode mode)
    {
        // Each case signs in under its own name, so its mailbox and last draw are not mixed with
        // another case's.
        var token = await server.SignInAsync($"lossy-{what}-{mode}");
        var folder = server.NewStoreFolder();
        var waiting = await ServerMail.WaitingAsync(server, token);
        // Send takes the account from an existing mail, so at least one must already be waiting.
        ServerMail.Send(server, waiting[0].Id, FixedItemID.RUBY, 30);
        ServerMail.Send(server, waiting[0].Id, FixedItemID.REINFORCING_STONE, 2);
        var mails = await ServerMail.WaitingAsync(server, token);
        var drawing = what.StartsWith("draw", StringComparison.Ordinal);
        using var proxy = new DroppingProxy(server.BaseUrl) { Path = drawing ? "gacha/do" : "me/mail-box/items/use" };

        Dictionary<int, int> before;
        float mireBefore;
        using (var game = new EconomyGame(folder, proxy.BaseUrl, token))
        {
            // The handler only ever sets these flags, so drawn stays true after the first draw and
            // failed reports the broken one.
            var (drawn, failed) = (false, false);
            GachaManager.Instance.GachaEventHendler += e =>
            {
                drawn |= e.type == GachaEvent.RESULT_GACHA && e.result;
                failed |= e.type == GachaEvent.RESULT_GACHA && !e.result;
            };

            // A draw granted before: the lost one must not bring it back.
            game.Player.Ruby = RubyBefore + 600;
            // 1200 - 600 leaves RubyBefore, the balance that the later sums start from.
            GachaManager.Instance.RequestDraw(10, isRetry: false);
            game.Until(() => drawn);
            Assert.Equal(RubyBefore, (int)game.Player.Ruby);
            mireBefore = game.Player.Mire;
            // Taken after the first draw, so its prizes are in the baseline and granting them
            // again would show as a surplus.
            before = Enumerable.Range(1, 1000).ToDictionary(id => id, game.Inventory.GetItemCountById);

            // Set only now, so the loss strikes the next request and not the draw above.
            proxy.Mode = mode;
            if (drawing)
            {
                GachaManager.Instance.RequestDraw(10, isRetry: what == "draw again");
            }
            else
            {
                MailBoxManager.Instance.RequestMailboxItemsFromServer();
                // The mails must have arrived before the Ruby mail is looked up, as FindIndex
                // gives a position in a list of the same size.
                game.Until(() => MailBoxManager.Instance.GetItemSize() == mails.Count);
                if (what == "one mail")
                {
                    MailBoxManager.Instance.ReceiveOneItemByIndex(mails.FindIndex(static m => m.ItemId == FixedItemID.RUBY), isNeedToUpdateEvent: true);
                }
                else
                {
                    MailBoxManager.Instance.ReceiveAllItems();
                }
            }

            // A lost request or answer shows as a failed draw or the network error dialog; a held answer
            // is one the server gave while the game was being stopped.
            game.Until(() => mode == DropMode.HoldReply ? proxy.Relayed > 0 : failed || NetworkErrorProcessor.Instance.requestInfo is not null, 3000);
            // Even where the server has already acted, the game has charged and granted nothing
            // without its answer.
            Assert.Equal(RubyBefore, (int)game.Player.Ruby);
        }

        // The first start has to complete the interrupted work; the second shows that completing
        // it left nothing to grant again.
        for (var start = 0; start < 2; start++)
        {
            using var game = new EconomyGame(folder, server.BaseUrl, token).Settle();
            // Prizes are random, so the server is asked for them. Had a lost draw not been sent
            // again, this would return the first draw and the price below would not match.
            var expected = what switch
            {
                "draw" or "draw again" => await LastDrawAsync(token),
                "one mail" => [(FixedItemID.RUBY, 30)],
                _ => [.. mails.Select(m => (m.ItemId, m.Count))],
            };
            var price = what switch { "draw" => 600, "draw again" => 540, _ => 0 };
            // For "draw again" this is 600 - 540 = 60, plus any Ruby among the prizes.
            var ruby = RubyBefore + expected.Where(p => p.ItemId == FixedItemID.RUBY).Sum(p => p.Count) - price;
            Assert.Equal(ruby, (int)game.Player.Ruby);
            Assert.Equal(mireBefore + expected.Where(p => p.ItemId == FixedItemID.MIRE).Sum(p => p.Count), game.Player.Mire);
            // Mire and Ruby are balances, checked above. The other prizes may repeat within ten,
            // so their counts are summed per id.
            foreach (var id in expected.Select(p => p.ItemId).Where(id => id is not FixedItemID.MIRE and not FixedItemID.RUBY).Distinct())
            {
                Assert.Equal(before[id] + expected.Where(p => p.ItemId == id).Sum(p => p.Count), game.Inventory.GetItemCountById(id));
            }

            Assert.Null(GachaManager.Instance.PendingDraw);
            Assert.Empty(MailBoxManager.Instance.Receipts);
        }

        if (!drawing)
        {
            // Receiving all empties the mailbox, while "one mail" must leave the others waiting in
            // their old order.
            var left = what == "mail" ? [] : mails.Where(static m => m.ItemId != FixedItemID.RUBY).Select(static m => m.Id).ToList();
            Assert.Equal(left, (await ServerMail.WaitingAsync(server, token)).Select(static m => m.Id));
        }
    }

    private async Task<List<(int ItemId, int Count)>> LastDrawAsync(string token)
    {
        using var client = new HttpClient { BaseAddress = server.BaseUrl };
        client.DefaultRequestHeaders.Add("access-token", token);
        var last = await client.GetFromJsonAsync<JsonElement>("gacha/last");
        return [.. last.GetProperty("results").EnumerateArray().Select(r => (r.GetProperty("itemId").GetInt32(), r.GetProperty("count").GetInt32()))];
    }
}
