using Mirelune.Baker.Content;
using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// Where sounds, scores and effects leave the picture baker for the audio baker. Until the audio
/// baker is in, a sound file goes into its bundle as it is, under the path the game asks for.
/// </summary>
public static class AudioHook
{
    /// <summary>The extensions that are audio sources; everything else never reaches <see cref="Bake"/>.</summary>
    public static readonly IReadOnlySet<string> Extensions =
        new HashSet<string>([".wav", ".ogg", ".mp3", ".opus", ".flac"], StringComparer.OrdinalIgnoreCase);

    public static UnitOutput Bake(SourceUnit unit, BakeContext context) => context.CopyThrough(unit, AssetKind.Audio);
}
