using System.CommandLine;
using Mirelune.Dev.Commands;

var root = new RootCommand("Development tools: tours through the game, autoplay, the content check, contact sheets and the speed figures.")
{
    TourCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
    AutoplayCommand.Create(),
};
return root.Parse(args).Invoke();
