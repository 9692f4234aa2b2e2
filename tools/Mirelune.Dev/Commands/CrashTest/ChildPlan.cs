using System.Globalization;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// What one launch of the game under test does: play until it is killed, quit once it has resumed,
/// or play a number of phases and then close as the window closes.
/// </summary>
internal sealed record ChildPlan
{
    public ulong Seed { get; init; } = 1;

    /// <summary>Quit cleanly once the game has resumed, without playing.</summary>
    public bool UntilResumed { get; init; }

    /// <summary>Close with save after this many phases; null plays until killed.</summary>
    public int? CloseAfter { get; init; }

    /// <summary>After this many phases go to the background and back, which uploads the save, and play on; null never does.</summary>
    public int? UploadAfter { get; init; }

    /// <summary>
    /// The token of the account whose save on the server the close is judged by; null for the one
    /// the game is signed in as. A launch that lost the account with its save signs in afresh.
    /// </summary>
    public string? JudgedAccount { get; init; }

    /// <summary>Real seconds the launch may take to reach the game before it is called stuck.</summary>
    public double LaunchPatience { get; init; } = 60;

    /// <summary>The plan as the options of <c>crash-test --child</c>.</summary>
    public IEnumerable<string> Arguments()
    {
        yield return "--seed";
        yield return Seed.ToString(CultureInfo.InvariantCulture);
        yield return "--patience";
        yield return LaunchPatience.ToString(CultureInfo.InvariantCulture);
        if (UntilResumed)
        {
            yield return "--until-resumed";
        }

        if (CloseAfter is { } phases)
        {
            yield return "--close-after";
            yield return phases.ToString(CultureInfo.InvariantCulture);
        }

        if (UploadAfter is { } before)
        {
            yield return "--upload-after";
            yield return before.ToString(CultureInfo.InvariantCulture);
        }

        if (JudgedAccount is { } token)
        {
            yield return "--account";
            yield return token;
        }
    }
}
