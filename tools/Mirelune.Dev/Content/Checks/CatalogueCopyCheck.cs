/*
 * Lists the enciphered catalogue copies with the authored file each must match, then finds,
 * deciphers and compares them one by one. A copy that fails a step is reported once and the loop
 * moves on, so one bad copy does not stop the rest from being checked.
 */
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The enciphered catalogue copies that the game starts from: each is baked where the game looks,
/// deciphers with the game's data-file key, and is the authored catalogue it names.
/// </summary>
internal sealed class CatalogueCopyCheck : IContentCheck
{
    private static readonly string[] _nations = ["jp", "en", "cn", "kr"];

    public string Name => ContentAreas.CatalogueCopies;

    public string Run(ContentContext context, ContentReport report)
    {
        var copies = new List<(string Bundle, string Path, string Source)>
        {
            (EncipheredCopies.ItemsBundle, EncipheredCopies.ItemsFolder + AllItemsData.ID_ASSET, "items.json"),
            (EncipheredCopies.ItemsBundle, EncipheredCopies.ItemsFolder + SpecificItemData.ID_ASSET, "all-items.json"),
            (EncipheredCopies.AccomplishmentBundle, EncipheredCopies.AccomplishmentPath, "achievements.json"),
        };
        // Adds two copies per nation to the three above, 3 + 4 × 2 = 11 in all. The nations share
        // the same authored sources, so their deciphered texts must be identical.
        foreach (var nation in _nations)
        {
            copies.Add((EncipheredCopies.ResourcesBundle, $"items/{nation}/{AllItemsData.ID_ASSET}", "items.json"));
            copies.Add((EncipheredCopies.ResourcesBundle, $"items/{nation}/{SpecificItemData.ID_ASSET}", "all-items.json"));
        }

        foreach (var (bundle, path, source) in copies)
        {
            var authored = Path.Combine(context.ContentFolder, "catalogues", source);
            // A copy counts as missing both when the bundle has no entry for the path and when the
            // entry's file is not on disk.
            if (context.Baked.FilePath(bundle, path) is not { } baked || !File.Exists(baked))
            {
                report.Missing(ContentAreas.CatalogueCopies, bundle, path);
                continue;
            }

            string plain;
            try
            {
                // Trims whitespace around the stored text, such as a final line break, before
                // deciphering it.
                plain = StringUtil.Decrypt(File.ReadAllText(baked).Trim(), CipherSettings.Default);
            }
            catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException)
            {
                report.Error($"{bundle}:{path}", $"does not decipher with the game's data-file key ({e.Message}).");
                continue;
            }

            // The comparison is exact, so a changed space or line ending in the authored file
            // counts as a difference. A missing authored file gets the same message.
            if (!File.Exists(authored) || plain != File.ReadAllText(authored))
            {
                report.Error($"{bundle}:{path}", $"is not content/catalogues/{source} as authored; bake again.");
            }
        }

        return $"{copies.Count} catalogue copies";
    }
}
