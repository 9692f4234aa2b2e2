using Mirelune.Server.Auth;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server.Endpoints;

/// <summary>
/// The sign-in service of the desktop game, a stand-in of our own beside the game server: guests,
/// an account chooser of addresses with passphrases, kept sessions and the link of a guest to an
/// address. It hands out signed, expiring ID tokens, which the game server's login takes.
/// </summary>
internal static class AuthEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        // The chooser proves an address; its token is taken only by the sign-in service below and as the proof of "get-user".
        app.MapPost("auth/chooser", async (HttpContext http, ServerContext server) =>
        {
            var body = await RequestBody.ReadAsync(http.Request);
            var email = Email(body);
            var passphrase = body.Text("passphrase", 128);
            if (passphrase.Length < 6)
            {
                throw ApiException.BadRequest("passphrase must hold 6 to 128 characters");
            }

            // The slow hash runs with no lock held: a flood of guesses costs the other players nothing.
            var caller = CallerOf(http);
            var attempt = server.Passphrases.Begin(email, caller);
            var kept = await server.Database.ReadAsync(db => AuthUsers.Credential(db, email));
            if (kept is null)
            {
                // A new address is a new account; signing in again to one that exists never counts.
                // A sign-up refused for that is no wrong passphrase, so the attempt does not count either.
                try
                {
                    server.Passphrases.BeginNewAccount(caller);
                }
                catch (ApiException)
                {
                    attempt.Succeeded();
                    throw;
                }
                var made = false;
                try
                {
                    var (salt, hash) = await server.Passphrases.HashAsync(() => Passphrases.Hash(passphrase));
                    made = await server.Database.RunAsync(db => AuthUsers.AddCredential(db, email, salt, hash, server.Now()));
                }
                finally
                {
                    if (!made)
                    {
                        server.Passphrases.NotMade(caller);
                    }
                }
                if (!made)
                {
                    kept = await server.Database.ReadAsync(db => AuthUsers.Credential(db, email));
                }
            }
            if (kept is { } stored && !await server.Passphrases.HashAsync(() => Passphrases.Matches(passphrase, stored.Salt, stored.Hash)))
            {
                throw new ApiException(StatusCodes.Status401Unauthorized, "the passphrase does not match this address");
            }
            attempt.Succeeded();
            var token = server.Signer.Issue(new IdTokenClaims("chooser:" + email.ToLowerInvariant(), AuthUsers.ChooserProvider, Expiry(server, AuthUsers.ChooserTokenLife), email));
            return Results.Json(new { idToken = token, email, displayName = email.Split('@')[0] }, ServerContext.Json);
        });

        app.MapPost("auth/guest", async (HttpContext http, ServerContext server) =>
        {
            await RequestBody.ReadAsync(http.Request);
            var caller = CallerOf(http);
            server.Passphrases.BeginNewAccount(caller);
            try
            {
                return await server.Run(db => Identity(server, db, AuthUsers.NewGuest(db, server.Now()), newSession: true));
            }
            catch
            {
                server.Passphrases.NotMade(caller);
                throw;
            }
        });

        app.MapPost("auth/credential", async (HttpContext http, ServerContext server) =>
        {
            var body = await RequestBody.ReadAsync(http.Request);
            var chosen = Chosen(server, body);
            return await server.Run(db => Identity(server, db, AuthUsers.ForEmail(db, chosen.Email, server.Now()), newSession: true));
        });

        app.MapPost("auth/token", async (HttpContext http, ServerContext server) =>
        {
            var body = await RequestBody.ReadAsync(http.Request);
            var session = body.Text("refreshToken", 128);
            return await server.Run(db => Identity(server, db, AuthUsers.SessionUid(db, session), newSession: false));
        });

        app.MapPost("auth/link", async (HttpContext http, ServerContext server) =>
        {
            var body = await RequestBody.ReadAsync(http.Request);
            var session = body.Text("refreshToken", 128);
            var chosen = Chosen(server, body);
            return await server.Run(db =>
            {
                var uid = AuthUsers.SessionUid(db, session);
                AuthUsers.Link(db, uid, chosen.Email);
                return Identity(server, db, uid, newSession: false);
            });
        });
    }

    private static object Identity(ServerContext server, DbSession db, string uid, bool newSession)
    {
        var email = AuthUsers.EmailOf(db, uid) ?? "";
        var provider = email.Length == 0 ? AuthUsers.GuestProvider : AuthUsers.PasswordProvider;
        var idToken = server.Signer.Issue(new IdTokenClaims(uid, provider, Expiry(server, AuthUsers.IdTokenLife), email));
        return new
        {
            uid,
            email,
            anonymous = email.Length == 0,
            idToken,
            refreshToken = newSession ? AuthUsers.OpenSession(db, uid, server.Now()) : "",
        };
    }

    private static IdTokenClaims Chosen(ServerContext server, RequestBody body)
    {
        var token = body.Text("idToken", IdTokenSigner.MaxTokenLength);
        if (!server.Signer.TryVerify(token, server.Options.Clock.GetUtcNow(), out var claims) || claims.Provider != AuthUsers.ChooserProvider || claims.Email.Length == 0)
        {
            throw new ApiException(StatusCodes.Status401Unauthorized, "the chooser's token is missing, wrongly signed or expired");
        }

        return claims;
    }

    /// <summary>Who is asking, as far as limits go: the address the connection comes from.</summary>
    private static string CallerOf(HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "";

    private static string Email(RequestBody body)
    {
        var email = body.Text("email", 254).Trim();
        if (!EmailAddress.IsPlausible(email))
        {
            throw ApiException.BadRequest("email must be an address such as name@example.com");
        }

        return EmailAddress.Canonical(email);
    }

    private static DateTimeOffset Expiry(ServerContext server, TimeSpan life) => server.Options.Clock.GetUtcNow().Add(life);
}
