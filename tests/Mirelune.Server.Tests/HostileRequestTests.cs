/*
 * Sends a table of requests that must be refused and checks three things for each: the status, a
 * reason in the error field, and an unchanged store fingerprint. One player is first given a
 * purchase, a save, a draw and a market deposit, so that there is something another account could
 * touch. A second player then sends most of the cases. They run one after another against the same
 * store, so the setup has to be finished before the first fingerprint is taken.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

public sealed class HostileRequestTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Chooses the access-token header of a case: none, one the test never got from a login, or
    /// that of one of the two signed-in players.
    /// </summary>
    private enum Token
    {
        None,
        Unknown,
        Attacker,
        Victim,
    }

    /// <summary>
    /// Name goes into the failure messages. A null Body sends no content, and IdToken travels in
    /// its own id-token header, independent of Token, and is left out when null.
    /// </summary>
    private sealed record Case(string Name, HttpMethod Method, string Path, string? Body, Token Token, int Status, string? IdToken = null);

    // Every endpoint that answers only an account: without a token, or with one the server never issued, it answers 401.
    private static readonly (HttpMethod Method, string Path, string? Body)[] AccountEndpoints =
    [
        (HttpMethod.Get, "get-user?email=a%40example.com", null),
        (HttpMethod.Post, "me/push/enable", """{"pushToken":"p","activate":"true"}"""),
        (HttpMethod.Post, "me/save-datas", """{"data":"eJyLjgUAARUAuQ=="}"""),
        (HttpMethod.Get, "me/save-datas/last", null),
        (HttpMethod.Post, "me/reset", "{}"),
        (HttpMethod.Post, "purchase", """{"itemId":503,"rawReceipt":"0"}"""),
        (HttpMethod.Get, "me/mail-box/items", null),
        (HttpMethod.Get, "me/mail-box/items/700", null),
        (HttpMethod.Get, "me/mail-box/items/yukatas", null),
        (HttpMethod.Post, "me/mail-box/items/use", """{"mailboxItemId":"m1"}"""),
        (HttpMethod.Post, "me/mail-box/items/all/use", "{}"),
        (HttpMethod.Post, "me/mail-box/add/buyable_costume", """{"costumeId":"136","from":"boardgame"}"""),
        (HttpMethod.Get, "me/status", null),
        (HttpMethod.Get, "gacha-events/current", null),
        (HttpMethod.Post, "gacha/do", """{"drawId":"d1","count":1,"costumeList":[]}"""),
        (HttpMethod.Get, "gacha/last", null),
        (HttpMethod.Get, "kelvo-market/has-account", null),
        (HttpMethod.Post, "kelvo-market/item/deposit", """{"itemId":104,"attribute_overrides":{}}"""),
        (HttpMethod.Post, "kelvo-market/item/retrieve", """{"itemId":"x","attribute_overrides":{}}"""),
        (HttpMethod.Get, "kelvo-market/list-items", null),
        (HttpMethod.Post, "kelvo-market/achievements", """{"achievementId":"1"}"""),
        (HttpMethod.Get, "ott/get-ott", null),
    ];

    [Fact]
    public async Task Every_refused_request_answers_a_4xx_with_a_reason_and_changes_nothing()
    {
        // PostJsonAsync asserts success, so a purchase, save or draw that fails stops the test
        // here instead of letting a later refusal pass for the wrong reason.
        var victim = await server.SignInAsync();
        await victim.PostJsonAsync("purchase", new { itemId = 503, rawReceipt = "0" });
        await victim.PostJsonAsync("me/save-datas", new { data = PlayerDataTests.PackedSave("[]") });
        await victim.PostJsonAsync("gacha/do", new { drawId = "victim-draw", count = 1, costumeList = Array.Empty<int>() });
        // Takes the last mail of the list. The first case sends its id from the other account.
        var victimMail = (string)(await victim.MailsAsync())[^1]!["mailboxItemId"]!;
        var deposit = await victim.Http.PostAsync("kelvo-market/item/deposit", PlayerDataTests.Json("""{"itemId":104,"attribute_overrides":{}}"""));
        // This is the id the market gave the stored item, not the catalogue id 104. The retrieve
        // case sends it from the other account, and the last assertion checks that the item is
        // still listed.
        var victimMarketItem = (string)JsonNode.Parse(await deposit.Content.ReadAsStringAsync())!["game_item_id"]!;
        var attacker = await server.SignInAsync();
        // Comes to 5,242,880 letters plus 11 characters of JSON around them, which the save
        // endpoint must answer with 413.
        var huge = "{\"data\":\"" + new string('A', 5 * 1024 * 1024) + "\"}";
        // Comes to 20,020 bytes, tiny beside the oversized save, yet the mail endpoint must also
        // answer 413. Raising that endpoint's body limit to this size would break the case.
        var long20k = "{\"mailboxItemId\":\"" + new string('m', 20_000) + "\"}";
        var thiefToken = server.IdToken("google-thief", "google", "t@example.com");
        var post = HttpMethod.Post;
        var get = HttpMethod.Get;

        // Another player's mail and a mail that does not exist both expect 404, so the reply does
        // not tell the two apart. The reused draw id is sent by the player who made that draw,
        // because ids are kept per account; its count of 10 against the first 1 makes it a
        // conflict. The market retrieve body needs three dollar signs because its JSON ends in two
        // closing braces, which two dollar signs would read as the end of a placeholder. The
        // spread at the end turns the 22 account endpoints into 44 cases.
        Case[] cases =
        [
            new("use another player's mail", post, "me/mail-box/items/use", $$"""{"mailboxItemId":"{{victimMail}}"}""", Token.Attacker, 404),
            new("use an unknown mail", post, "me/mail-box/items/use", """{"mailboxItemId":"m000"}""", Token.Attacker, 404),
            new("retrieve another player's market item", post, "kelvo-market/item/retrieve", $$$"""{"itemId":"{{{victimMarketItem}}}","attribute_overrides":{}}""", Token.Attacker, 404),
            new("oversized save", post, "me/save-datas", huge, Token.Attacker, 413),
            new("oversized small body", post, "me/mail-box/items/use", long20k, Token.Attacker, 413),
            new("garbage save", post, "me/save-datas", "{\"data\":", Token.Attacker, 400),
            new("save that is not Base64", post, "me/save-datas", """{"data":"not base64!"}""", Token.Attacker, 400),
            new("save that is not packed", post, "me/save-datas", """{"data":"aGVsbG8="}""", Token.Attacker, 400),
            new("save as an array", post, "me/save-datas", "[1,2]", Token.Attacker, 400),
            new("garbage login", post, "login", "{", Token.None, 400),
            new("sign-in with a forged id token", post, "login", """{"token":"mlid1.eyJ1aWQiOiJ2In0.AAAA","email":"","pushToken":"","d":"x","isTakeover":"false"}""", Token.None, 401),
            new("takeover with an unknown access token", post, "login", $$"""{"token":"{{thiefToken}}","email":"t@example.com","pushToken":"","d":"x","isTakeover":"true"}""", Token.Unknown, 401),
            new("garbage draw", post, "gacha/do", "not json", Token.Attacker, 400),
            new("draw of an unsold count", post, "gacha/do", """{"drawId":"a","count":7,"costumeList":[]}""", Token.Attacker, 400),
            new("draw with a bad id", post, "gacha/do", """{"drawId":"../x","count":1,"costumeList":[]}""", Token.Attacker, 400),
            new("draw with a text list", post, "gacha/do", """{"drawId":"b","count":1,"costumeList":"all"}""", Token.Attacker, 400),
            new("draw id used again for another draw", post, "gacha/do", """{"drawId":"victim-draw","count":10,"costumeList":[]}""", Token.Victim, 409),
            new("purchase of an unknown item", post, "purchase", """{"itemId":99999,"rawReceipt":"0"}""", Token.Attacker, 404),
            new("purchase with a text id", post, "purchase", """{"itemId":"503","rawReceipt":"0"}""", Token.Attacker, 400),
            new("mail lookup with a text id", get, "me/mail-box/items/abc", null, Token.Attacker, 400),
            new("award of a costume that is no prize", post, "me/mail-box/add/buyable_costume", """{"costumeId":"104","from":"boardgame"}""", Token.Attacker, 400),
            new("deposit of Mire", post, "kelvo-market/item/deposit", """{"itemId":700,"attribute_overrides":{}}""", Token.Attacker, 400),
            new("deposit without overrides", post, "kelvo-market/item/deposit", """{"itemId":104}""", Token.Attacker, 400),
            new("push switch with a bad flag", post, "me/push/enable", """{"pushToken":"p","activate":"yes"}""", Token.Attacker, 400),
            new("link check without an address", get, "get-user", null, Token.Attacker, 400),
            new("link check proving another address", get, "get-user?email=owner%40example.com", null, Token.Attacker, 403, thiefToken),
            new("link check with a forged proof", get, "get-user?email=owner%40example.com", null, Token.Attacker, 401, "mlid1.e30.AAAA"),
            new("week out of range", get, "weeks/170/missions", null, Token.None, 404),
            new("week below zero", get, "weeks/-1/missions", null, Token.None, 400),
            new("catalogue outside the archive", get, "catalogues/..%2Fserver.db", null, Token.None, 404),
            new("notice picture that does not exist", get, "notices/nothing.png", null, Token.None, 404),
            new("unknown endpoint", get, "me/secrets", null, Token.Attacker, 404),
            .. AccountEndpoints.SelectMany(e => new Case[]
            {
                new($"{e.Path} without a token", e.Method, e.Path, e.Body, Token.None, 401),
                new($"{e.Path} with an unknown token", e.Method, e.Path, e.Body, Token.Unknown, 401),
            }),
        ];

        foreach (var c in cases)
        {
            // Taken anew for each case, so that a change in the store is pinned on the request
            // that caused it.
            var before = server.Fingerprint();
            // HttpClient refuses to send the same message twice, so each case builds its own.
            using var request = new HttpRequestMessage(c.Method, c.Path);
            if (c.Body is not null)
            {
                request.Content = new StringContent(c.Body, Encoding.UTF8, "application/json");
            }
            // Token.None falls to the last arm and gives null, which leaves the header out
            // altogether instead of sending an empty one.
            var token = c.Token switch
            {
                Token.Attacker => (string)attacker.Login["accessToken"]!,
                Token.Victim => (string)victim.Login["accessToken"]!,
                Token.Unknown => "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA",
                _ => null,
            };
            if (token is not null)
            {
                // Set on the request and not on the shared client's default headers, where it
                // would carry over into the following cases.
                request.Headers.Add("access-token", token);
            }
            if (c.IdToken is not null)
            {
                request.Headers.Add("id-token", c.IdToken);
            }
            var reply = await server.Http.SendAsync(request);
            // Assert.True is used for its message: with this many cases in one test, a bare status
            // mismatch would not say which one failed.
            Assert.True(c.Status == (int)reply.StatusCode, $"{c.Name}: expected {c.Status}, got {(int)reply.StatusCode}");
            // A body that is empty or not JSON throws here and fails the test. A JSON object
            // without an error field gives null, which the next assertion catches.
            var reason = (await reply.Content.ReadFromJsonAsync<JsonObject>())?["error"]?.ToString();
            Assert.False(string.IsNullOrWhiteSpace(reason), $"{c.Name}: no reason given");
            Assert.True(before == server.Fingerprint(), $"{c.Name}: the store changed");
        }
        // Confirms at the end, through the owner's own view, that the deposit is still there after
        // the whole run.
        Assert.Single((JsonArray)await victim.GetJsonAsync("kelvo-market/list-items"));
    }
}
