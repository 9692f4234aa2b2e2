using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Framework.Resources;

/// <summary>
/// Every text the player sees, by key, from one XML table: a root "string" holding "item"
/// elements (at any depth) with the attributes "id" and "value". One table serves every locale.
/// </summary>
public sealed class StringTable(ITextTableSource source)
{
    public const string ResourcePath = "common/stringtable/strings";
    public const string KeyString = "string";
    public const string KeyItem = "item";
    public const string AttribId = "id";
    public const string AttribValue = "value";

    private readonly Dictionary<string, string> _stringMap = new(StringComparer.Ordinal);

    /// <summary>Told once per <see cref="LoadString"/> whether the table was read.</summary>
    public event Action<bool>? CompletedLoadHandler;

    public int Count => _stringMap.Count;

    /// <summary>
    /// Reads the table; false, keeping what was there, when the table is missing or is not XML.
    /// The locale chooses nothing: one table serves them all.
    /// </summary>
    public bool LoadString(int locale)
    {
        var loaded = Load();
        CompletedLoadHandler?.Invoke(loaded);
        return loaded;
    }

    /// <summary>The text of a key, or null; a missing key is reported once as a missing text.</summary>
    public string? GetString(string? id)
    {
        if (id is null)
        {
            return null;
        }

        if (_stringMap.TryGetValue(id, out var text))
        {
            return text;
        }

        if (GameHost.IsRunning)
        {
            GameHost.Current.Problems.Report(ProblemKind.MissingText, id, $"no text under this key in {source.Name}");
        }

        return null;
    }

    public bool Contains(string id) => _stringMap.ContainsKey(id);

    public void Clear() => _stringMap.Clear();

    private bool Load()
    {
        var text = source.Read();
        if (text is null)
        {
            Report($"the text table {source.Name} is missing");
            return false;
        }

        XDocument document;
        try
        {
            document = XDocument.Parse(text);
        }
        catch (XmlException exception)
        {
            Report($"the text table {source.Name} is not well-formed XML: line {exception.LineNumber}, {exception.Message}");
            return false;
        }

        if (document.Root?.Name.LocalName != KeyString)
        {
            Report($"the text table {source.Name} has no root element \"{KeyString}\"");
            return false;
        }

        foreach (var item in document.Root.Descendants(KeyItem))
        {
            var id = (string?)item.Attribute(AttribId) ?? "";
            _stringMap[id] = (string?)item.Attribute(AttribValue) ?? "";
        }

        return true;
    }

    private static void Report(string detail)
    {
        if (GameHost.IsRunning)
        {
            GameHost.Current.Problems.Report(ProblemKind.MissingAsset, ResourcePath, detail);
        }
        else
        {
            Log.Error(nameof(StringTable), detail);
        }
    }
}
