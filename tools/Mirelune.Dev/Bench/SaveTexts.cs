using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Mirelune.Dev.Bench;

/// <summary>Saves as the game packs them (Base64 of zlib of a JSON array of keys), and a packed bomb.</summary>
internal static class SaveTexts
{
    /// <summary>A save of some 4 KB packed, different for every owner and number.</summary>
    public static string Packed(string owner, int number)
    {
        var noise = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{owner}/{number}")));
        var keys = Enumerable.Range(0, 8).Select(k => $$"""{"key":"key{{k}}","value":"{{string.Concat(Enumerable.Repeat(noise, 8))}}{{number}}-{{k}}"}""");
        return Pack("[" + string.Join(",", keys) + "]");
    }

    /// <summary>Some 85 KB of text that unpacks to a 63 MiB JSON array.</summary>
    public static string Bomb()
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write("[\""u8);
            var run = new byte[1024 * 1024];
            Array.Fill(run, (byte)'a');
            for (var i = 0; i < 63; i++)
            {
                zlib.Write(run);
            }

            zlib.Write("\"]"u8);
        }

        return Convert.ToBase64String(buffer.ToArray());
    }

    private static string Pack(string json)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(Encoding.UTF8.GetBytes(json));
        }

        return Convert.ToBase64String(buffer.ToArray());
    }
}
