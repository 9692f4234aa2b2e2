/*
 * Parses the arguments, then runs the game or returns the parser's exit code.
 */
using Mirelune.Desktop;
using Mirelune.Desktop.Launch;

var parse = LaunchCommandLine.Parse(args, Console.Out, Console.Error);
return parse.Options is null ? parse.ExitCode : DesktopGame.Run(parse.Options);
