using System.Text.RegularExpressions;

namespace Mirelune.Server.Logging;

/// <summary>
/// Removes secrets from a log line before it reaches the file: token query values, ID tokens, and
/// random runs such as access and session tokens. Names are left alone, so that type names and
/// stack frames still say where a failure was.
/// </summary>
internal static partial class Redactor
{
    public static string Scrub(string text) =>
        RandomRun().Replace(IdToken().Replace(TokenQuery().Replace(text, "$1[redacted]"), "[redacted]"), "[redacted]");

    [GeneratedRegex(@"((?:token|access-token|ott|passphrase)=)[^&\s""]*", RegexOptions.IgnoreCase)]
    private static partial Regex TokenQuery();

    [GeneratedRegex(@"mlid1\.[A-Za-z0-9_\-]*(?:\.[A-Za-z0-9_\-]*)?")]
    private static partial Regex IdToken();

    // A random token mixes letters with several digits; a name seldom has more than one or two. A run
    // of exactly 43 characters is what 32 random bytes make in base64url, digits or not.
    [GeneratedRegex(@"(?<![A-Za-z0-9_\-])(?:(?=(?:[A-Za-z_\-]*[0-9]){3})(?=[A-Za-z0-9_\-]*[A-Za-z])[A-Za-z0-9_\-]{20,}|[A-Za-z0-9_\-]{43})(?![A-Za-z0-9_\-])")]
    private static partial Regex RandomRun();
}
