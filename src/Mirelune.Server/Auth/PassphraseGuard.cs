using Mirelune.Server.Http;

namespace Mirelune.Server.Auth;

/// <summary>
/// Limits wrong passphrases: a few for each address from each caller, some more for each caller
/// across addresses, in a window of a quarter of an hour. The owner of an address is never held for
/// what others guessed at it. Hashing is slow on purpose, so it runs outside the store's lock and
/// only a few at a time, and a flood of guesses never slows the other players. New accounts are
/// limited for each caller too, so that no one fills the store with them.
/// </summary>
internal sealed class PassphraseGuard(TimeProvider clock)
{
    public const int PerAddress = 5;
    public const int PerCaller = 20;
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>New accounts, guests and addresses alike, that one caller may make in a window.</summary>
    public const int NewAccountsPerCaller = 20;
    public static readonly TimeSpan NewAccountWindow = TimeSpan.FromHours(1);

    private readonly FailedAttempts _addresses = new(clock, PerAddress, Window);
    private readonly FailedAttempts _callers = new(clock, PerCaller, Window);
    private readonly FailedAttempts _newAccounts = new(clock, NewAccountsPerCaller, NewAccountWindow);
    private readonly SemaphoreSlim _hashing = new(Math.Max(1, Environment.ProcessorCount / 2));

    /// <summary>Lets one attempt through, or refuses it with 429 and how long to wait.</summary>
    public Attempt Begin(string email, string caller)
    {
        // Keyed by caller as well as address, so guesses from elsewhere hold only whoever made them.
        var address = caller + " " + email.ToLowerInvariant();
        if (_addresses.TryBegin(address) is { } wait)
        {
            throw Held(wait, "this address has had too many wrong passphrases");
        }
        if (_callers.TryBegin(caller) is { } callerWait)
        {
            _addresses.Succeeded(address);
            throw Held(callerWait, "too many wrong passphrases from here");
        }
        return new Attempt(this, address, caller);
    }

    /// <summary>
    /// Counts one new account for the caller, or refuses it with 429 and how long to wait. An account
    /// that was not made after all is handed back with <see cref="NotMade"/>.
    /// </summary>
    public void BeginNewAccount(string caller)
    {
        if (_newAccounts.TryBegin(caller) is { } wait)
        {
            throw new ApiException(StatusCodes.Status429TooManyRequests, $"too many new accounts from here; try again in {Math.Ceiling(wait.TotalMinutes)} minutes") { RetryAfter = wait };
        }
    }

    public void NotMade(string caller) => _newAccounts.Succeeded(caller);

    /// <summary>Runs a passphrase hash with no lock held, a few at a time.</summary>
    public async Task<T> HashAsync<T>(Func<T> hash)
    {
        await _hashing.WaitAsync();
        try
        {
            return await Task.Run(hash);
        }
        finally
        {
            _hashing.Release();
        }
    }

    private static ApiException Held(TimeSpan wait, string reason) =>
        new(StatusCodes.Status429TooManyRequests, $"{reason}; try again in {Math.Ceiling(wait.TotalMinutes)} minutes") { RetryAfter = wait };

    /// <summary>An attempt let through; it counts as failed unless <see cref="Succeeded"/> is called.</summary>
    public sealed class Attempt(PassphraseGuard guard, string address, string caller)
    {
        public void Succeeded()
        {
            guard._addresses.Succeeded(address);
            guard._callers.Succeeded(caller);
        }
    }
}
