namespace Mirelune.Engine.Assets;

/// <summary>
/// A file in a bundle's folder, relative to it with '/' between folders. Pictures carry their
/// pixel size so that a texture can be made without decoding them.
/// </summary>
public sealed record ManifestFile(string File, string Hash, long Length, int? Width = null, int? Height = null);
