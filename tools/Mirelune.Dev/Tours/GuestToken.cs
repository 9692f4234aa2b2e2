using System.Net.Http.Json;
using System.Text.Json;
using Mirelune.Server.Auth;

namespace Mirelune.Dev.Tours;

/// <summary>A guest signed in on a tour's own server as the sign-in service would, for tours that start past the splash scene.</summary>
internal static class GuestToken
{
    /// <summary>The server's access token for a new guest <paramref name="uid"/>, whose sign-in lasts until <paramref name="expires"/>.</summary>
    public static string SignIn(Uri server, string signingKey, string uid, DateTimeOffset expires) =>
        Login(server, signingKey, uid, expires).AccessToken;

    /// <summary>The same sign-in, with the server's whole reply as the game reads it at start.</summary>
    public static (string AccessToken, string Reply) Login(Uri server, string signingKey, string uid, DateTimeOffset expires)
    {
        var token = new IdTokenSigner(signingKey).Issue(new IdTokenClaims(uid, "anonymous", expires));
        using var client = new HttpClient { BaseAddress = server };
        using var reply = client.PostAsJsonAsync("login", new { token, email = "", pushToken = "", d = "device-" + uid, isTakeover = "false" }).GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        using var body = JsonDocument.Parse(text);
        return (body.RootElement.GetProperty("accessToken").GetString()!, text);
    }
}
