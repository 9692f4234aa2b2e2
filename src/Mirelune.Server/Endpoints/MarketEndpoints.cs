/*
 * Connects the market's requests to Market, which holds the item and achievement logic, and hands
 * out random one-time tokens. Each POST reads its signed body and checks its fields first, and
 * only then enters ForCaller, where the store is used. Deposits and achievement credits answer
 * 201, while a retrieval returns what Market gives it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Endpoints;

/// <summary>The web market's endpoints and its one-time-token service, under "ott/".</summary>
internal static partial class MarketEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("kelvo-market/status", () => Results.Json(new { status = "ok" }, ServerContext.Json));

        app.MapGet("kelvo-market/has-account", (HttpContext http, ServerContext server) => server.ReadForCaller(http, (db, caller) => Market.Account(db, caller)));

        app.MapPost("kelvo-market/item/deposit", async (HttpContext http, ServerContext server) =>
        {
            var body = await server.SignedBodyAsync(http);
            var itemId = body.Int("itemId");
            // The overrides must be present as an object, but only itemId and requestId go on to
            // Market.Deposit.
            body.RequireObject("attribute_overrides");
            var requestId = body.OptionalText("requestId", 64);
            // An empty id skips the pattern, which would refuse it because it needs at least one
            // character. An id is therefore optional, but one that is given has to match.
            if (requestId.Length > 0 && !RequestIdPattern().IsMatch(requestId))
            {
                throw ApiException.BadRequest("\"requestId\" may hold only letters, digits, '-' and '_'");
            }
            return await server.ForCaller(http, (db, caller) => Results.Json(Market.Deposit(db, caller, itemId, requestId, server.Now()), ServerContext.Json, statusCode: 201));
        });

        app.MapPost("kelvo-market/item/retrieve", async (HttpContext http, ServerContext server) =>
        {
            var body = await server.SignedBodyAsync(http);
            // Here itemId is text naming a market entry, unlike the whole number of the same name
            // that a deposit takes.
            var marketId = body.Text("itemId", 64);
            body.RequireObject("attribute_overrides");
            return await server.ForCaller(http, (db, caller) => Market.Retrieve(db, caller, marketId));
        });

        app.MapGet("kelvo-market/list-items", (HttpContext http, ServerContext server) => server.ReadForCaller(http, (db, caller) => Market.OutBox(db, caller)));

        app.MapPost("kelvo-market/achievements", async (HttpContext http, ServerContext server) =>
        {
            var text = (await server.SignedBodyAsync(http)).Text("achievementId", 16);
            // NumberStyles.None takes bare digits: "12" gives 12, while "", "-1", " 1" and
            // "2147483648" (one past the int range) are refused with 400.
            if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var achievementId))
            {
                throw ApiException.BadRequest("\"achievementId\" must be a whole number as text");
            }
            return await server.ForCaller(http, (db, caller) => Results.Json(Market.Credit(db, caller, achievementId, server.Catalogue.StepPoints), ServerContext.Json, statusCode: 201));
        });

        // Sixteen random bytes become 32 lower-case hex digits. The lambda uses neither the store
        // nor the caller that ForCaller passes in.
        app.MapGet("ott/get-ott", (HttpContext http, ServerContext server) =>
            server.ForCaller(http, (_, _) => new { ott = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)) }));
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex RequestIdPattern();
}
