/*
 * Routes three gacha requests to GachaDraws, which does the work against the store. Map registers
 * them while the server is being built, and each handler then runs per request. The draw takes a
 * body and checks its fields before ForCaller is reached, so a malformed draw id is answered with
 * 400 and no draw is tried.
 */
using System.Text.RegularExpressions;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Endpoints;

/// <summary>The current gacha, draws and the last draw.</summary>
internal static partial class GachaEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("gacha-events/current", (HttpContext http, ServerContext server) =>
            server.ForCaller(http, (db, caller) => GachaDraws.Current(db, caller, server.Catalogue.Gacha)));

        app.MapPost("gacha/do", async (HttpContext http, ServerContext server) =>
        {
            var body = await server.SignedBodyAsync(http);
            var drawId = body.Text("drawId", 64);
            // The pattern needs at least one character, so an empty id is refused here too.
            if (!DrawIdPattern().IsMatch(drawId))
            {
                throw ApiException.BadRequest("\"drawId\" may hold only letters, digits, '-' and '_'");
            }
            var request = new GachaDrawRequest(drawId, body.Int("count"), body.IntList("costumeList", 1000));
            return await server.ForCaller(http, (db, caller) => GachaDraws.Draw(db, caller, server.Catalogue.Gacha, request, server.Now()));
        });

        app.MapGet("gacha/last", (HttpContext http, ServerContext server) => server.ReadForCaller(http, (db, caller) => GachaDraws.Last(db, caller)));
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex DrawIdPattern();
}
