namespace Mirelune.Desktop.Launch;

/// <summary>The outcome of reading the command line: options to run with, or an exit code (help shown, or a bad option).</summary>
public sealed record LaunchParse(LaunchOptions? Options, int ExitCode);
