namespace Mirelune.Baker.Content;

/// <summary>How a source is baked.</summary>
public enum SourceKind
{
    Svg,
    Picture,
    Xml,
    Json,
    Text,
    Audio,
    Puppet,
    Font,
    Bytes,
    FontPackage,
    Enciphered,
}
