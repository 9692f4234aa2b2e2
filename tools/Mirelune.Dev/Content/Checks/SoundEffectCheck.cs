/*
 * Gathers effect ids from constants by reflection and ambience ids by number, then reports each
 * one whose audio is absent from the baked sound bundle.
 */
using System.Reflection;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Dev.Content.Checks;

/// <summary>Every effect the game names in <see cref="SoundEffectID"/>, and every ambience, is baked where the game looks for it.</summary>
internal sealed class SoundEffectCheck : IContentCheck
{
    /// <summary>
    /// Ambiences are numbered 1 to 34 inclusive; one added beyond that needs this raised to be
    /// generated below.
    /// </summary>
    private const int Ambiences = 34;

    public string Name => "sound effects";

    public string Run(ContentContext context, ContentReport report)
    {
        // IsLiteral admits only const fields, which GetRawConstantValue requires; a static
        // readonly id would be skipped.
        var ids = typeof(SoundEffectID).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Concat(Enumerable.Range(1, Ambiences).Select(SoundEffectID.Ambience))
            .Distinct(StringComparer.Ordinal)
            .ToList();
        foreach (var id in ids)
        {
            var path = AssetPath.GetSoundPath("effect", id)!;
            if (!context.Baked.Has(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, path, "audio"))
            {
                report.Missing(ContentAreas.SoundEffects, AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, path);
            }
        }

        // Counts distinct ids, missing ones included.
        return $"{ids.Count} sound effects";
    }
}
