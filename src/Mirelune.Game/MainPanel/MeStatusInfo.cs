using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirelune.Game.MainPanel;

/// <summary>The server's answer about the player's marks: unread mail, unread notices and the bought package.</summary>
public sealed class MeStatusInfo
{
    private static readonly JsonSerializerOptions _options = new() { PropertyNameCaseInsensitive = true };

    [JsonPropertyName("mailbox")]
    public NewInfo? mailbox { get; set; }

    [JsonPropertyName("notification")]
    public NewInfo? notification { get; set; }

    [JsonPropertyName("package")]
    public PackageInfo? package { get; set; }

    /// <summary>The reply read from its text; null for an empty or unreadable reply.</summary>
    public static MeStatusInfo? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<MeStatusInfo>(text, _options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>Whether everything of one kind has been read.</summary>
public sealed class NewInfo
{
    [JsonPropertyName("readed")]
    public bool readed { get; set; }
}

/// <summary>A bought package: when it was bought and ends (server milliseconds), and the whole days it has left, or -1.</summary>
public sealed class PackageInfo
{
    public const long DayMilliseconds = 86_400_000;

    [JsonPropertyName("addedDate")]
    public long addedDate { get; set; }

    [JsonPropertyName("expireDate")]
    public long expireDate { get; set; }

    [JsonPropertyName("remain")]
    public long remain { get; set; }

    /// <summary>Replaces whatever the server sent in <see cref="remain"/> by the whole days left at <paramref name="serverTime"/>, or -1.</summary>
    public void CountRemain(long serverTime) =>
        remain = addedDate > 0 && expireDate > 0 && serverTime < expireDate ? (expireDate - serverTime) / DayMilliseconds : -1;
}
