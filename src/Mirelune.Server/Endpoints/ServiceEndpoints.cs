/*
 * Answers what the game asks for before or without sign-in, mostly from the loaded catalogue,
 * fixed tables and the options. The status reply comes first in the flow: it gives the URLs of the
 * catalogue archive, store and market that other routes here serve. Only the notices route touches
 * the database, to stamp a known caller.
 */
using System.Globalization;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Endpoints;

/// <summary>What the game reads before and without signing in: status, clock, catalogues, notices, pages, missions.</summary>
internal static class ServiceEndpoints
{
    /// <summary>The web market's age class of the game.</summary>
    public const int AgeLevel = 13;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("service/status", (ServerContext server, string? appVersion) =>
        {
            // A missing version is null and passes, as do 32 characters; 33 are refused. The value
            // is only checked and does not alter the reply.
            if (appVersion is { Length: > 32 })
            {
                throw ApiException.BadRequest("appVersion is longer than 32 characters");
            }
            // Root is set only once the server has started and its address is known, so it must be
            // read per request and not while Map runs. It ends in "/", so paths are appended
            // without one.
            var root = server.Root.ToString();
            // An anonymous object, so the "market" entry below can copy it using "with" and change
            // the url alone.
            var store = new { url = root + "store", gameslug = "mirelune", version = server.Options.LatestAppVersion, age_level = AgeLevel };
            return Results.Json(new
            {
                patch = new { appVersion = server.Options.LatestAppVersion, version = 1, url = "" },
                json = new { url = root + "catalogues/" + server.Catalogue.ZipName, version = 1, hash = server.Catalogue.Hashes },
                app = new Dictionary<string, object> { ["android"] = store, ["ios"] = store, ["market"] = store with { url = root + "market" } },
            }, ServerContext.Json);
        });

        app.MapGet("now", (ServerContext server) => Results.Json(new { now = server.Now() }, ServerContext.Json));

        // The name must equal ZipName exactly, including case; any other name gets a 404.
        app.MapGet("catalogues/{name}", (ServerContext server, string name) =>
            name == server.Catalogue.ZipName
                ? Results.Bytes(server.Catalogue.Zip, "application/zip")
                : throw ApiException.NotFound("no such catalogue archive"));

        app.MapGet("notifications", (HttpContext http, ServerContext server) => server.Run(db =>
        {
            // Without a caller the stamp is skipped and the same list is returned.
            if (ServerContext.TryCaller(db, http) is { } caller)
            {
                db.Execute("UPDATE accounts SET notices_seen = $now WHERE id = $a", ("$now", server.Now()), ("$a", caller.AccountId));
            }
            var root = server.Root.ToString();
            return Notices.All.Select(notice => new
            {
                title = notice.Title,
                description = notice.Description,
                type = notice.Type,
                imageUrl = $"{root}notices/{notice.Picture}.png",
                regDate = notice.RegDate,
                destinationScene = notice.DestinationScene,
                destinationUrl = "",
            }).ToList();
        }));

        // The imageUrl values built in the notifications reply point at this route, so the two
        // paths must change together.
        app.MapGet("notices/{picture}.png", (ServerContext server, string picture) =>
            Notices.FindPicture(picture) is { } notice
                ? Results.Bytes(NoticePictures.Get(notice, server.Options.NoticeFolder), "image/png")
                : throw ApiException.NotFound("no such notice picture"));

        app.MapGet("weeks/{week}/missions", (string week) =>
        {
            // NumberStyles.None refuses a sign, so number is at least 0 and the check below needs
            // only the upper bound. "-1" gives 400, while LastWeek + 1 gives 404.
            if (!int.TryParse(week, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                throw ApiException.BadRequest("the week must be a whole number");
            }
            return number <= WeeklyMissions.LastWeek
                ? Results.Json(WeeklyMissions.ForWeek(number), ServerContext.Json)
                : throw ApiException.NotFound($"weeks run from 0 to {WeeklyMissions.LastWeek}");
        });

        // Each pass has its own page variable, so every handler keeps the page of its own path.
        foreach (var (path, page) in Pages.Routes)
        {
            app.MapGet(path, () => Results.Content(page, "text/html; charset=utf-8"));
        }
    }
}
