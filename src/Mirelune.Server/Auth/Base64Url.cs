/*
 * Turns bytes into URL-safe text and back, refusing empty text and text that still carries the
 * standard alphabet's "+", "/" or "=".
 */
namespace Mirelune.Server.Auth;

/// <summary>Base64 with the URL-safe alphabet and no padding, as tokens travel in headers and queries.</summary>
internal static class Base64Url
{
    public static string Encode(ReadOnlySpan<byte> bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static bool TryDecode(string text, out byte[] bytes)
    {
        bytes = [];
        if (text.Length == 0 || text.AsSpan().IndexOfAny("+/=") >= 0)
        {
            return false;
        }
        var padded = text.Replace('-', '+').Replace('_', '/');
        // Restores the stripped padding: 2 characters over a multiple of four need "==", 3 need
        // "=". One over can never be valid, so "!" makes the decoder refuse it.
        padded += (padded.Length % 4) switch { 2 => "==", 3 => "=", 0 => "", _ => "!" };
        var buffer = new byte[padded.Length];
        if (!Convert.TryFromBase64String(padded, buffer, out var written))
        {
            return false;
        }
        bytes = buffer[..written];
        return true;
    }
}
