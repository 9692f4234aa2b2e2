using System.CommandLine;

namespace Mirelune.Dev.Commands;

internal static class BenchCommand
{
    public static Command Create() => new("bench");
}
