namespace Mirelune.Game.Framework.Resources;

/// <summary>The text table read from a file of the content folder.</summary>
public sealed class FileTextTableSource(string path) : ITextTableSource
{
    /// <summary>The table's place under the content folder.</summary>
    public const string ContentPath = "content/resources/common/stringtable/strings.xml";

    public string Name => path;

    public string? Read() => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>The content folder's table, searched for from the program's folder upwards.</summary>
    public static FileTextTableSource FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, ContentPath);
            if (File.Exists(candidate))
            {
                return new FileTextTableSource(candidate);
            }
        }

        return new FileTextTableSource(Path.Combine(AppContext.BaseDirectory, ContentPath));
    }
}
