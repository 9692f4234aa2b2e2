using Mirelune.Baker.Baking;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Puppets;

namespace Mirelune.Baker.Puppets;

/// <summary>
/// Where a puppet folder (one holding rig.json) goes to the puppet baker. Its bundle gets the
/// baked rig and the atlas beside it; the puppet asset names the rig.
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
        var atlasFile = Join(unit.BundleRelative, PuppetFiles.Atlas);
        var rig = context.Write(unit.Bundle.Name, rigFile, File.ReadAllBytes(baked.RigPath));
        var atlas = context.Write(unit.Bundle.Name, atlasFile, File.ReadAllBytes(baked.AtlasPath));
        return UnitOutput.Of(
            [rig, atlas],
            [
                new ManifestAsset(unit.AssetPath, AssetKind.Puppet, rigFile, unit.Key),
                new ManifestAsset(PuppetFiles.AtlasPath(unit.AssetPath), AssetKind.Bytes, atlasFile, unit.Key),
            ]);
    }

    private static string Join(string folder, string file) => folder.Length == 0 ? file : folder + "/" + file;
}
