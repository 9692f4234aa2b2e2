/*
 * Holds the fixed HTML pages and the paths they are served under. Routes is built once, when the
 * class is first used, by wrapping one of three bodies with Page; ServiceEndpoints.Map then
 * registers a GET for each entry, so a new page needs only a new entry here.
 */
namespace Mirelune.Server.Endpoints;

/// <summary>The terms of service, the privacy policy and the store page, under the paths the game opens.</summary>
internal static class Pages
{
    private const string Terms = """
        <p>Mirelune is a single-player game. Your progress, mailbox and draws are kept on this server
        under your account so that you can continue on another device.</p>
        <p>Purchases in this build take no money. Items bought or won are for use in the game only.</p>
        """;

    private const string Privacy = """
        <p>The server keeps your account id, the e-mail address of a linked account, your device id,
        your push setting and your saves. Access tokens are stored only as digests.</p>
        <p>Nothing is sent anywhere else. Resetting the game deletes your saves, mails and draws.</p>
        """;

    private const string Store = "<p>This is the game's stand-in store page. There is nothing to buy here.</p>";

    /// <summary>
    /// Paths have no leading slash and must not repeat, as two GET routes with the same path make
    /// the request ambiguous and fail it. The "store" and "market" paths are also written out in
    /// the service/status reply, so a rename has to be made in both places.
    /// </summary>
    public static readonly IReadOnlyList<(string Path, string Page)> Routes =
    [
        ("terms.html", Page("Terms of service", Terms)),
        ("privacy.html", Page("Privacy policy", Privacy)),
        ("terms/android.html", Page("Terms of service", Terms)),
        ("terms/ios.html", Page("Terms of service", Terms)),
        ("mirelune/1282", Page("Terms of service", Terms)),
        ("privacy_policy/android.html", Page("Privacy policy", Privacy)),
        ("privacy_policy/ios.html", Page("Privacy policy", Privacy)),
        ("mirelune/1283", Page("Privacy policy", Privacy)),
        ("store", Page("Mirelune", Store)),
        ("market", Page("Mirelune market", Store)),
    ];

    /// <summary>
    /// Both arguments go in unescaped, so body may carry markup and title must already be valid
    /// HTML text. These are interpolated strings: a CSS rule block added here needs its braces
    /// doubled.
    /// </summary>
    private static string Page(string title, string body) =>
        $"<!DOCTYPE html><html lang=\"en\"><head><meta charset=\"utf-8\"><meta name=\"viewport\" content=\"width=device-width\"><title>{title}</title></head>"
        + $"<body style=\"font-family:sans-serif;margin:24px;line-height:1.5\"><h1>{title}</h1>{body}</body></html>";
}
