using System.Text.Json;
using Mirelune.Server.Auth;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;
using Mirelune.Server.Storage;

namespace Mirelune.Server;

/// <summary>What every endpoint shares: the store, the catalogues, the token signer and the clock.</summary>
internal sealed class ServerContext(ServerOptions options, ServerDatabase database, CatalogueArchive catalogue)
{
    public const string AccessTokenHeader = "access-token";

    /// <summary>
    /// Saves read and checked at once, across every account. Each costs some 25 MB at the largest,
    /// so a flood of them keeps the server's memory within a bound; the rest wait their turn.
    /// </summary>
    public const int UploadsAtOnce = 4;

    /// <summary>Field names are written exactly as given; the client's names are not C# names.</summary>
    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = null };

    public ServerOptions Options { get; } = options;

    public ServerDatabase Database { get; } = database;

    public CatalogueArchive Catalogue { get; } = catalogue;

    /// <summary>
    /// The root the server listens on, ending in "/", set once it has started. Addresses in replies
    /// are built on it, never on the Host header a caller sends.
    /// </summary>
    public Uri Root { get; set; } = new("http://127.0.0.1/");

    public PassphraseGuard Passphrases { get; } = new(options.Clock);

    public IdTokenSigner Signer { get; } = new(options.SigningKey ?? throw new ArgumentException("The server context needs its signing key resolved.", nameof(options)));

    public long Now() => Options.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Runs a request that needs no account, in one transaction.</summary>
    public async Task<IResult> Run(Func<DbSession, object> work) => Reply(await Database.RunAsync(work));

    /// <summary>Runs a request for the account whose access token came with it, in one transaction.</summary>
    public async Task<IResult> ForCaller(HttpContext http, Func<DbSession, Caller, object> work)
    {
        var token = http.Request.Headers[AccessTokenHeader].ToString();
        return Reply(await Database.RunAsync(db => work(db, Accounts.Authenticate(db, token))));
    }

    /// <summary>Runs a request for the caller that only reads, beside whatever is being written.</summary>
    public async Task<IResult> ReadForCaller(HttpContext http, Func<DbSession, Caller, object> work)
    {
        var token = http.Request.Headers[AccessTokenHeader].ToString();
        return Reply(await Database.ReadAsync(db => work(db, Accounts.Authenticate(db, token))));
    }

    /// <summary>
    /// Reads the body of a request that only an account may send, once its access token has been
    /// checked: a caller who may not send it never has it read, let alone unpacked.
    /// </summary>
    public async Task<RequestBody> SignedBodyAsync(HttpContext http, int limit = RequestBody.SmallLimit)
    {
        var token = http.Request.Headers[AccessTokenHeader].ToString();
        await Database.ReadAsync(db => Accounts.Authenticate(db, token));
        return await RequestBody.ReadAsync(http.Request, limit);
    }

    /// <summary>
    /// Takes the turn of an account to upload a save: one at a time for each account, refused with
    /// 429 while its last is still coming in, and <see cref="UploadsAtOnce"/> across the server, for
    /// which the rest wait a while. The token is checked first, so a caller who may not upload never
    /// holds a turn. Disposing the turn gives it back.
    /// </summary>
    public async Task<IDisposable> UploadTurnAsync(HttpContext http)
    {
        var token = http.Request.Headers[AccessTokenHeader].ToString();
        var caller = await Database.ReadAsync(db => Accounts.Authenticate(db, token));
        if (!_uploading.TryAdd(caller.AccountId, 0))
        {
            throw new ApiException(StatusCodes.Status429TooManyRequests, "this account's last save is still being uploaded; send the next when it is done") { RetryAfter = TimeSpan.FromSeconds(2) };
        }
        try
        {
            if (!await _uploads.WaitAsync(UploadWait, http.RequestAborted))
            {
                throw new ApiException(StatusCodes.Status503ServiceUnavailable, "the server is taking many saves at once; try again shortly") { RetryAfter = TimeSpan.FromSeconds(5) };
            }
        }
        catch
        {
            _uploading.TryRemove(caller.AccountId, out _);
            throw;
        }
        return new UploadTurn(this, caller.AccountId);
    }

    /// <summary>The caller when a valid access token came with the request, else null.</summary>
    public static Caller? TryCaller(DbSession db, HttpContext http)
    {
        var token = http.Request.Headers[AccessTokenHeader].ToString();
        return token.Length == 0 ? null : Accounts.TryAuthenticate(db, token);
    }

    private static readonly TimeSpan UploadWait = TimeSpan.FromSeconds(30);

    private readonly System.Collections.Concurrent.ConcurrentDictionary<long, byte> _uploading = new();
    private readonly SemaphoreSlim _uploads = new(UploadsAtOnce);

    private sealed class UploadTurn(ServerContext server, long account) : IDisposable
    {
        private int _given;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _given, 1) == 0)
            {
                server._uploads.Release();
                server._uploading.TryRemove(account, out _);
            }
        }
    }

    private static IResult Reply(object result) => result as IResult ?? Results.Json(result, Json);
}
