namespace Mirelune.Engine.Assets;

/// <summary>One bundle: the files in its folder and the assets that the game asks for by path.</summary>
public sealed record ManifestBundle(string Name, string Hash, IReadOnlyList<ManifestFile> Files, IReadOnlyList<ManifestAsset> Assets);
