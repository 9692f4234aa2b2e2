using System.CommandLine;
using Mirelune.Dev.Commands;

var root = new RootCommand("Development tools: tours through the game, autoplay, the content check, contact sheets, the speed figures and the crash test.")
{
    TourCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
    AutoplayCommand.Create(),
    CrashTestCommand.Create(),
};
return root.Parse(args).Invoke();
