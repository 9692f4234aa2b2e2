namespace Mirelune.Baker.Baking;

/// <summary>A file written into a bundle's folder, with what the manifest says of it.</summary>
public sealed record BakedFile(string Bundle, string File, string Hash, long Length, int? Width = null, int? Height = null);
