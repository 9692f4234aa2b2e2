/*
 * Keeps plain HTTP on this machine at two points: CheckListenUrl refuses an unsuitable listen
 * address with an ArgumentException, and UseLoopbackRule looks at the remote address of each
 * request and answers 403 in place of calling the next middleware. It guards only the middleware
 * registered after it.
 */
using System.Net;

namespace Mirelune.Server.Http;

/// <summary>Plain HTTP carries tokens in the clear, so it is served only to this machine.</summary>
internal static class LoopbackRule
{
    public static void CheckListenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException($"'{url}' is not an http or https address to listen on.", nameof(url));
        }
        if (uri.Scheme == "http" && !IsLoopback(uri.Host))
        {
            throw new ArgumentException($"Plain HTTP is served only on loopback; '{uri.Host}' is not. Use https or 127.0.0.1.", nameof(url));
        }
    }

    public static IApplicationBuilder UseLoopbackRule(this IApplicationBuilder app) => app.Use((context, next) =>
    {
        var remote = context.Connection.RemoteIpAddress;
        return context.Request.IsHttps || remote is null || IPAddress.IsLoopback(remote)
            ? next(context)
            : ErrorReplies.WriteAsync(context, StatusCodes.Status403Forbidden, "plain HTTP is accepted only from this machine");
    });

    /// <summary>
    /// Uri.Host keeps the brackets of an IPv6 address, so "[::1]" is trimmed to "::1" before
    /// parsing. No name is resolved: any but localhost counts as not loopback.
    /// </summary>
    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
