/*
 * Buys an item from a running server and checks that the costumes then waiting in the mailbox fit
 * PurchasedItemInfo exactly. The reply is read twice, as raw JSON to compare member names and as
 * typed records to check their values.
 */
using System.Net.Http.Json;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Storage.Fixtures;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Storage;

public sealed class PurchasedItemTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_servers_waiting_costumes_read_into_purchased_items_member_for_member()
    {
        // The purchase leaves items in the account's mailbox, so the test signs in under a name of
        // its own.
        var token = await server.SignInAsync("purchased-yukatas");
        using var client = new HttpClient { BaseAddress = server.BaseUrl };
        client.DefaultRequestHeaders.Add("access-token", token);
        (await client.PostAsJsonAsync("purchase", new { itemId = 502, rawReceipt = "0" })).EnsureSuccessStatusCode();

        var text = await client.GetStringAsync("me/mail-box/items/yukatas");

        // Every member the server sends is one the record holds, and none of the record's is missing.
        var members = typeof(PurchasedItemInfo).GetProperties().Select(p => p.Name).Order().ToArray();
        var rows = JArray.Parse(text);
        Assert.NotEmpty(rows);
        // Sorted lists must be equal, so an extra member on either side fails, whatever order the
        // server writes them in.
        Assert.All(rows, row => Assert.Equal(members, ((JObject)row).Properties().Select(p => p.Name).Order().ToArray()));

        var items = JsonConvert.DeserializeObject<List<PurchasedItemInfo>>(text, new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })!;
        // One purchase of item 502 yields three costumes, each a separate mailbox entry with its
        // own id.
        Assert.Equal([107, 116, 125], items.Select(i => i.itemId).Order().ToArray());
        Assert.All(items, item =>
        {
            Assert.Equal(1, item.count);
            Assert.False(string.IsNullOrEmpty(item.from));
            Assert.False(string.IsNullOrEmpty(item.mailboxItemId));
            Assert.All(new[] { item.fireDate, item.expireDate, item.addedDate }, date => Assert.False(string.IsNullOrEmpty(date)));
            Assert.False(item.used);
            Assert.True(item.remain > 0);
        });
        Assert.Equal(3, items.Select(i => i.mailboxItemId).Distinct().Count());
    }
}
