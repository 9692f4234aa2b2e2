using Mirelune.Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>Saved values compared as the game means them: JSON by its content, anything else by its text.</summary>
internal static class SavedText
{
    public const string Bytes = "(bytes)";

    /// <summary>The text under <paramref name="key"/>; <see cref="Bytes"/> for a value that is not text, null when there is none.</summary>
    public static string? Of(DeviceStore store, string key)
    {
        try
        {
            return store.GetText(key);
        }
        catch (InvalidOperationException)
        {
            return Bytes;
        }
    }

    /// <summary>Whether two values are the same, leaving out the members named in <paramref name="passOver"/> wherever they stand.</summary>
    public static bool Same(string? a, string? b, IReadOnlyCollection<string>? passOver = null)
    {
        if (a == b)
        {
            return true;
        }

        if (a is null || b is null)
        {
            return false;
        }

        return Json(a) is { } x && Json(b) is { } y && JToken.DeepEquals(Strip(x, passOver), Strip(y, passOver));
    }

    /// <summary>The value in one form whatever its layout: compact JSON without "$id" numbers, or the text itself.</summary>
    public static string Canonical(string text, IReadOnlyCollection<string>? passOver = null) =>
        Json(text) is { } json ? Strip(json, passOver).ToString(Formatting.None) : text;

    /// <summary>Where two values first part, as a JSON path and each side there; null when they are the same.</summary>
    public static string? FirstDifference(string? a, string? b, IReadOnlyCollection<string>? passOver = null)
    {
        if (Same(a, b, passOver))
        {
            return null;
        }

        if (a is null || b is null || Json(a) is not { } x || Json(b) is not { } y)
        {
            return $"{Brief(a)} against {Brief(b)}";
        }

        var (path, left, right) = Part(Strip(x, passOver), Strip(y, passOver));
        return $"at {(path.Length == 0 ? "the top" : path)}: {Brief(left?.ToString(Formatting.None))} against {Brief(right?.ToString(Formatting.None))}";
    }

    /// <summary>Nothing worth keeping: no entry, or JSON that holds no value but empty objects and lists.</summary>
    public static bool IsEmpty(string? text) => text is null || (Json(text) is { } json && Hollow(Strip(json)));

    private static bool Hollow(JToken token) => token switch
    {
        JObject o => o.Properties().All(static p => Hollow(p.Value)),
        JArray a => a.All(Hollow),
        _ => false,
    };

    private static (string Path, JToken? A, JToken? B) Part(JToken a, JToken b)
    {
        if (a is JObject oa && b is JObject ob)
        {
            foreach (var name in oa.Properties().Select(static p => p.Name).Union(ob.Properties().Select(static p => p.Name)))
            {
                var (ca, cb) = (oa[name], ob[name]);
                if (ca is null || cb is null || !JToken.DeepEquals(ca, cb))
                {
                    return ca is null || cb is null ? (name, ca, cb) : Deeper(name, Part(ca, cb));
                }
            }
        }
        else if (a is JArray aa && b is JArray ab && aa.Count == ab.Count)
        {
            for (var i = 0; i < aa.Count; i++)
            {
                if (!JToken.DeepEquals(aa[i], ab[i]))
                {
                    return Deeper($"[{i}]", Part(aa[i], ab[i]));
                }
            }
        }

        return ("", a, b);
    }

    private static (string, JToken?, JToken?) Deeper(string step, (string Path, JToken? A, JToken? B) inner) =>
        (inner.Path.Length == 0 ? step : inner.Path.StartsWith('[') ? step + inner.Path : step + "." + inner.Path, inner.A, inner.B);

    /// <summary>The start of a value, for a line of the log.</summary>
    public static string Brief(string? text) =>
        text is null ? "nothing" : text.Length <= 80 ? Flat(text) : Flat(text[..80]) + $"... ({text.Length} characters)";

    private static string Flat(string text) => string.Join(' ', text.Split((char[])['\r', '\n', ' '], StringSplitOptions.RemoveEmptyEntries));

    private static JToken? Json(string text)
    {
        try
        {
            return JToken.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The "$id" numbers follow the order of writing, which is no part of what was saved.
    private static JToken Strip(JToken token, IReadOnlyCollection<string>? passOver = null)
    {
        var members = (token is JContainer container ? container.DescendantsAndSelf() : [token]).OfType<JProperty>();
        foreach (var member in members.Where(p => p.Name == "$id" || passOver?.Contains(p.Name) == true).ToList())
        {
            member.Remove();
        }

        return token;
    }
}
