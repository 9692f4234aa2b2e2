/*
 * Builds the damage-test command and passes its options to DamageTestRun, with the console to
 * write to. The results that come back are only counted here, and the count gives both the closing
 * line and the exit code.
 */
using System.CommandLine;
using Mirelune.Dev.Commands.CrashTest;

namespace Mirelune.Dev.Commands;

/// <summary><c>damage-test [--seed N] [--only NAME] [--except NAME,...] [--keep] [--bundles DIR]</c>: the game launched on saves damaged in each way a disk or a copy can damage them.</summary>
internal static class DamageTestCommand
{
    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "The seed of the play that makes the good save.", DefaultValueFactory = _ => 1 };
        var only = new Option<string?>("--only") { Description = "Plays only the damages whose names hold this." };
        var except = new Option<string?>("--except") { Description = "Leaves out the damages named here, separated by commas: cases the game is known not to survive yet." };
        var keep = new Option<bool>("--keep") { Description = "Keeps the saves and what each launch said, and says where." };
        var bundles = DevOptions.Bundles();
        var command = new Command("damage-test", "Damages a good save in each listed way and checks that the game starts, tells the player, keeps the good data and never uploads over it.")
        {
            seed, only, except, keep, bundles,
        };
        command.SetAction(parse =>
        {
            var results = DamageTestRun.Play(parse.GetValue(seed), DevOptions.BundlesOrDefault(parse.GetValue(bundles)), parse.GetValue(only), Names(parse.GetValue(except)), parse.GetValue(keep), Console.Out);
            // A result with several failures counts once, so the two numbers add up to the
            // results: 12 results of which 2 carry failures print "10 passed, 2 failed" and exit
            // with 1. An empty list of results exits with 0.
            var failed = results.Count(static r => r.Failures.Count > 0);
            Console.WriteLine($"damage-test: {results.Count - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// An absent option gives an empty set and not null. Blanks are trimmed, empty parts dropped
    /// and repeats merged, so "a, b,,a" gives a and b; names that differ in case stay apart.
    /// </summary>
    private static HashSet<string> Names(string? list) =>
        [.. (list ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
}
