/*
 * Pairs a player's HTTP client with the login reply and offers JSON helpers that fail the test on
 * any unsuccessful status. Tests that expect a refusal therefore call Http directly.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

/// <summary>A signed-in player: a client that sends its access token, and its login reply.</summary>
public sealed record Player(HttpClient Http, JsonObject Login)
{
    public string UserId => (string)Login["userId"]!;

    public async Task<JsonNode> GetJsonAsync(string path)
    {
        var reply = await Http.GetAsync(path);
        reply.EnsureSuccessStatusCode();
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
    }

    public async Task<JsonNode> PostJsonAsync(string path, object body)
    {
        // The body is read before the status is checked, so that the failure message can quote the
        // server's answer.
        var reply = await Http.PostAsJsonAsync(path, body);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, $"{path} answered {(int)reply.StatusCode}: {text}");
        return JsonNode.Parse(text)!;
    }

    public async Task<JsonArray> MailsAsync() => (JsonArray)await GetJsonAsync("me/mail-box/items");
}
