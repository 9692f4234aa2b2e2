namespace Mirelune.Baker.Audio.Scores;

/// <summary>A mistake in a score or recipe, with the file and line where it was found.</summary>
public sealed class ScoreFormatException(string file, int line, string message)
    : Exception($"{file}:{line}: {message}")
{
    public string File { get; } = file;

    public int LineNumber { get; } = line;
}
