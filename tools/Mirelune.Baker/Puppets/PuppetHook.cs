using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Where a puppet folder goes to the puppet baker. Until it is in, the folder is copied through:
/// the puppet asset names its puppet.json, and every file is loadable by its own path.
/// </summary>
public static class PuppetHook
{
    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        var root = Path.Combine(Path.GetFullPath(context.Options.Content), unit.Key);
        var files = new List<BakedFile>();
        var assets = new List<ManifestAsset>();
        foreach (var input in unit.Inputs)
        {
            var inner = Path.GetRelativePath(root, input).Replace(Path.DirectorySeparatorChar, '/');
            var file = Join(unit.BundleRelative, inner);
            files.Add(context.Write(unit.Bundle.Name, file, File.ReadAllBytes(input)));
            assets.Add(new ManifestAsset(unit.Bundle.AssetPath(file), AssetKind.Bytes, file, unit.Key));
        }

        assets.Add(new ManifestAsset(unit.AssetPath, AssetKind.Puppet, Join(unit.BundleRelative, ContentScanner.PuppetFile), unit.Key));
        return UnitOutput.Of(files, assets);
    }

    private static string Join(string folder, string file) => folder.Length == 0 ? file : folder + "/" + file;
}
