using System.Xml.Linq;

namespace Mirelune.Dev.Content.Checks;

/// <summary>One text of the game's text table: its id, its value (none when the item has no value) and its line.</summary>
internal readonly record struct TextRow(string Id, string? Value, int Line);

/// <summary>The game's text table as the checks read it: every text in file order, or its ids alone.</summary>
internal static class TextTable
{
    public const string RelativePath = "resources/common/stringtable/strings.xml";

    public static string FullPath(ContentContext context) => Path.Combine(context.ContentFolder, RelativePath);

    /// <summary>Every item with an id, in the order written; none when the table is missing.</summary>
    public static IReadOnlyList<TextRow> Rows(ContentContext context)
    {
        var path = FullPath(context);
        if (!File.Exists(path))
        {
            return [];
        }

        return [.. XDocument.Load(path, LoadOptions.SetLineInfo).Descendants("item")
            .Where(static item => item.Attribute("id") is not null)
            .Select(static item => new TextRow(item.Attribute("id")!.Value, item.Attribute("value")?.Value, ((System.Xml.IXmlLineInfo)item).LineNumber))];
    }

    public static HashSet<string> Keys(ContentContext context) => Rows(context).Select(static r => r.Id).ToHashSet(StringComparer.Ordinal);
}

/// <summary>The three heroines as the checks name them: character id, script number, text key and given name.</summary>
internal static class StoryHeroines
{
    public static readonly IReadOnlyList<(string Id, string Number, string Key, string Given)> All =
    [
        ("HEROINE_A", "01", "heroine_a", "Rosalind"),
        ("HEROINE_B", "02", "heroine_b", "Juno"),
        ("HEROINE_C", "03", "heroine_c", "Otti"),
    ];

    /// <summary>Their given names as a pattern's alternatives: "Rosalind|Juno|Otti".</summary>
    public static readonly string GivenNames = string.Join('|', All.Select(static h => h.Given));
}
