using Mirelune.Baker.Audio;
using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// Where scores, effect recipes and voice scripts leave the picture baker for the audio baker. A rendered sound
/// is stored as "name.snd" but listed under the path the game asks for, which ends in ".mp3";
/// recorded sound files are copied through as they are.
/// </summary>
public static class AudioHook
{
    /// <summary>The extension of every sound path the game asks for.</summary>
    public const string GameExtension = ".mp3";

    /// <summary>The extensions that are audio sources; everything else never reaches <see cref="Bake"/>.</summary>
    public static readonly IReadOnlySet<string> Extensions =
        new HashSet<string>([".wav", ".ogg", ".mp3", ".opus", ".flac", .. AudioBaker.Extensions], StringComparer.OrdinalIgnoreCase);

    private static string Sibling(string path, string name)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? name : path[..(slash + 1)] + name;
    }

    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        if (!AudioBaker.Extensions.Contains(Path.GetExtension(unit.BundleRelative), StringComparer.OrdinalIgnoreCase))
        {
            return context.CopyThrough(unit, AssetKind.Audio);
        }

        if (Path.GetExtension(unit.BundleRelative) != AudioBaker.VoiceExtension)
        {
            var baked = AudioBaker.Bake(unit.Inputs[0]);
            var file = context.Write(unit.Bundle.Name, Path.ChangeExtension(unit.BundleRelative, ".snd"), baked.Bytes);
            var asset = new ManifestAsset(Path.ChangeExtension(unit.AssetPath, GameExtension), AssetKind.Audio, file.File, unit.Key);
            return UnitOutput.Of([file], [asset]);
        }

        // A voice script makes one sound a line, named by the speaker and the voice id, beside the script.
        var files = new List<BakedFile>();
        var assets = new List<ManifestAsset>();
        foreach (var voice in AudioBaker.BakeAll(unit.Inputs[0], context.Options.Jobs))
        {
            var file = context.Write(unit.Bundle.Name, Sibling(unit.BundleRelative, voice.Name + ".snd"), voice.Bytes);
            files.Add(file);
            assets.Add(new ManifestAsset(Sibling(unit.AssetPath, voice.Name + GameExtension), AssetKind.Audio, file.File, unit.Key));
        }

        return UnitOutput.Of(files, assets);
    }
}
