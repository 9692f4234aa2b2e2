/*
 * Measures what an upload that unpacks to far more than it sends costs the server, with and
 * without an access token. The server runs inside the test process, so the growth of the process's
 * allocation counter around a request covers the server's work as well as the client's. Bomb
 * builds the packed body before the first reading, so making it is not counted.
 */
using System.IO.Compression;
using System.Net;

namespace Mirelune.Server.Tests;

// What a request costs is read off the process's allocations, so nothing else may run meanwhile.
[CollectionDefinition(nameof(SaveBombTests), DisableParallelization = true)]
[Collection(nameof(SaveBombTests))]
public sealed class SaveBombTests(ServerFixture server) : IClassFixture<ServerFixture>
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

        // The counter only grows and ignores collections, so the difference is all that was
        // allocated. Unpacking even one body would take 63 MiB, far over the 8 MiB allowed for
        // three.
        var unsigned = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.True(unsigned < 8 * 1024 * 1024, $"three unsigned bombs cost {unsigned / 1024 / 1024} MB");

        var player = await server.SignInAsync();
        // Read again after the sign-in, so that only the upload is measured.
        before = GC.GetTotalAllocatedBytes(precise: true);
        var unpacked = await player.Http.PostAsync("me/save-datas", PlayerDataTests.Json(body));
        var signed = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.Equal(HttpStatusCode.BadRequest, unpacked.StatusCode);
        Assert.Contains("unpacks", await UntrustedInputTests.Reason(unpacked), StringComparison.Ordinal);
        Assert.True(signed < 24 * 1024 * 1024, $"a signed bomb cost {signed / 1024 / 1024} MB");

        // A save that is several times smaller packed than unpacked, as real ones are, is kept.
        var save = PlayerDataTests.PackedSave("[" + string.Join(",", Enumerable.Range(0, 20_000).Select(i => $$"""{"key":"k{{i % 40}}","value":"{\"day\":{{i}}}"}""")) + "]");
        await player.PostJsonAsync("me/save-datas", new { data = save });
        Assert.Equal(save, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);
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

            // Each element ends in a comma, so a last 1 is needed to make the array valid JSON.
            zlib.Write("1]"u8);
        }

        return Convert.ToBase64String(buffer.ToArray());
    }
}
