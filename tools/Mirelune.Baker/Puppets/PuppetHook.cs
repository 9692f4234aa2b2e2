using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Puppets;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Where a puppet folder (one holding rig.json) goes to the puppet baker. Its bundle gets the
/// baked rig and its atlas pages beside it; the puppet asset names the rig.
/// </summary>
public static class PuppetHook
{
    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        var source = Path.Combine(Path.GetFullPath(context.Options.Content), unit.Key);
        var scratch = Path.Combine(context.Options.CacheFolder, "puppets", unit.Bundle.Name, Path.GetFileName(unit.Key));
        Directory.CreateDirectory(scratch);
        var baked = PuppetBaker.Bake(source, scratch);
        var rigFile = Join(unit.BundleRelative, PuppetFiles.Rig);
        var files = new List<BakedFile> { context.Write(unit.Bundle.Name, rigFile, File.ReadAllBytes(baked.RigPath)) };
        var assets = new List<ManifestAsset> { new(unit.AssetPath, AssetKind.Puppet, rigFile, unit.Key) };
        foreach (var page in baked.PagePaths)
        {
            var pageFile = Join(unit.BundleRelative, Path.GetFileName(page));
            files.Add(context.Write(unit.Bundle.Name, pageFile, File.ReadAllBytes(page)));
            assets.Add(new ManifestAsset(PuppetFiles.PagePath(unit.AssetPath, Path.GetFileName(page)), AssetKind.Bytes, pageFile, unit.Key));
        }

        return UnitOutput.Of(files, assets);
    }

    private static string Join(string folder, string file) => folder.Length == 0 ? file : folder + "/" + file;
}
