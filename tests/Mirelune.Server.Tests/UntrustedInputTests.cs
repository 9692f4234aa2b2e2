/*
 * Sends the server malformed text, wrong content types, a foreign Host header, unknown paths,
 * deceptive addresses and unknown ids, and expects each to be refused or ignored without side
 * effects. One server is shared by the class. Reason reads the error text of a reply, and the
 * fixture's Fingerprint compares the table counts before and after a refusal.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

/// <summary>What the server does with bodies, texts, headers and paths that no game client sends.</summary>
public sealed class UntrustedInputTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Text_that_is_not_UTF_8_is_a_400_wherever_it_comes_and_leaves_nothing_in_the_log()
    {
        // The cases break the text in different ways: a byte that UTF-8 never uses, a lead byte
        // with nothing after it, a surrogate encoded as bytes, and lone surrogates written as JSON
        // escapes, which are plain ASCII on the wire. In the last case the body itself is valid
        // and the bad byte is inside the packed save.
        var player = await server.SignInAsync();
        (string Path, byte[] Body, bool Signed)[] cases =
        [
            ("auth/token", [.. "{\"refreshToken\":\""u8, 0xFF, .. "\"}"u8], false),
            ("auth/token", """{"refreshToken":"\ud800"}"""u8.ToArray(), false),
            ("auth/chooser", """{"email":"a\udc00@example.com","passphrase":"123456"}"""u8.ToArray(), false),
            ("login", [.. "{\"token\":\"\",\"email\":\"\",\"pushToken\":\""u8, 0xC3, .. "\",\"d\":\"x\",\"isTakeover\":\"false\"}"u8], false),
            ("me/mail-box/items/use", """{"mailboxItemId":"m\udfff"}"""u8.ToArray(), true),
            ("purchase", [.. "{\"itemId\":503,\"rawReceipt\":\""u8, 0xED, 0xA0, 0x80, .. "\"}"u8], true),
            ("me/save-datas", Encoding.UTF8.GetBytes($$"""{"data":"{{PlayerDataTests.PackedSave([.. "[{\"key\":\"userNickname\",\"value\":\""u8, 0xFF, .. "\"}]"u8])}}"}"""), true),
        ];
        foreach (var (path, body, signed) in cases)
        {
            var content = new ByteArrayContent(body);
            // Without a JSON content type the server would answer 415 and never look at the text.
            content.Headers.ContentType = new("application/json");
            var reply = await (signed ? player.Http : server.Http).PostAsync(path, content);
            // Latin-1 gives each byte a character, so the message can show a body that is not
            // valid UTF-8.
            Assert.True(reply.StatusCode == HttpStatusCode.BadRequest, $"{path} {Encoding.Latin1.GetString(body)}: {(int)reply.StatusCode}");
            Assert.False(string.IsNullOrWhiteSpace(await Reason(reply)));
        }

        // The log must not exist at all, and the server is shared, so no other test in this class
        // may make it log either.
        Assert.False(File.Exists(Path.Combine(server.DataFolder, "server.log")), "a refused text was logged");
    }

    /// <summary>
    /// These are the three types an HTML form can send.
    /// </summary>
    [Theory]
    [InlineData("application/x-www-form-urlencoded")]
    [InlineData("text/plain")]
    [InlineData("multipart/form-data; boundary=x")]
    public async Task A_body_that_is_not_declared_JSON_is_refused_as_a_web_form_would_be(string type)
    {
        // Taken before the request, so a guest made in spite of the 415 would show as a changed
        // count.
        var guests = server.Fingerprint();
        var content = new StringContent("{}", Encoding.UTF8);
        content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
        var reply = await server.Http.PostAsync("auth/guest", content);
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, reply.StatusCode);
        Assert.False(string.IsNullOrWhiteSpace(await Reason(reply)));
        Assert.Equal(guests, server.Fingerprint());

        // The game's own content type, with its charset, is JSON.
        var json = new StringContent("{}", Encoding.UTF8);
        json.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse("application/json;charset=utf-8");
        // The same body is accepted once it is declared as JSON, so the type alone caused the
        // refusal.
        Assert.Equal(HttpStatusCode.OK, (await server.Http.PostAsync("auth/guest", json)).StatusCode);
    }

    [Fact]
    public async Task Addresses_in_replies_are_the_servers_own_whatever_Host_the_caller_sends()
    {
        foreach (var path in new[] { "service/status?appVersion=1.0", "notifications" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, path);
            // Changes only the header; the connection still goes to the client's base address.
            request.Headers.Host = "evil.example";
            var text = await (await server.Http.SendAsync(request)).Content.ReadAsStringAsync();
            Assert.DoesNotContain("evil.example", text, StringComparison.Ordinal);
            // Requires the real address too, so a reply with no addresses in it cannot pass.
            Assert.Contains(server.Server.BaseUrl.ToString(), text, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// An unknown path is a 404, and a known path with the wrong method is a 405.
    /// </summary>
    [Theory]
    [InlineData("GET", "favicon.ico", 404)]
    [InlineData("GET", "me/save-datas.json", 404)]
    [InlineData("GET", "catalogues/x/y.zip", 404)]
    [InlineData("GET", "purchase", 405)]
    [InlineData("DELETE", "now", 405)]
    public async Task Every_path_the_server_does_not_serve_answers_JSON_with_a_reason(string method, string path, int status)
    {
        var reply = await server.Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), path));
        Assert.Equal(status, (int)reply.StatusCode);
        Assert.False(string.IsNullOrWhiteSpace(await Reason(reply)), $"{method} {path} gave no reason");
    }

    /// <summary>
    /// Most of these characters are invisible or reorder the text, so two different addresses could
    /// look alike on screen. A second @ is refused as well.
    /// </summary>
    [Theory]
    [InlineData("nul\0@example.com")]
    [InlineData("zero\u200Bwidth@example.com")]
    [InlineData("right\u200Fmark@example.com")]
    [InlineData("turn\u202Eed@example.com")]
    [InlineData("\uFEFFbom@example.com")]
    [InlineData("tab\t@example.com")]
    [InlineData("two@at@example.com")]
    [InlineData("filler\u3164@example.com")]
    [InlineData("joiner\u034F@example.com")]
    [InlineData("braille\u2800@example.com")]
    public async Task An_address_with_hidden_or_control_characters_is_refused(string email)
    {
        // The passphrase is one the chooser accepts elsewhere, so the 400 is about the address.
        var reply = await server.Http.PostAsJsonAsync("auth/chooser", new { email, passphrase = "lantern-path" });
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [Fact]
    public async Task An_accomplishment_is_credited_the_points_its_step_has_in_the_catalogue()
    {
        var player = await server.SignInAsync();
        // The request names only the achievement; the 20 points must come from the server's side.
        var second = (JsonArray)await player.PostJsonAsync("kelvo-market/achievements", new { achievementId = "2" });
        Assert.Equal(20, (int)second[0]!["point"]!);

        // Taken after the sign-in and the credited achievement, which change the counts
        // themselves.
        var before = server.Fingerprint();
        // The last id is the largest 32-bit integer, so it still parses as a number and must fail
        // in the lookup.
        foreach (var unknown in new[] { "0", "999", "2147483647" })
        {
            var reply = await player.Http.PostAsJsonAsync("kelvo-market/achievements", new { achievementId = unknown });
            Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
        }

        Assert.Equal(before, server.Fingerprint());
    }

    /// <summary>
    /// Null when the reply has no error field. A body that is not a JSON object makes the read
    /// itself fail, so callers also learn that the reply was JSON.
    /// </summary>
    internal static async Task<string?> Reason(HttpResponseMessage reply) =>
        (await reply.Content.ReadFromJsonAsync<JsonObject>())?["error"]?.ToString();
}
