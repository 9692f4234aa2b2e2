using System.CommandLine;

namespace Mirelune.Dev.Commands;

internal static class SheetCommand
{
    public static Command Create() => new("sheet");
}
