using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Mirelune.Game.Framework.Util;

public static partial class StringUtil
{
    /// <summary>
    /// The most a packed text may inflate to. A save is the whole game state, a few megabytes at most;
    /// anything beyond this is damaged or hostile data, not a save.
    /// </summary>
    public const int MaxInflatedBytes = 64 * 1024 * 1024;

    private const int InflateBlockBytes = 4096;
    private const int ZlibHeaderBytes = 2;
    private const int AdlerBytes = 4;

    /// <summary>
    /// Packs a text as the server stores saves: Base64 (standard alphabet, padded, no line breaks) of a
    /// zlib stream of its UTF-8 bytes. Null for a missing or empty text.
    /// </summary>
    public static string? Compress(string? target) =>
        string.IsNullOrEmpty(target) ? null : Convert.ToBase64String(DeflaterWithUTF8(Encoding.UTF8.GetBytes(target)));

    /// <summary>
    /// Unpacks what <see cref="Compress"/> made. Null for a missing or empty text, for text that is not
    /// Base64, for a damaged stream and for a stream that inflates beyond <paramref name="maxBytes"/>.
    /// </summary>
    public static string? Decompress(string? target, int maxBytes = MaxInflatedBytes)
    {
        if (string.IsNullOrEmpty(target))
        {
            return null;
        }

        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(target);
        }
        catch (FormatException)
        {
            return null;
        }

        return InflaterWithUTF8(packed, maxBytes);
    }

    /// <summary>A zlib stream (header, deflate at the default level, Adler-32) of the bytes.</summary>
    public static byte[] DeflaterWithUTF8(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return output.ToArray();
    }

    /// <summary>
    /// Inflates a zlib stream and decodes it as UTF-8; null when the stream is cut short, damaged or
    /// would grow beyond <paramref name="maxBytes"/>. Reading stops at the limit, so a bomb costs little.
    /// </summary>
    public static string? InflaterWithUTF8(byte[] data, int maxBytes = MaxInflatedBytes)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        if (!HasZlibHeader(data))
        {
            return null;
        }

        try
        {
            // The deflate data is inflated alone and its checksum compared here: the inflater takes
            // a stream that is cut short for one that ended, and a cut save must not restore.
            var body = new MemoryStream(data, ZlibHeaderBytes, data.Length - ZlibHeaderBytes - AdlerBytes, writable: false);
            using var deflate = new DeflateStream(body, CompressionMode.Decompress);
            using var output = new MemoryStream();
            var block = new byte[InflateBlockBytes];
            int read;
            while ((read = deflate.Read(block)) > 0)
            {
                if (output.Length + read > maxBytes)
                {
                    return null;
                }

                output.Write(block, 0, read);
            }

            var inflated = output.GetBuffer().AsSpan(0, (int)output.Length);
            return Adler32(inflated) == BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(data.Length - AdlerBytes))
                ? Encoding.UTF8.GetString(inflated)
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    // Deflate method, a window the inflater accepts, no preset dictionary, and the header check.
    private static bool HasZlibHeader(byte[] data) =>
        data.Length >= ZlibHeaderBytes + AdlerBytes
        && (data[0] & 0x0F) == 8
        && data[0] >> 4 <= 7
        && (data[1] & 0x20) == 0
        && ((data[0] << 8) | data[1]) % 31 == 0;

    private static uint Adler32(ReadOnlySpan<byte> bytes)
    {
        const uint Modulus = 65521;

        // 5552 bytes is the longest run whose sums cannot overflow before the modulus is taken.
        const int Run = 5552;
        uint a = 1, b = 0;
        while (bytes.Length > 0)
        {
            var run = bytes[..Math.Min(Run, bytes.Length)];
            foreach (var x in run)
            {
                a += x;
                b += a;
            }

            a %= Modulus;
            b %= Modulus;
            bytes = bytes[run.Length..];
        }

        return (b << 16) | a;
    }
}
