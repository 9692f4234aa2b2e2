namespace Mirelune.Desktop.Boot;

/// <summary>
/// Where a copy of the game keeps its data: the device store in "save" and the built-in server's
/// database and log in "server", side by side under one folder, so that neither reads the other's files.
/// </summary>
public sealed record DataFolders(string Root)
{
    public string Save => Path.Combine(Root, "save");

    public string Server => Path.Combine(Root, "server");

    /// <summary>The folder given by --data, or the user's local application data folder.</summary>
    public static DataFolders For(string? given) =>
        new(Path.GetFullPath(given is { Length: > 0 }
            ? given
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Mirelune")));
}
