namespace Mirelune.Game.Settings.Options;

/// <summary>The options' small rules: which text speed a touch on the bar picks, and which account buttons a player sees.</summary>
public static class OptionRules
{
    /// <summary>The speed band under a touch, by its horizontal world position: five bands, the middle three 1.08 units wide around 0.</summary>
    public static int ScriptSpeedAt(float worldX) => worldX switch
    {
        < -1.62f => 1,
        < -0.54f => 2,
        < 0.54f => 3,
        < 1.62f => 4,
        _ => 5,
    };

    /// <summary>The account text: "guest", or the e-mail address, or the private-address text for an Apple account that shares none.</summary>
    public static string AccountText(bool isGuest, string? accountType, string? email, string privateAccount) =>
        isGuest ? "guest"
        : accountType == "apple" && string.IsNullOrEmpty(email) ? privateAccount
        : email ?? "";

    /// <summary>Which account buttons show and how, by platform and sign-in.</summary>
    public static AccountButtons AccountStatus(string platform, bool isGuest, string? accountType) => (platform, isGuest, accountType) switch
    {
        ("android", true, _) => new(Link(false, usable: true), null, Logout: false),
        ("ios", true, _) => new(Link(false, usable: true), Link(false, usable: true), Logout: false),
        (_, true, _) => new(null, null, Logout: false),
        ("android", false, _) => new(Link(true, usable: false), null, Logout: true),
        ("ios", false, "apple") => new(Link(false, usable: false), Link(true, usable: false), Logout: true),
        ("ios", false, "google") => new(Link(true, usable: false), Link(false, usable: false), Logout: true),
        _ => new(null, null, Logout: true),
    };

    private static LinkButton Link(bool connected, bool usable) => new(connected, usable);
}

/// <summary>The account buttons a player sees: each link button (absent when hidden) and whether logout shows.</summary>
public sealed record AccountButtons(LinkButton? Google, LinkButton? Apple, bool Logout);

/// <summary>A link button: linked already (the focused look and "connected"), and whether it takes touches.</summary>
public sealed record LinkButton(bool Connected, bool Usable);
