namespace Mirelune.Game.Script;

/// <summary>
/// Where a parser finds files. <see cref="SoundPath"/> turns a sound type and name into a file path;
/// without it a sound's path is <see cref="RootPath"/> followed by its name.
/// </summary>
internal sealed record ParserSettings(string RootPath, Func<string, string, string?>? SoundPath);
