using System.Xml;

namespace Mirelune.Game.Debug.Test;

/// <summary>
/// Reads a simulation data file: each child of the root is a section, kept by name with its child
/// nodes. A later section of a name replaces an earlier one, though the name is listed each time.
/// </summary>
public sealed class TestXMLLoadHelper : IDisposable
{
    public const string KEY_XML_ROOT = "data";

    private Dictionary<string, XmlNodeList>? _cachedNodes;
    private List<string> _checkList = [];

    /// <summary>False for an empty text, one that is no XML, or a root without sections; the sections read before then stay.</summary>
    public bool ParseXML(string? xmlData)
    {
        if (string.IsNullOrEmpty(xmlData))
        {
            return false;
        }

        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xmlData), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
        }
        catch (XmlException)
        {
            return false;
        }

        if (document.DocumentElement is not { } root)
        {
            return false;
        }

        var sections = new Dictionary<string, XmlNodeList>(StringComparer.Ordinal);
        List<string> names = [];
        foreach (XmlNode section in root.ChildNodes)
        {
            if (section.NodeType == XmlNodeType.Element && section.Name.Length > 0)
            {
                sections[section.Name] = section.ChildNodes;
                names.Add(section.Name);
            }
        }

        if (sections.Count == 0)
        {
            return false;
        }

        (_cachedNodes, _checkList) = (sections, names);
        return true;
    }

    public XmlNodeList? GetChildNodes(string key) => _cachedNodes?.GetValueOrDefault(key);

    public IReadOnlyList<string> GetCheckList() => _checkList;

    /// <summary>Drops the sections; the list of names stays.</summary>
    public void Dispose() => _cachedNodes = null;
}
