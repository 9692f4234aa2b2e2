using Mirelune.Server.Http;

namespace Mirelune.Server.Auth;

/// <summary>
/// Limits wrong passphrases: a few for each address, some more for each caller across addresses,
/// in a window of a quarter of an hour. Hashing is slow on purpose, so it runs outside the store's
/// lock and only a few at a time, and a flood of guesses never slows the other players.
/// </summary>
internal sealed class PassphraseGuard(TimeProvider clock)
{
    public const int PerAddress = 5;
    public const int PerCaller = 20;
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly FailedAttempts _addresses = new(clock, PerAddress, Window);
    private readonly FailedAttempts _callers = new(clock, PerCaller, Window);
    private readonly SemaphoreSlim _hashing = new(Math.Max(1, Environment.ProcessorCount / 2));

    /// <summary>Lets one attempt through, or refuses it with 429 and how long to wait.</summary>
    public Attempt Begin(string email, string caller)
    {
        var address = email.ToLowerInvariant();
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
