/*
 * Serves the signed-in player's saves, mailbox, purchases and lottery costumes, plus the package
 * offers. Handlers read and check the request first, then pass the caller and the store to Saves,
 * Mailbox, Packages or GachaDraws inside ForCaller or ReadForCaller. A request refused by those
 * early checks therefore never reaches the store work.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Endpoints;

/// <summary>The caller's own save, mailbox, purchases and costume awards.</summary>
internal static partial class PlayerEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost("me/save-datas", async (HttpContext http, ServerContext server) =>
        {
            // The turn is taken before the body is read and held until the handler ends, so it
            // covers reading, checking and storing the save.
            using var turn = await server.UploadTurnAsync(http);
            // An optional hook from the options, awaited while the turn is held; it gets the token
            // that is cancelled when the client goes away.
            if (server.Options.WhileUploading is { } hold)
            {
                await hold(http.RequestAborted);
            }
            // The limit is 1024 above the longest data text, which leaves room for lastKey and the
            // JSON around both.
            var body = await RequestBody.ReadAsync(http.Request, Saves.MaxTextLength + 1024);
            var data = body.Text("data", Saves.MaxTextLength);
            var lastKey = body.TextIfGiven("lastKey", 64);
            // Check returns nothing that is used, so it can refuse a save only by throwing, and it
            // does so ahead of the upload.
            Saves.Check(data);
            return await server.ForCaller(http, (db, caller) => Saves.Upload(db, caller, data, lastKey, server.Now()));
        });

        app.MapGet("me/save-datas/last", (HttpContext http, ServerContext server) => server.ReadForCaller(http, (db, caller) => Saves.Last(db, caller)));

        app.MapGet("me/mail-box/items", (HttpContext http, ServerContext server) => server.ForCaller(http, (db, caller) =>
        {
            var now = server.Now();
            // Runs before List so that parts mailed now show up in this same reply. Both calls
            // share one now, which keeps them on the same moment.
            Packages.MailDailyParts(db, caller.AccountId, now);
            return Mailbox.List(db, caller, now);
        }));

        // The literal "yukatas" wins over the {itemId} route below whatever the order of
        // registration, so it is not parsed as a number.
        app.MapGet("me/mail-box/items/yukatas", (HttpContext http, ServerContext server) =>
            server.ForCaller(http, (db, caller) => Mailbox.Costumes(db, caller, server.Now())));

        app.MapGet("me/mail-box/items/{itemId}", (HttpContext http, ServerContext server, string itemId) =>
        {
            var id = ItemId(itemId);
            return server.ForCaller(http, (db, caller) => Mailbox.OfItem(db, caller, id, server.Now()));
        });

        app.MapPost("me/mail-box/items/use", async (HttpContext http, ServerContext server) =>
        {
            var mailId = (await server.SignedBodyAsync(http)).Text("mailboxItemId", 64);
            return await server.ForCaller(http, (db, caller) => Mailbox.Use(db, caller, mailId, server.Now()));
        });

        app.MapPost("me/mail-box/items/all/use", async (HttpContext http, ServerContext server) =>
        {
            // No field of the body is used, but the request still goes through the same
            // signed-body read as its neighbours.
            await server.SignedBodyAsync(http);
            return await server.ForCaller(http, (db, caller) => Mailbox.UseAll(db, caller, server.Now()));
        });

        // The board game's lottery: the client adds the costume itself; the server records it once.
        app.MapPost("me/mail-box/add/buyable_costume", async (HttpContext http, ServerContext server) =>
        {
            var body = await server.SignedBodyAsync(http);
            var costume = ItemId(body.Text("costumeId", 16));
            // The field is read only for the checks that Text makes; the source recorded below is
            // the fixed "boardgame".
            body.Text("from", 64);
            if (!ItemTable.BuyableCostumes.Contains(costume))
            {
                throw ApiException.BadRequest($"costume {costume} is not a lottery prize");
            }
            return await server.ForCaller(http, (db, caller) =>
            {
                GachaDraws.Record(db, caller.AccountId, costume, "boardgame", server.Now());
                return new { result = 1, itemId = costume };
            });
        });

        // Uses Run with TryCaller instead of ForCaller, so offers are also given when there is no
        // caller.
        app.MapGet("item-packages", (HttpContext http, ServerContext server) => server.Run(db => Packages.Offers(db, ServerContext.TryCaller(db, http))));

        app.MapPost("purchase", async (HttpContext http, ServerContext server) =>
        {
            var body = await server.SignedBodyAsync(http);
            var itemId = body.Int("itemId");
            body.Text("rawReceipt", 4096);
            var purchaseId = body.OptionalText("purchaseId", 64);
            // An empty purchaseId skips the pattern and is passed on to Buy as it is.
            if (purchaseId.Length > 0 && !PurchaseIdPattern().IsMatch(purchaseId))
            {
                throw ApiException.BadRequest("\"purchaseId\" may hold only letters, digits, '-' and '_'");
            }
            return await server.ForCaller(http, (db, caller) => Packages.Buy(db, caller, itemId, purchaseId, server.Now()));
        });
    }

    /// <summary>
    /// Accepts digits alone, so the result is never negative: "007" gives 7, while "", "+5" and
    /// "2147483648" throw a 400.
    /// </summary>
    private static int ItemId(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw ApiException.BadRequest("the item id must be a whole number");

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex PurchaseIdPattern();
}
