using Newtonsoft.Json;

namespace Mirelune.Game.Gacha;

/// <summary>Reads the gacha's server and saved records; text that is not the record gives null.</summary>
internal static class GachaJson
{
    private static readonly JsonSerializerSettings Settings = new() { TypeNameHandling = TypeNameHandling.None };

    public static T? Read<T>(string? text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}
