using System.CommandLine;
using Mirelune.Dev.Commands.CrashTest;

namespace Mirelune.Dev.Commands;

/// <summary><c>crash-test --kills N [--seed N] [--bundles DIR]</c>; with <c>--child DIR</c>, the game that it kills.</summary>
internal static class CrashTestCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 100 };
        var seed = new Option<ulong>("--seed") { Description = "The seed of the kill moments and of the play.", DefaultValueFactory = _ => 1 };
        var child = new Option<DirectoryInfo?>("--child") { Description = "Plays as the game under test, on this folder.", Hidden = true };
        var untilResumed = new Option<bool>("--until-resumed") { Description = "As the game under test: quit once the game has resumed.", Hidden = true };
        var bundles = DevOptions.Bundles();
        var command = new Command("crash-test", "Kills the running game at random moments and checks that each restart resumes whole.") { kills, seed, child, untilResumed, bundles };
        command.SetAction(parse =>
        {
            var baked = DevOptions.BundlesOrDefault(parse.GetValue(bundles));
            if (parse.GetValue(child) is { } folder)
            {
                return CrashChild.Run(folder.FullName, parse.GetValue(seed), baked, parse.GetValue(untilResumed), Console.Out);
            }

            var report = CrashTestRun.Play(new CrashTestOptions { Kills = parse.GetValue(kills), Seed = parse.GetValue(seed), Bundles = baked }, Console.Out);
            Console.WriteLine(report.ToJson());
            return report.Passed ? 0 : 1;
        });
        return command;
    }
}
