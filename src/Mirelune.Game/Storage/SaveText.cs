using Mirelune.Game.Framework.Util;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage;

/// <summary>
/// The packed form of a whole save, the same in both directions: the compact JSON array of
/// {"key", "value"} objects, its UTF-8 bytes as a zlib stream, in standard Base64.
/// </summary>
public static class SaveText
{
    /// <summary>The save text of the list; null when it cannot be packed.</summary>
    public static string? Pack(IReadOnlyList<GameInfo> infos) => StringUtil.Compress(JsonConvert.SerializeObject(infos, SaveJson.Compact));

    /// <summary>The JSON of a save text; null when the text is not Base64 of a whole zlib stream.</summary>
    public static string? Decode(string? packed) => StringUtil.Decompress(packed) is { Length: > 0 } json ? json : null;

    /// <summary>The list in a save text's JSON; null when it is not such a list.</summary>
    public static List<GameInfo>? ReadList(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<GameInfo>>(json, SaveJson.Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The list in a save text; null when the text does not unpack or is not such a list.</summary>
    public static List<GameInfo>? Unpack(string? packed) => Decode(packed) is { } json ? ReadList(json) : null;
}
