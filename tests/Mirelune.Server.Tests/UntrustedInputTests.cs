using System.IO.Compression;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

/// <summary>What the server does with bodies, texts, headers and paths that no game client sends.</summary>
public sealed class UntrustedInputTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_packed_bomb_is_refused_unread_without_a_token_and_unpacked_under_a_bound_with_one()
    {
        // Some 85 KB that unpacks to 63 MiB of JSON.
        var bomb = Bomb("\"aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa\","u8.ToArray(), 2_000_000);
        var body = $$"""{"data":"{{bomb}}"}""";
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < 3; i++)
        {
            var refused = await server.Http.PostAsync("me/save-datas", PlayerDataTests.Json(body));
            Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        }

        var unsigned = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.True(unsigned < 8 * 1024 * 1024, $"three unsigned bombs cost {unsigned / 1024 / 1024} MB");

        var player = await server.SignInAsync();
        before = GC.GetTotalAllocatedBytes(precise: true);
        var unpacked = await player.Http.PostAsync("me/save-datas", PlayerDataTests.Json(body));
        var signed = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.Equal(HttpStatusCode.BadRequest, unpacked.StatusCode);
        Assert.Contains("unpacks", await Reason(unpacked), StringComparison.Ordinal);
        Assert.True(signed < 24 * 1024 * 1024, $"a signed bomb cost {signed / 1024 / 1024} MB");

        // A save that is several times smaller packed than unpacked, as real ones are, is kept.
        var save = PlayerDataTests.PackedSave("[" + string.Join(",", Enumerable.Range(0, 20_000).Select(i => $$"""{"key":"k{{i % 40}}","value":"{\"day\":{{i}}}"}""")) + "]");
        await player.PostJsonAsync("me/save-datas", new { data = save });
        Assert.Equal(save, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);
    }

    [Fact]
    public async Task Text_that_is_not_UTF_8_is_a_400_wherever_it_comes_and_leaves_nothing_in_the_log()
    {
        var player = await server.SignInAsync();
        (string Path, byte[] Body, bool Signed)[] cases =
        [
            ("auth/token", [.. "{\"refreshToken\":\""u8, 0xFF, .. "\"}"u8], false),
            ("auth/token", """{"refreshToken":"\ud800"}"""u8.ToArray(), false),
            ("auth/chooser", """{"email":"a\udc00@example.com","passphrase":"123456"}"""u8.ToArray(), false),
            ("login", [.. "{\"token\":\"\",\"email\":\"\",\"pushToken\":\""u8, 0xC3, .. "\",\"d\":\"x\",\"isTakeover\":\"false\"}"u8], false),
            ("me/mail-box/items/use", """{"mailboxItemId":"m\udfff"}"""u8.ToArray(), true),
            ("purchase", [.. "{\"itemId\":503,\"rawReceipt\":\""u8, 0xED, 0xA0, 0x80, .. "\"}"u8], true),
        ];
        foreach (var (path, body, signed) in cases)
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new("application/json");
            var reply = await (signed ? player.Http : server.Http).PostAsync(path, content);
            Assert.True(reply.StatusCode == HttpStatusCode.BadRequest, $"{path} {Encoding.Latin1.GetString(body)}: {(int)reply.StatusCode}");
            Assert.False(string.IsNullOrWhiteSpace(await Reason(reply)));
        }

        Assert.False(File.Exists(Path.Combine(server.DataFolder, "server.log")), "a refused text was logged");
    }

    [Theory]
    [InlineData("application/x-www-form-urlencoded")]
    [InlineData("text/plain")]
    [InlineData("multipart/form-data; boundary=x")]
    public async Task A_body_that_is_not_declared_JSON_is_refused_as_a_web_form_would_be(string type)
    {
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
        Assert.Equal(HttpStatusCode.OK, (await server.Http.PostAsync("auth/guest", json)).StatusCode);
    }

    [Fact]
    public async Task Addresses_in_replies_are_the_servers_own_whatever_Host_the_caller_sends()
    {
        foreach (var path in new[] { "service/status?appVersion=1.0", "notifications" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, path);
            request.Headers.Host = "evil.example";
            var text = await (await server.Http.SendAsync(request)).Content.ReadAsStringAsync();
            Assert.DoesNotContain("evil.example", text, StringComparison.Ordinal);
            Assert.Contains(server.Server.BaseUrl.ToString(), text, StringComparison.Ordinal);
        }
    }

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

    [Theory]
    [InlineData("nul\0@example.com")]
    [InlineData("zero\u200Bwidth@example.com")]
    [InlineData("right\u200Fmark@example.com")]
    [InlineData("turn\u202Eed@example.com")]
    [InlineData("\uFEFFbom@example.com")]
    [InlineData("tab\t@example.com")]
    [InlineData("two@at@example.com")]
    public async Task An_address_with_hidden_or_control_characters_is_refused(string email)
    {
        var reply = await server.Http.PostAsJsonAsync("auth/chooser", new { email, passphrase = "lantern-path" });
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [Fact]
    public async Task An_accomplishment_is_credited_the_points_its_step_has_in_the_catalogue()
    {
        var player = await server.SignInAsync();
        var second = (JsonArray)await player.PostJsonAsync("kelvo-market/achievements", new { achievementId = "2" });
        Assert.Equal(20, (int)second[0]!["point"]!);

        var before = server.Fingerprint();
        foreach (var unknown in new[] { "0", "999", "2147483647" })
        {
            var reply = await player.Http.PostAsJsonAsync("kelvo-market/achievements", new { achievementId = unknown });
            Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
        }

        Assert.Equal(before, server.Fingerprint());
    }

    private static string Bomb(byte[] element, int copies)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write("["u8);
            for (var i = 0; i < copies; i++)
            {
                zlib.Write(element);
            }

            zlib.Write("1]"u8);
        }

        return Convert.ToBase64String(buffer.ToArray());
    }

    private static async Task<string?> Reason(HttpResponseMessage reply) =>
        (await reply.Content.ReadFromJsonAsync<JsonObject>())?["error"]?.ToString();
}
