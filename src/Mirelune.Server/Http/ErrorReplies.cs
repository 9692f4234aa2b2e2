using Microsoft.Data.Sqlite;

namespace Mirelune.Server.Http;

/// <summary>
/// Turns refusals into a JSON reply {"error": reason}, and anything unexpected into a 5xx that is
/// logged. The store commits only when a handler returns, so a refused request changes nothing.
/// A reply is written whatever the log does: a full disk fails the log as well as the store.
/// </summary>
internal static class ErrorReplies
{
    // SQLite's codes for a store that cannot take more: full, an I/O error, read-only, out of memory.
    private static readonly int[] _storeFull = [13, 10, 8, 7];

    public static IApplicationBuilder UseErrorReplies(this IApplicationBuilder app)
    {
        // Whatever the framework refuses by itself (a path or method it does not serve) gets a reason too.
        app.UseStatusCodePages(async pages =>
        {
            var http = pages.HttpContext;
            await WriteAsync(http, http.Response.StatusCode, http.Response.StatusCode switch
            {
                StatusCodes.Status404NotFound => "no such endpoint",
                StatusCodes.Status405MethodNotAllowed => "this endpoint does not take that method",
                _ => "the request was refused",
            });
        });
        return app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (ApiException refusal)
            {
                if (refusal.RetryAfter is { } wait)
                {
                    context.Response.OnStarting(() =>
                    {
                        context.Response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
                        return Task.CompletedTask;
                    });
                }
                await WriteAsync(context, refusal.Status, refusal.Message);
            }
            catch (BadHttpRequestException bad)
            {
                var reason = bad.StatusCode == StatusCodes.Status413PayloadTooLarge ? "request body too large" : "malformed request";
                await WriteAsync(context, bad.StatusCode, reason);
            }
            catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
            {
                var full = error is SqliteException { SqliteErrorCode: var code } && _storeFull.Contains(code);
                Log(context, error, full);
                await WriteAsync(
                    context,
                    full ? StatusCodes.Status503ServiceUnavailable : StatusCodes.Status500InternalServerError,
                    full ? "the server cannot store anything just now; try again later" : "internal server error");
            }
        });
    }

    public static Task WriteAsync(HttpContext context, int status, string reason)
    {
        if (context.Response.HasStarted)
        {
            return Task.CompletedTask;
        }
        context.Response.Clear();
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new { error = reason });
    }

    private static void Log(HttpContext context, Exception error, bool full)
    {
        try
        {
            var logger = context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger("Mirelune.Server");
            logger.LogError(full ? null : error, "Request {Method} {Path} failed: {Reason}", context.Request.Method, context.Request.Path, error.Message);
        }
        catch (Exception logging) when (logging is IOException or UnauthorizedAccessException)
        {
            // The reply matters more than the line that tells of it.
        }
    }
}
