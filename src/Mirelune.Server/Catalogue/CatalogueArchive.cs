/*
 * Loads the catalogue set once and holds it ready to serve. Load takes the bytes from the folder
 * or from CatalogueBuilder, then puts both through the same checks: JSON kind, gacha rules,
 * agreement with the server's items, and achievement steps. Only a set that passes reaches the
 * private constructor, so an instance always holds checked content. Digests and zip are made from
 * the very bytes that were checked.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// The four catalogue files, their MD5 digests as the client compares them, and the zip the client
/// downloads. The zip's address carries a digest of its content, so a changed set is a new address.
/// </summary>
internal sealed class CatalogueArchive
{
    public const string ItemsFile = "items.json";
    public const string AllItemsFile = "all-items.json";
    public const string AchievementsFile = "achievements.json";
    public const string GachaEventFile = "gacha-event.json";

    /// <summary>
    /// One row for each file: its name, its key in Hashes and the JSON kind its root must have.
    /// Loading, checking, hashing and packing all walk this table, and its order is the order of
    /// the zip's entries.
    /// </summary>
    private static readonly (string File, string HashKey, JsonValueKind Kind)[] _files =
    [
        (ItemsFile, "items", JsonValueKind.Array),
        (AllItemsFile, "all-items", JsonValueKind.Object),
        (AchievementsFile, "achievements", JsonValueKind.Array),
        (GachaEventFile, "gachaevents", JsonValueKind.Object),
    ];

    private CatalogueArchive(byte[] zip, IReadOnlyDictionary<string, string> hashes, GachaEvent gacha, IReadOnlyDictionary<int, int> stepPoints)
    {
        Zip = zip;
        Hashes = hashes;
        Gacha = gacha;
        StepPoints = stepPoints;
        // The first 16 hexadecimal digits stand for 8 bytes of the SHA-256, enough to tell one set
        // from another.
        ZipName = Convert.ToHexStringLower(SHA256.HashData(zip))[..16] + ".zip";
    }

    public byte[] Zip { get; }

    public string ZipName { get; }

    /// <summary>Lower-case hexadecimal MD5 of each file, under the keys of the service status.</summary>
    public IReadOnlyDictionary<string, string> Hashes { get; }

    public GachaEvent Gacha { get; }

    /// <summary>The market points of each accomplishment step, by step id.</summary>
    public IReadOnlyDictionary<int, int> StepPoints { get; }

    /// <summary>Loads the folder's four files, or builds the default set when there is no folder.</summary>
    public static CatalogueArchive Load(string? folder)
    {
        // A folder that does not exist is treated like none and gives the default set, but an
        // existing folder that lacks one of the files fails in ReadFile.
        var contents = folder is not null && Directory.Exists(folder)
            ? _files.ToDictionary(f => f.File, f => ReadFile(folder, f.File))
            : CatalogueBuilder.Build().ToDictionary(pair => pair.Key, pair => Encoding.UTF8.GetBytes(pair.Value.ToJsonString()));
        foreach (var (file, _, kind) in _files)
        {
            using var document = Parse(file, contents[file]);
            if (document.RootElement.ValueKind != kind)
            {
                throw new InvalidDataException($"{file}: the catalogue file must hold a JSON {kind.ToString().ToLowerInvariant()}");
            }
        }
        GachaEvent gacha;
        using (var document = Parse(GachaEventFile, contents[GachaEventFile]))
        {
            gacha = GachaEventJson.Read(document.RootElement);
        }
        // The event is checked before the items, because the agreement check below walks its rows
        // to learn which items the server hands out.
        if (gacha.FindFault() is { } fault)
        {
            throw new InvalidDataException($"{GachaEventFile}: {fault}");
        }
        using (var document = Parse(ItemsFile, contents[ItemsFile]))
        {
            if (CatalogueAgreement.FindFault(document.RootElement, gacha) is { } disagreement)
            {
                throw new InvalidDataException($"{ItemsFile}: {disagreement}");
            }
        }
        IReadOnlyDictionary<int, int> steps;
        using (var document = Parse(AchievementsFile, contents[AchievementsFile]))
        {
            // AchievementSteps does not know which file it reads, so its message is wrapped here
            // with the file's name.
            try
            {
                steps = AchievementSteps.Read(document.RootElement);
            }
            catch (InvalidDataException wrong)
            {
                throw new InvalidDataException($"{AchievementsFile}: {wrong.Message}", wrong);
            }
        }
        // These are digests of the uncompressed files, not of the zip, so a change of spacing
        // alone also changes them.
        var hashes = _files.ToDictionary(f => f.HashKey, f => Convert.ToHexStringLower(MD5.HashData(contents[f.File])));
        return new CatalogueArchive(Pack(contents), hashes, gacha, steps);
    }

    private static byte[] ReadFile(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return File.Exists(path) ? File.ReadAllBytes(path) : throw new FileNotFoundException($"The catalogue folder lacks {file}", path);
    }

    private static JsonDocument Parse(string file, byte[] bytes)
    {
        try
        {
            return JsonDocument.Parse(bytes);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: not valid JSON ({error.Message})", error);
        }
    }

    private static byte[] Pack(Dictionary<string, byte[]> contents)
    {
        using var buffer = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the buffer may be read
        // only after this block.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (file, _, _) in _files)
            {
                var entry = zip.CreateEntry(file, CompressionLevel.Optimal);
                // A fixed time keeps the zip's bytes, and so ZipName, from changing at each start;
                // by default an entry takes the current time.
                entry.LastWriteTime = new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(contents[file]);
            }
        }
        return buffer.ToArray();
    }
}
