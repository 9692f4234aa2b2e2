/*
 * Builds the crash-test command, whose single action plays one of two roles. Without --child it
 * hands the kill count and the seed to CrashTestRun, prints the report as JSON and then as a
 * summary, and turns the verdict into the exit code. With --child it gathers the seed and the
 * hidden options into a ChildPlan and lets CrashChild play on that folder, whose result becomes
 * the exit code.
 */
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
        var closeAfter = new Option<int?>("--close-after") { Description = "As the game under test: close with save after this many phases.", Hidden = true };
        var uploadAfter = new Option<int?>("--upload-after") { Description = "As the game under test: go to the background and back after this many phases, then play on.", Hidden = true };
        var account = new Option<string?>("--account") { Description = "As the game under test: after the close, tell the server's copy of the account with this token, not of the one the game signed in as.", Hidden = true };
        var patience = new Option<double>("--patience") { Description = "As the game under test: real seconds the launch has to reach the game.", Hidden = true, DefaultValueFactory = _ => 60 };
        var bundles = DevOptions.Bundles();
        var command = new Command("crash-test", "Kills the running game at random moments and checks that each restart resumes whole.") { kills, seed, child, untilResumed, closeAfter, uploadAfter, account, patience, bundles };
        command.SetAction(parse =>
        {
            // Worked out before the roles part, so both follow the same rule. When --bundles is
            // absent the repository is searched for, and that search throws if no folder above the
            // tool holds Mirelune.slnx.
            var baked = DevOptions.BundlesOrDefault(parse.GetValue(bundles));
            // The presence of --child alone picks the role: --kills is then not read, and without
            // it the hidden options are parsed but have no effect.
            if (parse.GetValue(child) is { } folder)
            {
                // CloseAfter and UploadAfter are null when their options are absent, which keeps
                // "not asked for" apart from a count of 0.
                var plan = new ChildPlan
                {
                    Seed = parse.GetValue(seed),
                    UntilResumed = parse.GetValue(untilResumed),
                    CloseAfter = parse.GetValue(closeAfter),
                    UploadAfter = parse.GetValue(uploadAfter),
                    JudgedAccount = parse.GetValue(account),
                    LaunchPatience = parse.GetValue(patience),
                };
                return CrashChild.Run(folder.FullName, plan, baked, Console.Out);
            }

            var report = CrashTestRun.Play(new CrashTestOptions { Kills = parse.GetValue(kills), Seed = parse.GetValue(seed), Bundles = baked }, Console.Out);
            Console.WriteLine(report.ToJson());
            Console.WriteLine(report.Summary());
            return report.Passed ? 0 : 1;
        });
        return command;
    }
}
