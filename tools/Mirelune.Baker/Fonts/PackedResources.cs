using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Mirelune.Baker.Fonts;

/// <summary>
/// Reads the files packed into the font package's assembly resource: a length, then an index
/// (format version, count, and for each file its path, offset and size), then the files themselves.
/// The assembly is read as data and never loaded.
/// </summary>
public static class PackedResources
{
    public const string ResourceName = "!AvaloniaResources";

    public static IReadOnlyList<(string Path, byte[] Bytes)> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .FirstOrDefault(r => metadata.GetString(r.Name) == ResourceName);
        if (metadata.GetString(resource.Name) != ResourceName || pe.PEHeaders.CorHeader is not { } cor)
        {
            throw new InvalidDataException($"{assemblyPath} holds no resource {ResourceName}.");
        }

        var section = pe.GetSectionData(cor.ResourcesDirectory.RelativeVirtualAddress);
        var reader = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
        var blob = reader.ReadBytes(reader.ReadInt32());
        return Unpack(blob, assemblyPath);
    }

    private static List<(string, byte[])> Unpack(byte[] blob, string origin)
    {
        using var index = new BinaryReader(new MemoryStream(blob));
        var indexLength = index.ReadInt32();
        index.ReadInt32(); // format version
        var count = index.ReadInt32();
        var files = new List<(string, byte[])>(count);
        for (var i = 0; i < count; i++)
        {
            var path = index.ReadString();
            var offset = index.ReadInt32();
            var size = index.ReadInt32();
            var start = 4 + indexLength + offset;
            if (offset < 0 || size < 0 || start + size > blob.Length)
            {
                throw new InvalidDataException($"{origin}: {path} lies outside the packed resource.");
            }

            files.Add((path, blob[start..(start + size)]));
        }

        return files;
    }
}
