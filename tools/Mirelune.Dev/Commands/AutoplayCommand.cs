/*
 * Turns the autoplay command line into one AutoplayOptions, plays it and gives the process its
 * exit code. Create only declares the options and the action; nothing is played until the parsed
 * command is invoked, which calls Run with the console as its writer. The run writes to that same
 * writer before the report does, so the report has to be written after Play returns.
 */
using System.CommandLine;
using Mirelune.Dev.Autoplay;

namespace Mirelune.Dev.Commands;

/// <summary><c>autoplay --seed N [--days N] [--playthroughs N] [--locale ko] [--policy 01|02|03|loner|monkey] [--bundles DIR] [--out DIR]</c>.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "The seed of the game's random source and of the player's choices.", Required = true };
        var days = new Option<int>("--days") { Description = "Game days to play.", DefaultValueFactory = _ => 60 };
        var playthroughs = new Option<int>("--playthroughs") { Description = "Playthroughs to play to their end; after an epilogue the run goes on into the next.", DefaultValueFactory = _ => 1 };
        // An omitted option yields its default of 1 and passes, while 0 or -1 adds a parse error,
        // which keeps the action from running.
        playthroughs.Validators.Add(static result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--playthroughs must be 1 or more.");
            }
        });
        // There is no default here, so leaving the option out hands null to the options.
        var locale = new Option<string?>("--locale") { Description = "Locale rules to play under.", HelpName = "ja|ko" }.AcceptOnlyFromAmong("ja", "ko");
        var policy = new Option<string>("--policy") { Description = "The way of playing.", DefaultValueFactory = _ => "loner" }.AcceptOnlyFromAmong("01", "02", "03", "loner", "monkey");
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the evidence of a stall or a problem goes.", DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("out", "autoplay")) };
        var bundles = DevOptions.Bundles();
        var command = new Command("autoplay", "Plays the game by taps alone, letting the clock run where a player would wait.") { seed, days, playthroughs, locale, policy, output, bundles };
        // Policy and out have default factories, which is why their values are taken as non-null;
        // the folder is passed on as a full path.
        command.SetAction(parse => Run(
            new AutoplayOptions
            {
                Seed = parse.GetValue(seed),
                Days = parse.GetValue(days),
                Playthroughs = parse.GetValue(playthroughs),
                Locale = parse.GetValue(locale),
                Policy = parse.GetValue(policy)!,
                OutFolder = parse.GetValue(output)!.FullName,
                Bundles = DevOptions.BundlesOrDefault(parse.GetValue(bundles)),
            },
            Console.Out));
        return command;
    }

    /// <summary>Plays one run; the process's exit code. The report's JSON is the last line.</summary>
    public static int Run(AutoplayOptions options, TextWriter output)
    {
        var report = AutoplayRun.Play(options, output);
        output.WriteLine(report.ToJson());
        return report.Passed ? 0 : 1;
    }
}
