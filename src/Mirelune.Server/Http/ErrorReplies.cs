namespace Mirelune.Server.Http;

/// <summary>
/// Turns refusals into a JSON reply {"error": reason}, and anything unexpected into a 500 that is
/// logged. The store commits only when a handler returns, so a refused request changes nothing.
/// </summary>
internal static class ErrorReplies
{
    public static IApplicationBuilder UseErrorReplies(this IApplicationBuilder app) => app.Use(async (context, next) =>
    {
        try
        {
            await next(context);
        }
        catch (ApiException refusal)
        {
            await WriteAsync(context, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            var reason = bad.StatusCode == StatusCodes.Status413PayloadTooLarge ? "request body too large" : "malformed request";
            await WriteAsync(context, bad.StatusCode, reason);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            var logger = context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger("Mirelune.Server");
            logger.LogError(error, "Request {Method} {Path} failed", context.Request.Method, context.Request.Path);
            await WriteAsync(context, StatusCodes.Status500InternalServerError, "internal server error");
        }
    });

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
}
