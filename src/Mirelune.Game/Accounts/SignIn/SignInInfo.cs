using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>
/// What the account chooser hands back: the provider's ID token with the account's address and name.
/// It is also the record of an account switch, kept as JSON until the splash scene has tried it once.
/// </summary>
public sealed record SignInInfo(string? idToken, string? type, string? email = null, string? displayName = null, string? userId = null, string? rawNonce = null)
{
    public string ToJson() => new JObject
    {
        ["idToken"] = idToken,
        ["email"] = email,
        ["displayName"] = displayName,
        ["type"] = type,
        ["rawNonce"] = rawNonce,
        ["userId"] = userId,
    }.ToString(Formatting.None);

    /// <summary>The record of a JSON text; null for a text that is not such an object.</summary>
    public static SignInInfo? FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            if (JToken.Parse(json) is not JObject o)
            {
                return null;
            }

            return new SignInInfo(Text(o, "idToken"), Text(o, "type"), Text(o, "email"), Text(o, "displayName"), Text(o, "userId"), Text(o, "rawNonce"));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JObject o, string name) => o[name] is JValue { Type: JTokenType.String } v ? (string?)v : null;
}
