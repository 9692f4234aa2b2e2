using System.Xml;
using System.Xml.Linq;

namespace Mirelune.Game.Scenario;

/// <summary>
/// Files the keys of scenario texts: each key's script elements, at any depth, under its id. Keys of
/// later texts replace earlier ones of the same id; a key without commands replaces nothing.
/// </summary>
public static class ScenarioKeys
{
    public const string ID_ROOT = "scenario";
    public const string ID_KEY = "key";
    public const string ID_KEY_ATTRIB = "id";
    public const string ID_SCIRPT = "script";

    /// <summary>Adds the keys of <paramref name="xml"/> to <paramref name="map"/>; false when the text is no scenario.</summary>
    public static bool FileKeys(string? xml, Dictionary<string, List<XElement>> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        if (Parse(xml) is not { } root)
        {
            return false;
        }

        foreach (var key in root.Descendants(ID_KEY))
        {
            var scripts = key.Descendants(ID_SCIRPT).ToList();
            if (scripts.Count > 0)
            {
                map[key.Attribute(ID_KEY_ATTRIB)?.Value ?? ""] = scripts;
            }
        }

        return true;
    }

    /// <summary>The root of a well-formed scenario text, with line numbers kept for error messages.</summary>
    public static XElement? Parse(string? xml)
    {
        if (string.IsNullOrEmpty(xml))
        {
            return null;
        }

        try
        {
            var root = XDocument.Parse(xml, LoadOptions.SetLineInfo).Root;
            return root?.Name.LocalName == ID_ROOT ? root : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
