/*
 * Builds the command line's root from the subcommands' factories, parses the arguments against it
 * and returns the invoked command's result as the process's exit code.
 */
using System.CommandLine;
using Mirelune.Dev.Commands;

var root = new RootCommand("Development tools: tours through the game, autoplay, the content check, contact sheets, the speed figures, the crash test and the damage test.")
{
    TourCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
    AutoplayCommand.Create(),
    CrashTestCommand.Create(),
    DamageTestCommand.Create(),
};
return root.Parse(args).Invoke();
