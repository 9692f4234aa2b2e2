using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Profile;

/// <summary>The game server's reply to a successful login; a member that is absent keeps its default.</summary>
public sealed record UserInfo
{
    public string? userId { get; init; }

    public string? email { get; init; }

    public string? created { get; init; }

    public string? lastLogin { get; init; }

    public int dailyLoginCount { get; init; }

    public bool todayFirstLogin { get; init; }

    public string? accessToken { get; init; }

    public bool newDevice { get; init; }

    public bool newUser { get; init; }

    public long now { get; init; }

    public int status { get; init; }

    /// <summary>The reply; null for text that is no such object.</summary>
    public static UserInfo? CreateFromJSON(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<UserInfo>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
