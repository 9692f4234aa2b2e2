using System.Text.RegularExpressions;

namespace Mirelune.Server.Logging;

/// <summary>Removes anything token-like from a log line before it reaches the file.</summary>
internal static partial class Redactor
{
    public static string Scrub(string text) => LongRun().Replace(TokenQuery().Replace(text, "$1[redacted]"), "[redacted]");

    [GeneratedRegex(@"((?:token|access-token|ott)=)[^&\s""]*", RegexOptions.IgnoreCase)]
    private static partial Regex TokenQuery();

    // Access tokens, ID tokens and signatures are long unbroken runs of base64url characters.
    [GeneratedRegex(@"[A-Za-z0-9_\-\.]{32,}")]
    private static partial Regex LongRun();
}
