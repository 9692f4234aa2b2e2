using System.Text;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Texts;

/// <summary>
/// XML, JSON and plain text go into their bundles as they are, once they are known to read:
/// XML must be well formed, a text table must be one, JSON must parse and text must be UTF-8.
/// </summary>
public static class TextBaker
{
    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static UnitOutput BakeXml(SourceUnit unit, BakeContext context)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(unit.Inputs[0], LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new BakeException(unit.Display, e.LineNumber, e.Message);
        }

        if (TextTable.IsTextTable(unit.Key, document))
        {
            TextTable.Check(document, unit.Display);
        }

        return context.CopyThrough(unit, AssetKind.Text);
    }

    public static UnitOutput BakeJson(SourceUnit unit, BakeContext context)
    {
        using (JsonFile.Parse(File.ReadAllText(unit.Inputs[0]), unit.Display))
        {
            return context.CopyThrough(unit, AssetKind.Data);
        }
    }

    public static UnitOutput BakeText(SourceUnit unit, BakeContext context)
    {
        try
        {
            _strictUtf8.GetString(File.ReadAllBytes(unit.Inputs[0]));
        }
        catch (DecoderFallbackException e)
        {
            throw new BakeException(unit.Display, 0, $"this is not UTF-8 text: {e.Message}");
        }

        return context.CopyThrough(unit, AssetKind.Text);
    }
}
