/*
 * Maps the account routes. Handlers check their input first, throwing ApiException to refuse, and
 * then do their database work in a callback: the logins through ServerContext.Run, the rest
 * through ForCaller, which hands them the calling account. Both logins end in Accounts.Login and
 * differ in where the identity comes from. Verify serves the normal login and the account-link
 * check.
 */
using Mirelune.Server.Auth;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Endpoints;

/// <summary>Sign-in, the account-link check, the push switch, the status marks and the reset.</summary>
internal static class AccountEndpoints
{
    public const string IdTokenHeader = "id-token";

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost("login", async (HttpContext http, ServerContext server) =>
        {
            var body = await RequestBody.ReadAsync(http.Request);
            // An empty token is let through here so that Verify answers it with the same 401 as
            // other bad tokens.
            var identity = Verify(server, body.Text("token", IdTokenSigner.MaxTokenLength, allowEmpty: true));
            // A token from this provider is refused even though it has just verified.
            if (identity.Provider == AuthUsers.ChooserProvider)
            {
                throw new ApiException(StatusCodes.Status401Unauthorized, "sign in to the sign-in service first; its ID token is what the login takes");
            }
            // The result is dropped on purpose: the identity comes from the token's claims, not
            // from an address the client sends.
            body.OptionalText("email", 254);
            var request = new LoginRequest(body.OptionalText("d", 128), body.OptionalText("pushToken", 512), body.Flag("isTakeover"));
            return await server.Run(db => Accounts.Login(db, identity, request, ServerContext.TryCaller(db, http), server.Now()));
        });

        // The development sign-in trusts its token blindly, so it exists only on a debug server.
        app.MapGet("login", (HttpContext http, ServerContext server, string? token) =>
        {
            if (!server.Options.Debug)
            {
                throw new ApiException(StatusCodes.Status403Forbidden, "the development login is off on this server");
            }
            if (string.IsNullOrEmpty(token) || token.Length > 128)
            {
                throw ApiException.BadRequest("token must hold 1 to 128 characters");
            }
            // The prefix marks the identity as a development one, so "abc" becomes
            // "development:abc"; the maximum date means it does not expire.
            var identity = new IdTokenClaims("development:" + token, "development", DateTimeOffset.MaxValue);
            return server.Run(db => Accounts.Login(db, identity, new LoginRequest(token, "", false), null, server.Now()));
        });

        // Only a caller who proves the address, with an ID token that carries it, learns whose it is.
        app.MapGet("get-user", (HttpContext http, ServerContext server, string? email) => server.ForCaller(http, (db, _) =>
        {
            if (string.IsNullOrEmpty(email) || email.Length > 254)
            {
                throw ApiException.BadRequest("email must hold 1 to 254 characters");
            }
            // A missing header reads as empty text, which Verify turns into a 401.
            var proof = Verify(server, http.Request.Headers[IdTokenHeader].ToString());
            if (!EmailAddress.Same(proof.Email, email))
            {
                throw new ApiException(StatusCodes.Status403Forbidden, "the id-token header does not prove this e-mail address");
            }
            // Reached only after the proof, so the 401 and 403 answers reveal nothing about
            // whether an account exists; no match gives 204.
            return Accounts.FindByEmail(db, email) ?? Results.NoContent();
        }));

        app.MapPost("me/push/enable", async (HttpContext http, ServerContext server) =>
        {
            // Awaited before ForCaller because the callback there is synchronous.
            var body = await server.SignedBodyAsync(http);
            var (pushToken, active) = (body.Text("pushToken", 512, allowEmpty: true), body.Flag("activate"));
            return await server.ForCaller(http, (db, caller) =>
            {
                // An empty token keeps the stored one, so switching push off without sending a
                // token changes only the flag.
                db.Execute("UPDATE accounts SET push_enabled = $on, push_token = CASE WHEN $t <> '' THEN $t ELSE push_token END WHERE id = $a",
                    ("$on", active ? 1 : 0), ("$t", pushToken), ("$a", caller.AccountId));
                return new { activate = active };
            });
        });

        app.MapGet("me/status", (HttpContext http, ServerContext server) => server.ForCaller(http, (db, caller) =>
        {
            var now = server.Now();
            // Must come before the HasUnread check, so that a part mailed by this very request
            // already shows as unread in its answer.
            Packages.MailDailyParts(db, caller.AccountId, now);
            var seen = db.Scalar<long>("SELECT notices_seen FROM accounts WHERE id = $a", ("$a", caller.AccountId));
            return new
            {
                mailbox = new { readed = !Mailbox.HasUnread(db, caller.AccountId, now) },
                notification = new { readed = seen >= Catalogue.Notices.LatestPublished },
                package = Packages.Current(db, caller.AccountId, now),
            };
        }));

        app.MapPost("me/reset", async (HttpContext http, ServerContext server) =>
        {
            // The contents are not used, but the call must stay: a request it refuses never
            // reaches the reset.
            await server.SignedBodyAsync(http);
            return await server.ForCaller(http, (db, caller) =>
            {
                Saves.Reset(db, caller, server.Now());
                return new { result = 1 };
            });
        });
    }

    /// <summary>
    /// Expiry is judged by the server's configured clock. All failures share one message, so the
    /// client is not told which check failed.
    /// </summary>
    private static IdTokenClaims Verify(ServerContext server, string token) =>
        server.Signer.TryVerify(token, server.Options.Clock.GetUtcNow(), out var claims)
            ? claims
            : throw new ApiException(StatusCodes.Status401Unauthorized, "the ID token is missing, malformed, wrongly signed or expired");
}
