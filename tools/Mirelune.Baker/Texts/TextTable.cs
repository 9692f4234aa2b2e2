using System.Xml;
using System.Xml.Linq;
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Texts;

/// <summary>
/// The game's text table: a root "string" with "item" entries (anywhere below it) whose "id" is
/// the key and "value" the text. A file named strings.xml, or one in a folder named stringtable,
/// or any XML whose root is "string", is held to this.
/// </summary>
public static class TextTable
{
    public const string Root = "string";
    public const string Item = "item";

    public static bool IsTextTable(string key, XDocument document) =>
        document.Root?.Name.LocalName == Root
        || Path.GetFileName(key) == "strings.xml"
        || key.Split('/').Contains("stringtable");

    public static void Check(XDocument document, string display)
    {
        if (document.Root is not { } root || root.Name.LocalName != Root)
        {
            throw new BakeException(display, Line(document.Root), $"a text table's root element must be <{Root}>, not <{document.Root?.Name.LocalName}>.");
        }

        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in root.Descendants(Item))
        {
            var line = Line(item);
            var id = item.Attribute("id")?.Value;
            if (string.IsNullOrEmpty(id))
            {
                throw new BakeException(display, line, $"an <{Item}> without an id.");
            }

            // A later entry would quietly replace the earlier one in the game; that is never meant.
            if (!seen.TryAdd(id, line))
            {
                throw new BakeException(display, line, $"the key \"{id}\" is already given on line {seen[id]}.");
            }
        }
    }

    private static int Line(XObject? node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;
}
