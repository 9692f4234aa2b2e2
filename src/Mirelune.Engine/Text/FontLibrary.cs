using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>
/// The game's typefaces: Inter (registered from the bundles at start) in its weights, and the
/// system's fonts for the glyphs Inter lacks. Lookups are cached; the library lives for the process.
/// </summary>
public static class FontLibrary
{
    public const string DefaultFamily = "Inter";

    private static readonly ConcurrentDictionary<(string Family, bool Bold, bool Italic), SKTypeface> Registered = new();
    private static readonly ConcurrentDictionary<(int Codepoint, bool Bold, bool Italic), SKTypeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<SKTypeface, SKFont> Probes = new();
    private static readonly SKTypeface System = SKTypeface.FromFamilyName("Noto Sans") ?? SKTypeface.Default;

    /// <summary>Registers a typeface from font file bytes; returns false for bytes that are not a font.</summary>
    public static bool Register(string family, bool bold, bool italic, byte[] fontFile)
    {
        using var data = SKData.CreateCopy(fontFile);
        var typeface = SKTypeface.FromData(data);
        if (typeface is null)
        {
            return false;
        }

        Registered[(family, bold, italic)] = typeface;
        return true;
    }

    public static bool IsRegistered(string family) => Registered.Keys.Any(k => k.Family == family);

    /// <summary>The typeface of a family and style; the nearest registered style, or the system's font.</summary>
    public static SKTypeface Get(string family, bool bold, bool italic)
    {
        if (Registered.TryGetValue((family, bold, italic), out var exact))
        {
            return exact;
        }

        if (Registered.TryGetValue((family, bold, false), out var upright) || Registered.TryGetValue((family, false, false), out upright))
        {
            return upright;
        }

        return Registered.TryGetValue((DefaultFamily, bold, false), out var inter) ? inter : System;
    }

    /// <summary>A typeface that has a glyph for the code point, when the preferred one lacks it.</summary>
    public static SKTypeface ForCodepoint(SKTypeface preferred, int codepoint, bool bold, bool italic)
    {
        if (Probes.GetOrAdd(preferred, static face => new SKFont(face)).ContainsGlyph(codepoint))
        {
            return preferred;
        }

        return Fallbacks.GetOrAdd((codepoint, bold, italic), static key =>
        {
            var style = new SKFontStyle(key.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal, key.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            return SKFontManager.Default.MatchCharacter(null, style, null, key.Codepoint);
        }) ?? preferred;
    }
}
